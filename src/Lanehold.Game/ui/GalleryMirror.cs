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
            var copy = Copy(placed.transform, parent);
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
                if (!o.IsAlive() || o.transform.parent != null) continue;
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
        var go = new GameObject(source.gameObject.name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = source.localPosition;
        go.transform.localRotation = source.localRotation;
        // a board's panel waits shrunk for its pop-in: the gallery shows it open
        var scale = source.localScale;
        go.transform.localScale = MathF.Abs(scale.X) <= PoppedIn && MathF.Abs(scale.Y) <= PoppedIn ? Vector3.One : scale;
        go.transform.localSpinY = source.localSpinY;
        foreach (var c in source.gameObject.components)
        {
            switch (c)
            {
                case SpriteRenderer s when s.enabled && s.size.X < BackdropWidth:
                    var r = go.AddComponent<SpriteRenderer>();
                    r.sprite = s.sprite; r.color = s.color; r.flipX = s.flipX; r.size = s.size; r.clipRect = s.clipRect;
                    r.sortingLayerName = s.sortingLayerName; r.sortingOrder = s.sortingOrder;
                    break;
                case TextMesh t when t.enabled:
                    var m = go.AddComponent<TextMesh>();
                    m.text = t.text; m.fontSize = t.fontSize; m.color = t.color; m.anchor = t.anchor;
                    m.outlineColor = t.outlineColor; m.outlineWidth = t.outlineWidth;
                    m.sortingLayerName = t.sortingLayerName; m.sortingOrder = t.sortingOrder;
                    break;
                case SkeletonAnimation a when a.enabled:
                    var k = go.AddComponent<SkeletonAnimation>();
                    k.skeletonData = a.skeletonData; k.color = a.color; k.FlipX = a.FlipX; k.timeScale = a.timeScale;
                    k.sortingLayerName = a.sortingLayerName; k.sortingOrder = a.sortingOrder;
                    var name = a.AnimationName ?? a.startAnimation;
                    if (name != null) k.SetAnimation(name, a.Current?.loop ?? a.startLoop);
                    break;
            }
        }
        foreach (var child in source.children) Copy(child, go.transform);
        if (!source.gameObject.activeSelf) go.SetActive(false);
        return go;
    }

    /// <summary>The world box of everything the object draws now (empty when it draws nothing).</summary>
    public static bool Bounds(GameObject root, out Vector2 min, out Vector2 max)
    {
        var list = new DrawList();
        foreach (var r in root.GetComponentsInChildren<Renderer>())
            if (r.enabled) r.Collect(list);
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        for (int i = 0; i < list.Count; i++)
        {
            ref var it = ref list[i];
            if (it.kind == DrawKind.Sprite)
            {
                foreach (var p in new[] { it.p0, it.p1, it.p2, it.p3 }) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
            }
            else
            {
                var half = new Vector2((it.text?.Length ?? 0) * it.fontSize * 0.3f, it.fontSize * 0.5f);
                min = Vector2.Min(min, it.p0 - half); max = Vector2.Max(max, it.p0 + half);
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
        var data = rig.skeletonData;
        if (data == null) return false;
        const int Samples = 6;
        foreach (var clip in data.animations.Values)
        {
            var entry = rig.SetAnimation(clip.name, true);
            if (entry == null) continue;
            for (int k = 0; k <= Samples; k++)
            {
                entry.loopTime = clip.duration * k / Samples * 0.999f;
                if (!Bounds(rig.gameObject, out var a, out var b)) continue;
                min = Vector2.Min(min, a);
                max = Vector2.Max(max, b);
                any = true;
            }
        }
        var first = data.animations.Keys.FirstOrDefault();
        if (first != null) rig.SetAnimation(first, true);
        return any;
    }

    /// <summary>Scales and moves the object so what it draws fits the box centred at <paramref name="centre"/>.</summary>
    public static void Fit(GameObject root, Vector2 centre, Vector2 box, float maxScale = 1.5f)
    {
        root.transform.localScale = Vector3.One;
        root.transform.position = new Vector3(centre, 0f);
        var rig = root.GetComponent<SkeletonAnimation>();
        bool found = rig != null ? RigBounds(rig, out var min, out var max) : Bounds(root, out min, out max);
        if (!found) return;
        var size = Vector2.Max(max - min, new Vector2(0.01f));
        float s = MathF.Min(maxScale, MathF.Min(box.X / size.X, box.Y / size.Y));
        var mid = (min + max) / 2f - centre;
        root.transform.localScale = new Vector3(s, s, 1f);
        root.transform.position = new Vector3(centre - mid * s, 0f);
    }
}
