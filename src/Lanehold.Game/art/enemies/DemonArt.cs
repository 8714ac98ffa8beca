using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Boss 14: a horned demon lord in black armour; it calls a meteor down or cuts with a dark flaming blade.</summary>
public static class DemonArt
{
    private static readonly EnemyPalette Pal = EnemyPalette.Demon;

    public static readonly HumanoidShape Shape = Build();

    private static HumanoidShape Build()
    {
        var s = new HumanoidShape
        {
            Id = "en14", Pal = Pal,
            Thigh = 0.72f, Shin = 0.66f, Ankle = 0.1f, LegW = 0.4f, HipX = 0.17f, FootL = 0.5f, FootH = 0.22f,
            Torso = 1.1f, TorsoW = 1.1f, TorsoH = 1.3f, TorsoY = 0.52f, Lean = -6f,
            HeadW = 0.96f, HeadH = 0.96f, HeadX = 0.1f, HeadY = 0.34f, ShoulderX = 0.2f, ShoulderDrop = 0.2f,
            UpperArm = 0.6f, Forearm = 0.56f, ArmW = 0.34f, HandW = 0.36f, HandH = 0.42f,
            RestF = (14f, 20f), RestB = (-10f, 16f),
            LegLook = LimbLook.Armor, ThighC = Pal.Metal, ShinC = Pal.Metal.Shade(0.1f), ForeLook = LimbLook.Armor, ForeC = Pal.Metal,
            Head = Head, Body = Body, Hand = GhoulArt.ClawHand(Pal.Skin, Pal.Trim), Foot = HumanoidSprites.Boot(Pal.Metal.Shade(-0.2f)),
            Weapon = new WeaponArt(2f, 0.56f, 0.62f, -62f, Blade),
            Attack = new AttackPlan(AttackMove.Summon, 1f, 0.55f),
            Attack2 = new AttackPlan(AttackMove.Claw, 0.8f, 0.45f),
            Stride = 18f, ArmSwing = 12f,
        };
        s.ExtraBones.Add(new ExtraBone("cape", "torso", -0.2f, 1.0f));
        s.Extras.Add(new ExtraPart("cape", "cape", -0.3f, -0.86f, 0f, 1.0f, 1.9f, Cape, ExtraLayer.Back));
        s.Extras.Add(new ExtraPart("pauldron", "armF", 0.04f, -0.06f, 0f, 0.56f, 0.5f, Pauldron, ExtraLayer.Front));
        s.Sways.Add(new Sway("cape", 5f, 0.2f));
        return s;
    }

    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        var horn = Color.Hex(0x2a2228);
        Ink.Poly(k, horn, f.Pts(0.3f, 0.44f, 0.08f, 0.34f, 0f, 0.1f, 0.12f, 0f, 0.16f, 0.22f, 0.36f, 0.3f));
        Ink.Poly(k, horn, f.Pts(0.56f, 0.34f, 0.76f, 0.24f, 0.8f, 0.04f, 0.9f, 0f, 0.94f, 0.22f, 0.8f, 0.42f, 0.62f, 0.46f));
        Ink.Stroke(k, Pal.Trim.WithAlpha(0.6f), 2f, f.P(0.78f, 0.3f), f.P(0.86f, 0.08f));
        Ink.Poly(k, Pal.Skin, f.Pts(0.26f, 0.5f, 0.4f, 0.3f, 0.66f, 0.32f, 0.82f, 0.5f, 0.86f, 0.7f, 0.74f, 0.96f, 0.5f, 1f, 0.3f, 0.86f));
        Ink.Poly(k, Pal.Skin, f.Pts(0.28f, 0.54f, 0.16f, 0.46f, 0.22f, 0.66f), 2f);
        Ink.Flat(k, Pal.SkinDark, f.Pts(0.5f, 0.5f, 0.86f, 0.5f, 0.84f, 0.58f, 0.52f, 0.58f));
        Ink.Eye(k, f.X(0.7f), f.Y(0.58f), f.S(0.04f), Pal.Trim);
        k.GlowCircle(f.X(0.74f), f.Y(0.54f), f.S(0.14f), Pal.Eye.WithAlpha(0.4f));
        Ink.Flat(k, Ink.O, f.Pts(0.6f, 0.8f, 0.84f, 0.74f, 0.8f, 0.84f, 0.62f, 0.86f));
        Ink.Flat(k, Color.White, f.Pts(0.66f, 0.79f, 0.7f, 0.86f, 0.72f, 0.78f));
        Ink.Flat(k, Color.White, f.Pts(0.76f, 0.76f, 0.79f, 0.83f, 0.8f, 0.75f));
        Ink.Poly(k, Color.Hex(0x1c1420), f.Pts(0.34f, 0.84f, 0.5f, 0.98f, 0.62f, 1f, 0.56f, 0.9f), 2f);
        Ink.Shine(k, f.X(0.56f), f.Y(0.36f), f.Sw(0.1f), f.Sh(0.04f), 0.3f);
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        var plate = Paint.Linear(f.P(0f, 0f), f.P(1f, 0f), (0f, Pal.MetalDark), (0.6f, Pal.Metal), (0.82f, Pal.MetalLight), (1f, Pal.Metal));
        k.FillPolygonOutlined(f.Pts(0.1f, 0.02f, 0.9f, 0.02f, 1f, 0.3f, 0.92f, 0.7f, 0.1f, 0.7f, 0f, 0.3f), plate, Ink.O, Ink.OW);
        // a glowing rift through the breastplate
        Ink.Stroke(k, Pal.Trim, 5f, f.P(0.58f, 0.08f), f.P(0.66f, 0.26f), f.P(0.56f, 0.42f), f.P(0.66f, 0.62f));
        Ink.Stroke(k, Color.Hex(0xffd08a), 2f, f.P(0.58f, 0.08f), f.P(0.66f, 0.26f), f.P(0.56f, 0.42f), f.P(0.66f, 0.62f));
        k.GlowCircle(f.X(0.62f), f.Y(0.34f), f.Sw(0.2f), Pal.Trim.WithAlpha(0.45f));
        Ink.Crease(k, 2f, f.P(0.12f, 0.36f), f.P(0.44f, 0.42f));
        Ink.Poly(k, Pal.Cloth, f.Pts(0.14f, 0.66f, 0.88f, 0.66f, 0.82f, 1f, 0.62f, 0.9f, 0.44f, 1f, 0.24f, 0.9f));
        Ink.RoundRect(k, f.X(0.06f), f.Y(0.64f), f.Sw(0.88f), f.Sh(0.08f), 5f, Pal.MetalDark);
        Ink.Poly(k, Color.Hex(0xe8dcc0), f.Pts(0.58f, 0.62f, 0.7f, 0.62f, 0.72f, 0.74f, 0.64f, 0.8f, 0.56f, 0.74f), 2f);
    }

    private static void Blade(Canvas k)
    {
        var f = new PartBox(k);
        k.GlowCircle(f.X(0.66f), f.Y(0.5f), f.Sw(0.34f), Pal.Glow.WithAlpha(0.35f));
        Ink.RoundRect(k, f.X(0f), f.Y(0.42f), f.Sw(0.22f), f.Sh(0.16f), 4f, Color.Hex(0x2a1a20));
        Ink.Poly(k, Pal.MetalDark, f.Pts(0.2f, 0.16f, 0.26f, 0.16f, 0.28f, 0.84f, 0.2f, 0.84f));
        var steel = Paint.Linear(f.P(0.5f, 0.2f), f.P(0.5f, 0.8f), (0f, Color.Hex(0x6a5a7a)), (0.5f, Color.Hex(0x2a2234)), (1f, Color.Hex(0x140e1a)));
        k.FillPolygonOutlined(f.Pts(0.27f, 0.3f, 0.7f, 0.24f, 0.9f, 0.1f, 1f, 0.46f, 0.86f, 0.66f, 0.27f, 0.7f), steel, Ink.O, Ink.OW);
        Ink.Stroke(k, Pal.Glow, 3f, f.P(0.3f, 0.5f), f.P(0.86f, 0.44f), f.P(0.97f, 0.44f));
        Ink.Stroke(k, Color.White.WithAlpha(0.8f), 1.2f, f.P(0.3f, 0.5f), f.P(0.86f, 0.44f));
        for (int i = 0; i < 4; i++) Ink.Poly(k, Pal.Trim, f.Pts(0.36f + i * 0.14f, 0.28f, 0.42f + i * 0.14f, 0.1f - i * 0.02f, 0.46f + i * 0.14f, 0.27f), 1.5f);
    }

    private static void Cape(Canvas k)
    {
        var f = new PartBox(k);
        var cloth = Paint.Linear(f.P(0.5f, 0f), f.P(0.5f, 1f), (0f, Pal.Cloth.Shade(0.1f)), (1f, Color.Hex(0x5a0a1a)));
        k.FillPolygonOutlined(f.Pts(0.4f, 0f, 0.9f, 0.02f, 1f, 0.5f, 0.92f, 1f, 0.7f, 0.9f, 0.5f, 1f, 0.28f, 0.88f, 0.06f, 0.98f, 0f, 0.5f, 0.16f, 0.1f), cloth, Ink.O, Ink.OW);
        Ink.Crease(k, 2f, f.P(0.5f, 0.08f), f.P(0.42f, 0.86f));
        Ink.Crease(k, 2f, f.P(0.76f, 0.1f), f.P(0.72f, 0.8f));
        Ink.Crease(k, 2f, f.P(0.26f, 0.2f), f.P(0.18f, 0.8f));
    }

    private static void Pauldron(Canvas k)
    {
        var f = new PartBox(k);
        var plate = Paint.Linear(f.P(0f, 1f), f.P(1f, 0f), (0f, Pal.MetalDark), (0.6f, Pal.Metal), (1f, Pal.MetalLight));
        k.FillPolygonOutlined(f.Pts(0.04f, 0.7f, 0.1f, 0.26f, 0.5f, 0.06f, 0.9f, 0.26f, 1f, 0.7f, 0.5f, 0.96f), plate, Ink.O, Ink.OW);
        Ink.Poly(k, Color.Hex(0xe8dcc0), f.Pts(0.3f, 0.3f, 0.2f, 0f, 0.44f, 0.22f), 2f);
        Ink.Poly(k, Color.Hex(0xe8dcc0), f.Pts(0.6f, 0.22f, 0.76f, 0f, 0.74f, 0.3f), 2f);
        Ink.Stroke(k, Pal.Trim, 3f, f.P(0.08f, 0.7f), f.P(0.5f, 0.9f), f.P(0.96f, 0.7f));
    }
}
