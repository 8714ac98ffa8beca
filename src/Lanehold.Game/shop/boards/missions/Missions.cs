using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.State;

namespace Lanehold.Game.Shop.Boards.Missions;

/// <summary>
/// The 25 missions: goals, rewards and the counters copied from other state. A mission is ready to claim
/// when its reward is not yet taken (<see cref="Progress.MissionRewardsTaken"/> 0) and its counter
/// (<see cref="Progress.MissionProgress"/>, never capped) has reached its goal.
/// </summary>
public static class Missions
{
    public const string BoardPath = "Shop/systemMission";

    public static readonly int[] Goals =
    {
        10, 10, 10, 15, 30, 45, 60, 75, 100, 500, 1000, 500, 1000, 5000, 10000, 40000, 8, 10, 5, 12, 15, 45, 100, 180, 270,
    };

    public static int Count => Goals.Length;

    /// <summary>What claiming each mission pays: the amount, and whether it is gems (else coins).</summary>
    public static readonly (int amount, bool gems)[] Rewards =
    {
        (50, true), (50, true), (50, true),                                   // a hero at level 10
        (5000, false), (10000, false), (50, true), (100, true), (150, true),  // stages cleared
        (10000, false), (100, true), (200, true),                             // battles won
        (5000, false), (10000, false), (50, true), (100, true), (300, true),  // enemies killed
        (3000, false), (3000, false), (8000, false), (5000, false),           // potions, barracks, skill
        (5000, false), (15000, false), (50, true), (100, true), (200, true),  // stars
    };

    public static MissionTheme ThemeOf(int m) => m switch
    {
        <= 2 => MissionTheme.Hero,
        <= 7 => MissionTheme.Stages,
        <= 10 => MissionTheme.Wins,
        <= 15 => MissionTheme.Kills,
        16 => MissionTheme.Healing,
        17 => MissionTheme.Power,
        18 => MissionTheme.Barracks,
        19 => MissionTheme.Skill,
        _ => MissionTheme.Stars,
    };

    /// <summary>The mission's name in the device language, as stored.</summary>
    public static string Name(int m) => Platform.IsVietnamese ? Missions.NamesVietnamese[m] : Missions.NamesEnglish[m];

    public static bool IsReady(int m) => Progress.MissionRewardsTaken[m] == 0 && Progress.MissionProgress[m] >= Goals[m];

    /// <summary>The first mission ready to claim, or -1; the hub's red dot shows while there is one.</summary>
    public static int FirstReady()
    {
        for (int m = 0; m < Goals.Length; m++)
            if (IsReady(m)) return m;
        return -1;
    }

    public static bool AnyReady() => FirstReady() >= 0;

    /// <summary>
    /// The counters that are copies of other state, refreshed when the hub starts: hero levels (0 to 2),
    /// the highest unlocked stage (3 to 7), the Barracks level (18) and the sum of all stars (20 to 24).
    /// </summary>
    public static void RefreshDerivedCounters()
    {
        var p = Progress.MissionProgress;
        for (int m = 3; m <= 7; m++) p[m] = Progress.HighestUnlockedStage;
        p[18] = Roster.TowerLevels[0];
        CopyHeroLevels();
        int stars = TotalStars();
        for (int m = 20; m <= 24; m++) p[m] = stars;
    }

    /// <summary>Counters 0 to 2 follow the hero levels; the hero board calls this after each upgrade.</summary>
    public static void CopyHeroLevels()
    {
        for (int h = 0; h < 3; h++) Progress.MissionProgress[h] = Roster.HeroLevels[h];
    }

    public static int TotalStars()
    {
        int sum = 0;
        foreach (var s in Progress.StageStars) sum += s;
        return sum;
    }

    public static readonly string[] NamesVietnamese =
    {
        "Duri Rav đạt cấp 10",
        "Venus đạt cấp 10",
        "Zozo Ded đạt cấp 10",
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
        "Sử dụng 8 bình máu",
        "Sử dụng 10 bình tấn công",
        "Nâng cấp Doanh trại lên cấp 5",
        "Sử dụng 12 lần kỹ năng",
        "Đạt tổng cộng 15 sao",
        "Đạt tổng cộng 45 sao",
        "Đạt tổng cộng 100 sao",
        "Đạt tổng cộng 180 sao",
        "Đạt tổng cộng 270 sao",
    };
    public static readonly string[] NamesEnglish =
    {
        "Raise Duri Rav to level 10",
        "Raise Venus to level 10",
        "Raise Zozo Ded to level 10",
        "Clear 15 stages",
        "Clear 30 stages",
        "Clear 45 stages",
        "Clear 60 stages",
        "Clear 75 stages",
        "Win 100 battles",
        "Win 500 battles",
        "Win 1000 battles",
        "Defeat 500 enemies",
        "Defeat 1000 enemies",
        "Defeat 5000 enemies",
        "Defeat 10000 enemies",
        "Defeat 40000 enemies",
        "Use 8 healing potions",
        "Use 10 attack potions",
        "Upgrade the Barracks to level 5",
        "Use skills 12 times",
        "Earn 15 stars",
        "Earn 45 stars",
        "Earn 100 stars",
        "Earn 180 stars",
        "Earn 270 stars",
    };
}
