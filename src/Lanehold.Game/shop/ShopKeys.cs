using Lanehold.Engine;

namespace Lanehold.Game;

/// <summary>The keys of the hub's buttons and of the settings board, each shown on its button.</summary>
public static class ShopKeys
{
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

    public const Key SettingSound = Key.M;
    public const Key SettingSoundAlt = Key.Enter;
    public const Key SettingClose = Key.Escape;
}
