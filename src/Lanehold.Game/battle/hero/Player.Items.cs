using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Hero;

// The three battle items: the special skill, the health item and the power item.
public sealed partial class Player
{
    public const int SpecialDamage = 50000;
    public const float SpecialSeconds = 2f;
    public const int HealthItemHeal = 30000;
    public const float PowerSeconds = 10f, PowerSpeed = 1.5f;
    public static readonly Color PowerTint = new(0.7f, 0f, 0f);

    /// <summary>Mission counters fed by each item use, by item index.</summary>
    private static readonly int[] ItemMission = { 19, 16, 17 };

    private bool TakeItem(int item)
    {
        if (GameManager.numberItems[item] <= 0) return false;
        GameManager.numberItems[item]--;
        GameManager.progressMision[ItemMission[item]]++;
        return true;
    }

    public void OnclickSkillSpecial()
    {
        if (!TakeItem(0)) return;
        var blast = Instantiate("Special", PointMiddle?.position ?? transform.position, 0f, PointMiddle);
        if (PointMiddle != null) blast.transform.localPosition = Vector3.Zero;
        Destroy(blast, SpecialSeconds);
        StartCoroutine(SpecialStrike());
        _UIGamePlay?.checktextSpecialItem();
    }

    /// <summary>The joystick rests while the blast plays; then every enemy on the field takes the blow.</summary>
    private IEnumerator SpecialStrike()
    {
        _systemJt?.SetActive(false);
        yield return new WaitForSeconds(SpecialSeconds);
        // A battle that ended meanwhile keeps its joystick hidden under the result board.
        if (!GameManager.isWin && !GameManager.isLose) _systemJt?.SetActive(true);
        foreach (var obj in GameManager.Enemy.ToArray())
            if (GameObject.Alive(obj)) obj.GetComponent<Enemy>()?.get_hitPlayer(SpecialDamage, true, false, false);
    }

    public void OnclickHealth()
    {
        if (!TakeItem(1)) return;
        Buff(HealthItemHeal);
        _UIGamePlay?.checktextSpecialItem();
    }

    public void OnclickMana()
    {
        if (isPower || GameManager.numberItems[2] <= 0) return;
        TakeItem(2);
        isPower = true;
        StartCoroutine(Power());
        _UIGamePlay?.checktextSpecialItem();
    }

    /// <summary>Ten seconds of free shots: the bodies glow red and animate faster.</summary>
    private IEnumerator Power()
    {
        TintBodies(PowerTint, PowerSpeed);
        yield return new WaitForSeconds(PowerSeconds);
        TintBodies(Color.White, 1f);
        isPower = false;
    }

    private void TintBodies(Color color, float timeScale)
    {
        for (int i = 0; i < 3; i++)
        {
            var body = Body(i);
            if (body == null) continue;
            body.color = color;
            body.timeScale = timeScale;
        }
    }
}
