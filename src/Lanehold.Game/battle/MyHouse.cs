using System.Collections;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle;

/// <summary>The player's base at the left end of the lane; its fall loses the battle, its health at a win gives the stars.</summary>
public sealed class MyHouse : Component
{
    public SpriteRenderer? clipHealthHouse;
    /// <summary>Remaining health (the name is historical).</summary>
    public float healthMaxHouse;
    /// <summary>Full health.</summary>
    public float currentHealthHouse;
    public bool isExplode;
    public GameObject? _UIGamePlay;
    public GameObject? _CMR;
    public int star;

    public const float HealthPerLevel = 2200f;

    public override void Awake()
    {
        healthMaxHouse = currentHealthHouse = GameManager.levelTower[0] * HealthPerLevel;
        _UIGamePlay = GameObject.FindWithTag("UIGamePlay");
        _CMR = GameObject.FindWithTag("MainCamera");
    }

    public void get_hitEnemy(int damage)
    {
        healthMaxHouse -= damage;
        if (clipHealthHouse != null && currentHealthHouse > 0f)
        {
            var c = clipHealthHouse.clipRect;
            clipHealthHouse.clipRect = new Rect(c.x - damage / currentHealthHouse, 0, 1, 1);
        }
        if (healthMaxHouse <= 0f && !isExplode) Fall();
    }

    private void Fall()
    {
        isExplode = true;
        GameManager.isLose = true;
        _UIGamePlay ??= GameObject.FindWithTag("UIGamePlay");
        _CMR ??= GameObject.FindWithTag("MainCamera");
        _UIGamePlay?.GetComponent<UIGamePlay>()?._systemJoytick?.SetActive(false);
        var box = GetComponentInChildren<BoxCollider2D>(true);
        if (box != null) box.enabled = false;
        // show the falling base before the loss board
        if (_CMR != null)
            Tweens.MoveX(_CMR.transform, transform.position.X + 3f, 0.5f).SetEase(Ease.Linear)
                .OnComplete(() => { if (IsAlive()) StartCoroutine(LoseLater()); });
        else StartCoroutine(LoseLater());
    }

    private IEnumerator LoseLater()
    {
        yield return new WaitForSeconds(1f);
        _UIGamePlay?.GetComponent<UIGamePlay>()?.LoseStage();
    }

    /// <summary>Stars of a won battle: untouched 3, at least half left 2, else 1.</summary>
    public void check()
    {
        star = StarsFor(healthMaxHouse, currentHealthHouse);
        _UIGamePlay ??= GameObject.FindWithTag("UIGamePlay");
        var ui = _UIGamePlay?.GetComponent<UIGamePlay>();
        if (ui != null) ui.Stars = star;
    }

    public static int StarsFor(float remaining, float full) =>
        remaining == full ? 3 : remaining >= full * 50f / 100f ? 2 : 1;
}
