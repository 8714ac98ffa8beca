/*
 * Turns a HeroLook's measurements into the sprites that make up its body, sized and placed in
 * world units. HeroRig adds the parts from Behind, then the weapon, then those from Over, so list
 * order is drawing order. HeroSprites calls Sprites to learn which images to paint and at what
 * size.
 */
using B = Lanehold.Game.Art.Heroes.HeroBones;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// The body parts of a hero in drawing order, split around the weapon: parts drawn behind it and
/// parts drawn over it (the near arm grips the weapon from in front).
/// </summary>
public static class HeroParts
{
    public static IReadOnlyList<HeroPart> Behind(HeroLook k)
    {
        float limb = k.LimbWidth;
        // A limb sprite is its bone length plus its own width, leaving half a width past the joint
        // at either end. For hero 0 the upper arm is 0.1615 wide and 0.28 + 0.1615 = 0.4415 high,
        // so 16 by 44 pixels with joints at y 8 and 36.
        float arm = limb * 0.95f, fore = limb * 0.85f, thigh = limb * 1.25f, shin = limb * 1.1f;
        var list = new List<HeroPart>();
        if (k.Index == 1) list.Add(Part("hairBack", B.Head, PartKind.HairBack, k, 0.34f, 0.78f, -0.13f, -0.06f, false));
        float capeLen = k.TorsoLength + 0.46f;
        list.Add(Part("cape", B.Cape, PartKind.Cape, k, k.BodyWidth * 0.8f, capeLen, -0.06f, -capeLen * 0.5f + 0.04f, false));
        list.Add(Part("armB", B.ArmB, PartKind.UpperArm, k, arm, k.UpperArm + arm, 0, -k.UpperArm * 0.5f, true));
        list.Add(Part("foreB", B.ForeB, PartKind.ForeArm, k, fore, k.ForeArm + fore, 0, -k.ForeArm * 0.5f, true));
        list.Add(Part("handB", B.HandB, PartKind.Hand, k, 0.14f, 0.14f, 0, 0, true));
        list.Add(Part("thighB", B.ThighB, PartKind.Thigh, k, thigh, k.Thigh + thigh, 0, -k.Thigh * 0.5f, true));
        list.Add(Part("shinB", B.ShinB, PartKind.Shin, k, shin, k.Shin + shin, 0, -k.Shin * 0.5f, true));
        // Half the 0.18 height less AnkleHeight puts the sprite's bottom edge at ground level: for
        // hero 0 the centre is 0.03 above the ankle and the edge 0.06 below it.
        list.Add(Part("footB", B.FootB, PartKind.Foot, k, 0.3f, 0.18f, 0.05f, 0.09f - k.AnkleHeight, true));
        list.Add(Part("thighF", B.ThighF, PartKind.Thigh, k, thigh, k.Thigh + thigh, 0, -k.Thigh * 0.5f, false));
        list.Add(Part("shinF", B.ShinF, PartKind.Shin, k, shin, k.Shin + shin, 0, -k.Shin * 0.5f, false));
        list.Add(Part("footF", B.FootF, PartKind.Foot, k, 0.3f, 0.18f, 0.05f, 0.09f - k.AnkleHeight, false));
        float torsoH = k.TorsoLength + 0.14f;
        list.Add(Part("torso", B.Torso, PartKind.Torso, k, k.BodyWidth + 0.08f, torsoH, 0, torsoH * 0.5f - 0.08f, false));
        list.Add(Part("tasset", B.Hip, PartKind.Tasset, k, k.BodyWidth + 0.1f, 0.3f, 0.02f, -0.07f, false));
        // HeadTop counts in full towards the height and by half towards the centre, so the extra
        // room goes above and the bottom edge stays put.
        list.Add(Part("head", B.Head, PartKind.Head, k, k.HeadSize + 0.06f, k.HeadSize + 0.14f + k.HeadTop, 0.02f, k.HeadSize * 0.44f + k.HeadTop * 0.5f, false));
        return list;
    }

    public static IReadOnlyList<HeroPart> Over(HeroLook k)
    {
        float limb = k.LimbWidth;
        // These factors must stay equal to those in Behind: near and far arms share one sprite,
        // and Sprites keeps the size of the first it meets, the far one.
        float arm = limb * 0.95f, fore = limb * 0.85f;
        return new[]
        {
            Part("armF", B.ArmF, PartKind.UpperArm, k, arm, k.UpperArm + arm, 0, -k.UpperArm * 0.5f, false),
            Part("foreF", B.ForeF, PartKind.ForeArm, k, fore, k.ForeArm + fore, 0, -k.ForeArm * 0.5f, false),
            Part("handF", B.HandF, PartKind.Hand, k, 0.14f, 0.14f, 0, 0, false),
            Part("pauldron", B.ArmF, PartKind.Pauldron, k, arm + k.PauldronSpread, 0.24f + (k.PauldronSpread - 0.16f) * 0.6f, 0, -0.03f, false),
        };
    }

    /// <summary>Every distinct sprite a hero's parts use (far parts share the near ones' sprites).</summary>
    public static IEnumerable<HeroPart> Sprites(HeroLook k) =>
        Behind(k).Concat(Over(k)).GroupBy(p => p.Sprite).Select(g => g.First());

    /// <summary>
    /// The sprite name comes from the kind, not the slot, so armB and armF of hero 0 both use
    /// h1_upperarm.
    /// </summary>
    private static HeroPart Part(string slot, string bone, PartKind kind, HeroLook k, float w, float h, float x, float y, bool far) =>
        new(slot, bone, kind, k.Sprite(kind.ToString().ToLowerInvariant()), w, h, x, y, far);
}
