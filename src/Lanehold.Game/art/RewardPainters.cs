using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art.Heroes;
using static Lanehold.Game.Art.ArtShapes;

namespace Lanehold.Game.Art;

/// <summary>
/// Paints the reward pictures: coins and gems singly and in heaps, weapon badges in the colours of the
/// weapons themselves, and the prize card of the gun "Tremor" (pixel space, y down).
/// </summary>
public static class RewardPainters
{
    private static readonly Color Ink = Color.Hex(0x1a1420);
    private static readonly Color Gold = Color.Hex(0xffd24a);

    public static void Coin(Canvas c, float cx, float cy, float r)
    {
        var rim = Color.Hex(0x6a3c00);
        c.FillCircle(cx, cy + r * 0.12f, r, Color.Hex(0xa86400));
        c.FillCircleOutlined(cx, cy, r, Paint.Radial(new Vector2(cx - r * 0.3f, cy - r * 0.35f), r * 1.4f,
            Color.Hex(0xfff3a0), Color.Hex(0xf5c020), Color.Hex(0xc07a00)), rim, MathF.Max(1.5f, r * 0.1f));
        c.FillRing(cx, cy, r * 0.76f, r * 0.64f, Color.Hex(0xd89a10));
        c.FillStar(cx, cy, r * 0.42f, r * 0.18f, 5, Color.Hex(0xfff8d0), -90);
        c.FillEllipse(cx - r * 0.35f, cy - r * 0.45f, r * 0.28f, r * 0.14f, new Color(1, 1, 1, 0.55f), -35);
    }

    public static void Gem(Canvas c, float cx, float cy, float r, Color light, Color body, Color deep)
    {
        var edge = deep.Shade(-0.6f);
        var outer = new[]
        {
            new Vector2(cx - r, cy - r * 0.3f), new Vector2(cx - r * 0.55f, cy - r * 0.85f), new Vector2(cx + r * 0.55f, cy - r * 0.85f),
            new Vector2(cx + r, cy - r * 0.3f), new Vector2(cx, cy + r),
        };
        c.FillPolygonOutlined(outer, Paint.Linear(new Vector2(cx - r, cy - r), new Vector2(cx + r, cy + r), light, body, deep), edge, MathF.Max(1.5f, r * 0.09f));
        c.FillPolygon(new[] { new Vector2(cx - r * 0.55f, cy - r * 0.85f), new Vector2(cx, cy - r * 0.3f), new Vector2(cx + r * 0.55f, cy - r * 0.85f) }, new Color(1, 1, 1, 0.45f));
        c.FillPolygon(new[] { new Vector2(cx - r, cy - r * 0.3f), new Vector2(cx - r * 0.3f, cy - r * 0.3f), new Vector2(cx, cy + r) }, new Color(1, 1, 1, 0.18f));
        c.Line(cx - r * 0.9f, cy - r * 0.3f, cx + r * 0.9f, cy - r * 0.3f, MathF.Max(1f, r * 0.05f), new Color(1, 1, 1, 0.6f));
    }

    public static void BlueGem(Canvas c, float cx, float cy, float r) =>
        Gem(c, cx, cy, r, Color.Hex(0xc8f8ff), Color.Hex(0x3ab8f0), Color.Hex(0x1a5ab0));

    /// <summary>A heap of gold coins with a few standing on edge.</summary>
    public static void CoinHeap(Canvas c)
    {
        float w = c.Width, h = c.Height;
        c.GlowCircle(w / 2, h * 0.55f, w * 0.42f, Color.Hex(0xffe27a).WithAlpha(0.55f));
        c.FillEllipse(w / 2, h * 0.86f, w * 0.4f, h * 0.07f, new Color(0, 0, 0, 0.3f));
        var spots = new (float x, float y, float r)[]
        {
            (0.24f, 0.76f, 0.15f), (0.76f, 0.76f, 0.15f), (0.5f, 0.78f, 0.16f), (0.36f, 0.62f, 0.15f),
            (0.64f, 0.62f, 0.15f), (0.5f, 0.48f, 0.16f), (0.3f, 0.4f, 0.12f), (0.72f, 0.38f, 0.13f),
        };
        foreach (var (x, y, r) in spots) Coin(c, x * w, y * h, r * w);
        c.FillStar(w * 0.84f, h * 0.2f, w * 0.07f, w * 0.02f, 4, Color.White);
        c.FillStar(w * 0.16f, h * 0.3f, w * 0.05f, w * 0.015f, 4, Color.White.WithAlpha(0.8f));
    }

