namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// One body part of a hero rig: the bone it hangs on, its sprite and where the sprite's centre sits
/// on the bone (world units). Far parts (the limbs on the far side) are drawn darker.
/// </summary>
public readonly record struct HeroPart(string slot, string bone, PartKind kind, string sprite, float w, float h, float x, float y, bool far)
{
    public int WidthPx => (int)MathF.Round(w * 100f);
    public int HeightPx => (int)MathF.Round(h * 100f);
}
