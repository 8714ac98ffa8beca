using Lanehold.Engine;
using Lanehold.Game.Art;

namespace Lanehold.Game.Tools;

/// <summary>
/// <c>lanehold icon --out DIR</c>: paints the program's icon headlessly and writes what the
/// packages need: lanehold-N.png for the desktop sizes, lanehold.ico (Windows) and lanehold.icns (macOS).
/// </summary>
public static class IconExport
{
    public const string Usage = "usage: lanehold icon --out DIR";
    public static readonly int[] PngSizes = [16, 24, 32, 48, 64, 128, 256, 512];
    public static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];
    public static readonly int[] IcnsSizes = [16, 32, 64, 128, 256, 512, 1024];

    /// <summary>Runs the command on the arguments after "icon"; exit code 0, or 2 for a bad command line, 1 when a file cannot be written.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        string? dir = null;
        if (args.Count == 2 && args[0] == "--out" && args[1].Trim().Length > 0) dir = args[1];
        else if (args.Count == 1 && args[0].StartsWith("--out=", StringComparison.Ordinal) && args[0].Length > 6) dir = args[0][6..];
        if (dir == null)
        {
            error.WriteLine("lanehold: icon needs --out DIR and nothing else");
            error.WriteLine(Usage);
            return 2;
        }
        try
        {
            Directory.CreateDirectory(dir);
            var painted = new Dictionary<int, byte[]>();
            byte[] At(int size) => painted.TryGetValue(size, out var p) ? p : painted[size] = IconArt.Paint(size);
            foreach (var size in PngSizes)
                Write(Path.Combine(dir, $"lanehold-{size}.png"), PngFile.Encode(size, size, At(size)), output);
            Write(Path.Combine(dir, "lanehold.ico"), IcoFile.Encode(IcoSizes.Select(n => (n, At(n))).ToList()), output);
            Write(Path.Combine(dir, "lanehold.icns"), IcnsFile.Encode(IcnsSizes.Select(n => (n, At(n))).ToList()), output);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"lanehold: cannot write the icon files into {dir} ({e.Message})");
            return 1;
        }
    }

    private static void Write(string path, byte[] bytes, TextWriter output)
    {
        File.WriteAllBytes(path, bytes);
        output.WriteLine($"{path} ({bytes.Length} bytes)");
    }
}
