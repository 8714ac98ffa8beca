using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>A bone added for extras, so animations can wave a tail or a cape.</summary>
public sealed record ExtraBone(string name, string parent, float x, float y, float rot = 0f);
