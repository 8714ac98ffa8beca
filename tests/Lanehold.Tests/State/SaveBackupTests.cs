using Lanehold.Engine;

namespace Lanehold.Tests.State;

/// <summary>The last three good saves rotate beside the save; a save that cannot be read is replaced by the newest good one.</summary>
public class SaveBackupTests : StateTestBase
{
    private string Backup(int n) => JsonSaveStore.BackupPath(SavePath, n);

    /// <summary>One launch that finds the save and changes the coins.</summary>
    private void Session(int coins)
    {
        var store = new JsonSaveStore(SavePath);
        store.SetInt("totalCoin", coins);
        store.Flush();
        store.SetInt("totalCoin", coins + 1); // a second write in the same session does not rotate again
        store.Flush();
    }

    private static int Coins(string path) => new JsonSaveStore(path).GetInt("totalCoin", -1);

    [Fact]
    public void Each_session_rotates_the_last_three_good_saves()
    {
        for (var s = 1; s <= 5; s++) Session(s * 100);
        Assert.Equal(501, Coins(SavePath));
        Assert.Equal(new[] { 401, 301, 201 }, new[] { 1, 2, 3 }.Select(n => Coins(Backup(n))));
        Assert.False(File.Exists(JsonSaveStore.BackupPath(SavePath, 4)));
    }

    [Fact]
    public void A_damaged_save_goes_on_from_the_newest_backup_that_reads_cleanly_and_says_so()
    {
        for (var s = 1; s <= 4; s++) Session(s * 100);
        File.WriteAllText(Backup(1), "{\"totalCoin\": ");   // the newest backup is damaged too
        File.WriteAllText(SavePath, "{\"totalCoin\": 9");

        var store = new JsonSaveStore(SavePath);
        Assert.Equal(201, store.GetInt("totalCoin"));
        Assert.Equal(Backup(2), store.RecoveredFrom);
        Assert.Contains("backup", store.Notice);
        Assert.Equal("{\"totalCoin\": 9", File.ReadAllText(Directory.GetFiles(Dir, "save.json.corrupt-*").Single()));

        store.Flush();
        Assert.Equal(201, Coins(SavePath));
        Assert.Equal(201, Coins(Backup(2))); // the backups themselves are left as they were
    }

    [Fact]
    public void An_empty_save_is_not_kept_aside_but_a_backup_is_used()
    {
        Session(100);
        Session(200);
        File.WriteAllBytes(SavePath, Array.Empty<byte>());
        var store = new JsonSaveStore(SavePath);
        Assert.Equal(101, store.GetInt("totalCoin"));
        Assert.Empty(Directory.GetFiles(Dir, "*.corrupt-*"));

        Assert.Contains("backup", store.Notice);

        // with no backup, an empty file is just no save yet: nothing to tell
        File.Delete(Backup(1));
        File.WriteAllBytes(SavePath, Array.Empty<byte>());
        var fresh = new JsonSaveStore(SavePath);
        Assert.False(fresh.HasKey("totalCoin"));
        Assert.Null(fresh.Notice);
    }
}
