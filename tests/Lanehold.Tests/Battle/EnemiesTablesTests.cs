using System.Numerics;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Enemies;

namespace Lanehold.Tests.Battle;

/// <summary>Balance tables and pure rules of the enemy side.</summary>
public class EnemiesTablesTests
{
    [Theory]
    [InlineData(0, 10, 1500f, 127)]
    [InlineData(0, 0, 500f, 0)]
    [InlineData(4, 1, 1500f, 0)]
    [InlineData(10, 2, 1320f, 0)]
    [InlineData(8, 3, 240f, 67)]       // 270 × 1 ÷ 4
    [InlineData(11, 9, 1500f, 400)]    // 500 × 8 ÷ 10
    [InlineData(12, 14, 30000f, 1166)] // 700 × 25 ÷ 15
    [InlineData(17, 89, 6000000f, 0)]
    [InlineData(12, 89, 7200000f, 10888)]
    public void Stats_by_kind_and_stage(int kind, int stage, float health, int damage)
    {
        var (h, d) = Enemy.StatsFor(kind, stage);
        Assert.Equal(health, h, 0.5f);
        Assert.Equal(damage, d);
    }

    [Fact]
    public void Tables_cover_every_kind_and_stage()
    {
        Assert.Equal(18, Enemy.BaseHealth.Length);
        Assert.Equal(18, Enemy.BaseDamage.Length);
        Assert.Equal(90, StageTable.HealthFactor.Length);
        Assert.Equal(90, StageTable.DamageFactor.Length);
        Assert.Equal(90, StageTable.KillTarget.Length);
        Assert.Equal(18, Enemy.Attacks.Length);
        Assert.Equal(18, EnemyTuning.Kinds.Length);
        for (int s = 0; s < 3; s++)
            for (int k = 0; k < 18; k++) Assert.Equal(0, Enemy.StatsFor(k, s).damage);
        for (int s = 0; s < 90; s++) Assert.Equal(0, Enemy.StatsFor(17, s).damage);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(9, 45)]
    [InlineData(13, 52)]
    [InlineData(57, 124)]
    [InlineData(74, 176)]
    [InlineData(89, 250)]
    public void Kill_targets(int stage, int target) => Assert.Equal(target, StageTable.KillTarget[stage]);

    [Theory]
    [InlineData(0, 5000f)]
    [InlineData(4, 45000f)]
    [InlineData(5, 27500f)]
    [InlineData(14, 142500f)]
    [InlineData(89, 4007500f)]
    public void Enemy_base_health(int stage, float health) => Assert.Equal(health, EnemyBase.FullHealth(stage));

    [Fact]
    public void Stage_4_base_is_stronger_than_stage_5() =>
        Assert.True(EnemyBase.FullHealth(4) > EnemyBase.FullHealth(5));

    [Theory]
    [InlineData(6600f, 3)]
    [InlineData(6599f, 2)]
    [InlineData(3300f, 2)]
    [InlineData(3299f, 1)]
    [InlineData(-50f, 1)]
    public void Stars_from_base_health(float remaining, int stars) => Assert.Equal(stars, PlayerBase.StarsFor(remaining, 6600f));

    [Theory]
    // shape, reach, target x, target y, tag, hit?  (the effect stands at the origin)
    [InlineData(EnemyAttackEffect.Shape.Ahead, 2f, -1f, 0f, "Player", true)]
    [InlineData(EnemyAttackEffect.Shape.Ahead, 2f, 1f, 0f, "Player", false)]
    [InlineData(EnemyAttackEffect.Shape.Ahead, 2f, 0f, 0f, "Unit", false)]
    [InlineData(EnemyAttackEffect.Shape.Ahead, 2f, -1.9f, 0.9f, "Unit", false)]
    [InlineData(EnemyAttackEffect.Shape.Ahead, 2f, -1f, 0f, "MyHouse", true)]
    [InlineData(EnemyAttackEffect.Shape.Ahead, 2f, -1f, 0f, "Enemy", false)]
    [InlineData(EnemyAttackEffect.Shape.BothSides, 1.5f, 1f, 0f, "Player", true)]
    [InlineData(EnemyAttackEffect.Shape.BothSides, 1.5f, -1f, 0f, "MyHouse", true)]
    [InlineData(EnemyAttackEffect.Shape.BothSides, 1.5f, 1.6f, 0f, "Unit", false)]
    [InlineData(EnemyAttackEffect.Shape.ExplodeBomb, 2f, 1f, 0f, "Unit", true)]
    [InlineData(EnemyAttackEffect.Shape.ExplodeBomb, 2f, -1f, 0f, "Player", true)]
    [InlineData(EnemyAttackEffect.Shape.ExplodeBomb, 2f, -1f, 0f, "MyHouse", false)]
    [InlineData(EnemyAttackEffect.Shape.TowerFlame, 3.8f, 3.7f, 20f, "Player", true)]
    [InlineData(EnemyAttackEffect.Shape.TowerFlame, 3.8f, -3.7f, -9f, "Unit", true)]
    [InlineData(EnemyAttackEffect.Shape.TowerFlame, 3.8f, 3.9f, 0f, "Unit", false)]
    [InlineData(EnemyAttackEffect.Shape.TowerFlame, 3.8f, -1f, 0f, "MyHouse", false)]
    public void Effect_hit_shapes(EnemyAttackEffect.Shape shape, float reach, float x, float y, string tag, bool hits) =>
        Assert.Equal(hits, EnemyAttackEffect.Reaches(shape, reach, Vector2.Zero, new Vector2(x, y), tag));

    [Theory]
    [InlineData(12, "attack1", "atkEnemy12_1")]
    [InlineData(12, "attack2", "atkEnemy12_2")]
    [InlineData(17, "attack2", "atkEnemy4")]
    [InlineData(16, "attack1", "atkEnemy16_1")]
    [InlineData(16, "attack2", "atkEnemy16_1")]
    [InlineData(3, "attack2", "atkEnemy3")]
    public void Boss_moves_place_by_the_animation_that_struck(int kind, string anim, string placed) =>
        Assert.Equal(placed, Enemy.PlacementsFor(kind, anim)[0].Name);
}
