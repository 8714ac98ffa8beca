using System.Text;

namespace Lanehold.Game.Tools;

/// <summary>
/// Hostile save and settings files for `lanehold fuzz-save`: a good file bent by one to three of the
/// ways files go wrong in the wild (cut short, bytes flipped, odd numbers, text where numbers belong,
/// invalid Unicode, duplicated keys, marks and comments, huge or nested arrays, not an object at all).
/// The same seed gives the same files.
/// </summary>
public static class SaveMutations
{
    private delegate string Bend(Random r, string json);

    // odd values a hand, a tool or a disk may leave where a whole number belongs
    private static readonly string[] OddNumbers =
    {
        "5555.0", "\"5555\"", "3e9", "-3e9", "-1", "2147483647", "-2147483648", "99999999999999999999", "1e308", "-0",
        "2.5", "true", "null", "{}", "[]", "\"x\"", "\"\"", "0.0000001", "1E2", "\"\\ud800\"", "[1,[2]]", "\"12abc\"",
    };

    private static readonly Bend[] Bends =
    {
        (r, j) => j[..r.Next(j.Length)],                                          // cut short
        (r, j) => ReplaceNumber(r, j, OddNumbers[r.Next(OddNumbers.Length)]),
        (r, j) => ReplaceNumber(r, j, OddNumbers[r.Next(OddNumbers.Length)]),
        (r, j) => ReplaceArray(r, j, "[" + string.Join(",", Enumerable.Repeat("1", r.Next(0, 3) == 0 ? 20_000 : r.Next(0, 200))) + "]"),
        (r, j) => ReplaceArray(r, j, "[" + string.Join(",", Enumerable.Range(0, r.Next(1, 30)).Select(_ => OddNumbers[r.Next(OddNumbers.Length)])) + "]"),
        (r, j) => ReplaceArray(r, j, new string('[', r.Next(1, 3000)) + new string(']', r.Next(1, 3000))),
        (r, j) => Insert(r, j, "\"\\ud800\": 1, "),                               // lone surrogate key
        (r, j) => Insert(r, j, "\"\\udfff\\ud800\": [1], "),
        (r, j) => Insert(r, j, "\"totalCoin\": " + r.Next(-5, 2_000_000_000) + ", "),   // duplicated key
        (r, j) => Insert(r, j, "\"totalGem\": 3000000000, "),
        (r, j) => Insert(r, j, "// a comment\n"),
        (r, j) => Insert(r, j, "/* a comment */ "),
        (r, j) => j.Replace("]", ",]").Replace("\n}", ",\n}"),                    // trailing commas
        (r, j) => "\uFEFF" + j,                                                    // byte-order mark
        (r, j) => Insert(r, j, "\"unknown" + r.Next(1000) + "\": [" + string.Join(",", Enumerable.Repeat("7", r.Next(1, 500))) + "], "),
        (r, j) => j.Replace(": ", ": " + new string(' ', r.Next(1, 40))),
        (r, j) => OddNumbers[r.Next(OddNumbers.Length)],                           // not an object at all
        (r, j) => "",
        (r, j) => "   \n",
        (r, j) => "[" + j + "]",
        (r, j) => j.Replace("\"", "'"),
        (r, j) => Insert(r, j, "\"nested\": {\"a\": {\"b\": [1, 2]}}, "),
        // a rich player: the next gain must not wrap round
        (r, j) => SetKey(j, r.Next(2) == 0 ? "totalCoin" : "totalGem", (int.MaxValue - r.Next(0, 50)).ToString()),
        (r, j) => SetKey(j, "numberItems", $"[{int.MaxValue}, {int.MaxValue - 1}, {int.MaxValue}]"),
        (r, j) => SetKey(j, r.Next(2) == 0 ? "countEnemy" : "countAds", int.MaxValue.ToString()),
    };

    /// <summary>A hostile version of <paramref name="good"/>.</summary>
    public static byte[] Bent(Random r, string good)
    {
        var json = good;
        for (int n = r.Next(1, 4); n > 0; n--) json = Bends[r.Next(Bends.Length)](r, json);
        var bytes = Encoding.UTF8.GetBytes(json);
        // bytes no encoder makes: invalid UTF-8, NULs, flipped bits
        switch (r.Next(6))
        {
            case 0 when bytes.Length > 0:
                bytes[r.Next(bytes.Length)] = (byte)r.Next(256);
                break;
            case 1:
                var at = bytes.AsSpan().IndexOf((byte)'"');
                if (at >= 0) bytes = bytes[..(at + 1)].Concat(new byte[] { 0xFF, 0xC0, 0xAF }).Concat(bytes[(at + 1)..]).ToArray();
                break;
            case 2 when bytes.Length > 0:
                bytes[r.Next(bytes.Length)] = 0;
                break;
        }
        return bytes;
    }

    private static string ReplaceNumber(Random r, string json, string with)
    {
        var spots = new List<(int start, int length)>();
        for (int i = 0; i < json.Length; i++)
        {
            if (!(char.IsDigit(json[i]) || json[i] == '-') || i > 0 && (char.IsLetterOrDigit(json[i - 1]) || json[i - 1] == '_')) continue;
            int end = i + 1;
            while (end < json.Length && char.IsDigit(json[end])) end++;
            spots.Add((i, end - i));
            i = end;
        }
        if (spots.Count == 0) return json;
        var (s, l) = spots[r.Next(spots.Count)];
        return json[..s] + with + json[(s + l)..];
    }

    private static string ReplaceArray(Random r, string json, string with)
    {
        var starts = Enumerable.Range(0, json.Length).Where(i => json[i] == '[').ToList();
        if (starts.Count == 0) return json;
        var s = starts[r.Next(starts.Count)];
        var e = json.IndexOf(']', s);
        return e < 0 ? json : json[..s] + with + json[(e + 1)..];
    }

    /// <summary>The value of <paramref name="key"/> replaced (a number or an array), wherever it is.</summary>
    private static string SetKey(string json, string key, string value)
    {
        var at = json.IndexOf("\"" + key + "\"", StringComparison.Ordinal);
        if (at < 0) return json;
        var colon = json.IndexOf(':', at);
        if (colon < 0) return json;
        var end = colon + 1;
        while (end < json.Length && json[end] == ' ') end++;
        if (end < json.Length && json[end] == '[') end = Math.Max(end, json.IndexOf(']', end) + 1);
        else while (end < json.Length && (char.IsDigit(json[end]) || json[end] == '-')) end++;
        return json[..(colon + 1)] + " " + value + json[end..];
    }

    private static string Insert(Random r, string json, string entry)
    {
        var brace = json.IndexOf('{');
        return brace < 0 ? entry + json : json[..(brace + 1)] + entry + json[(brace + 1)..];
    }
}
