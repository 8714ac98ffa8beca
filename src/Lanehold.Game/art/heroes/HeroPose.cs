using System.Numerics;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// A whole-body pose of a hero rig at one moment. Angles in degrees; limb angles are 0 hanging down
/// and positive swinging forward. Feet are ankle offsets from their standing spots, solved onto the
/// legs, so a crouch keeps them planted.
/// </summary>
public struct HeroPose
{
    /// <summary>Whole figure: offset and tilt about the feet (positive tips it backwards).</summary>
    public float RootX, RootY, RootTilt;
    /// <summary>Pelvis offset from its standing height.</summary>
    public float HipX, HipY;
    /// <summary>Torso lean forward, head nod forward.</summary>
    public float Lean, Nod;
    public Vector2 FootF, FootB;
    public float ToeF, ToeB;
    /// <summary>Rotation of both arms together about the shoulder (positive raises them), and its shift.</summary>
    public float Aim;
    public Vector2 ShoulderShift;
    public float ArmF, ForeF, ArmB, ForeB;
    /// <summary>Weapon angle in the near hand.</summary>
    public float Wrist;
    /// <summary>Cape swing (positive flies backwards).</summary>
    public float Cape;

    /// <summary>Sword at the ready: blade raised forward, free hand relaxed.</summary>
    public static HeroPose SwordReady => new()
    {
        Lean = 4f, ArmF = 22f, ForeF = 52f, Wrist = -16f, ArmB = -12f, ForeB = 28f, Cape = 4f,
    };
}
