using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;

namespace Lanehold.Engine;

/// <summary>
/// Painted atlas pages kept on disk, so that a start after the first one uploads them instead of
/// painting them again. The pages are filed under a key made from the painting code's build and the
/// sprite list, so new art is painted afresh; a page file that is short, of another size or whose
/// checksum does not match is deleted and reported as missing (then painted), never trusted.
/// One file a page: its size, then bands of rows each compressed with the checksum of its pixels; written
/// beside and renamed into place.
/// </summary>
public static class AtlasCache
{
    private const string Magic = "LHATLAS5";
    private const string Prefix = "atlas-";

    /// <summary>
    /// The key for these sprites: the builds of the code that paints them (the engine's canvas and each
    /// painter's own assembly), the page size and each sprite's name, group, size, scale and pivot. A plain
    /// 128-bit hash: nothing here needs a cryptographic one, and loading one costs the start-up memory.
    /// </summary>
    public static string Key(IReadOnlyList<SpriteInfo> sprites, int pageSize)
    {
        var text = new StringBuilder();
        text.Append(Magic).Append('|').Append(pageSize).Append('|').Append(AtlasBuilder.Padding).Append('|');
        var builds = new SortedSet<string>(StringComparer.Ordinal) { typeof(Canvas).Module.ModuleVersionId.ToString() };
        foreach (var s in sprites) builds.Add(s.Paint.Method.Module.ModuleVersionId.ToString());
        foreach (var b in builds) text.Append(b).Append('|');
        foreach (var s in sprites)
            text.Append(s.Name).Append(',').Append(s.Group).Append(',').Append(s.WidthPx).Append(',').Append(s.HeightPx).Append(',')
                .Append(s.PixelsPerUnit.ToString("R", System.Globalization.CultureInfo.InvariantCulture)).Append(',')
                .Append(s.Pivot.X.ToString("R", System.Globalization.CultureInfo.InvariantCulture)).Append(',')
                .Append(s.Pivot.Y.ToString("R", System.Globalization.CultureInfo.InvariantCulture)).Append(';');
        var bytes = Encoding.UTF8.GetBytes(text.ToString());
        return $"{Hash(bytes, 14695981039346656037UL):x16}{Hash(bytes, 0x9E3779B97F4A7C15UL):x16}";
    }

    public static string PathOf(string dir, string key, int index) => Path.Combine(dir, $"{Prefix}{key}-{index}.bin");

    /// <summary>The cached page of this size, or null when there is none or it is damaged (a damaged file is deleted).</summary>
    public static AtlasPage? TryLoad(string dir, string key, int index, int width, int height)
    {
        var path = PathOf(dir, key, index);
        try
        {
            if (!File.Exists(path)) return null;
            var page = Read(path, index, width, height);
            if (page == null) TryDelete(path);
            return page;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            TryDelete(path);
            return null;
        }
    }

    /// <summary>Bands of rows compressed apart, so a page is read back on several cores at once.</summary>
    private const int Bands = 8;

    private static AtlasPage? Read(string path, int index, int width, int height)
    {
        var data = File.ReadAllBytes(path);
        int header = Magic.Length + 8 + Bands * 12;
        if (data.Length < header || Encoding.ASCII.GetString(data, 0, Magic.Length) != Magic) return null;
        var head = data.AsSpan(Magic.Length);
        if (BitConverter.ToInt32(head) != width || BitConverter.ToInt32(head[4..]) != height) return null;
        var pixels = new byte[width * height * 4];
        var bands = new (int start, int length, ulong sum)[Bands];
        int at = header;
        for (int b = 0; b < Bands; b++)
        {
            int length = BitConverter.ToInt32(head[(8 + b * 12)..]);
            if (length < 0 || at + (long)length > data.Length) return null;
            bands[b] = (at, length, BitConverter.ToUInt64(head[(12 + b * 12)..]));
            at += length;
        }
        if (at != data.Length) return null;
        int good = 0;
        Parallel.For(0, Bands, b =>
        {
            var (start, length, sum) = bands[b];
            var (from, to) = BandRows(b, height);
            var target = pixels.AsSpan(from * width * 4, (to - from) * width * 4);
            try
            {
                using var zip = new ZLibStream(new MemoryStream(data, start, length, writable: false), CompressionMode.Decompress);
                zip.ReadExactly(target);
                // nothing may follow the band's pixels
                if (zip.ReadByte() < 0 && Checksum(target) == sum) Interlocked.Increment(ref good);
            }
            catch (Exception e) when (e is InvalidDataException or EndOfStreamException) { }
        });
        return good == Bands ? new AtlasPage(index, width, height, pixels) : null;
    }

