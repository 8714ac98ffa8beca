namespace Lanehold.Game.Battle;

/// <summary>What lost a battle, for the loss board to say.</summary>
public enum LossCause
{
    Unknown,
    HeroFell,
    BaseFell,
}
