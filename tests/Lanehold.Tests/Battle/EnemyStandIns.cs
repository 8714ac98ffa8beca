using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Templates;

namespace Lanehold.Tests.Battle;

/// <summary>
/// Minimal rigs and templates for art that is drawn elsewhere, registered only where the real one is missing.
/// The rigs keep the contract of names, events and rough timings that the real art follows.
/// </summary>
public static class EnemyStandIns
{
    /// <summary>Events of each enemy effect rig (fraction of its length), from the art contract.</summary>
    public static readonly Dictionary<string, (string evt, float at)[]> EffectEvents = new()
    {
        ["atkEnemy0"] = new[] { ("effectes_xxg", 0.4f) },
        ["atkEnemy1"] = new[] { ("effects_ddl_attack1", 0.3f) },
        ["atkEnemy2"] = Array.Empty<(string, float)>(),
        ["atkEnemy3"] = new[] { ("effectes_yshyr", 0.4f) },
        ["atkEnemy4"] = new[] { ("effects_csj_attack1", 0.45f) },
        ["atkEnemy6"] = Array.Empty<(string, float)>(),
        ["atkEnemy7"] = Array.Empty<(string, float)>(),
        ["atkEnemy8"] = new[] { ("effectes_zmh", 0.2f) },
        ["atkEnemy9"] = Array.Empty<(string, float)>(),
        ["atkEnemy10"] = new[] { ("attack10", 0.45f) },
        ["atkEnemy11"] = new[] { ("effects_zhiliao", 0.5f) },
        ["atkEnemy12_1"] = new[] { ("effects_ask_attack1", 0.45f) },
        ["atkEnemy12_2"] = new[] { ("effects_ask_attack2", 0.5f) },
        ["atkEnemy13_1"] = new[] { ("effectes_ddg_attack1", 0.4f) },
        ["atkEnemy13_2"] = new[] { ("effectes_ddg_attack2", 0.45f) },
        ["atkEnemy14_1"] = new[] { ("effectes_penghuota", 0.5f) },
        ["atkEnemy14_2"] = new[] { ("effects_dkl_skill1", 0.4f) },
        ["atkEnemy15_1"] = new[] { ("effects_dkl_skill1", 0.4f) },
        ["atkEnemy15_2"] = new[] { ("effects_dkl_skill2", 0.45f) },
        ["atkEnemy16_1"] = new[] { ("effectes_dtg_attack1", 0.45f) },
        ["atkEnemy17"] = new[] { ("attack", 0.5f) },
    };

    public static void Ensure()
    {
        // called after every world set-up: a wiped catalogue has been registered afresh without them
        for (int k = 0; k < EnemyTemplates.KindCount; k++) { int kind = k; Rig("Enemy/" + kind, () => Character(kind)); }
        foreach (var (name, events) in EffectEvents) Rig("Enemy/" + name, () => Effect(name, events));
        foreach (var name in EnemyTuning.Projectiles.Keys) Rig("Enemy/" + name, () => Effect(name, Array.Empty<(string, float)>()));

        Template("EffShow", () => new GameObject("EffShow"));
        Template("EffCold", () => new GameObject("EffCold"));
        Template("itemDrop", () =>
        {
            var go = new GameObject("itemDrop");
            go.AddComponent<ItemDrop>();
            return go;
        });
        Template("UIGamePlay/TextBlood", () => Number("TextBlood"));
        Template("UIGamePlay/TextBloodCrit", () => Number("TextBloodCrit"));
        Template("UIGamePlay/Coin", () =>
        {
            var go = new GameObject("Coin");
            go.AddComponent<Rigidbody2D>().gravityScale = 0f;
            return go;
        });
    }

    private static GameObject Number(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<TextmeshBlood>();
        return go;
    }

    private static void Rig(string path, Func<SkeletonData> build)
    {
        if (SkeletonLibrary.Has(path)) return;
        SkeletonLibrary.Register(path, build);
    }

    private static void Template(string path, Func<GameObject> build)
    {
        if (Resources.Has(path)) return;
        Resources.Register(path, build);
    }

    private static SkeletonData Character(int kind)
    {
        var d = new SkeletonData("Enemy/" + kind);
        d.Animation("walk", 0.8f);
        d.Animation("stand", 1f);
        d.Animation("attack1", 0.6f).Event(Enemy.HitEvent, 0.3f);
        d.Animation("dead1", 0.8f);
        d.Animation("hurt1", 0.3f);
        if (kind >= 12 && kind != 16) d.Animation("attack2", 0.7f).Event(Enemy.HitEvent, 0.35f);
        return d;
    }

    private static SkeletonData Effect(string name, (string evt, float at)[] events)
    {
        var d = new SkeletonData("Enemy/" + name);
        const float length = 0.6f;
        var clip = d.Animation("animation", length);
        foreach (var (evt, at) in events) clip.Event(evt, at * length);
        return d;
    }
}
