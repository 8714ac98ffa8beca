using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Ui;

/// <summary>
/// Builds the pieces boards are made of: a dimmed backdrop, a panel that pops up, buttons with labels and
/// keys, and outlined text. Boards hang under the camera so they stay in view.
/// </summary>
public static class BoardKit
{
    public const string Layer = "Layer1";

    /// <summary>Where boards are attached: the main camera, else the scene root.</summary>
    public static Transform? Anchor() => Camera.Main?.Transform;

    public static GameObject Root(string name, Transform? parent, int order, string layer = Layer)
    {
        var root = new GameObject(name);
        if (parent != null) root.Transform.SetParent(parent, false);
        root.Transform.LocalPosition = new Vector3(0, 0, -1);
        root.AddComponent<Modal>();
        var dim = root.CreateChild("dim");
        var r = dim.AddComponent<SpriteRenderer>();
        r.Sprite = "ui_dim";
        r.Size = new Vector2(40, 24);
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        // the backdrop swallows touches so nothing behind a board reacts
        dim.Layer = Layers.UI;
        dim.AddComponent<BoxCollider2D>().Size = new Vector2(40, 24);
        return root;
    }

    public static GameObject Panel(GameObject root, Vector2 size, int order, string layer = Layer)
    {
        var panel = root.CreateChild("board");
        var r = panel.AddComponent<SpriteRenderer>();
        r.Sprite = "ui_panel";
        r.Size = size;
        r.SortingLayerName = layer;
        r.SortingOrder = order + 1;
        return panel;
    }

    public static TextMesh Text(GameObject parent, string name, string text, Vector2 pos, float size, Color color, int order,
        TextAnchor anchor = TextAnchor.Center, string layer = Layer)
    {
        var g = parent.CreateChild(name, new Vector3(pos.X, pos.Y, 0));
        var t = g.AddComponent<TextMesh>();
        t.Text = text;
        t.FontSize = size;
        t.Color = color;
        t.Anchor = anchor;
        t.SortingLayerName = layer;
        t.SortingOrder = order;
        return t;
    }

    public static GameObject Sprite(GameObject parent, string name, string sprite, Vector2 pos, Vector2 size, int order, string layer = Layer)
    {
        var g = parent.CreateChild(name, new Vector3(pos.X, pos.Y, 0));
        var r = g.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Size = size;
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return g;
    }

    /// <summary>A button: face sprite, label, the key shown in a corner, a touch collider on the "UI" layer.</summary>
    public static Button Button(GameObject parent, string name, string label, string face, Vector2 pos, Vector2 size,
        Action onClick, Key key, int order, string layer = Layer) =>
        Make(parent, name, label, face, pos, size, onClick, key, order, layer, fixedKey: true);

    /// <summary>A fixed key's label hides while the pad is in use; a bound one shows the pad's glyph instead (see <see cref="BoundButton"/>).</summary>
    private static Button Make(GameObject parent, string name, string label, string face, Vector2 pos, Vector2 size,
        Action onClick, Key key, int order, string layer, bool fixedKey)
    {
        var g = Sprite(parent, name, face, pos, size, order, layer);
        g.Layer = Layers.UI;
        g.AddComponent<BoxCollider2D>().Size = size;
        var b = g.AddComponent<Button>();
        b.OnClick = onClick;
        b.Hotkey = key;
        Text(g, "label", label, new Vector2(0, 0.02f), size.Y * 0.42f, Color.White, order + 2, TextAnchor.Center, layer);
        if (key != Key.None)
        {
            var text = Text(g, "key", KeyName(key), new Vector2(size.X * 0.5f - 0.18f, -size.Y * 0.5f + 0.14f), 0.2f,
                new Color(1, 0.95f, 0.7f), order + 3, TextAnchor.Right, layer);
            if (fixedKey) KeyboardLabel.On(text.GameObject, text);
        }
        return b;
    }

    /// <summary>A button whose key is the one bound to an action: its key, pad button and label follow the bindings.</summary>
    public static Button Button(GameObject parent, string name, string label, string face, Vector2 pos, Vector2 size,
        Action onClick, BoundKey key, int order, string layer = Layer)
    {
        var b = Make(parent, name, label, face, pos, size, onClick, key.Key, order, layer, fixedKey: false);
        var keyText = b.GameObject.Transform.Find("key")?.GameObject.GetComponent<TextMesh>();
        var corner = new Vector2(size.X * 0.5f - 0.2f, -size.Y * 0.5f + 0.2f);
        BoundButton.Attach(b, key.Action, keyText, null, corner, 0.34f, layer, order + 3);
        return b;
    }

    public static string KeyName(Key k) => KeyNames.Short(k);

    /// <summary>The pop-up of every board: scale 0.1 → 1 over 0.5 s, linear.</summary>
    public static Tween PopIn(Transform panel, bool unscaled = false)
    {
        panel.LocalScale = new Vector3(0.1f, 0.1f, 0.1f);
        return Tweens.Scale(panel, Vector3.One, 0.5f).SetEase(Ease.Linear).SetUpdate(unscaled);
    }

    /// <summary>The closing of every board: scale to 0.1 over 0.25 s, linear.</summary>
    public static Tween Shrink(Transform panel, bool unscaled = false) =>
        Tweens.Scale(panel, new Vector3(0.1f, 0.1f, 0.1f), 0.25f).SetEase(Ease.Linear).SetUpdate(unscaled);

    /// <summary>
    /// The close rule of every board: the first close shrinks the panel (when there is one) and then destroys
    /// the board; a close while the board is already closing (a second Esc within the shrink) does nothing
    /// and answers false, so a board runs its own close step once.
    /// </summary>
    public static bool CloseOnce(Component board, Transform? panel, bool unscaled = false) => CloseOnce(board.GameObject, panel, unscaled);

    public static bool CloseOnce(GameObject root, Transform? panel, bool unscaled = false)
    {
        if (IsClosing(root)) return false;
        root.AddComponent<BoardClosing>();
        if (panel == null) Component.Destroy(root);
        else Shrink(panel, unscaled).OnComplete(() => Component.Destroy(root));
        return true;
    }

    public static bool IsClosing(GameObject board) => board.GetComponent<BoardClosing>() != null;
}
