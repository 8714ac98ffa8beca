using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Hero;

// Taking hits (armour, shield, poison, cold), healing and death.
public sealed partial class Player
{
    public const float PoisonTickSeconds = 0.5f;
    public const int PoisonTicks = 8;
    public const float ColdSeconds = 2f, ColdSlow = 0.3f;
    public const float ShieldSeconds = 8f;
    public const float LowHealthShare = 0.3f;

    /// <summary>x of the health bar's clip rectangle: the visible part is 1 + x (not clamped).</summary>
    private float _barX;

    /// <summary>A hit from the enemy side; iscold 1 slows, isPs 1 poisons.</summary>
    public void get_hitEnemy(int damage, int iscold, int isPs)
    {
        if (!isShield)
        {
            int taken = Math.Max(damage - armorPlayer, damageRate);
            healthMax -= taken;
            RefreshLowHealthMark();
            if (!isPoison && isPs == 1 && !isDeath)
            {
                isPoison = true;
                StartCoroutine(Poison(taken));
            }
            MoveBar(-taken / currentHealth);
            ShowNumber(taken);
            if (iscold == 1 && !isDeath) RestartCold();
        }
        if (healthMax <= 0 && !isDeath) Die();
    }

    /// <summary>The life-steal flag of an enemy hit: nothing happens to the hero.</summary>
    public void LifeStealEnemy() { }

    public void Buff(int HealthBuff)
    {
        healthMax += HealthBuff;
        RefreshLowHealthMark();
        if (healthMax < currentHealth)
        {
            MoveBar(HealthBuff / currentHealth);
        }
        else
        {
            healthMax = currentHealth;
            _barX = 0f;
            if (clipHealth != null) clipHealth.clipRect = Rect.Unit;
        }
    }

    /// <summary>The low-health warning shows below 30 % of full health.</summary>
    private void RefreshLowHealthMark() => NotiRed?.SetActive(healthMax < currentHealth * 3f / 10f);

    private void MoveBar(float dx)
    {
        _barX += dx;
        if (clipHealth != null) clipHealth.clipRect = new Rect(_barX, 0f, 1f, 1f);
    }

    private void ShowNumber(int value)
    {
        if (SystemBlood == null) return;
        var number = Instantiate(SystemBlood, transform.position + new Vector3(0f, 0.5f, 0f));
        var blood = number.GetComponentInChildren<TextmeshBlood>(true);
        if (blood != null) blood.Blood = value;
    }

    /// <summary>Ticks a quarter of the hit every half second, eight times; a tick never kills by itself.</summary>
    private IEnumerator Poison(int taken)
    {
        int tick = taken / 4;
        Effpoison?.SetActive(true);
        for (int i = 0; i < PoisonTicks; i++)
        {
            yield return new WaitForSeconds(PoisonTickSeconds);
            if (healthMax > 0)
            {
                healthMax -= tick;
                MoveBar(-tick / currentHealth);
                ShowNumber(tick);
            }
        }
        isPoison = false;
        Effpoison?.SetActive(false);
    }

    /// <summary>A cold hit always gives a full slow from its own moment.</summary>
    private void RestartCold()
    {
        if (_coldRoutine != null) StopCoroutine(_coldRoutine);
        _coldRoutine = StartCoroutine(Cold());
    }

    private IEnumerator Cold()
    {
        speed = currenSpeed * ColdSlow;
        EffCold?.SetActive(true);
        yield return new WaitForSeconds(ColdSeconds);
        EffCold?.SetActive(false);
        speed = currenSpeed;
    }

    /// <summary>Hero 0's second skill: immune to hits for 8 s; it also ends a slow.</summary>
    private IEnumerator Shield()
    {
        isShield = true;
        speed = currenSpeed;
        yield return new WaitForSeconds(ShieldSeconds);
        isShield = false;
    }

    private void Die()
    {
        isDeath = true;
        GameManager.isLose = true;
        _systemJt?.SetActive(false);
        if (_collider != null) _collider.enabled = false;
        SetVelocity(Vector2.Zero);
        skeletonPlayer?.SetAnimation(0, "dead", false);
        StartCoroutine(LoseLater());
    }

    private IEnumerator LoseLater()
    {
        yield return new WaitForSeconds(1f);
        _UIGamePlay?.LoseStage();
    }
}
