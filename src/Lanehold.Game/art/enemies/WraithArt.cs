using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Kind 3: a floating wraith of violet mist carrying a soul lantern; its claws leave a ghostly swipe.</summary>
public static class WraithArt
{
    private static readonly EnemyPalette Pal = EnemyPalette.Wraith;
    private static readonly Action<Canvas> Hood = WarlockArt.Hood(Pal.Cloth, Pal.Trim, Pal.Eye, Color.Hex(0x120a24));

    public static readonly HumanoidShape Shape = Build();

    private static HumanoidShape Build()
    {
        var s = new HumanoidShape
        {
            Id = "en3", Pal = Pal, Legless = true, Hover = 0.16f,
            Thigh = 0.32f, Shin = 0.3f, Torso = 0.52f, TorsoW = 0.5f, Lean = -12f,
            HeadW = 0.5f, HeadH = 0.58f, HeadX = 0.04f, HeadY = 0.2f,
            UpperArm = 0.32f, Forearm = 0.34f, ArmW = 0.15f, HandW = 0.22f, HandH = 0.28f,
            RestF = (30f, 30f), RestB = (12f, 26f),
            ArmLook = LimbLook.Sleeve, ArmC = Pal.Cloth, ForeC = Pal.Cloth.Shade(0.1f),
            RobeW = 0.72f, RobeH = 0.9f, Robe = Tatters,
            Head = Hood, Body = Body, Hand = GhoulArt.ClawHand(Pal.Skin, Pal.Trim),
            Attack = new AttackPlan(AttackMove.Claw, 0.7f, 0.45f),
            ArmSwing = 10f,
        };
        s.Extras.Add(new ExtraPart("lantern", "handB", 0.02f, -0.26f, 0f, 0.26f, 0.42f, Lantern, ExtraLayer.OverTorso));
        return s;
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Pal.Cloth, f.Pts(0.1f, 0.04f, 0.9f, 0.04f, 1f, 0.5f, 0.9f, 1f, 0.1f, 1f, 0f, 0.5f));
        Ink.Stroke(k, Pal.Trim.WithAlpha(0.7f), 2.5f, f.P(0.62f, 0.06f), f.P(0.58f, 0.96f));
        k.FillCircle(f.X(0.6f), f.Y(0.4f), f.S(0.1f), Ink.O.WithAlpha(0.6f));
        k.GlowCircle(f.X(0.6f), f.Y(0.4f), f.S(0.22f), Pal.Eye.WithAlpha(0.5f));
        Ink.Crease(k, 1.6f, f.P(0.3f, 0.1f), f.P(0.22f, 0.9f));
        Ink.Shine(k, f.X(0.8f), f.Y(0.4f), f.Sw(0.06f), f.Sh(0.2f), 0.22f);
    }

    /// <summary>A robe that frays into wisps of mist near the ground.</summary>
    private static void Tatters(Canvas k)
    {
        var f = new PartBox(k);
        var mist = Paint.Linear(f.P(0f, 0f), f.P(0f, 1f), (0f, Pal.Cloth), (0.55f, Pal.Cloth.Shade(0.1f)), (1f, Pal.Skin.WithAlpha(0f)));
        var pts = f.Pts(0.22f, 0f, 0.78f, 0f, 0.92f, 0.4f, 1f, 0.72f, 0.86f, 0.64f, 0.82f, 0.96f, 0.66f, 0.7f, 0.52f, 1f,
            0.4f, 0.7f, 0.24f, 0.94f, 0.2f, 0.64f, 0f, 0.8f, 0.08f, 0.4f);
        k.FillPolygon(pts, mist);
        k.StrokePolyline(f.Pts(0.08f, 0.4f, 0.22f, 0f, 0.78f, 0f, 0.92f, 0.4f), Ink.OW, Ink.O);
        k.StrokePolyline(f.Pts(0.92f, 0.4f, 1f, 0.72f), 2f, Ink.O.WithAlpha(0.5f));
        k.StrokePolyline(f.Pts(0.08f, 0.4f, 0f, 0.8f), 2f, Ink.O.WithAlpha(0.5f));
        Ink.Stroke(k, Pal.Trim.WithAlpha(0.5f), 2f, f.P(0.6f, 0.05f), f.P(0.66f, 0.6f));
        Ink.Stroke(k, Pal.ClothDark.WithAlpha(0.6f), 2f, f.P(0.36f, 0.05f), f.P(0.32f, 0.6f));
    }

    private static void Lantern(Canvas k)
    {
        var f = new PartBox(k);
        // a ring and chain from the claw, a capped cage, a soul flame inside
        k.StrokeArc(f.X(0.5f), f.Y(0.06f), f.Sw(0.14f), 180f, 360f, 2.5f, Ink.O);
        Ink.Stroke(k, Ink.O, 2.5f, f.P(0.5f, 0.1f), f.P(0.5f, 0.24f));
        k.GlowCircle(f.X(0.5f), f.Y(0.6f), f.Sw(0.6f), Pal.Eye.WithAlpha(0.55f));
        Ink.Poly(k, Pal.Metal, f.Pts(0.22f, 0.36f, 0.5f, 0.22f, 0.78f, 0.36f), 2f);
        k.FillEllipse(f.X(0.5f), f.Y(0.6f), f.Sw(0.3f), f.Sh(0.22f), Pal.Eye.WithAlpha(0.7f));
        k.FillPolygon(f.Pts(0.5f, 0.44f, 0.62f, 0.66f, 0.5f, 0.76f, 0.38f, 0.66f), Color.White);
        foreach (var x in new[] { 0.22f, 0.5f, 0.78f }) Ink.Stroke(k, Ink.O, 2f, f.P(x, 0.36f), f.P(0.5f + (x - 0.5f) * 1.1f, 0.6f), f.P(x, 0.84f));
        Ink.Poly(k, Pal.Metal, f.Pts(0.26f, 0.82f, 0.74f, 0.82f, 0.64f, 0.94f, 0.36f, 0.94f), 2f);
    }
}
