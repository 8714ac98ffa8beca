using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Art.Heroes;

namespace Lanehold.Tests.Art;

public class HeroArtTests
{
    static HeroArtTests() => GameSetup.Init();

    public static TheoryData<string> AllPaths() => new(HeroGallery.Paths);
    public static TheoryData<string> SwordBodies() => new(HeroGallery.Paths.Where(p => p.Contains("Sword/")));
    public static TheoryData<string> GunBodies() => new(HeroGallery.Paths.Where(p => p.Contains("Gun/")));

    private static readonly string[] SwordAnims = { "stand", "walk", "dead", "skill1", "skill2", "attack1", "attack2", "attack3", "attack4" };
    private static readonly string[] GunAnims = { "stand", "walk", "dead", "skill1", "skill2", "attack1", "attack145", "attack_body", "attack_body45", "walkattack", "walkback" };

    [Fact]
    public void The_gallery_lists_every_body_and_effect_the_battle_loads()
    {
        var want = new List<string>();
        foreach (var folder in new[] { "Charac1Sword/", "Charac2Sword/", "Charac3Sword/", "Charac1Gun/", "Charac2Gun/", "Charac3Gun/" })
            for (int id = 0; id < 6; id++) want.Add(folder + id);
        want.AddRange(new[]
        {
            "Charac1Atk/attack1_p1", "Charac1Atk/attack2_p1", "Charac1Atk/attack3_p1", "Charac1Atk/skill1_p1", "Charac1Atk/skill2_p1",
            "Charac1Atk/effskill2_p1", "Charac1Atk/attack1_p2", "Charac1Atk/attack2_p2", "Charac1Atk/attack3_p2", "Charac1Atk/skill1_p2",
            "Charac1Atk/skill2_p2", "Charac1Atk/attack1_p3", "Charac1Atk/attack2_p3", "Charac1Atk/attack3_p3", "Charac1Atk/skill2_p3",
            "Charac1Atk/atkGun6", "Bullet/atkExplode", "Special",
        });
        for (int k = 0; k < 5; k++)
            want.AddRange(new[] { $"Charac1Atk/skill1_p3_{k}", $"Charac1Atk/atkGun{k + 1}", $"Bullet/bullet{k + 1}" });
        Assert.Equal(want.OrderBy(p => p), HeroGallery.Paths.OrderBy(p => p));
    }

    [Theory]
    [MemberData(nameof(AllPaths))]
    public void Every_rig_loads_and_draws_only_catalogued_sprites(string path)
    {
        var data = SkeletonLibrary.Load(path);
        Assert.NotEmpty(data.Slots);
        foreach (var sprite in data.SpriteNames()) Assert.True(SpriteCatalog.Has(sprite), $"{path} draws unknown sprite {sprite}");
    }

    [Theory]
    [MemberData(nameof(SwordBodies))]
    public void Sword_bodies_carry_the_combo_with_its_hits_before_its_chaining_points(string path)
    {
        var data = SkeletonLibrary.Load(path);
        Assert.Equal(SwordAnims.OrderBy(a => a), data.Animations.Keys.OrderBy(a => a));
        bool mage = path.StartsWith("Charac2");
        var expected = new Dictionary<string, string[]>
        {
            ["attack1"] = new[] { "attack1_1", "attack1_change" },
            ["attack2"] = new[] { "attack1_2", "attack2_change" },
            ["attack3"] = new[] { mage ? "attack1_4" : "attack1_3", "attack2_change" },
            ["attack4"] = new[] { "attack1_4" },
            ["skill1"] = new[] { "attack1_1" },
            ["skill2"] = new[] { "attack1_1" },
            ["stand"] = Array.Empty<string>(), ["walk"] = Array.Empty<string>(), ["dead"] = Array.Empty<string>(),
        };
        foreach (var (anim, names) in expected)
        {
            var clip = data.Animations[anim];
            Assert.Equal(names, clip.Events.Select(e => e.Name));
            // every event lands strictly inside the swing, so the strike shows and the chain comes before the end
            Assert.All(clip.Events, e => Assert.InRange(e.Time, 0.05f, clip.Duration - 0.05f));
        }
        Assert.All(new[] { "attack1", "attack2", "attack3", "attack4" }, a => Assert.InRange(data.Animations[a].Duration, 0.35f, 0.6f));
        Assert.All(new[] { "skill1", "skill2" }, a => Assert.InRange(data.Animations[a].Duration, 0.8f, 1.2f));
    }

