using Lanehold.Engine;

namespace Lanehold.Game.Shop;

/// <summary>The keys of the hub's buttons and of the shop's boards, each shown on its button.</summary>
public static class ShopKeys
{
    // ----- the hub
    // board buttons, in board index order: hero, weapon, unit, tower, exchange
    public static readonly Key[] Boards = { Key.H, Key.W, Key.U, Key.T, Key.E };
    public const Key Settings = Key.S;
    public const Key Missions = Key.M;
    public const Key Gift = Key.G;
    public const Key GiftCode = Key.C;
    public const Key Leaderboard = Key.L;
    public const Key Rate = Key.R;
    // Enter belongs to the tour's pointing hand, so the battle button takes B and Space
    public const Key Battle = Key.B;
    public const Key BattleAlt = Key.Space;

    // ----- the hero and weapon boards (an open board holds the keys, so these may repeat the hub's)
    public const Key Upgrade = Key.U;
    public const Key Pick = Key.P;
    public const Key Close = Key.Escape;
    public const Key SwordTab = Key.Q;
    public const Key GunTab = Key.E;

    /// <summary>The n-th item of a list on a board (heroes, the weapons of the open tab).</summary>
    public static Key Item(int n) => Key.Digit1 + n;
}
