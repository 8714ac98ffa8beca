using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Enemies;

/// <summary>The enemy base at the right end of the lane; destroying it wins any stage.</summary>
public sealed class EnemyBase : Component
{
    public SpriteRenderer? HealthBar;
    /// <summary>Remaining health (the name is historical).</summary>
    public float Health;
    /// <summary>Full health.</summary>
    public float MaxHealth;
    public bool HasFallen;
    public int HealthTier;
    public GameObject? Battle;

    public override void Awake()
    {
        Battle = GameObject.FindWithTag("UIGamePlay");
        int stage = BattleState.Stage;
        HealthTier = stage / 10 + 1;
        Health = MaxHealth = FullHealth(stage);
    }

    /// <summary>The base grows with the stage; from the sixth stage on it is halved.</summary>
    public static float FullHealth(int stage)
    {
        int heso = stage / 10 + 1;
        float full = heso * stage * 10000 + 5000;
        return stage >= 5 ? full / 2f : full;
    }

    public void TakeHit(int damage)
    {
        Health -= damage;
        if (HealthBar != null && MaxHealth > 0f)
        {
            var c = HealthBar.ClipRect;
            HealthBar.ClipRect = new Rect(c.X - damage / MaxHealth, 0, 1, 1);
        }
        BattleFeedback.BaseHit(GameObject, false);
        if (Health <= 0f && !HasFallen)
        {
            HasFallen = true;
            BattleFeedback.BaseFell(GameObject, false);
            var box = GetComponentInChildren<BoxCollider2D>(true);
            if (box != null) box.Enabled = false;
            Battle ??= GameObject.FindWithTag("UIGamePlay");
            Battle?.GetComponent<BattleController>()?.WinStage();
            BattleState.HasWon = true;
            Destroy(GameObject, 1f);
        }
    }
}
