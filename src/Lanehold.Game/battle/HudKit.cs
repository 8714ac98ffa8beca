using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>Building blocks of the battle HUD: sprites, texts and touch buttons on the "Layer1" sorting layer.</summary>
public static class HudKit
{
    public const string Layer = "Layer1";

    public static GameObject Sprite(Transform parent, string name, string sprite, Vector2 at, Vector2 size, int order)
    {
        var go = parent.GameObject.CreateChild(name, new Vector3(at.X, at.Y, 0f));
        var sr = go.AddComponent<SpriteRenderer>();
        if (SpriteCatalog.Has(sprite)) sr.Sprite = sprite;
        sr.Size = size;
        sr.SortingLayerName = Layer;
        sr.SortingOrder = order;
        return go;
    }

    public static TextMesh Text(Transform parent, string name, Vector2 at, float fontSize, Color color,
        TextAnchor anchor = TextAnchor.Center, int order = HudLayout.OrderText, string text = "")
    {
        var go = parent.GameObject.CreateChild(name, new Vector3(at.X, at.Y, 0f));
        var tm = go.AddComponent<TextMesh>();
        tm.Text = text;
        tm.FontSize = fontSize;
        tm.Color = color;
        tm.Anchor = anchor;
        tm.OutlineColor = new Color(0.04f, 0.03f, 0.08f, 0.95f);
        tm.OutlineWidth = 0.12f;
        tm.SortingLayerName = Layer;
        tm.SortingOrder = order;
        return tm;
    }

    /// <summary>A touchable control at a spot: its sprite, a touch collider the size of the spot, its key, and the key shown on it.</summary>
    public static GameObject Button(Transform parent, string name, string sprite, HudSpot spot, Action? onClick, int order = HudLayout.OrderButton)
    {
        var go = Sprite(parent, name, sprite, spot.At, spot.Size, order);
        go.Layer = Layers.UI;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = spot.Size * 0.92f;
        var b = go.AddComponent<Button>();
        b.Hotkey = spot.Key;
        b.AltHotkey = spot.Pad;
        b.OnClick = onClick;
        if (spot.Label.Length > 0) KeyBadge(go.Transform, spot);
        return go;
    }

    /// <summary>The key of a control, in a small dark tag at its lower right.</summary>
    public static void KeyBadge(Transform button, HudSpot spot)
    {
        float w = spot.Label.Length > 1 ? 0.62f : 0.4f;
        var at = new Vector2(spot.Size.X * 0.36f, -spot.Size.Y * 0.36f);
        Sprite(button, "Key", "hud_key", at, new Vector2(w, 0.3f), HudLayout.OrderText + 1);
        Text(button, "KeyLabel", at, 0.22f, Color.White, TextAnchor.Center, HudLayout.OrderText + 2, spot.Label);
    }
}
