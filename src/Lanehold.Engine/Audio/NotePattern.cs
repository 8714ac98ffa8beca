namespace Lanehold.Engine;

/// <summary>Reads the one-character-per-slot patterns of music recipes.</summary>
public static class NotePattern
{
    /// <summary>Strips the layout characters (spaces, '|', line breaks).</summary>
    public static string Clean(string pattern) =>
        new(pattern.Where(c => c is not (' ' or '|' or '\n' or '\r' or '\t')).ToArray());

    /// <summary>
    /// The events of a pattern repeated over totalSteps, each character lasting stepSize steps.
    /// A '-' lengthens the note before it; a hold never runs past the end of the track.
    /// </summary>
    public static List<PatternEvent> Read(string pattern, int stepSize, int totalSteps)
    {
        var events = new List<PatternEvent>();
        string p = Clean(pattern);
        if (p.Length == 0 || stepSize <= 0) return events;
        int slots = totalSteps / stepSize;
        for (int k = 0; k < slots; k++)
        {
            char c = p[k % p.Length];
            if (c is '-' or '.') continue;
            int length = 1;
            while (k + length < slots && p[(k + length) % p.Length] == '-') length++;
            events.Add(new PatternEvent(k * stepSize, length * stepSize, c));
        }
        return events;
    }

    /// <summary>'1'..'9' then 'a'..'f' (10..15) as a 0-based count of scale steps; -1 for anything else.</summary>
    public static int ScaleSteps(char c) => c switch
    {
        >= '1' and <= '9' => c - '1',
        >= 'a' and <= 'f' => c - 'a' + 9,
        _ => -1,
    };
}
