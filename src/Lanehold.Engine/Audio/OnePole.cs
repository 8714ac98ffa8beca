namespace Lanehold.Engine;

/// <summary>A one-pole filter: a gentle 6 dB/octave low-pass, and its complement for a high-pass.</summary>
public struct OnePole
{
    private float _y;
    private float _a;
    private float _cutoff;

    public void SetCutoff(float cutoff, int sampleRate)
    {
        if (cutoff == _cutoff && _a != 0f) return;
        _cutoff = cutoff;
        float c = Math.Clamp(cutoff, 1f, sampleRate * 0.49f);
        _a = 1f - MathF.Exp(-2f * MathF.PI * c / sampleRate);
    }

    public float LowPass(float x)
    {
        _y += _a * (x - _y);
        return _y;
    }

    public float HighPass(float x) => x - LowPass(x);
}
