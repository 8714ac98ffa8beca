using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art.Allies;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Templates;
using Lanehold.Game.State;
using Xunit;

namespace Lanehold.Tests.Battle;

/// <summary>The allied effects fire the events that select their hit, and go away when they have played.</summary>
public sealed class UnitEffectTests : BattleTest
{
    public UnitEffectTests() : base(seed: 3) { }

    [Theory]
    [InlineData("Unit/atkUnit0", 0, new string[0])]
    [InlineData("Unit/atkUnit3", 0, new[] { "effectes_penghuota" })]
    [InlineData("Unit/atkUnit4", 0, new[] { "effects_zhiliao" })]
    [InlineData("Unit/atkUnit5", 0, new[] { "effects_hxcr_attack1", "effects_hxcr_attack1" })]
    [InlineData("Unit/atkUnit6", 0, new[] { "attack" })]
    [InlineData("Tower/atkTower2", 2, new[] { "effectes_penghuota" })]
    [InlineData("Tower/atkTower3", -1, new[] { "effectes_penghuota" })]
    [InlineData("Unit/atkUnit1", -2, new string[0])]
    [InlineData("Unit/atkUnit2", -2, new string[0])]
    public void Effects_fire_their_events_once_and_remove_themselves(string path, int typeOfFinish, string[] events)
    {
        var go = Component.Instantiate(path, Vector3.Zero);
        var fired = new List<string>();
        go.GetComponent<SkeletonAnimation>()!.Event += (_, e) => fired.Add(e.Name);
        switch (typeOfFinish)
        {
            case -1: Assert.NotNull(go.GetComponent<EnemyAttackEffect>()); break;
            case -2: Assert.Null(go.GetComponent<AllyAttackEffect>()); break;
            default: Assert.Equal(typeOfFinish, go.GetComponent<AllyAttackEffect>()!.TypeOfFinish); break;
        }
        StepUntil(() => !go.IsAlive(), 180);
        Assert.Equal(events, fired);
    }

    [Theory]
    [InlineData("Tower/atkTower2", true)]   // a tower flame burns either side of its nozzle
    [InlineData("Unit/atkUnit3", false)]    // a unit's flame only ahead
    public void The_flame_event_strikes_by_the_effects_kind(string path, bool behindStruck)
    {
        var enemy = Component.Instantiate(EnemyTemplates.PathOf(0), new Vector3(2f, -1.8f, 0f));
        BattleState.LiveEnemies.Add(enemy);
        var e = enemy.GetComponent<Enemy>()!;
        float full = e.Health;
        var flame = Component.Instantiate(path, new Vector3(5f, -1.2f, 0f));
        flame.GetComponent<AllyAttackEffect>()!.Damage = 100;
        StepSeconds(1.2f);
        Assert.Equal(behindStruck, e.Health < full);
    }

    [Fact]
    public void Bullets_carry_their_kind_and_a_pushable_body()
    {
        foreach (var (path, kind) in new[] { ("Bullet/bulletUnit", 0), ("Tower/bulletTower1", 5) })
        {
            var go = Component.Instantiate(path, Vector3.Zero);
            Assert.Equal(kind, go.GetComponent<Bullet>()!.TypeOfbullet);
            Assert.True(go.GetComponent<BoxCollider2D>()!.IsTrigger);
            Assert.Equal(0f, go.GetComponent<Rigidbody2D>()!.GravityScale);
        }
    }

    [Fact]
    public void Every_allied_rig_and_icon_is_drawn()
    {
        foreach (var path in AllyGallery.Paths)
        {
            var data = SkeletonLibrary.Load(path);
            Assert.NotEmpty(data.Animations);
            foreach (var sprite in data.SpriteNames()) Assert.True(SpriteCatalog.Has(sprite), $"{path} draws unknown sprite {sprite}");
        }
        foreach (var icon in UnitCard.IconSprites) Assert.True(SpriteCatalog.Has(icon), icon);
        for (int k = 0; k < Unit.KindCount; k++)
        {
            var rig = SkeletonLibrary.Load(AllyTemplates.PathOf(k));
            var wanted = new List<string> { "walk", "stand", "attack1", "dead1" };
            if (AllyTemplates.RunsIn(k)) wanted.AddRange(new[] { "appear1", "appear2" });
            // the art decides which rigs get a run-in; it has to be the kinds the battle runs in
            Assert.Equal(AllyTemplates.RunsIn(k), rig.HasAnimation("appear1"));
            if (k is 1 or 2) wanted.Add("attack_45");
            Assert.All(wanted, a => Assert.True(rig.HasAnimation(a), $"Unit/{k} lacks {a}"));
            Assert.Contains(rig.Animations["attack1"].Events, ev => ev.Name == "attack1_1");
        }
    }
}
