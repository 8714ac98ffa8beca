using System.Runtime.InteropServices;
using Lanehold.Engine;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// Fills a scene's sheet straight in the GL driver, sprite by sprite from its atlas page: the sheet is never
/// whole in the game's own memory, so its bytes exist once (in the texture) rather than twice while it is made.
/// Each sprite goes with its repeated 1 px border. Rows are read in place from the page where the GL library
/// lets the upload skip along the page's rows; elsewhere each sprite is first copied to a buffer of its own size.
/// </summary>
public static unsafe class SheetUpload
{
    private const int UnpackRowLength = 0x0CF2;

    private static bool _looked;
    private static delegate* unmanaged<int, int, void> _pixelStore;
    private static byte[]? _scratch;

    /// <summary>An empty sheet texture (the driver's storage is zeroed, as a fresh sheet's pixels are).</summary>
    public static Texture2D Blank(int width, int height)
    {
        uint id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var tex = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    /// <summary>Puts the sprite and its border from its page at (x, y) on the sheet (x, y being the sprite's own corner).</summary>
    public static void Put(Texture2D sheet, AtlasPage page, SpriteInfo s, int x, int y)
    {
        int w = s.WidthPx + AtlasBuilder.Padding, h = s.HeightPx + AtlasBuilder.Padding;
        int from = ((s.AtlasY - 1) * page.Width + s.AtlasX - 1) * 4;
        if (FindPixelStore())
        {
            fixed (byte* pixels = page.Pixels)
            {
                _pixelStore(UnpackRowLength, page.Width);
                Rlgl.UpdateTexture(sheet.Id, x - 1, y - 1, w, h, PixelFormat.UncompressedR8G8B8A8, pixels + from);
                _pixelStore(UnpackRowLength, 0);
            }
            return;
        }
        int span = w * 4;
        if (_scratch == null || _scratch.Length < span * h) _scratch = new byte[span * h];
        for (int r = 0; r < h; r++)
            Buffer.BlockCopy(page.Pixels, from + r * page.Width * 4, _scratch, r * span, span);
        fixed (byte* rows = _scratch) Rlgl.UpdateTexture(sheet.Id, x - 1, y - 1, w, h, PixelFormat.UncompressedR8G8B8A8, rows);
    }

    /// <summary>Lets the buffer of the copying path go (once a scene's sheets are made).</summary>
    public static void Release() => _scratch = null;

    private static bool FindPixelStore()
    {
        if (_looked) return _pixelStore != null;
        _looked = true;
        var name = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        if (NativeLibrary.TryLoad(name, out var gl) && NativeLibrary.TryGetExport(gl, "glPixelStorei", out var store))
            _pixelStore = (delegate* unmanaged<int, int, void>)store;
        return _pixelStore != null;
    }
}
