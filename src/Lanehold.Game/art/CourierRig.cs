using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>
/// The courier: a small winged messenger carrying a gift crate on a rope. "stand" hovers with the crate,
/// "drop" lets the crate fall (its event is the moment the offer opens), "stand1" flies on empty-handed.
/// </summary>
public sealed class CourierRig
{
    public const string Path = "UIGamePlay/Baby";

    public void Register() => SkeletonLibrary.Register(Path, Build);

    public static SkeletonData Build()
    {
        var d = new SkeletonData(Path)
            .Bone("body", "root", 0f, 0f)
            .Bone("wingBack", "body", -0.08f, 0.16f)
            .Bone("wingFront", "body", 0.02f, 0.14f)
            .Bone("crate", "body", 0f, -0.3f)
            .Part("wingBack", "wingBack", "baby_wing", 0f, 0.14f, 20f, color: Color.Hex(0xc9d6e6))
            .Part("rope", "crate", "baby_rope", 0f, -0.02f)
            .Part("crate", "crate", "baby_crate", 0f, -0.32f)
            .Part("body", "body", "baby_body", 0f, 0f)
            .Part("wingFront", "wingFront", "baby_wing", 0f, 0.14f, -10f);

        Hover(d.Animation("stand", 0.6f), 0.07f);

        var drop = d.Animation("drop", 0.9f);
        Hover(drop, 0.04f);
        drop.Move("crate", KeyCurve.EaseIn, (0f, 0f, 0f), (0.2f, 0f, 0.05f), (0.8f, 0f, -1.6f));
        drop.Rotate("crate", (0f, 0f), (0.8f, 25f));
        drop.Alpha("rope", (0f, 1f), (0.2f, 1f), (0.25f, 0f));
        drop.Alpha("crate", (0f, 1f), (0.5f, 1f), (0.8f, 0f), (0.9f, 0f));
        drop.Event("drop", 0.8f);

        var away = d.Animation("stand1", 0.5f);
        Hover(away, 0.09f);
        away.Alpha("rope", (0f, 0f));
        away.Alpha("crate", (0f, 0f));
        away.Rotate("body", (0f, -6f), (0.25f, -3f), (0.5f, -6f));
        return d;
    }

    /// <summary>Bobbing and flapping shared by the three animations.</summary>
    private static void Hover(SkeletonAnimationClip a, float bob)
    {
        float t = a.Duration;
        a.Move("body", (0f, 0f, 0f), (t * 0.5f, 0f, bob), (t, 0f, 0f));
        a.Rotate("wingFront", (0f, 0f), (t * 0.25f, -35f), (t * 0.5f, 0f), (t * 0.75f, -35f), (t, 0f));
        a.Rotate("wingBack", (0f, 0f), (t * 0.25f, 30f), (t * 0.5f, 0f), (t * 0.75f, 30f), (t, 0f));
        a.Rotate("crate", (0f, 4f), (t * 0.5f, -4f), (t, 4f));
    }
}
