using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Enemies;

/// <summary>
/// One enemy of the lane: its statistics, hits, chill, healing, death with drops, and its melee strike.
/// What it does frame by frame is in Enemy.Behaviour.cs, what its attacks place is in Enemy.Attacks.cs.
/// </summary>
public sealed partial class Enemy : Component
{
    // set in the template
    public int typeOfEnemy;
    public float distanceAttack = 1.5f;
    public float speed = 1f;
    public Transform? attack;
    public SpriteRenderer? clipHealthEnemy;
    /// <summary>Templates of the floating numbers and of a dropped coin, loaded when used.</summary>
    public string SystemBlood = "UIGamePlay/TextBlood";
    public string SystemBlood2 = "UIGamePlay/TextBloodCrit";
    public string coin = "UIGamePlay/Coin";

    // set by code
    public SkeletonAnimation? skeletonEnemy;
    /// <summary>Remaining health (the name is historical).</summary>
    public float HealthMaxEnemy;
    /// <summary>Full health.</summary>
    public float currentHealthEnemy;
    public int damageEnemy;
    public float currentspeed;
    public float current_time = 3f;
    public int countAttack;
    public bool isDeath, isJump, isAttacking, isGhost;
    public Transform? posPlayer;
    public RaycastHit2D hit, hit2;
    public LayerMask LayerMask1, LayerMask2, LayerMask3;
    public GameObject? Effcd;
    public GameObject? _UIGamePlay;
    public GameObject? _Player;
    public float distance;
    public event EventHandler? EnemyKilled;

    private Routine? _chill;
    private BoxCollider2D? _collider;

    public bool IsFlyingKind => IsFlying(typeOfEnemy);

    public override void Awake()
    {
        // set-up runs at creation, so a hit in the very frame of the spawn already meets full health
        Instantiate("EffShow", transform.position);

        skeletonEnemy = GetComponentInChildren<SkeletonAnimation>(true);
        _collider = GetComponent<BoxCollider2D>();
        if (skeletonEnemy != null)
        {
            skeletonEnemy.Complete += OnAnimationComplete;
            skeletonEnemy.Event += OnActiveSkill;
            skeletonEnemy.FlipX = true;
        }

        if (typeOfEnemy == 3)
        {
            SetSkeletonAlpha(0.7f);
            isGhost = true;
        }

        (currentHealthEnemy, damageEnemy) = StatsFor(typeOfEnemy, Math.Clamp(GameManager.stage, 0, GameManager.StageCount - 1));
        HealthMaxEnemy = currentHealthEnemy;
        currentspeed = speed;

        _chill = null;

        LayerMask1 = LayerMask.AllExcept("Enemy", "Bullet", "EnemyFly", "MonsterHouse", "Platform", "Item");
        LayerMask2 = LayerMask.AllExcept("Player", "Unit", "Bullet", "MyHouse", "UnitLight", "Platform", "Item", "MonsterHouse");
        LayerMask3 = LayerMask.AllExcept("Player", "Unit", "EnemyFly", "Enemy", "Bullet", "MonsterHouse", "MyHouse", "Platform", "Item");

        if (IsBoss(typeOfEnemy)) _UIGamePlay = GameObject.FindWithTag("UIGamePlay");
        _Player = GameObject.FindWithTag("Player");
    }

    public override void Update()
    {
        current_time += Time.deltaTime;
        if (isDeath) return;
        if (typeOfEnemy <= 10) Walker();
        else if (typeOfEnemy == 11) Healer();
        else Boss();
    }

    // ----- hits

    /// <summary>A hit from the player's side.</summary>
    public void get_hitPlayer(int damage, bool isBullet, bool isCold, bool LifeSteal)
    {
        int r = Rand.Range(0, 100);
        if (!isDeath)
        {
            int d = r > 80 ? damage * 3 / 2 : damage;
            if (IsFlyingKind)
            {
                // only shots reach a flyer; the rest of the hit is lost with it
                if (isBullet) ApplyDamage(d, damage, 2.5f);
            }
            else
            {
                if (!isGhost) ApplyDamage(d, damage, 0.5f);
                if (isCold) Cold(1f);
                if (LifeSteal) _Player?.GetComponent<Player>()?.LifeStealEnemy();
            }
        }
        if (HealthMaxEnemy <= 0f && !isDeath) Die();
    }

    private void ApplyDamage(int d, int damage, float numberHeight)
    {
        HealthMaxEnemy -= d;
        if (clipHealthEnemy != null && currentHealthEnemy > 0f)
        {
            var c = clipHealthEnemy.clipRect;
            clipHealthEnemy.clipRect = new Rect(c.x + d / currentHealthEnemy, 0, 1, 1);
        }
        var at = transform.position + new Vector3(0f, numberHeight, 0f);
        bool crit = d > damage;
        var number = Instantiate(crit ? SystemBlood2 : SystemBlood, at);
        var blood = number.GetComponentInChildren<TextmeshBlood>(true);
        if (blood != null)
        {
            blood.Blood = d;
            if (crit) blood.isCrit = true;
        }
    }

