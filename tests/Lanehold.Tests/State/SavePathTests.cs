/*
 * Checks what JsonSaveStore and SaveLock do when the save path is not a plain file. Nodes such as
 * a FIFO, a device or a folder must stay untouched, with the store running in memory only and
 * CanSave false. Links are followed, so data, backup and lock all land at the target while the
 * link itself remains. FileProbe tells the kind of node before and after.
 */
using System.Diagnostics;
using Lanehold.Engine;

namespace Lanehold.Tests.State;

/// <summary>A save path that is no regular file is neither read nor replaced; a link is written through.</summary>
public class SavePathTests : StateTestBase
{
    /// <summary>
    /// Gives false on Windows and when mkfifo exits with an error, so the caller has to assert the
    /// result before relying on the FIFO.
    /// </summary>
    private static bool MakeFifo(string path)
    {
        if (OperatingSystem.IsWindows()) return false;
        using var p = Process.Start(new ProcessStartInfo("mkfifo", path) { UseShellExecute = false })!;
        p.WaitForExit();
        return p.ExitCode == 0;
    }

    /// <summary>
    /// The first text picks the setup in the switch below, and the second must appear in the notice
    /// shown to the player.
    /// </summary>
    public static TheoryData<string, string> Nodes => new()
    {
        { "fifo", "a FIFO" },
        { "link to /dev/zero", "a character device" },
        { "/dev/null", "a character device" },
        { "folder", "a folder" },
    };

    [Theory]
    [MemberData(nameof(Nodes))]
    public void A_node_that_is_not_a_file_is_left_as_it_is_and_the_game_goes_on_unsaved(string node, string said)
    {
        if (OperatingSystem.IsWindows()) return;
        var path = SavePath;
        switch (node)
        {
            case "fifo": Assert.True(MakeFifo(path)); break;
            case "link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "/dev/null": path = "/dev/null"; break;
            case "folder": Directory.CreateDirectory(Path.Combine(path, "inside")); break;
        }
        var before = FileProbe.KindOf(path);

        var store = new JsonSaveStore(path); // opening a FIFO or reading /dev/zero would never return
        store.SetInt("totalCoin", 5);
        store.Flush();
        // The second Flush shows that the refusal is logged once, not once per attempt; the single
        // log line is asserted below.
        store.Flush();

        Assert.False(store.CanSave);
        // Null with held false and problem null means there is nothing to lock, as distinct from a
        // lock held elsewhere or an error.
        Assert.Null(SaveLock.TryTake(path, out var held, out var problem)); // and no lock file beside it
        Assert.Equal((false, null), (held, problem));
        Assert.False(File.Exists(SaveLock.LockPathFor(path)));
        Assert.Equal(before, FileProbe.KindOf(path));
        Assert.Contains(said, store.Notice);
        Assert.Single(Logged, l => l.Contains("without saving"));
        // With /dev/null nothing is created in the scratch folder, so there is no save.json to
        // list.
        if (path != "/dev/null") Assert.Equal(new[] { "save.json" }, Directory.GetFileSystemEntries(Dir).Select(Path.GetFileName));
    }

    [Fact]
    public void A_linked_save_is_read_and_written_through_to_its_target()
    {
        var real = Path.Combine(Dir, "real", "target.json");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        File.WriteAllText(real, "{\"totalCoin\": 5}");
        // The link text is relative and counts from the link's own folder, not from the working
        // directory of the process.
        File.CreateSymbolicLink(SavePath, Path.Combine("real", "target.json"));

        var store = new JsonSaveStore(SavePath);
        Assert.Equal(5, store.GetInt("totalCoin"));
        store.SetInt("totalCoin", 6);
        store.Flush();

        Assert.Equal(FileKind.Link, FileProbe.KindOf(SavePath));
        Assert.Equal(6, new JsonSaveStore(real).GetInt("totalCoin"));
        // the backup and the lock sit beside the target, so the link and the target are one save
        Assert.True(File.Exists(JsonSaveStore.BackupPath(real, 1)));
        Assert.Equal(real + ".lock", SaveLock.LockPathFor(SavePath));
    }

    [Fact]
    public void A_dangling_link_gets_its_target_created_and_a_loop_of_links_is_refused()
    {
        // The target does not exist yet, so writing through the link has to create it. Reading it
        // back by its real path proves that the data did not replace the link.
        var real = Path.Combine(Dir, "later.json");
        File.CreateSymbolicLink(SavePath, real);
        var store = new JsonSaveStore(SavePath);
        store.SetInt("a", 1);
        store.Flush();
        Assert.Equal(1, new JsonSaveStore(real).GetInt("a"));

        var a = Path.Combine(Dir, "a.json");
        var b = Path.Combine(Dir, "b.json");
        // The two links point at each other, so following them never reaches a file; the store
        // must give up and log the loop.
        File.CreateSymbolicLink(a, b);
        File.CreateSymbolicLink(b, a);
        var looped = new JsonSaveStore(a);
        looped.Flush();
        Assert.False(looped.CanSave);
        Assert.Contains(Logged, l => l.Contains("loop"));
    }
}
