using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Templates;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

/// <summary>The enemy side's templates load, carry what their code needs, and their rigs fire the events the code acts on.</summary>
public class EnemiesTemplatesTests : BattleTest
{
    /// <summary>Every template the enemy code places.</summary>
    public static IEnumerable<object[]> PlacedPaths()
    {
        var paths = new List<string> { "EffShow", "EffCold", "itemDrop", "UIGamePlay/TextBlood", "UIGamePlay/TextBloodCrit", "UIGamePlay/Coin" };
        for (int k = 0; k < EnemyTemplates.KindCount; k++) paths.Add(EnemyTemplates.PathOf(k));
        foreach (var a in Enemy.Attacks)
            foreach (var p in a.first.Concat(a.second ?? Array.Empty<Enemy.Placement>()))
                if (p.How != Enemy.Placing.Melee) paths.Add("Enemy/" + p.Name);
        return paths.Distinct().Select(p => new object[] { p });
    }

    [Theory]
    [MemberData(nameof(PlacedPaths))]
    public void Every_placed_template_loads(string path)
    {
        var go = Component.Instantiate(path, new Vector3(5f, -1.8f, 0f));
        Step(2);
        Assert.True(go.IsAlive() || path.StartsWith("Enemy/atk"), path);
    }

    [Theory]
    [InlineData(0, "Enemy", false)]
    [InlineData(2, "EnemyFly", false)]
    [InlineData(5, "EnemyFly", false)]
    [InlineData(8, "Enemy", false)]
    [InlineData(11, "Enemy", false)]
    [InlineData(12, "Enemy", true)]
    [InlineData(17, "Enemy", true)]
    public void Enemy_templates_carry_their_parts(int kind, string tagAndLayer, bool boss)
    {
        var go = Component.Instantiate(EnemyTemplates.PathOf(kind), new Vector3(10f, -1.8f, 0f));
        var e = go.GetComponent<Enemy>()!;
        Assert.Equal(kind, e.TypeOfEnemy);
        Assert.Equal(tagAndLayer, go.Tag);
        Assert.Equal(GameLayers.Of(tagAndLayer), go.Layer);
        var box = go.GetComponent<BoxCollider2D>()!;
        Assert.False(box.IsTrigger);
        Assert.NotNull(e.AttackPoint);
        // the look-ahead starts clear of the enemy's own body
        Assert.True(e.AttackPoint!.Position.X < 10f - box.Size.X / 2f);
        Assert.InRange(e.AttackPoint.Position.Y, box.Offset.Y - box.Size.Y / 2f - 1.8f, box.Offset.Y + box.Size.Y / 2f - 1.8f);
        Assert.NotNull(e.HealthBar);
        Assert.True(e.HealthBar!.Transform.Position.Y > -1.8f + box.Offset.Y + box.Size.Y / 2f);
        Assert.NotNull(go.Transform.Find("skeleton")!.GameObject.GetComponent<SkeletonAnimation>());
        Assert.NotNull(go.GetComponent<DepthSort>());
        var t = EnemyTuning.Kinds[kind];
        Assert.Equal(t.DistanceAttack, e.DistanceAttack);
        if (boss) Assert.True(e.DistanceAttack > EnemyTuning.Kinds[0].DistanceAttack);
        // every animation the behaviour plays exists on the rig
        var rig = e.SkeletonEnemy!.SkeletonData!;
        foreach (var anim in new[] { "walk", "stand", "attack1", "dead1", "hurt1" }) Assert.True(rig.HasAnimation(anim), anim);
        Assert.Equal(boss && kind != 16, rig.HasAnimation("attack2"));
        Assert.Contains(rig.Animations["attack1"].Events, ev => ev.Name == Enemy.HitEvent);
    }

    [Fact]
    public void Enemy_bullets_are_triggers_without_gravity()
    {
        foreach (var (name, shot) in EnemyTuning.Projectiles)
        {
            var go = Component.Instantiate("Enemy/" + name, Vector3.Zero);
            Assert.Equal(shot.TypeOfbullet, go.GetComponent<Bullet>()!.TypeOfbullet);
            Assert.True(go.GetComponent<BoxCollider2D>()!.IsTrigger);
            Assert.Equal(0f, go.GetComponent<Rigidbody2D>()!.GravityScale);
            Assert.True(shot.TypeOfbullet >= 10);
        }
    }

    [Fact]
    public void Every_event_of_the_effect_table_is_fired_by_some_enemy_effect()
    {
        var fired = new HashSet<string>();
        foreach (var name in EnemyTemplates.EffectNames)
        {
            var go = Component.Instantiate("Enemy/" + name, Vector3.Zero);
            Assert.NotNull(go.GetComponent<EnemyAttackEffect>());
            var rig = go.GetComponent<SkeletonAnimation>()!;
            Assert.NotNull(rig.AnimationName); // plays by itself
            foreach (var clip in rig.SkeletonData!.Animations.Values)
                foreach (var ev in clip.Events) fired.Add(ev.Name);
        }
        // the tower flame is the towers' own; the enemy knight's meteor fires it too
        foreach (var evt in EnemyAttackEffect.Events.Keys) Assert.Contains(evt, fired);
    }

    [Fact]
    public void An_effect_strikes_at_its_event_and_leaves_when_its_animation_ends()
    {
        BattleState.Stage = 10;
        var left = House(4f);
        var right = House(6f);
        var fx = Component.Instantiate("Enemy/atkEnemy0", new Vector3(5f, -1.8f, 0f)).GetComponent<EnemyAttackEffect>()!;
        fx.Damage = 40;
        var length = fx.SkeletonAnim!.Current!.Animation.Duration;
        StepSeconds(length + 0.1f);
        Assert.Equal(left.MaxHealth - 40, left.Health);
        Assert.Equal(right.MaxHealth, right.Health);
        Assert.False(fx.GameObject.IsAlive());
    }
}
