/*
 * Builds the giant wasp as a rig of its own instead of a humanoid shape, and hands it over through
 * Art as two delegates. Sprites registers five painters under names starting with Id, and Rig
 * builds the bones, hangs those sprites on them by the same names and fills five clips, so a
 * renamed sprite must change in both. The painters work in fractions of their canvas through
 * PartBox, with y running downwards, while bone offsets are in units with y running upwards.
 * Nothing is kept between calls.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Kind 5: a giant venom wasp that curls its sting forward and spits poison orbs.</summary>
public static class WaspArt
{
    private static readonly EnemyPalette Palette = EnemyPalette.Wasp;
    private const string Id = "en5_";
    /// <summary>
    /// Height of the base bone above the root. Dead subtracts it again to bring the body down, so
    /// the fall follows any change made here.
    /// </summary>
    private const float Hover = 2.1f;
    // the wasp is drawn at this scale of its base measurements
    private const float S = 1.4f;

    public static readonly EnemyArt Art = new("Enemy/5", Sprites, Rig);

    private static void Sprites()
    {
        HumanoidSprites.Part(Id + "thorax", 0.5f * S, 0.44f * S, Thorax);
        HumanoidSprites.Part(Id + "head", 0.42f * S, 0.42f * S, Head);
        HumanoidSprites.Part(Id + "abdomen", 0.82f * S, 0.5f * S, Abdomen);
        HumanoidSprites.Part(Id + "wing", 0.78f * S, 0.34f * S, Wing);
        HumanoidSprites.Part(Id + "legs", 0.44f * S, 0.4f * S, Legs);
    }

    private static SkeletonData Rig(string path)
    {
        var d = new SkeletonData(path);
        // The body, and through it the head, abdomen, wings and legs, hangs from this bone. Moving
        // base therefore carries the whole wasp, while turning body tilts it about its own middle.
        d.Bone("base", "root", 0f, Hover);
        d.Bone("body", "base", 0f, 0f, -6f);
        d.Bone("head", "body", 0.26f * S, 0.04f * S);
        d.Bone("abdomen", "body", -0.18f * S, -0.04f * S, 10f);
        d.Bone("wingB", "body", -0.02f * S, 0.16f * S, 20f);
        d.Bone("wingF", "body", -0.06f * S, 0.18f * S, 6f);
        d.Bone("legsB", "body", -0.06f * S, -0.14f * S);
        d.Bone("legsF", "body", 0.08f * S, -0.14f * S);
        CommonSprites.AddShadow(d, 0.9f * S);
        // Both wings share one sprite, and so do both leg pairs; the darker tint sets the far copy
        // apart. Parts are added from the far wing to the near one. The offset is nearly half the
        // sprite's width, which puts the joint close to the wing's right end, where it should
        // swing.
        d.Part("wingB", "wingB", Id + "wing", -0.34f * S, 0.08f * S, color: new Color(0.75f, 0.75f, 0.85f, 0.8f));
        d.Part("legsB", "legsB", Id + "legs", 0f * S, -0.16f * S, color: HumanoidRig.Far);
        d.Part("abdomen", "abdomen", Id + "abdomen", -0.36f * S, -0.06f * S);
        d.Part("thorax", "body", Id + "thorax");
        d.Part("legsF", "legsF", Id + "legs", 0f * S, -0.16f * S);
        d.Part("head", "head", Id + "head", 0.12f * S, 0f * S);
        d.Part("wingF", "wingF", Id + "wing", -0.36f * S, 0.1f * S, color: Color.White.WithAlpha(0.85f));
        Fly(d.Animation("walk", 0.8f), 0.08f, -10f);
        Fly(d.Animation("stand", 1f), 0.12f, 0f);
        // Attack, Hurt and Dead write their key times as plain numbers that fit the lengths given
        // here, so a new length needs new keys there too.
        Attack(d.Animation("attack1", 0.7f));
        Hurt(d.Animation("hurt1", 0.35f));
        Dead(d.Animation("dead1", 0.8f));
        return d;
    }

    /// <summary>Wings buzz (many quick beats), the body bobs and the sting sways.</summary>
    private static void Fly(SkeletonAnimationClip a, float bob, float lean)
    {
        // One beat per 0.1 of clip length, with the cast dropping any fraction: the walk clip of
        // 0.8 gets 8 beats and the stand clip of 1 gets 10.
        int beats = (int)(a.Duration / 0.1f);
        RigMotion.Wave(a, "wingF", 34f, 0f, beats);
        RigMotion.Wave(a, "wingB", 30f, 0.1f, beats);
        RigMotion.Bob(a, "base", bob);
        RigMotion.Wave(a, "abdomen", 8f, 0.25f);
        RigMotion.Wave(a, "legsF", 10f, 0f);
        RigMotion.Wave(a, "legsB", 10f, 0.2f);
        // Two equal keys hold the lean for the whole clip: -10 when walking, 0 when standing.
        a.Rotate("body", (0f, lean), (a.Duration, lean));
    }

    private static void Attack(SkeletonAnimationClip a)
    {
        // rear back, curl the sting under the body towards the target, spit at the event
        Buzz(a);
        // The body rears until 0.3, snaps over in the next 0.05, holds the strike until about 0.5
        // and is back at rest at 0.7. The abdomen and base tracks share these times, so the sting,
        // tilt and lunge land together.
        a.Rotate("body", (0f, 0f), (0.3f, 18f), (0.35f, -8f), (0.5f, -10f), (0.7f, 0f));
        a.Rotate("abdomen", (0f, 0f), (0.3f, 60f), (0.35f, 118f), (0.5f, 110f), (0.7f, 0f));
        a.Move("base", (0f, 0f, 0f), (0.3f, -0.12f, 0.1f), (0.35f, 0.08f, -0.04f), (0.5f, 0.06f, -0.04f), (0.7f, 0f, 0f));
        a.Rotate("head", (0f, 0f), (0.3f, 10f), (0.35f, -14f), (0.7f, 0f));
        a.Tint("abdomen", (0f, Color.White), (0.3f, new Color(0.85f, 1f, 0.7f, 1f)), (0.36f, new Color(1f, 1.0f, 1f, 1f)), (0.7f, Color.White));
        // Fires on the 0.35 key where the sting is curled furthest, at 118. Move the event along
        // with those keys, or the hit comes apart from the pose.
        a.Event(AttackMoves.HitEvent, 0.35f);
    }

    private static void Buzz(SkeletonAnimationClip a)
    {
        // The same wing beat as in Fly, for clips that add their own body motion. The cast matters
        // here: the hurt clip of 0.35 works out at 3.5 and gets 3 beats.
        int beats = (int)(a.Duration / 0.1f);
        RigMotion.Wave(a, "wingF", 34f, 0f, beats);
        RigMotion.Wave(a, "wingB", 30f, 0.1f, beats);
    }

    private static void Hurt(SkeletonAnimationClip a)
    {
        Buzz(a);
        a.Move("base", (0f, 0f, 0f), (0.06f, -0.1f, 0.06f), (0.35f, 0f, 0f));
        a.Rotate("body", (0f, 0f), (0.06f, 16f), (0.35f, 0f));
        RigMotion.Flash(a, 0.05f);
    }

    private static void Dead(SkeletonAnimationClip a)
    {
        // The drop is 0.22 - 2.1 = -1.88, which leaves the base 0.22 above the root. The fall ends
        // at 0.5 of the 0.8 clip, the same mark that is passed to FadeOut, and the wings stop
        // buzzing because Buzz is not called.
        a.Move("base", KeyCurve.EaseIn, (0f, 0f, 0f), (0.5f, -0.2f, 0.22f - Hover));
        a.Rotate("body", (0f, 0f), (0.5f, 160f));
        a.Rotate("wingF", (0f, 0f), (0.5f, -40f));
        a.Rotate("legsF", (0f, 0f), (0.5f, 40f));
        RigMotion.Flash(a, 0.04f);
        RigMotion.FadeOut(a, 0.5f);
    }

    private static void Thorax(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Ellipse(k, f.X(0.5f), f.Y(0.5f), f.OfWidth(0.48f), f.OfHeight(0.46f), Palette.Cloth);
        k.FillEllipse(f.X(0.55f), f.Y(0.34f), f.OfWidth(0.28f), f.OfHeight(0.14f), Palette.Skin.WithAlpha(0.9f));
        k.Speckle(3, 0.01f, Palette.Skin.WithAlpha(0.5f), 0, 0, k.Width, k.Height, 1.6f);
        Ink.Shine(k, f.X(0.6f), f.Y(0.2f), f.OfWidth(0.16f), f.OfHeight(0.08f), 0.4f);
    }

    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        // The antennae go first so that the head ellipse covers their roots: its top is at 0.55 -
        // 0.4 = 0.15, above the roots at about 0.2.
        Ink.Stroke(k, Ink.Outline, 3f, f.Point(0.5f, 0.2f), f.Point(0.62f, 0f), f.Point(0.86f, 0.02f));
        Ink.Stroke(k, Ink.Outline, 3f, f.Point(0.44f, 0.22f), f.Point(0.44f, 0.02f), f.Point(0.6f, 0.04f));
        Ink.Ellipse(k, f.X(0.5f), f.Y(0.55f), f.OfWidth(0.44f), f.OfHeight(0.4f), Palette.Skin);
        k.FillEllipseOutlined(f.X(0.6f), f.Y(0.48f), f.OfWidth(0.2f), f.OfHeight(0.26f),
            Paint.Radial(f.Point(0.66f, 0.4f), f.OfWidth(0.26f), Palette.Eye.Shade(0.4f), Palette.Eye, Palette.Eye.Shade(-0.5f)), Ink.Outline, 2f);
        k.Speckle(5, 0.04f, Ink.Outline.WithAlpha(0.5f), f.X(0.42f), f.Y(0.24f), f.OfWidth(0.36f), f.OfHeight(0.48f), 1.2f);
        Ink.Shine(k, f.X(0.66f), f.Y(0.38f), f.OfWidth(0.06f), f.OfHeight(0.06f), 0.8f);
        Ink.Poly(k, Palette.Cloth, f.Points(0.74f, 0.76f, 0.98f, 0.82f, 0.8f, 0.98f), 2f);
    }

    private static void Abdomen(Canvas k)
    {
        var f = new PartBox(k);
        // The sting and its venom glow sit at the left end and are painted before the abdomen,
        // whose edge then hides the sting's base.
        Ink.Poly(k, Palette.Cloth, f.Points(0.02f, 0.62f, 0.12f, 0.54f, 0.16f, 0.6f, 0.06f, 0.7f), 2f);
        k.GlowCircle(f.X(0.06f), f.Y(0.62f), f.OfHeight(0.3f), Palette.Glow.WithAlpha(0.7f));
        Ink.Ellipse(k, f.X(0.55f), f.Y(0.48f), f.OfWidth(0.42f), f.OfHeight(0.4f), Palette.Skin, -8f);
        for (int i = 0; i < 3; i++)
        {
            // Three slanted stripes start at 0.3, 0.48 and 0.66 of the width, stopping short of
            // the dark joint at the right end.
            float x = 0.3f + i * 0.18f;
            Ink.Flat(k, Palette.Cloth, f.Points(x, 0.14f + i * 0.02f, x + 0.08f, 0.1f, x + 0.12f, 0.86f, x + 0.02f, 0.9f - i * 0.02f));
        }
        k.FillEllipse(f.X(0.55f), f.Y(0.48f), f.OfWidth(0.42f), f.OfHeight(0.4f), Color.Clear, -8f);
        k.StrokeArc(f.X(0.55f), f.Y(0.48f), f.OfHeight(0.38f), 200f, 60f, 3f, Color.White.WithAlpha(0.35f));
        Ink.Ellipse(k, f.X(0.88f), f.Y(0.46f), f.OfWidth(0.1f), f.OfHeight(0.18f), Palette.Cloth, 0f, 2f);
    }

    private static void Wing(Canvas k)
    {
        var f = new PartBox(k);
        // The gradient runs from the wing root on the right to the tip on the left, so the film
        // thins from 0.75 to 0.35 alpha away from the body.
        var film = Paint.Linear(f.Point(1f, 0.5f), f.Point(0f, 0.5f), (0f, Palette.Trim.WithAlpha(0.75f)), (1f, Palette.Trim.WithAlpha(0.35f)));
        k.FillEllipse(f.X(0.5f), f.Y(0.5f), f.OfWidth(0.5f), f.OfHeight(0.44f), film, -6f);
        k.FillEllipseOutlined(f.X(0.5f), f.Y(0.5f), f.OfWidth(0.5f), f.OfHeight(0.44f), Color.Clear, Ink.Outline.WithAlpha(0.8f), 2f, -6f);
        Ink.Stroke(k, Ink.Outline.WithAlpha(0.5f), 1.4f, f.Point(1f, 0.5f), f.Point(0.4f, 0.4f), f.Point(0.06f, 0.5f));
        Ink.Stroke(k, Ink.Outline.WithAlpha(0.4f), 1.2f, f.Point(0.7f, 0.46f), f.Point(0.3f, 0.74f));
        Ink.Shine(k, f.X(0.5f), f.Y(0.3f), f.OfWidth(0.3f), f.OfHeight(0.08f), 0.5f);
    }

    private static void Legs(Canvas k)
    {
        var f = new PartBox(k);
        foreach (var x in new[] { 0.25f, 0.6f })
        {
            // The thinner coloured stroke follows the same points as this 5 wide dark one, leaving
            // a rim of (5 - 2.4) / 2 = 1.3 on either side.
            Ink.Stroke(k, Ink.Outline, 5f, f.Point(x, 0f), f.Point(x + 0.08f, 0.5f), f.Point(x - 0.04f, 0.96f));
            Ink.Stroke(k, Palette.Skin.Shade(-0.3f), 2.4f, f.Point(x, 0f), f.Point(x + 0.08f, 0.5f), f.Point(x - 0.04f, 0.96f));
        }
    }
}
