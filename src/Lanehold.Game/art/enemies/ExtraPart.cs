using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>A part beyond the standard body (tail, cape, horns, shield, wings): its bone, place and painter.</summary>
public sealed record ExtraPart(string Name, string Bone, float X, float Y, float Rot, float W, float H,
    Action<Canvas> Paint, ExtraLayer Layer);
