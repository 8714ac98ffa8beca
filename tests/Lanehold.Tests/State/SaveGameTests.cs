/*
 * Checks how the table SaveGame.Keys carries game state into a save store and back. Tests mostly
 * reach the state through the table's own accessors, so one loop covers numbers and arrays alike,
 * and read Wallet, Roster, Progress or BattleState directly where a particular field matters. The
 * relaunch and damaged-file tests go through a JsonSaveStore on SavePath, while the others use a
 * MemorySaveStore. The state is static, so a test that loads after changing it resets it first,
 * and repairs show up as lines in Logged.
 */
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Tests.State;

public class SaveGameTests : StateTestBase
{
    // The save layout: these names and this order are what older saves hold.
    private static readonly string[] Layout =
    {
        "rate", "key_sound", "key_stage", "idSword", "idGun", "idPlayer", "totalCoin", "totalGem",
        "totalUnitBattle", "Tutorial", "_saveDay", "countAds", "countEnemy", "unitListBattle",
        "levelCharacter", "levelWeapon", "levelUnit", "levelTower", "numberMaxUnit", "numberItems",
        "BonusDailyRewards", "receiveMision", "progressMision", "star", "BonusStage", "BonusGiftcode",
    };

    /// <summary>
    /// Single also makes a missing or repeated name fail here.
    /// </summary>
    private static SaveKey Key(string name) => SaveGame.Keys.Single(k => k.Name == name);

    private static object Value(string name) => Key(name) is { IsArray: true } k ? k.GetArray() : Key(name).GetInt();

    /// <summary>
    /// Resets the live state as a side effect, so the defaults have to be taken before LoadGame
    /// fills the fields.
    /// </summary>
    private static Dictionary<string, object> Defaults()
    {
        GameState.ResetToDefaults();
        return SaveGame.Keys.ToDictionary(k => k.Name, k => Value(k.Name));
    }

    [Fact]
    public void Table_matches_the_layout_and_the_field_lengths()
    {
        // Compares order as well as names, so a swapped pair fails too.
        Assert.Equal(Layout, SaveGame.Keys.Select(k => k.Name));
        Assert.All(SaveGame.Keys.Where(k => k.IsArray), k => Assert.Equal(k.Length, k.GetArray().Length));
    }

    [Fact]
    public void First_launch_creates_every_key_with_its_default()
    {
        var defaults = Defaults();
        var store = new MemorySaveStore();
        SaveGame.LoadGame(store);

        Assert.Equal(Layout, store.Keys);
        foreach (var k in SaveGame.Keys)
        {
            Assert.Equal(defaults[k.Name], Value(k.Name));
            // The int.MinValue fallback keeps an absent key from passing as one stored with 0.
            Assert.Equal(defaults[k.Name], k.IsArray ? store.GetIntArray(k.Name) : store.GetInt(k.Name, int.MinValue));
        }
        Assert.Empty(Logged);
    }

    /// <summary>A value in range and different from the default, varied by entry so a shuffle would show.</summary>
    private static int Other(SaveKey k, int index, int def)
    {
        // The offset is 1 to 3, depending on the index. With default 0 at index 4 the candidates
        // are 2, -2, 1 and -1, so a range of 0 to 1 rejects the first two and yields 1.
        foreach (var c in new[] { def + 1 + index % 3, def - 1 - index % 3, def + 1, def - 1 })
            if (k.RangeOf(index).Contains(c)) return c;
        // Reached when the range holds none of the candidates, which would leave nothing to tell a
        // saved value from a default.
        throw new InvalidOperationException(k.Name);
    }

    [Fact]
    public void Every_saved_value_survives_a_relaunch()
    {
        var expected = new Dictionary<string, object>();
        foreach (var k in SaveGame.Keys)
        {
            if (k.IsArray) k.SetArray(k.GetArray().Select((v, i) => Other(k, i, v)).ToArray());
            else k.SetInt(Other(k, 0, k.GetInt()));
            expected[k.Name] = Value(k.Name);
        }
        SaveGame.SaveAllGame(new JsonSaveStore(SavePath));

        // Without this reset the values set above would still be in the static fields, and the
        // comparison would pass even if nothing had been loaded. The second store instance
        // likewise has to get its data from the file.
        GameState.ResetToDefaults();
        SaveGame.LoadGame(new JsonSaveStore(SavePath));

        foreach (var k in SaveGame.Keys) Assert.Equal(expected[k.Name], Value(k.Name));
        Assert.Empty(Logged);
    }

    [Fact]
    public void Save_writes_every_key_then_flushes_and_leaves_unsaved_fields_out()
    {
        Wallet.Coins = 1234;
        BattleState.SelectedStage = 7;
        BattleState.HasWon = true;
        var store = new MemorySaveStore();
        SaveGame.SaveAllGame(store);

        Assert.Equal(Layout, store.Keys);
        Assert.Equal(1, store.FlushCount);
        Assert.Equal(1234, store.GetInt("totalCoin"));

        GameState.ResetToDefaults();
        SaveGame.LoadGame(store);
        Assert.Equal(1234, Wallet.Coins);
        // Neither battle field has a key in the layout, so both keep the value from the reset
        // instead of the 7 and true set before saving.
        Assert.Equal(0, BattleState.SelectedStage);
        Assert.False(BattleState.HasWon);
    }

