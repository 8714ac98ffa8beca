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

    private const string EffectFolder = Player.EffectFolder, BulletFolder = Player.BulletFolder;
    private const HeroTemplateKind Effect = HeroTemplateKind.Effect, Visual = HeroTemplateKind.Visual, Projectile = HeroTemplateKind.Projectile;

    internal static readonly HeroTemplateEntry[] Entries =
    {
        new(EffectFolder + "attack1_p1", Effect), new(EffectFolder + "attack2_p1", Effect), new(EffectFolder + "attack3_p1", Effect),
        new(EffectFolder + "skill1_p1", Effect),
        new(EffectFolder + "skill2_p1", Effect, "kxcr_tx_skill2"),
        // The shield bubble lasts as long as the shield: its placer removes it after 8 s.
        new(EffectFolder + "effskill2_p1", Visual, Loop: true),
        new(EffectFolder + "attack1_p2", Effect), new(EffectFolder + "attack2_p2", Effect), new(EffectFolder + "attack3_p2", Effect),
        new(EffectFolder + "skill1_p2", Effect, "bat1"),
        new(EffectFolder + "skill2_p2", Effect),
        new(EffectFolder + "attack1_p3", Effect), new(EffectFolder + "attack2_p3", Effect), new(EffectFolder + "attack3_p3", Effect),
        new(EffectFolder + "skill1_p3_0", Effect), new(EffectFolder + "skill1_p3_1", Effect), new(EffectFolder + "skill1_p3_2", Effect),
        new(EffectFolder + "skill1_p3_3", Effect), new(EffectFolder + "skill1_p3_4", Effect),
        new(EffectFolder + "skill2_p3", Projectile, Loop: true, BulletKind: 5, Width: 0.7f, Height: 1.2f, GravityScale: 1f),
        new(EffectFolder + "atkGun1", Effect), new(EffectFolder + "atkGun2", Effect), new(EffectFolder + "atkGun3", Effect),
        new(EffectFolder + "atkGun4", Effect), new(EffectFolder + "atkGun5", Effect), new(EffectFolder + "atkGun6", Effect),
        new(BulletFolder + "bullet1", Projectile, Loop: true, BulletKind: 0, Width: 0.4f, Height: 0.2f),
        new(BulletFolder + "bullet2", Projectile, Loop: true, BulletKind: 1, Width: 0.5f, Height: 0.24f),
        new(BulletFolder + "bullet3", Projectile, Loop: true, BulletKind: 2, Width: 0.55f, Height: 0.3f),
        new(BulletFolder + "bullet4", Projectile, Loop: true, BulletKind: 4, Width: 0.8f, Height: 0.3f),
        new(BulletFolder + "bullet5", Projectile, Loop: true, BulletKind: 5, Width: 0.55f, Height: 0.36f),
        new(BulletFolder + "atkExplode", Effect, TypeOfFinish: 1),
        // Screen-wide: drawn over the whole lane rather than sorted into it.
        new("Special", Visual, FixedOrder: SpecialOrder),
    };

    public void Register()
    {
        // effects and shots come with every blow and are gone in a moment: their objects are reused
        foreach (var entry in Entries) Resources.RegisterPooled(entry.Path, () => Build(entry));
    }

    private static GameObject Build(HeroTemplateEntry entry)
    {
        string name = entry.Path[(entry.Path.LastIndexOf('/') + 1)..];
        var go = new GameObject(name);
        var anim = go.AddComponent<SkeletonAnimation>();
        anim.SkeletonData = SkeletonLibrary.Load(entry.Path);
        anim.StartAnimation = AnimationOf(anim.SkeletonData, entry.Animation);
        anim.StartLoop = entry.Loop;
        switch (entry.Kind)
        {
            case HeroTemplateKind.Effect:
                go.AddComponent<AllyAttackEffect>().TypeOfFinish = entry.TypeOfFinish;
                break;
            case HeroTemplateKind.Projectile:
                go.Tag = "Bullet";
                go.Layer = GameLayers.Of("Bullet");
                var box = go.AddComponent<BoxCollider2D>();
                box.IsTrigger = true;
                box.Size = new Vector2(entry.Width, entry.Height);
                go.AddComponent<Rigidbody2D>().GravityScale = entry.GravityScale;
                go.AddComponent<Bullet>().TypeOfbullet = entry.BulletKind;
                break;
        }
        if (entry.FixedOrder != 0) anim.SortingOrder = entry.FixedOrder;
        // the hero stands in front of the crowd, and its shots and blows in front of the hero
        else go.AddComponent<DepthSort>().Bias = DepthSort.HeroBias + (entry.Kind == HeroTemplateKind.Projectile ? BulletBias : EffectBias);
        return go;
    }

    /// <summary>The named animation; for <see cref="AnyAnimation"/> the rig's one animation whatever its name.</summary>
    internal static string AnimationOf(SkeletonData data, string wanted)
    {
        if (data.HasAnimation(wanted) || wanted != AnyAnimation) return wanted;
        foreach (var n in data.Animations.Keys) return n;
        return wanted;
    }
}
