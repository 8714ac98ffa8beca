namespace Lanehold.Engine;

/// <summary>A line (or lines) of text in world units, drawn with the game's font; an outline keeps it readable.</summary>
public sealed class TextMesh : Renderer
{
    public string Text = "";
    /// <summary>Height of a line in world units.</summary>
    public float FontSize = 0.4f;
    public Color Color = Color.White;
    public TextAnchor Anchor = TextAnchor.Center;
    public Color OutlineColor = new(0, 0, 0, 0.85f);
    /// <summary>Outline thickness as a fraction of the font size; 0 draws none.</summary>
    public float OutlineWidth = 0.08f;

    protected internal override void ResetFrom(Component built)
    {
        base.ResetFrom(built);
        var b = (TextMesh)built;
        Text = b.Text;
        FontSize = b.FontSize;
        Color = b.Color;
        Anchor = b.Anchor;
        OutlineColor = b.OutlineColor;
        OutlineWidth = b.OutlineWidth;
    }

    public override void Collect(DrawList list)
    {
        if (string.IsNullOrEmpty(Text) || Color.A <= 0.002f) return;
        var p = Transform.Position;
        ref var it = ref list.Add(LayerIndex, SortingOrder, p.Z);
        it.Kind = DrawKind.Text;
        it.Text = Text;
        it.P0 = new System.Numerics.Vector2(p.X, p.Y);
        it.FontSize = FontSize * MathF.Abs(Transform.LossyScale.Y);
        it.Anchor = Anchor;
        it.Color = Color;
        it.Outline = OutlineColor;
        it.OutlineWidth = OutlineWidth;
    }
}
