/*
 * Packs images into one icon container in memory: a 6-byte header, a 16-byte directory entry per
 * image, then the image bodies in the same order. Encode builds the bodies first, because each
 * directory entry states its body's length and offset. Bitmap supplies the bodies below 256 pixels
 * and PngFile the 256-pixel ones. No state is kept between calls.
 */
using System.Buffers.Binary;

namespace Lanehold.Engine;

/// <summary>
/// Writes a Windows .ico from square RGBA8 images: sizes below 256 as 32-bit bitmaps (what every
/// resource compiler and shell reads), 256 as an embedded PNG.
/// </summary>
public static class IcoFile
{
    public static byte[] Encode(IReadOnlyList<(int size, byte[] rgba)> images)
    {
        if (images.Count == 0) throw new ArgumentException("an icon needs at least one image");
        var bodies = new List<byte[]>();
        foreach (var (size, rgba) in images)
        {
            if (size <= 0 || size > 256) throw new ArgumentException($"an .ico image is 1..256 pixels wide, not {size}");
            bodies.Add(size == 256 ? PngFile.Encode(size, size, rgba) : Bitmap(size, rgba));
        }

        using var ico = new MemoryStream();
        var head = new byte[6];
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(2), 1); // an icon
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(4), (ushort)images.Count);
        ico.Write(head);
        // The first body starts right after the directory, so with two images at 6 + 32 = 38; each
        // later one starts where the body before it ends.
        int offset = 6 + 16 * images.Count;
        for (int i = 0; i < images.Count; i++)
        {
            var entry = new byte[16];
            // A byte cannot hold 256, so the format writes that size as 0; the images are square,
            // so the height repeats the width.
            entry[0] = (byte)(images[i].size == 256 ? 0 : images[i].size);
            entry[1] = entry[0];
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(4), 1);  // planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(6), 32); // bits per pixel
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(8), bodies[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(12), offset);
            ico.Write(entry);
            offset += bodies[i].Length;
        }
        foreach (var body in bodies) ico.Write(body);
        return ico.ToArray();
    }

    // BITMAPINFOHEADER, BGRA rows bottom-up, then the 1-bit mask (all zero: alpha decides)
    private static byte[] Bitmap(int size, byte[] rgba)
    {
        // Mask rows take one bit a pixel, padded to 4 bytes: size 48 gives 79 / 32 * 4 = 8, though
        // 6 bytes would hold its bits.
        int maskStride = (size + 31) / 32 * 4;
        var bmp = new byte[40 + size * size * 4 + maskStride * size];
        BinaryPrimitives.WriteInt32LittleEndian(bmp, 40);
        BinaryPrimitives.WriteInt32LittleEndian(bmp.AsSpan(4), size);
        BinaryPrimitives.WriteInt32LittleEndian(bmp.AsSpan(8), size * 2); // colour rows + mask rows
        BinaryPrimitives.WriteUInt16LittleEndian(bmp.AsSpan(12), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(bmp.AsSpan(14), 32);
        BinaryPrimitives.WriteInt32LittleEndian(bmp.AsSpan(20), size * size * 4 + maskStride * size);
        int at = 40;
        // The source's last row goes first, since a positive height in the header means bottom-up
        // rows.
        for (int y = size - 1; y >= 0; y--)
            for (int x = 0; x < size; x++)
            {
                int p = (y * size + x) * 4;
                bmp[at++] = rgba[p + 2];
                bmp[at++] = rgba[p + 1];
                bmp[at++] = rgba[p];
                bmp[at++] = rgba[p + 3];
            }
        return bmp;
    }
}
