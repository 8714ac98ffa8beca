using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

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
        b.OnClick = onClick;
        if (spot.Action != GameAction.None) KeyBadge(b, spot, order);
        return go;
    }

    /// <summary>
    /// The key of a control, in a small dark tag at its lower right; while the pad is in use, the pad
    /// button's glyph there instead. Both follow the player's bindings.
    /// </summary>
    public static void KeyBadge(Button button, HudSpot spot, int order = HudLayout.OrderButton)
    {
        // above the button's own label: a button on a panel (the weapon-trial offer) draws high itself
        int top = Math.Max(HudLayout.OrderText, order + 2);
        var at = new Vector2(spot.Size.X * 0.36f, -spot.Size.Y * 0.36f);
        var tag = Sprite(button.Transform, "Key", "hud_key", at, new Vector2(0.4f, 0.3f), top + 1);
        var label = Text(button.Transform, "KeyLabel", at, 0.22f, Color.White, TextAnchor.Center, top + 2, KeyNames.Short(Bindings.Key(spot.Action)));
        button.Hotkey = Bindings.Key(spot.Action);
        button.PadHotkey = Bindings.Pad(spot.Action);
        var back = tag.GetComponent<SpriteRenderer>()!;
        var bound = BoundButton.Attach(button, spot.Action, label, tag, at, 0.5f, Layer, top + 2);
        bound.LabelChanged = s => back.Size = new Vector2(s.Length > 1 ? 0.2f + 0.14f * s.Length : 0.4f, 0.3f);
    }
}
