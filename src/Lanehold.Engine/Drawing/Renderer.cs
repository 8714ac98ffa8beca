using System.Numerics;

namespace Lanehold.Engine;

/// <summary>Base of everything drawn: a sorting layer and an order within it; z breaks ties (smaller z in front).</summary>
public abstract class Renderer : Component
{
    private static int _nextDrawId;
    private string _sortingLayerName = "Default";
    /// <summary>Tells this renderer's items apart from others' between two frames (for smoothing the drawing).</summary>
    public int DrawId { get; private set; } = Interlocked.Increment(ref _nextDrawId);
    protected internal int LayerIndex = SortingLayers.IndexOf("Default");
    public int SortingOrder;
    /// <summary>Light added over the drawing (a hit's flash); its alpha is the strength, 0 adds nothing.</summary>
    public Color Glow = Color.Clear;
    /// <summary>Where the drawing sits off the object's place (a recoil), in world units; the object itself does not move.</summary>
    public Vector2 DrawOffset;

    public string SortingLayerName
    {
        get => _sortingLayerName;
        set { LayerIndex = SortingLayers.IndexOf(value); _sortingLayerName = value; }
    }

    protected internal override bool Reusable => true;

    protected internal override void ResetFrom(Component built)
    {
        var b = (Renderer)built;
        // a placed-again object is a new drawing: never smoothed from where its last life was drawn
        DrawId = Interlocked.Increment(ref _nextDrawId);
        _sortingLayerName = b._sortingLayerName;
        LayerIndex = b.LayerIndex;
        SortingOrder = b.SortingOrder;
        Glow = b.Glow;
        DrawOffset = b.DrawOffset;
    }

    /// <summary>Adds this renderer's items to the frame's list.</summary>
    public abstract void Collect(DrawList list);

    /// <summary>Adds one sprite quad transformed by <paramref name="m"/>.</summary>
    protected internal static void AddQuad(DrawList list, int layer, int order, float z, int spriteId, Matrix3x2 m,
        Vector2 size, Vector2 pivot, Rect clip, bool flipX, Color color, Color glow = default, Vector2 offset = default)
    {
        float u0 = MathF.Max(0f, clip.X), u1 = MathF.Min(1f, clip.XMax);
        float v0 = MathF.Max(0f, clip.Y), v1 = MathF.Min(1f, clip.YMax);
        if (u1 <= u0 || v1 <= v0 || color.A <= 0.002f) return;
        float fx = flipX ? -1f : 1f;
        float x0 = (u0 - pivot.X) * size.X * fx, x1 = (u1 - pivot.X) * size.X * fx;
        float y0 = (v0 - pivot.Y) * size.Y, y1 = (v1 - pivot.Y) * size.Y;
        ref var it = ref list.Add(layer, order, z);
        it.Kind = DrawKind.Sprite;
        it.SpriteId = spriteId;
        it.P0 = Vector2.Transform(new Vector2(x0, y0), m) + offset;
        it.P1 = Vector2.Transform(new Vector2(x1, y0), m) + offset;
        it.P2 = Vector2.Transform(new Vector2(x1, y1), m) + offset;
        it.P3 = Vector2.Transform(new Vector2(x0, y1), m) + offset;
        it.U0 = u0; it.U1 = u1; it.V0 = v0; it.V1 = v1;
        it.Color = color;
        it.Glow = glow;
    }
}
