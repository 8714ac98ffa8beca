namespace Lanehold.Engine;

/// <summary>Seven-note scales as semitones above the key note.</summary>
public static class Scale
{
    public static readonly int[] Major = { 0, 2, 4, 5, 7, 9, 11 };
    public static readonly int[] Minor = { 0, 2, 3, 5, 7, 8, 10 };
    /// <summary>Minor with a raised seventh: the dominant chord pulls home harder.</summary>
    public static readonly int[] HarmonicMinor = { 0, 2, 3, 5, 7, 8, 11 };
    public static readonly int[] Dorian = { 0, 2, 3, 5, 7, 9, 10 };
    public static readonly int[] Mixolydian = { 0, 2, 4, 5, 7, 9, 10 };

    /// <summary>The note (MIDI number) at a 0-based scale index above the key note; indices past 6 climb octaves.</summary>
    public static int Note(int[] scale, int key, int index)
    {
        int octave = (int)Math.Floor(index / 7.0);
        int degree = index - octave * 7;
        return key + octave * 12 + scale[degree];
    }

    /// <summary>Frequency of a MIDI note (A4 = 69 = 440 Hz).</summary>
    public static float Frequency(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
