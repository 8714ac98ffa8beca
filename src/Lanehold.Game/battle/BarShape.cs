using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle;

/// <summary>
/// With "bar shapes" chosen, a figure's health bar says friend or foe by its shape as well as its colour:
/// a light frame round a friend's bar, a spike at each end of a foe's. The marks follow the setting while
/// playing and fade with the bar.
/// </summary>
public sealed class BarShape : Component
{
    private const float FrameMargin = 0.07f, SpikeSize = 0.2f;

    /// <summary>The bar's back plate: the marks sit on it, in its sorting layer and order.</summary>
    public SpriteRenderer? Back;
    public bool Friend;

    private readonly List<SpriteRenderer> _marks = new();
    private HealthBarFade? _fade;
    private bool? _shown;

    /// <summary>Adds the marks to a bar (the templates call this).</summary>
    public static BarShape Attach(GameObject figure, SpriteRenderer back, bool friend)
    {
        var shape = figure.AddComponent<BarShape>();
        shape.Back = back;
        shape.Friend = friend;
        return shape;
    }

    public override void Start()
    {
        _fade = GetComponent<HealthBarFade>();
        if (Back == null) return;
        var size = Back.Size;
        if (Friend) Mark(BarShapeSprites.FriendFrame, Vector3.Zero with { Z = 0.005f }, size + new Vector2(FrameMargin * 2f, FrameMargin * 2f));
        else
            foreach (var side in new[] { -1f, 1f })
                Mark(BarShapeSprites.FoeSpike, new Vector3(side * size.X / 2f, 0f, -0.02f), new Vector2(SpikeSize, SpikeSize));
        Update();
    }

    private void Mark(string sprite, Vector3 at, Vector2 size)
    {
        // named under the bar, so a hit's flash leaves the marks alone as it does the bar
        var go = Back!.GameObject.CreateChild("healthMark", at);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Size = size;
        r.SortingLayerName = Back.SortingLayerName;
        r.SortingOrder = Back.SortingOrder;
        _marks.Add(r);
    }

    public override void Update()
    {
        bool on = Accessibility.ShapedHealthBars;
        if (_shown != on)
        {
            _shown = on;
            foreach (var m in _marks) m.Enabled = on;
        }
        if (!on) return;
        float alpha = _fade?.Alpha ?? 1f;
        foreach (var m in _marks) m.Color = m.Color.WithAlpha(alpha);
    }
}
