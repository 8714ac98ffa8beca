using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle.Hero;

namespace Lanehold.Game.Battle.Templates;

/// <summary>
/// The hero's sword, skill and muzzle effects, its bullets, the explosion and the special-skill blast.
/// Rigs are looked up when a template is placed, so the art may register them in any order.
/// </summary>
public sealed class HeroEffectTemplates
{
    /// <summary>Plays the rig's own animation ("animation" when it has one).</summary>
    public const string AnyAnimation = "animation";
    public const int EffectBias = 5, BulletBias = 8;
    public const int SpecialOrder = 950;

    private const string Atk = Player.EffectFolder, Bl = Player.BulletFolder;
    private const HeroTemplateKind E = HeroTemplateKind.Effect, V = HeroTemplateKind.Visual, P = HeroTemplateKind.Projectile;

    internal static readonly HeroTemplateEntry[] Entries =
    {
        new(Atk + "attack1_p1", E), new(Atk + "attack2_p1", E), new(Atk + "attack3_p1", E),
        new(Atk + "skill1_p1", E),
        new(Atk + "skill2_p1", E, "kxcr_tx_skill2"),
        // The shield bubble lasts as long as the shield: its placer removes it after 8 s.
        new(Atk + "effskill2_p1", V, loop: true),
        new(Atk + "attack1_p2", E), new(Atk + "attack2_p2", E), new(Atk + "attack3_p2", E),
        new(Atk + "skill1_p2", E, "bat1"),
        new(Atk + "skill2_p2", E),
        new(Atk + "attack1_p3", E), new(Atk + "attack2_p3", E), new(Atk + "attack3_p3", E),
        new(Atk + "skill1_p3_0", E), new(Atk + "skill1_p3_1", E), new(Atk + "skill1_p3_2", E),
        new(Atk + "skill1_p3_3", E), new(Atk + "skill1_p3_4", E),
        new(Atk + "skill2_p3", P, loop: true, bulletKind: 5, width: 0.7f, height: 1.2f, gravityScale: 1f),
        new(Atk + "atkGun1", E), new(Atk + "atkGun2", E), new(Atk + "atkGun3", E),
        new(Atk + "atkGun4", E), new(Atk + "atkGun5", E), new(Atk + "atkGun6", E),
        new(Bl + "bullet1", P, loop: true, bulletKind: 0, width: 0.4f, height: 0.2f),
        new(Bl + "bullet2", P, loop: true, bulletKind: 1, width: 0.5f, height: 0.24f),
        new(Bl + "bullet3", P, loop: true, bulletKind: 2, width: 0.55f, height: 0.3f),
        new(Bl + "bullet4", P, loop: true, bulletKind: 4, width: 0.8f, height: 0.3f),
        new(Bl + "bullet5", P, loop: true, bulletKind: 5, width: 0.55f, height: 0.36f),
        new(Bl + "atkExplode", E, typeOfFinish: 1),
        // Screen-wide: drawn over the whole lane rather than sorted into it.
        new("Special", V, fixedOrder: SpecialOrder),
    };

    public void Register()
    {
        foreach (var entry in Entries) Resources.Register(entry.path, () => Build(entry));
    }

    private static GameObject Build(HeroTemplateEntry entry)
    {
        string name = entry.path[(entry.path.LastIndexOf('/') + 1)..];
        var go = new GameObject(name);
        var anim = go.AddComponent<SkeletonAnimation>();
        anim.skeletonData = SkeletonLibrary.Load(entry.path);
        anim.startAnimation = AnimationOf(anim.skeletonData, entry.animation);
        anim.startLoop = entry.loop;
        switch (entry.kind)
        {
            case HeroTemplateKind.Effect:
                go.AddComponent<FinishAnim>().typeOfFinish = entry.typeOfFinish;
                break;
            case HeroTemplateKind.Projectile:
                go.tag = "Bullet";
                go.layer = GameLayers.Of("Bullet");
                var box = go.AddComponent<BoxCollider2D>();
                box.isTrigger = true;
                box.size = new Vector2(entry.width, entry.height);
                go.AddComponent<Rigidbody2D>().gravityScale = entry.gravityScale;
                go.AddComponent<Bullet>().typeOfbullet = entry.bulletKind;
                break;
        }
        if (entry.fixedOrder != 0) anim.sortingOrder = entry.fixedOrder;
        else go.AddComponent<DepthSort>().bias = entry.kind == HeroTemplateKind.Projectile ? BulletBias : EffectBias;
        return go;
    }

    /// <summary>The named animation; for <see cref="AnyAnimation"/> the rig's one animation whatever its name.</summary>
    internal static string AnimationOf(SkeletonData data, string wanted)
    {
        if (data.HasAnimation(wanted) || wanted != AnyAnimation) return wanted;
        foreach (var n in data.animations.Keys) return n;
        return wanted;
    }
}
