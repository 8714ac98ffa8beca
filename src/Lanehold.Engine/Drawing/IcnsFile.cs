using System.Buffers.Binary;

namespace Lanehold.Engine;

/// <summary>Writes a macOS .icns: one PNG-holding entry per size, under the type code each size has.</summary>
public static class IcnsFile
{
    /// <summary>Pixel size → the entry types that hold a PNG of that size (1x and 2x slots).</summary>
    public static readonly IReadOnlyDictionary<int, string[]> Types = new Dictionary<int, string[]>
    {
        [16] = ["icp4"],
        [32] = ["icp5", "ic11"],
        [64] = ["icp6", "ic12"],
        [128] = ["ic07"],
        [256] = ["ic08", "ic13"],
        [512] = ["ic09", "ic14"],
        [1024] = ["ic10"],
    };

    public static byte[] Encode(IReadOnlyList<(int size, byte[] rgba)> images)
    {
        using var body = new MemoryStream();
        Span<byte> word = stackalloc byte[4];
        foreach (var (size, rgba) in images)
        {
            if (!Types.TryGetValue(size, out var types))
                throw new ArgumentException($"an .icns has no entry for {size} pixels; sizes: {string.Join(", ", Types.Keys)}");
            var png = PngFile.Encode(size, size, rgba);
            foreach (var type in types)
            {
                body.Write(System.Text.Encoding.ASCII.GetBytes(type));
                BinaryPrimitives.WriteInt32BigEndian(word, png.Length + 8);
                body.Write(word);
                body.Write(png);
            }
        }
        using var icns = new MemoryStream();
        icns.Write("icns"u8);
        BinaryPrimitives.WriteInt32BigEndian(word, (int)body.Length + 8);
        icns.Write(word);
        body.Position = 0;
        body.CopyTo(icns);
        return icns.ToArray();
    }
}