    /// <summary>A cluster of blue gems.</summary>
    public static void GemHeap(Canvas c)
    {
        float w = c.Width, h = c.Height;
        c.GlowCircle(w / 2, h * 0.55f, w * 0.42f, Color.Hex(0x8fe8ff).WithAlpha(0.55f));
        c.FillEllipse(w / 2, h * 0.88f, w * 0.38f, h * 0.07f, new Color(0, 0, 0, 0.3f));
        BlueGem(c, w * 0.28f, h * 0.66f, w * 0.17f);
        BlueGem(c, w * 0.72f, h * 0.66f, w * 0.17f);
        Gem(c, w * 0.5f, h * 0.5f, w * 0.24f, Color.Hex(0xe0fbff), Color.Hex(0x4ac8ff), Color.Hex(0x1a4ab8));
        Gem(c, w * 0.5f, h * 0.8f, w * 0.11f, Color.Hex(0xffd0f0), Color.Hex(0xff5ab4), Color.Hex(0xa01a6a));
        c.FillStar(w * 0.8f, h * 0.24f, w * 0.07f, w * 0.02f, 4, Color.White);
        c.FillStar(w * 0.2f, h * 0.32f, w * 0.05f, w * 0.015f, 4, Color.White.WithAlpha(0.8f));
    }

    /// <summary>A round badge with a gun across it, in the gun's own colours.</summary>
    public static void GunBadge(Canvas c, GunLook g)
    {
        float s = c.Width, k = s / 160f;
        GlossyDisc(c, s / 2, s / 2, s / 2 - 4, Color.Hex(0x3a4a6a), Color.Hex(0x141a2c), Gold);
        if (g.Glows) c.GlowCircle(s / 2, s / 2, s * 0.34f, g.Glow.WithAlpha(0.5f));
        Gun(c, g, s / 2, s / 2 + 6 * k, k);
    }

    /// <summary>A round badge with a sword across it, in the sword's own colours.</summary>
    public static void SwordBadge(Canvas c, SwordLook l)
    {
        float s = c.Width, k = s / 160f;
        GlossyDisc(c, s / 2, s / 2, s / 2 - 4, Color.Hex(0x5a3a6a), Color.Hex(0x1e1028), Gold);
        if (l.Glows) c.GlowCircle(s / 2, s / 2, s * 0.34f, l.Glow.WithAlpha(0.5f));
        Sword(c, l, s / 2, s / 2, k);
    }

    /// <summary>The prize card of the daily calendar's gun: a golden burst behind "Tremor".</summary>
    public static void PrizeGun(Canvas c, GunLook g)
    {
        float s = c.Width, k = s / 160f;
        for (int i = 0; i < 12; i++)
            c.FillPie(s / 2, s / 2, s * 0.5f, i * 30f, 14f, Color.Hex(0xffe27a).WithAlpha(0.35f));
        c.FillStarOutlined(s / 2, s / 2, s * 0.46f, s * 0.36f, 16, Paint.Radial(new Vector2(s / 2, s / 2), s * 0.46f,
            Color.Hex(0xfff2b0), Color.Hex(0xffb820), Color.Hex(0xd07a00)), Color.Hex(0x6a3a00), 3 * k);
        c.FillCircle(s / 2, s / 2, s * 0.32f, Down(s * 0.18f, s * 0.82f, Color.Hex(0x2a3a5a), Color.Hex(0x0e1424)));
        if (g.Glows) c.GlowCircle(s / 2, s / 2, s * 0.28f, g.Glow.WithAlpha(0.55f));
        Gun(c, g, s / 2, s / 2 + 4 * k, k * 0.9f);
    }

