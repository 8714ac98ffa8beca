namespace Lanehold.Game.Battle.Hero;

/// <summary>What a hero does at one sword or skill event: a sound, effects placed around it, a routine.</summary>
internal sealed record SwordMove(string? Sound, HeroRoutine Routine, params EffectPlacement[] Effects)
{
    public SwordMove(string? sound, params EffectPlacement[] effects) : this(sound, HeroRoutine.None, effects) { }
}
