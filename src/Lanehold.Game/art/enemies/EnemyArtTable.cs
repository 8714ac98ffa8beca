/*
 * Collects the enemy side's rigs into one sequence, which EnemyRigs registers by path and
 * EnemyGallery lists for display. Characters come first, most built from a number and a shape,
 * followed by effects gathered from three generators. SharedSprites holds registration actions for
 * the sprites that several rigs draw on.
 */
namespace Lanehold.Game.Art.Enemies;

/// <summary>Every rig the enemy side draws, in gallery order.</summary>
public static class EnemyArtTable
{
    /// <summary>
    /// The number given to Humanoid equals the entry's index, with the wasp at 5 and the bomb at 8,
    /// so inserting a row shifts later ones out of step.
    /// </summary>
    public static readonly IReadOnlyList<EnemyArt> Characters = new[]
    {
        EnemyArt.Humanoid(0, GhoulArt.Shape),
        EnemyArt.Humanoid(1, RiflemanArt.Shape),
        EnemyArt.Humanoid(2, ImpArt.Shape),
        EnemyArt.Humanoid(3, WraithArt.Shape),
        EnemyArt.Humanoid(4, OgreArt.Shape),
        WaspArt.Art,
        EnemyArt.Humanoid(6, YetiArt.Shape),
        EnemyArt.Humanoid(7, WarlockArt.Shape),
        BombArt.Art,
        EnemyArt.Humanoid(9, LizardArt.Shape),
        EnemyArt.Humanoid(10, BruteArt.Shape),
        EnemyArt.Humanoid(11, DruidArt.Shape),
        EnemyArt.Humanoid(12, MinotaurArt.Shape),
        EnemyArt.Humanoid(13, DragonArt.Shape),
        EnemyArt.Humanoid(14, DemonArt.Shape),
        EnemyArt.Humanoid(15, TitanArt.Shape),
        EnemyArt.Humanoid(16, GolemArt.Shape),
        EnemyArt.Humanoid(17, LichArt.Shape),
    };

    /// <summary>
    /// ToList runs the generators once, so later reads of All yield the same EnemyArt objects.
    /// </summary>
    public static readonly IReadOnlyList<EnemyArt> Effects =
        EnemyEffects.All().Concat(BossEffects.All()).Concat(EnemyMissiles.All()).ToList();

    public static IEnumerable<EnemyArt> All => Characters.Concat(Effects);

    /// <summary>Sprites shared by several rigs (effect pieces), painted once.</summary>
    public static readonly IReadOnlyList<Action> SharedSprites = new Action[] { CommonSprites.Register, FxShapes.Register, FxElements.Register };
}