    /// <summary>A gun pointing right and a little up, centred on (cx, cy), about 120 × k pixels long.</summary>
    public static void Gun(Canvas c, GunLook g, float cx, float cy, float k)
    {
        c.PushRotation(-18f, cx, cy);
        float len = 120 * k, x0 = cx - len / 2, top = cy - 16 * k;
        float bodyH = (g.Kind is GunKind.Cannon or GunKind.Plasma ? 26 : g.Kind == GunKind.Pistol ? 18 : 22) * k;
        float bodyLen = (g.Kind == GunKind.Pistol ? 0.55f : 0.62f) * len;
        var body = Down(top, top + bodyH, g.Body.Shade(0.3f), g.Body.Shade(-0.2f));
        // grip and trigger guard under the body
        c.FillPolygonOutlined(P(x0 + 16 * k, top + bodyH - 2 * k, x0 + 36 * k, top + bodyH - 2 * k, x0 + 30 * k, top + bodyH + 30 * k, x0 + 10 * k, top + bodyH + 28 * k),
            Down(top, top + bodyH + 30 * k, g.BodyDark.Shade(0.2f), g.BodyDark.Shade(-0.3f)), Ink, 2.4f * k);
        c.StrokeArc(x0 + 44 * k, top + bodyH + 2 * k, 8 * k, 0, 180, 2.4f * k, Ink);
        // barrel
        float barrelH = (g.Kind == GunKind.Cannon ? 14 : 9) * k;
        c.FillRoundRectOutlined(x0 + bodyLen - 6 * k, top + bodyH * 0.3f - barrelH / 2 + 4 * k, len - bodyLen + 6 * k, barrelH, 3 * k,
            Down(top, top + bodyH, g.Metal.Shade(0.3f), g.Metal.Shade(-0.3f)), Ink, 2.4f * k);
        if (g.Kind == GunKind.Plasma)
            for (int i = 0; i < 3; i++)
                c.FillRoundRectOutlined(x0 + bodyLen + (8 + i * 14) * k, top + bodyH * 0.3f - 6 * k, 6 * k, 20 * k, 2 * k, g.Accent, Ink, 1.8f * k);
        // body with stock
        c.FillRoundRectOutlined(x0, top, bodyLen, bodyH, 6 * k, body, Ink, 2.6f * k);
        if (g.Kind != GunKind.Pistol)
            c.FillRoundRectOutlined(x0 + bodyLen * 0.3f, top - 8 * k, bodyLen * 0.4f, 9 * k, 3 * k, Down(top - 8 * k, top, g.BodyDark.Shade(0.3f), g.BodyDark), Ink, 2f * k);
        c.FillRoundRect(x0 + 8 * k, top + bodyH * 0.45f, bodyLen - 16 * k, 4 * k, 2 * k, g.Accent);
        c.FillRoundRect(x0 + 6 * k, top + 3 * k, bodyLen - 14 * k, 4 * k, 2 * k, new Color(1, 1, 1, 0.35f));
        float mx = x0 + len;
        if (g.Glows) c.GlowCircle(mx, top + bodyH * 0.3f + 4 * k, 10 * k, g.Glow);
        c.PopTransform();
    }

    /// <summary>A sword on the diagonal, point up and right, centred on (cx, cy), about 130 × k pixels long.</summary>
    public static void Sword(Canvas c, SwordLook l, float cx, float cy, float k)
    {
        c.PushRotation(45f, cx, cy);
        float len = 130 * k, bw = MathF.Max(10f, l.Width * 110f) * k;
        float y0 = cy - len / 2, guardY = cy + len * 0.24f;
        if (l.Glows) c.GlowCircle(cx, cy - len * 0.12f, len * 0.3f, l.Glow.WithAlpha(0.5f));
        var blade = P(cx - bw / 2, guardY, cx - bw / 2, y0 + bw, cx, y0, cx + bw / 2, y0 + bw, cx + bw / 2, guardY);
        c.FillPolygonOutlined(blade, Paint.Linear(new Vector2(cx - bw / 2, 0), new Vector2(cx + bw / 2, 0), l.Edge, l.Steel, l.Core), Ink, 2.4f * k);
        c.Line(cx, y0 + bw, cx, guardY - 4 * k, 2.2f * k, l.Edge.WithAlpha(0.8f));
        c.FillRoundRectOutlined(cx - 24 * k, guardY - 3 * k, 48 * k, 9 * k, 4 * k, Down(guardY - 3 * k, guardY + 6 * k, l.Guard.Shade(0.3f), l.Guard.Shade(-0.3f)), Ink, 2.2f * k);
        c.FillRoundRectOutlined(cx - 5 * k, guardY + 6 * k, 10 * k, 24 * k, 3 * k, l.Grip, Ink, 2f * k);
        c.FillCircleOutlined(cx, guardY + 33 * k, 7 * k, Paint.Radial(new Vector2(cx - 2 * k, guardY + 31 * k), 8 * k, l.Guard.Shade(0.4f), l.Guard), Ink, 2f * k);
        c.PopTransform();
    }
}
