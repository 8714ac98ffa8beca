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
/// <see cref="Player.Battle"/> (its <c>_systemJoytick</c> and <c>point</c> become the hero's joystick
/// and special-skill anchor), <see cref="Player.FollowCamera"/> (camera follower), <see cref="Player.MagazinePips"/>
/// (10 magazine pips), <see cref="Player.MagazinePanel"/> (magazine panel, hidden at start),
/// <see cref="Player.MagazineSizeText"/> and <see cref="Player.BulletsLeftText"/>,
/// <see cref="Player.Skill1"/> and <see cref="Player.Skill2"/> (skill buttons with their touch colliders),
/// <see cref="Player.Skill1CooldownOverlay"/> and <see cref="Player.Skill2CooldownOverlay"/> (cooldown overlays),
/// <see cref="Player.TrialQuestionPanel"/> (weapon-trial panel, hidden, its yes/no buttons calling
/// <see cref="Player.OnTrialYesClicked"/> and <see cref="Player.OnTrialNoClicked"/>); and <see cref="Player.JoystickPanel"/>
/// and <see cref="Player.ScreenMiddle"/> directly when it has no battle controller to hand.
/// </para>
/// </summary>
public static class HeroFactory
{
    public const string BloodTemplate = "UIGamePlay/TextTaken";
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
        var go = new GameObject("Player") { Tag = "Player", Layer = GameLayers.Of("Player") };
        if (parentScene != null) go.Transform.SetParent(parentScene, false);
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = ColliderSize;
        box.Offset = ColliderOffset;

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
        warn.Text = "!";
        warn.FontSize = 0.55f;
        warn.Color = new Color(1f, 0.15f, 0.12f);
        warn.OutlineColor = new Color(0.2f, 0f, 0f, 0.9f);
        warn.OutlineWidth = 0.14f;
        warn.SortingOrder = 1000;
        noti.SetActive(false);

        var fill = HealthBar(go);

        var hero = go.AddComponent<Player>();
        hero.Bodies = bodies;
        hero.Muzzle = point.Transform;
        hero.ColdEffect = cold;
        hero.PoisonEffect = poison;
        hero.LowHealthMark = noti;
        hero.HealthBar = fill;
        hero.SystemBlood = Resources.Has(BloodTemplate) ? Resources.Load(BloodTemplate) : null;
        HeroMarker.Place(go);
        // drawn in front of everyone on the lane, so the hero is never lost behind a crowd
        go.AddComponent<DepthSort>().Bias = DepthSort.HeroBias;
        return hero;
    }

    /// <summary>A hidden looping mark (frost, poison) drawn by its rig when the art has one.</summary>
    private static GameObject Mark(GameObject hero, string name, string rig, Vector3 at)
    {
        var mark = hero.CreateChild(name, at);
        if (SkeletonLibrary.Has(rig))
        {
            var anim = mark.AddComponent<SkeletonAnimation>();
            anim.SkeletonData = SkeletonLibrary.Load(rig);
            anim.StartAnimation = anim.SkeletonData.Animations.Keys.FirstOrDefault();
            anim.StartLoop = true;
        }
        mark.SetActive(false);
        return mark;
    }

    /// <summary>The bar above the head; its fill is the clipped sprite the hero moves.</summary>
    private static SpriteRenderer HealthBar(GameObject hero)
    {
        var back = hero.CreateChild("HealthBack", BarAt + new Vector3(0f, 0f, -0.02f));
        var backRenderer = back.AddComponent<SpriteRenderer>();
        if (SpriteCatalog.Has(BarBackSprite)) backRenderer.Sprite = BarBackSprite;
        backRenderer.Size = BarSize + new Vector2(0.06f, 0.06f);
        var front = hero.CreateChild("Health", BarAt + new Vector3(0f, 0f, -0.03f));
        var fill = front.AddComponent<SpriteRenderer>();
        if (SpriteCatalog.Has(BarSprite)) fill.Sprite = BarSprite;
        fill.Size = BarSize;
        fill.ClipRect = Rect.Unit;
        BarShape.Attach(hero, backRenderer, friend: true);
        return fill;
    }
}
