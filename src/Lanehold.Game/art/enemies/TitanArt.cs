using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Boss 15: a storm titan of blue stone with a thunder hammer; it calls lightning or stamps a thunder wave.</summary>
public static class TitanArt
{
    private static readonly EnemyPalette Pal = EnemyPalette.Titan;

    public static readonly HumanoidShape Shape = new()
    {
        Id = "en15", Pal = Pal,
        Thigh = 0.76f, Shin = 0.7f, Ankle = 0.1f, LegW = 0.42f, HipX = 0.18f, FootL = 0.52f, FootH = 0.24f,
        Torso = 1.24f, TorsoW = 1.2f, TorsoH = 1.42f, TorsoY = 0.58f, Lean = -4f,
        HeadW = 0.86f, HeadH = 1.04f, HeadX = 0.08f, HeadY = 0.36f, ShoulderX = 0.2f, ShoulderDrop = 0.22f,
        UpperArm = 0.62f, Forearm = 0.58f, ArmW = 0.38f, HandW = 0.4f, HandH = 0.4f,
        RestF = (25f, 45f), RestB = (-10f, 16f),
        ForeLook = LimbLook.Wrapped, ThighC = Pal.Skin, ShinLook = LimbLook.Armor, ShinC = Pal.Trim.Shade(-0.1f),
        RobeW = 1.1f, RobeH = 0.86f, Robe = Kilt,
        Head = Head, Body = Body, Foot = HumanoidSprites.Boot(Pal.Trim.Shade(-0.3f)),
        Weapon = new WeaponArt(2.1f, 0.9f, 0.4f, 20f, Hammer),
        Attack = new AttackPlan(AttackMove.Cast, 1f, 0.5f),
        Attack2 = new AttackPlan(AttackMove.Stomp, 1f, 0.5f),
        Stride = 16f, ArmSwing = 10f,
    };

    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        // a crown of stone spikes over a stern face with a beard of crackling light
        for (int i = 0; i < 4; i++)
            Ink.Poly(k, Pal.Trim, f.Pts(0.22f + i * 0.16f, 0.3f, 0.28f + i * 0.17f, 0.02f + (i % 2) * 0.08f, 0.36f + i * 0.16f, 0.3f), 2f);
        Ink.Poly(k, Pal.Skin, f.Pts(0.2f, 0.3f, 0.8f, 0.28f, 0.9f, 0.46f, 0.88f, 0.64f, 0.7f, 0.74f, 0.3f, 0.74f, 0.16f, 0.5f));
        Ink.RoundRect(k, f.X(0.16f), f.Y(0.26f), f.Sw(0.72f), f.Sh(0.08f), 4f, Pal.Trim);
        Ink.Flat(k, Pal.SkinDark, f.Pts(0.5f, 0.4f, 0.9f, 0.42f, 0.88f, 0.48f, 0.52f, 0.48f));
        Ink.Eye(k, f.X(0.72f), f.Y(0.47f), f.S(0.04f), Pal.Eye);
        var beard = Paint.Linear(f.P(0.5f, 0.6f), f.P(0.5f, 1f), (0f, Pal.Eye), (1f, Pal.Glow.WithAlpha(0.3f)));
        k.GlowCircle(f.X(0.6f), f.Y(0.8f), f.Sw(0.3f), Pal.Glow.WithAlpha(0.4f));
        k.FillPolygon(f.Pts(0.3f, 0.62f, 0.9f, 0.6f, 0.86f, 0.8f, 0.74f, 0.78f, 0.7f, 1f, 0.6f, 0.82f, 0.5f, 0.98f, 0.44f, 0.8f, 0.34f, 0.86f), beard);
        Ink.Stroke(k, Color.White, 1.6f, f.P(0.5f, 0.66f), f.P(0.56f, 0.78f), f.P(0.52f, 0.84f), f.P(0.6f, 0.96f));
        Ink.Stroke(k, Ink.O, 2.5f, f.P(0.62f, 0.64f), f.P(0.84f, 0.62f));
        Ink.Shine(k, f.X(0.6f), f.Y(0.34f), f.Sw(0.12f), f.Sh(0.03f), 0.3f);
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Pal.Skin, f.Pts(0.1f, 0.04f, 0.9f, 0.04f, 1f, 0.3f, 0.9f, 0.74f, 0.12f, 0.76f, 0f, 0.3f));
        k.Noise(21, 0, 0, k.Width, k.Height, Pal.SkinDark, 0.3f, 12f);
        Ink.Crease(k, 2.2f, f.P(0.5f, 0.36f), f.P(0.66f, 0.42f), f.P(0.84f, 0.36f));
        k.GlowCircle(f.X(0.64f), f.Y(0.24f), f.Sw(0.2f), Pal.Glow.WithAlpha(0.6f));
        Ink.Stroke(k, Pal.Eye, 4f, f.P(0.6f, 0.12f), f.P(0.7f, 0.2f), f.P(0.6f, 0.26f), f.P(0.7f, 0.34f));
        Ink.Stroke(k, Color.White, 1.5f, f.P(0.6f, 0.12f), f.P(0.7f, 0.2f), f.P(0.6f, 0.26f), f.P(0.7f, 0.34f));
        k.Line(f.X(0.14f), f.Y(0.06f), f.X(0.86f), f.Y(0.66f), f.Sw(0.1f), Ink.O);
        k.Line(f.X(0.14f), f.Y(0.06f), f.X(0.86f), f.Y(0.66f), f.Sw(0.07f), Pal.Trim);
        Ink.RoundRect(k, f.X(0.04f), f.Y(0.68f), f.Sw(0.92f), f.Sh(0.1f), 5f, Pal.Trim);
        Ink.Circle(k, f.X(0.62f), f.Y(0.73f), f.S(0.06f), Pal.Eye);
    }

    private static void Kilt(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Pal.Cloth, f.Pts(0.14f, 0f, 0.86f, 0f, 1f, 0.9f, 0.5f, 1f, 0f, 0.9f));
        for (int i = 1; i < 5; i++) Ink.Crease(k, 2f, f.P(0.14f + i * 0.15f, 0.04f), f.P(i * 0.2f, 0.94f));
        Ink.Stroke(k, Pal.Trim, 5f, f.P(0.02f, 0.88f), f.P(0.5f, 0.97f), f.P(0.98f, 0.88f));
    }

    private static void Hammer(Canvas k)
    {
        var f = new PartBox(k);
        Ink.RoundRect(k, f.X(0f), f.Y(0.44f), f.Sw(0.76f), f.Sh(0.12f), 6f, Color.Hex(0x4a3a30));
        for (int i = 0; i < 3; i++) k.FillRect(f.X(0.1f + i * 0.24f), f.Y(0.44f), f.Sw(0.03f), f.Sh(0.12f), Pal.Trim);
        k.GlowCircle(f.X(0.84f), f.Y(0.5f), f.Sh(0.7f), Pal.Glow.WithAlpha(0.45f));
        Ink.RoundRect(k, f.X(0.7f), f.Y(0.04f), f.Sw(0.28f), f.Sh(0.92f), 10f, Pal.Skin.Shade(0.1f));
        Ink.RoundRect(k, f.X(0.68f), f.Y(0.02f), f.Sw(0.32f), f.Sh(0.14f), 6f, Pal.Trim);
        Ink.RoundRect(k, f.X(0.68f), f.Y(0.84f), f.Sw(0.32f), f.Sh(0.14f), 6f, Pal.Trim);
        Ink.Stroke(k, Pal.Eye, 4f, f.P(0.8f, 0.24f), f.P(0.88f, 0.42f), f.P(0.8f, 0.56f), f.P(0.88f, 0.76f));
        Ink.Stroke(k, Color.White, 1.6f, f.P(0.8f, 0.24f), f.P(0.88f, 0.42f), f.P(0.8f, 0.56f), f.P(0.88f, 0.76f));
    }
}
