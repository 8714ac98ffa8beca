using Lanehold.Engine;

namespace Lanehold.Game.State;

/// <summary>
/// The whole game state: progress, currencies, what the player owns and has chosen, the
/// shared battle lists and the fixed balance tables. Every subsystem reads and writes these
/// fields in place; the save game copies the saved ones to and from the store.
/// </summary>
public static class GameManager
{
    // Defaults live in ResetToDefaults alone, so a fresh launch and a reset cannot disagree.
    static GameManager() => ResetToDefaults();

    // Saved scalars.
    public static int rate;
    public static int key_sound;
    public static int key_stage;
    public static int idSword;
    public static int idGun;
    public static int idPlayer;
    public static int totalCoin;
    public static int totalGem;
    public static int totalUnitBattle;
    public static int Tutorial;
    public static int _saveDay;
    public static int countAds;
    public static int countEnemy;

    // Scalars that live only for the running application.
    public static int TutorialNoSave;
    public static int stage;
    public static int countDailyReward;
    public static int BonusGift;
    public static int FakeIdSword;
    public static int FakeIdGun;
    public static bool isWin;
    public static bool isLose;

    // Saved arrays (fixed lengths; a level of 0 means not owned).
    public static int[] unitListBattle;
    public static int[] levelCharacter;
    public static int[] levelWeapon;
    public static int[] levelUnit;
    public static int[] levelTower;
    public static int[] numberMaxUnit;
    public static int[] numberItems;
    public static int[] BonusDailyRewards;
    public static int[] receiveMision;
    public static int[] progressMision;
    public static int[] star;
    public static int[] BonusStage;
    public static int[] BonusGiftcode;

    // Battle-time state, reset by the battle set-up.
    public static int[] numberUnitBattle;
    /// <summary>Live enemies of the running battle; entries may be destroyed objects, which readers skip.</summary>
    public static List<GameObject> Enemy;
    /// <summary>The hero, the player's base and the allied units; entries may be destroyed objects.</summary>
    public static List<GameObject> AllUnit;

    /// <summary>Gift codes, taken from the build settings at start.</summary>
    public static string[] codeGame;

    public const int StageCount = 90;

    /// <summary>Puts every field back to its first-launch value.</summary>
    public static void ResetToDefaults()
    {
        rate = 0;
        key_sound = 1;
        key_stage = 0;
        idSword = 0;
        idGun = 0;
        idPlayer = 0;
        totalCoin = 10000;
        totalGem = 100;
        totalUnitBattle = 2;
        Tutorial = 0;
        _saveDay = 0;
        countAds = 0;
        countEnemy = 0;

        TutorialNoSave = 0;
        stage = 0;
        countDailyReward = 0;
        BonusGift = 0;
        FakeIdSword = 0;
        FakeIdGun = 0;
        isWin = false;
        isLose = false;

        unitListBattle = Filled(4, -1);
        levelCharacter = new[] { 1, 0, 0 };
        levelWeapon = new[] { 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0 };
        levelUnit = new[] { 1, 0, 0, 0, 0, 0, 0 };
        levelTower = new[] { 1, 0, 0 };
        numberMaxUnit = new[] { 1, 3, 1, 2, 1, 1, 1 };
        numberItems = new[] { 1, 1, 1 };
        BonusDailyRewards = Filled(10, -1);
        receiveMision = new int[25];
        progressMision = new int[25];
        star = new int[StageCount];
        BonusStage = Filled(StageCount, -1);
        BonusGiftcode = Filled(12, -1);

        numberUnitBattle = new int[7];
        Enemy = new List<GameObject>();
        AllUnit = new List<GameObject>();

        codeGame = GameSettings.Current.GiftCodes.ToArray();
    }

    private static int[] Filled(int length, int value)
    {
        var a = new int[length];
        Array.Fill(a, value);
        return a;
    }

    public static readonly string[] nameHero = { "Duri Rav", "Venus", "Zozo Ded" };

    public static readonly string[] nameUnit =
        { "Guardian", "Soldier", "Sniper", "Flame", "Nurse", "Artillery", "Robot" };

    // Texts as the game has always shown them, odd spacing and spelling included.
    public static readonly string[] nameMissionVN =
    {
        "Siêu nhân Mega đạt cấp 10",
        "Siêu nhân Venus đạt cấp 10",
        "Siêu nhân Dark đạt cấp 10",
        "Vượt qua 15 màn",
        "Vượt qua 30 màn",
        "Vượt qua 45 màn",
        "Vượt qua 60 màn",
        "Vượt qua 75 màn",
        "Chiến thắng 100 trận đấu",
        "Chiến thắng 500 trận đấu",
        "Chiến thắng 1000 trận đấu",
        "Tiêu diệt 500 kẻ thù",
        "Tiêu diệt 1000 kẻ thù",
        "Tiêu diệt 5000 kẻ thù",
        "Tiêu diệt 10000 kẻ thù",
        "Tiêu diệt 40000 kẻ thù",
        "Sử dụng 5 bình máu",
        "Sử dụng 10 bình tấn công",
        "Nâng cấp nhà lên level 5",
        "Sử dụng 12 lần kỹ năng",
        "Đạt tổng cộng 15 sao",
        "Đạt tổng cộng 45 sao",
        "Đạt tổng cộng 100 sao",
        "Đạt tổng cộng 180 sao",
        "Đạt tổng cộng 270 sao",
    };

