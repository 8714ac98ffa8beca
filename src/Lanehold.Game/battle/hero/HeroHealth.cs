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
        if (!_p.IsShield)
        {
            int taken = Math.Max(damage - _p.ArmorPlayer, _p.MinDamage);
            _p.Health -= taken;
            RefreshLowHealthMark();
            if (!_p.IsPoison && isPs == 1 && !_p.IsDead)
            {
                _p.IsPoison = true;
                BattleFeedback.Poisoned();
                _p.StartCoroutine(Poison(taken));
            }
            MoveBar(-taken / _p.MaxHealth);
            ShowNumber(taken);
            BattleFeedback.HeroHit(_p.GameObject);
            if (iscold == 1 && !_p.IsDead) RestartCold();
        }
        if (_p.Health <= 0 && !_p.IsDead) Die();
    }

    public void Buff(int healthBuff)
    {
        if (healthBuff > 0 && _p.Health < _p.MaxHealth) BattleFeedback.Healed();
        _p.Health += healthBuff;
        RefreshLowHealthMark();
        if (_p.Health < _p.MaxHealth)
        {
            MoveBar(healthBuff / _p.MaxHealth);
        }
        else
        {
            _p.Health = _p.MaxHealth;
            _barX = 0f;
            if (_p.HealthBar != null) _p.HealthBar.ClipRect = Rect.Unit;
        }
    }

    /// <summary>The low-health warning shows below 30 % of full health.</summary>
    private void RefreshLowHealthMark() => _p.LowHealthMark?.SetActive(_p.Health < _p.MaxHealth * 3f / 10f);

    private void MoveBar(float dx)
    {
        _barX += dx;
        if (_p.HealthBar != null) _p.HealthBar.ClipRect = new Rect(_barX, 0f, 1f, 1f);
    }

    private void ShowNumber(int value)
    {
        DamageNumber.Show(_p.GameObject, _p.SystemBlood, _p.Transform.Position + new Vector3(0f, 0.5f, 0f), value, false);
    }

    /// <summary>Ticks a quarter of the hit every half second, eight times; a tick never kills by itself.</summary>
    private IEnumerator Poison(int taken)
    {
        int tick = taken / 4;
        _p.PoisonEffect?.SetActive(true);
        for (int i = 0; i < PoisonTicks; i++)
        {
            yield return new WaitForSeconds(PoisonTickSeconds);
            if (_p.Health > 0)
            {
                _p.Health -= tick;
                MoveBar(-tick / _p.MaxHealth);
                ShowNumber(tick);
            }
        }
        _p.IsPoison = false;
        _p.PoisonEffect?.SetActive(false);
    }

    /// <summary>A cold hit always gives a full slow from its own moment.</summary>
    private void RestartCold()
    {
        if (_coldRoutine != null) _p.StopCoroutine(_coldRoutine);
        _coldRoutine = _p.StartCoroutine(Cold());
    }

    private IEnumerator Cold()
    {
        _p.Speed = _p.BaseSpeed * ColdSlow;
        _p.ColdEffect?.SetActive(true);
        yield return new WaitForSeconds(ColdSeconds);
        _p.ColdEffect?.SetActive(false);
        _p.Speed = _p.BaseSpeed;
    }

    /// <summary>Hero 0's second skill: immune to hits for 8 s; it also ends a slow.</summary>
    public void StartShield() => _p.StartCoroutine(Shield());

    private IEnumerator Shield()
    {
        _p.IsShield = true;
        _p.Speed = _p.BaseSpeed;
        yield return new WaitForSeconds(ShieldSeconds);
        _p.IsShield = false;
    }

    private void Die()
    {
        _p.IsDead = true;
        BattleState.HasLost = true;
        _p.JoystickPanel?.SetActive(false);
        _p.TurnOffCollider();
        _p.SetVelocity(Vector2.Zero);
        _p.SkeletonPlayer?.SetAnimation(0, "dead", false);
        _p.StartCoroutine(LoseLater());
    }

    private IEnumerator LoseLater()
    {
        yield return new WaitForSeconds(1f);
        _p.Battle?.LoseStage(LossCause.HeroFell);
    }
}
