using Lanehold.Engine;

namespace Lanehold.Game.Art.Allies;

/// <summary>
/// One unit kind's look: colours, gear and body proportions (world units; the feet at 0, facing right), and
/// whether it runs in on entering the lane (its rig then has the run-in and skid animations).
/// </summary>
public sealed record AllyLook(int Kind, AllyGear Gear, Color Main, Color Trim, Color Cloth, Color Skin, Color Accent,
    float HipY = 0.8f, float Thigh = 0.38f, float Shin = 0.36f, float TorsoH = 0.5f, float TorsoW = 0.44f,
    float Head = 0.36f, float UpperArm = 0.29f, float ForeArm = 0.27f, float Limb = 0.15f, bool RunsIn = true)
{
    public static readonly Color Outline = Color.Hex(0x1a1824);

    public string Sprite(string part) => $"ally{Kind}_{part}";
    public float ShoulderY => TorsoH - 0.06f;
    public float Height => HipY + TorsoH + Head;
    public bool IsMech => Gear == AllyGear.Mech;

    public static readonly AllyLook[] Kinds =
    {
        // Guardian: steel plate with royal blue and gold, the broadest of the foot soldiers
        new(0, AllyGear.MaceShield, Color.Hex(0xa9b4c4), Color.Hex(0xe2b43c), Color.Hex(0x2f4f9a), Color.Hex(0xf0c49c), Color.Hex(0xc23a3a),
            TorsoW: 0.5f, Limb: 0.17f),
        // Soldier: olive fatigues and a green helmet
        new(1, AllyGear.Rifle, Color.Hex(0x5f7a3a), Color.Hex(0x3e4f27), Color.Hex(0x4a5a34), Color.Hex(0xe9b98e), Color.Hex(0xd9c46a)),
        // Sniper: hooded in forest camouflage, slim
        new(2, AllyGear.LongRifle, Color.Hex(0x3f5a45), Color.Hex(0x6b7b3c), Color.Hex(0x2f3f33), Color.Hex(0xd8a77e), Color.Hex(0x9fe0ff),
            TorsoW: 0.4f, Limb: 0.14f, RunsIn: false),
        // Flame: orange heat suit, gas mask, red tanks
        new(3, AllyGear.Flamer, Color.Hex(0xe07a2a), Color.Hex(0x4a4a52), Color.Hex(0x7a3a1a), Color.Hex(0xe0b08a), Color.Hex(0xd8312a)),
        // Nurse: white coat with red crosses, teal trim
        new(4, AllyGear.Staff, Color.Hex(0xf4f4f0), Color.Hex(0x2fb8a8), Color.Hex(0x3a6f9a), Color.Hex(0xf6cfae), Color.Hex(0xe23a44),
            TorsoW: 0.4f, Limb: 0.14f, RunsIn: false),
        // Artillery: brown greatcoat, brass shells, goggles
        new(5, AllyGear.Mortar, Color.Hex(0x8a5a34), Color.Hex(0xc89a3a), Color.Hex(0x4f3a2a), Color.Hex(0xe2b48a), Color.Hex(0x6f7a52),
            HipY: 0.74f, Thigh: 0.35f, Shin: 0.33f, TorsoW: 0.5f, Limb: 0.16f),
        // Robot: a steel-blue mech with hazard stripes and a glowing core
        new(6, AllyGear.Mech, Color.Hex(0x5a7aa8), Color.Hex(0xf2c230), Color.Hex(0x39465a), Color.Hex(0x8fdcff), Color.Hex(0xff6a3a),
            HipY: 1.05f, Thigh: 0.5f, Shin: 0.48f, TorsoH: 0.82f, TorsoW: 0.95f, Head: 0.5f, UpperArm: 0.45f, ForeArm: 0.5f, Limb: 0.32f),
    };
}
