namespace Lanehold.Game.Battle.Enemies;

// Balance of every enemy kind and of every stage; the numbers are the game's, not tuning.
public sealed partial class Enemy
{
    /// <summary>Base health by kind.</summary>
    public static readonly int[] BaseHealth =
        { 500, 500, 400, 700, 1500, 800, 800, 1000, 200, 800, 1200, 600, 6000, 6000, 6000, 5000, 5000, 5000 };

    /// <summary>Base damage by kind (the last boss only pulls, it never hurts).</summary>
    public static readonly int[] BaseDamage =
        { 140, 140, 140, 200, 140, 150, 160, 150, 270, 180, 250, 500, 700, 600, 450, 400, 300, 0 };

    /// <summary>Animation names by index: walk, stand, attack1, dead1, attack2, hurt1.</summary>
    public static readonly string[] AnimationNames = { "walk", "stand", "attack1", "dead1", "attack2", "hurt1" };

    public const string Walk = "walk", Stand = "stand", Attack1 = "attack1", Dead1 = "dead1", Attack2 = "attack2";

    /// <summary>Full health and hit damage of a kind at a stage.</summary>
    public static (float health, int damage) StatsFor(int kind, int stage)
    {
        float health = BaseHealth[kind] * StageTable.HealthFactor[stage];
        int damage = BaseDamage[kind] * StageTable.DamageFactor[stage] / (stage + 1);
        return (health, damage);
    }

    public static bool IsFlying(int kind) => kind is 2 or 5;
    public static bool IsBoss(int kind) => kind >= 12;
}
