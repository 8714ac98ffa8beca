using System.Numerics;

namespace Lanehold.Game.Shop;

/// <summary>Where the hub's pieces stand on the 16:9 view (10 units tall, centred on the camera).</summary>
public static class ShopHubLayout
{
    /// <summary>The five board tiles along the bottom, in board index order.</summary>
    public static readonly Vector2[] BoardTiles =
    {
        new(-6.9f, -3.85f), new(-4.95f, -3.85f), new(-3.0f, -3.85f), new(-1.05f, -3.85f), new(0.9f, -3.85f),
    };
    public static readonly Vector2 TileSize = new(1.75f, 1.75f);
    public static readonly string[] BoardIcons =
        { "shop_icon_hero", "shop_icon_weapon", "shop_icon_unit", "shop_icon_tower", "shop_icon_exchange" };

    public static readonly Vector2 RoundSize = new(1.15f, 1.15f);
    public static readonly Vector2 Settings = new(8.1f, 4.3f);
    public static readonly Vector2 Leaderboard = new(8.1f, 2.55f);
    public static readonly Vector2 Rate = new(8.1f, 0.95f);
    public static readonly Vector2 Daily = new(8.1f, -0.65f);
    public static readonly Vector2 Missions = new(-8.05f, 1.95f);
    public static readonly Vector2 GiftCode = new(-8.05f, 0.35f);
    public static readonly Vector2 Gift = new(-8.05f, -1.25f);

    public static readonly Vector2 Battle = new(5.55f, -3.75f);
    public static readonly Vector2 BattleSize = new(4.4f, 1.75f);

    public static readonly Vector2 Portrait = new(-7.85f, 4.0f);
    public static readonly Vector2 PortraitSize = new(1.6f, 1.6f);
    public static readonly Vector2 HeroName = new(-6.85f, 4.35f);
    public static readonly Vector2 HeroLevel = new(-6.85f, 3.7f);

    public static readonly Vector2 Coins = new(1.2f, 4.4f);
    public static readonly Vector2 Gems = new(4.75f, 4.4f);
    public static readonly Vector2 PillSize = new(3.1f, 0.74f);

    /// <summary>The hero figure's feet and its scale.</summary>
    public static readonly Vector2 Figure = new(-1.2f, -2.05f);
    public const float FigureScale = 1.45f;

    public static readonly Vector2 RedDotOffset = new(0.42f, 0.42f);

    // drawing order within the "Default" layer; boards and the tour's hand sit above on "Layer1"
    public const int OrderFigure = 40;
    public const int OrderUi = 100;
}
