using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Hero;

namespace Lanehold.Game.Battle;

/// <summary>
/// A projectile of the hero, the units, the towers or the enemies: it resolves its hit on contact, by its
/// kind. Kinds 0..9 strike the enemies and their base; 10 and up strike the hero, the units and the
/// player's base. The spawner sets the damage (and a homing bullet's target).
/// </summary>
public sealed class Bullet : Component
{
    /// <summary>Kind, set on the template.</summary>
    public int TypeOfbullet;
    /// <summary>Target of a homing enemy bullet.</summary>
    public Transform? PosP;
    public int DamageBl;

    public const float Life = 0.8f;
    public const float HomingSpeed = 4.5f;
    public static readonly Vector3 HomingAim = new(-1f, 0.3f, 0f);
    public const string Explosion = "atkExplode";

    /// <summary>Kinds 0..9: whether they strike at all, and what follows a strike.</summary>
    private static readonly (bool strikes, AfterHit after)[] PlayerSideKinds =
    {
        (true, AfterHit.Destroyed), (true, AfterHit.Destroyed), (true, AfterHit.Destroyed), (true, AfterHit.Destroyed),
        (true, AfterHit.FliesOn), (true, AfterHit.Explodes), (true, AfterHit.Explodes), (true, AfterHit.FliesOn),
        (false, AfterHit.FliesOn), (false, AfterHit.FliesOn),
    };

    /// <summary>Set once a bullet that does not fly on has struck, so one bullet never strikes twice.</summary>
    private bool _spent;

    /// <summary>
    /// Fast shots (an aimed shot can cover well over a unit a frame) would step over a thin target between
    /// two contact checks; their path since the last frame is swept for what they crossed.
    /// </summary>
    private const float SweepFrom = 0.3f;
    private static LayerMask _sweepMask;
    private Vector2 _lastPos;
    private bool _tracking;
    private BoxCollider2D? _box;
    private HashSet<BoxCollider2D>? _touched;

    protected override bool Reusable => true;

    protected override void ResetFrom(Component built)
    {
        var b = (Bullet)built;
        TypeOfbullet = b.TypeOfbullet;
        PosP = b.PosP;
        DamageBl = b.DamageBl;
        _spent = b._spent;
        _lastPos = b._lastPos;
        _tracking = b._tracking;
        _box = b._box;
        // an empty set reads as none; kept, so a reused shot does not grow a new one
        _touched?.Clear();
    }

    public override void Start()
    {
        if (TypeOfbullet is 10 or 12)
        {
            // A target already gone leaves the bullet flying on as it was fired.
            if (PosP != null && PosP.GameObject.IsAlive())
                Tweens.Move(Transform, PosP.Position + HomingAim, HomingSpeed).SetSpeedBased().SetEase(Ease.Linear);
        }
        Destroy(GameObject, Life);
        _box = GetComponent<BoxCollider2D>();
    }

    public override void Update()
    {
        if (TypeOfbullet >= 10 || _spent || _box == null) return;
        var now = Transform.Position2;
        if (_tracking)
        {
            var path = now - _lastPos;
            float length = path.Length();
            if (length > SweepFrom)
            {
                if (_sweepMask.Value == 0) _sweepMask = LayerMask.GetMask("Enemy", "EnemyFly", "MonsterHouse");
                _box.GetBounds(out var center, out var half);
                var crossed = Physics2D.BoxCast(_lastPos + (center - now), half * 2f, 0f, path, length, _sweepMask);
                if (crossed.Collider != null && _touched?.Contains(crossed.Collider) != true) OnTriggerEnter2D(crossed.Collider);
            }
        }
        _lastPos = now;
        _tracking = true;
    }

    private static LayerMask _enemySide, _playerSide;

    /// <summary>
    /// Only what a strike can land on (each tag the strike reads lives on its own layer: Enemy, EnemyFly,
    /// MonsterHouse; Player, Unit or UnitLight, MyHouse), so a shot through a crowd of its own side costs nothing.
    /// </summary>
    public override LayerMask ContactLayers
    {
        get
        {
            if (_enemySide.Value == 0)
            {
                _enemySide = LayerMask.GetMask("Enemy", "EnemyFly", "MonsterHouse");
                _playerSide = LayerMask.GetMask("Player", "Unit", "UnitLight", "MyHouse");
            }
            return TypeOfbullet < 10 ? _enemySide : _playerSide;
        }
    }

    public override void OnTriggerEnter2D(BoxCollider2D other)
    {
        if (_spent || !other.IsAlive()) return;
        if (TypeOfbullet < 10) (_touched ??= new HashSet<BoxCollider2D>()).Add(other);
        var target = other.GameObject;
        if (TypeOfbullet < 10) HitEnemySide(target);
        else HitPlayerSide(target);
    }

    private void HitEnemySide(GameObject target)
    {
        if (TypeOfbullet < 0) return;
        var (strikes, after) = TypeOfbullet < PlayerSideKinds.Length ? PlayerSideKinds[TypeOfbullet] : (false, AfterHit.FliesOn);
        if (!strikes) return;
        switch (target.Tag)
        {
            case "Enemy":
            case "EnemyFly":
                target.GetComponent<Enemy>()?.TakePlayerHit(DamageBl, true, false, false);
                break;
            case "MonsterHouse":
                target.GetComponent<EnemyBase>()?.TakeHit(DamageBl);
                break;
            default:
                return;
        }
        Finish(after);
    }

    private void HitPlayerSide(GameObject target)
    {
        bool poisons = TypeOfbullet is 13 or 14;
        switch (target.Tag)
        {
            case "Player":
                target.GetComponent<Player>()?.TakeEnemyHit(DamageBl, 0, poisons ? 1 : 0);
                break;
            case "Unit":
                target.GetComponent<Unit>()?.TakeHit(DamageBl, poisons);
                break;
            case "MyHouse":
                target.GetComponent<PlayerBase>()?.TakeEnemyHit(DamageBl);
                break;
            default:
                return;
        }
        Finish(poisons ? AfterHit.FliesOn : AfterHit.Destroyed);
    }

    private void Finish(AfterHit after)
    {
        if (after == AfterHit.FliesOn) return;
        _spent = true;
        if (after == AfterHit.Explodes) LoadResource(Explosion);
        else Destroy(GameObject);
    }

    /// <summary>Places the explosion "Bullet/" + name where the bullet is, with its damage, and removes the bullet.</summary>
    public void LoadResource(string name)
    {
        var blast = Instantiate(Player.BulletFolder + name, Transform.Position);
        var hitter = blast.GetComponent<AllyAttackEffect>();
        if (hitter != null) hitter.Damage = DamageBl;
        Destroy(GameObject);
    }
}
