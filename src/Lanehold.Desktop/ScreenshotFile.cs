using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>Writes what the window shows (the frame being drawn) to a PNG, making its folder if needed.</summary>
internal static class ScreenshotFile
{
    public static void Write(string path)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"lanehold: cannot make the folder for {path} ({e.Message})");
        }
        var image = Raylib.LoadImageFromScreen();
        bool ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Console.Error.WriteLine(ok ? $"lanehold: screenshot written to {path}" : $"lanehold: could not write the screenshot {path}");
    }
}
