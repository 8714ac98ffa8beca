using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle.Enemies;

namespace Lanehold.Game.Battle.Templates;

/// <summary>
/// Templates of the enemy side: the eighteen enemies, their attack effects and their projectiles.
/// Rigs are looked up when a template is placed, so the art may register in any order.
/// </summary>
public sealed class EnemyTemplates
{
    public const int KindCount = 18;
    public const string BarBack = EnemyHudSprites.BarBack, BarFront = EnemyHudSprites.BarFront;

    private static readonly string[] Paths = Enumerable.Range(0, KindCount).Select(k => "Enemy/" + k).ToArray();

    public static string PathOf(int kind) => Paths[kind];

    /// <summary>Every effect an enemy can place, from the attack table.</summary>
    public static IEnumerable<string> EffectNames =>
        Enemy.Attacks.SelectMany(a => a.first.Concat(a.second ?? Array.Empty<Enemy.Placement>()))
            .Where(p => p.How == Enemy.Placing.Effect).Select(p => p.Name).Distinct();

    public void Register()
    {
        for (int k = 0; k < KindCount; k++)
        {
            int kind = k;
            Resources.Register(PathOf(kind), () => BuildEnemy(kind));
        }
        foreach (var name in EffectNames)
        {
            string path = "Enemy/" + name;
            // attack effects are many and short-lived: their objects are reused
            Resources.RegisterPooled(path, () => BuildEffect(path));
        }
        foreach (var (name, shot) in EnemyTuning.Projectiles)
        {
            string path = "Enemy/" + name;
            var s = shot;
            // shots are many and short-lived: their objects are reused
            Resources.RegisterPooled(path, () => BuildProjectile(path, s));
        }
    }

    private static GameObject BuildEnemy(int kind)
    {
        var t = EnemyTuning.Kinds[kind];
        bool flying = Enemy.IsFlying(kind);
        var go = new GameObject("Enemy" + kind)
        {
            Tag = flying ? "EnemyFly" : "Enemy",
            Layer = GameLayers.Of(flying ? "EnemyFly" : "Enemy"),
        };
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(t.Width, t.Height);
        box.Offset = new Vector2(0f, t.BodyY);

        var attack = go.CreateChild("attack", new Vector3(t.AttackPoint, 0f));

        var skeleton = go.CreateChild("skeleton").AddComponent<SkeletonAnimation>();
        skeleton.SkeletonData = SkeletonLibrary.Load(PathOf(kind));
        skeleton.StartAnimation = Enemy.Walk;
        skeleton.StartLoop = true;

        // bar in front of the body: same order, nearer z
        float barWidth = Enemy.IsBoss(kind) ? 1.6f : 0.9f;
        var bar = go.CreateChild("healthBar", new Vector3(0f, t.BarY, -0.01f));
        var back = bar.AddComponent<SpriteRenderer>();
        back.Sprite = BarBack;
        back.Size = new Vector2(barWidth + 0.05f, 0.15f);
        var front = bar.CreateChild("front", new Vector3(0f, 0f, -0.01f)).AddComponent<SpriteRenderer>();
        front.Sprite = BarFront;
        front.Size = new Vector2(barWidth, 0.1f);

        var enemy = go.AddComponent<Enemy>();
        enemy.TypeOfEnemy = kind;
        enemy.DistanceAttack = t.DistanceAttack;
        enemy.Speed = t.Speed;
        enemy.AttackPoint = attack.Transform;
        enemy.HealthBar = front;
        var fade = go.AddComponent<HealthBarFade>();
        fade.Parts = new[] { back, front };
        fade.Always = Enemy.IsBoss(kind);
        BarShape.Attach(go, back, friend: false);
        go.AddComponent<DepthSort>().Bias = Enemy.IsBoss(kind) ? DepthSort.BossBias : 0;
        return go;
    }

    private static GameObject BuildEffect(string path)
    {
        var go = new GameObject(path);
        AddRig(go, path, loop: false);
        go.AddComponent<EnemyAttackEffect>();
        go.AddComponent<DepthSort>().Bias = 5;
        return go;
    }

    private static GameObject BuildProjectile(string path, EnemyTuning.Projectile shot)
    {
        var go = new GameObject(path) { Tag = "Bullet", Layer = GameLayers.Of("Bullet") };
        // a flying shot loops its look; the falling bolt plays once
        AddRig(go, path, loop: shot.LaunchSpeed > 0f || shot.TypeOfbullet != 11);
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = shot.Size;
        box.Offset = shot.Offset;
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        go.AddComponent<Bullet>().TypeOfbullet = shot.TypeOfbullet;
        go.AddComponent<DepthSort>().Bias = 8;
        return go;
    }

    /// <summary>The rig of the same path, playing its one animation from the start.</summary>
    private static SkeletonAnimation AddRig(GameObject go, string path, bool loop)
    {
        var skeleton = go.AddComponent<SkeletonAnimation>();
        var data = SkeletonLibrary.Load(path);
        skeleton.SkeletonData = data;
        skeleton.StartAnimation = data.Animations.Keys.FirstOrDefault();
        skeleton.StartLoop = loop;
        return skeleton;
    }
}
