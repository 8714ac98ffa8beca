using System.Numerics;
using System.Text;
using Lanehold.Engine;
using Raylib_cs;
using EColor = Lanehold.Engine.Color;
using RColor = Raylib_cs.Color;

namespace Lanehold.Desktop;

/// <summary>
/// Draws the frame's draw list: sprite quads from the atlas pages (consecutive quads of one page
/// go out as one batch), text with the game's font and an outline, all through the main camera
/// and the letterbox. Steady frames allocate nothing: the draw list and the text buffer are reused.
/// </summary>
public sealed unsafe class RaylibRenderer : IDisposable
{
    private static readonly RColor Bars = new(0, 0, 0, 255);

    private readonly DrawList _list = new();
    private Font _font;
    private byte[] _utf8 = new byte[256];
    // per sprite id: page texture id and its texture coordinates (u0, v0 top-left; u1, v1 bottom-right)
    private uint[] _tex = Array.Empty<uint>();
    private Vector4[] _uv = Array.Empty<Vector4>();
    // per sprite id: its painted and opaque rows (large sprites only), to draw less of it and hide what it covers
    private RowCover?[] _covers = Array.Empty<RowCover?>();
    // per sprite id: the box around its painted texels, to which its quads are cut
    private PaintedBox[] _painted = Array.Empty<PaintedBox>();
    private readonly CoverPlan _plan = new();
    private readonly OutlinedText _outlines = new();
    private readonly FramePieces _pieces = new();
    private readonly PieceEmitter _emitter = new();
    private readonly QuadShader _shader = new();

    public Letterbox View { get; private set; }
    public int QuadsDrawn { get; private set; }

    /// <summary>
    /// Last frame's figures for the window bench: items drawn, texture changes, draw calls, flushes of the
    /// batch, runs of one state, pixels filled.
    /// </summary>
    public int ItemsDrawn { get; private set; }
    public int TextureSwitches { get; private set; }
    public int DrawCalls { get; private set; }
    public int Flushes { get; private set; }
    public int Runs { get; private set; }
    public double PixelsFilled { get; private set; }
    private double _fill;
    // what Prepare decided for Submit
    private bool _clear;
    private RColor _background;
    private QuadShader? _oneShader;
    // frames made ready so far (the second one makes the shader's later program)
    private int _prepared;

    /// <summary>The font first, so a word can be shown while the art is painted.</summary>
    public void LoadFont() => LoadFont(RaylibFont.Prepare());

    /// <summary>The font whose glyphs a worker has made ready (<see cref="RaylibFont.Prepare"/>), its outlines to follow.</summary>
    public void LoadFont(Task<RaylibFont.Prepared?> prepared)
    {
        _font = RaylibFont.Load(prepared);
        if (_font.Texture.Id != Raylib.GetFontDefault().Texture.Id) _outlines.Expect(prepared.Result?.Outlines);
    }

    /// <summary>Waits for the one-pass outlines (the window bench times drawing as it is once start-up is over).</summary>
    public void AwaitOutlines() => _outlines.Wait();

    /// <summary>One frame saying that the art is being made (painting takes a moment at start-up).</summary>
    public void DrawSplash(string text) => SplashScreen.Draw(_font, text);

    /// <summary>Pages read from the cache on this start, and pages painted (the rest).</summary>
    public int PagesCached { get; private set; }
    public int PagesPainted => _source?.Painted ?? 0;

    private AtlasPageSource? _source;

    /// <summary>Which pages are textures (null before <see cref="LoadAtlas(AtlasPreload)"/>).</summary>
    public AtlasResidency? Atlas { get; private set; }

    /// <summary>
    /// The atlas into textures: the first scene's pages, a page at a time, each from the disk cache in
    /// <paramref name="cacheDir"/> when it holds this build's art, or painted. Other scenes' pages are made
    /// textures when those scenes are entered. Returns the background work still under way: a first start
    /// paints every other page into the cache. No cache folder: everything is painted and kept.
    /// </summary>
    public Task LoadAtlas(string? cacheDir, Func<string> firstScene) => LoadAtlas(AtlasPreload.Start(cacheDir, firstScene));

