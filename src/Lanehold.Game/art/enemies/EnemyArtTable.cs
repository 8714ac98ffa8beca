namespace Lanehold.Game.Art;

/// <summary>Every rig the enemy side draws, in gallery order.</summary>
public static class EnemyArtTable
{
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
    };

    public static IEnumerable<EnemyArt> All => Characters;

    /// <summary>Sprites shared by several rigs (effect pieces), painted once.</summary>
    public static readonly IReadOnlyList<Action> SharedSprites = new Action[] { CommonSprites.Register };
}
