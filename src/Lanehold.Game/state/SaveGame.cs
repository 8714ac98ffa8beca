using Lanehold.Engine;
using static Lanehold.Game.State.GameState;

namespace Lanehold.Game.State;

/// <summary>
/// Copies the saved fields of <see cref="GameState"/> to and from a save store. A key that
/// is missing is created from the field's current (default) value; a stored value that does
/// not fit is repaired entry by entry from that value, so an old or damaged save never
/// stops the game.
/// </summary>
public static class SaveGame
{
    private static readonly ValueRange UpToTen = new(0, 10);

    /// <summary>Every saved field, in the order it is loaded and saved, with its allowed values.</summary>
    public static readonly IReadOnlyList<SaveKey> Keys = new[]
    {
        SaveKey.Number("rate", () => Progress.HasRated, v => Progress.HasRated = v, ValueRange.NotNegative),
        SaveKey.Number("key_sound", () => Preferences.SoundOn, v => Preferences.SoundOn = v, ValueRange.Any),
        SaveKey.Number("key_stage", () => Progress.HighestUnlockedStage, v => Progress.HighestUnlockedStage = v, new(0, Progress.StageCount)),
        SaveKey.Number("idSword", () => Roster.EquippedSwordId, v => Roster.EquippedSwordId = v, new(0, 5)),
        SaveKey.Number("idGun", () => Roster.EquippedGunId, v => Roster.EquippedGunId = v, new(0, 5)),
        SaveKey.Number("idPlayer", () => Roster.SelectedHeroId, v => Roster.SelectedHeroId = v, new(0, 2)),
        SaveKey.Number("totalCoin", () => Wallet.Coins, v => Wallet.Coins = v, ValueRange.NotNegative),
        SaveKey.Number("totalGem", () => Wallet.Gems, v => Wallet.Gems = v, ValueRange.NotNegative),
        SaveKey.Number("totalUnitBattle", () => Roster.OpenSquadSlots, v => Roster.OpenSquadSlots = v, new(2, 4)),
        SaveKey.Number("Tutorial", () => Progress.TutorialStep, v => Progress.TutorialStep = v, new(0, 7)),
        SaveKey.Number("_saveDay", () => Progress.LastDailyRewardDay, v => Progress.LastDailyRewardDay = v, ValueRange.NotNegative),
        SaveKey.Number("countAds", () => Progress.BattlesFinished, v => Progress.BattlesFinished = v, ValueRange.NotNegative),
        SaveKey.Number("countEnemy", () => Progress.EnemiesKilled, v => Progress.EnemiesKilled = v, ValueRange.NotNegative),
        SaveKey.Array("unitListBattle", 4, () => Roster.SquadUnitKinds, v => Roster.SquadUnitKinds = v, new ValueRange(-1, 6)),
        SaveKey.Array("levelCharacter", 3, () => Roster.HeroLevels, v => Roster.HeroLevels = v, new ValueRange(0, 20)),
        SaveKey.Array("levelWeapon", 12, () => Roster.WeaponLevels, v => Roster.WeaponLevels = v, UpToTen),
        SaveKey.Array("levelUnit", 7, () => Roster.UnitLevels, v => Roster.UnitLevels = v, UpToTen),
        // The base always exists; the towers may be unbuilt.
        SaveKey.Array("levelTower", 3, () => Roster.TowerLevels, v => Roster.TowerLevels = v, new(1, 10), UpToTen, UpToTen),
        SaveKey.Array("numberMaxUnit", 7, () => Roster.UnitLimits, v => Roster.UnitLimits = v, new ValueRange(0, 99)),
        SaveKey.Array("numberItems", 3, () => Wallet.ItemCounts, v => Wallet.ItemCounts = v, ValueRange.NotNegative),
        SaveKey.Array("BonusDailyRewards", 10, () => Progress.DailyRewardStates, v => Progress.DailyRewardStates = v, new ValueRange(-1, 1)),
        SaveKey.Array("receiveMision", 25, () => Progress.MissionRewardsTaken, v => Progress.MissionRewardsTaken = v, ValueRange.NotNegative),
        SaveKey.Array("progressMision", 25, () => Progress.MissionProgress, v => Progress.MissionProgress = v, ValueRange.NotNegative),
        SaveKey.Array("star", Progress.StageCount, () => Progress.StageStars, v => Progress.StageStars = v, new ValueRange(0, 3)),
        SaveKey.Array("BonusStage", Progress.StageCount, () => Progress.StageWonBefore, v => Progress.StageWonBefore = v, new ValueRange(-1, 0)),
        SaveKey.Array("BonusGiftcode", 12, () => Progress.GiftCodesRedeemed, v => Progress.GiftCodesRedeemed = v, new ValueRange(-1, 0)),
    };

