using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game;

/// <summary>
/// The hero's sword, skill and muzzle effects, its bullets, the explosion and the special-skill blast.
/// Rigs are looked up when a template is placed, so the art may register them in any order.
/// </summary>
public sealed class HeroEffectTemplates : IRegistrar
{
    /// <summary>Plays the rig's own animation ("animation" when it has one).</summary>
    public const string AnyAnimation = "animation";
    public const int EffectBias = 5, BulletBias = 8;
    public const int SpecialOrder = 950;

    private const string Atk = Player.EffectFolder, Bl = Player.BulletFolder;
    private const HeroTemplateKind E = HeroTemplateKind.Effect, V = HeroTemplateKind.Visual, P = HeroTemplateKind.Projectile;

    internal static readonly HeroTemplateSpec[] Specs =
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

    public RegistrarStage Stage => RegistrarStage.Templates;

    public void Register()
    {
        foreach (var spec in Specs) Resources.Register(spec.path, () => Build(spec));
    }

    private static GameObject Build(HeroTemplateSpec spec)
    {
        string name = spec.path[(spec.path.LastIndexOf('/') + 1)..];
        var go = new GameObject(name);
        var anim = go.AddComponent<SkeletonAnimation>();
        anim.skeletonData = SkeletonLibrary.Load(spec.path);
        anim.startAnimation = AnimationOf(anim.skeletonData, spec.animation);
        anim.startLoop = spec.loop;
        switch (spec.kind)
        {
            case HeroTemplateKind.Effect:
                go.AddComponent<FinishAnim>().typeOfFinish = spec.typeOfFinish;
                break;
            case HeroTemplateKind.Projectile:
                go.tag = "Bullet";
                go.layer = GameLayers.Of("Bullet");
                var box = go.AddComponent<BoxCollider2D>();
                box.isTrigger = true;
                box.size = new Vector2(spec.width, spec.height);
                go.AddComponent<Rigidbody2D>().gravityScale = spec.gravityScale;
                go.AddComponent<Bullet>().typeOfbullet = spec.bulletKind;
                break;
        }
        if (spec.fixedOrder != 0) anim.sortingOrder = spec.fixedOrder;
        else go.AddComponent<DepthSort>().bias = spec.kind == HeroTemplateKind.Projectile ? BulletBias : EffectBias;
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
