/*
 * Paints a skull from a centre and two radii given as box fractions, so a caller can place and
 * scale it as a unit before adding headgear.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>A skull in profile facing right, for the undead kinds; placed by its cranium's centre and radii.</summary>
public static class SkullPainter
{
    public static void Paint(Canvas k, PartBox f, float cx, float cy, float rx, float ry, Color bone, Color eye)
    {
        // Measures in radii from the centre: with centre (0.48, 0.62) and radii 0.4 and 0.25,
        // P(0.6, 0) is the box point (0.72, 0.62).
        Vector2 P(float u, float v) => f.Point(cx + u * rx, cy + v * ry);
        Ink.Ellipse(k, f.X(cx), f.Y(cy), f.OfWidth(rx), f.OfHeight(ry), bone);
        Ink.Poly(k, bone, new[] { P(-0.15f, 0.48f), P(1.1f, 0.4f), P(1.05f, 1.44f), P(0.05f, 1.44f) });
        for (int i = 0; i < 5; i++) Ink.Crease(k, 1.4f, P(0.15f + i * 0.19f, 0.72f), P(0.15f + i * 0.19f, 1.28f));
        Ink.Crease(k, 1.5f, P(0.05f, 0.96f), P(1.05f, 0.96f));
        var socket = P(0.6f, 0f);
        k.FillEllipse(socket.X, socket.Y, f.OfWidth(rx * 0.3f), f.OfHeight(ry * 0.32f), Ink.Outline);
        // The shift of 2 is in canvas units and does not grow with the skull.
        Ink.Eye(k, socket.X + 2, socket.Y, f.OfShortSide(MathF.Min(rx, ry) * 0.22f), eye);
        Ink.Flat(k, Ink.Outline, new[] { P(1f, 0.32f), P(1.17f, 0.6f), P(0.95f, 0.64f) });
        Ink.Crease(k, 1.5f, P(-0.45f, -0.16f), P(-0.2f, 0.16f));
    }
}