    private void Die()
    {
        isDeath = true;
        GameManager.countEnemy++;
        if (!IsBoss(typeOfEnemy))
        {
            int roll = Rand.Range(0, 100);
            if (roll < 46) DropItems();
            else if (roll < 80) StartCoroutine(DropCoins());
        }
        else
        {
            GameManager.isWin = true;
            _UIGamePlay?.GetComponent<UIGamePlay>()?.WinStage();
        }
        if (_collider != null) _collider.enabled = false;
        if (skeletonEnemy != null)
        {
            skeletonEnemy.timeScale = 1f;
            skeletonEnemy.SetAnimation(Dead1, false);
        }
        RaiseKilled();
    }

    internal void RaiseKilled() => EnemyKilled?.Invoke(this, EventArgs.Empty);

    private void DropItems()
    {
        var at = transform.position + new Vector3(0f, IsFlyingKind ? 2f : 0.4f, 0f);
        for (int i = 0; i < 3; i++)
        {
            var piece = Instantiate("itemDrop", at);
            var drop = piece.GetComponent<ItemDrop>();
            if (drop == null) continue;
            drop.type = typeOfEnemy;
            drop.index = i;
        }
    }

    private IEnumerator DropCoins()
    {
        var at = transform.position + new Vector3(0f, IsFlyingKind ? 2.5f : 0.5f, 0f);
        for (int i = 0; i < 4; i++)
        {
            var c = Instantiate(coin, at);
            var body = c.GetComponent<Rigidbody2D>();
            body?.AddForce(new Vector2(Rand.Range(-0.3f, 0.3f), Rand.Range(1.2f, 1.6f)) * 350f);
            yield return new WaitForSeconds(0.005f);
        }
    }

    // ----- chill and healing

    /// <summary>Slows the enemy to a tenth for <paramref name="_t"/> seconds; a new chill replaces the running one.</summary>
    public void Cold(float _t)
    {
        if (_chill is { IsRunning: true }) StopCoroutine(_chill);
        _chill = StartCoroutine(Chill(_t));
    }

    private IEnumerator Chill(float t)
    {
        speed = currentspeed * 0.1f;
        if (Effcd != null) Destroy(Effcd);
        Effcd = Instantiate("EffCold", transform.position);
        Effcd.transform.SetParent(transform, false);
        Effcd.transform.localPosition = new Vector3(0f, 0.4f, 0f);
        if (skeletonEnemy != null) skeletonEnemy.timeScale = 0.1f;
        yield return new WaitForSeconds(t);
        if (Effcd != null) { Destroy(Effcd); Effcd = null; }
        if (skeletonEnemy != null) skeletonEnemy.timeScale = 1f;
        speed = currentspeed;
    }

    /// <summary>Heals, never above full health.</summary>
    public void Buff(int HealthBuff)
    {
        // a falling body keeps its empty bar
        if (isDeath) return;
        HealthMaxEnemy += HealthBuff;
        if (HealthMaxEnemy < currentHealthEnemy)
        {
            if (clipHealthEnemy != null)
            {
                var c = clipHealthEnemy.clipRect;
                clipHealthEnemy.clipRect = new Rect(c.x - HealthBuff / currentHealthEnemy, 0, 1, 1);
            }
        }
        else
        {
            HealthMaxEnemy = currentHealthEnemy;
            if (clipHealthEnemy != null) clipHealthEnemy.clipRect = new Rect(0, 0, 1, 1);
        }
    }

    // ----- melee

    /// <summary>Strikes everything of the player's side closer than the reach and ahead of the enemy (to its left).</summary>
    public void Kill(float distanceAttack, bool isCold)
    {
        var list = GameManager.AllUnit;
        var me = transform.position2;
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (!GameObject.Alive(entry)) continue;
            var p = entry.transform.position2;
            distance = Vector2.Distance(p, me);
            if (distance < distanceAttack && p.X < me.X) StrikePlayerSide(entry, damageEnemy, isCold);
        }
    }

    /// <summary>A hit of the enemy side on the hero, a unit or the player's base.</summary>
    internal static void StrikePlayerSide(GameObject target, int damage, bool isCold)
    {
        switch (target.tag)
        {
            case "Player": target.GetComponent<Player>()?.get_hitEnemy(damage, isCold ? 1 : 0, 0); break;
            case "Unit": target.GetComponent<Unit>()?.get_hit(damage, false); break;
            case "MyHouse": target.GetComponent<MyHouse>()?.get_hitEnemy(damage); break;
        }
    }

    // ----- animation ends

    public void OnAnimationComplete(TrackEntry trackEntry)
    {
        var anim = trackEntry.Name;
        if (anim is Attack1 or Attack2) current_time = 0f;
        if (anim == Dead1)
        {
            GameManager.Enemy?.Remove(gameObject);
            Destroy(gameObject);
        }
        isAttacking = false;
        countAttack = Rand.Range(0, 3) == 2 ? 1 : 0;
    }

    private void SetSkeletonAlpha(float a)
    {
        if (skeletonEnemy != null) skeletonEnemy.color = skeletonEnemy.color.WithAlpha(a);
    }

    private void PlayIfNot(string anim, bool loop)
    {
        if (skeletonEnemy != null && skeletonEnemy.AnimationName != anim) skeletonEnemy.SetAnimation(anim, loop);
    }

    private bool IsPlaying(string anim) => skeletonEnemy?.AnimationName == anim;
}
