using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Map;

/// <summary>The loading screen "LoadingShop": the title screen dimmed, a bar that fills, then the shop.</summary>
public sealed class LoadingScene
{
    public const string Name = "LoadingShop";
    public static readonly Vector2 BarSize = new(8.6f, 0.5f);

    public void Register() => SceneCatalog.Register(Name, Build);

    public static void Build()
    {
        var cam = SceneKit.Camera();
        SceneKit.Backdrop(cam, "menu_backdrop");
        var shade = SceneKit.Sprite(cam, "shade", "ui_dim", Vector2.Zero, new Vector2(Camera.Aspect * 10f + 1f, 11f), "Background", -20);
        shade.Transform.LocalPosition = new Vector3(0f, 0f, 9f);

        var root = new GameObject("Loading");
        var name = SceneKit.Text(root, "name", MapTexts.Title, new Vector2(0f, 1.5f), 1.1f, Color.Hex(0xffe27a), 8);
        name.OutlineColor = Color.Hex(0x3a1a06);
        name.OutlineWidth = 0.09f;
        SceneKit.Text(root, "loading", MapTexts.Loading, new Vector2(0f, -0.7f), 0.42f, Color.White, 8);
        SceneKit.Sprite(root, "frame", "load_frame", new Vector2(0f, -1.6f), BarSize + new Vector2(0.5f, 0.42f), "Default", 5);
        var bar = SceneKit.Sprite(root, "bar", "load_fill", new Vector2(0f, -1.6f), BarSize, "Default", 6).GetComponent<SpriteRenderer>()!;
        bar.ClipRect = new Rect(-1f, 0f, 1f, 1f);
        var tip = SceneKit.Text(root, "tip", MapTexts.Tip(Progress.HighestUnlockedStage + Progress.BattlesFinished), new Vector2(0f, -3.1f), 0.3f, Color.Hex(0xfff0c8), 8);
        tip.OutlineColor = Color.Hex(0x1a1008);
        var loading = root.AddComponent<LoadingController>();
        loading.ProgressBar = bar;
        loading.NextSceneKind = 0;
        loading.PercentText = SceneKit.Text(root, "percent", "0%", new Vector2(0f, -1.6f), 0.3f, Color.White, 8);
    }
}
