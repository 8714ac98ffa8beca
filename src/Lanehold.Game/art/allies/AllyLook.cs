using Lanehold.Engine;

namespace Lanehold.Game.Art.Allies;

/// <summary>
/// One unit kind's look: colours, gear and body proportions (world units; the feet at 0, facing right), and
/// whether it runs in on entering the lane (its rig then has the run-in and skid animations).
/// </summary>
public sealed record AllyLook(int kind, AllyGear gear, Color main, Color trim, Color cloth, Color skin, Color accent,
    float hipY = 0.8f, float thigh = 0.38f, float shin = 0.36f, float torsoH = 0.5f, float torsoW = 0.44f,
    float head = 0.36f, float upperArm = 0.29f, float foreArm = 0.27f, float limb = 0.15f, bool runsIn = true)
{
    public static readonly Color Outline = Color.Hex(0x1a1824);

    public string Sprite(string part) => $"ally{kind}_{part}";
    public float ShoulderY => torsoH - 0.06f;
    public float Height => hipY + torsoH + head;
    public bool IsMech => gear == AllyGear.Mech;

    public static readonly AllyLook[] Kinds =
    {
        // Guardian: steel plate with royal blue and gold, the broadest of the foot soldiers
        new(0, AllyGear.MaceShield, Color.Hex(0xa9b4c4), Color.Hex(0xe2b43c), Color.Hex(0x2f4f9a), Color.Hex(0xf0c49c), Color.Hex(0xc23a3a),
            torsoW: 0.5f, limb: 0.17f),
        // Soldier: olive fatigues and a green helmet
        new(1, AllyGear.Rifle, Color.Hex(0x5f7a3a), Color.Hex(0x3e4f27), Color.Hex(0x4a5a34), Color.Hex(0xe9b98e), Color.Hex(0xd9c46a)),
        // Sniper: hooded in forest camouflage, slim
        new(2, AllyGear.LongRifle, Color.Hex(0x3f5a45), Color.Hex(0x6b7b3c), Color.Hex(0x2f3f33), Color.Hex(0xd8a77e), Color.Hex(0x9fe0ff),
            torsoW: 0.4f, limb: 0.14f, runsIn: false),
        // Flame: orange heat suit, gas mask, red tanks
        new(3, AllyGear.Flamer, Color.Hex(0xe07a2a), Color.Hex(0x4a4a52), Color.Hex(0x7a3a1a), Color.Hex(0xe0b08a), Color.Hex(0xd8312a)),
        // Nurse: white coat with red crosses, teal trim
        new(4, AllyGear.Staff, Color.Hex(0xf4f4f0), Color.Hex(0x2fb8a8), Color.Hex(0x3a6f9a), Color.Hex(0xf6cfae), Color.Hex(0xe23a44),
            torsoW: 0.4f, limb: 0.14f, runsIn: false),
        // Artillery: brown greatcoat, brass shells, goggles
        new(5, AllyGear.Mortar, Color.Hex(0x8a5a34), Color.Hex(0xc89a3a), Color.Hex(0x4f3a2a), Color.Hex(0xe2b48a), Color.Hex(0x6f7a52),
            hipY: 0.74f, thigh: 0.35f, shin: 0.33f, torsoW: 0.5f, limb: 0.16f),
        // Robot: a steel-blue mech with hazard stripes and a glowing core
        new(6, AllyGear.Mech, Color.Hex(0x5a7aa8), Color.Hex(0xf2c230), Color.Hex(0x39465a), Color.Hex(0x8fdcff), Color.Hex(0xff6a3a),
            hipY: 1.05f, thigh: 0.5f, shin: 0.48f, torsoH: 0.82f, torsoW: 0.95f, head: 0.5f, upperArm: 0.45f, foreArm: 0.5f, limb: 0.32f),
    };
}
