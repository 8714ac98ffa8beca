/*
 * Creates the game objects that gallery pages and the header are made of, each placed in its
 * parent's local space. Panel and Button both build on Sprite and then adjust the renderer or
 * object it returns, while Text makes its own object. Nothing is kept here between calls except
 * the shared colours; the parent holds what was built.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Tools;

/// <summary>Small builders the gallery pages share: a sprite, a text, a button.</summary>
public static class GalleryKit
{
    public static readonly Color Title = Color.Hex(0xffe9a8);
    public static readonly Color Soft = Color.Hex(0xc9d3ea);
    public static readonly Color Bad = Color.Hex(0xff7a7a);

    public static SpriteRenderer Sprite(Transform parent, string sprite, Vector2 at, Vector2 size = default,
        string layer = "Default", int order = 0)
    {
        var go = new GameObject(sprite);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Size = size;
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return r;
    }

    public static TextMesh Text(Transform parent, string text, Vector2 at, float size, TextAnchor anchor = TextAnchor.Center,
        Color? color = null, string layer = "Default", int order = 50)
    {
        var go = new GameObject("Text");
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var t = go.AddComponent<TextMesh>();
        t.Text = text;
        t.FontSize = size;
        t.Anchor = anchor;
        // Null stands for white, since a colour can't be a constant default value.
        t.Color = color ?? Color.White;
        t.SortingLayerName = layer;
        t.SortingOrder = order;
        return t;
    }

    /// <summary>
    /// A panel stretched to any box without stretching its corners: nine clipped pieces of
    /// <paramref name="sprite"/>, whose outer <paramref name="border"/> (a fraction of the sprite)
    /// keeps its own world size.
    /// </summary>
    public static void Panel(Transform parent, string sprite, Vector2 min, Vector2 max, float border = 0.1875f,
        string layer = "Background", int order = 1)
    {
        var info = SpriteCatalog.Get(sprite);
        var bw = info.WorldSize * border;
        // Capped at half the box, so opposite borders may meet in a small box but never cross.
        bw = Vector2.Min(bw, (max - min) / 2f);
        // Cut lines of the three columns and rows: us and vs as fractions of the sprite, xs and ys
        // as the matching positions in the box.
        float[] us = { 0f, border, 1f - border, 1f }, vs = { 0f, border, 1f - border, 1f };
        float[] xs = { min.X, min.X + bw.X, max.X - bw.X, max.X }, ys = { min.Y, min.Y + bw.Y, max.Y - bw.Y, max.Y };
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                float w = xs[i + 1] - xs[i], h = ys[j + 1] - ys[j];
                // A box no wider than its two borders has no middle column; skipping it avoids an
                // empty piece.
                if (w <= 0f || h <= 0f) continue;
                // Size the whole sprite would need for its clipped part to fill the cell: a middle
                // piece 10 wide shows 0.625 of the sprite, so the sprite is 16 wide.
                var size = new Vector2(w / (us[i + 1] - us[i]), h / (vs[j + 1] - vs[j]));
                // Shifts the sprite so the clipped part starts at the cell's corner. With that
                // width of 16, a pivot of 0.5 and a cell from -5 to 5, x is -5 - (0.1875 - 0.5) *
                // 16 = 0.
                var at = new Vector2(xs[i] - (us[i] - info.Pivot.X) * size.X, ys[j] - (vs[j] - info.Pivot.Y) * size.Y);
                var r = Sprite(parent, sprite, at, size, layer, order);
                r.ClipRect = new Rect(us[i], vs[j], us[i + 1] - us[i], vs[j + 1] - vs[j]);
            }
    }

    /// <summary>A touchable sprite (layer "UI" with its touch collider) that calls <paramref name="onClick"/>.</summary>
    public static Button Button(Transform parent, string sprite, Vector2 at, Vector2 size, Action onClick, Key hotkey = Key.None,
        string layer = "Default", int order = 10)
    {
        var r = Sprite(parent, sprite, at, size, layer, order);
        var go = r.GameObject;
        go.Layer = Layers.UI;
        var col = go.AddComponent<BoxCollider2D>();
        // Takes the sprite's size, so the touch area matches what is drawn.
        col.Size = size;
        var b = go.AddComponent<Button>();
        b.OnClick = onClick;
        b.Hotkey = hotkey;
        return b;
    }
}
