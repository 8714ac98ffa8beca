using System.Runtime.InteropServices;

namespace Lanehold.Desktop;

/// <summary>
/// glFlush, which raylib does not offer: a software renderer starts painting the commands it holds only when
/// they are flushed (else at the swap), so flushing as soon as a frame is drawn lets its rasteriser threads
/// paint while the main thread steps the simulation and works out the next frame. Where the GL library
/// cannot be found, nothing is flushed early and the swap does it as before.
/// </summary>
public static unsafe class GlFlush
{
    private static readonly delegate* unmanaged<void> Flush = Find();

    public static bool Available => Flush != null;

    public static void Now()
    {
        if (Flush != null) Flush();
    }

    private static delegate* unmanaged<void> Find()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var handle)) return null;
        return NativeLibrary.TryGetExport(handle, "glFlush", out var flush) ? (delegate* unmanaged<void>)flush : null;
    }
}
