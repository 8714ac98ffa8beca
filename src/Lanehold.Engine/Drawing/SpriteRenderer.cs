using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// Draws a sprite of the art catalogue by name. Its clip rectangle, in the sprite's unit space, selects the
/// part shown: (f − 1, 0, 1, 1) shows the left fraction f, which is how bars fill and empty.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    private string _sprite = "";
    private int _spriteId = -1;
    public Color Color = Color.White;
    public bool FlipX;
    /// <summary>World size; zero takes the sprite's own size.</summary>
    public Vector2 Size;
    public Rect ClipRect = Rect.Unit;

    public string Sprite
    {
        get => _sprite;
        set
        {
            if (_sprite == value) return;
            _sprite = value ?? "";
            _spriteId = string.IsNullOrEmpty(_sprite) ? -1 : SpriteCatalog.IdOf(_sprite);
        }
    }

    public int SpriteId => _spriteId;

    protected internal override void ResetFrom(Component built)
    {
        base.ResetFrom(built);
        var b = (SpriteRenderer)built;
        _sprite = b._sprite;
        _spriteId = b._spriteId;
        Color = b.Color;
        FlipX = b.FlipX;
        Size = b.Size;
        ClipRect = b.ClipRect;
    }

    public override void Collect(DrawList list)
    {
        if (_spriteId < 0) return;
        var info = SpriteCatalog.Get(_spriteId);
        var s = Size == Vector2.Zero ? info.WorldSize : Size;
        AddQuad(list, LayerIndex, SortingOrder, Transform.Position.Z, _spriteId, Transform.LocalToWorld(), s, info.Pivot, ClipRect, FlipX, Color, Glow, DrawOffset);
    }
}
