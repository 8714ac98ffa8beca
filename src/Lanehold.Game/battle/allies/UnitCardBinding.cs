namespace Lanehold.Game.Battle.Allies;

/// <summary>Hooks the unit cards onto the battle HUD's card places when the game starts.</summary>
public sealed class UnitCardBinding
{
    public void Register() => CardSlot.Bind = slot => UnitCard.Attach(slot);
}
