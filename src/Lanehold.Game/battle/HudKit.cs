using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>Building blocks of the battle HUD: sprites, texts and touch buttons on the "Layer1" sorting layer.</summary>
public static class HudKit
{
    public const string Layer = "Layer1";

    public static GameObject Sprite(Transform parent, string name, string sprite, Vector2 at, Vector2 size, int order)
    {
        var go = parent.gameObject.CreateChild(name, new Vector3(at.X, at.Y, 0f));
        var sr = go.AddComponent<SpriteRenderer>();
        if (SpriteCatalog.Has(sprite)) sr.sprite = sprite;
        sr.size = size;
        sr.sortingLayerName = Layer;
        sr.sortingOrder = order;
        return go;
    }

    public static TextMesh Text(Transform parent, string name, Vector2 at, float fontSize, Color color,
        TextAnchor anchor = TextAnchor.Center, int order = HudLayout.OrderText, string text = "")
    {
        var go = parent.gameObject.CreateChild(name, new Vector3(at.X, at.Y, 0f));
        var tm = go.AddComponent<TextMesh>();
        tm.text = text;
        tm.fontSize = fontSize;
        tm.color = color;
        tm.anchor = anchor;
        tm.outlineColor = new Color(0.04f, 0.03f, 0.08f, 0.95f);
        tm.outlineWidth = 0.12f;
        tm.sortingLayerName = Layer;
        tm.sortingOrder = order;
        return tm;
    }

    /// <summary>A touchable control at a spot: its sprite, a touch collider the size of the spot, its key, and the key shown on it.</summary>
    public static GameObject Button(Transform parent, string name, string sprite, HudSpot spot, Action? onClick, int order = HudLayout.OrderButton)
    {
        var go = Sprite(parent, name, sprite, spot.at, spot.size, order);
        go.layer = Layers.UI;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = spot.size * 0.92f;
        var b = go.AddComponent<Button>();
        b.hotkey = spot.key;
        b.altHotkey = spot.pad;
        b.onClick = onClick;
        if (spot.label.Length > 0) KeyBadge(go.transform, spot);
        return go;
    }

    /// <summary>The key of a control, in a small dark tag at its lower right.</summary>
    public static void KeyBadge(Transform button, HudSpot spot)
    {
        float w = spot.label.Length > 1 ? 0.62f : 0.4f;
        var at = new Vector2(spot.size.X * 0.36f, -spot.size.Y * 0.36f);
        Sprite(button, "Key", "hud_key", at, new Vector2(w, 0.3f), HudLayout.OrderText + 1);
        Text(button, "KeyLabel", at, 0.22f, Color.White, TextAnchor.Center, HudLayout.OrderText + 2, spot.label);
    }
}
