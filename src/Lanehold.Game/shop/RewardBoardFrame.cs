using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop;

/// <summary>The frame the reward and mission boards share: backdrop, panel, title ribbon and a close button.</summary>
public static class RewardBoardFrame
{
    public static (GameObject root, GameObject panel) Build(string name, string title, Vector2 size, int order)
    {
        var root = BoardKit.Root(name, null, order);
        var panel = BoardKit.Panel(root, size, order);
        BoardKit.Sprite(panel, "ribbon", "ui_panel_title", new Vector2(0, size.Y / 2f - 0.3f), new Vector2(6.4f, 1.4f), order + 3);
        BoardKit.Text(panel, "title", title, new Vector2(0, size.Y / 2f - 0.22f), 0.56f, Color.White, order + 4);
        return (root, panel);
    }

    /// <summary>The round close button in the panel's top right corner.</summary>
    public static Button CloseButton(GameObject panel, Vector2 size, Action onClick, int order) =>
        BoardKit.Button(panel, "btnClose", "", "ui_close", new Vector2(size.X / 2f - 0.35f, size.Y / 2f - 0.35f), new Vector2(0.95f, 0.95f),
            onClick, RewardKeys.Close, order + 6);

    /// <summary>The key label BoardKit put on a button, so a list can hand the button another key.</summary>
    public static TextMesh KeyLabel(Button b)
    {
        if (b.Transform.Find("key")?.GameObject.GetComponent<TextMesh>() is { } label) return label;
        var made = BoardKit.Text(b.GameObject, "key", "", new Vector2(0, 0), 0.2f, new Color(1, 0.95f, 0.7f), 0);
        // a row's number is a fixed key: hidden while the pad is in use
        KeyboardLabel.On(made.GameObject, made);
        return made;
    }
}
