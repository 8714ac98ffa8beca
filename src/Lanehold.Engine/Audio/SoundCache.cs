using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Lanehold.Engine;

/// <summary>
/// Made clips kept on disk as their 16-bit samples, so that a start after the first one reads them instead of
/// making them again, and a clip let go (the music of a scene left) comes back in a moment. Filed under a key
/// from the builds of the code that makes them; a file that is short, of another rate or length, or whose
/// checksum does not match is deleted and reported as missing (then made again), never trusted. Written
/// beside and renamed into place. Every failure only means the clip is made instead.
/// </summary>
public sealed class SoundCache
{
    private const string Magic = "LHSOUND1";
    private const string Prefix = "sound-";
    private const int HeaderBytes = 8 + 4 + 4 + 8;

    private readonly string _dir;
    private readonly string _key;

    public SoundCache(string dir, string key)
    {
        _dir = dir;
        _key = key;
    }

    /// <summary>A key from the builds of the given types' assemblies (the synthesis and the recipes).</summary>
    public static string KeyFor(params Type[] code)
    {
        var builds = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var t in code) builds.Add(t.Module.ModuleVersionId.ToString("N"));
        var bytes = Encoding.UTF8.GetBytes(Magic + "|" + string.Join("|", builds));
        return $"{AtlasCache.Checksum(bytes):x16}";
    }

    public string PathOf(string name) => Path.Combine(_dir, $"{Prefix}{_key}-{name}.pcm");

    /// <summary>
    /// True when a file of the right size is kept for the clip (not read: whether it is sound is found when it
    /// is loaded, and a damaged one is made again then).
    /// </summary>
    public bool Has(string name, int frames)
    {
        try
        {
            var info = new FileInfo(PathOf(name));
            return info.Exists && info.Length == HeaderBytes + 2L * frames;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    /// <summary>The kept clip of this rate and length, or null when there is none or it is damaged (then deleted).</summary>
    public AudioClip? TryLoad(string name, int sampleRate, int frames)
    {
        var path = PathOf(name);
        try
        {
            if (!File.Exists(path)) return null;
            var clip = Read(path, name, sampleRate, frames);
            if (clip == null) TryDelete(path);
            return clip;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(path);
            return null;
        }
    }

    // read straight into the clip's own array: a scene change reads its music back, and one array less is one copy less
    private static AudioClip? Read(string path, string name, int sampleRate, int frames)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        if (file.Length != HeaderBytes + 2L * frames) return null;
        Span<byte> head = stackalloc byte[HeaderBytes];
        file.ReadExactly(head);
        if (!head[..8].SequenceEqual(Encoding.ASCII.GetBytes(Magic))) return null;
        if (BinaryPrimitives.ReadInt32LittleEndian(head[8..]) != sampleRate) return null;
        if (BinaryPrimitives.ReadInt32LittleEndian(head[12..]) != frames) return null;
        var samples = new short[frames];
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        file.ReadExactly(data);
        if (BinaryPrimitives.ReadUInt64LittleEndian(head[16..]) != AtlasCache.Checksum(data)) return null;
        // the file is little-endian: nearly every machine reads it as it is, the others turn each sample round
        if (!BitConverter.IsLittleEndian)
            for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReverseEndianness(samples[i]);
        return AudioClip.FromStored(name, samples, sampleRate);
    }

    /// <summary>Keeps the clip; false when it could not be written (the disk is full or read-only).</summary>
    public bool Save(AudioClip clip)
    {
        var path = PathOf(clip.Name);
        var temp = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(_dir);
            var bytes = new byte[HeaderBytes + 2 * clip.Stored.Length];
            var data = bytes.AsSpan(HeaderBytes);
            var stored = clip.Stored;
            if (BitConverter.IsLittleEndian) MemoryMarshal.AsBytes(stored).CopyTo(data);
            else for (int i = 0; i < stored.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(data[(2 * i)..], stored[i]);
            Encoding.ASCII.GetBytes(Magic).CopyTo(bytes, 0);
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), clip.SampleRate);
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(12), stored.Length);
            BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(16), AtlasCache.Checksum(data));
            File.WriteAllBytes(temp, bytes);
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>Deletes the clips of other builds, and what a run that stopped mid-write left behind.</summary>
    public void DropOthers()
    {
        try
        {
            if (!Directory.Exists(_dir)) return;
            foreach (var f in Directory.GetFiles(_dir, Prefix + "*.pcm"))
                if (!Path.GetFileName(f).StartsWith(Prefix + _key + "-", StringComparison.Ordinal)) TryDelete(f);
            foreach (var f in Directory.GetFiles(_dir, Prefix + "*.tmp"))
                if (!f.EndsWith($".{Environment.ProcessId}.tmp", StringComparison.Ordinal)) TryDelete(f);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private static void TryDelete(string path)
    {
        try { if (File.Exists(path)) File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
