using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>A bone added for extras, so animations can wave a tail or a cape.</summary>
public sealed record ExtraBone(string Name, string Parent, float X, float Y, float Rot = 0f);
