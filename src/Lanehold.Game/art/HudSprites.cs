/*
 * Paints the battle HUD's buttons, plates, bars, stick and panels in code and enters each in
 * SpriteCatalog by name. Register pairs a name and a canvas size with a painter: short drawings
 * are written inline, longer ones have their own method, and the potion and wide buttons share a
 * method that takes colours and a flag. Each painter works in the pixel coordinates of its own
 * canvas, so a size in Register and the numbers in its painter must change together. Several
 * images are sized to lie over one another, such as a bar and its back, and those sizes have to
 * stay matched.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.ArtShapes;

namespace Lanehold.Game.Art;

/// <summary>The battle HUD's controls: attack and item buttons, plates, the stick, card frames, the magazine and panels.</summary>
public sealed class HudSprites
{
    private static readonly Color Ink = Color.Hex(0x1a1420);
    private static readonly Color Gold = Color.Hex(0xffd24a);

    public void Register()
    {
        SpriteCatalog.Register("hud_btn_sword", 180, 180, 100f, PaintSwordButton);
        SpriteCatalog.Register("hud_btn_gun", 150, 150, 100f, PaintGunButton);
        // Radius 57 is 5 less than the disc of the skill icons, so when this shade is centred over
        // an icon of the same 130-pixel size the icon's rim stays bright.
        SpriteCatalog.Register("hud_skill_dark", 130, 130, 100f, c => c.FillCircle(65, 65, 57, new Color(0.02f, 0.02f, 0.06f, 0.68f)));
        SpriteCatalog.Register("hud_btn_special", 110, 110, 100f, PaintSpecialButton);
        SpriteCatalog.Register("hud_btn_health", 110, 110, 100f, c => PaintPotionButton(c, Color.Hex(0xff4a5a), Color.Hex(0xa01028), false));
        SpriteCatalog.Register("hud_btn_power", 110, 110, 100f, c => PaintPotionButton(c, Color.Hex(0xffa02a), Color.Hex(0xc03a0a), true));
        SpriteCatalog.Register("hud_badge", 48, 48, 100f, c => c.FillCircleOutlined(24, 24, 20, Down(4, 44, Color.Hex(0x3a3f52), Color.Hex(0x14161e)), Gold, 3));
        SpriteCatalog.Register("hud_key", 44, 32, 100f, c => c.FillRoundRectOutlined(2, 2, 40, 28, 8, new Color(0.05f, 0.06f, 0.1f, 0.82f), new Color(1, 1, 1, 0.75f), 2));
        SpriteCatalog.Register("hud_portrait_frame", 160, 160, 100f, PaintPortraitFrame);
        SpriteCatalog.Register("hud_bar_back", 320, 44, 100f, c => c.FillRoundRectOutlined(3, 3, 314, 38, 14, Down(3, 41, Color.Hex(0x2a2432), Color.Hex(0x0e0c12)), Gold, 3));
        // The fill is 306 by 30 against the back's inner plate of 314 by 38, which leaves a border
        // of 4 pixels on each side when the two are centred.
        SpriteCatalog.Register("hud_bar_hp", 306, 30, 100f, c =>
        {
            c.FillRoundRect(0, 0, 306, 30, 11, Down(0, 30, Color.Hex(0x9cf56a), Color.Hex(0x21912e)));
            c.FillRoundRect(8, 3, 290, 9, 5, new Color(1, 1, 1, 0.4f));
        });
        SpriteCatalog.Register("hud_level_badge", 64, 64, 100f, c =>
        {
            c.FillCircleOutlined(32, 32, 26, Down(6, 58, Color.Hex(0x5ab8f0), Color.Hex(0x1f4fa8)), Gold, 4);
            c.FillEllipse(32, 20, 16, 8, new Color(1, 1, 1, 0.35f));
        });
        SpriteCatalog.Register("hud_coin", 56, 56, 100f, PaintCoinIcon);
        SpriteCatalog.Register("hud_gem", 56, 56, 100f, PaintGemIcon);
        SpriteCatalog.Register("hud_plate", 240, 60, 100f, c => c.FillRoundRectOutlined(4, 4, 232, 52, 24, new Color(0.05f, 0.05f, 0.09f, 0.7f), new Color(1, 1, 1, 0.35f), 2));
        SpriteCatalog.Register("hud_kill_plate", 280, 66, 100f, PaintKillPlate);
        SpriteCatalog.Register("hud_joy_base", 240, 240, 100f, PaintJoyBase);
        SpriteCatalog.Register("hud_joy_knob", 110, 110, 100f, c => GlossyDisc(c, 55, 55, 50, Color.Hex(0xe8f2ff), Color.Hex(0x7a96c0), Color.Hex(0xb8c8e0)));
        SpriteCatalog.Register("hud_card_frame", 130, 150, 100f, PaintCardFrame);
        // The shade is 6 pixels smaller each way than the 122 by 142 plate in PaintCardFrame, so a
        // 3-pixel edge of the card stays lit around it when centred.
        SpriteCatalog.Register("hud_card_dark", 116, 136, 100f, c => c.FillRoundRect(0, 0, 116, 136, 12, new Color(0.02f, 0.02f, 0.06f, 0.7f)));
        SpriteCatalog.Register("hud_pause", 96, 96, 100f, PaintPause);
        SpriteCatalog.Register("hud_mag_panel", 270, 72, 100f, PaintMagazinePanel);
        SpriteCatalog.Register("hud_pip", 16, 36, 100f, PaintPip);
        SpriteCatalog.Register("hud_noti_red", 512, 288, 28.8f, PaintLowHealth);
        SpriteCatalog.Register("hud_trial_panel", 500, 330, 100f, PaintTrialPanel);
        SpriteCatalog.Register("hud_btn_yes", 180, 70, 100f, c => PaintWideButton(c, Color.Hex(0x7fe05a), Color.Hex(0x2f9a2a), true));
        SpriteCatalog.Register("hud_btn_no", 180, 70, 100f, c => PaintWideButton(c, Color.Hex(0xf07a5a), Color.Hex(0xb02a2a), false));
    }

    private static void PaintSwordButton(Canvas c)
    {
        GlossyDisc(c, 90, 90, 84, Color.Hex(0xff8a4a), Color.Hex(0xc02a10), Gold);
        // The sword is drawn upright along x = 90 and turned 45 degrees about the disc's centre,
        // which takes the tip from (90, 22) to about (138, 42), the upper right. The disc is
        // painted before the push so that its gloss isn't turned too. The pommel's far edge is 77
        // from the centre, inside the disc's 84.
        c.PushTransform(Matrix3x2.CreateRotation(MathF.PI / 4, new Vector2(90, 90)));
        c.FillPolygonOutlined(P(82, 120, 82, 40, 90, 22, 98, 40, 98, 120), Down(22, 120, Color.White, Color.Hex(0xa8b8cc)), Ink, 4);
        c.Line(90, 30, 90, 116, 2, new Color(0.55f, 0.65f, 0.8f, 0.9f));
        c.FillRoundRectOutlined(62, 118, 56, 12, 5, Down(118, 130, Gold, Color.Hex(0xb07a10)), Ink, 3);
        c.FillRoundRectOutlined(84, 128, 12, 28, 4, Color.Hex(0x6a3a1a), Ink, 3);
        c.FillCircleOutlined(90, 160, 7, Gold, Ink, 3);
        c.PopTransform();
    }

    private static void PaintGunButton(Canvas c)
    {
        GlossyDisc(c, 75, 75, 70, Color.Hex(0x6ac8ff), Color.Hex(0x1f5ab8), Gold);
        // Slide and barrel share one gradient in canvas heights, so their shading lines up where
        // the barrel overlaps the slide by 8 pixels.
        var metal = Down(50, 90, Color.Hex(0xe8eef6), Color.Hex(0x6a7890));
        c.FillRoundRectOutlined(30, 56, 86, 20, 5, metal, Ink, 4);
        c.FillRoundRectOutlined(108, 60, 16, 10, 3, metal, Ink, 3);
        c.FillPolygonOutlined(P(44, 74, 66, 74, 60, 106, 38, 106), Down(74, 106, Color.Hex(0x8a5a2a), Color.Hex(0x4a2a10)), Ink, 4);
        c.StrokeArc(72, 80, 9, 0, 180, 3, Ink);
        c.FillRect(34, 60, 60, 4, new Color(1, 1, 1, 0.6f));
    }

    private static void PaintSpecialButton(Canvas c)
    {
        GlossyDisc(c, 55, 55, 50, Color.Hex(0xb07aff), Color.Hex(0x4a1a9e), Gold);
        // The glow's radius of 36 is larger than the star's 30, so light shows around the star's
        // points and between them.
        c.GlowCircle(55, 55, 36, Color.Hex(0xfff2a0).WithAlpha(0.7f));
        Star(c, 55, 56, 30, Gold, Color.Hex(0xa06a00));
    }

    private static void PaintPotionButton(Canvas c, Color liquid, Color deep, bool power)
    {
        GlossyDisc(c, 55, 55, 50, Color.Hex(0x4a5470), Color.Hex(0x1a1e2c), Color.Hex(0xc8d0e0));
        // flask: round body, neck, cork
        c.FillCircleOutlined(55, 66, 24, new Color(0.85f, 0.92f, 1f, 0.35f), Ink, 4);
        // The liquid is the lower half of a circle 3 pixels smaller than the glass, so it stays
        // inside the wall. Its flat top lies at y = 66, and the lighter strip below, from 62 to 67
        // and equally wide at 42, covers that edge as the liquid's surface.
        c.FillPie(55, 66, 21, 0, 180, Down(60, 88, liquid, deep));
        c.FillRect(34, 62, 42, 5, liquid.Shade(0.3f));
        // The neck starts above the body and runs 6 pixels into it, and the cork overlaps the neck
        // in the same way, so no gap shows between the parts.
        c.FillRoundRectOutlined(47, 30, 16, 18, 3, new Color(0.85f, 0.92f, 1f, 0.45f), Ink, 3);
        c.FillRoundRectOutlined(45, 22, 20, 11, 3, Color.Hex(0xb07a4a), Ink, 3);
        c.FillEllipse(46, 58, 5, 9, new Color(1, 1, 1, 0.55f), -20);
        // The symbol is painted last, over glass and liquid. The power potion gets a bolt; the
        // other gets a cross of two bars that share the centre (55, 74).
        if (power)
            c.FillPolygonOutlined(P(58, 58, 48, 72, 55, 72, 50, 84, 62, 68, 55, 68, 60, 58), Color.Hex(0xfff2a0), Ink, 2);
        else
        {
            c.FillRect(51, 64, 8, 20, Color.White);
            c.FillRect(45, 70, 20, 8, Color.White);
        }
    }

    private static void PaintPortraitFrame(Canvas c)
    {
        // The shadow is a full disc, not a ring, so the frame's opening also carries this 35
        // percent black. Shifted down by 4, it ends exactly at the canvas's bottom edge, 160.
        c.FillCircle(80, 84, 76, new Color(0, 0, 0, 0.35f));
        c.FillRing(80, 80, 76, 64, Down(4, 156, Color.Hex(0xfff0a0), Color.Hex(0xb07a10)));
        // Each dark ring straddles an edge of the gold one by a pixel on both sides, 75 to 77
        // outside and 63 to 65 inside, and must follow it to be seen.
        c.FillRing(80, 80, 77, 75, Ink);
        c.FillRing(80, 80, 65, 63, Ink);
        foreach (float a in new[] { 45f, 135f, 225f, 315f })
        {
            float r = a * MathF.PI / 180f;
            // A distance of 70 is the middle of the gold band between 64 and 76. At 45 degrees the
            // star lands near (129.5, 129.5), the lower right.
            c.FillStar(80 + MathF.Cos(r) * 70, 80 + MathF.Sin(r) * 70, 9, 4, 4, Color.Hex(0xfff8d0));
        }
    }

    private static void PaintCoinIcon(Canvas c)
    {
        c.FillCircle(28, 30, 25, new Color(0, 0, 0, 0.3f));
        // The drop's coin drawing is reused at 1.4 times its size. The scale is about the origin,
        // so (20, 20) moves to this icon's centre (28, 28) and a width of 40 becomes the full 56.
        // The shadow above is already in icon pixels and stays outside the scale. A change to
        // DropSprites.PaintCoin shows here as well.
        c.PushTransform(Matrix3x2.CreateScale(1.4f));
        DropSprites.PaintCoin(c);
        c.PopTransform();
    }

    private static void PaintGemIcon(Canvas c)
    {
        var outline = P(10, 20, 20, 8, 36, 8, 46, 20, 28, 50);
        c.FillPolygonOutlined(outline, Down(8, 50, Color.Hex(0xb8f4ff), Color.Hex(0x1a8ad8)), Ink, 3);
        c.FillPolygon(P(10, 20, 46, 20, 28, 50), Color.Hex(0x2aa0f0).WithAlpha(0.7f));
        c.FillPolygon(P(20, 8, 28, 20, 36, 8), new Color(1, 1, 1, 0.55f));
        // This line covers the seam at y = 20 where the gem's upper and lower facets meet.
        c.Line(10, 20, 46, 20, 2, new Color(1, 1, 1, 0.7f));
        c.FillStar(40, 14, 6, 2, 4, Color.White);
    }

    private static void PaintKillPlate(Canvas c)
    {
        // The shadow repeats the plate's notched outline 4 pixels lower and 2 pixels wider at each
        // end, so keep the two polygons in step.
        c.FillPolygon(P(0, 10, 280, 10, 266, 36, 280, 62, 0, 62, 14, 36), new Color(0, 0, 0, 0.3f));
        c.FillPolygonOutlined(P(2, 6, 278, 6, 264, 32, 278, 58, 2, 58, 16, 32), Down(6, 58, Color.Hex(0x8a2a2a), Color.Hex(0x3a0e12)), Gold, 3);
        c.Line(24, 14, 256, 14, 2, new Color(1, 1, 1, 0.3f));
        // crossed swords emblem on the left
        c.Line(26, 22, 46, 44, 4, Color.Hex(0xe8eef6));
        c.Line(46, 22, 26, 44, 4, Color.Hex(0xe8eef6));
    }

    private static void PaintJoyBase(Canvas c)
    {
        c.FillCircle(120, 124, 112, new Color(0, 0, 0, 0.25f));
        c.FillCircle(120, 120, 112, Paint.Radial(new Vector2(120, 120), 112, new Color(0.3f, 0.4f, 0.6f, 0.25f), new Color(0.1f, 0.14f, 0.24f, 0.55f)));
        c.FillRing(120, 120, 112, 104, new Color(0.85f, 0.92f, 1f, 0.55f));
        c.FillRing(120, 120, 70, 66, new Color(0.85f, 0.92f, 1f, 0.18f));
        // direction arrows
        for (int k = 0; k < 4; k++)
        {
            // One arrow is drawn at the top and turned by quarter turns about the centre: its tip
            // at (120, 18) goes to (222, 120) for k = 1. The arrows lie 86 to 102 from the centre
            // at their tips and base middles, between the two rings.
            c.PushTransform(Matrix3x2.CreateRotation(k * MathF.PI / 2, new Vector2(120, 120)));
            c.FillPolygon(P(108, 34, 120, 18, 132, 34), new Color(1, 1, 1, 0.6f));
            c.PopTransform();
        }
    }

    private static void PaintCardFrame(Canvas c)
    {
        GlossyPlate(c, 4, 4, 122, 142, 14, Color.Hex(0x4a5a7a), Color.Hex(0x1c2234), Gold);
        // The picture window ends at y = 112 and the dark strip below it starts at 114, so the two
        // don't overlap.
        c.FillRoundRect(12, 12, 106, 100, 10, Paint.Radial(new Vector2(65, 56), 70, Color.Hex(0x3a4a6a), Color.Hex(0x141a28)));
        c.FillRoundRect(10, 114, 110, 26, 8, new Color(0, 0, 0, 0.45f));
    }

    private static void PaintPause(Canvas c)
    {
        GlossyDisc(c, 48, 48, 44, Color.Hex(0xffd86a), Color.Hex(0xd08a10), Color.Hex(0xfff2c0));
        c.FillRoundRectOutlined(32, 28, 12, 40, 4, Color.White, Ink, 3);
        c.FillRoundRectOutlined(52, 28, 12, 40, 4, Color.White, Ink, 3);
    }

    private static void PaintMagazinePanel(Canvas c)
    {
        c.FillRoundRectOutlined(2, 2, 266, 68, 16, new Color(0.05f, 0.06f, 0.1f, 0.72f), new Color(1, 1, 1, 0.4f), 2);
        // empty slots under the ten pips
        for (int k = 0; k < 10; k++) c.FillRoundRect(12 + k * 15, 16, 11, 40, 4, new Color(1, 1, 1, 0.12f));
    }

    private static void PaintPip(Canvas c)
    {
        c.FillRoundRect(2, 10, 12, 24, 3, Down(10, 34, Color.Hex(0xffe08a), Color.Hex(0xc08a10)));
        // The tip reaches y = 12 while the casing starts at 10, so the two overlap and no gap
        // shows between them.
        c.FillPolygon(P(2, 12, 8, 0, 14, 12), Down(0, 12, Color.Hex(0xf0f4f8), Color.Hex(0x9aa4b4)));
        c.FillRect(4, 14, 3, 18, new Color(1, 1, 1, 0.5f));
    }

    /// <summary>A red glow along the view's edges while the hero is close to death.</summary>
    private static void PaintLowHealth(Canvas c)
    {
        var red = Color.Hex(0xff1a1a);
        // Twelve nested frames, each 3 pixels thick, fade inwards: alpha falls from 0.42 at the
        // edge to 0.035 at k = 11. Together they form a band 36 pixels wide and leave the middle
        // clear.
        for (int k = 0; k < 12; k++)
        {
            float inset = k * 3f;
            float a = 0.42f * (1f - k / 12f);
            c.FillRect(inset, inset, 512 - 2 * inset, 3, red.WithAlpha(a));
            c.FillRect(inset, 285 - inset, 512 - 2 * inset, 3, red.WithAlpha(a));
            // The side strips start 3 below the top strip and stop at the bottom one, hence 288 -
            // 6 = 282. If they overlapped at the corners, the translucent red would be laid twice
            // and show as darker squares.
            c.FillRect(inset, inset + 3, 3, 282 - 2 * inset, red.WithAlpha(a));
            c.FillRect(509 - inset, inset + 3, 3, 282 - 2 * inset, red.WithAlpha(a));
        }
    }

    private static void PaintTrialPanel(Canvas c)
    {
        c.FillRoundRect(8, 14, 488, 312, 30, new Color(0, 0, 0, 0.4f));
        c.FillRoundRectOutlined(6, 6, 486, 308, 30, Down(6, 314, Color.Hex(0x3a4a72), Color.Hex(0x161c30)), Gold, 6);
        c.FillRoundRect(24, 24, 450, 56, 18, Down(24, 80, Color.Hex(0xffd86a), Color.Hex(0xd08a10)));
        c.FillRoundRect(36, 28, 426, 18, 9, new Color(1, 1, 1, 0.35f));
        // the weapon's stand: a glowing pedestal where the offered icon shows
        c.GlowCircle(250, 133, 62, Color.Hex(0xfff2a0).WithAlpha(0.55f));
        c.FillEllipse(250, 180, 70, 12, new Color(0, 0, 0, 0.35f));
    }

    private static void PaintWideButton(Canvas c, Color top, Color bottom, bool play)
    {
        GlossyPlate(c, 4, 4, 172, 60, 26, top, bottom, Ink);
        if (play)
        {
            c.FillCircleOutlined(34, 34, 16, Color.White, Ink, 2);
            // The triangle takes the button's own bottom colour, so it looks cut out of the white
            // disc. Its corners average to about (33.7, 34), which centres it in the disc at (34,
            // 34). The cross in the other branch uses the same centre, so both buttons keep their
            // symbol in one place.
            c.FillPolygon(P(29, 25, 43, 34, 29, 43), bottom);
        }
        else
        {
            c.Line(24, 24, 44, 44, 6, Color.White);
            c.Line(44, 24, 24, 44, 6, Color.White);
        }
    }
}
