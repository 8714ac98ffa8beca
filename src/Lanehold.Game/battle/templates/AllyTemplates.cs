using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Art.Allies;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Battle.Enemies;

namespace Lanehold.Game.Battle.Templates;

/// <summary>
/// The allied templates: the seven units "Unit/0" … "Unit/6", their effects, muzzles and bullet, the
/// three towers with their flames and grenade, and the card icon "Icon/icon". Each shows the rig of its
/// own path.
/// </summary>
public sealed class AllyTemplates
{
    public const string BloodTemplate = "UIGamePlay/TextBlood";
    public const string IconTemplate = "Icon/icon";
    public const int EffectBias = 5, BulletBias = 8;
    public static readonly string[] HitEffects = { "Unit/atkUnit0", "Unit/atkUnit3", "Unit/atkUnit4", "Unit/atkUnit5", "Unit/atkUnit6" };
    public static readonly string[] Muzzles = { "Unit/atkUnit1", "Unit/atkUnit2" };

    public static string PathOf(int kind) => AllyRigs.PathOf(kind);
    public static bool RunsIn(int kind) => UnitAttackTable.Of(kind).runIn;

    public void Register()
    {
        for (int k = 0; k < Unit.KindCount; k++)
        {
            int kind = k;
            Resources.Register(PathOf(kind), () => BuildUnit(kind));
        }
        foreach (var path in HitEffects) Resources.Register(path, () => Effect(path, 0));
        foreach (var path in Muzzles) Resources.Register(path, () => Visual(path));
        Resources.Register("Tower/atkTower2", () => Effect("Tower/atkTower2", 2));
        Resources.Register("Tower/atkTower3", () =>
        {
            var go = Animated("Tower/atkTower3", false);
            go.AddComponent<CompleteAnimEnemy>();
            go.AddComponent<DepthSort>().bias = EffectBias;
            return go;
        });
        Resources.Register("Bullet/bulletUnit", () => Projectile("Bullet/bulletUnit", 0, AllyTuning.UnitBulletSize));
        Resources.Register("Tower/bulletTower1", () => Projectile("Tower/bulletTower1", 5, AllyTuning.GrenadeSize));
        foreach (var t in AllyTuning.Towers)
        {
            var tower = t;
            Resources.Register(tower.path, () => BuildTower(tower));
        }
        Resources.Register(IconTemplate, () =>
        {
            var go = new GameObject("icon");
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = UnitCard.nameIcon[0];
            sr.sortingLayerName = "Layer1";
            sr.sortingOrder = 12;
            return go;
        });
    }

    public static GameObject BuildUnit(int kind)
    {
        var tune = AllyTuning.Of(kind);
        var go = new GameObject("Unit" + kind) { tag = "Unit", layer = GameLayers.Of(tune.Layer) };
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(tune.width, tune.height);
        box.offset = new Vector2(0f, tune.height * 0.5f);

        var body = go.CreateChild("skeleton");
        var anim = body.AddComponent<SkeletonAnimation>();
        anim.skeletonData = SkeletonLibrary.Load(PathOf(kind));
        anim.startAnimation = RunsIn(kind) ? Unit.Appear1 : Unit.Walk;
        anim.startLoop = true;

        var point = go.CreateChild("attack", tune.AttackPoint);
        var back = go.CreateChild("HealthBack", new Vector3(0f, tune.BarY, -0.02f)).AddComponent<SpriteRenderer>();
        back.sprite = AllyIconSprites.BarBack;
        back.size = AllyIconSprites.BarSize + new Vector2(0.06f, 0.06f);
        var fill = go.CreateChild("Health", new Vector3(0f, tune.BarY, -0.03f)).AddComponent<SpriteRenderer>();
        fill.sprite = AllyIconSprites.BarFill;
        fill.size = AllyIconSprites.BarSize;
        fill.clipRect = Rect.Unit;

        var poison = go.CreateChild("EffPoison", new Vector3(0f, tune.height * 0.55f, -0.01f));
        var bubbles = poison.AddComponent<SpriteRenderer>();
        bubbles.sprite = AllyIconSprites.Poison;
        poison.SetActive(false);

        var unit = go.AddComponent<Unit>();
        unit.typeOfUnit = kind;
        unit.distanceAttack = tune.distanceAttack;
        unit.attack = point.transform;
        unit.clipHealthUnit = fill;
        unit.EffPoison = poison;
        unit.SystemBlood = Resources.Has(BloodTemplate) ? Resources.Load(BloodTemplate) : null;
        go.AddComponent<DepthSort>();
        return go;
    }

    private static GameObject BuildTower(AllyTuning.TowerKind t)
    {
        var go = Animated(t.path, true);
        var tower = go.AddComponent<Tower>();
        tower.typeOfTower = t.typeOfTower;
        tower.distanceAttack = t.distanceAttack;
        tower.pointRay = go.CreateChild("pointRay", t.pointRay).transform;
        tower.pointAttack = go.CreateChild("pointAttack", t.pointAttack).transform;
        go.AddComponent<DepthSort>();
        return go;
    }

    /// <summary>An object showing the rig of its own path, playing its one animation.</summary>
    private static GameObject Animated(string path, bool loop)
    {
        var go = new GameObject(path[(path.LastIndexOf('/') + 1)..]);
        var anim = go.AddComponent<SkeletonAnimation>();
        anim.skeletonData = SkeletonLibrary.Load(path);
        anim.startAnimation = AllyEffectRigs.Anim;
        anim.startLoop = loop;
        return go;
    }

    private static GameObject Effect(string path, int typeOfFinish)
    {
        var go = Animated(path, false);
        go.AddComponent<FinishAnim>().typeOfFinish = typeOfFinish;
        go.AddComponent<DepthSort>().bias = EffectBias;
        return go;
    }

    private static GameObject Visual(string path)
    {
        var go = Animated(path, false);
        go.AddComponent<RemoveWhenDone>();
        go.AddComponent<DepthSort>().bias = EffectBias;
        return go;
    }

    private static GameObject Projectile(string path, int kind, Vector2 size)
    {
        var go = Animated(path, true);
        go.tag = "Bullet";
        go.layer = GameLayers.Of("Bullet");
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = size;
        go.AddComponent<Rigidbody2D>().gravityScale = 0f;
        go.AddComponent<Bullet>().typeOfbullet = kind;
        go.AddComponent<DepthSort>().bias = BulletBias;
        return go;
    }
}
