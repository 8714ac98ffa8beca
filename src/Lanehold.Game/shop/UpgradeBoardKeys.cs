using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Shop;

/// <summary>
/// The keys of the unit and tower boards, shown on their buttons. None of them is a key the hub opens
/// these boards with, so a quick second press never buys by itself.
/// </summary>
public static class UpgradeBoardKeys
{
    public static readonly BoundKey Close = new(GameAction.Back), Upgrade = new(GameAction.Confirm);
    public const Key UpgradeAlt = Key.Space;

    /// <summary>The key of the kind (or building) button at each index: 1, 2, 3, …</summary>
    public static readonly Key[] Items = { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7 };
}
