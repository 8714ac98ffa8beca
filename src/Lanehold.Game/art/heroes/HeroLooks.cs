using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>The three heroes: a blue knight, a violet sword-mage and a dark heavy warrior.</summary>
public static class HeroLooks
{
    public static readonly HeroLook[] All =
    {
        // 0 "Duri Rav": steel-blue plate, gold trim, blue cape, plumed helm
        new()
        {
            Index = 0, Key = "h1",
            HipHeight = 0.86f, Thigh = 0.41f, Shin = 0.39f, TorsoLength = 0.48f, ShoulderY = 0.4f,
            UpperArm = 0.28f, ForeArm = 0.27f, BodyWidth = 0.5f, LimbWidth = 0.17f, HeadSize = 0.6f,
            Main = Color.Hex(0x3f74c9), MainDark = Color.Hex(0x23407e), Trim = Color.Hex(0xe8b94a),
            Cloth = Color.Hex(0x2b3b5e), ClothDark = Color.Hex(0x1a243d), Skin = Color.Hex(0xf0c29c),
            Hair = Color.Hex(0x6b3f22), Accent = Color.Hex(0xd83a3a), Cape = Color.Hex(0x2456b8), CapeDark = Color.Hex(0x14306e),
        },
        // 1 "Venus": long-legged and slim, violet coat over light armour, long silver-lilac hair
        new()
        {
            Index = 1, Key = "h2",
            HipHeight = 0.9f, Thigh = 0.44f, Shin = 0.4f, TorsoLength = 0.44f, ShoulderY = 0.37f,
            UpperArm = 0.27f, ForeArm = 0.26f, BodyWidth = 0.42f, LimbWidth = 0.14f, HeadSize = 0.58f,
            StanceFront = 0.15f, StanceBack = -0.12f, Crouch = 0.02f, Tempo = 0.95f,
            Main = Color.Hex(0x8a4fd0), MainDark = Color.Hex(0x4f2685), Trim = Color.Hex(0xf1d17a),
            Cloth = Color.Hex(0x2a1f3d), ClothDark = Color.Hex(0x170f24), Skin = Color.Hex(0xf6d2bd),
            Hair = Color.Hex(0xd9c8f5), Accent = Color.Hex(0xff5fb4), Cape = Color.Hex(0x6a35b0), CapeDark = Color.Hex(0x3b1a6b),
        },
        // 2 "Zozo Ded": broad black plate with ember-red seams, horned helm, ragged cape
        new()
        {
            Index = 2, Key = "h3",
            HipHeight = 0.84f, Thigh = 0.4f, Shin = 0.38f, TorsoLength = 0.52f, ShoulderY = 0.44f,
            UpperArm = 0.3f, ForeArm = 0.29f, BodyWidth = 0.6f, LimbWidth = 0.21f, HeadSize = 0.58f, HeadTop = 0.14f, PauldronSpread = 0.28f,
            StanceFront = 0.2f, StanceBack = -0.18f, Crouch = 0.05f, Tempo = 1.08f,
            Main = Color.Hex(0x3a3d48), MainDark = Color.Hex(0x1d1e26), Trim = Color.Hex(0x9a7b4f),
            Cloth = Color.Hex(0x4a2320), ClothDark = Color.Hex(0x2a1211), Skin = Color.Hex(0xc89474),
            Hair = Color.Hex(0x1a1a1a), Accent = Color.Hex(0xff5a1f), Cape = Color.Hex(0x5b1a1a), CapeDark = Color.Hex(0x2e0b0b),
        },
    };

    public static HeroLook Of(int hero) => All[hero];
}
