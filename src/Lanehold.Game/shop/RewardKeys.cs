using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop;

/// <summary>The keys of the daily reward, receipt and mission boards, kept together so they never clash.</summary>
public static class RewardKeys
{
    public static readonly BoundKey Close = new(GameAction.Back);

    /// <summary>Claim the reward of day i + 1: the number row, 0 standing for day 10.</summary>
    public static readonly Key[] ClaimDay =
    {
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5,
        Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0,
    };

    public static readonly BoundKey ReceiptOk = new(GameAction.Confirm);
    public const Key ReceiptOkAlt = Key.Space;

    /// <summary>Scrolling the mission list one row, or to either end.</summary>
    public const Key ScrollUp = ScrollList.ScrollUp, ScrollDown = ScrollList.ScrollDown, ScrollTop = ScrollList.ScrollTop, ScrollBottom = ScrollList.ScrollBottom;

    /// <summary>Claim the mission in the n-th visible row of the list.</summary>
    public static readonly Key[] ClaimRow = { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5 };
}
