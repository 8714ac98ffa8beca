using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle.Enemies;
using static Lanehold.Game.Battle.HudKit;

namespace Lanehold.Game.Battle;

/// <summary>
/// Both bases' health on the HUD, under the top row: the player's base on the left in green, the enemy's
/// on the right in red, each with its building's picture, so neither scrolls away with the scene.
/// </summary>
public sealed class BaseHealthBars : Component
{
    public SpriteRenderer? HomeFill, FortFill;
    private PlayerBase? _home;
    private EnemyBase? _fort;
    private int _frame;

    public const string HomeTag = "MyHouse", FortTag = "MonsterHouse";
    public static readonly Color HomeColor = Color.Hex(0x5fd35a), FortColor = Color.Hex(0xe8493a);

    public static BaseHealthBars Build(Transform hud)
    {
        var go = hud.GameObject.CreateChild("BaseBars");
        var bars = go.AddComponent<BaseHealthBars>();
        bars.HomeFill = Bar(go.Transform, "Home", HudLayout.HomeBar, "battle_myhouse", HomeColor, iconLeft: true);
        bars.FortFill = Bar(go.Transform, "Fort", HudLayout.FortBar, "battle_monsterhouse", FortColor, iconLeft: false);
        return bars;
    }

    private static SpriteRenderer Bar(Transform parent, string name, HudSpot spot, string icon, Color color, bool iconLeft)
    {
        Sprite(parent, name + "Back", FeelSprites.BarBack, spot.At, spot.Size, HudLayout.OrderBack);
        var fill = Sprite(parent, name + "Fill", FeelSprites.BarFill, spot.At, spot.Size - new Vector2(0.08f, 0.08f), HudLayout.OrderIcon)
            .GetComponent<SpriteRenderer>()!;
        fill.Color = color;
        float side = (spot.Size.X / 2f + 0.3f) * (iconLeft ? -1f : 1f);
        Sprite(parent, name + "Icon", icon, spot.At + new Vector2(side, 0f), new Vector2(0.46f, 0.56f), HudLayout.OrderIcon);
        return fill;
    }

    public override void Update()
    {
        // the bases are looked up by their tags now and then (never by a search that copies the world):
        // they are placed once and only fall
        if ((_frame++ & 31) == 0)
        {
            if (_home == null || !_home.IsAlive()) _home = GameObject.FindWithTag(HomeTag)?.GetComponent<PlayerBase>();
            if (_fort == null || !_fort.IsAlive()) _fort = GameObject.FindWithTag(FortTag)?.GetComponent<EnemyBase>();
        }
        Show(HomeFill, _home != null && _home.IsAlive() ? Share(_home.Health, _home.MaxHealth) : 0f);
        Show(FortFill, _fort != null && _fort.IsAlive() ? Share(_fort.Health, _fort.MaxHealth) : 0f);
    }

    public static float Share(float health, float full) => full > 0f ? Math.Clamp(health / full, 0f, 1f) : 0f;

    /// <summary>The left share of the bar shows, the rest is cut off (as the scene's bars do).</summary>
    private static void Show(SpriteRenderer? fill, float share)
    {
        if (fill != null) fill.ClipRect = new Rect(share - 1f, 0f, 1f, 1f);
    }
}
