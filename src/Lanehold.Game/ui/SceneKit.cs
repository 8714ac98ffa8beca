using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Ui;

/// <summary>What the scenes are built from: one placement for all their objects, the camera, a full-view backdrop, sprites, texts.</summary>
public static class SceneKit
{
    /// <summary>Builds a scene's objects as one placement, so their set-up finds every field filled in.</summary>
    public static void Build(Func<GameObject> objects)
    {
        var world = World.Current!;
        world.BeginBuild();
        GameObject? root = null;
        try
        {
            root = objects();
        }
        finally
        {
            world.EndBuild(root!);
        }
    }

    public static GameObject Camera()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0f, 0f, -10f);
        cam.AddComponent<Lanehold.Engine.Camera>().BackgroundColor = Color.Hex(0x141a2c);
        cam.AddComponent<PadFocus>();
        return cam;
    }

    /// <summary>A picture filling the view, a little larger so no edge shows on a wider window.</summary>
    public static GameObject Backdrop(GameObject cam, string sprite)
    {
        var g = Sprite(cam, "backdrop", sprite, Vector2.Zero, new Vector2(Lanehold.Engine.Camera.Aspect * 10f + 0.4f, 10.4f), "Background", -100);
        g.Transform.LocalPosition = new Vector3(0f, 0f, 10f);
        return g;
    }

    // the same pieces as the boards', on the scene's own layers
    public static GameObject Sprite(GameObject parent, string name, string sprite, Vector2 at, Vector2 size, string layer, int order) =>
        BoardKit.Sprite(parent, name, sprite, at, size, order, layer);

    public static TextMesh Text(GameObject parent, string name, string text, Vector2 at, float size, Color color, int order,
        TextAnchor anchor = TextAnchor.Center, string layer = "Default") =>
        BoardKit.Text(parent, name, text, at, size, color, order, anchor, layer);
}
