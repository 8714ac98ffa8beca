namespace Lanehold.Game.Battle.Hero;

/// <summary>One row of the sword event table: an event, the animation it must come from (null: any), per hero.</summary>
internal sealed record SwordEventRow(string Evt, string? Anim, SwordMove?[] ByHero);
