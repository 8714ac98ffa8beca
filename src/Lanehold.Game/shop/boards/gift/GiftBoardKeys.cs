using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Shop.Boards.Gift;

/// <summary>
/// The keys of the gift, gift-code and currency boards, shown on their buttons. The gift-code board
/// takes typing, so its buttons stay off the letter and digit keys.
/// </summary>
public static class GiftBoardKeys
{
    // random gift board
    public static readonly BoundKey Watch = new(GameAction.Confirm), Decline = new(GameAction.Back);

    // gift-code board
    public static readonly BoundKey Accept = new(GameAction.Confirm), CloseCodeBoard = new(GameAction.Back);
    public const Key Fanpage = Key.F2;
    /// <summary>Field editing: one character back, or the whole entry.</summary>
    public const Key Erase = Key.Backspace;
    public const Key ClearField = Key.Delete;

    // currency board
    public static readonly Key[] Tabs = { Key.Digit1, Key.Digit2 };
    public static readonly Key[] Offers = { Key.Q, Key.W, Key.E, Key.R };
    public static readonly Key[] Items = { Key.Q, Key.W, Key.E };
    public static readonly BoundKey CloseExchange = new(GameAction.Back);
}
