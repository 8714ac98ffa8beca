using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.State;
using static Lanehold.Game.Battle.HudKit;

namespace Lanehold.Game.Battle;

/// <summary>
/// When a boss comes onto the lane: a banner sweeps across the middle of the view for a moment and the boss
/// roars (the music ducks under it). Each boss is announced once.
/// </summary>
public sealed class BossBanner : Component
{
    public const float Seconds = 2.4f, SlideSeconds = 0.35f;

    public GameObject? Ribbon;
    public TextMesh? Title;
    private readonly HashSet<GameObject> _announced = new(ReferenceEqualityComparer.Instance);
    private float _left;
    private int _frame;

    public static BossBanner Build(Transform hud)
    {
        var go = hud.GameObject.CreateChild("BossBanner");
        var banner = go.AddComponent<BossBanner>();
        var ribbon = Sprite(go.Transform, "Ribbon", "ui_white", new Vector2(0f, 1.7f), new Vector2(17.78f, 1.15f), HudLayout.OrderPanel - 2);
        ribbon.GetComponent<SpriteRenderer>()!.Color = new Color(0.12f, 0.02f, 0.04f, 0.78f);
        var edge = Sprite(ribbon.Transform, "Edge", "ui_white", new Vector2(0f, -0.6f), new Vector2(17.78f, 0.06f), HudLayout.OrderPanel - 1);
        edge.GetComponent<SpriteRenderer>()!.Color = EdgeArrows.BossColor;
        banner.Title = Text(ribbon.Transform, "Title", Vector2.Zero, 0.6f, Color.Hex(0xffd9c2), TextAnchor.Center, HudLayout.OrderPanel,
            Platform.IsVietnamese ? "TRÙM ĐÃ ĐẾN!" : "THE BOSS IS COMING!");
        banner.Title.OutlineColor = Color.Hex(0x3a0400);
        banner.Ribbon = ribbon;
        ribbon.SetActive(false);
        return banner;
    }

    public bool Showing => _left > 0f;

    public override void Update()
    {
        if ((_frame++ & 7) == 0) Look();
        if (_left <= 0f) return;
        _left -= Time.DeltaTime;
        // a board that opens meanwhile takes the stage
        if (BattleState.HasWon || BattleState.HasLost) _left = 0f;
        if (Ribbon == null) return;
        if (_left <= 0f) { Ribbon.SetActive(false); return; }
        // slides in from the right, holds, slides out to the left
        float shown = Seconds - _left;
        float x = shown < SlideSeconds ? 18f * (1f - shown / SlideSeconds)
            : _left < SlideSeconds ? -18f * (1f - _left / SlideSeconds) : 0f;
        Ribbon.Transform.LocalPosition = new Vector3(x, 1.7f, 0f);
    }

    private void Look()
    {
        foreach (var e in BattleState.LiveEnemies)
        {
            if (!GameObject.Alive(e) || _announced.Contains(e)) continue;
            var enemy = e.GetComponent<Enemy>();
            if (enemy == null || !Enemy.IsBoss(enemy.TypeOfEnemy)) continue;
            _announced.Add(e);
            Announce();
        }
    }

    private void Announce()
    {
        _left = Seconds;
        Ribbon?.SetActive(true);
        BattleFeedback.BossArrived();
    }
}
