namespace Lanehold.Engine;

/// <summary>The raw tone of a synth layer.</summary>
public enum Waveform
{
    Sine,
    /// <summary>Pulse wave; the layer's duty sets the high part of each cycle.</summary>
    Square,
    Saw,
    Triangle,
    /// <summary>White noise; a frequency above 0 holds each value for one cycle (coarse, pitched noise).</summary>
    Noise,
    /// <summary>Noise with the highs rolled off, about 3 dB per octave: softer, rumbling.</summary>
    PinkNoise,
}
