using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Shop.Boards.Daily;

/// <summary>
/// The ten-day reward calendar kept in <see cref="Progress.DailyRewardStates"/>: -1 locked, 0 claimable,
/// 1 claimed. One more day unlocks on each new day of the year the hub is entered; the days are claimed on
/// the daily reward board in any order, and the calendar never starts over.
/// </summary>
public static class DailyCalendar
{
    public const int Locked = -1, Claimable = 0, Claimed = 1;
    public const string BoardPath = "Shop/DailyReward";
    public static readonly Vector3 BoardPosition = new(0f, 0f, -2f);

    /// <summary>The gun "Tremor": entry 8 of the weapon levels, raised up to this level and no further.</summary>
    public const int TremorEntry = 8, TremorTop = 10;
    public const int HeroOfDayTen = 2;

    public enum Payout { Coins, Gems, WeaponLevel, Hero }

    /// <summary>One day's reward and what its receipt shows (picture kind and number).</summary>
    public readonly record struct Reward(Payout What, int Number, int ReceiptKind);

    public static readonly Reward[] Rewards =
    {
        new(Payout.Coins, 1000, 0),
        new(Payout.Gems, 50, 1),
        new(Payout.Coins, 4000, 0),
        new(Payout.Coins, 8000, 0),
        new(Payout.WeaponLevel, 1, 2),
        new(Payout.Gems, 100, 1),
        new(Payout.Coins, 15000, 0),
        new(Payout.Gems, 200, 1),
        new(Payout.Coins, 25000, 0),
        new(Payout.Hero, 1, 3),
    };

    public static int Count => Rewards.Length;

    /// <summary>True while some day is still locked or waiting to be claimed.</summary>
    public static bool AnyLeft()
    {
        foreach (var v in Progress.DailyRewardStates)
            if (v == Locked || v == Claimable) return true;
        return false;
    }

    /// <summary>
    /// The unlocking the hub runs at its set-up: on a day of the year other than the one saved, remembers the
    /// day and makes the first locked reward claimable. Returns the index unlocked, or -1.
    /// </summary>
    public static int UnlockOn(int dayOfYear)
    {
        if (dayOfYear == Progress.LastDailyRewardDay) return -1;
        Progress.LastDailyRewardDay = dayOfYear;
        int i = Array.IndexOf(Progress.DailyRewardStates, Locked);
        if (i >= 0) Progress.DailyRewardStates[i] = Claimable;
        return i;
    }

    /// <summary><see cref="UnlockOn"/> with the day of the device's local date.</summary>
    public static int UnlockToday() => UnlockOn(Platform.Device.LocalNow.DayOfYear);

    /// <summary>True when some day waits to be claimed now.</summary>
    public static bool AnyClaimable() => Array.IndexOf(Progress.DailyRewardStates, Claimable) >= 0;

    /// <summary>
    /// The calendar's part of the hub's set-up, once the tour's shop part is over: unlocks today's reward,
    /// then, on the first hub visit of this run, opens the board when a day can be claimed (a calendar with
    /// only locked or claimed days has nothing to show the player by itself; the hub's button opens it any
    /// time). Returns the board placed, or null.
    /// </summary>
    public static GameObject? RunAtHubSetUp()
    {
        if (!TourProgress.ShopPartOver) return null;
        UnlockToday();
        var board = Progress.DailyRewardChecks == 0 && AnyClaimable() ? OpenBoard() : null;
        Progress.DailyRewardChecks++;
        return board;
    }

    /// <summary>Places the daily reward board as the hub does when it opens it by itself.</summary>
    public static GameObject OpenBoard() => Component.Instantiate(BoardPath, BoardPosition);

    /// <summary>
    /// Pays reward <paramref name="id"/> into the game state. The weapon level is paid only while "Tremor" is
    /// below its top level, the hero only when not yet owned; false when nothing was paid.
    /// </summary>
    public static bool Pay(int id)
    {
        var r = Rewards[id];
        switch (r.What)
        {
            case Payout.Coins:
                Wallet.AddCoins(r.Number);
                return true;
            case Payout.Gems:
                Wallet.AddGems(r.Number);
                return true;
            case Payout.WeaponLevel:
                if (Roster.WeaponLevels[TremorEntry] >= TremorTop) return false;
                Roster.WeaponLevels[TremorEntry] += r.Number;
                return true;
            case Payout.Hero:
                if (Roster.HeroLevels[HeroOfDayTen] != 0) return false;
                Roster.HeroLevels[HeroOfDayTen] = 1;
                return true;
        }
        return false;
    }
}