    [Theory]
    [MemberData(nameof(GunBodies))]
    public void Gun_bodies_shoot_on_each_shot_and_split_into_legs_and_upper_body(string path)
    {
        var data = SkeletonLibrary.Load(path);
        Assert.Equal(GunAnims.OrderBy(a => a), data.Animations.Keys.OrderBy(a => a));
        foreach (var anim in new[] { "attack1", "attack145", "attack_body", "attack_body45", "skill1", "skill2" })
            Assert.Equal(new[] { "attack1_1" }, data.Animations[anim].Events.Select(e => e.Name));
        foreach (var anim in new[] { "stand", "walk", "dead", "walkattack", "walkback" })
            Assert.Empty(data.Animations[anim].Events);

        var legs = HeroBones.LegParts.ToHashSet();
        // a standing shot shows the whole figure
        Assert.Equal(data.Slots.Select(s => s.Name).ToHashSet(), Shown(data, "attack1"));
        foreach (var name in new[] { "walkattack", "walkback" })
            Assert.Equal(legs, Shown(data, name));
        foreach (var name in new[] { "attack_body", "attack_body45" })
        {
            var shown = Shown(data, name);
            Assert.Empty(shown.Intersect(legs));
            Assert.Contains("torso", shown);
            Assert.Contains("weapon", shown);
        }
    }

    /// <summary>The parts an animation leaves visible halfway through.</summary>
    private static HashSet<string> Shown(SkeletonData data, string anim)
    {
        var clip = data.Animations[anim];
        var shown = new HashSet<string>();
        for (int i = 0; i < data.Slots.Count; i++)
        {
            var color = data.Slots[i].Color;
            var sprite = data.Slots[i].Sprite;
            foreach (var line in clip.SlotTimelines)
                if (line.Slot == i) SkeletonAnimationClip.SampleSlot(line, clip.Duration * 0.5f, ref color, ref sprite);
            if (color.A > 0.01f) shown.Add(data.Slots[i].Name);
        }
        return shown;
    }

    [Theory]
    [InlineData("Charac1Sword/0")]
    [InlineData("Charac2Sword/3")]
    [InlineData("Charac3Gun/4")]
    public void Heroes_stand_on_the_ground_about_two_units_tall_and_aim_up_at_flyers(string path)
    {
        GameSetup.NewWorld(1);
        var anim = new GameObject("hero").AddComponent<SkeletonAnimation>();
        anim.SkeletonData = SkeletonLibrary.Load(path);
        var look = HeroLooks.Of(path[6] - '1');
        foreach (var name in new[] { "stand", "walk" })
        {
            var entry = anim.SetAnimation(name, true)!;
            float lowest = float.MaxValue;
            for (int i = 0; i <= 8; i++)
            {
                entry.LoopTime = entry.Animation.Duration * i / 8f;
                foreach (var foot in new[] { HeroBones.FootF, HeroBones.FootB })
                    lowest = MathF.Min(lowest, anim.BoneWorldMatrix(foot).Translation.Y - look.AnkleHeight);
            }
            // some foot touches the ground (within a couple of pixels) and none sinks into it
            Assert.InRange(lowest, -0.02f, 0.02f);
        }
        anim.SetAnimation("stand", true);
        float top = anim.BoneWorldMatrix(HeroBones.Head).Translation.Y + look.HeadSize;
        Assert.InRange(top, 1.75f, 2.05f);
        if (!path.Contains("Gun")) return;
        float Aim(string a)
        {
            var e = anim.SetAnimation(a, false)!;
            e.LoopTime = GunAnimations.FireAt;
            var m = anim.BoneWorldMatrix(HeroBones.Weapon);
            return MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;
        }
        Assert.InRange(Aim("attack1"), -4f, 4f);
        Assert.InRange(Aim("attack145"), 30f, 45f);
    }

    [Fact]
    public void Every_effect_fires_its_table_events_at_their_fractions()
    {
        var table = new (string path, string anim, string evt, float[] at)[]
        {
            ("Charac1Atk/attack1_p1", "animation", "kxcr_tx_attack1", new[] { 0.35f }),
            ("Charac1Atk/attack2_p1", "animation", "kxcr_tx_attack2", new[] { 0.35f }),
            ("Charac1Atk/attack3_p1", "animation", "kxcr_tx_attack3", new[] { 0.35f }),
            ("Charac1Atk/skill1_p1", "animation", "kxcr_tx_skill1", new[] { 0.4f }),
            ("Charac1Atk/skill2_p1", "kxcr_tx_skill2", "", Array.Empty<float>()),
            ("Charac1Atk/effskill2_p1", "animation", "", Array.Empty<float>()),
            ("Charac1Atk/attack1_p2", "animation", "effects_txcr_attack1", new[] { 0.35f }),
            ("Charac1Atk/attack2_p2", "animation", "effects_txcr_attack2", new[] { 0.35f }),
            ("Charac1Atk/attack3_p2", "animation", "effects_txcr_attack3", new[] { 0.2f, 0.4f, 0.6f, 0.8f }),
            ("Charac1Atk/skill1_p2", "bat1", "", Array.Empty<float>()),
            ("Charac1Atk/skill2_p2", "animation", "effects_txcr_skill2", new[] { 0.25f, 0.5f, 0.75f }),
            ("Charac1Atk/attack1_p3", "animation", "jllcr_tx_attack1", new[] { 0.35f }),
            ("Charac1Atk/attack2_p3", "animation", "jllcr_tx_attack2", new[] { 0.35f }),
            ("Charac1Atk/attack3_p3", "animation", "jllcr_tx_attack3", new[] { 0.35f }),
            ("Charac1Atk/skill2_p3", "animation", "", Array.Empty<float>()),
            ("Charac1Atk/atkGun6", "animation", "effects_jiguangqian_qiangkou", new[] { 0.3f }),
            ("Bullet/atkExplode", "animation", "", Array.Empty<float>()),
            ("Special", "animation", "", Array.Empty<float>()),
        }.ToList();
        for (int k = 0; k < 5; k++)
        {
            table.Add(($"Charac1Atk/skill1_p3_{k}", "animation", "effects_hxcr_attack1", new[] { 0.3f, 0.6f }));
            table.Add(($"Charac1Atk/atkGun{k + 1}", "animation", "", Array.Empty<float>()));
            table.Add(($"Bullet/bullet{k + 1}", "animation", "", Array.Empty<float>()));
        }
        foreach (var (path, anim, evt, at) in table)
        {
            var data = SkeletonLibrary.Load(path);
            var clip = Assert.Single(data.Animations).Value;
            Assert.Equal(anim, clip.Name);
            Assert.All(clip.Events, e => Assert.Equal(evt, e.Name));
            Assert.Equal(at, clip.Events.Select(e => MathF.Round(e.Time / clip.Duration, 3)));
        }
        Assert.Equal(2f, SkeletonLibrary.Load("Special").Animations["animation"].Duration, 3);
        Assert.True(SkeletonLibrary.Load("Charac1Atk/effskill2_p1").Animations["animation"].Duration >= 8f, "the shield bubble lasts its 8 s in one loop");
    }

