using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// A white image whose alpha is all it says (the font's glyphs) uploaded as one channel instead of two,
/// with the texture told to read that channel as alpha and white for the colour: it draws the same and
/// takes half the memory. Where the GL calls for that cannot be found, null (then the caller uploads the
/// image as it is).
/// </summary>
public static unsafe class CoverageTexture
{
    private const int Texture2D = 0x0DE1, SwizzleR = 0x8E42, Red = 0x1903, One = 1;

    private static bool _looked;
    private static delegate* unmanaged<int, uint, void> _bind;
    private static delegate* unmanaged<int, int, int, void> _parameter;

    /// <summary>The alpha of a gray-and-alpha image, every mipmap level it has (made off the window's thread); free it with <see cref="Free"/>.</summary>
    public static Image AlphaOf(Image grayAlpha)
    {
        if (grayAlpha.Format != PixelFormat.UncompressedGrayAlpha) return default;
        long texels = 0;
        for (int level = 0, w = grayAlpha.Width, h = grayAlpha.Height; level < grayAlpha.Mipmaps; level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            texels += (long)w * h;
        var alpha = (byte*)NativeMemory.Alloc((nuint)texels);
        var source = (byte*)grayAlpha.Data;
        for (long i = 0; i < texels; i++) alpha[i] = source[i * 2 + 1];
        return new Image
        {
            Data = alpha, Width = grayAlpha.Width, Height = grayAlpha.Height, Mipmaps = grayAlpha.Mipmaps,
            Format = PixelFormat.UncompressedGrayscale,
        };
    }

    public static void Free(Image alpha)
    {
        if (alpha.Data != null) NativeMemory.Free(alpha.Data);
    }

    /// <summary>Uploads an image made by <see cref="AlphaOf"/> to read as white with that alpha, or returns null.</summary>
    public static Texture2D? Upload(Image alpha)
    {
        if (alpha.Data == null || !Find()) return null;
        var tex = Raylib.LoadTextureFromImage(alpha);
        if (tex.Id == 0) return null;
        _bind(Texture2D, tex.Id);
        _parameter(Texture2D, SwizzleR, One);
        _parameter(Texture2D, SwizzleR + 1, One);
        _parameter(Texture2D, SwizzleR + 2, One);
        _parameter(Texture2D, SwizzleR + 3, Red);
        _bind(Texture2D, 0);
        return tex;
    }

    private static bool Find()
    {
        if (_looked) return _bind != null && _parameter != null;
        _looked = true;
        var name = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        if (!NativeLibrary.TryLoad(name, out var gl)) return false;
        if (!NativeLibrary.TryGetExport(gl, "glBindTexture", out var bind) || !NativeLibrary.TryGetExport(gl, "glTexParameteri", out var parameter))
            return false;
        _bind = (delegate* unmanaged<int, uint, void>)bind;
        _parameter = (delegate* unmanaged<int, int, int, void>)parameter;
        return true;
    }
}
