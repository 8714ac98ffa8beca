namespace Lanehold.Engine;

/// <summary>
/// Seeded noise (xorshift), so a recipe always renders the same samples, on every machine.
/// The pink variant runs white noise through three leaky sums (a cheap approximation of −3 dB/octave).
/// </summary>
public struct NoiseSource
{
    private uint _state;
    private float _b0, _b1, _b2;

    public NoiseSource(int seed)
    {
        _state = (uint)seed * 2654435761u ^ 0x9E3779B9u;
        if (_state == 0) _state = 0x6D2B79F5u;
        _b0 = _b1 = _b2 = 0f;
    }

    /// <summary>White noise in -1..1.</summary>
    public float White()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x >> 8) * (2f / 16777216f) - 1f;
    }

    /// <summary>Pink-ish noise, roughly -1..1.</summary>
    public float Pink()
    {
        float w = White();
        _b0 = 0.99765f * _b0 + w * 0.0990460f;
        _b1 = 0.96300f * _b1 + w * 0.2965164f;
        _b2 = 0.57000f * _b2 + w * 1.0526913f;
        return (_b0 + _b1 + _b2 + w * 0.1848f) * 0.25f;
    }
}
