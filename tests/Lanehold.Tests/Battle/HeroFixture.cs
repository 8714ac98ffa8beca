using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.Battle.Templates;

namespace Lanehold.Tests.Battle;

public static class HeroFixture
{
    private static readonly string[] Heroes = { "Charac1", "Charac2", "Charac3" };

    /// <summary>Effect events by template path (fraction of a 0.5 s animation).</summary>
    private static readonly Dictionary<string, (string evt, float[] at)> EffectEvents = new()
    {
        ["Charac1Atk/attack1_p1"] = ("kxcr_tx_attack1", new[] { 0.35f }),
        ["Charac1Atk/attack2_p1"] = ("kxcr_tx_attack2", new[] { 0.35f }),
        ["Charac1Atk/attack3_p1"] = ("kxcr_tx_attack3", new[] { 0.35f }),
        ["Charac1Atk/skill1_p1"] = ("kxcr_tx_skill1", new[] { 0.4f }),
        ["Charac1Atk/attack1_p2"] = ("effects_txcr_attack1", new[] { 0.35f }),
        ["Charac1Atk/attack2_p2"] = ("effects_txcr_attack2", new[] { 0.35f }),
        ["Charac1Atk/attack3_p2"] = ("effects_txcr_attack3", new[] { 0.2f, 0.4f, 0.6f, 0.8f }),
        ["Charac1Atk/skill2_p2"] = ("effects_txcr_skill2", new[] { 0.25f, 0.5f, 0.75f }),
        ["Charac1Atk/attack1_p3"] = ("jllcr_tx_attack1", new[] { 0.35f }),
        ["Charac1Atk/attack2_p3"] = ("jllcr_tx_attack2", new[] { 0.35f }),
        ["Charac1Atk/attack3_p3"] = ("jllcr_tx_attack3", new[] { 0.35f }),
        ["Charac1Atk/atkGun6"] = ("effects_jiguangqian_qiangkou", new[] { 0.3f }),
    };

    /// <summary>Runs before every test: other tests may wipe the shared registries.</summary>
    public static void EnsureArt()
    {
        for (int h = 0; h < 3; h++)
            for (int id = 0; id < 6; id++)
            {
                int hero = h;
                Rig($"{Heroes[h]}Sword/{id}", d => SwordAnimations(d, hero));
                Rig($"{Heroes[h]}Gun/{id}", GunAnimations);
            }
        for (int k = 0; k < 5; k++)
            Rig($"Charac1Atk/skill1_p3_{k}", d => d.Animation("animation", 0.5f).Event("effects_hxcr_attack1", 0.15f).Event("effects_hxcr_attack1", 0.3f));
        foreach (var entry in HeroEffectTemplates.Entries)
        {
            var s = entry;
            Rig(s.path, d =>
            {
                var clip = d.Animation(s.animation, 0.5f);
                if (EffectEvents.TryGetValue(s.path, out var ev))
                    foreach (var f in ev.at) clip.Event(ev.evt, f * 0.5f);
            });
        }
        if (!Resources.Has(HeroFactory.BloodTemplate))
            Resources.Register(HeroFactory.BloodTemplate, () =>
            {
                var go = new GameObject("TextBlood");
                go.AddComponent<TextMesh>();
                go.AddComponent<TextmeshBlood>();
                return go;
            });
    }

    private static void Rig(string path, Action<SkeletonData> fill)
    {
        if (SkeletonLibrary.Has(path)) return;
        SkeletonLibrary.Register(path, () =>
        {
            var d = new SkeletonData(path);
            fill(d);
            return d;
        });
    }

    private static void Common(SkeletonData d)
    {
        d.Animation("stand", 1f);
        d.Animation("walk", 0.8f);
        d.Animation("dead", 0.8f);
        d.Animation("skill1", 0.6f).Event("attack1_1", 0.3f);
        d.Animation("skill2", 0.6f).Event("attack1_1", 0.3f);
    }

    private static void SwordAnimations(SkeletonData d, int hero)
    {
        Common(d);
        d.Animation("attack1", 0.5f).Event("attack1_1", 0.2f).Event("attack1_change", 0.3f);
        d.Animation("attack2", 0.5f).Event("attack1_2", 0.2f).Event("attack2_change", 0.3f);
        d.Animation("attack3", 0.5f).Event(hero == 1 ? "attack1_4" : "attack1_3", 0.2f).Event("attack2_change", 0.3f);
        d.Animation("attack4", 0.5f).Event("attack1_4", 0.2f);
    }

    private static void GunAnimations(SkeletonData d)
    {
        Common(d);
        foreach (var n in new[] { "attack1", "attack145", "attack_body", "attack_body45" })
            d.Animation(n, 0.4f).Event("attack1_1", 0.1f);
        d.Animation("walkattack", 0.6f);
        d.Animation("walkback", 0.6f);
    }
}
