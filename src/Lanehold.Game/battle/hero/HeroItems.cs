using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Hero;

/// <summary>The three battle items: the special skill, the health item and the power item.</summary>
public sealed class HeroItems
{
    public const int SpecialDamage = 50000;
    public const float SpecialSeconds = 2f;
    public const int HealthItemHeal = 30000;
    public const float PowerSeconds = 10f, PowerSpeed = 1.5f;
    public static readonly Color PowerTint = new(0.7f, 0f, 0f);

    /// <summary>Mission counters fed by each item use, by item index.</summary>
    private static readonly int[] ItemMission = { 19, 16, 17 };

    private readonly Player _p;

    public HeroItems(Player p) { _p = p; }

    private static bool TakeItem(int item)
    {
        if (Wallet.ItemCounts[item] <= 0) return false;
        Wallet.ItemCounts[item]--;
        Progress.CountUp(ref Progress.MissionProgress[ItemMission[item]]);
        return true;
    }

    public void UseSpecial()
    {
        if (!TakeItem(0)) return;
        BattleFeedback.Special();
        var middle = _p.ScreenMiddle;
        var blast = Component.Instantiate("Special", middle?.Position ?? _p.Transform.Position, 0f, middle);
        if (middle != null) blast.Transform.LocalPosition = Vector3.Zero;
        Component.Destroy(blast, SpecialSeconds);
        _p.StartCoroutine(SpecialStrike());
        _p.Battle?.ShowItemCounts();
    }

    /// <summary>The joystick rests while the blast plays; then every enemy on the field takes the blow.</summary>
    private IEnumerator SpecialStrike()
    {
        _p.JoystickPanel?.SetActive(false);
        yield return new WaitForSeconds(SpecialSeconds);
        // A battle that ended meanwhile keeps its joystick hidden under the result board.
        if (!BattleState.HasWon && !BattleState.HasLost) _p.JoystickPanel?.SetActive(true);
        foreach (var obj in BattleState.LiveEnemies.ToArray())
            if (GameObject.Alive(obj)) obj.GetComponent<Enemy>()?.TakePlayerHit(SpecialDamage, true, false, false);
    }

    public void UseHealth()
    {
        if (!TakeItem(1)) return;
        _p.Buff(HealthItemHeal);
        _p.Battle?.ShowItemCounts();
    }

    public void UsePower()
    {
        if (_p.IsPower || Wallet.ItemCounts[2] <= 0) return;
        TakeItem(2);
        _p.IsPower = true;
        _p.StartCoroutine(Power());
        _p.Battle?.ShowItemCounts();
    }

    /// <summary>Ten seconds of free shots: the bodies glow red and animate faster.</summary>
    private IEnumerator Power()
    {
        TintBodies(PowerTint, PowerSpeed);
        yield return new WaitForSeconds(PowerSeconds);
        TintBodies(Color.White, 1f);
        _p.IsPower = false;
    }

    private void TintBodies(Color color, float timeScale)
    {
        for (int i = 0; i < 3; i++)
        {
            var body = _p.Body(i);
            if (body == null) continue;
            body.Color = color;
            body.TimeScale = timeScale;
        }
    }
}
