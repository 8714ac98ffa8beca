namespace Lanehold.Engine;

/// <summary>
/// A resonant band-pass (two-integrator state-variable filter), for whooshes, snares and zaps.
/// The output is scaled so the centre of the band passes at about unit gain whatever the sharpness.
/// </summary>
public struct BandPass
{
    private float _low, _band;
    private float _f, _damp;

    public void Set(float centre, float q, int sampleRate)
    {
        // the two-integrator form goes unstable towards a sixth of the sample rate
        float c = Math.Clamp(centre, 20f, sampleRate / 6.5f);
        _f = 2f * MathF.Sin(MathF.PI * c / sampleRate);
        _damp = 1f / Math.Clamp(q, 0.5f, 20f);
    }

    public float Process(float x)
    {
        _low += _f * _band;
        float high = x - _low - _damp * _band;
        _band += _f * high;
        return _band * _damp;
    }
}
