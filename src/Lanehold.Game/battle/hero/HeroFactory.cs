using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;

namespace Lanehold.Game.Battle.Hero;

/// <summary>
/// Builds the hero object of a battle: tag and layer "Player", a body without gravity and a box collider,
/// the three bodies ([0] sword, [1] gun, [2] legs; looks loaded at the hero's set-up), the muzzle point,
/// the frost and poison marks (hidden), the low-health mark, the health bar above the head and the
/// floating-number template. The hero binds the joystick's move and release events itself.
/// <para>
/// The battle scene sets, right after <see cref="Create"/> and before the next frame (the hero's set-up):
/// <see cref="Player._UIGamePlay"/> (its <c>_systemJoytick</c> and <c>point</c> become the hero's joystick
/// and special-skill anchor), <see cref="Player._CMR"/> (camera follower), <see cref="Player.bulletGunAll"/>
/// (10 magazine pips), <see cref="Player.systemBullet"/> (magazine panel, hidden at start),
/// <see cref="Player.textMeshmaxBullet"/> and <see cref="Player.textMeshCountBullet"/>,
/// <see cref="Player.skill1"/> and <see cref="Player.skill2"/> (skill buttons with their touch colliders),
/// <see cref="Player.layermaskblack1"/> and <see cref="Player.layermaskblack2"/> (cooldown overlays),
/// <see cref="Player.UiQuestionAdsvideo"/> (weapon-trial panel, hidden, its yes/no buttons calling
/// <see cref="Player.OnclickOK"/> and <see cref="Player.OnclickNo"/>); and <see cref="Player._systemJt"/>
/// and <see cref="Player.PointMiddle"/> directly when it has no battle controller to hand.
/// </para>
/// </summary>
public static class HeroFactory
{
    public const string BloodTemplate = "UIGamePlay/TextBlood";
    public const string ColdRig = "EffCold";
    public const string PoisonRig = "Effpoison";
    public const string BarBackSprite = "battle_bar_back";
    public const string BarSprite = "battle_bar_green";

    public static readonly Vector2 ColliderSize = new(0.8f, 1.8f);
    public static readonly Vector2 ColliderOffset = new(0f, 0.9f);
    public static readonly Vector3 MuzzleAt = new(0.8f, 1f, 0f);
    public static readonly Vector3 BarAt = new(0f, 2.15f, 0f);
    public static readonly Vector2 BarSize = new(1.1f, 0.14f);
    public static readonly string[] BodyNames = { "BodySword", "BodyGun", "Legs" };

    public static Player Create(Transform? parentScene)
    {
        var go = new GameObject("Player") { tag = "Player", layer = GameLayers.Of("Player") };
        if (parentScene != null) go.transform.SetParent(parentScene, false);
        var body = go.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = ColliderSize;
        box.offset = ColliderOffset;

        var bodies = new GameObject?[3];
        for (int i = 0; i < 3; i++)
        {
            // Legs sit a hair behind the upper body they stand under.
            var child = go.CreateChild(BodyNames[i], new Vector3(0f, 0f, i == 2 ? 0.001f : 0f));
            child.AddComponent<SkeletonAnimation>();
            child.SetActive(i == 0);
            bodies[i] = child;
        }

        var point = go.CreateChild("point", MuzzleAt);
        var cold = Mark(go, "EffCold", ColdRig, new Vector3(0f, 0.4f, -0.01f));
        var poison = Mark(go, "Effpoison", PoisonRig, new Vector3(0f, 0.9f, -0.01f));

        var noti = go.CreateChild("NotiRed", new Vector3(0f, 2.6f, -0.03f));
        var warn = noti.AddComponent<TextMesh>();
        warn.text = "!";
        warn.fontSize = 0.55f;
        warn.color = new Color(1f, 0.15f, 0.12f);
        warn.outlineColor = new Color(0.2f, 0f, 0f, 0.9f);
        warn.outlineWidth = 0.14f;
        warn.sortingOrder = 1000;
        noti.SetActive(false);

        var fill = HealthBar(go);

        var hero = go.AddComponent<Player>();
        hero.playerchild = bodies;
        hero.point = point.transform;
        hero.EffCold = cold;
        hero.Effpoison = poison;
        hero.NotiRed = noti;
        hero.clipHealth = fill;
        hero.SystemBlood = Resources.Has(BloodTemplate) ? Resources.Load(BloodTemplate) : null;
        go.AddComponent<DepthSort>();
        return hero;
    }

    /// <summary>A hidden looping mark (frost, poison) drawn by its rig when the art has one.</summary>
    private static GameObject Mark(GameObject hero, string name, string rig, Vector3 at)
    {
        var mark = hero.CreateChild(name, at);
        if (SkeletonLibrary.Has(rig))
        {
            var anim = mark.AddComponent<SkeletonAnimation>();
            anim.skeletonData = SkeletonLibrary.Load(rig);
            anim.startAnimation = anim.skeletonData.animations.Keys.FirstOrDefault();
            anim.startLoop = true;
        }
        mark.SetActive(false);
        return mark;
    }

    /// <summary>The bar above the head; its fill is the clipped sprite the hero moves.</summary>
    private static SpriteRenderer HealthBar(GameObject hero)
    {
        var back = hero.CreateChild("HealthBack", BarAt + new Vector3(0f, 0f, -0.02f));
        var backRenderer = back.AddComponent<SpriteRenderer>();
        if (SpriteCatalog.Has(BarBackSprite)) backRenderer.sprite = BarBackSprite;
        backRenderer.size = BarSize + new Vector2(0.06f, 0.06f);
        var front = hero.CreateChild("Health", BarAt + new Vector3(0f, 0f, -0.03f));
        var fill = front.AddComponent<SpriteRenderer>();
        if (SpriteCatalog.Has(BarSprite)) fill.sprite = BarSprite;
        fill.size = BarSize;
        fill.clipRect = Rect.Unit;
        return fill;
    }
}
