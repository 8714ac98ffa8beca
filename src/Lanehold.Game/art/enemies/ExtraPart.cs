using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>A part beyond the standard body (tail, cape, horns, shield, wings): its bone, place and painter.</summary>
public sealed record ExtraPart(string name, string bone, float x, float y, float rot, float w, float h,
    Action<Canvas> paint, ExtraLayer layer);