    [Fact]
    public void Sword_arcs_reach_about_three_units_ahead_and_skill_waves_about_five()
    {
        Assert.InRange(Reach("Charac1Atk/attack1_p1", "animation"), 2.6f, 3.4f);
        Assert.InRange(Reach("Charac1Atk/attack2_p3", "animation"), 2.7f, 3.6f);
        Assert.InRange(Reach("Charac1Atk/skill1_p1", "animation"), 4.4f, 6.2f);
    }

    /// <summary>The furthest +x any drawn corner reaches at the effect's hit.</summary>
    private static float Reach(string path, string animName)
    {
        GameSetup.NewWorld(1);
        var anim = new GameObject("fx").AddComponent<SkeletonAnimation>();
        anim.SkeletonData = SkeletonLibrary.Load(path);
        float best = 0f;
        var entry = anim.SetAnimation(animName, false)!;
        var clip = entry.Animation;
        foreach (var e in clip.Events.Take(1))
        {
            entry.LoopTime = e.Time;
            var list = new DrawList();
            anim.Collect(list);
            for (int i = 0; i < list.Count; i++)
            {
                ref var it = ref list[i];
                if (it.Color.A < 0.5f || SpriteCatalog.Get(it.SpriteId).Name.StartsWith("hfx_glow")) continue;
                best = MathF.Max(best, MathF.Max(MathF.Max(it.P0.X, it.P1.X), MathF.Max(it.P2.X, it.P3.X)));
            }
        }
        return best;
    }

    public static TheoryData<string> HeroSpriteNames() =>
        new(SpriteCatalogNames().Where(n => HeroGallery.Paths.Any(p => SkeletonLibrary.Load(p).SpriteNames().Contains(n))));

    private static IEnumerable<string> SpriteCatalogNames()
    {
        GameSetup.Init();
        return SpriteCatalog.All.Select(s => s.Name);
    }

    [Theory]
    [MemberData(nameof(HeroSpriteNames))]
    public void Every_sprite_the_hero_rigs_draw_paints_pixels(string name)
    {
        var canvas = AtlasBuilder.PaintOne(SpriteCatalog.Get(name));
        int painted = 0;
        for (int y = 0; y < canvas.Height; y++)
            for (int x = 0; x < canvas.Width; x++)
                if (canvas.GetPixel(x, y).A > 0.1f) painted++;
        Assert.True(painted > canvas.Width * canvas.Height / 50, $"{name} paints {painted} pixels");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    [InlineData(2, 5)]
    public void The_published_muzzle_point_is_where_the_drawn_gun_fires_from(int hero, int gun)
    {
        GameSetup.NewWorld(1);
        var anim = new GameObject("hero").AddComponent<SkeletonAnimation>();
        anim.SkeletonData = SkeletonLibrary.Load(HeroRigs.GunPath(hero, gun));
        foreach (var (name, up) in new[] { ("attack1", false), ("attack145", true) })
        {
            var entry = anim.SetAnimation(name, false)!;
            entry.LoopTime = GunAnimations.FireAt;
            var drawn = Vector2.Transform(GunLooks.Of(gun).Muzzle, anim.BoneWorldMatrix(HeroBones.Weapon));
            var published = HeroRig.MuzzlePoint(hero, gun, up);
            Assert.True(Vector2.Distance(drawn, published) < 0.01f, $"{name}: drawn {drawn}, published {published}");
            Assert.InRange(published.Y, 1.0f, 2.0f);
        }
    }
}