    [Fact]
    public void An_older_save_keeps_its_keys_and_gains_the_missing_ones()
    {
        var store = new MemorySaveStore();
        store.SetInt("totalCoin", 77);
        store.SetIntArray("star", Enumerable.Repeat(2, 90).ToArray());
        SaveGame.LoadGame(store);

        Assert.Equal(77, Wallet.Coins);
        Assert.All(Progress.StageStars, s => Assert.Equal(2, s));
        Assert.Equal(100, Wallet.Gems);
        Assert.Equal(new[] { 1, 0, 0 }, Roster.HeroLevels);
        // Two keys were there beforehand, so loading has to add exactly the rest. Only the count
        // is compared, not the order.
        Assert.Equal(Layout.Length, store.Keys.Count());
        Assert.Equal(100, store.GetInt("totalGem"));
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_fresh()
    {
        // The text breaks off inside an array, so it is not valid JSON. The complete totalCoin
        // entry before the break would show up as 99999 if any of it were used.
        File.WriteAllText(SavePath, "{\"totalCoin\": 99999, \"levelUnit\": [1,");
        var defaults = Defaults();
        var store = new JsonSaveStore(SavePath);
        SaveGame.LoadGame(store);

        Assert.Contains(Directory.GetFiles(Dir), f => Path.GetFileName(f).StartsWith("save.json.corrupt-"));
        foreach (var k in SaveGame.Keys) Assert.Equal(defaults[k.Name], Value(k.Name));

        SaveGame.SaveAllGame(store);
        // A new store reads the file back, showing that saving works again after the damage and
        // writes the default 10000.
        Assert.Equal(10000, new JsonSaveStore(SavePath).GetInt("totalCoin"));
    }

    /// <summary>
    /// Each row holds a key, the stored array and the array expected after loading. Short arrays
    /// are filled from the defaults, long ones are cut, and an entry out of range takes the default
    /// of its own position: in levelTower 0 becomes 1 at the first place, 11 becomes 0 at the
    /// third, and the 3 between them stays.
    /// </summary>
    public static TheoryData<string, int[], int[]> BadArrays => new()
    {
        { "levelWeapon", new[] { 2, 3 }, new[] { 2, 3, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0 } },
        { "unitListBattle", new[] { 0, 1, 2, 3, 4, 5 }, new[] { 0, 1, 2, 3 } },
        { "numberItems", Array.Empty<int>(), new[] { 1, 1, 1 } },
        { "levelTower", new[] { 0, 3, 11 }, new[] { 1, 3, 0 } },
        { "unitListBattle", new[] { 6, 7, -2, -1 }, new[] { 6, -1, -1, -1 } },
        { "levelCharacter", new[] { 21, 20, -1 }, new[] { 1, 20, 0 } },
        { "BonusDailyRewards", new[] { 1, 0, 2, -1 }, new[] { 1, 0, -1, -1, -1, -1, -1, -1, -1, -1 } },
        { "numberItems", new[] { -4, 12, 0 }, new[] { 1, 12, 0 } },
    };

    [Theory, MemberData(nameof(BadArrays))]
    public void A_stored_array_that_does_not_fit_is_repaired_entry_by_entry(string key, int[] stored, int[] expected)
    {
        var store = new MemorySaveStore();
        store.SetIntArray(key, stored);
        SaveGame.LoadGame(store);
        Assert.Equal(expected, Key(key).GetArray());
        Assert.NotEmpty(Logged);
    }

    /// <summary>
    /// Rows give key, stored number and expected number. The pairs 90 and 91, and 4 and 5, sit on
    /// either side of an upper limit, while -7 for key_sound shows that a negative number can be in
    /// range.
    /// </summary>
    [Theory]
    [InlineData("idPlayer", 3, 0)]
    [InlineData("idSword", -1, 0)]
    [InlineData("idGun", 6, 0)]
    [InlineData("totalCoin", -5, 10000)]
    [InlineData("Tutorial", 8, 0)]
    [InlineData("key_stage", 91, 0)]
    [InlineData("key_stage", 90, 90)]
    [InlineData("totalUnitBattle", 5, 2)]
    [InlineData("totalUnitBattle", 4, 4)]
    [InlineData("key_sound", -7, -7)]
    public void A_stored_number_out_of_range_takes_the_default(string key, int stored, int expected)
    {
        var store = new MemorySaveStore();
        store.SetInt(key, stored);
        SaveGame.LoadGame(store);
        Assert.Equal(expected, Key(key).GetInt());
        // A kept value must log nothing and a replaced one must log something. This works because
        // no rejected row stores a number equal to its default.
        Assert.Equal(stored != expected, Logged.Count > 0);
    }

    [Fact]
    public void A_key_of_the_wrong_kind_is_replaced_by_the_default()
    {
        // Covers both directions, an array under a number key and a number under an array key. The
        // store is checked too, because loading must overwrite the wrong entry there as well.
        var store = new MemorySaveStore();
        store.SetIntArray("totalCoin", new[] { 5 });
        store.SetInt("levelUnit", 3);
        SaveGame.LoadGame(store);

        Assert.Equal(10000, Wallet.Coins);
        Assert.Equal(new[] { 1, 0, 0, 0, 0, 0, 0 }, Roster.UnitLevels);
        Assert.Equal(10000, store.GetInt("totalCoin"));
        Assert.Equal(Roster.UnitLevels, store.GetIntArray("levelUnit"));
    }

    [Fact]
    public void Get_operations_create_a_missing_key_first()
    {
        var store = new MemorySaveStore();
        Assert.Equal(5, SaveGame.GetInt(store, 5, "x"));
        // The fallback 9 is ignored because the call before already stored 5 under this key.
        Assert.Equal(5, SaveGame.GetInt(store, 9, "x"));
        Assert.Equal(new[] { 1, 2 }, SaveGame.GetArrayInt(store, new[] { 1, 2 }, "a"));
        Assert.Equal(new[] { 1, 2 }, SaveGame.GetArrayInt(store, new[] { 7, 8 }, "a"));
    }
}
