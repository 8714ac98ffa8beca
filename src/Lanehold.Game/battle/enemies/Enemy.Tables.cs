namespace Lanehold.Game.Battle.Enemies;

// Balance of every enemy kind and of every stage; the numbers are the game's, not tuning.
public sealed partial class Enemy
{
    /// <summary>Base health by kind.</summary>
    public static readonly int[] healthAllEnemy =
        { 500, 500, 400, 700, 1500, 800, 800, 1000, 200, 800, 1200, 600, 6000, 6000, 6000, 5000, 5000, 5000 };

    /// <summary>Base damage by kind (the last boss only pulls, it never hurts).</summary>
    public static readonly int[] damageAllEnemy =
        { 140, 140, 140, 200, 140, 150, 160, 150, 270, 180, 250, 500, 700, 600, 450, 400, 300, 0 };

    /// <summary>Health factor by stage index.</summary>
    public static readonly float[] hesoMau =
    {
        1f, 1f, 1.1f, 1.2f, 1.5f, 1.8f, 2f, 2.4f, 2.8f, 2.5f,
        3f, 3.5f, 3.5f, 4f, 5f, 5.5f, 6f, 6f, 6.5f, 7f,
        7.5f, 8f, 8.5f, 9f, 10f, 10f, 10f, 11f, 12f, 13f,
        14f, 15f, 16f, 17f, 18f, 20f, 21f, 22f, 22f, 23f,
        23f, 24f, 25f, 26f, 27f, 28f, 30f, 32f, 34f, 36f,
        38f, 40f, 42f, 44f, 46f, 48f, 50f, 60f, 70f, 90f,
        100f, 130f, 160f, 200f, 220f, 250f, 280f, 300f, 320f, 350f,
        380f, 420f, 450f, 480f, 600f, 500f, 530f, 550f, 580f, 600f,
        620f, 650f, 670f, 700f, 750f, 800f, 850f, 900f, 950f, 1200f,
    };

    /// <summary>Damage factor by stage index; the first three stages are harmless on purpose.</summary>
    public static readonly int[] hesoDamage =
    {
        0, 0, 0, 1, 2, 3, 4, 5, 6, 8,
        10, 15, 18, 22, 25, 25, 26, 27, 28, 30,
        32, 35, 38, 40, 40, 42, 46, 50, 55, 60,
        70, 75, 80, 85, 90, 100, 100, 110, 120, 130,
        140, 150, 155, 160, 170, 180, 190, 200, 210, 220,
        230, 240, 250, 260, 270, 280, 290, 300, 330, 360,
        380, 400, 420, 440, 460, 480, 500, 520, 540, 560,
        580, 600, 620, 640, 660, 680, 700, 730, 760, 800,
        830, 860, 900, 950, 1000, 1050, 1100, 1200, 1300, 1400,
    };

    /// <summary>Animation names by index: walk, stand, attack1, dead1, attack2, hurt1.</summary>
    public static readonly string[] AnimationEnemy = { "walk", "stand", "attack1", "dead1", "attack2", "hurt1" };

    public const string Walk = "walk", Stand = "stand", Attack1 = "attack1", Dead1 = "dead1", Attack2 = "attack2";

    /// <summary>Full health and hit damage of a kind at a stage.</summary>
    public static (float health, int damage) StatsFor(int kind, int stage)
    {
        float health = healthAllEnemy[kind] * hesoMau[stage];
        int damage = damageAllEnemy[kind] * hesoDamage[stage] / (stage + 1);
        return (health, damage);
    }

    public static bool IsFlying(int kind) => kind is 2 or 5;
    public static bool IsBoss(int kind) => kind >= 12;
}
