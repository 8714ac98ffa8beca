/*
 * Gives each instance its own directory under the system's temporary path, with a GUID in the name
 * so tests running in parallel do not collide.
 */
namespace Lanehold.Tests.Files;

/// <summary>A temporary folder that goes when the test ends.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "lanehold-test-" + Guid.NewGuid().ToString("N"));

    public ScratchFolder() => Directory.CreateDirectory(Root);

    public string this[params string[] parts] => Path.Combine([Root, .. parts]);

    public string Write(string text, params string[] parts)
    {
        var path = this[parts];
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose()
    {
        // A file still held open must not fail the test; the folder is then left behind.
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}
