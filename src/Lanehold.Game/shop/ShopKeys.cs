using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Shop;

/// <summary>The keys of the hub's buttons and of the shop's boards, each shown on its button; most are the player's bindings.</summary>
public static class ShopKeys
{
    // ----- the hub
    // board buttons, in board index order: hero, weapon, unit, tower, exchange
    public static readonly BoundKey[] Boards =
    {
        new(GameAction.HeroBoard), new(GameAction.WeaponBoard), new(GameAction.UnitBoard), new(GameAction.TowerBoard), new(GameAction.ExchangeBoard),
    };
    public static readonly BoundKey Settings = new(GameAction.Settings);
    public static readonly BoundKey Missions = new(GameAction.Missions);
    public static readonly BoundKey Gift = new(GameAction.Gift);
    public static readonly BoundKey GiftCode = new(GameAction.GiftCode);
    public static readonly BoundKey Leaderboard = new(GameAction.Leaderboard);
    public static readonly BoundKey Rate = new(GameAction.Rate);
    public static readonly BoundKey Daily = new(GameAction.Daily);
    // Enter belongs to the tour's pointing hand, so the battle button takes B and Space
    public static readonly BoundKey Battle = new(GameAction.ToBattle);
    public const Key BattleAlt = Key.Space;

    // ----- the options board
    public static readonly BoundKey SettingClose = new(GameAction.Back);

    // ----- the hero and weapon boards (an open board holds the keys, so these may repeat the hub's)
    public static readonly BoundKey Upgrade = new(GameAction.Upgrade);
    public static readonly BoundKey Pick = new(GameAction.Pick);
    public static readonly BoundKey Close = new(GameAction.Back);
    public static readonly BoundKey SwordTab = new(GameAction.SwordsTab);
    public static readonly BoundKey GunTab = new(GameAction.GunsTab);

    /// <summary>The n-th item of a list on a board (heroes, the weapons of the open tab).</summary>
    public static Key Item(int n) => Key.Digit1 + n;
}
