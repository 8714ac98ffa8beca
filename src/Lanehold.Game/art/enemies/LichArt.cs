using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Boss 17: a crowned lich in a tattered robe with a skull staff; it opens a soul vortex or slams the staff down.</summary>
public static class LichArt
{
    private static readonly EnemyPalette Pal = EnemyPalette.Lich;

    public static readonly HumanoidShape Shape = Build();

    private static HumanoidShape Build()
    {
        var s = new HumanoidShape
        {
            Id = "en17", Pal = Pal,
            Thigh = 0.7f, Shin = 0.66f, Ankle = 0.1f, LegW = 0.3f, HipX = 0.14f, FootL = 0.4f, FootH = 0.2f,
            Torso = 1.06f, TorsoW = 1.0f, TorsoH = 1.24f, TorsoY = 0.5f, Lean = -6f,
            HeadW = 0.8f, HeadH = 0.98f, HeadX = 0.06f, HeadY = 0.36f, ShoulderX = 0.16f, ShoulderDrop = 0.18f,
            UpperArm = 0.56f, Forearm = 0.54f, ArmW = 0.3f, HandW = 0.3f, HandH = 0.36f,
            RestF = (25f, 45f), RestB = (-10f, 20f),
            ArmLook = LimbLook.Sleeve, ArmC = Pal.Cloth, ForeLook = LimbLook.Bone, ForeC = Pal.Skin,
            LegLook = LimbLook.Sleeve, ThighC = Pal.Cloth.Shade(-0.2f),
            RobeW = 1.3f, RobeH = 1.36f, Robe = Robe,
            Head = Head, Body = Body, Hand = GhoulArt.ClawHand(Pal.Skin, Pal.Skin.Shade(-0.15f)), Foot = HumanoidSprites.Boot(Pal.Cloth.Shade(-0.3f)),
            Weapon = new WeaponArt(2.6f, 0.7f, 0.5f, 20f, Staffs.Paint(Color.Hex(0x3a3040), Pal.Eye, Pal.Glow, StaffHead.Skull)),
            Attack = new AttackPlan(AttackMove.Summon, 1f, 0.5f),
            Attack2 = new AttackPlan(AttackMove.Smash, 0.9f, 0.5f),
            Stride = 16f, ArmSwing = 8f,
        };
        s.Extras.Add(new ExtraPart("mantle", "torso", 0.02f, 0.98f, 0f, 1.16f, 0.5f, Mantle, ExtraLayer.OverTorso));
        return s;
    }

    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        var gold = Pal.Metal;
        // crown of tall points with green gems
        Ink.Poly(k, gold, f.Pts(0.18f, 0.36f, 0.16f, 0.1f, 0.3f, 0.24f, 0.4f, 0f, 0.52f, 0.22f, 0.66f, 0.02f, 0.74f, 0.24f, 0.88f, 0.1f, 0.86f, 0.36f));
        for (int i = 0; i < 3; i++) k.FillCircle(f.X(0.3f + i * 0.22f), f.Y(0.3f), f.S(0.035f), Pal.Eye);
        SkullPainter.Paint(k, f, 0.52f, 0.54f, 0.36f, 0.22f, Pal.Skin, Pal.Eye);
        Ink.RoundRect(k, f.X(0.14f), f.Y(0.34f), f.Sw(0.74f), f.Sh(0.07f), 4f, gold, 2f);
        Ink.Shine(k, f.X(0.6f), f.Y(0.44f), f.Sw(0.12f), f.Sh(0.04f), 0.4f);
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Pal.Cloth, f.Pts(0.12f, 0.02f, 0.88f, 0.02f, 1f, 0.5f, 0.94f, 1f, 0.06f, 1f, 0f, 0.5f));
        // ribs show through a torn front
        Ink.Flat(k, Ink.O, f.Pts(0.5f, 0.2f, 0.8f, 0.18f, 0.76f, 0.62f, 0.54f, 0.66f));
        for (int i = 0; i < 4; i++)
            Ink.Stroke(k, Pal.Skin, 4f, f.P(0.54f, 0.26f + i * 0.1f), f.P(0.66f, 0.3f + i * 0.1f), f.P(0.76f, 0.26f + i * 0.1f));
        k.GlowCircle(f.X(0.64f), f.Y(0.42f), f.Sw(0.14f), Pal.Glow.WithAlpha(0.6f));
        Ink.Stroke(k, Pal.Trim, 3f, f.P(0.48f, 0.1f), f.P(0.48f, 0.96f));
        Ink.RoundRect(k, f.X(0.02f), f.Y(0.7f), f.Sw(0.96f), f.Sh(0.08f), 4f, Pal.Metal, 2f);
    }

    private static void Robe(Canvas k)
    {
        var f = new PartBox(k);
        var cloth = Paint.Linear(f.P(0.5f, 0f), f.P(0.5f, 1f), (0f, Pal.Cloth), (1f, Pal.Cloth.Shade(-0.4f)));
        k.FillPolygonOutlined(f.Pts(0.2f, 0f, 0.8f, 0f, 0.94f, 0.6f, 1f, 0.96f, 0.82f, 0.86f, 0.7f, 1f, 0.56f, 0.88f, 0.42f, 1f,
            0.28f, 0.88f, 0.14f, 0.98f, 0f, 0.9f, 0.06f, 0.6f), cloth, Ink.O, Ink.OW);
        Ink.Stroke(k, Pal.Trim, 3f, f.P(0.02f, 0.86f), f.P(0.14f, 0.94f), f.P(0.28f, 0.84f), f.P(0.42f, 0.96f), f.P(0.56f, 0.84f),
            f.P(0.7f, 0.96f), f.P(0.82f, 0.82f), f.P(0.98f, 0.92f));
        Ink.Crease(k, 2f, f.P(0.4f, 0.06f), f.P(0.32f, 0.8f));
        Ink.Crease(k, 2f, f.P(0.64f, 0.06f), f.P(0.72f, 0.76f));
        Ink.Stroke(k, Pal.Metal, 4f, f.P(0.52f, 0f), f.P(0.54f, 0.84f));
    }

    private static void Mantle(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Pal.Cloth.Shade(0.15f), f.Pts(0f, 0.5f, 0.1f, 0.04f, 0.9f, 0.04f, 1f, 0.5f, 0.8f, 0.96f, 0.6f, 0.7f, 0.4f, 0.96f, 0.2f, 0.7f));
        Ink.Stroke(k, Pal.Metal, 3f, f.P(0.04f, 0.5f), f.P(0.2f, 0.66f), f.P(0.4f, 0.9f), f.P(0.6f, 0.66f), f.P(0.8f, 0.9f), f.P(0.96f, 0.5f));
        Ink.Circle(k, f.X(0.62f), f.Y(0.3f), f.S(0.12f), Pal.Metal);
        k.FillCircle(f.X(0.62f), f.Y(0.3f), f.S(0.06f), Pal.Eye);
    }
}
