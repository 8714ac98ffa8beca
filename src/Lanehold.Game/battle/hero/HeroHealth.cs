using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Hero;

/// <summary>Taking hits (armour, shield, poison, cold), healing and death; the health bar and the slow.</summary>
public sealed class HeroHealth
{
    public const float PoisonTickSeconds = 0.5f;
    public const int PoisonTicks = 8;
    public const float ColdSeconds = 2f, ColdSlow = 0.3f;
    public const float ShieldSeconds = 8f;
    public const float LowHealthShare = 0.3f;

    private readonly Player _p;
    /// <summary>x of the health bar's clip rectangle: the visible part is 1 + x (not clamped).</summary>
    private float _barX;
    private Routine? _coldRoutine;

    public HeroHealth(Player p) { _p = p; }

    /// <summary>A new battle: no slow is running.</summary>
    public void Reset() => _coldRoutine = null;

    /// <summary>A hit from the enemy side; iscold 1 slows, isPs 1 poisons.</summary>
    public void TakeHit(int damage, int iscold, int isPs)
    {
        if (!_p.isShield)
        {
            int taken = Math.Max(damage - _p.armorPlayer, _p.damageRate);
            _p.healthMax -= taken;
            RefreshLowHealthMark();
            if (!_p.isPoison && isPs == 1 && !_p.isDeath)
            {
                _p.isPoison = true;
                _p.StartCoroutine(Poison(taken));
            }
            MoveBar(-taken / _p.currentHealth);
            ShowNumber(taken);
            if (iscold == 1 && !_p.isDeath) RestartCold();
        }
        if (_p.healthMax <= 0 && !_p.isDeath) Die();
    }

    public void Buff(int HealthBuff)
    {
        _p.healthMax += HealthBuff;
        RefreshLowHealthMark();
        if (_p.healthMax < _p.currentHealth)
        {
            MoveBar(HealthBuff / _p.currentHealth);
        }
        else
        {
            _p.healthMax = _p.currentHealth;
            _barX = 0f;
            if (_p.clipHealth != null) _p.clipHealth.clipRect = Rect.Unit;
        }
    }

    /// <summary>The low-health warning shows below 30 % of full health.</summary>
    private void RefreshLowHealthMark() => _p.NotiRed?.SetActive(_p.healthMax < _p.currentHealth * 3f / 10f);

    private void MoveBar(float dx)
    {
        _barX += dx;
        if (_p.clipHealth != null) _p.clipHealth.clipRect = new Rect(_barX, 0f, 1f, 1f);
    }

    private void ShowNumber(int value)
    {
        if (_p.SystemBlood == null) return;
        var number = Component.Instantiate(_p.SystemBlood, _p.transform.position + new Vector3(0f, 0.5f, 0f));
        var blood = number.GetComponentInChildren<TextmeshBlood>(true);
        if (blood != null) blood.Blood = value;
    }

    /// <summary>Ticks a quarter of the hit every half second, eight times; a tick never kills by itself.</summary>
    private IEnumerator Poison(int taken)
    {
        int tick = taken / 4;
        _p.Effpoison?.SetActive(true);
        for (int i = 0; i < PoisonTicks; i++)
        {
            yield return new WaitForSeconds(PoisonTickSeconds);
            if (_p.healthMax > 0)
            {
                _p.healthMax -= tick;
                MoveBar(-tick / _p.currentHealth);
                ShowNumber(tick);
            }
        }
        _p.isPoison = false;
        _p.Effpoison?.SetActive(false);
    }

    /// <summary>A cold hit always gives a full slow from its own moment.</summary>
    private void RestartCold()
    {
        if (_coldRoutine != null) _p.StopCoroutine(_coldRoutine);
        _coldRoutine = _p.StartCoroutine(Cold());
    }

    private IEnumerator Cold()
    {
        _p.speed = _p.currenSpeed * ColdSlow;
        _p.EffCold?.SetActive(true);
        yield return new WaitForSeconds(ColdSeconds);
        _p.EffCold?.SetActive(false);
        _p.speed = _p.currenSpeed;
    }

    /// <summary>Hero 0's second skill: immune to hits for 8 s; it also ends a slow.</summary>
    public void StartShield() => _p.StartCoroutine(Shield());

    private IEnumerator Shield()
    {
        _p.isShield = true;
        _p.speed = _p.currenSpeed;
        yield return new WaitForSeconds(ShieldSeconds);
        _p.isShield = false;
    }

    private void Die()
    {
        _p.isDeath = true;
        GameManager.isLose = true;
        _p._systemJt?.SetActive(false);
        _p.TurnOffCollider();
        _p.SetVelocity(Vector2.Zero);
        _p.skeletonPlayer?.SetAnimation(0, "dead", false);
        _p.StartCoroutine(LoseLater());
    }

    private IEnumerator LoseLater()
    {
        yield return new WaitForSeconds(1f);
        _p._UIGamePlay?.LoseStage();
    }
}
