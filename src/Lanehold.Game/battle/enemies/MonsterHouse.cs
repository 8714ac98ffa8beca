using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Enemies;

/// <summary>The enemy base at the right end of the lane; destroying it wins any stage.</summary>
public sealed class MonsterHouse : Component
{
    public SpriteRenderer? clipHealthHouse;
    /// <summary>Remaining health (the name is historical).</summary>
    public float healthMaxHouse;
    /// <summary>Full health.</summary>
    public float currentHealthHouse;
    public bool isExplode;
    public int Heso;
    public GameObject? _UIGamePlay;

    public override void Awake()
    {
        _UIGamePlay = GameObject.FindWithTag("UIGamePlay");
        int stage = GameManager.stage;
        Heso = stage / 10 + 1;
        healthMaxHouse = currentHealthHouse = FullHealth(stage);
    }

    /// <summary>The base grows with the stage; from the sixth stage on it is halved.</summary>
    public static float FullHealth(int stage)
    {
        int heso = stage / 10 + 1;
        float full = heso * stage * 10000 + 5000;
        return stage >= 5 ? full / 2f : full;
    }

    public void get_hit(int damage)
    {
        healthMaxHouse -= damage;
        if (clipHealthHouse != null && currentHealthHouse > 0f)
        {
            var c = clipHealthHouse.clipRect;
            clipHealthHouse.clipRect = new Rect(c.x - damage / currentHealthHouse, 0, 1, 1);
        }
        if (healthMaxHouse <= 0f && !isExplode)
        {
            isExplode = true;
            var box = GetComponentInChildren<BoxCollider2D>(true);
            if (box != null) box.enabled = false;
            _UIGamePlay ??= GameObject.FindWithTag("UIGamePlay");
            _UIGamePlay?.GetComponent<UIGamePlay>()?.WinStage();
            GameManager.isWin = true;
            Destroy(gameObject, 1f);
        }
    }
}
