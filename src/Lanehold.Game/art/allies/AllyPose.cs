namespace Lanehold.Game.Art.Allies;

/// <summary>
/// A key pose of a unit rig: the body's offset (x, y added to the hip), the whole figure's tilt about the
/// feet (<see cref="fall"/>) and each bone's rotation in degrees added to its set-up pose. Limbs hang
/// down in the set-up pose, so a positive angle swings them forward (to the right).
/// </summary>
public readonly record struct AllyPose(
    float t, float x = 0f, float y = 0f, float torso = 0f, float head = 0f,
    float armB = 0f, float foreB = 0f, float armF = 0f, float foreF = 0f,
    float thighB = 0f, float shinB = 0f, float thighF = 0f, float shinF = 0f,
    float gun = 0f, float fall = 0f)
{
    /// <summary>The same pose at another time.</summary>
    public AllyPose At(float t) => this with { t = t };

    /// <summary>Adds an aim tilt: the gun and both arms rise together.</summary>
    public AllyPose Aimed(float deg) => this with
    {
        gun = gun + deg, armB = armB + deg, armF = armF + deg, torso = torso + deg * 0.15f, head = head + deg * 0.3f,
    };

    /// <summary>Copies the arms (and gun) of another pose over this one: legs keep walking while the hands hold a weapon.</summary>
    public AllyPose ArmsFrom(AllyPose o) => this with { armB = o.armB, foreB = o.foreB, armF = o.armF, foreF = o.foreF, gun = o.gun };
}
