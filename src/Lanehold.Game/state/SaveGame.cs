using Lanehold.Engine;
using static Lanehold.Game.State.GameManager;

namespace Lanehold.Game.State;

/// <summary>
/// Copies the saved fields of <see cref="GameManager"/> to and from a save store. A key that
/// is missing is created from the field's current (default) value; a stored value that does
/// not fit is repaired entry by entry from that value, so an old or damaged save never
/// stops the game.
/// </summary>
public static class SaveGame
{
    private static readonly ValueRange Level10 = new(0, 10);

    /// <summary>Every saved field, in the order it is loaded and saved, with its allowed values.</summary>
    public static readonly IReadOnlyList<SaveKey> Keys = new[]
    {
        SaveKey.Number("rate", () => rate, v => rate = v, ValueRange.NotNegative),
        SaveKey.Number("key_sound", () => key_sound, v => key_sound = v, ValueRange.Any),
        SaveKey.Number("key_stage", () => key_stage, v => key_stage = v, new(0, StageCount)),
        SaveKey.Number("idSword", () => idSword, v => idSword = v, new(0, 5)),
        SaveKey.Number("idGun", () => idGun, v => idGun = v, new(0, 5)),
        SaveKey.Number("idPlayer", () => idPlayer, v => idPlayer = v, new(0, 2)),
        SaveKey.Number("totalCoin", () => totalCoin, v => totalCoin = v, ValueRange.NotNegative),
        SaveKey.Number("totalGem", () => totalGem, v => totalGem = v, ValueRange.NotNegative),
        SaveKey.Number("totalUnitBattle", () => totalUnitBattle, v => totalUnitBattle = v, new(2, 4)),
        SaveKey.Number("Tutorial", () => GameManager.Tutorial, v => GameManager.Tutorial = v, new(0, 7)),
        SaveKey.Number("_saveDay", () => _saveDay, v => _saveDay = v, ValueRange.NotNegative),
        SaveKey.Number("countAds", () => countAds, v => countAds = v, ValueRange.NotNegative),
        SaveKey.Number("countEnemy", () => countEnemy, v => countEnemy = v, ValueRange.NotNegative),
        SaveKey.Array("unitListBattle", 4, () => unitListBattle, v => unitListBattle = v, new ValueRange(-1, 6)),
        SaveKey.Array("levelCharacter", 3, () => levelCharacter, v => levelCharacter = v, new ValueRange(0, 20)),
        SaveKey.Array("levelWeapon", 12, () => levelWeapon, v => levelWeapon = v, Level10),
        SaveKey.Array("levelUnit", 7, () => levelUnit, v => levelUnit = v, Level10),
        // The base always exists; the towers may be unbuilt.
        SaveKey.Array("levelTower", 3, () => levelTower, v => levelTower = v, new(1, 10), Level10, Level10),
        SaveKey.Array("numberMaxUnit", 7, () => numberMaxUnit, v => numberMaxUnit = v, new ValueRange(0, 99)),
        SaveKey.Array("numberItems", 3, () => numberItems, v => numberItems = v, ValueRange.NotNegative),
        SaveKey.Array("BonusDailyRewards", 10, () => BonusDailyRewards, v => BonusDailyRewards = v, new ValueRange(-1, 1)),
        SaveKey.Array("receiveMision", 25, () => receiveMision, v => receiveMision = v, ValueRange.NotNegative),
        SaveKey.Array("progressMision", 25, () => progressMision, v => progressMision = v, ValueRange.NotNegative),
        SaveKey.Array("star", StageCount, () => star, v => star = v, new ValueRange(0, 3)),
        SaveKey.Array("BonusStage", StageCount, () => BonusStage, v => BonusStage = v, new ValueRange(-1, 0)),
        SaveKey.Array("BonusGiftcode", 12, () => BonusGiftcode, v => BonusGiftcode = v, new ValueRange(-1, 0)),
    };

    /// <summary>Where repairs are reported; stderr unless a host redirects it.</summary>
    public static Action<string> Log = message => Console.Error.WriteLine(message);

    public static void SaveInt(ISaveStore store, int value, string key) => store.SetInt(key, value);

    public static void SaveArrayInt(ISaveStore store, int[] value, string key) => store.SetIntArray(key, value);

    /// <summary>The stored number; a missing key (or one holding an array) is first set to <paramref name="value"/>.</summary>
    public static int GetInt(ISaveStore store, int value, string key)
    {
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
            store.SetIntArray(key, value);
            stored = store.GetIntArray(key) ?? (int[])value.Clone();
        }
        if (stored.Length == value.Length) return stored;

        Log($"save: \"{key}\" holds {stored.Length} entries instead of {value.Length}; repaired");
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

    private static void LoadNumber(ISaveStore store, SaveKey k)
    {
        var fallback = k.GetInt();
        var v = GetInt(store, fallback, k.Name);
        if (!k.RangeOf(0).Contains(v))
        {
            Log($"save: \"{k.Name}\" = {v} is out of range; using {fallback}");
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
            Log($"save: \"{k.Name}\"[{i}] = {a[i]} is out of range; using {fallback[i]}");
            a[i] = fallback[i];
        }
        k.SetArray(a);
    }
}
