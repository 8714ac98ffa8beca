using Lanehold.Engine;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Map;

/// <summary>Every key of the menu, the map and the squad board, in one place (each is shown on its control).</summary>
public static class MapKeys
{
    public const Key MenuStart = Key.Enter, MenuStartAlt = Key.Space, MenuOptions = Key.O, MenuQuit = Key.Q;

    /// <summary>A page's fifteen stage buttons: the three rows of the grid on three rows of the keyboard.</summary>
    public static readonly Key[] Stage =
    {
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5,
        Key.Q, Key.W, Key.E, Key.R, Key.T,
        Key.A, Key.S, Key.D, Key.F, Key.G,
    };

    /// <summary>Opens the furthest unlocked stage, the one marked to play next.</summary>
    public const Key NextStage = Key.Enter;

    public const Key NextPage = Key.Right, BackPage = Key.Left, BackToShop = Key.Escape;

    /// <summary>The seven unit boxes of the squad board, by kind.</summary>
    public static readonly Key[] Unit = { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7 };

    public const Key UnitsTab = Key.U, EnemiesTab = Key.E, BuySlot = Key.B;
    public const Key Yes = Key.Enter, YesAlt = Key.Y, No = Key.Escape, NoAlt = Key.N;
    public const Key Start = Key.Enter, StartAlt = Key.Space, Close = Key.Escape;

    /// <summary>How a key is written on its control.</summary>
    public static string Label(Key k) => k switch
    {
        Key.Left => "←",
        Key.Right => "→",
        _ => BoardKit.KeyName(k),
    };
}
