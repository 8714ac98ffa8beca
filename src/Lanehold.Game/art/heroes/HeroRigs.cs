/*
 * Registers deferred builders for the hero bodies with SkeletonLibrary, under paths made by
 * SwordPath and GunPath, which HeroGallery also calls so that its list matches.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Registers the 36 hero bodies: three heroes, each holding each of the six swords and six guns.</summary>
public sealed class HeroRigs
{
    /// <summary>
    /// The hero number is one-based in the path but id is not: hero 0 with id 0 gives
    /// Charac1Sword/0.
    /// </summary>
    public static string SwordPath(int hero, int id) => $"Charac{hero + 1}Sword/{id}";
    public static string GunPath(int hero, int id) => $"Charac{hero + 1}Gun/{id}";

    public void Register()
    {
        for (int hero = 0; hero < 3; hero++)
        {
            for (int id = 0; id < 6; id++)
            {
                // These locals belong to one pass, so the lambdas keep their own look, path and
                // weapon after the loops move on.
                var look = HeroLooks.Of(hero);
                string sword = SwordPath(hero, id), gun = GunPath(hero, id);
                var s = SwordLooks.Of(id);
                var g = GunLooks.Of(id);
                SkeletonLibrary.Register(sword, () => HeroRig.Sword(sword, look, s));
                SkeletonLibrary.Register(gun, () => HeroRig.Gun(gun, look, g));
            }
        }
    }
}
