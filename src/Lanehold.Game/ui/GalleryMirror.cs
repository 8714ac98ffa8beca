using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Ui;

/// <summary>
/// Shows a template without running it: the template is placed, its drawn parts are copied into
/// a fresh object tree (sprites, texts, rigs with their current animation) and the placed object
/// is removed at once, so no game logic of it runs in the gallery.
/// </summary>
public static class GalleryMirror
{
    /// <summary>The copy under <paramref name="parent"/>, or null with the reason the template failed.</summary>
    public static GameObject? Of(string path, Transform parent, out string? error)
    {
        var world = World.Current!;
        int before = world.Objects.Count;
        try
        {
            var placed = Resources.Load(path).Instantiate(Vector3.Zero);
            var copy = Copy(placed.Transform, parent);
            error = null;
            return copy;
        }
        catch (Exception e)
        {
            error = e.Message;
            return null;
        }
        finally
        {
            // the placed object, whatever its set-up placed besides, and the pieces of a failed build
            for (int i = before; i < world.Objects.Count; i++)
            {
                var o = world.Objects[i];
                if (!o.IsAlive() || o.Transform.Parent != null) continue;
                try { world.DestroyImmediate(o); }
                catch (Exception) { /* its own tear-down failing does not matter to the gallery */ }
            }
        }
    }

    /// <summary>Scales at or below this are a pop-in's starting size, not the object's own.</summary>
    private const float PoppedIn = 0.1f;

    /// <summary>Wider than this is a backdrop dimming the whole view behind a board: the gallery leaves it out.</summary>
    private const float BackdropWidth = 30f;

    private static GameObject Copy(Transform source, Transform parent)
    {
        var go = new GameObject(source.GameObject.Name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = source.LocalPosition;
        go.Transform.LocalRotation = source.LocalRotation;
        // a board's panel waits shrunk for its pop-in: the gallery shows it open
        var scale = source.LocalScale;
        go.Transform.LocalScale = MathF.Abs(scale.X) <= PoppedIn && MathF.Abs(scale.Y) <= PoppedIn ? Vector3.One : scale;
        go.Transform.LocalSpinY = source.LocalSpinY;
        foreach (var c in source.GameObject.Components)
        {
            switch (c)
            {
                case SpriteRenderer s when s.Enabled && s.Size.X < BackdropWidth:
                    var r = go.AddComponent<SpriteRenderer>();
                    r.Sprite = s.Sprite; r.Color = s.Color; r.FlipX = s.FlipX; r.Size = s.Size; r.ClipRect = s.ClipRect;
                    r.SortingLayerName = s.SortingLayerName; r.SortingOrder = s.SortingOrder;
                    break;
                case TextMesh t when t.Enabled:
                    var m = go.AddComponent<TextMesh>();
                    m.Text = t.Text; m.FontSize = t.FontSize; m.Color = t.Color; m.Anchor = t.Anchor;
                    m.OutlineColor = t.OutlineColor; m.OutlineWidth = t.OutlineWidth;
                    m.SortingLayerName = t.SortingLayerName; m.SortingOrder = t.SortingOrder;
                    break;
                case SkeletonAnimation a when a.Enabled:
                    var k = go.AddComponent<SkeletonAnimation>();
                    k.SkeletonData = a.SkeletonData; k.Color = a.Color; k.FlipX = a.FlipX; k.TimeScale = a.TimeScale;
                    k.SortingLayerName = a.SortingLayerName; k.SortingOrder = a.SortingOrder;
                    var name = a.AnimationName ?? a.StartAnimation;
                    if (name != null) k.SetAnimation(name, a.Current?.Loop ?? a.StartLoop);
                    break;
            }
        }
        foreach (var child in source.Children) Copy(child, go.Transform);
        if (!source.GameObject.ActiveSelf) go.SetActive(false);
        return go;
    }

    /// <summary>The world box of everything the object draws now (empty when it draws nothing).</summary>
    public static bool Bounds(GameObject root, out Vector2 min, out Vector2 max)
    {
        var list = new DrawList();
        foreach (var r in root.GetComponentsInChildren<Renderer>())
            if (r.Enabled) r.Collect(list);
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        for (int i = 0; i < list.Count; i++)
        {
            ref var it = ref list[i];
            if (it.Kind == DrawKind.Sprite)
            {
                foreach (var p in new[] { it.P0, it.P1, it.P2, it.P3 }) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
            }
            else
            {
                var half = new Vector2((it.Text?.Length ?? 0) * it.FontSize * 0.3f, it.FontSize * 0.5f);
                min = Vector2.Min(min, it.P0 - half); max = Vector2.Max(max, it.P0 + half);
            }
        }
        return list.Count > 0;
    }

    /// <summary>
    /// The box a rig covers over all its animations (effects grow and move as they play), sampled
    /// at a few moments of each; the rig is left on its first animation.
    /// </summary>
    public static bool RigBounds(SkeletonAnimation rig, out Vector2 min, out Vector2 max)
    {
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        bool any = false;
        var data = rig.SkeletonData;
        if (data == null) return false;
        const int Samples = 6;
        foreach (var clip in data.Animations.Values)
        {
            var entry = rig.SetAnimation(clip.Name, true);
            if (entry == null) continue;
            for (int k = 0; k <= Samples; k++)
            {
                entry.LoopTime = clip.Duration * k / Samples * 0.999f;
                if (!Bounds(rig.GameObject, out var a, out var b)) continue;
                min = Vector2.Min(min, a);
                max = Vector2.Max(max, b);
                any = true;
            }
        }
        var first = data.Animations.Keys.FirstOrDefault();
        if (first != null) rig.SetAnimation(first, true);
        return any;
    }

    /// <summary>Scales and moves the object so what it draws fits the box centred at <paramref name="centre"/>.</summary>
    public static void Fit(GameObject root, Vector2 centre, Vector2 box, float maxScale = 1.5f)
    {
        root.Transform.LocalScale = Vector3.One;
        root.Transform.Position = new Vector3(centre, 0f);
        var rig = root.GetComponent<SkeletonAnimation>();
        bool found = rig != null ? RigBounds(rig, out var min, out var max) : Bounds(root, out min, out max);
        if (!found) return;
        var size = Vector2.Max(max - min, new Vector2(0.01f));
        float s = MathF.Min(maxScale, MathF.Min(box.X / size.X, box.Y / size.Y));
        var mid = (min + max) / 2f - centre;
        root.Transform.LocalScale = new Vector3(s, s, 1f);
        root.Transform.Position = new Vector3(centre - mid * s, 0f);
    }
}
