/*
 * Returns a painter that captures the colours and head kind, then draws the staff on whatever
 * canvas it later receives, glow first and ornament on top.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Casters' staves, drawn lying right: the butt at the left, the glowing head at the right.</summary>
public static class Staffs
{
    public static Action<Canvas> Paint(Color wood, Color gem, Color glow, StaffHead head) => k =>
    {
        var f = new PartBox(k);
        Ink.Poly(k, wood, f.Points(0f, 0.46f, 0.3f, 0.42f, 0.6f, 0.46f, 0.76f, 0.4f, 0.78f, 0.58f, 0.6f, 0.56f, 0.3f, 0.58f, 0f, 0.56f), 2.5f);
        Ink.Crease(k, 1.2f, f.Point(0.2f, 0.5f), f.Point(0.5f, 0.52f));
        k.FillRect(f.X(0.52f), f.Y(0.42f), f.OfWidth(0.04f), f.OfHeight(0.18f), wood.Shade(0.3f));
        // Lies under the claw and the gem or skull, so they stay crisp against the halo.
        k.GlowCircle(f.X(0.88f), f.Y(0.5f), f.OfHeight(0.55f), glow.WithAlpha(0.5f));
        if (head == StaffHead.Leaf)
        {
            Ink.Poly(k, Color.Hex(0x5aa83a), f.Points(0.76f, 0.4f, 0.82f, 0.02f, 0.9f, 0.3f), 2f);
            Ink.Poly(k, Color.Hex(0x4a9a32), f.Points(0.76f, 0.6f, 0.84f, 0.98f, 0.9f, 0.7f), 2f);
        }
        // a claw of the staff's own wood (or bone) holds the gem
        var claw = head == StaffHead.Skull ? Color.Hex(0xe8e0c8) : wood;
        // Shared by the three heads; the gem or skull goes over it, leaving the claw's outer
        // prongs in view.
        Ink.Poly(k, claw, f.Points(0.74f, 0.5f, 0.8f, 0.18f, 0.86f, 0.3f, 0.82f, 0.5f, 0.86f, 0.7f, 0.8f, 0.82f), 2f);
        if (head == StaffHead.Skull)
        {
            Ink.Ellipse(k, f.X(0.9f), f.Y(0.46f), f.OfWidth(0.08f), f.OfHeight(0.34f), claw);
            k.FillCircle(f.X(0.93f), f.Y(0.38f), f.OfShortSide(0.09f), Ink.Outline);
            Ink.Eye(k, f.X(0.93f), f.Y(0.38f), f.OfShortSide(0.05f), gem);
            for (int i = 0; i < 3; i++) Ink.Crease(k, 1.2f, f.Point(0.88f + i * 0.03f, 0.66f), f.Point(0.88f + i * 0.03f, 0.76f));
            // Leaves before the crystal is drawn, since a skull carries the gem colour in its eye.
            // Leaf does not return: it gets its two leaves and then the same gem as Crystal.
            return;
        }
        Ink.Poly(k, gem, f.Points(0.82f, 0.5f, 0.9f, 0.12f, 1f, 0.5f, 0.9f, 0.88f), 2f);
        Ink.Flat(k, Color.White.WithAlpha(0.55f), f.Points(0.9f, 0.2f, 0.96f, 0.48f, 0.9f, 0.5f));
    };
}
