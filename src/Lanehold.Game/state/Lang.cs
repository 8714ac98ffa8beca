using System.Text;
using Lanehold.Engine;

namespace Lanehold.Game.State;

/// <summary>
/// The game's two languages: a text in the one the player reads. Every pair asked for is remembered,
/// so when the player switches language the texts already on screen can be put into the other one.
/// </summary>
public static class Lang
{
    /// <summary>Enough for every fixed text of the game; texts built with changing numbers stop being kept past it.</summary>
    private const int MaxPairs = 8192;

    // each text, in either language, to its pair
    private static readonly Dictionary<string, (string En, string Vi)> Pairs = new(StringComparer.Ordinal);
    private static int _longest;

    /// <summary>Raised after the language changed, once the texts on screen were put into it.</summary>
    public static event Action? Changed;

    public static string Text(string en, string vi)
    {
        Remember(en, vi);
        return Platform.IsVietnamese ? vi : en;
    }

    /// <summary>Makes a pair known without asking for it (texts picked by other means than <see cref="Text"/>).</summary>
    public static void Remember(string en, string vi)
    {
        if (en == vi || Pairs.Count >= MaxPairs || Pairs.ContainsKey(en)) return;
        Pairs[en] = (en, vi);
        Pairs.TryAdd(vi, (en, vi));
        _longest = Math.Max(_longest, Math.Max(en.Length, vi.Length));
    }

    /// <summary>
    /// A text in the current language: known pieces of it (whole words or phrases, as placed by
    /// <see cref="Text"/>) are swapped; numbers and anything unknown stay as they are.
    /// </summary>
    public static string Translate(string text)
    {
        if (text.Length == 0) return text;
        if (Pairs.TryGetValue(text, out var whole)) return Pick(whole);
        bool vi = Platform.IsVietnamese;
        StringBuilder? sb = null;
        int i = 0, copied = 0;
        while (i < text.Length)
        {
            int len = LongestPieceAt(text, i, out var pair);
            if (len == 0) { i++; continue; }
            sb ??= new StringBuilder(text.Length + 16);
            sb.Append(text, copied, i - copied).Append(vi ? pair.Vi : pair.En);
            i += len;
            copied = i;
        }
        if (sb == null) return text;
        return sb.Append(text, copied, text.Length - copied).ToString();
    }

    /// <summary>Puts every text on screen into the current language, then tells those that build their own.</summary>
    public static void Retranslate(World world)
    {
        foreach (var t in world.FindComponents<TextMesh>()) t.Text = Translate(t.Text);
        Changed?.Invoke();
    }

    private static string Pick((string En, string Vi) pair) => Platform.IsVietnamese ? pair.Vi : pair.En;

    // the longest known piece starting at i on a word boundary and ending on one; pieces of one letter are skipped
    private static int LongestPieceAt(string text, int i, out (string En, string Vi) pair)
    {
        pair = default;
        var lookup = Pairs.GetAlternateLookup<ReadOnlySpan<char>>();
        if (i > 0 && char.IsLetterOrDigit(text[i - 1]) && char.IsLetterOrDigit(text[i])) return 0;
        for (int len = Math.Min(_longest, text.Length - i); len >= 2; len--)
        {
            int end = i + len;
            if (end < text.Length && char.IsLetterOrDigit(text[end - 1]) && char.IsLetterOrDigit(text[end])) continue;
            if (lookup.TryGetValue(text.AsSpan(i, len), out pair)) return len;
        }
        return 0;
    }
}
