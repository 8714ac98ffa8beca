using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.State;
using static Lanehold.Game.Battle.HudKit;

namespace Lanehold.Game.Battle;

/// <summary>
/// Arrows at the view's edge pointing at what matters off screen: the boss while it is out of view, and
/// the enemy base while it is being broken (hit within the last <see cref="BreakingSeconds"/>).
/// </summary>
public sealed class EdgeArrows : Component
{
    public const float HalfWidth = 8.89f, Inset = 0.55f, BreakingSeconds = 1.5f;
    public static readonly Color BossColor = Color.Hex(0xff3b30), FortColor = Color.Hex(0xffc83d);

    public GameObject? BossArrow, FortArrow;
    private Transform? _camera;
    private EnemyBase? _fort;
    private float _fortHealth = float.NaN, _sinceFortHit = float.MaxValue, _clock;
    private int _frame;
    private Enemy? _boss;

    public static EdgeArrows Build(Transform hud)
    {
        var go = hud.GameObject.CreateChild("EdgeArrows");
        var arrows = go.AddComponent<EdgeArrows>();
        arrows._camera = hud.Parent;
        arrows.BossArrow = Arrow(go.Transform, "BossArrow", BossColor, "BOSS");
        arrows.FortArrow = Arrow(go.Transform, "FortArrow", FortColor, "");
        return arrows;
    }

    private static GameObject Arrow(Transform parent, string name, Color color, string label)
    {
        var go = Sprite(parent, name, FeelSprites.EdgeArrow, Vector2.Zero, new Vector2(0.8f, 0.8f), HudLayout.OrderIcon);
        go.GetComponent<SpriteRenderer>()!.Color = color;
        if (label.Length > 0) Text(go.Transform, "Label", new Vector2(0f, -0.62f), 0.24f, color, TextAnchor.Center, HudLayout.OrderText, label);
        go.SetActive(false);
        return go;
    }

    public override void Update()
    {
        float dt = Time.DeltaTime;
        _clock += dt;
        if ((_frame++ & 15) == 0) Look();
        if (_camera == null) return;
        var cam = _camera.Position;

        Point(BossArrow, _boss != null && _boss.IsAlive() && !_boss.IsDead ? _boss.Transform.Position + new Vector3(0f, 1.2f, 0f) : null, cam);

        if (_fort != null && _fort.IsAlive())
        {
            if (!float.IsNaN(_fortHealth) && _fort.Health < _fortHealth) _sinceFortHit = 0f;
            else if (_sinceFortHit < float.MaxValue) _sinceFortHit += dt;
            _fortHealth = _fort.Health;
        }
        bool breaking = _fort != null && _fort.IsAlive() && !_fort.HasFallen && _sinceFortHit < BreakingSeconds;
        Point(FortArrow, breaking ? _fort!.Transform.Position + new Vector3(0f, 2.2f, 0f) : null, cam);
    }

    /// <summary>Finds the boss on the lane (the first one alive) and the enemy base.</summary>
    private void Look()
    {
        if (_fort == null || !_fort.IsAlive()) _fort = GameObject.FindWithTag(BaseHealthBars.FortTag)?.GetComponent<EnemyBase>();
        if (_boss != null && _boss.IsAlive() && !_boss.IsDead) return;
        _boss = null;
        foreach (var e in BattleState.LiveEnemies)
        {
            var enemy = GameObject.Alive(e) ? e.GetComponent<Enemy>() : null;
            if (enemy != null && !enemy.IsDead && Enemy.IsBoss(enemy.TypeOfEnemy)) { _boss = enemy; break; }
        }
    }

    /// <summary>Shows the arrow at the side the target is off to, or hides it when the target is in view or gone.</summary>
    private void Point(GameObject? arrow, Vector3? target, Vector3 cam)
    {
        if (arrow == null) return;
        // once the battle is decided its board says the rest
        bool show = target.HasValue && MathF.Abs(target.Value.X - cam.X) > HalfWidth && !BattleState.HasWon && !BattleState.HasLost;
        if (arrow.ActiveSelf != show) arrow.SetActive(show);
        if (!show) return;
        float side = MathF.Sign(target!.Value.X - cam.X);
        float y = Math.Clamp(target.Value.Y - cam.Y, -1.5f, 2.6f);
        float pulse = 1f + 0.12f * MathF.Sin(_clock * 9f);
        arrow.Transform.LocalPosition = new Vector3(side * (HalfWidth - Inset), y, 0f);
        arrow.Transform.LocalScale = new Vector3(pulse, pulse, 1f);
        // mirrored rather than turned, so its label stays under it
        var sprite = arrow.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.FlipX = side < 0;
    }
}
