namespace Lanehold.Game;

/// <summary>What a painted body part is; each hero's painter draws every kind in its own style.</summary>
public enum PartKind { HairBack, Cape, UpperArm, ForeArm, Hand, Thigh, Shin, Foot, Torso, Tasset, Head, Pauldron }

/// <summary>
/// One body part of a hero rig: the bone it hangs on, its sprite and where the sprite's centre sits
/// on the bone (world units). Far parts (the limbs on the far side) are drawn darker.
/// </summary>
public readonly record struct HeroPart(string Slot, string Bone, PartKind Kind, string Sprite, float W, float H, float X, float Y, bool Far)
{
    public int WidthPx => (int)MathF.Round(W * 100f);
    public int HeightPx => (int)MathF.Round(H * 100f);
}
