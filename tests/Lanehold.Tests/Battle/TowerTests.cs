using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.State;
using Xunit;

namespace Lanehold.Tests.Battle;

public sealed class TowerTests : BattleTest
{
    public TowerTests() : base(seed: 3) { }

    private Tower Place(int kind, Vector3 at)
    {
        var go = Component.Instantiate(AllyTuning.Towers[kind].Path, at);
        return go.GetComponent<Tower>()!;
    }

    [Theory]
    [InlineData(0, 5, 0, 0, 2039)]
    [InlineData(0, 1, 0, 0, 346)]
    [InlineData(0, 10, 0, 0, 10290)]
    [InlineData(1, 0, 1, 0, 550)]
    [InlineData(1, 0, 10, 0, 12335)]
    [InlineData(2, 0, 0, 38, 200)]
    [InlineData(2, 0, 0, 39, 461)]
    [InlineData(2, 0, 0, 79, 853)]
    public void Damage_follows_the_owned_level_or_the_players_progress(int kind, int grenade, int flame, int keyStage, int damage)
    {
        Roster.TowerLevels[1] = grenade;
        Roster.TowerLevels[2] = flame;
        Progress.HighestUnlockedStage = keyStage;
        var tower = Place(kind, new Vector3(0f, 0.6f, 0f));
        Assert.Equal(damage, tower.Damage);
        Assert.Equal((keyStage + 1) / 40, tower.DarkTowerLevel);
    }

    [Theory]
    [InlineData(0, 1f, "atkUnit2")]
    [InlineData(1, 2f, "atkTower2")]
    public void A_players_tower_first_strikes_only_after_its_cooldown(int kind, float cooldown, string launched)
    {
        var tower = Place(kind, new Vector3(-1f, 0.6f, 0f));
        Target("Enemy", 1.5f);
        int frame = 0;
        StepUntil(() => { frame++; return Count(launched) > 0; }, 400);
        float time = (frame - 1) / 60f;
        Assert.True(time > cooldown, $"struck at {time}");
        Assert.True(time <= cooldown + 2f / 60f, $"struck at {time}");
        Assert.True(tower.TimeSinceAttack < 0.1f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_target_exactly_at_the_range_is_not_attacked(bool justInside, int shots)
    {
        var tower = Place(0, new Vector3(-1f, 0.6f, 0f));
        var target = Target("Enemy", 4f);
        float d = Vector3.Distance(target.Transform.Position, tower.Transform.Position);
        tower.DistanceAttack = justInside ? MathF.BitIncrement(d) : d;
        StepSeconds(1.1f);                           // the first shot's muzzle flash is still there
        Assert.Equal(shots, Count("atkUnit2"));
    }

    [Theory]
    [InlineData(0, "EnemyFly", 2f)]
    [InlineData(0, "Enemy", 0f)]
    [InlineData(1, "EnemyFly", 2f)]
    [InlineData(1, "Enemy", 0f)]
    public void Flying_targets_are_aimed_two_above_their_feet(int kind, string tag, float raise)
    {
        var tower = Place(kind, new Vector3(-1f, 0.6f, 0f));
        var target = Target(tag, 1.5f, lift: raise > 0 ? 1.7f : 0f, height: raise > 0 ? 1f : 1.8f);
        string launched = kind == 0 ? "bulletTower1" : "atkTower2";
        StepUntil(() => Count(launched) > 0, 200);
        var from = tower.LaunchPoint!.Position;
        var aim = target.Transform.Position + new Vector3(0f, raise, 0f) - from;
        var shot = World.Objects.First(o => o.IsAlive() && o.Name == launched);
        Assert.Equal(MathF.Atan2(aim.Y, aim.X) * 57.29578f, shot.Transform.Rotation, 2);
        if (kind == 0)
        {
            var v = shot.GetComponent<Rigidbody2D>()!.Velocity;
            Assert.Equal(aim.X * 700f * 0.02f, v.X, 2);
            Assert.Equal(aim.Y * 700f * 0.02f, v.Y, 2);
            Assert.Equal(tower.Damage, shot.GetComponent<Bullet>()!.DamageBl);
        }
        else Assert.Equal(tower.Damage, shot.GetComponent<AllyAttackEffect>()!.Damage);
    }

    [Fact]
    public void The_enemy_tower_looks_left_for_the_players_side_and_turns_its_flame_back()
    {
        var tower = Place(2, new Vector3(26f, 0.6f, 0f));
        Target("Enemy", 24f);                        // its own side is not a target
        StepSeconds(2.5f);
        Assert.Equal(0, Count("atkTower3"));
        var unit = Target("Unit", 23.5f);
        StepUntil(() => Count("atkTower3") > 0, 200);
        var flame = World.Objects.First(o => o.IsAlive() && o.Name == "atkTower3");
        var aim = unit.Transform.Position - tower.LaunchPoint!.Position;
        Assert.Equal(MathF.Atan2(aim.Y, aim.X) * 57.29578f - 180f, flame.Transform.Rotation, 2);
        Assert.Equal(200, flame.GetComponent<EnemyAttackEffect>()!.Damage);
    }

    [Fact]
    public void After_the_battle_a_tower_stops_attacking()
    {
        Place(0, new Vector3(-1f, 0.6f, 0f));
        Target("Enemy", 1.5f);
        BattleState.HasWon = true;
        StepSeconds(3f);
        Assert.Equal(0, Count("atkUnit2"));
    }
}
