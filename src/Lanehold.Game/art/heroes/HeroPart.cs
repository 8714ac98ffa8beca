namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// One body part of a hero rig: the bone it hangs on, its sprite and where the sprite's centre sits
/// on the bone (world units). Far parts (the limbs on the far side) are drawn darker.
/// </summary>
public readonly record struct HeroPart(string Slot, string Bone, PartKind Kind, string Sprite, float W, float H, float X, float Y, bool Far)
{
    public int WidthPx => (int)MathF.Round(W * 100f);
    public int HeightPx => (int)MathF.Round(H * 100f);
}
