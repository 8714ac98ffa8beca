/*
 * Maps effect paths to builder functions and hands them to SkeletonLibrary as deferred builds.
 * Table runs once, when the static Effects field is initialised, and stores lambdas and method
 * groups without building a skeleton itself. Register then walks that list, and HeroGallery reads
 * its paths from the same list, so an entry added to Table reaches both.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Registers the heroes' sword, skill and muzzle effects, their bullets and the special skill blast.</summary>
public sealed class HeroEffectRigs
{
    /// <summary>Every effect rig by path, with its builder.</summary>
    public static readonly IReadOnlyList<(string path, Func<string, SkeletonData> build)> Effects = Table();

    public void Register()
    {
        // The callback gives the builder the same path the rig is registered under, so the two
        // names cannot drift apart.
        foreach (var (path, build) in Effects) SkeletonLibrary.Register(path, () => build(path));
    }

    private static List<(string, Func<string, SkeletonData>)> Table()
    {
        var blue = FxPalette.Blue;
        var violet = FxPalette.Violet;
        var gold = FxPalette.Gold;
        var t = new List<(string, Func<string, SkeletonData>)>
        {
            ("Charac1Atk/attack1_p1", p => SwordArcFx.Slash(p, "kxcr_tx_attack1", blue, 40f, -25f)),
            ("Charac1Atk/attack2_p1", p => SwordArcFx.Slash(p, "kxcr_tx_attack2", blue, -40f, 30f)),
            ("Charac1Atk/attack3_p1", p => SwordArcFx.Thrust(p, "kxcr_tx_attack3", blue)),
            ("Charac1Atk/skill1_p1", KnightSkillFx.Wave),
            ("Charac1Atk/skill2_p1", KnightSkillFx.ShieldBurst),
            ("Charac1Atk/effskill2_p1", KnightSkillFx.Bubble),
            ("Charac1Atk/attack1_p2", p => SwordArcFx.Slash(p, "effects_txcr_attack1", violet, 40f, -25f)),
            ("Charac1Atk/attack2_p2", p => SwordArcFx.Slash(p, "effects_txcr_attack2", violet, -40f, 30f)),
            ("Charac1Atk/attack3_p2", MageSkillFx.Rings),
            ("Charac1Atk/skill1_p2", MageSkillFx.Bats),
            ("Charac1Atk/skill2_p2", MageSkillFx.IceStorm),
            ("Charac1Atk/attack1_p3", p => SwordArcFx.Slash(p, "jllcr_tx_attack1", gold, 42f, -28f, size: 1.07f)),
            ("Charac1Atk/attack2_p3", p => SwordArcFx.Slash(p, "jllcr_tx_attack2", gold, -42f, 30f, size: 1.07f)),
            ("Charac1Atk/attack3_p3", p => SwordArcFx.Cross(p, "jllcr_tx_attack3", gold, size: 1.07f)),
            ("Charac1Atk/skill2_p3", WarlordSkillFx.FallingSword),
            ("Charac1Atk/atkGun6", GunFx.Laser),
            ("Bullet/atkExplode", BulletFx.Explosion),
            ("Special", SpecialFx.Blast),
        };
        for (int k = 0; k < 5; k++)
        {
            // A for loop has a single k, which is 5 by the time these lambdas can run, so they
            // capture per-pass copies instead. The path strings use k at once: the pass with k = 0
            // adds skill1_p3_0, atkGun1 with gun 0, and bullet1 with bullet 1.
            int pillar = k, gun = k, bullet = k + 1;
            t.Add(($"Charac1Atk/skill1_p3_{k}", p => WarlordSkillFx.Pillar(p, pillar)));
            t.Add(($"Charac1Atk/atkGun{k + 1}", p => GunFx.Muzzle(p, gun)));
            t.Add(($"Bullet/bullet{k + 1}", p => BulletFx.Bullet(p, bullet)));
        }
        return t;
    }
}
