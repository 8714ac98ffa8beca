namespace Lanehold.Game.Art.Allies;

/// <summary>
/// A key pose of a unit rig: the body's offset (x, y added to the hip), the whole figure's tilt about the
/// feet (<see cref="Fall"/>) and each bone's rotation in degrees added to its set-up pose. Limbs hang
/// down in the set-up pose, so a positive angle swings them forward (to the right).
/// </summary>
public readonly record struct AllyPose(
    float T, float X = 0f, float Y = 0f, float Torso = 0f, float Head = 0f,
    float ArmB = 0f, float ForeB = 0f, float ArmF = 0f, float ForeF = 0f,
    float ThighB = 0f, float ShinB = 0f, float ThighF = 0f, float ShinF = 0f,
    float Gun = 0f, float Fall = 0f)
{
    /// <summary>The same pose at another time.</summary>
    public AllyPose At(float t) => this with { T = t };

    /// <summary>Adds an aim tilt: the gun and both arms rise together.</summary>
    public AllyPose Aimed(float deg) => this with
    {
        Gun = Gun + deg, ArmB = ArmB + deg, ArmF = ArmF + deg, Torso = Torso + deg * 0.15f, Head = Head + deg * 0.3f,
    };

    /// <summary>Copies the arms (and gun) of another pose over this one: legs keep walking while the hands hold a weapon.</summary>
    public AllyPose ArmsFrom(AllyPose o) => this with { ArmB = o.ArmB, ForeB = o.ForeB, ArmF = o.ArmF, ForeF = o.ForeF, Gun = o.Gun };
}
