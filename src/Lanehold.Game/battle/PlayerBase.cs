using System.Collections;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle;

/// <summary>The player's base at the left end of the lane; its fall loses the battle, its health at a win gives the stars.</summary>
public sealed class PlayerBase : Component
{
    public SpriteRenderer? HealthBar;
    /// <summary>Remaining health (the name is historical).</summary>
    public float Health;
    /// <summary>Full health.</summary>
    public float MaxHealth;
    public bool HasFallen;
    public GameObject? Battle;
    public GameObject? MainCamera;
    public int Stars;

    public const float HealthPerLevel = 2200f;

    public override void Awake()
    {
        Health = MaxHealth = Roster.TowerLevels[0] * HealthPerLevel;
        Battle = GameObject.FindWithTag("UIGamePlay");
        MainCamera = GameObject.FindWithTag("MainCamera");
    }

    public void TakeEnemyHit(int damage)
    {
        Health -= damage;
        if (HealthBar != null && MaxHealth > 0f)
        {
            var c = HealthBar.ClipRect;
            HealthBar.ClipRect = new Rect(c.X - damage / MaxHealth, 0, 1, 1);
        }
        BattleFeedback.BaseHit(GameObject, true);
        if (Health <= 0f && !HasFallen) Fall();
    }

    private void Fall()
    {
        HasFallen = true;
        BattleState.HasLost = true;
        BattleFeedback.BaseFell(GameObject, true);
        Battle ??= GameObject.FindWithTag("UIGamePlay");
        MainCamera ??= GameObject.FindWithTag("MainCamera");
        Battle?.GetComponent<BattleController>()?.Joystick?.SetActive(false);
        var box = GetComponentInChildren<BoxCollider2D>(true);
        if (box != null) box.Enabled = false;
        // show the falling base before the loss board
        if (MainCamera != null)
            Tweens.MoveX(MainCamera.Transform, Transform.Position.X + 3f, 0.5f).SetEase(Ease.Linear)
                .OnComplete(() => { if (IsAlive()) StartCoroutine(LoseLater()); });
        else StartCoroutine(LoseLater());
    }

    private IEnumerator LoseLater()
    {
        yield return new WaitForSeconds(1f);
        Battle?.GetComponent<BattleController>()?.LoseStage(LossCause.BaseFell);
    }

    /// <summary>Stars of a won battle: untouched 3, at least half left 2, else 1.</summary>
    public void ComputeStars()
    {
        Stars = StarsFor(Health, MaxHealth);
        Battle ??= GameObject.FindWithTag("UIGamePlay");
        var ui = Battle?.GetComponent<BattleController>();
        if (ui != null) ui.Stars = Stars;
    }

    public static int StarsFor(float remaining, float full) =>
        remaining == full ? 3 : remaining >= full * 50f / 100f ? 2 : 1;
}
