/*
 * Builds the bomb enemy: its painted parts, its skeleton and five hand-keyed clips. Art ties the
 * name "Enemy/8" to two methods, Sprites, which registers the images, and Rig, which creates
 * bones, attaches those images and fills each clip. The shared Id prefix links the two, so a part
 * renamed in Sprites must be renamed in Rig and in the attack's frame keys as well. Unlike the
 * two-legged enemies' attacks, the clips here use absolute times.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Kind 8: a waddling iron bomb with a lit fuse; it leaps on its target, swells red hot and blows.</summary>
public static class BombArt
{
    private static readonly EnemyPalette Palette = EnemyPalette.Bomb;
    private const string Id = "en8_";
    /// <summary>
    /// The ball's box is 0.8 across and centred 0.5 above the base, leaving 0.1 beneath it for the
    /// feet.
    /// </summary>
    private const float BodyR = 0.4f, BodyY = 0.5f;

    public static readonly EnemyArt Art = new("Enemy/8", Sprites, Rig);

    private static void Sprites()
    {
        HumanoidSprites.Part(Id + "body", BodyR * 2, BodyR * 2, Body(false));
        // The hot body has the same size as the plain one, so the frame swap during the attack
        // does not make the ball jump.
        HumanoidSprites.Part(Id + "body_hot", BodyR * 2, BodyR * 2, Body(true));
        HumanoidSprites.Part(Id + "fuse", 0.14f, 0.22f, Fuse);
        HumanoidSprites.Part(Id + "spark", 0.3f, 0.3f, Spark);
        HumanoidSprites.Part(Id + "foot", 0.24f, 0.16f, Foot);
    }

    private static SkeletonData Rig(string path)
    {
        var d = new SkeletonData(path);
        d.Bone("base", "root", 0f, 0f);
        d.Bone("body", "base", 0f, BodyY);
        // Sits 0.36 above the ball's centre as a child of the body, and the spark hangs from the
        // fuse in turn, so both follow the ball as it rocks and leaps.
        d.Bone("fuse", "body", -0.06f, BodyR * 0.9f, 14f);
        d.Bone("spark", "fuse", 0f, 0.19f);
        d.Bone("footB", "base", -0.14f, 0.08f);
        d.Bone("footF", "base", 0.14f, 0.08f);
        CommonSprites.AddShadow(d, 0.9f);
        d.Part("footB", "footB", Id + "foot", 0.04f, 0f, color: HumanoidRig.Far);
        d.Part("fuse", "fuse", Id + "fuse", 0f, 0.08f);
        d.Part("body", "body", Id + "body");
        d.Part("footF", "footF", Id + "foot", 0.04f, 0f);
        d.Part("spark", "spark", Id + "spark");
        // The clip methods write key times that run up to the lengths given here, so a changed
        // length needs its keys changed too.
        Walk(d.Animation("walk", 0.8f));
        Stand(d.Animation("stand", 1f));
        Attack(d.Animation("attack1", 0.6f));
        Hurt(d.Animation("hurt1", 0.35f));
        Dead(d.Animation("dead1", 0.8f));
        return d;
    }

    private static void Flicker(SkeletonAnimationClip a)
    {
        float l = a.Duration;
        // One step per 0.1 of length: 8 for the walk and 10 for the stand. The clip must be at
        // least 0.1 long, because n is a divisor below. An even count ends the spark at full size,
        // matching its first key, so the loop has no jump.
        int n = (int)(l / 0.1f);
        var keys = new (float, float, float)[n + 1];
        for (int i = 0; i <= n; i++) keys[i] = (i * l / n, i % 2 == 0 ? 1f : 0.7f, i % 2 == 0 ? 1f : 0.7f);
        a.Scale("spark", keys);
        RigMotion.Wave(a, "spark", 25f, 0f, n / 2);
    }

    private static void Walk(SkeletonAnimationClip a)
    {
        a.Rotate("body", (0f, 8f), (0.4f, -8f), (0.8f, 8f));
        // The ball bobs twice per cycle, at 0.2 and 0.6, just when the front and then the rear
        // foot is lifted. First and last keys agree so that the walk loops cleanly.
        a.Move("body", (0f, 0f, 0f), (0.2f, 0f, 0.06f), (0.4f, 0f, 0f), (0.6f, 0f, 0.06f), (0.8f, 0f, 0f));
        a.Move("footF", (0f, -0.06f, 0f), (0.2f, 0.04f, 0.08f), (0.4f, 0.08f, 0f), (0.8f, -0.06f, 0f));
        a.Move("footB", (0f, 0.08f, 0f), (0.4f, -0.06f, 0f), (0.6f, 0.04f, 0.08f), (0.8f, 0.08f, 0f));
        a.Rotate("fuse", (0f, -10f), (0.4f, 10f), (0.8f, -10f));
        Flicker(a);
    }

    private static void Stand(SkeletonAnimationClip a)
    {
        // Widens as it flattens, which keeps the ball's apparent bulk nearly constant.
        a.Scale("body", (0f, 1f, 1f), (0.5f, 1.04f, 0.96f), (1f, 1f, 1f));
        a.Rotate("fuse", (0f, -6f), (0.5f, 6f), (1f, -6f));
        Flicker(a);
    }

    private static void Attack(SkeletonAnimationClip a)
    {
        // swell red hot, burst at the event, then sag back sooty and dazed
        a.Scale("body", KeyCurve.EaseIn, (0f, 1f, 1f), (0.22f, 1.3f, 1.3f), (0.24f, 1.36f, 1.2f), (0.3f, 0.8f, 0.7f), (0.6f, 1f, 1f));
        // Lifts the ball during the swelling and drops it at 0.3, the moment the hot image gives
        // way to the plain one and the sooty tint is reached.
        a.Move("body", (0f, 0f, 0f), (0.22f, 0f, 0.12f), (0.3f, 0f, -0.1f), (0.6f, 0f, 0f));
        a.Frames("body", (0f, Id + "body"), (0.08f, Id + "body_hot"), (0.3f, Id + "body"));
        a.Tint("body", (0f, Color.White), (0.3f, new Color(0.45f, 0.42f, 0.45f, 1f)), (0.6f, Color.White));
        // The spark flares to 2.2, is gone by 0.25, stays out until 0.5 and is relit by the end.
        a.Scale("spark", (0f, 1f, 1f), (0.22f, 2.2f, 2.2f), (0.25f, 0f, 0f), (0.5f, 0f, 0f), (0.6f, 1f, 1f));
        a.Rotate("fuse", (0f, 0f), (0.24f, 20f), (0.35f, -15f), (0.6f, 0f));
        // An absolute time, matched to the body's widest key at 0.24; move both together.
        a.Event(AttackMoves.HitEvent, 0.24f);
    }

    private static void Hurt(SkeletonAnimationClip a)
    {
        a.Scale("body", (0f, 1f, 1f), (0.06f, 1.15f, 0.85f), (0.35f, 1f, 1f));
        a.Move("body", (0f, 0f, 0f), (0.06f, -0.06f, 0f), (0.35f, 0f, 0f));
        RigMotion.Flash(a, 0.05f);
    }

    private static void Dead(SkeletonAnimationClip a)
    {
        a.Move("base", (0f, 0f, 0f), (0.25f, -0.15f, 0.3f), (0.5f, -0.3f, 0f));
        a.Rotate("body", (0f, 0f), (0.5f, 200f));
        // Repeating the normal scale at 0.5 keeps the ball round through its tumble, so it
        // flattens only after landing.
        a.Scale("body", (0f, 1f, 1f), (0.5f, 1f, 1f), (0.65f, 1.2f, 0.6f));
        a.Scale("spark", (0f, 1f, 1f), (0.1f, 0f, 0f));
        RigMotion.Flash(a, 0.04f);
        RigMotion.FadeOut(a, 0.45f);
    }

    /// <summary>
    /// Returns a painter for the cold or the hot ball. Only the iron colour, the added glow and the
    /// pupils differ, so the face stays in place when the images swap.
    /// </summary>
    private static Action<Canvas> Body(bool hot) => k =>
    {
        var f = new PartBox(k);
        var iron = hot ? Color.Hex(0xc8402a) : Palette.Skin;
        var ball = Paint.Radial(f.Point(0.64f, 0.32f), f.OfWidth(0.75f), (0f, iron.Shade(0.45f)), (0.35f, iron), (1f, iron.Shade(-0.55f)));
        k.FillCircleOutlined(f.X(0.5f), f.Y(0.5f), f.OfWidth(0.48f), ball, Ink.Outline, Ink.OutlineWidth);
        if (hot) k.GlowCircle(f.X(0.5f), f.Y(0.5f), f.OfWidth(0.5f), Palette.Glow.WithAlpha(0.5f));
        k.StrokeArc(f.X(0.5f), f.Y(0.5f), f.OfWidth(0.36f), 200f, 140f, 4f, Palette.Cloth.WithAlpha(0.6f));
        for (int i = 0; i < 6; i++)
        {
            // Six rivets 28 degrees apart run from 200 to 340, the same span and radius as the
            // band drawn above them.
            float t = (200f + i * 28f) * MathF.PI / 180f;
            k.FillCircle(f.X(0.5f) + MathF.Cos(t) * f.OfWidth(0.36f), f.Y(0.5f) + MathF.Sin(t) * f.OfWidth(0.36f), 2.2f, Palette.Metal);
        }
        Ink.RoundRect(k, f.X(0.3f), f.Y(0f), f.OfWidth(0.3f), f.OfHeight(0.14f), 3f, Palette.Trim, 2f);
        // angry face on the front
        k.FillEllipse(f.X(0.64f), f.Y(0.46f), f.OfWidth(0.1f), f.OfHeight(0.13f), Color.White);
        k.FillEllipse(f.X(0.86f), f.Y(0.46f), f.OfWidth(0.08f), f.OfHeight(0.12f), Color.White);
        k.FillCircle(f.X(0.67f), f.Y(0.48f), f.OfShortSide(0.05f), hot ? Palette.Glow : Palette.Eye);
        k.FillCircle(f.X(0.88f), f.Y(0.48f), f.OfShortSide(0.045f), hot ? Palette.Glow : Palette.Eye);
        Ink.Stroke(k, Ink.Outline, 4f, f.Point(0.52f, 0.3f), f.Point(0.74f, 0.38f));
        Ink.Stroke(k, Ink.Outline, 4f, f.Point(0.8f, 0.38f), f.Point(0.96f, 0.32f));
        Ink.Flat(k, Ink.Outline, f.Points(0.62f, 0.68f, 0.94f, 0.66f, 0.86f, 0.78f, 0.68f, 0.8f));
        // The teeth go on after the dark mouth shape and cover only its upper part.
        Ink.Flat(k, Color.White, f.Points(0.66f, 0.68f, 0.9f, 0.67f, 0.86f, 0.71f, 0.68f, 0.72f));
        Ink.Shine(k, f.X(0.62f), f.Y(0.22f), f.OfWidth(0.14f), f.OfHeight(0.07f), 0.5f, -25f);
    };

    private static void Fuse(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Stroke(k, Ink.Outline, 7f, f.Point(0.5f, 1f), f.Point(0.4f, 0.5f), f.Point(0.6f, 0.05f));
        // The same path at width 4 over width 7 leaves a 1.5 outline on each side; keep the points
        // identical.
        Ink.Stroke(k, Color.Hex(0xe8d8a8), 4f, f.Point(0.5f, 1f), f.Point(0.4f, 0.5f), f.Point(0.6f, 0.05f));
        for (int i = 0; i < 3; i++) Ink.Crease(k, 1.2f, f.Point(0.36f, 0.3f + i * 0.22f), f.Point(0.6f, 0.36f + i * 0.22f));
    }

    private static void Spark(Canvas k)
    {
        var f = new PartBox(k);
        // Painted from largest to smallest, so the white star stays visible in the middle.
        k.GlowCircle(f.X(0.5f), f.Y(0.5f), f.OfWidth(0.5f), Palette.Glow.WithAlpha(0.8f));
        k.FillStar(f.X(0.5f), f.Y(0.5f), f.OfWidth(0.42f), f.OfWidth(0.12f), 6, Color.Hex(0xffe890));
        k.FillStar(f.X(0.5f), f.Y(0.5f), f.OfWidth(0.24f), f.OfWidth(0.08f), 4, Color.White, 45f);
    }

    /// <summary>
    /// One image serves both feet; Rig gives the far one its own colour.
    /// </summary>
    private static void Foot(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Cloth, f.Points(0.04f, 0.1f, 0.5f, 0f, 0.9f, 0.3f, 1f, 1f, 0f, 1f), 2.5f);
        Ink.Shine(k, f.X(0.6f), f.Y(0.3f), f.OfWidth(0.14f), f.OfHeight(0.1f), 0.3f);
    }
}
