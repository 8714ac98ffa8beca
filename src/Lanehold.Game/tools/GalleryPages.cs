using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Tools;

/// <summary>
/// The catalogue pages of the gallery: every rig (posed, cycling its animations), every other
/// template, every sprite and every background, as many pages as they fill. The list is read
/// from the catalogues when the gallery opens, so it grows as the game registers more.
/// </summary>
public static class GalleryPages
{
    public const int RigsPerPage = 12;      // 4 × 3
    public const int TemplatesPerPage = 12;
    public const int SpritesPerPage = 40;   // 8 × 5
    /// <summary>Templates whose path starts so are battle backgrounds: one per page, fitted to the view.</summary>
    public static readonly string[] BackgroundPrefixes = { "UIGamePlay/Map" };

    // the page body: below the header, inside the view
    private static readonly Vector2 BodyMin = new(-8.6f, -4.75f), BodyMax = new(8.6f, 3.7f);

    /// <summary>Book-keeping entries of the catalogues, not art.</summary>
    private static bool Hidden(string name) => name.StartsWith("__", StringComparison.Ordinal);

    public static bool IsBackground(string path) => BackgroundPrefixes.Any(p => path.StartsWith(p, StringComparison.Ordinal));

    public static List<(string title, Action<Transform> build)> All()
    {
        var pages = new List<(string, Action<Transform>)>();
        var rigs = SkeletonLibrary.Paths.Where(p => !Hidden(p)).OrderBy(p => p, StringComparer.Ordinal).ToList();
        var rigSet = rigs.ToHashSet();
        var templates = Resources.Paths.Where(p => !rigSet.Contains(p) && !IsBackground(p) && !Hidden(p)).OrderBy(p => p, StringComparer.Ordinal).ToList();
        var backgrounds = Resources.Paths.Where(IsBackground).OrderBy(p => p, StringComparer.Ordinal).ToList();
        var sprites = SpriteCatalog.All.Select(s => s.Name).Where(n => !Hidden(n)).ToList();

        AddChunks(pages, "Rigs", rigs, RigsPerPage, (root, chunk) => Grid(root, chunk, 4, 3, RigCell));
        AddChunks(pages, "Templates", templates, TemplatesPerPage, (root, chunk) => Grid(root, chunk, 4, 3, TemplateCell));
        AddChunks(pages, "Sprites", sprites, SpritesPerPage, (root, chunk) => Grid(root, chunk, 8, 5, SpriteCell));
        foreach (var bg in backgrounds) pages.Add(("Background " + bg, root => BackgroundPage(root, bg)));
        return pages;
    }

    private static void AddChunks(List<(string, Action<Transform>)> pages, string title, List<string> items, int per,
        Action<Transform, List<string>> build)
    {
        int count = (items.Count + per - 1) / per;
        for (int i = 0; i < count; i++)
        {
            var chunk = items.Skip(i * per).Take(per).ToList();
            var name = count > 1 ? $"{title} {i + 1}/{count}" : title;
            pages.Add(($"{name} · {items.Count} in all", root => build(root, chunk)));
        }
    }

    private static void Grid(Transform root, List<string> items, int cols, int rows, Action<Transform, string, Vector2, Vector2> cell)
    {
        var size = new Vector2((BodyMax.X - BodyMin.X) / cols, (BodyMax.Y - BodyMin.Y) / rows);
        for (int i = 0; i < items.Count; i++)
        {
            int c = i % cols, r = i / cols;
            var centre = new Vector2(BodyMin.X + (c + 0.5f) * size.X, BodyMax.Y - (r + 0.5f) * size.Y);
            GalleryKit.Panel(root, "Gallery/panel", centre - size / 2f + new Vector2(0.06f), centre + size / 2f - new Vector2(0.06f));
            cell(root, items[i], centre, size);
        }
    }

    private static void RigCell(Transform root, string path, Vector2 centre, Vector2 size)
    {
        var caption = GalleryKit.Text(root, path, centre + new Vector2(0, -size.Y / 2 + 0.36f), 0.19f, color: GalleryKit.Soft);
        SkeletonData data;
        try { data = SkeletonLibrary.Load(path); }
        catch (Exception e)
        {
            caption.Text = path + "\n" + e.Message;
            caption.Color = GalleryKit.Bad;
            return;
        }
        var go = new GameObject(path);
        go.Transform.SetParent(root, false);
        var anim = go.AddComponent<SkeletonAnimation>();
        anim.SkeletonData = data;
        var first = data.Animations.Keys.FirstOrDefault();
        if (first != null) anim.SetAnimation(first, true);
        GalleryMirror.Fit(go, centre + new Vector2(0, 0.22f), new Vector2(size.X * 0.8f, size.Y * 0.6f));
        var flash = GalleryKit.Text(root, "", centre + new Vector2(size.X / 2 - 0.15f, size.Y / 2 - 0.25f), 0.2f, TextAnchor.Right, GalleryKit.Title);
        var cycler = go.AddComponent<GalleryRigCycler>();
        cycler.Skeleton = anim;
        cycler.Caption = path;
        cycler.AnimationLabel = caption;
        cycler.EventLabel = flash;
    }

    private static void TemplateCell(Transform root, string path, Vector2 centre, Vector2 size)
    {
        var caption = GalleryKit.Text(root, path, centre + new Vector2(0, -size.Y / 2 + 0.26f), 0.19f, color: GalleryKit.Soft);
        var copy = GalleryMirror.Of(path, root, out var error);
        if (copy == null)
        {
            caption.Text = path + "\n" + error;
            caption.Color = GalleryKit.Bad;
            return;
        }
        GalleryMirror.Fit(copy, centre + new Vector2(0, 0.15f), new Vector2(size.X * 0.85f, size.Y * 0.68f));
    }

    private static void SpriteCell(Transform root, string name, Vector2 centre, Vector2 size)
    {
        var info = SpriteCatalog.Get(name);
        var box = new Vector2(size.X * 0.8f, size.Y * 0.62f);
        var world = info.WorldSize;
        float s = MathF.Min(box.X / world.X, box.Y / world.Y);
        GalleryKit.Sprite(root, name, centre + new Vector2(0, 0.14f), world * s, "Default", 5);
        var label = name.Length > 20 ? "…" + name[^19..] : name;
        GalleryKit.Text(root, $"{label}\n{info.WidthPx}×{info.HeightPx}", centre + new Vector2(0, -size.Y / 2 + 0.28f), 0.16f, color: GalleryKit.Soft);
    }

    private static void BackgroundPage(Transform root, string path)
    {
        // the battle shows its sky behind the scenery: pair them the same way (the fifth map shares the fourth sky)
        var digits = new string(path.Where(char.IsDigit).ToArray());
        if (int.TryParse(digits, out var n) && SpriteCatalog.Has("sky" + Math.Min(n, 4)))
            GalleryKit.Sprite(root, "sky" + Math.Min(n, 4), (BodyMin + BodyMax) / 2f, BodyMax - BodyMin, "Background", -29000);
        var copy = GalleryMirror.Of(path, root, out var error);
        if (copy == null)
        {
            GalleryKit.Text(root, path + "\n" + error, Vector2.Zero, 0.3f, color: GalleryKit.Bad);
            return;
        }
        GalleryMirror.Fit(copy, (BodyMin + BodyMax) / 2f, BodyMax - BodyMin, 10f);
        // scenery stands on the bottom edge, with its sky above it
        if (GalleryMirror.Bounds(copy, out var min, out _))
            copy.Transform.Position += new Vector3(0f, BodyMin.Y - min.Y, 0f);
    }
}
