using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// One hero's build and colours. Lengths are in world units (100 px each); the rig and the part
/// painters both read them, so a part is always painted at the size it is hung at.
/// </summary>
public sealed class HeroLook
{
    public required int Index;
    /// <summary>Sprite prefix of the hero's parts ("h1").</summary>
    public required string Key;

    // skeleton
    public float HipHeight = 0.92f, Thigh = 0.44f, Shin = 0.42f;
    public float TorsoLength = 0.5f, ShoulderY = 0.42f, UpperArm = 0.3f, ForeArm = 0.28f;
    public float BodyWidth = 0.42f, LimbWidth = 0.15f, HeadSize = 0.5f;
    /// <summary>Extra room painted above the head (horns, crests) and the shoulder guard's spread past the arm.</summary>
    public float HeadTop, PauldronSpread = 0.16f;
    /// <summary>Where the feet stand apart (ankle x of the near and far foot) and how low the hip sits.</summary>
    public float StanceFront = 0.16f, StanceBack = -0.14f, Crouch = 0.03f;
    /// <summary>Multiplies the length of swings and skills: a heavy fighter swings a little slower.</summary>
    public float Tempo = 1f;

    // palette
    public Color Main, MainDark, Trim, Cloth, ClothDark, Skin, Hair, Accent, Cape, CapeDark;
    public Color Outline = Color.Hex(0x14121c);

    public float AnkleHeight => HipHeight - Thigh - Shin;
    public string Sprite(string part) => Key + "_" + part;
}
