/*
 * Registers builders for the allied side of a battle under resource paths, so that other code gets
 * units, towers, effects, bullets and the card icon by path. Register hands over closures, and the
 * rigs, tuning and sprites are read when a closure runs. Units and towers have their own builders,
 * while short-lived objects are pooled and go through Effect, Visual or Projectile. Those three
 * and the towers start from Animated, which loads the rig stored under the template's own path, so
 * a path names both the template and its art.
 */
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
    /// <summary>
    /// Must stay equal to BattleTemplates.TakenNumberPath, where this template is registered;
    /// otherwise BuildUnit finds nothing and units get no damage number.
    /// </summary>
    public const string BloodTemplate = "UIGamePlay/TextTaken";
    public const string IconTemplate = "Icon/icon";
    /// <summary>
    /// A larger bias draws nearer the front, so bullets (8) sort ahead of effects (5), and both
    /// ahead of units and towers, whose bias is left untouched.
    /// </summary>
    public const int EffectBias = 5, BulletBias = 8;
    public static readonly string[] HitEffects = { "Unit/atkUnit0", "Unit/atkUnit3", "Unit/atkUnit4", "Unit/atkUnit5", "Unit/atkUnit6" };
    public static readonly string[] Muzzles = { "Unit/atkUnit1", "Unit/atkUnit2" };

    public static string PathOf(int kind) => AllyRigs.PathOf(kind);
    public static bool RunsIn(int kind) => UnitAttackTable.Of(kind).RunIn;

    public void Register()
    {
        for (int k = 0; k < Unit.KindCount; k++)
        {
            // A for loop has one shared variable; without this copy every closure would see its
            // final value, Unit.KindCount, which is no valid kind.
            int kind = k;
            Resources.Register(PathOf(kind), () => BuildUnit(kind));
        }
        // effects, flashes and shots come by the hundred and are gone in a moment: their objects are reused
        foreach (var path in HitEffects) Resources.RegisterPooled(path, () => Effect(path, 0));
        foreach (var path in Muzzles) Resources.RegisterPooled(path, () => Visual(path));
        Resources.RegisterPooled("Tower/atkTower2", () => Effect("Tower/atkTower2", 2));
        Resources.RegisterPooled("Tower/atkTower3", () =>
        {
            // Built by hand because this one carries EnemyAttackEffect, where Effect would attach
            // AllyAttackEffect.
            var go = Animated("Tower/atkTower3", false);
            go.AddComponent<EnemyAttackEffect>();
            go.AddComponent<DepthSort>().Bias = EffectBias;
            return go;
        });
        Resources.RegisterPooled("Bullet/bulletUnit", () => Projectile("Bullet/bulletUnit", 0, AllyTuning.UnitBulletSize));
        Resources.RegisterPooled("Tower/bulletTower1", () => Projectile("Tower/bulletTower1", 5, AllyTuning.GrenadeSize));
        foreach (var t in AllyTuning.Towers)
        {
            var tower = t;
            Resources.Register(tower.Path, () => BuildTower(tower));
        }
        Resources.Register(IconTemplate, () =>
        {
            var go = new GameObject("icon");
            var sr = go.AddComponent<SpriteRenderer>();
            // Index 0 is only a starting picture, but it needs IconSprites to hold at least one
            // entry.
            sr.Sprite = UnitCard.IconSprites[0];
            sr.SortingLayerName = "Layer1";
            sr.SortingOrder = 12;
            return go;
        });
    }

    public static GameObject BuildUnit(int kind)
    {
        var tune = AllyTuning.Of(kind);
        var go = new GameObject("Unit" + kind) { Tag = "Unit", Layer = GameLayers.Of(tune.Layer) };
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(tune.Width, tune.Height);
        // Lifts the box by half its height so the object's position is the unit's foot: a height
        // of 1.2 gives a centre at 0.6 and a span from 0 to 1.2.
        box.Offset = new Vector2(0f, tune.Height * 0.5f);

        var body = go.CreateChild("skeleton");
        var anim = body.AddComponent<SkeletonAnimation>();
        anim.SkeletonData = SkeletonLibrary.Load(PathOf(kind));
        anim.StartAnimation = RunsIn(kind) ? Unit.Appear1 : Unit.Walk;
        anim.StartLoop = true;

        var point = go.CreateChild("attack", tune.AttackPoint);
        var back = go.CreateChild("HealthBack", new Vector3(0f, tune.BarY, -0.02f)).AddComponent<SpriteRenderer>();
        back.Sprite = AllyIconSprites.BarBack;
        // The extra 0.06 leaves a rim of 0.03 on each side of the fill, which shares the same
        // centre and sits at a nearer z.
        back.Size = AllyIconSprites.BarSize + new Vector2(0.06f, 0.06f);
        var fill = go.CreateChild("Health", new Vector3(0f, tune.BarY, -0.03f)).AddComponent<SpriteRenderer>();
        fill.Sprite = AllyIconSprites.BarFill;
        fill.Size = AllyIconSprites.BarSize;
        fill.ClipRect = Rect.Unit;

        var poison = go.CreateChild("EffPoison", new Vector3(0f, tune.Height * 0.55f, -0.01f));
        var bubbles = poison.AddComponent<SpriteRenderer>();
        bubbles.Sprite = AllyIconSprites.Poison;
        // Built hidden; the unit holds the reference through PoisonEffect, so it can be shown
        // later.
        poison.SetActive(false);

        var unit = go.AddComponent<Unit>();
        unit.TypeOfUnit = kind;
        unit.DistanceAttack = tune.DistanceAttack;
        unit.SearchOrigin = point.Transform;
        unit.HealthBar = fill;
        unit.PoisonEffect = poison;
        // Looked up while building, not while registering, so the number's template may be
        // registered after this one; null means none exists yet.
        unit.DamageNumberTemplate = Resources.Has(BloodTemplate) ? Resources.Load(BloodTemplate) : null;
        go.AddComponent<HealthBarFade>().Parts = new[] { back, fill };
        BarShape.Attach(go, back, friend: true);
        go.AddComponent<DepthSort>();
        return go;
    }

    private static GameObject BuildTower(AllyTuning.TowerKind t)
    {
        var go = Animated(t.Path, true);
        var tower = go.AddComponent<Tower>();
        tower.TypeOfTower = t.TypeOfTower;
        tower.DistanceAttack = t.DistanceAttack;
        tower.SearchOrigin = go.CreateChild("pointRay", t.PointRay).Transform;
        tower.LaunchPoint = go.CreateChild("pointAttack", t.PointAttack).Transform;
        go.AddComponent<DepthSort>();
        return go;
    }

    /// <summary>An object showing the rig of its own path, playing its one animation.</summary>
    private static GameObject Animated(string path, bool loop)
    {
        // Keeps what follows the last slash: "Tower/atkTower3" becomes "atkTower3". Without a
        // slash LastIndexOf gives -1, so the range starts at 0 and keeps the whole path.
        var go = new GameObject(path[(path.LastIndexOf('/') + 1)..]);
        var anim = go.AddComponent<SkeletonAnimation>();
        anim.SkeletonData = SkeletonLibrary.Load(path);
        anim.StartAnimation = AllyEffectRigs.Anim;
        anim.StartLoop = loop;
        return go;
    }

    private static GameObject Effect(string path, int typeOfFinish)
    {
        var go = Animated(path, false);
        go.AddComponent<AllyAttackEffect>().TypeOfFinish = typeOfFinish;
        go.AddComponent<DepthSort>().Bias = EffectBias;
        return go;
    }

    private static GameObject Visual(string path)
    {
        var go = Animated(path, false);
        // Muzzle flashes get no attack component, only this one for their removal.
        go.AddComponent<RemoveWhenDone>();
        go.AddComponent<DepthSort>().Bias = EffectBias;
        return go;
    }

    private static GameObject Projectile(string path, int kind, Vector2 size)
    {
        var go = Animated(path, true);
        go.Tag = "Bullet";
        go.Layer = GameLayers.Of("Bullet");
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = size;
        // Zero gravity scale keeps the body from falling, the grenade included.
        go.AddComponent<Rigidbody2D>().GravityScale = 0f;
        go.AddComponent<Bullet>().TypeOfbullet = kind;
        go.AddComponent<DepthSort>().Bias = BulletBias;
        return go;
    }
}
