/*
 * Defines a jointed figure and its two clips for the skeleton runtime. Register passes the library
 * the path and the Build method; Build then makes the bones, hangs pictures on them and keys the
 * clips. The pictures are the "Gallery/fig..." sprites and "Gallery/spark" that GallerySprites
 * registers, so the names must agree.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>
/// The gallery's demo figure: "walk" (events "step" on each footfall) and "attack" (wind-up,
/// strike with the event "hit" and a spark, recovery), so the runtime's events can be watched.
/// </summary>
public sealed class GalleryRig
{
    public const string Path = "Gallery/Figure";

    public void Register() => SkeletonLibrary.Register(Path, Build);

    private static SkeletonData Build()
    {
        // Tint for the left arm and leg, which use the same limb picture as the right ones and
        // would otherwise look identical.
        var back = Color.Hex(0xb8c4dd);
        var d = new SkeletonData(Path)
            .Bone("hip", "root", 0f, 0.62f)
            .Bone("torso", "hip", 0f, 0f)
            .Bone("head", "torso", 0f, 0.78f)
            .Bone("armL", "torso", -0.1f, 0.66f)
            .Bone("armR", "torso", 0.1f, 0.66f)
            .Bone("sword", "armR", 0f, -0.52f, -60f)
            .Bone("legL", "hip", -0.1f, 0f)
            .Bone("legR", "hip", 0.1f, 0f)
            .Part("armL", "armL", "Gallery/figLimb", 0f, -0.27f, color: back)
            .Part("legL", "legL", "Gallery/figLimb", 0f, -0.29f, color: back)
            .Part("body", "torso", "Gallery/figBody", 0f, 0.38f)
            .Part("head", "head", "Gallery/figHead", 0f, 0.3f)
            .Part("legR", "legR", "Gallery/figLimb", 0f, -0.29f)
            .Part("sword", "sword", "Gallery/figSword", 0f, 0.49f)
            .Part("armR", "armR", "Gallery/figLimb", 0f, -0.27f)
            .Part("spark", "sword", "Gallery/spark", 0f, 1.05f);

        // Every moving track ends on its starting value, so the clip can repeat without a jump.
        // The hip is highest at 0.2 and 0.6, the times of the two step events. The spark is keyed
        // to zero here because it belongs to the figure in both clips.
        d.Animation("walk", 0.8f)
            .Rotate("legR", (0f, 25f), (0.4f, -25f), (0.8f, 25f))
            .Rotate("legL", (0f, -25f), (0.4f, 25f), (0.8f, -25f))
            .Rotate("armL", (0f, 20f), (0.4f, -20f), (0.8f, 20f))
            .Rotate("armR", (0f, -15f), (0.4f, 15f), (0.8f, -15f))
            .Move("hip", (0f, 0f, 0f), (0.2f, 0f, 0.05f), (0.4f, 0f, 0f), (0.6f, 0f, 0.05f), (0.8f, 0f, 0f))
            .Alpha("spark", (0f, 0f))
            .Event("step", 0.2f)
            .Event("step", 0.6f);

        // The arm swings from -140 to 70 between 0.3 and 0.42, and "hit" fires at the end of that
        // swing. The spark's fade-in, 0.4 to 0.44, straddles the event, so move these times
        // together. The sword has no track of its own and follows armR, its parent bone.
        d.Animation("attack", 0.8f)
            .Rotate("armR", (0f, 0f), (0.3f, -140f), (0.42f, 70f), (0.8f, 0f))
            .Rotate("torso", (0f, 0f), (0.3f, 8f), (0.42f, -12f), (0.8f, 0f))
            .Rotate("armL", (0f, 0f), (0.3f, 25f), (0.42f, -30f), (0.8f, 0f))
            .Rotate("legR", (0f, 0f), (0.42f, 18f), (0.8f, 0f))
            .Rotate("legL", (0f, 0f), (0.42f, -14f), (0.8f, 0f))
            .Alpha("spark", (0f, 0f), (0.4f, 0f), (0.44f, 1f), (0.62f, 0f))
            .Event("hit", 0.42f);
        return d;
    }
}
