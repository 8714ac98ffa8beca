using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Templates;

namespace Lanehold.Tests.Battle;

public sealed class HeroTemplateTests : BattleTest
{
    private static readonly string[] EffectFolders = { "Charac1Atk/", "Bullet/", "Unit/atk", "Tower/atk" };

    /// <summary>Templates placing a <see cref="AllyAttackEffect"/>, with the events their rigs fire.</summary>
    private List<(string path, HashSet<string> events)> HitEffects()
    {
        var list = new List<(string, HashSet<string>)>();
        foreach (var path in Resources.Paths.Where(p => EffectFolders.Any(p.StartsWith)).ToArray())
        {
            GameObject go;
            try { go = Resources.Load(path).Instantiate(new Vector3(0f, -1.8f, 0f)); }
            catch (KeyNotFoundException) { continue; } // a rig not drawn yet
            var anim = go.GetComponentInChildren<SkeletonAnimation>(true);
            if (go.GetComponent<AllyAttackEffect>() != null && anim?.SkeletonData != null)
                list.Add((path, anim.SkeletonData.Animations.Values.SelectMany(a => a.Events).Select(e => e.Name).ToHashSet()));
            World.DestroyImmediate(go);
        }
        return list;
    }

    [Theory]
    [InlineData("kxcr_tx_attack1")]
    [InlineData("kxcr_tx_attack2")]
    [InlineData("kxcr_tx_attack3")]
    [InlineData("kxcr_tx_skill1")]
    [InlineData("effects_txcr_attack1")]
    [InlineData("effects_txcr_attack2")]
    [InlineData("effects_txcr_attack3")]
    [InlineData("effects_txcr_skill2")]
    [InlineData("jllcr_tx_attack1")]
    [InlineData("jllcr_tx_attack2")]
    [InlineData("jllcr_tx_attack3")]
    [InlineData("effects_hxcr_attack1")]
    [InlineData("effects_jiguangqian_qiangkou")]
    public void Every_hero_event_of_the_strike_table_is_fired_by_some_effect(string evt)
    {
        Assert.Contains(evt, AllyAttackEffect.EventNames);
        Assert.Contains(HitEffects(), e => e.events.Contains(evt));
    }

    [Fact]
    public void Effects_fire_only_events_the_strike_table_knows()
    {
        var known = AllyAttackEffect.EventNames.ToHashSet();
        foreach (var (path, events) in HitEffects())
            Assert.All(events, e => Assert.True(known.Contains(e), $"{path} fires unknown \"{e}\""));
    }

    [Theory]
    [InlineData("Charac1Atk/skill2_p1", "kxcr_tx_skill2", false)]
    [InlineData("Charac1Atk/skill1_p2", "bat1", false)]
    [InlineData("Charac1Atk/effskill2_p1", null, true)]
    public void Effects_whose_end_matters_play_their_named_animation(string path, string? anim, bool loops)
    {
        var go = Resources.Load(path).Instantiate(Vector3.Zero);
        var s = go.GetComponent<SkeletonAnimation>()!;
        if (anim != null) Assert.Equal(anim, s.AnimationName);
        Assert.Equal(loops, s.Current!.Loop);
    }

    [Theory]
    [InlineData("Bullet/bullet1", 0)]
    [InlineData("Bullet/bullet2", 1)]
    [InlineData("Bullet/bullet3", 2)]
    [InlineData("Bullet/bullet4", 4)]
    [InlineData("Bullet/bullet5", 5)]
    [InlineData("Charac1Atk/skill2_p3", 5)]
    public void Bullets_are_triggers_on_the_bullet_layer(string path, int kind)
    {
        var go = Resources.Load(path).Instantiate(Vector3.Zero);
        Assert.Equal(kind, go.GetComponent<Bullet>()!.TypeOfbullet);
        Assert.Equal("Bullet", go.Tag);
        Assert.Equal(GameLayers.Of("Bullet"), go.Layer);
        Assert.True(go.GetComponent<BoxCollider2D>()!.IsTrigger);
        Assert.Equal(path.StartsWith("Bullet/") ? 0f : 1f, go.GetComponent<Rigidbody2D>()!.GravityScale);
        Assert.Equal(DepthSort.HeroBias + HeroEffectTemplates.BulletBias, go.GetComponent<DepthSort>()!.Bias);
    }

    [Fact]
    public void The_explosion_strikes_at_once()
    {
        var go = Resources.Load("Bullet/atkExplode").Instantiate(Vector3.Zero);
        Assert.Equal(1, go.GetComponent<AllyAttackEffect>()!.TypeOfFinish);
        Assert.Equal(DepthSort.HeroBias + HeroEffectTemplates.EffectBias, go.GetComponent<DepthSort>()!.Bias);
    }

    [Fact]
    public void Effects_end_themselves_and_their_animation_plays_once()
    {
        foreach (var entry in HeroEffectTemplates.Entries.Where(s => s.Kind == HeroTemplateKind.Effect))
        {
            var go = Resources.Load(entry.Path).Instantiate(new Vector3(0f, -1.8f, 0f));
            Assert.False(go.GetComponent<SkeletonAnimation>()!.Current!.Loop);
            StepUntil(() => !go.IsAlive(), 60 * 6);
        }
    }
}