    private static (int from, int to) BandRows(int band, int height) =>
        (band * height / Bands, (band + 1) * height / Bands);

    /// <summary>Writes the page; an error (a full disk, no rights) only means the next start paints again.</summary>
    public static bool Save(string dir, string key, AtlasPage page)
    {
        var path = PathOf(dir, key, page.Index);
        var temp = path + $".{Environment.ProcessId}.tmp";
        try
        {
            var packed = new byte[Bands][];
            var sums = new ulong[Bands];
            Parallel.For(0, Bands, b =>
            {
                var (from, to) = BandRows(b, page.Height);
                var band = page.Pixels.AsSpan(from * page.Width * 4, (to - from) * page.Width * 4);
                sums[b] = Checksum(band);
                using var buffer = new MemoryStream();
                using (var zip = new ZLibStream(buffer, CompressionLevel.Fastest, leaveOpen: true)) zip.Write(band);
                packed[b] = buffer.ToArray();
            });
            Directory.CreateDirectory(dir);
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            {
                using (var writer = new BinaryWriter(file, Encoding.ASCII, leaveOpen: true))
                {
                    writer.Write(Encoding.ASCII.GetBytes(Magic));
                    writer.Write(page.Width);
                    writer.Write(page.Height);
                    for (int b = 0; b < Bands; b++)
                    {
                        writer.Write(packed[b].Length);
                        writer.Write(sums[b]);
                    }
                }
                foreach (var p in packed) file.Write(p);
                file.Flush(true);
            }
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>Deletes page files of other keys (art from an older build) and writes a stopped run left behind.</summary>
    public static void Prune(string dir, string key)
    {
        try
        {
            if (!Directory.Exists(dir)) return;
            foreach (var f in Directory.GetFiles(dir, Prefix + "*.bin"))
                if (!Path.GetFileName(f).StartsWith(Prefix + key + "-", StringComparison.Ordinal)) TryDelete(f);
            foreach (var f in Directory.GetFiles(dir, Prefix + "*.tmp"))
                if (!f.EndsWith($".{Environment.ProcessId}.tmp", StringComparison.Ordinal)) TryDelete(f);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>FNV-1a over the bytes from a given start, mixed at the end so every input bit reaches every output bit.</summary>
    private static ulong Hash(ReadOnlySpan<byte> data, ulong start)
    {
        ulong h = start;
        foreach (byte b in data) h = (h ^ b) * 1099511628211UL;
        h ^= h >> 33;
        h *= 0xff51afd7ed558ccdUL;
        h ^= h >> 33;
        return h;
    }

    /// <summary>A fast 64-bit checksum of the pixels (a multiply-xor over 8-byte words, then the tail).</summary>
    public static ulong Checksum(ReadOnlySpan<byte> data)
    {
        ulong h = 14695981039346656037UL ^ (ulong)data.Length;
        var words = MemoryMarshal.Cast<byte, ulong>(data);
        foreach (ulong w in words)
        {
            h = (h ^ w) * 1099511628211UL;
            h ^= h >> 29;
        }
        for (int i = words.Length * 8; i < data.Length; i++) h = (h ^ data[i]) * 1099511628211UL;
        return h;
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
