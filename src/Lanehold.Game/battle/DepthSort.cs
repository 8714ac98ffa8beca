using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>
/// Lane depth: whoever stands lower on the lane is nearer and drawn in front. Put it on the root of a
/// character; it sets the order of every renderer below it from the root's y each frame.
/// </summary>
public sealed class DepthSort : Component
{
    /// <summary>Added to the computed order (effects in front of their owner use a small positive bias).</summary>
    public int Bias;
    /// <summary>The hero and the bosses stand in front of the crowd whatever their depth (the lane spans about 300).</summary>
    public const int HeroBias = 400, BossBias = 300;
    private readonly List<Renderer> _renderers = new();

    protected override bool Reusable => true;

    protected override void ResetFrom(Component built)
    {
        Bias = ((DepthSort)built).Bias;
        _renderers.Clear();
    }

    public override void Start() => Refresh();

    public void Refresh()
    {
        _renderers.Clear();
        GameObject.GetComponentsInChildren(true, _renderers);
    }

    public override void Update()
    {
        int order = OrderFor(Transform.Position.Y) + Bias;
        for (int i = 0; i < _renderers.Count; i++)
            if (_renderers[i] is not TextMesh) _renderers[i].SortingOrder = order;
    }

    /// <summary>Sorting order for a lane height: lower is nearer.</summary>
    public static int OrderFor(float y) => (int)MathF.Round(-y * 100f);
}