    /// <summary>As above, from a preload started earlier (its cached pages are read meanwhile).</summary>
    public Task LoadAtlas(AtlasPreload preload)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var sprites = SpriteCatalog.All;
        var sizes = preload.Sizes;
        _source = new AtlasPageSource(sprites, sizes, preload.CacheDir, preload.Key);
        var atlas = new AtlasResidency(sprites, _source);
        Atlas = atlas;
        _tex = atlas.TextureOf;
        _uv = atlas.UvOf;
        _covers = atlas.Covers;
        _painted = atlas.Painted;
        PagesCached = 0;
        var first = atlas.PagesOf(preload.FirstScene);
        foreach (var i in first)
        {
            var page = preload.TakeCached(i);
            if (page != null) PagesCached++;
            // the first scene's sheets are made from them as it is first drawn; the pixels go then
            atlas.Hold(page ?? _source.Fetch(i));
        }
        AtlasBuilder.ReleaseBuffers();
        // a first start painted the pages: the painting's buffers go before the game starts, not seconds later
        if (PagesPainted > 0) MemoryCompaction.Collect();
        Console.Error.WriteLine(PagesPainted == 0
            ? $"lanehold: {sprites.Count} sprites in {sizes.Count} atlas pages, {first.Count} for {preload.FirstScene} read from the art cache in {clock.ElapsedMilliseconds} ms"
            : $"lanehold: {sprites.Count} sprites in {sizes.Count} atlas pages, {first.Count} for {preload.FirstScene} ({PagesPainted} painted) in {clock.ElapsedMilliseconds} ms");
        return _source.FillCache();
    }

    /// <summary>Draws the world into the window (between BeginDrawing and EndDrawing).</summary>
    public void Draw(World world)
    {
        Prepare(world);
        Submit();
    }

    /// <summary>Draws a list already collected (and perhaps blended between two frames) seen from a camera place.</summary>
    public void Draw(World world, DrawList list, Vector2 camera)
    {
        Prepare(world, list, camera);
        Submit();
    }

    /// <summary>The world's draw list made ready as <see cref="Prepare(World, DrawList, Vector2)"/> does.</summary>
    public void Prepare(World world)
    {
        RenderCollector.Collect(world, _list);
        var view = Letterbox.For(world, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Prepare(world, _list, view.CameraPos);
    }

    /// <summary>
    /// The frame's quads worked out from the list, on the CPU alone: nothing is drawn until <see cref="Submit"/>,
    /// so this may run while the software rasteriser still paints the frame before (only pages a sprite needs
    /// are uploaded here).
    /// </summary>
    public void Prepare(World world, DrawList list, Vector2 camera)
    {
        Atlas?.Follow(world.Scenes, list);
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        var camGo = world.FindWithTag("MainCamera");
        var cam = camGo?.GetComponent<Lanehold.Engine.Camera>();
        View = new Letterbox(w, h, camera, cam?.OrthographicSize ?? 5f);
        _background = ToRaylib((cam?.BackgroundColor ?? EColor.Hex(0x1b2233)).WithAlpha(1f));

        var v = View;
        _plan.Plan(list, v, _covers);
        _outlines.Poll();
        // the view's own pixels are all painted over when the opaque bands cover it: no clear beneath them
        _clear = !_plan.ViewCovered || (int)v.X > 0 || (int)v.Y > 0;
        _fill = _clear ? (double)w * h : 0.0;
        _pieces.Clear();
        // one shader for every blended kind, unless it cannot be made here
        _oneShader = _shader.Load() ? _shader : null;
        if (_prepared < 2 && _prepared++ == 1) _shader.LoadSprites();
        _pieces.OneShader = _oneShader != null;
        int quads = 0;
        for (int i = 0; i < list.Count; i++)
        {
            ref var it = ref list[i];
            if (it.Kind == DrawKind.Sprite)
            {
                if (AddQuad(ref it, _plan.Hidden(i))) quads++;
            }
            else AddText(ref it);
        }
        _pieces.Order(v.X, v.Y, v.X + v.Width, v.Y + v.Height);
        _emitter.Prepare(_pieces, _oneShader);
        _fill -= _pieces.FillSaved;
        QuadsDrawn = quads;
        ItemsDrawn = list.Count;
        Runs = _pieces.Runs;
        PixelsFilled = _fill;
    }

    /// <summary>
    /// Draws what <see cref="Prepare(World, DrawList, Vector2)"/> made ready (between BeginDrawing and EndDrawing)
    /// and hands it to the rasteriser at once, so it paints while the caller goes on to the next frame's work.
    /// </summary>
    public void Submit()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        // one full-window fill only (software renderers pay for every pixel): the view's colour, then the bars
        var v = View;
        int vx = (int)v.X, vy = (int)v.Y, vw = (int)MathF.Ceiling(v.Width), vh = (int)MathF.Ceiling(v.Height);
        if (_clear) Raylib.ClearBackground(_background);
        if (vx > 0) { Raylib.DrawRectangle(0, 0, vx, h, Bars); Raylib.DrawRectangle(vx + vw, 0, w - vx - vw, h, Bars); }
        if (vy > 0) { Raylib.DrawRectangle(0, 0, w, vy, Bars); Raylib.DrawRectangle(0, vy + vh, w, h - vy - vh, Bars); }
        Raylib.BeginScissorMode(vx, vy, vw, vh);
        _emitter.Begin();
        _emitter.Emit(_pieces, _outlines, _oneShader);
        _emitter.End(_outlines);
        TextureSwitches = _emitter.TextureSwitches;
        DrawCalls = _emitter.DrawCalls;
        Flushes = _emitter.Flushes;
        Raylib.EndScissorMode();
        Rlgl.DrawRenderBatchActive();
        GlFlush.Now();
    }

    /// <summary>True when the item's quad lies wholly outside the view.</summary>
    private bool OutOfView(ref DrawItem it)
    {
        var v = View;
        Vector2 a = v.WorldToScreen(it.P0), b = v.WorldToScreen(it.P1), c = v.WorldToScreen(it.P2), d = v.WorldToScreen(it.P3);
        float left = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), right = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float top = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), bottom = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return right <= v.X || left >= v.X + v.Width || bottom <= v.Y || top >= v.Y + v.Height;
    }

    /// <summary>Draws a sprite item; false when nothing of it shows (hidden beneath what is drawn after it).</summary>
    private bool AddQuad(ref DrawItem it, ReadOnlySpan<(float top, float bottom)> hidden)
    {
        if ((uint)it.SpriteId >= (uint)_tex.Length) return false;
        if (_tex[it.SpriteId] == 0)
        {
            // a page that is not uploaded is fetched only for a sprite that shows (the map lays all its pages out)
            if (OutOfView(ref it)) return false;
            Atlas!.Need(it.SpriteId);
        }
        var cover = _covers[it.SpriteId];
        if (cover is { } c && it.Glow.A <= 0.004f && CoverPlan.Whole(ref it, View, out var top, out var bottom, out _, out _))
        {
            AddRows(ref it, c, top, bottom, hidden);
            return true;
        }
        if (hidden.Length > 0)
        {
            var v = View;
            float y0 = v.WorldToScreen(it.P0).Y, y1 = v.WorldToScreen(it.P1).Y, y2 = v.WorldToScreen(it.P2).Y, y3 = v.WorldToScreen(it.P3).Y;
            if (CoverPlan.Inside(hidden, MathF.Min(MathF.Min(y0, y1), MathF.Min(y2, y3)), MathF.Max(MathF.Max(y0, y1), MathF.Max(y2, y3))))
                return false;
        }
        AddWhole(ref it);
        return true;
    }

    /// <summary>
    /// An unrotated sprite with measured rows: only its painted rows that are not hidden, its opaque band (at
    /// full alpha) without blending.
    /// </summary>
    private void AddRows(ref DrawItem it, RowCover c, float top, float bottom, ReadOnlySpan<(float top, float bottom)> hidden)
    {
        float h = bottom - top;
        float drawnTop = top + h * c.DrawnTop, drawnBottom = top + h * c.DrawnBottom;
        var col = ToRaylib(it.Color);
        float at = drawnTop;
        foreach (var (t, b) in hidden)
        {
            if (b <= at) continue;
            if (t >= drawnBottom) break;
            if (t > at) Segment(ref it, c, col, top, h, at, t);
            at = MathF.Max(at, b);
        }
        if (at < drawnBottom) Segment(ref it, c, col, top, h, at, drawnBottom);
    }

    /// <summary>Rows <paramref name="from"/>..<paramref name="to"/> of the item: the opaque band in them unblended.</summary>
    private void Segment(ref DrawItem it, RowCover c, RColor col, float top, float h, float from, float to)
    {
        if (col.A == 255 && c.HasOpaqueBand)
        {
            float bandTop = MathF.Max(from, top + h * c.OpaqueFrom), bandBottom = MathF.Min(to, top + h * c.OpaqueTo);
            if (bandBottom > bandTop)
            {
                Rows(ref it, c, col, top, h, from, bandTop);
                Band(ref it, c, col, top, h, bandTop, bandBottom, true);
                Rows(ref it, c, col, top, h, bandBottom, to);
                return;
            }
        }
        Rows(ref it, c, col, top, h, from, to);
    }

    /// <summary>Rows outside the opaque band: strip by strip where the sprite is measured so, else as one band.</summary>
    private void Rows(ref DrawItem it, RowCover c, RColor col, float top, float h, float from, float to)
    {
        if (c.Strips.Length > 1) Strips(ref it, c, col, top, h, from, to);
        else Band(ref it, c, col, top, h, from, to, false);
    }

    /// <summary>
    /// Pixels of transparent texels that two strips side by side may add by being drawn as one quad: a quad more
    /// costs the main thread about as much as the rasteriser spends on a block of this many pixels.
    /// </summary>
    private const float JoinSlack = 32f * 32f;

    /// <summary>A strip's gap is left out only where it is at least this many screen rows (else the quad more costs more).</summary>
    private const float MinGapPixels = 8f;

    /// <summary>
    /// Rows <paramref name="from"/>..<paramref name="to"/> of the item strip by strip, each strip cut to its own
    /// painted rows (above a hill's outline a strip samples nothing but transparent texels); strips side by side
    /// whose rows are nearly the same go as one quad, all in one piece.
    /// </summary>
    private void Strips(ref DrawItem it, RowCover c, RColor col, float top, float h, float from, float to)
    {
        if (to - from < 0.01f) return;
        var uv = _uv[it.SpriteId];
        var v = View;
        float left = v.WorldToScreen(it.P3).X, right = v.WorldToScreen(it.P2).X;
        _pieces.Begin(DrawMode.Blend, _tex[it.SpriteId]);
        if (col.A == 255)
        {
            if (c.HasInner) Hiding(c.Inner, left, right, top, h, from, to);
            if (c.HasInnerDown) Hiding(c.InnerDown, left, right, top, h, from, to);
        }
        // the quad being widened: the next strip joins it when its rows are the same
        float px0 = 0, px1 = 0, pu0 = 0, pu1 = 0, py0 = 0, py1 = 0;
        bool pending = false;
        foreach (var st in c.Strips)
        {
            float y0 = MathF.Max(from, top + h * st.Top), y1 = MathF.Min(to, top + h * st.Bottom);
            if (!st.Painted || y1 - y0 < 0.01f) continue;
            float x0 = Lerp(left, right, st.Left), x1 = Lerp(left, right, st.Right);
            if (MathF.Max(x0, x1) <= v.X || MathF.Min(x0, x1) >= v.X + v.Width) continue;
            float u0 = Lerp(uv.X, uv.Z, st.Left), u1 = Lerp(uv.X, uv.Z, st.Right);
            if (st.HasGap)
            {
                // the hole of a ring: the rows above it and below it, each a quad of its own
                float g0 = MathF.Max(y0, top + h * st.GapFrom), g1 = MathF.Min(y1, top + h * st.GapTo);
                if (g1 - g0 >= MinGapPixels)
                {
                    if (pending) StripQuad(uv, top, h, px0, px1, pu0, pu1, py0, py1, col);
                    pending = false;
                    if (g0 - y0 >= 0.01f) StripQuad(uv, top, h, x0, x1, u0, u1, y0, g0, col);
                    if (y1 - g1 >= 0.01f) StripQuad(uv, top, h, x0, x1, u0, u1, g1, y1, col);
                    continue;
                }
            }
            if (pending && x0 == px1)
            {
                // joined, the two fill a few more transparent pixels: cheaper than one more quad when they are few
                float t = MathF.Min(py0, y0), b = MathF.Max(py1, y1);
                float extra = MathF.Abs(px1 - px0) * (py0 - t + (b - py1)) + MathF.Abs(x1 - x0) * (y0 - t + (b - y1));
                if (extra <= JoinSlack)
                {
                    (px1, pu1, py0, py1) = (x1, u1, t, b);
                    continue;
                }
            }
            if (pending) StripQuad(uv, top, h, px0, px1, pu0, pu1, py0, py1, col);
            (px0, px1, pu0, pu1, py0, py1, pending) = (x0, x1, u0, u1, y0, y1, true);
        }
        if (pending) StripQuad(uv, top, h, px0, px1, pu0, pu1, py0, py1, col);
        _pieces.End();
    }

    /// <summary>Screen columns x0..x1 (texture u0..u1) and rows y0..y1 of an upright sprite quad whose top is at <paramref name="top"/>, <paramref name="h"/> tall.</summary>
    private void StripQuad(Vector4 uv, float top, float h, float x0, float x1, float u0, float u1, float y0, float y1, RColor col)
    {
        var v = View;
        float tv0 = uv.Y + (uv.W - uv.Y) * ((y0 - top) / h), tv1 = uv.Y + (uv.W - uv.Y) * ((y1 - top) / h);
        float l = MathF.Max(MathF.Min(x0, x1), v.X), r = MathF.Min(MathF.Max(x0, x1), v.X + v.Width);
        float t = MathF.Max(y0, v.Y), b = MathF.Min(y1, v.Y + v.Height);
        if (r > l && b > t) _fill += (double)(r - l) * (b - t);
        _pieces.Add(new(x0, y0, u0, tv0), new(x0, y1, u0, tv1), new(x1, y1, u1, tv1), new(x1, y0, u1, tv0), col);
    }

    /// <summary>The rows of the item's quad from screen row <paramref name="from"/> to <paramref name="to"/>.</summary>
    private void Band(ref DrawItem it, RowCover c, RColor col, float top, float h, float from, float to, bool opaque)
    {
        if (to - from < 0.01f) return;
        var uv = _uv[it.SpriteId];
        var v = View;
        float left = v.WorldToScreen(it.P3).X, right = v.WorldToScreen(it.P2).X;
        // the columns beside the painted ones sample nothing but transparent texels
        var box = _painted[it.SpriteId];
        float x0 = Lerp(left, right, box.Left), x1 = Lerp(left, right, box.Right);
        float tu0 = Lerp(uv.X, uv.Z, box.Left), tu1 = Lerp(uv.X, uv.Z, box.Right);
        _pieces.Begin(opaque ? DrawMode.Opaque : DrawMode.Blend, _tex[it.SpriteId]);
        if (col.A == 255)
        {
            // what of the sprite's opaque middle lies in these rows hides what was drawn before
            if (c.HasInner) Hiding(c.Inner, left, right, top, h, from, to);
            if (c.HasInnerDown) Hiding(c.InnerDown, left, right, top, h, from, to);
        }
        StripQuad(uv, top, h, x0, x1, tu0, tu1, from, to, col);
        _pieces.End();
    }

    private void Hiding((float Left, float Top, float Right, float Bottom) inner, float left, float right, float top, float h, float from, float to)
    {
        float ix0 = left + (right - left) * inner.Left, ix1 = left + (right - left) * inner.Right;
        float iy0 = MathF.Max(from, top + h * inner.Top), iy1 = MathF.Min(to, top + h * inner.Bottom);
        _pieces.Hiding(MathF.Min(ix0, ix1), iy0, MathF.Max(ix0, ix1), iy1);
    }

    private void AddWhole(ref DrawItem it)
    {
        var uv = _uv[it.SpriteId];
        // the item's u, v run over the sprite with v up; the page's rows run down
        float tu0 = uv.X + (uv.Z - uv.X) * it.U0, tu1 = uv.X + (uv.Z - uv.X) * it.U1;
        float tvTop = uv.Y + (uv.W - uv.Y) * (1f - it.V1), tvBottom = uv.Y + (uv.W - uv.Y) * (1f - it.V0);
        var v = View;
        Vector2 pa = v.WorldToScreen(it.P3), pb = v.WorldToScreen(it.P0), pc = v.WorldToScreen(it.P1), pd = v.WorldToScreen(it.P2);
        // upper-left, lower-left, lower-right, upper-right in the sprite's own axes (mirrored or turned on screen)
        Vector4 qa = new(pa, tu0, tvTop), qb = new(pb, tu0, tvBottom), qc = new(pc, tu1, tvBottom), qd = new(pd, tu1, tvTop);
        // cut to the painted box: what lies outside samples nothing but transparent texels
        if (!_painted[it.SpriteId].Within(it.U0, it.V0, it.U1, it.V1, out float s0, out float t0, out float s1, out float t1)) return;
        QuadTrim.Cut(ref qa, ref qb, ref qc, ref qd, s0, t0, s1, t1);
        Vector2 a = new(qa.X, qa.Y), b = new(qb.X, qb.Y), c = new(qc.X, qc.Y), d = new(qd.X, qd.Y);
        var col = ToRaylib(it.Color);
        uint tex = _tex[it.SpriteId];
        FramePieces.Corner ca = new(qa.X, qa.Y, qa.Z, qa.W), cb = new(qb.X, qb.Y, qb.Z, qb.W),
            cc = new(qc.X, qc.Y, qc.Z, qc.W), cd = new(qd.X, qd.Y, qd.Z, qd.W);
        _fill += ClippedArea(a, b, c, d);
        _pieces.Begin(DrawMode.Blend, tex);
        _pieces.Add(ca, cb, cc, cd, col);
        _pieces.End();
        if (it.Glow.A <= 0.004f) return;

        // a flash: the same quad again, its colours added on top, so the sprite lights up in its own shape
        var glow = ToRaylib(it.Glow);
        _pieces.Begin(DrawMode.Additive, tex);
        _pieces.Add(ca, cb, cc, cd, new RColor(glow.R, glow.G, glow.B, (byte)(glow.A * col.A / 255)));
        _pieces.End();
        _fill += ClippedArea(a, b, c, d);
    }

    // outline offsets: the eight compass points
    private static readonly Vector2[] Around =
    {
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    };

    /// <summary>Text anchored at its point: the anchor picks the horizontal side, the point is the block's vertical middle.</summary>
    private void AddText(ref DrawItem it)
    {
        var text = it.Text;
        if (string.IsNullOrEmpty(text)) return;
        var v = View;
        float size = it.FontSize * v.PixelsPerUnit;
        if (size < 1f) return;
        float lineGap = size * 0.15f;
        int lines = 1;
        foreach (var ch in text) if (ch == '\n') lines++;
        float blockHeight = lines * size + (lines - 1) * lineGap;
        var anchor = v.WorldToScreen(it.P0);
        float y = anchor.Y - blockHeight / 2f;
        var fill = ToRaylib(it.Color);
        var outline = ToRaylib(it.Outline.WithAlpha(it.Outline.A * it.Color.A));
        float ow = it.OutlineWidth > 0f && it.Outline.A > 0f ? MathF.Max(1f, it.OutlineWidth * size) : 0f;

        int start = 0;
        while (start <= text.Length)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            int len = Encode(text.AsSpan(start, end - start));
            if (len > 0)
            {
                fixed (byte* p = _utf8)
                {
                    var s = (sbyte*)p;
                    var line = text.AsSpan(start, end - start);
                    float width = Raylib.MeasureTextEx(_font, s, size, 0f).X;
                    float x = it.Anchor switch
                    {
                        TextAnchor.Left => anchor.X,
                        TextAnchor.Right => anchor.X - width,
                        _ => anchor.X - width / 2f,
                    };
                    if (ow > 0f && _outlines.Ready)
                    {
                        // one pass over the glyphs' distance field
                        _fill += _outlines.AddLine(_pieces, _font, line, new Vector2(x, y), size, outline, ow);
                    }
                    else if (ow > 0f)
                    {
                        _fill += Around.Length * (double)width * size;
                        foreach (var o in Around) FontQuads.AddLine(_pieces, _font, line, new Vector2(x + o.X * ow, y + o.Y * ow), size, outline);
                    }
                    _fill += (double)width * size;
                    FontQuads.AddLine(_pieces, _font, line, new Vector2(x, y), size, fill);
                }
            }
            y += size + lineGap;
            start = end + 1;
        }
    }

    /// <summary>About the pixels a quad covers inside the view: its area, scaled by how much of its box the view keeps.</summary>
    private double ClippedArea(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        double area = Math.Abs((a.X * b.Y - b.X * a.Y) + (b.X * c.Y - c.X * b.Y) + (c.X * d.Y - d.X * c.Y) + (d.X * a.Y - a.X * d.Y)) / 2.0;
        float x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        double box = (double)(x1 - x0) * (y1 - y0);
        if (box <= 0) return 0;
        var v = View;
        double kept = Math.Max(0, Math.Min(x1, v.X + v.Width) - Math.Max(x0, v.X)) * Math.Max(0, Math.Min(y1, v.Y + v.Height) - Math.Max(y0, v.Y));
        return area * kept / box;
    }

    /// <summary>UTF-8 of one line into the reused buffer, zero-terminated; returns its length.</summary>
    private int Encode(ReadOnlySpan<char> line)
    {
        int need = Encoding.UTF8.GetMaxByteCount(line.Length) + 1;
        if (need > _utf8.Length) _utf8 = new byte[Math.Max(need, _utf8.Length * 2)];
        int n = Encoding.UTF8.GetBytes(line, _utf8);
        _utf8[n] = 0;
        return n;
    }

    /// <summary>From <paramref name="a"/> to <paramref name="b"/>, exactly either end at 0 and 1.</summary>
    private static float Lerp(float a, float b, float f) => f <= 0f ? a : f >= 1f ? b : a + (b - a) * f;

    private static RColor ToRaylib(EColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float f) => (byte)Math.Clamp((int)(f * 255f + 0.5f), 0, 255);

    public void Dispose()
    {
        _emitter.Dispose();
        _shader.Dispose();
        _outlines.Dispose();
        Atlas?.UnloadAll();
        if (_font.Texture.Id != 0 && _font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(_font);
    }
}