    public static readonly string[] nameMissionEN =
    {
        "Duri Rav is 10 level",
        "Venus is 10 level",
        "Zozo Ded is 10 level",
        "Cleared 15 stages",
        "Cleared 30 stages",
        "Cleared 45 stages",
        "Cleared 60 stages",
        "Cleared 75 stages",
        "Win 100 battles",
        "Win 500 battles",
        "Win 1000 battles",
        "Kill 500 Enemies",
        "Kill 1000 Enemies",
        "Kill 5000 Enemies",
        "Kill 10000 Enemies",
        "Kill 40000 Enemies",
        "Use 8 Healing Potions",
        "Use 10 Attack Potions ",
        "Upgarde Barracks to  5 level",
        "Use 12 Skill",
        "Earn 15 stars",
        "Earn 45 stars",
        "Earn 100 stars",
        "Earn 180 stars",
        "Earn 270 stars",
    };

    /// <summary>
    /// Enemy kinds each stage sends, by stage index. Kinds 0..11 are ordinary; a boss
    /// (12 or more) always stands last.
    /// </summary>
    public static readonly int[][] DataEnemy =
    {
        new[] { 0, 2 },
        new[] { 2, 5 },
        new[] { 2, 3 },
        new[] { 1, 2 },
        new[] { 0, 1, 2, 5 },
        new[] { 1, 2 },
        new[] { 0, 1, 2 },
        new[] { 0, 1 },
        new[] { 0, 5 },
        new[] { 0, 1, 2, 5 },
        new[] { 3, 2 },
        new[] { 0, 1, 3 },
        new[] { 0, 1, 3 },
        new[] { 1, 5, 2 },
        new[] { 1, 3, 4, 12 },
        new[] { 0, 1, 7 },
        new[] { 0, 9, 2, 5 },
        new[] { 0, 1, 4 },
        new[] { 0, 2, 4 },
        new[] { 3, 2, 4, 7 },
        new[] { 1, 10, 11 },
        new[] { 0, 10, 2, 11 },
        new[] { 9, 6, 5, 1 },
        new[] { 0, 3, 2, 4 },
        new[] { 1, 2, 10, 5 },
        new[] { 0, 3, 2, 4 },
        new[] { 0, 7, 1, 4 },
        new[] { 0, 1, 3 },
        new[] { 7, 6, 9 },
        new[] { 10, 2, 11, 13 },
        new[] { 1, 5, 4 },
        new[] { 3, 2, 4 },
        new[] { 1, 7, 2, 0 },
        new[] { 10, 2 },
        new[] { 10, 1 },
        new[] { 5, 1, 4, 8 },
        new[] { 0, 3, 8 },
        new[] { 7, 1, 11 },
        new[] { 0, 10, 8 },
        new[] { 7, 1, 11 },
        new[] { 10, 1, 11 },
        new[] { 5, 9, 6, 2, 8 },
        new[] { 9, 6, 8, 11 },
        new[] { 1, 3, 2 },
        new[] { 1, 2, 3, 14 },
        new[] { 0, 7, 2 },
        new[] { 9, 6, 1, 10 },
        new[] { 9, 6, 5, 2 },
        new[] { 0, 9, 6, 3 },
        new[] { 7, 1, 11 },
        new[] { 9, 6, 2, 11, 10 },
        new[] { 10, 11, 5, 7 },
        new[] { 5, 1, 4 },
        new[] { 5, 1, 4, 2 },
        new[] { 4, 8, 11, 3, 5 },
        new[] { 3, 1, 4 },
        new[] { 0, 7, 2, 4 },
        new[] { 0, 1, 10, 11 },
        new[] { 1, 5, 2, 10, 11 },
        new[] { 10, 2, 4, 15 },
        new[] { 10, 1, 4, 8 },
        new[] { 0, 5, 1 },
        new[] { 3, 4, 8 },
        new[] { 11, 2, 8, 4, 3 },
        new[] { 3, 8, 6, 9 },
        new[] { 11, 5, 4 },
        new[] { 0, 10, 11 },
        new[] { 0, 7, 11, 10 },
        new[] { 0, 10, 4, 9, 6 },
        new[] { 0, 2, 9, 6 },
        new[] { 3, 2, 5, 7 },
        new[] { 9, 6, 11, 10 },
        new[] { 0, 5, 3, 8 },
        new[] { 10, 5, 2, 7 },
        new[] { 11, 2, 5, 4, 16 },
        new[] { 9, 6, 11, 8 },
        new[] { 8, 0, 2, 3 },
        new[] { 11, 4, 2 },
        new[] { 10, 2, 8, 4 },
        new[] { 3, 4, 7, 5 },
        new[] { 7, 5, 10 },
        new[] { 11, 7, 3, 8 },
        new[] { 4, 8, 2 },
        new[] { 3, 10, 11, 7 },
        new[] { 0, 5, 3, 7 },
        new[] { 10, 2, 8 },
        new[] { 8, 11, 3, 7 },
        new[] { 10, 6, 9, 8 },
        new[] { 11, 5, 2, 7 },
        new[] { 4, 5, 10, 11, 17 },
    };
}
