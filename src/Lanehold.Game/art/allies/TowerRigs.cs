/*
 * Builds the skeletons of three towers and registers each builder in SkeletonLibrary under the
 * path its SkeletonData also carries. Each builder sets bones on the root, hangs sprites on them
 * by name, in drawing order, and adds one animation called Anim.
 */
using Lanehold.Engine;
using S = Lanehold.Game.Art.Allies.TowerSprites;

namespace Lanehold.Game.Art.Allies;

/// <summary>
/// Tower rigs, standing on their foot, each with one looping "animation": the Grenade Tower's flag
/// waves and its launcher sways; the Flame Tower's brazier flickers; the dark crystal floats and pulses.
/// </summary>
public sealed class TowerRigs
{
    public const string Anim = "animation";

    public void Register()
    {
        SkeletonLibrary.Register("Tower/Tower1", Grenade);
        SkeletonLibrary.Register("Tower/Tower2", Flame);
        SkeletonLibrary.Register("Tower/Tower3", Spire);
    }

    private static SkeletonData Grenade()
    {
        var d = new SkeletonData("Tower/Tower1");
        // The body bone stands at half of Base1's height of 2.3, so the centred sprite has its
        // foot at 0. The other towers do the same with 1.1 and 1.3.
        d.Bone("body", "root", 0f, 1.15f).Bone("top", "root", 0f, 2.3f).Bone("flag", "root", -0.5f, 2.45f);
        // The flag is 0.6 wide and shifted right by 0.27, so it turns about its pole side, not its
        // middle.
        d.Part("flag", "flag", S.Flag, 0.27f, 0.2f).Part("body", "body", S.Base1).Part("top", "top", S.Top1, 0.05f, 0.1f);
        // The first and last keys are equal, so the loop restarts without a jump.
        d.Animation(Anim, 1.6f)
            .Rotate("flag", (0f, 0f), (0.4f, 7f), (0.8f, 0f), (1.2f, -6f), (1.6f, 0f))
            .Scale("flag", (0f, 1f, 1f), (0.4f, 0.92f, 1f), (0.8f, 1f, 1f), (1.2f, 0.95f, 1f), (1.6f, 1f, 1f))
            .Rotate("top", (0f, 0f), (0.8f, 2f), (1.6f, 0f));
        return d;
    }

    private static SkeletonData Flame()
    {
        var d = new SkeletonData("Tower/Tower2");
        d.Bone("body", "root", 0f, 1.1f).Bone("top", "root", 0f, 2.25f).Bone("fire", "root", 0f, 2.75f);
        d.Part("body", "body", S.Base2).Part("top", "top", S.Top2).Part("fire", "fire", AllyEffectSprites.Flame, 0f, 0f, 0f, 0.7f, 0.7f);
        // A tall, narrow shape (0.9 by 1.15) alternates with a squat one (1.08 by 0.95) to make
        // the flicker.
        d.Animation(Anim, 0.6f)
            .Pose("fire", KeyCurve.Smooth, (0f, 0f, 0f, 0f, 1f, 1f), (0.15f, 0.02f, 0.05f, 8f, 0.9f, 1.15f),
                (0.3f, 0f, 0.02f, 0f, 1.08f, 0.95f), (0.45f, -0.02f, 0.06f, -8f, 0.92f, 1.12f), (0.6f, 0f, 0f, 0f, 1f, 1f));
        return d;
    }

    private static SkeletonData Spire()
    {
        var d = new SkeletonData("Tower/Tower3");
        d.Bone("body", "root", 0f, 1.3f).Bone("crystal", "root", 0f, 2.95f);
        d.Part("body", "body", S.Base3).Part("crystal", "crystal", S.Crystal);
        d.Animation(Anim, 2f)
            .Pose("crystal", KeyCurve.Smooth, (0f, 0f, 0f, 0f, 1f, 1f), (1f, 0f, 0.14f, 0f, 1.08f, 1.08f), (2f, 0f, 0f, 0f, 1f, 1f))
            .Tint("crystal", (0f, Color.White), (1f, new Color(1f, 0.8f, 1f)), (2f, Color.White));
        return d;
    }
}
