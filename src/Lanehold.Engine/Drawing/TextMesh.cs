namespace Lanehold.Engine;

/// <summary>A line (or lines) of text in world units, drawn with the game's font; an outline keeps it readable.</summary>
public sealed class TextMesh : Renderer
{
    public string text = "";
    /// <summary>Height of a line in world units.</summary>
    public float fontSize = 0.4f;
    public Color color = Color.White;
    public TextAnchor anchor = TextAnchor.Center;
    public Color outlineColor = new(0, 0, 0, 0.85f);
    /// <summary>Outline thickness as a fraction of the font size; 0 draws none.</summary>
    public float outlineWidth = 0.08f;

    public override void Collect(DrawList list)
    {
        if (string.IsNullOrEmpty(text) || color.a <= 0.002f) return;
        var p = transform.position;
        ref var it = ref list.Add(_layerIndex, sortingOrder, p.Z);
        it.kind = DrawKind.Text;
        it.text = text;
        it.p0 = new System.Numerics.Vector2(p.X, p.Y);
        it.fontSize = fontSize * MathF.Abs(transform.lossyScale.Y);
        it.anchor = anchor;
        it.color = color;
        it.outline = outlineColor;
        it.outlineWidth = outlineWidth;
    }
}
