/*
 * Checks the pixels of the painted icon and the exit codes of the command that exports it. The
 * command runs in process through IconExport.Run, with its output and error text caught in
 * writers. xUnit builds a new instance for each test case, so each has its own scratch folder,
 * disposed when the case ends.
 */
using Lanehold.Game.Art;
using Lanehold.Game.Tools;
using Lanehold.Tests.Files;

namespace Lanehold.Tests.Art;

public sealed class IconArtTests : IDisposable
{
    private readonly ScratchFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Theory]
    [InlineData(16)]
    [InlineData(64)]
    [InlineData(512)]
    public void The_icon_is_a_rounded_picture_with_clear_corners(int size)
    {
        var rgba = IconArt.Paint(size);
        Assert.Equal(size * size * 4, rgba.Length);
        // Pixels lie row by row, four bytes each with alpha last: at size 16 the centre (8, 8) is
        // pixel 136, so its alpha is byte 547.
        byte Alpha(int x, int y) => rgba[(y * size + x) * 4 + 3];

        Assert.Equal(0, Alpha(0, 0));
        Assert.Equal(0, Alpha(size - 1, size - 1));
        Assert.Equal(255, Alpha(size / 2, size / 2));
        // a picture, not a flat square: many colours at every size
        var colours = Enumerable.Range(0, size * size).Select(i => (rgba[i * 4], rgba[i * 4 + 1], rgba[i * 4 + 2])).Distinct().Count();
        // The bound grows with the size, so 16 px needs at least 17 distinct colours; alpha is not
        // counted.
        Assert.True(colours > size, $"{colours} colours at {size} px");
    }

    [Fact]
    public void The_icon_command_writes_every_file_the_packages_use()
    {
        var output = new StringWriter();
        Assert.Equal(0, IconExport.Run(["--out", _dir.Root], output, TextWriter.Null));

        var names = Directory.GetFiles(_dir.Root).Select(Path.GetFileName).ToHashSet();
        foreach (var size in IconExport.PngSizes) Assert.Contains($"lanehold-{size}.png", names);
        Assert.Contains("lanehold.ico", names);
        Assert.Contains("lanehold.icns", names);
        Assert.All(Directory.GetFiles(_dir.Root), f => Assert.True(new FileInfo(f).Length > 100, f));
    }

    [Theory]
    [InlineData("")]
    [InlineData("--out")]
    [InlineData("--out a b")]
    [InlineData("--out=")]
    [InlineData("--dir a")]
    public void A_bad_icon_command_line_exits_2(string line)
    {
        // Removing empty entries turns the empty line into no arguments at all, not one empty
        // argument.
        var args = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var error = new StringWriter();
        Assert.Equal(2, IconExport.Run(args, TextWriter.Null, error));
        Assert.Contains(IconExport.Usage, error.ToString());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_exits_1_with_the_reason()
    {
        // A file already holds the output path, so it cannot serve as a folder whatever rights the
        // user has.
        var blocked = _dir.Write("a file", "blocked");
        var error = new StringWriter();
        Assert.Equal(1, IconExport.Run([$"--out={blocked}"], TextWriter.Null, error));
        Assert.Contains(blocked, error.ToString());
    }
}
