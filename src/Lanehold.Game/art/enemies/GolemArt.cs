/*
 * Describes the stone golem as a HumanoidShape, with heavy proportions, rock limbs, a smash attack
 * and painters for its parts. Build fills the shape once, when the static Shape field is
 * initialised, and adds a boulder as an extra part on the front arm. The painters lay down a stone
 * outline, roughen it with noise and then add details, so the details stay on top of the grain.
 * Moss is the shared helper that grows a tuft on the head, body and boulder.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Boss 16: a mossy stone golem with a molten core; both fists come down and crack the earth.</summary>
public static class GolemArt
{
    /// <summary>
    /// Has to come before Shape, whose initialiser runs Build and reads this field; static fields
    /// are set in textual order.
    /// </summary>
    private static readonly EnemyPalette Palette = EnemyPalette.Golem;

    public static readonly HumanoidShape Shape = Build();

    private static HumanoidShape Build()
    {
        var s = new HumanoidShape
        {
            Id = "en16", Palette = Palette,
            Thigh = 0.74f, Shin = 0.7f, Ankle = 0.14f, LegW = 0.6f, HipX = 0.26f, FootLength = 0.7f, FootH = 0.32f,
            Torso = 1.66f, TorsoW = 1.76f, TorsoH = 1.86f, TorsoY = 0.74f, Lean = -12f,
            HeadW = 0.74f, HeadH = 0.64f, HeadX = 0.42f, HeadY = 0.08f, ShoulderX = 0.3f, ShoulderDrop = 0.3f,
            UpperArm = 0.8f, Forearm = 0.78f, ArmW = 0.6f, HandW = 0.82f, HandH = 0.78f,
            FrontArmRest = (14f, 14f), BackArmRest = (-6f, 12f),
            ArmLook = LimbLook.Rock, LegLook = LimbLook.Rock,
            Head = Head, Body = Body, Hand = Fist, Foot = Foot,
            Attack = new AttackPlan(AttackMove.Smash, 1.1f, 0.55f),
            Stride = 14f, ArmSwing = 10f,
        };
        // Hangs on the armF bone close to the shoulder joint, so it turns with the upper arm. The
        // Front layer is drawn after the front arm, which puts the boulder over it. The rig looks
        // for its sprite as "en16_boulder".
        s.Extras.Add(new ExtraPart("boulder", "armF", 0.06f, -0.04f, 0f, 0.86f, 0.72f, Boulder, ExtraLayer.Front));
        return s;
    }

    /// <summary>
    /// Takes x, y and w as fractions of the part. The tuft reaches from y - 0.04 to y + 0.12, with
    /// its longest drip in the middle: on the head, x = 0.12, y = 0.1 and w = 0.6 cover 0.12 to
    /// 0.72 across and 0.06 to 0.22 down. The seed sets the speckles, so each call passes a
    /// different one to vary them.
    /// </summary>
    private static void Moss(Canvas k, PartBox f, int seed, float x, float y, float w)
    {
        var moss = Palette.Cloth;
        Ink.Flat(k, moss, f.Points(x, y, x + w * 0.5f, y - 0.04f, x + w, y + 0.01f, x + w * 0.9f, y + 0.06f, x + w * 0.6f, y + 0.05f,
            x + w * 0.5f, y + 0.12f, x + w * 0.4f, y + 0.05f, x + w * 0.1f, y + 0.08f));
        k.Speckle(seed, 0.02f, moss.Shade(0.3f), f.X(x), f.Y(y - 0.04f), f.OfWidth(w), f.OfHeight(0.12f), 2f);
    }

    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin, f.Points(0.06f, 0.3f, 0.3f, 0.04f, 0.74f, 0f, 0.98f, 0.3f, 0.94f, 0.8f, 0.6f, 1f, 0.14f, 0.9f, 0f, 0.6f), Ink.OutlineWidth + 1);
        k.Noise(5, 0, 0, k.Width, k.Height, Palette.SkinDark, 0.35f, 8f);
        // The dark socket must precede the eyes, which both sit inside this one slit.
        Ink.Flat(k, Ink.Outline, f.Points(0.46f, 0.4f, 0.94f, 0.36f, 0.92f, 0.56f, 0.5f, 0.58f));
        Ink.Eye(k, f.X(0.62f), f.Y(0.48f), f.OfShortSide(0.06f), Palette.Eye);
        Ink.Eye(k, f.X(0.82f), f.Y(0.46f), f.OfShortSide(0.055f), Palette.Eye);
        Ink.Crease(k, 2.5f, f.Point(0.5f, 0.76f), f.Point(0.9f, 0.72f));
        Moss(k, f, 3, 0.12f, 0.1f, 0.6f);
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin, f.Points(0.06f, 0.16f, 0.3f, 0f, 0.76f, 0.02f, 0.98f, 0.2f, 1f, 0.56f, 0.88f, 0.86f, 0.56f, 1f, 0.2f, 0.92f, 0f, 0.6f), Ink.OutlineWidth + 1);
        k.Noise(17, 0, 0, k.Width, k.Height, Palette.SkinDark, 0.4f, 10f);
        // the molten core glows through cracks in the chest
        k.GlowCircle(f.X(0.64f), f.Y(0.42f), f.OfWidth(0.26f), Palette.Glow.WithAlpha(0.7f));
        // All four cracks start at (0.64, 0.42), the centre of the glow and of the core; move the
        // three together.
        foreach (var crack in new[]
        {
            f.Points(0.64f, 0.42f, 0.56f, 0.26f, 0.6f, 0.12f), f.Points(0.64f, 0.42f, 0.82f, 0.34f, 0.92f, 0.4f),
            f.Points(0.64f, 0.42f, 0.7f, 0.62f, 0.62f, 0.8f), f.Points(0.64f, 0.42f, 0.44f, 0.5f, 0.34f, 0.46f),
        })
        {
            // Each stroke is narrower than the one below it: 7 under 4 leaves 1.5 pixels of dark
            // rim on each side, and 4 under 1.6 leaves 1.2 of glow round the hot line.
            Ink.Stroke(k, Ink.Outline, 7f, crack);
            Ink.Stroke(k, Palette.Glow, 4f, crack);
            Ink.Stroke(k, Color.Hex(0xffe0a0), 1.6f, crack);
        }
        // Follows the loop because each crack's dark stroke runs over the earlier cracks where
        // they meet; the core covers that junction.
        Ink.Circle(k, f.X(0.64f), f.Y(0.42f), f.OfShortSide(0.07f), Palette.Eye);
        Ink.Crease(k, 2.5f, f.Point(0.2f, 0.3f), f.Point(0.36f, 0.6f), f.Point(0.3f, 0.86f));
        Moss(k, f, 7, 0.2f, 0.06f, 0.5f);
        Moss(k, f, 9, 0.1f, 0.62f, 0.3f);
    }

    /// <summary>
    /// The rig uses one hand sprite for both arms, so the glowing crack shows on both fists, with
    /// the far one tinted darker.
    /// </summary>
    private static void Fist(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin, f.Points(0.1f, 0.14f, 0.5f, 0f, 0.9f, 0.12f, 1f, 0.56f, 0.86f, 0.96f, 0.4f, 1f, 0.04f, 0.8f, 0f, 0.4f), Ink.OutlineWidth + 1);
        k.Noise(27, 0, 0, k.Width, k.Height, Palette.SkinDark, 0.35f, 8f);
        // Three lines at 0.5, 0.65 and 0.8 split the lower half into fingers, each slanting back
        // by 0.04.
        for (int i = 0; i < 3; i++) Ink.Crease(k, 2.5f, f.Point(0.5f + i * 0.15f, 0.56f), f.Point(0.46f + i * 0.15f, 0.96f));
        Ink.Stroke(k, Palette.Glow, 3f, f.Point(0.2f, 0.3f), f.Point(0.4f, 0.4f));
        Ink.Shine(k, f.X(0.7f), f.Y(0.22f), f.OfWidth(0.14f), f.OfHeight(0.07f), 0.25f);
    }

    private static void Foot(Canvas k)
    {
        var f = new PartBox(k);
        // The sole lies on the canvas bottom, the edge the rig sets at ankle height below the foot
        // bone.
        Ink.Poly(k, Palette.Skin, f.Points(0.08f, 0.1f, 0.5f, 0f, 0.74f, 0.24f, 1f, 0.5f, 0.98f, 1f, 0.02f, 1f, 0f, 0.5f), Ink.OutlineWidth + 1);
        k.Noise(31, 0, 0, k.Width, k.Height, Palette.SkinDark, 0.35f, 8f);
        Ink.Crease(k, 2.5f, f.Point(0.6f, 0.5f), f.Point(0.64f, 0.98f));
        Ink.Crease(k, 2.5f, f.Point(0.8f, 0.6f), f.Point(0.82f, 0.98f));
    }

    private static void Boulder(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin.Shade(0.06f), f.Points(0.04f, 0.56f, 0.18f, 0.1f, 0.6f, 0f, 0.94f, 0.2f, 1f, 0.7f, 0.7f, 0.98f, 0.24f, 0.94f), Ink.OutlineWidth + 1);
        k.Noise(37, 0, 0, k.Width, k.Height, Palette.SkinDark, 0.35f, 8f);
        // Painted after the noise so that the grain does not run over the moss.
        Moss(k, f, 11, 0.2f, 0.12f, 0.6f);
        Ink.Crease(k, 2.5f, f.Point(0.4f, 0.4f), f.Point(0.56f, 0.7f), f.Point(0.8f, 0.74f));
    }
}