    /// <summary>Where repairs are reported; stderr unless a host redirects it.</summary>
    public static Action<string> Log = message => Console.Error.WriteLine(message);

    public static void SaveInt(ISaveStore store, int value, string key) => store.SetInt(key, value);

    public static void SaveArrayInt(ISaveStore store, int[] value, string key) => store.SetIntArray(key, value);

    /// <summary>The stored number; a missing key (or one holding an array) is first set to <paramref name="value"/>.</summary>
    public static int GetInt(ISaveStore store, int value, string key)
    {
        if (store.GetIntArray(key) != null) Repaired(store, $"\"{key}\" holds a list instead of a number; using {value}");
        if (!store.HasKey(key) || store.GetIntArray(key) != null)
            store.SetInt(key, value);
        return store.GetInt(key, value);
    }

    /// <summary>
    /// The stored array with the length of <paramref name="value"/>; a missing key (or one
    /// holding a number) is first set to <paramref name="value"/>. A stored array of another
    /// length keeps the entries it has, takes the rest from <paramref name="value"/> and
    /// loses any extra ones.
    /// </summary>
    public static int[] GetArrayInt(ISaveStore store, int[] value, string key)
    {
        var stored = store.GetIntArray(key);
        if (stored == null)
        {
            if (store.HasKey(key)) Repaired(store, $"\"{key}\" holds a number instead of a list; using the defaults");
            store.SetIntArray(key, value);
            stored = store.GetIntArray(key) ?? (int[])value.Clone();
        }
        if (stored.Length == value.Length) return stored;

        Repaired(store, $"\"{key}\" holds {stored.Length} entries instead of {value.Length}; repaired");
        var fitted = (int[])value.Clone();
        System.Array.Copy(stored, fitted, Math.Min(stored.Length, fitted.Length));
        return fitted;
    }

    /// <summary>Loads every saved field in order, creating missing keys from the current values.</summary>
    public static void LoadGame(ISaveStore store)
    {
        foreach (var k in Keys)
        {
            if (k.IsArray) LoadArray(store, k);
            else LoadNumber(store, k);
        }
    }

    /// <summary>Stores every saved field in order and makes it durable.</summary>
    public static void SaveAllGame(ISaveStore store)
    {
        foreach (var k in Keys)
        {
            if (k.IsArray) SaveArrayInt(store, k.GetArray(), k.Name);
            else SaveInt(store, k.GetInt(), k.Name);
        }
        store.Flush();
    }

    /// <summary>Says what was repaired, and lets the store keep the file as it was before it is rewritten.</summary>
    private static void Repaired(ISaveStore store, string what)
    {
        Log("save: " + what);
        store.NoteRepair(what);
    }

    private static void LoadNumber(ISaveStore store, SaveKey k)
    {
        var fallback = k.GetInt();
        var v = GetInt(store, fallback, k.Name);
        if (!k.RangeOf(0).Contains(v))
        {
            Repaired(store, $"\"{k.Name}\" = {v} is out of range; using {fallback}");
            v = fallback;
        }
        k.SetInt(v);
    }

    private static void LoadArray(ISaveStore store, SaveKey k)
    {
        var fallback = k.GetArray();
        var a = GetArrayInt(store, fallback, k.Name);
        for (var i = 0; i < a.Length; i++)
        {
            if (k.RangeOf(i).Contains(a[i])) continue;
            Repaired(store, a[i] == SaveFileReader.Unreadable
                ? $"\"{k.Name}\"[{i}] could not be read; using {fallback[i]}"
                : $"\"{k.Name}\"[{i}] = {a[i]} is out of range; using {fallback[i]}");
            a[i] = fallback[i];
        }
        k.SetArray(a);
    }
}
