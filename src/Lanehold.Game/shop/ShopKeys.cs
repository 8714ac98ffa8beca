using Lanehold.Engine;

namespace Lanehold.Game;

/// <summary>The keys of the hero and weapon boards, each shown on its button.</summary>
public static class ShopKeys
{
    public const Key Upgrade = Key.U;
    public const Key Pick = Key.P;
    public const Key Close = Key.Escape;
    public const Key SwordTab = Key.Q;
    public const Key GunTab = Key.E;

    /// <summary>The n-th item of a list on a board (heroes, the weapons of the open tab).</summary>
    public static Key Item(int n) => Key.Digit1 + n;
}
