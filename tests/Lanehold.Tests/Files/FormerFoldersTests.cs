/*
 * Lays out old and new user folders inside a scratch folder and runs FormerFolders.Move on them as
 * a game start would. The result tells the cases apart: null when there was nothing to do,
 * otherwise a message saying that files were moved or could not be. The files are then read back,
 * since the save must survive in every case.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.Files;

public sealed class FormerFoldersTests : IDisposable
{
    private readonly ScratchFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    private string OldData => _dir["old", "share", "lanehold"];
    private string OldConfig => _dir["old", "config", "lanehold"];
    /// <summary>
    /// Data and settings share one folder here, although the old places were two, so both kinds of
    /// file must arrive side by side.
    /// </summary>
    private UserFolders New => new(_dir["new", "Lanehold"], _dir["new", "Lanehold"], _dir["new", "Lanehold", "logs"]);

    [Fact]
    public void The_old_save_its_backups_and_the_settings_move_and_the_old_save_is_kept_aside()
    {
        _dir.Write("{\"totalCoin\": 777}", "old", "share", "lanehold", "save.json");
        _dir.Write("{\"totalCoin\": 700}", "old", "share", "lanehold", "save.json.bak");
        _dir.Write("{\"Language\": \"vi\"}", "old", "config", "lanehold", "settings.json");

        var said = FormerFolders.Move(OldData, OldConfig, New);

        Assert.Contains("moved", said);
        Assert.Equal("{\"totalCoin\": 777}", File.ReadAllText(Path.Combine(New.Data, "save.json")));
        Assert.Equal("{\"totalCoin\": 700}", File.ReadAllText(Path.Combine(New.Data, "save.json.bak")));
        Assert.Equal("{\"Language\": \"vi\"}", File.ReadAllText(Path.Combine(New.Config, "settings.json")));
        // The old save no longer carries its own name but is kept under the moved suffix. That is
        // also why a second run finds no old save and returns null.
        Assert.False(File.Exists(Path.Combine(OldData, "save.json")));
        Assert.Equal("{\"totalCoin\": 777}", File.ReadAllText(Path.Combine(OldData, "save.json" + FormerFolders.MovedSuffix)));
        Assert.Empty(Directory.GetFiles(New.Data, "*.tmp"));

        // the second start finds nothing to do
        Assert.Null(FormerFolders.Move(OldData, OldConfig, New));
    }

    [Fact]
    public void A_save_in_the_new_place_is_never_overwritten()
    {
        _dir.Write("old", "old", "share", "lanehold", "save.json");
        _dir.Write("new", "new", "Lanehold", "save.json");

        Assert.Null(FormerFolders.Move(OldData, OldConfig, New));
        Assert.Equal("new", File.ReadAllText(Path.Combine(New.Data, "save.json")));
        // Both saves stay as they were: the old one is not even set aside when the new place
        // already has a save.
        Assert.Equal("old", File.ReadAllText(Path.Combine(OldData, "save.json")));
    }

    [Fact]
    public void Nothing_happens_where_old_and_new_are_one_folder_or_there_is_no_old_save()
    {
        _dir.Write("kept", "old", "share", "lanehold", "save.json");
        // The trailing slash makes the two paths differ as text while naming one folder, so a
        // plain string comparison would not notice that they are the same.
        Assert.Null(FormerFolders.Move(OldData, OldConfig, new UserFolders(OldData + "/", OldConfig, _dir["logs"])));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(OldData, "save.json")));

        Assert.Null(FormerFolders.Move(_dir["none"], OldConfig, New));
        // Without an old save the new folder is not even created.
        Assert.False(Directory.Exists(New.Data));
    }

    [Fact]
    public void A_move_that_cannot_be_done_says_so_and_leaves_the_old_save_where_it_was()
    {
        _dir.Write("{\"totalCoin\": 777}", "old", "share", "lanehold", "save.json");
        _dir.Write("in the way", "new"); // a file where the new folder's parent should be

        var said = FormerFolders.Move(OldData, OldConfig, New);

        // The failure comes back as a message, not as an exception, so the caller can go on and
        // report it.
        Assert.Contains("could not move", said);
        Assert.Equal("{\"totalCoin\": 777}", File.ReadAllText(Path.Combine(OldData, "save.json")));
    }
}
