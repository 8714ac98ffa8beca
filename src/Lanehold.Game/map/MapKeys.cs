using Lanehold.Engine;
using Lanehold.Game.Ui;
using Lanehold.Game.State;

namespace Lanehold.Game.Map;

/// <summary>Every key of the menu, the map and the squad board, in one place (each is shown on its control); most are the player's bindings.</summary>
public static class MapKeys
{
    public static readonly BoundKey MenuStart = new(GameAction.Confirm);
    public const Key MenuStartAlt = Key.Space;
    public const Key MenuOptions = Key.O, MenuQuit = Key.Q;

    /// <summary>A page's fifteen stage buttons: the three rows of the grid on three rows of the keyboard.</summary>
    public static readonly Key[] Stage =
    {
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5,
        Key.Q, Key.W, Key.E, Key.R, Key.T,
        Key.A, Key.S, Key.D, Key.F, Key.G,
    };

    /// <summary>Opens the furthest unlocked stage, the one marked to play next.</summary>
    public static readonly BoundKey NextStage = new(GameAction.Confirm);

    public static readonly BoundKey NextPage = new(GameAction.NextPage), BackPage = new(GameAction.PreviousPage), BackToShop = new(GameAction.Back);

    /// <summary>The seven unit boxes of the squad board, by kind.</summary>
    public static readonly Key[] Unit = { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7 };

    public static readonly BoundKey UnitsTab = new(GameAction.UnitsTab), EnemiesTab = new(GameAction.EnemiesTab), BuySlot = new(GameAction.BuySlot);
    public static readonly BoundKey Yes = new(GameAction.Confirm), No = new(GameAction.Back);
    public const Key YesAlt = Key.Y, NoAlt = Key.N;
    public static readonly BoundKey Start = new(GameAction.Confirm), Close = new(GameAction.Back);
    public const Key StartAlt = Key.Space;

    /// <summary>How a key is written on its control.</summary>
    public static string Label(Key k) => KeyNames.Short(k);
}
