/*
 * Streams float samples to disk as a WAV file whose length need not be known beforehand. The
 * constructor writes a 44-byte header with both size fields still zero, Write appends converted
 * samples and counts their bytes, and Dispose seeks back to fill the sizes in. Dispose must
 * therefore come after the last Write, or the header still claims no data.
 */
using System.Buffers.Binary;

namespace Lanehold.Game.Tools;

/// <summary>Mono 16-bit PCM written to a file as it comes; the sizes in the header are filled in on close.</summary>
public sealed class WavWriter : IDisposable
{
    private readonly FileStream _file;
    private readonly byte[] _chunk = new byte[8192];
    private long _dataBytes;

    public WavWriter(string path, int sampleRate)
    {
        _file = new FileStream(path, FileMode.Create, FileAccess.Write);
        var h = new byte[44];
        var s = h.AsSpan();
        "RIFF"u8.CopyTo(s);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);             // PCM
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);             // mono
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        _file.Write(h);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        int i = 0;
        while (i < samples.Length)
        {
            // The chunk holds 4096 two-byte samples, so 10000 samples go out as 4096, 4096 and
            // 1808.
            int n = Math.Min(samples.Length - i, _chunk.Length / 2);
            for (int k = 0; k < n; k++)
            {
                float v = samples[i + k];
                // NaN and infinities become silence; the clamp keeps the scaled value within
                // ±32767, so the cast to short cannot wrap.
                v = float.IsFinite(v) ? Math.Clamp(v, -1f, 1f) : 0f;
                BinaryPrimitives.WriteInt16LittleEndian(_chunk.AsSpan(k * 2), (short)MathF.Round(v * 32767f));
            }
            _file.Write(_chunk, 0, n * 2);
            _dataBytes += n * 2;
            i += n;
        }
    }

    public void Dispose()
    {
        var size = new byte[4];
        // Capped so that adding the 36 header bytes below cannot overflow an int.
        int data = (int)Math.Min(_dataBytes, int.MaxValue - 36);
        _file.Seek(4, SeekOrigin.Begin);
        BinaryPrimitives.WriteInt32LittleEndian(size, 36 + data);
        _file.Write(size);
        _file.Seek(40, SeekOrigin.Begin);
        BinaryPrimitives.WriteInt32LittleEndian(size, data);
        _file.Write(size);
        _file.Dispose();
    }
}
