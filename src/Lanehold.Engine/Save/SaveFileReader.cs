using System.Globalization;
using System.Text.Json;

namespace Lanehold.Engine;

/// <summary>
/// Reads a save file's bytes into entries, leniently where the meaning is clear (a byte-order mark,
/// comments, trailing commas, 5555.0 for 5555) and entry by entry where it is not: an entry that
/// cannot be read costs only itself, and every such change is listed in <see cref="Repairs"/> so the
/// caller keeps the original before rewriting it. Never throws.
/// </summary>
public sealed class SaveFileReader
{
    /// <summary>No saved array comes near this; a longer one is damage, not data.</summary>
    public const int MaxArrayLength = 10_000;

    /// <summary>What an unreadable item of an array becomes: no saved range allows it, so the game repairs it from its default.</summary>
    public const int Unreadable = int.MinValue;

    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public readonly Dictionary<string, SaveEntry> Entries = new();
    /// <summary>Entries read other than as written, one line each.</summary>
    public readonly List<string> Repairs = new();
    /// <summary>True when something was read leniently (comments, a mark, 5555.0): a rewrite would lose the form.</summary>
    public bool Lenient { get; private set; }
    /// <summary>Why the file as a whole cannot be read, or null when it was read.</summary>
    public string? Failure { get; private set; }

    public static SaveFileReader Read(byte[] bytes)
    {
        var r = new SaveFileReader();
        try
        {
            r.ReadAll(bytes);
        }
        catch (Exception e)
        {
            // whatever the parser or the text decoder throws, the file is simply unreadable
            r.Entries.Clear();
            r.Failure = $"it is not a readable save ({e.GetType().Name}: {e.Message})";
        }
        return r;
    }

    private void ReadAll(byte[] bytes)
    {
        ReadOnlyMemory<byte> text = bytes;
        if (bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF)
        {
            text = text[3..];
            Lenient = true;
        }
        if (text.Span.Trim(" \t\r\n"u8).IsEmpty)
        {
            Failure = "it is empty";
            return;
        }
        if (text.Span.IndexOf("//"u8) >= 0 || text.Span.IndexOf("/*"u8) >= 0) Lenient = true;
        using var doc = JsonDocument.Parse(text, Options);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            Failure = "it does not hold a JSON object";
            return;
        }
        var index = 0;
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            index++;
            string name;
            try
            {
                name = p.Name;
                // invalid UTF-8 throws here; a lone surrogate decodes quietly but cannot be written back
                if (!IsValidText(name)) throw new FormatException("invalid text");
            }
            catch (Exception)
            {
                Repairs.Add($"entry {index}: its name is not valid text; dropped");
                continue;
            }
            if (Entries.ContainsKey(name)) Repairs.Add($"\"{name}\": written twice; the last one is kept");
            if (TryRead(name, p.Value, out var entry)) Entries[name] = entry;
            else Entries.Remove(name);
        }
        if (!Lenient && HasTrailingComma(text.Span)) Lenient = true;
    }

    private static bool IsValidText(string s)
    {
        for (var i = 0; i < s.Length; i++)
        {
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { i++; continue; }
            if (char.IsSurrogate(s[i])) return false;
        }
        return true;
    }

    private bool TryRead(string name, JsonElement v, out SaveEntry entry)
    {
        entry = default;
        if (v.ValueKind == JsonValueKind.Array)
        {
            var length = v.GetArrayLength();
            if (length > MaxArrayLength)
            {
                Repairs.Add($"\"{name}\": {length} entries, far more than any save holds; dropped");
                return false;
            }
            var a = new int[length];
            var i = 0;
            foreach (var item in v.EnumerateArray())
            {
                if (!TryNumber($"\"{name}\"[{i}]", item, out a[i])) a[i] = Unreadable;
                i++;
            }
            entry = new SaveEntry(a);
            return true;
        }
        if (!TryNumber($"\"{name}\"", v, out var n)) return false;
        entry = new SaveEntry(n);
        return true;
    }

    private bool TryNumber(string what, JsonElement v, out int n)
    {
        n = 0;
        switch (v.ValueKind)
        {
            case JsonValueKind.Number:
                if (v.TryGetInt32(out n)) return true;
                if (v.TryGetDouble(out var d) && Whole(what, d, out n))
                {
                    // 5555.0 and 5.555e3 say 5555 plainly; a number past the range is noted by Whole
                    if (d >= int.MinValue && d <= int.MaxValue) Lenient = true;
                    return true;
                }
                Repairs.Add($"{what}: {Short(v.GetRawText())} is not a whole number; dropped");
                return false;
            case JsonValueKind.String:
                var s = v.GetString();
                if (s != null && double.TryParse(s.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var t)
                    && Whole(what, t, out n))
                {
                    Repairs.Add($"{what}: the text \"{Short(s)}\" is read as the number {n}");
                    return true;
                }
                Repairs.Add($"{what}: the text \"{Short(s ?? "")}\" is not a number; dropped");
                return false;
            default:
                Repairs.Add($"{what}: {v.ValueKind.ToString().ToLowerInvariant()} is not a whole number; dropped");
                return false;
        }
    }

    /// <summary>A whole value; one past the range of an int is held at its end (3e9 coins is "as many as fit").</summary>
    private bool Whole(string what, double d, out int n)
    {
        n = 0;
        if (!double.IsFinite(d) || Math.Floor(d) != d) return false;
        if (d > int.MaxValue || d < int.MinValue)
        {
            n = d > 0 ? int.MaxValue : int.MinValue;
            Repairs.Add($"{what}: {d.ToString("R", CultureInfo.InvariantCulture)} does not fit; held at {n}");
            return true;
        }
        n = (int)d;
        return true;
    }

    private static string Short(string s) => s.Length <= 24 ? s : s[..24] + "…";

    // A comma before a closing bracket, outside strings: the parser took it, a rewrite drops it.
    private static bool HasTrailingComma(ReadOnlySpan<byte> text)
    {
        bool inString = false, escaped = false;
        var lastSignificant = (byte)0;
        foreach (var b in text)
        {
            if (inString)
            {
                if (escaped) escaped = false;
                else if (b == '\\') escaped = true;
                else if (b == '"') inString = false;
                continue;
            }
            if (b == '"') inString = true;
            else if ((b == ']' || b == '}') && lastSignificant == ',') return true;
            if (b is not (byte)' ' and not (byte)'\t' and not (byte)'\r' and not (byte)'\n') lastSignificant = b;
        }
        return false;
    }
}
