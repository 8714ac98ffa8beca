/*
 * Encodes small pixel arrays with PngFile, IcoFile and IcnsFile, then takes the bytes apart again
 * by hand to check each container's layout. Pattern supplies the pixels, and DecodePng turns PNG
 * bytes back into pixels, checking structure and checksums on the way through Crc. The ICO and
 * ICNS tests walk their own directories first and hand the embedded PNG images to DecodePng. The
 * last test feeds in sizes and buffers that must be refused.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Lanehold.Engine;

namespace Lanehold.Tests.Drawing;

public class IconFileTests
{
    /// <summary>
    /// The eight bytes that open a PNG; chunks start right after them, which is why DecodePng
    /// begins at 8.
    /// </summary>
    private static readonly byte[] Signature = [0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a];

    /// <summary>Distinct pixels, so a swapped channel or a flipped row shows.</summary>
    private static byte[] Pattern(int w, int h)
    {
        var rgba = new byte[w * h * 4];
        // A channel rises by 29 from one pixel to the next (28 from i * 7, 1 from i / 4) and wraps
        // in the byte: the first pixel is 0, 7, 14, 21 and the second 29, 36, 43, 50. As 29 is
        // odd, red takes 256 different values before it repeats.
        for (int i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 7 + i / 4);
        return rgba;
    }

    // bit by bit, not the writer's table: an independent check of each chunk's checksum
    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint c = 0xffffffffu;
        foreach (var b in bytes)
        {
            c ^= b;
            // Negating the low bit gives a mask of all ones when it is set and zero when it is
            // clear, so the polynomial is mixed in without a branch.
            for (int k = 0; k < 8; k++) c = (c >> 1) ^ (0xedb88320u & (uint)-(int)(c & 1));
        }
        return ~c;
    }

    /// <summary>Reads an 8-bit RGBA PNG with unfiltered rows back into pixels, checking every chunk.</summary>
    private static (int w, int h, byte[] rgba) DecodePng(byte[] png)
    {
        Assert.Equal(Signature, png[..8]);
        int at = 8, w = 0, h = 0;
        var idat = new MemoryStream();
        var types = new List<string>();
        while (at < png.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var type = Encoding.ASCII.GetString(png, at + 4, 4);
            var data = png.AsSpan(at + 8, length);
            // The checksum covers the four type bytes and the data but not the length field, hence
            // length + 4 bytes starting at at + 4.
            Assert.Equal(Crc(png.AsSpan(at + 4, length + 4)), BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length)));
            types.Add(type);
            if (type == "IHDR")
            {
                w = BinaryPrimitives.ReadInt32BigEndian(data);
                h = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Bit depth 8, colour type 6 (RGBA), then compression, filter method and interlace
                // all 0. The row arithmetic below holds for this layout alone.
                Assert.Equal(new byte[] { 8, 6, 0, 0, 0 }, data[8..13].ToArray());
            }
            if (type == "IDAT") idat.Write(data);
            // Twelve bytes surround the data: length, type and checksum, four each.
            at += 12 + length;
        }
        // Compares the whole list, so a second IDAT or an added optional chunk fails here too.
        Assert.Equal(["IHDR", "IDAT", "IEND"], types);
        // Writing left the position at the end; without the rewind the decompressor would find no
        // input.
        idat.Position = 0;
        var raw = new MemoryStream();
        using (var z = new ZLibStream(idat, CompressionMode.Decompress)) z.CopyTo(raw);
        var rows = raw.ToArray();
        // Each row carries one filter byte before its pixels: 5 × 3 gives 3 * (1 + 20) = 63 bytes.
        Assert.Equal(h * (1 + w * 4), rows.Length);
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            Assert.Equal(0, rows[y * (1 + w * 4)]);
            Array.Copy(rows, y * (1 + w * 4) + 1, rgba, y * w * 4, w * 4);
        }
        return (w, h, rgba);
    }

    [Fact]
    public void A_png_reads_back_as_the_pixels_written()
    {
        var rgba = Pattern(5, 3);
        // Width and height differ, so an encoder that swapped them would be caught.
        var (w, h, back) = DecodePng(PngFile.Encode(5, 3, rgba));
        Assert.Equal((5, 3), (w, h));
        Assert.Equal(rgba, back);
    }

    [Fact]
    public void An_ico_holds_bitmaps_bottom_up_in_bgra_and_a_png_for_256()
    {
        var small = Pattern(16, 16);
        var big = Pattern(256, 256);
        var ico = IcoFile.Encode([(16, small), (256, big)]);

        // Reserved 0, type 1 (icon) and a count of 2, each a little-endian 16-bit number.
        Assert.Equal(new byte[] { 0, 0, 1, 0, 2, 0 }, ico[..6]);
        // The first image must start right behind the 6-byte header and two 16-byte entries, at
        // 38; each pass then moves this on to where the next image must start.
        int end = 6 + 2 * 16;
        for (int i = 0; i < 2; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i, 16);
            Assert.Equal(i == 0 ? 16 : 0, entry[0]); // 0 stands for 256
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(end, offset); // images follow one another, nothing overlaps
            end = offset + length;
        }
        Assert.Equal(ico.Length, end);

        var bmp = ico.AsSpan(6 + 32);
        Assert.Equal(40, BinaryPrimitives.ReadInt32LittleEndian(bmp));
        Assert.Equal(32, BinaryPrimitives.ReadInt32LittleEndian(bmp[8..])); // colour and mask rows
        // the first stored row is the image's bottom row, each pixel blue, green, red, alpha
        int bottomLeft = 15 * 16 * 4;
        // The pixels follow the 40-byte header. The bottom-left pixel starts at byte 960 of the
        // source, so blue is read from 962 and red from 960.
        Assert.Equal(new[] { small[bottomLeft + 2], small[bottomLeft + 1], small[bottomLeft], small[bottomLeft + 3] }, bmp.Slice(40, 4).ToArray());

        // The second entry's offset field. That image is the last in the file, so the slice to the
        // end is exactly the PNG, as DecodePng needs: it reads chunks until the array runs out.
        int pngAt = BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(6 + 16 + 12));
        Assert.Equal(big, DecodePng(ico[pngAt..]).rgba);
    }

    [Fact]
    public void An_icns_lists_a_png_entry_per_slot_and_its_lengths_add_up()
    {
        var icns = IcnsFile.Encode([(16, Pattern(16, 16)), (32, Pattern(32, 32))]);

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var found = new List<(string type, int size)>();
        for (int at = 8; at < icns.Length;)
        {
            // An entry's length counts its own 8 bytes of type and length, so the image is at + 8
            // up to at + length and the next entry begins there.
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            found.Add((Encoding.ASCII.GetString(icns, at, 4), DecodePng(icns[(at + 8)..(at + length)]).w));
            at += length;
        }
        // Two images give three entries: the 32-pixel one fills both icp5 and ic11, the latter
        // being the double-density slot for 16.
        Assert.Equal([("icp4", 16), ("icp5", 32), ("ic11", 32)], found);
    }

    [Fact]
    public void Sizes_the_formats_cannot_hold_are_refused()
    {
        // The buffer has the right length for 300 × 300, so the size itself is what gets refused.
        // Assert.Throws wants exactly ArgumentException; a derived type would fail.
        Assert.Throws<ArgumentException>(() => IcoFile.Encode([(300, new byte[300 * 300 * 4])]));
        Assert.Throws<ArgumentException>(() => IcoFile.Encode([]));
        Assert.Throws<ArgumentException>(() => IcnsFile.Encode([(20, new byte[20 * 20 * 4])]));
        Assert.Throws<ArgumentException>(() => PngFile.Encode(4, 4, new byte[10]));
    }
}
