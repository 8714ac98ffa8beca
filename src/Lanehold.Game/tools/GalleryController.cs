/*
 * Runs the gallery as one fixed header and one replaceable page. Awake fills the page list, builds
 * the header under its own transform and shows the first page. The arrow buttons go through Turn,
 * and Escape goes straight to ShowPage, which alone changes PageIndex. Each page hangs from its
 * own root object, so dropping that root clears the page and leaves the header standing.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Tools;

/// <summary>
/// Turns the gallery's pages: the runtime showcase first, then the catalogue pages. Left and
/// Right (or the arrows on screen) turn; the page shown is rebuilt from scratch each time.
/// </summary>
public sealed class GalleryController : Component
{
    private readonly List<(string title, Action<Transform> build)> _pages = new();
    private GameObject? _page;
    private TextMesh _title = null!, _counter = null!;

    /// <summary>
    /// Stays -1 until the first ShowPage, which is why PageTitle checks it before indexing.
    /// </summary>
    public int PageIndex { get; private set; } = -1;
    public int PageCount => _pages.Count;
    public string PageTitle => PageIndex >= 0 ? _pages[PageIndex].title : "";

    public override void Awake()
    {
        _pages.Add(("Runtime", root => GalleryShowcase.Build(root)));
        _pages.AddRange(GalleryPages.All());

        var header = Transform;
        GalleryKit.Panel(header, "Gallery/panel", new Vector2(-8.75f, 3.86f), new Vector2(8.75f, 4.92f), layer: "Layer1", order: 0);
        GalleryKit.Text(header, "Lanehold gallery", new Vector2(-8.5f, 4.52f), 0.42f, TextAnchor.Left, GalleryKit.Title, "Layer1", 10);
        _title = GalleryKit.Text(header, "", new Vector2(-8.5f, 4.08f), 0.22f, TextAnchor.Left, GalleryKit.Soft, "Layer1", 10);
        _counter = GalleryKit.Text(header, "", new Vector2(6.3f, 4.4f), 0.3f, TextAnchor.Right, Color.White, "Layer1", 10);
        var back = GalleryKit.Button(header, "Gallery/arrow", new Vector2(7.0f, 4.4f), new Vector2(0.72f, 0.72f), () => Turn(-1), Key.Left, "Layer1", 5);
        back.GetComponent<SpriteRenderer>()!.FlipX = true;
        GalleryKit.Button(header, "Gallery/arrow", new Vector2(8.0f, 4.4f), new Vector2(0.72f, 0.72f), () => Turn(1), Key.Right, "Layer1", 5);
        GalleryKit.Text(header, "← →  pages  ·  Esc  first page", new Vector2(3.0f, 4.1f), 0.17f, TextAnchor.Right, GalleryKit.Soft, "Layer1", 10);
        // Comes last because ShowPage needs the filled list and writes to both header texts.
        ShowPage(0);
    }

    public override void Update()
    {
        if (Input.GetKeyDown(Key.Escape) && PageIndex != 0) ShowPage(0);
    }

    /// <summary>
    /// Wraps at both ends. C# keeps the sign of a remainder, so with 5 pages a step back from page
    /// 0 gives -1, then + 5 makes 4, the last page.
    /// </summary>
    public void Turn(int by) => ShowPage(((PageIndex + by) % _pages.Count + _pages.Count) % _pages.Count);

    public void ShowPage(int index)
    {
        if (_pages.Count == 0) return;
        index = Math.Clamp(index, 0, _pages.Count - 1);
        // The old root goes before the new one is made, so two pages don't overlap.
        if (_page != null) GameObject.World.DestroyImmediate(_page);
        PageIndex = index;
        _page = new GameObject("Page " + (index + 1));
        _title.Text = _pages[index].title;
        _counter.Text = $"{index + 1} / {_pages.Count}";
        _pages[index].build(_page.Transform);
        // a template may stop the clock as it is placed (a pause board); the gallery keeps running
        Time.TimeScale = 1f;
    }
}
