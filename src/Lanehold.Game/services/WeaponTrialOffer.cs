using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Services;

/// <summary>
/// The content of the battle's weapon-trial panel: each time the panel is shown it draws one of eight
/// stronger weapons, shows its icon and writes the offer into the game state.
/// </summary>
public sealed class WeaponTrialOffer : Component
{
    public SpriteRenderer? Icon;
    private static readonly string[] OfferIcons =
    {
        "drop_icon_sword3", "drop_icon_sword4", "drop_icon_sword5", "drop_icon_sword6",
        "drop_icon_gun3", "drop_icon_gun4", "drop_icon_gun5", "drop_icon_gun6",
    };
    private int _offer;

    public int Offer => _offer;
    public static IReadOnlyList<string> IconNames => OfferIcons;

    public override void OnEnable()
    {
        _offer = Rand.Range(0, 8);
        if (Icon != null) Icon.Sprite = OfferIcons[_offer];
        if (_offer < 4)
        {
            Progress.PendingGiftKind = 2;
            BattleState.TrialSwordId = _offer + 2;
        }
        else
        {
            Progress.PendingGiftKind = 3;
            BattleState.TrialGunId = _offer - 2;
        }
    }
}
