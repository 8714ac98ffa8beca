using Lanehold.Engine;

namespace Lanehold.Game.Battle.Allies;

/// <summary>
/// One of the four unit-card places of the battle HUD and the parts a card needs: the touch collider
/// (disabled until a unit is in the slot), the text group with the count and limit texts, and the
/// cooldown overlay with its clipped sprite. The card's own logic takes its parts from here; its tap
/// handler goes on the slot's <see cref="Button"/> (the tutorial's last step presses it too).
/// </summary>
public sealed class CardSlot : Component
{
    public int TypeOfCard;
    public BoxCollider2D? Touch;
    public GameObject? TextGroup;
    public GameObject? CooldownOverlay;
    public SpriteRenderer? CooldownClip;
    public TextMesh? TextMeshMax;
    public TextMesh? TextMeshCount;

    /// <summary>Adds the card logic to a freshly built slot (set by the unit cards' own code).</summary>
    public static Action<CardSlot>? Bind;
}
