using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Tools;

/// <summary>
/// The scene "Gallery": the runtime at work and every rig, template, sprite and background the
/// game registers, page by page, so that the art can be looked at and checked.
/// </summary>
public sealed class GalleryScene
{
    public const string Name = "Gallery";

    public void Register() => SceneCatalog.Register(Name, Build);

    public static void Build()
    {
        Time.TimeScale = 1f;
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0f, 0f, -10f);
        cam.AddComponent<Camera>().BackgroundColor = Color.Hex(0x141a2c);
        var backdrop = GalleryKit.Sprite(cam.Transform, "Gallery/backdrop", Vector2.Zero, new Vector2(Camera.Aspect * 10f, 10f), "Background", -30000);
        backdrop.Transform.LocalPosition = new Vector3(0f, 0f, 10f);
        new GameObject("Gallery").AddComponent<GalleryController>();
    }
}
