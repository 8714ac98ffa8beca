using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Art.Enemies;

namespace Lanehold.Tests.Art;

public sealed class EnemyArtTests
{
    public EnemyArtTests() => GameSetup.Init();

    public static TheoryData<string> Paths() => new(EnemyGallery.Paths);

    public static TheoryData<int> Kinds() => new(Enumerable.Range(0, 18));

    private static SkeletonData Rig(int kind) => SkeletonLibrary.Load("Enemy/" + kind);

    [Fact]
    public void The_gallery_lists_every_enemy_kind_effect_and_missile_once()
    {
        var expected = Enumerable.Range(0, 18).Select(k => "Enemy/" + k)
            .Concat(new[] { 0, 1, 2, 3, 4, 6, 7, 8, 9, 10, 11 }.Select(k => "Enemy/atkEnemy" + k))
            .Concat(new[] { "12_1", "12_2", "13_1", "13_2", "14_1", "14_2", "15_1", "15_2", "16_1" }.Select(n => "Enemy/atkEnemy" + n))
            .Concat(new[] { "Enemy/atkEnemy17", "Enemy/blEnemy1", "Enemy/blEnemy2", "Enemy/blEnemy5", "Enemy/atkEnemy7_2", "EffShow", "EffCold" });
        Assert.Equal(expected.OrderBy(p => p, StringComparer.Ordinal), EnemyGallery.Paths.OrderBy(p => p, StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_rig_loads_and_each_part_sprite_paints_something(string path)
    {
        var data = SkeletonLibrary.Load(path);
        Assert.NotEmpty(data.Animations);
        foreach (var name in data.SpriteNames().Distinct())
        {
            var canvas = AtlasBuilder.PaintOne(SpriteCatalog.Get(name));
            bool painted = false;
            for (int i = 3; i < canvas.Pixels.Length && !painted; i += 4) painted = canvas.Pixels[i] > 16;
            Assert.True(painted, $"sprite \"{name}\" of {path} paints nothing");
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Enemies_carry_the_animations_their_behaviour_plays(int kind)
    {
        var data = Rig(kind);
        foreach (var anim in new[] { "walk", "stand", "attack1", "dead1", "hurt1" }) Assert.True(data.HasAnimation(anim), $"kind {kind}: {anim}");
        bool secondAttack = kind is >= 12 and <= 15 or 17;
        Assert.Equal(secondAttack, data.HasAnimation("attack2"));
        Assert.InRange(data.Animations["walk"].Duration, 0.6f, 1f);
        Assert.InRange(data.Animations["stand"].Duration, 0.8f, 1.2f);
        Assert.InRange(data.Animations["dead1"].Duration, 0.6f, 1f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Attacks_wind_up_then_strike_once(int kind)
    {
        var data = Rig(kind);
        foreach (var clip in data.Animations.Values.Where(a => a.Name.StartsWith("attack", StringComparison.Ordinal)))
        {
            var hit = Assert.Single(clip.Events);
            Assert.Equal("attack1_1", hit.Name);
            // a wind-up before the hit and a recovery after it
            Assert.InRange(hit.Time / clip.Duration, 0.2f, 0.75f);
            Assert.InRange(clip.Duration, 0.5f, 1.2f);
        }
        foreach (var clip in data.Animations.Values.Where(a => !a.Name.StartsWith("attack", StringComparison.Ordinal)))
            Assert.Empty(clip.Events);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Dying_enemies_fade_out_completely(int kind)
    {
        var data = Rig(kind);
        var dead = data.Animations["dead1"];
        for (int i = 0; i < data.Slots.Count; i++)
        {
            Assert.True(RigPose.PartColor(data, dead, i, 0f).A > 0.1f || data.Slots[i].Color.A <= 0.1f, $"kind {kind}: {data.Slots[i].Name} hidden at the start");
            Assert.True(RigPose.PartColor(data, dead, i, dead.Duration).A < 0.01f, $"kind {kind}: {data.Slots[i].Name} still shows");
        }
    }

    [Theory]
    // ordinary walkers 1.6-2.0, the big kinds 4 and 10 about 2.4, the bomb about 1.1, the healer 1.8, bosses 3.4-4.2
    [InlineData(0, 1.6f, 2.0f)]
    [InlineData(1, 1.6f, 2.0f)]
    [InlineData(3, 1.6f, 2.0f)]
    [InlineData(4, 2.2f, 2.6f)]
    [InlineData(6, 1.6f, 2.0f)]
    [InlineData(7, 1.6f, 2.0f)]
    [InlineData(8, 0.9f, 1.3f)]
    [InlineData(9, 1.6f, 2.0f)]
    [InlineData(10, 2.2f, 2.6f)]
    [InlineData(11, 1.7f, 1.95f)]
    [InlineData(12, 3.4f, 4.2f)]
    [InlineData(13, 3.4f, 4.2f)]
    [InlineData(14, 3.4f, 4.2f)]
    [InlineData(15, 3.4f, 4.2f)]
    [InlineData(16, 3.4f, 4.2f)]
    [InlineData(17, 3.4f, 4.2f)]
    public void Standing_enemies_are_their_size_with_feet_on_the_ground(int kind, float minTop, float maxTop)
    {
        var (min, max) = RigPose.Bounds(Rig(kind), "stand", 0f, "shadow");
        Assert.InRange(max.Y, minTop, maxTop);
        Assert.InRange(min.Y, -0.08f, 0.08f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void Flyers_hover_with_their_body_about_two_above_their_shadow(int kind)
    {
        var data = Rig(kind);
        foreach (float t in new[] { 0f, 0.25f, 0.5f })
        {
            var (min, max) = RigPose.Bounds(data, "walk", t, "shadow");
            Assert.InRange((min.Y + max.Y) * 0.5f, 1.9f, 2.4f);
            Assert.True(min.Y > 1f, $"kind {kind} dips to {min.Y}");
        }
        Assert.Equal(0f, data.Slots[data.SlotIndex("shadow")].Y);
    }

    // effect: its events in order with their fraction of the animation
    public static TheoryData<string, string[], float[]> EffectEvents() => new()
    {
        { "atkEnemy0", ["effectes_xxg"], [0.4f] },
        { "atkEnemy1", ["effects_ddl_attack1"], [0.3f] },
        { "atkEnemy2", [], [] },
        { "atkEnemy3", ["effectes_yshyr"], [0.4f] },
        { "atkEnemy4", ["effects_csj_attack1"], [0.45f] },
        { "atkEnemy6", [], [] },
        { "atkEnemy7", [], [] },
        { "atkEnemy8", ["effectes_zmh"], [0.2f] },
        { "atkEnemy9", [], [] },
        { "atkEnemy10", ["attack10"], [0.45f] },
        { "atkEnemy11", ["effects_zhiliao"], [0.5f] },
        { "atkEnemy12_1", ["effects_ask_attack1"], [0.45f] },
        { "atkEnemy12_2", ["effects_ask_attack2"], [0.5f] },
        { "atkEnemy13_1", ["effectes_ddg_attack1"], [0.4f] },
        { "atkEnemy13_2", ["effectes_ddg_attack2"], [0.45f] },
        { "atkEnemy14_1", ["effectes_penghuota"], [0.5f] },
        { "atkEnemy14_2", ["effects_dkl_skill1"], [0.4f] },
        { "atkEnemy15_1", ["effects_dkl_skill1"], [0.4f] },
        { "atkEnemy15_2", ["effects_dkl_skill2"], [0.45f] },
        { "atkEnemy16_1", ["effectes_dtg_attack1"], [0.45f] },
        { "atkEnemy17", ["attack"], [0.5f] },
    };

    [Theory]
    [MemberData(nameof(EffectEvents))]
    public void Effects_fire_their_events_at_their_moment_then_fade_away(string name, string[] events, float[] at)
    {
        var data = SkeletonLibrary.Load("Enemy/" + name);
        var clip = Assert.Single(data.Animations.Values);
        Assert.Equal("animation", clip.Name);
        Assert.Equal(events, clip.Events.Select(e => e.Name));
        for (int i = 0; i < at.Length; i++) Assert.Equal(at[i], clip.Events[i].Time / clip.Duration, 3);
        for (int i = 0; i < data.Slots.Count; i++)
            Assert.True(RigPose.PartColor(data, clip, i, clip.Duration).A < 0.01f, $"{name}: {data.Slots[i].Name} still shows");
    }

    [Theory]
    [InlineData("Enemy/blEnemy1")]
    [InlineData("Enemy/blEnemy2")]
    [InlineData("Enemy/blEnemy5")]
    [InlineData("Enemy/atkEnemy7_2")]
    [InlineData("EffShow")]
    [InlineData("EffCold")]
    public void Missiles_and_puffs_play_one_silent_animation(string path)
    {
        var clip = Assert.Single(SkeletonLibrary.Load(path).Animations.Values);
        Assert.Equal("animation", clip.Name);
        Assert.Empty(clip.Events);
    }
}
