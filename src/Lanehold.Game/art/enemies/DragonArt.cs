/*
 * Builds a two-legged dragon on the humanoid skeleton by adding wings, a tail and a neck as extra
 * parts on or beside the standard bones. Build runs once for the static Shape and stores painters
 * that draw later, when the sprites are registered. The head is painted by one method in two
 * poses, mouth closed and mouth open, so the rig has a second head sprite to swap in. Wings come
 * from the imp's painter and hands from the ghoul's, so edits to those reach this boss as well.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Boss 13: a red drake on two legs, wings folded; it breathes fire and roars out a flame burst.</summary>
public static class DragonArt
{
    /// <summary>
    /// Has to be initialised before Shape, because Build reads it both directly and when making the
    /// wing and claw painters.
    /// </summary>
    private static readonly EnemyPalette Palette = EnemyPalette.Dragon;

    public static readonly HumanoidShape Shape = Build();

    private static HumanoidShape Build()
    {
        // No weapon is set; the attacks are a breath and a roar. Head is called twice here to make
        // the two head painters, while Body and Foot are passed as plain method references.
        var s = new HumanoidShape
        {
            Id = "en13", Palette = Palette,
            Thigh = 0.7f, Shin = 0.64f, Ankle = 0.12f, LegW = 0.5f, HipX = 0.18f, FootLength = 0.62f, FootH = 0.3f,
            Torso = 1.1f, TorsoW = 1.2f, TorsoH = 1.4f, TorsoY = 0.5f, Lean = -22f,
            HeadW = 1.2f, HeadH = 0.86f, HeadX = 0.62f, HeadY = 0.42f, ShoulderX = 0.24f, ShoulderDrop = 0.3f,
            UpperArm = 0.46f, Forearm = 0.42f, ArmW = 0.3f, HandW = 0.4f, HandH = 0.44f,
            FrontArmRest = (40f, 30f), BackArmRest = (30f, 40f),
            ArmLook = LimbLook.Scale, LegLook = LimbLook.Scale,
            Head = Head(false), HeadOpen = Head(true), Body = Body, Hand = GhoulArt.ClawHand(Palette.Skin, Palette.Metal), Foot = Foot,
            Attack = new AttackPlan(AttackMove.Breath, 1f, 0.45f),
            Attack2 = new AttackPlan(AttackMove.Roar, 1f, 0.5f),
            Stride = 18f, ArmSwing = 8f,
        };
        // The wings and tail need bones of their own so they can sway. The wings ride on the
        // torso, but the tail hangs from the hip, so it follows the pelvis rather than the chest.
        s.ExtraBones.Add(new ExtraBone("wingB", "torso", -0.1f, 0.72f, 10f));
        s.ExtraBones.Add(new ExtraBone("wingF", "torso", -0.2f, 0.68f, -4f));
        s.ExtraBones.Add(new ExtraBone("tail", "hip", -0.3f, 0.1f));
        // The far wing is shaded further (-0.45 against -0.2) and put on the rearmost layer, which
        // separates it from the near wing.
        s.Extras.Add(new ExtraPart("wingB", "wingB", -0.6f, 0.5f, 0f, 1.6f, 1.5f, ImpArt.Wing(Palette.Skin.Shade(-0.45f)), ExtraLayer.Back));
        // Shifted well back from its bone, so the tail swings from its thick end.
        s.Extras.Add(new ExtraPart("tail", "tail", -0.9f, -0.5f, 16f, 2.0f, 0.9f, Tail, ExtraLayer.Back));
        s.Extras.Add(new ExtraPart("wingF", "wingF", -0.7f, 0.46f, 0f, 1.7f, 1.6f, ImpArt.Wing(Palette.Skin.Shade(-0.2f)), ExtraLayer.BehindTorso));
        // Fills the gap between the torso and a head set 0.62 forward. It lies over the torso so
        // the joint at the chest is covered.
        s.Extras.Add(new ExtraPart("neck", "torso", 0.38f, 1.06f, -30f, 0.6f, 0.9f, Neck, ExtraLayer.OverTorso));
        // The three sways use different values so that the wings and tail don't move in lockstep.
        // Their names must match the extras above.
        s.Sways.Add(new Sway("wingF", 8f, 0f));
        s.Sways.Add(new Sway("wingB", 7f, 0.1f));
        s.Sways.Add(new Sway("tail", 8f, 0.3f));
        return s;
    }

    /// <summary>
    /// Returns a painter that remembers the pose. Horns, eye, nostril and spines use the same
    /// coordinates in both poses, so they stay put when the head sprites are swapped.
    /// </summary>
    private static Action<Canvas> Head(bool open) => k =>
    {
        var f = new PartBox(k);
        var horn = Palette.Metal;
        Ink.Poly(k, horn, f.Points(0.3f, 0.3f, 0f, 0.06f, 0.36f, 0.14f), Ink.OutlineWidth);
        Ink.Poly(k, horn.Shade(-0.2f), f.Points(0.26f, 0.5f, 0.02f, 0.4f, 0.3f, 0.36f));
        // The open jaw and throat go down before the upper head, which then covers the hinge and
        // the top of the glow.
        if (open)
        {
            // lower jaw dropped, glowing throat
            Ink.Poly(k, Palette.Skin, f.Points(0.3f, 0.6f, 0.6f, 0.62f, 0.94f, 0.9f, 0.86f, 1f, 0.4f, 0.86f));
            Ink.Flat(k, Color.Hex(0x4a0e0a), f.Points(0.4f, 0.58f, 0.96f, 0.5f, 0.88f, 0.9f, 0.5f, 0.72f));
            k.GlowCircle(f.X(0.52f), f.Y(0.64f), f.OfWidth(0.16f), Palette.Glow.WithAlpha(0.9f));
            // Teeth follow the slope of the dropped jaw: each is 0.09 further forward and 0.04
            // lower, so the first starts at (0.58, 0.74) and the fourth at (0.85, 0.86).
            for (int i = 0; i < 4; i++) Ink.Flat(k, Color.White, f.Points(0.58f + i * 0.09f, 0.74f + i * 0.04f, 0.62f + i * 0.09f, 0.66f + i * 0.04f, 0.66f + i * 0.09f, 0.76f + i * 0.04f));
        }
        // Opening the mouth lifts the snout too: its lower front corner moves from y 0.64 up to
        // 0.5, while the back of the skull keeps its place.
        Ink.Poly(k, Palette.Skin, open
            ? f.Points(0.2f, 0.56f, 0.3f, 0.22f, 0.56f, 0.14f, 0.8f, 0.26f, 1f, 0.38f, 0.98f, 0.5f, 0.6f, 0.6f, 0.36f, 0.66f)
            : f.Points(0.2f, 0.56f, 0.3f, 0.22f, 0.56f, 0.14f, 0.8f, 0.3f, 1f, 0.44f, 0.98f, 0.64f, 0.7f, 0.74f, 0.36f, 0.78f));
        Ink.Flat(k, Palette.Cloth, open ? f.Points(0.6f, 0.58f, 0.98f, 0.5f, 0.96f, 0.54f, 0.62f, 0.62f) : f.Points(0.4f, 0.72f, 0.98f, 0.62f, 0.72f, 0.76f, 0.4f, 0.8f));
        if (!open)
        {
            Ink.Crease(k, 2f, f.Point(0.56f, 0.64f), f.Point(0.98f, 0.58f));
            // The roots of the closed teeth rise by 0.01 per step to keep to the mouth line, which
            // climbs towards the snout.
            for (int i = 0; i < 3; i++) Ink.Flat(k, Color.White, f.Points(0.66f + i * 0.1f, 0.63f - i * 0.01f, 0.7f + i * 0.1f, 0.63f - i * 0.01f, 0.68f + i * 0.1f, 0.7f));
        }
        Ink.Flat(k, Palette.SkinDark, f.Points(0.5f, 0.28f, 0.78f, 0.3f, 0.74f, 0.36f, 0.52f, 0.36f));
        Ink.Eye(k, f.X(0.62f), f.Y(0.36f), f.OfShortSide(0.05f), Palette.Eye);
        k.FillEllipse(f.X(0.92f), f.Y(0.42f), f.OfWidth(0.02f), f.OfHeight(0.025f), Ink.Outline);
        for (int i = 0; i < 3; i++) Ink.Poly(k, Palette.Trim, f.Points(0.36f + i * 0.12f, 0.2f - i * 0.02f, 0.42f + i * 0.12f, 0.04f, 0.48f + i * 0.12f, 0.18f - i * 0.02f), 2f);
        k.Speckle(13, 0.002f, Palette.SkinDark, 0, 0, k.Width, k.Height, 3f);
        Ink.Shine(k, f.X(0.7f), f.Y(0.24f), f.OfWidth(0.1f), f.OfHeight(0.04f));
    };

    private static void Neck(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin, f.Points(0.1f, 1f, 0.2f, 0.4f, 0.4f, 0f, 0.9f, 0.04f, 0.8f, 0.5f, 0.9f, 1f));
        // Throat plates 0.14 high at steps of 0.2, which leaves gaps of 0.06. They shift back by
        // 0.06 each time to follow the neck's curve.
        for (int i = 0; i < 4; i++) Ink.RoundRect(k, f.X(0.56f - i * 0.06f), f.Y(0.14f + i * 0.2f), f.OfWidth(0.36f), f.OfHeight(0.14f), 5f, Palette.Cloth, 2f);
        Ink.Poly(k, Palette.Trim, f.Points(0.24f, 0.36f, 0.08f, 0.3f, 0.22f, 0.5f), 2f);
        Ink.Poly(k, Palette.Trim, f.Points(0.18f, 0.66f, 0.02f, 0.62f, 0.16f, 0.82f), 2f);
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin, f.Points(0.14f, 0.06f, 0.6f, 0f, 0.94f, 0.16f, 1f, 0.5f, 0.9f, 0.86f, 0.5f, 1f, 0.12f, 0.9f, 0f, 0.46f));
        Ink.Poly(k, Palette.Cloth, f.Points(0.62f, 0.06f, 0.92f, 0.2f, 0.96f, 0.5f, 0.86f, 0.84f, 0.6f, 0.94f, 0.56f, 0.5f));
        // Belly folds from y 0.18 to 0.78. The remainder term nudges alternate ones by 0.01 so
        // they look less regular, and the front ends draw in from 0.94 to 0.87 as the belly
        // narrows.
        for (int i = 0; i < 6; i++) Ink.Crease(k, 2f, f.Point(0.58f + (i % 2) * 0.01f, 0.18f + i * 0.12f), f.Point(0.94f - i * 0.014f, 0.2f + i * 0.12f));
        // Limited to the rear 0.55 of the width, because the smooth belly plate starts at x 0.56.
        k.Speckle(11, 0.0025f, Palette.SkinDark, f.X(0f), f.Y(0f), f.OfWidth(0.55f), f.OfHeight(1f), 3f);
        for (int i = 0; i < 3; i++) Ink.Poly(k, Palette.Trim, f.Points(0.12f + i * 0.1f, 0.12f + i * 0.2f, 0f + i * 0.1f, 0.16f + i * 0.2f, 0.08f + i * 0.1f, 0.26f + i * 0.2f), 2f);
        Ink.Shine(k, f.X(0.8f), f.Y(0.3f), f.OfWidth(0.06f), f.OfHeight(0.14f), 0.25f);
    }

    /// <summary>
    /// Painted with the root on the right and the tip at the lower left, matching its backward
    /// offset in Build.
    /// </summary>
    private static void Tail(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin, f.Points(1f, 0.06f, 0.7f, 0.24f, 0.4f, 0.5f, 0f, 0.9f, 0.3f, 0.82f, 0.7f, 0.7f, 1f, 0.7f));
        Ink.Poly(k, Palette.Cloth, f.Points(0.96f, 0.64f, 0.7f, 0.62f, 0.3f, 0.76f, 0.62f, 0.7f, 0.98f, 0.72f), 2f);
        for (int i = 0; i < 5; i++)
        {
            // Walks the spines down the tail's back, from (0.86, 0.1) to (0.22, 0.62) in five
            // steps.
            float x = 0.86f - i * 0.16f, y = 0.1f + i * 0.13f;
            Ink.Poly(k, Palette.Trim, f.Points(x, y + 0.06f, x - 0.03f, y - 0.12f, x - 0.08f, y + 0.1f), 2f);
        }
        Ink.Poly(k, Palette.Trim, f.Points(0.06f, 0.86f, 0f, 0.6f, 0.16f, 0.8f), 2f);
    }

    private static void Foot(Canvas k)
    {
        var f = new PartBox(k);
        // Claws before the foot, so the skin hides their bases. Their tips reach y 1 while the
        // sole ends at 0.9, leaving the points showing.
        for (int i = 0; i < 3; i++) Ink.Poly(k, Palette.Metal, f.Points(0.6f + i * 0.12f, 0.6f, 0.74f + i * 0.12f, 0.62f, 0.8f + i * 0.1f, 1f), 2f);
        Ink.Poly(k, Palette.Skin, f.Points(0.1f, 0f, 0.5f, 0f, 0.62f, 0.4f, 0.9f, 0.64f, 0.88f, 0.9f, 0.04f, 0.9f, 0f, 0.4f));
        Ink.Crease(k, 1.6f, f.Point(0.6f, 0.6f), f.Point(0.66f, 0.88f));
    }
}
