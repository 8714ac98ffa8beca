using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>A held weapon: sprite size in units, drawn pointing right; grip distance behind the sprite's centre;
/// angle relative to the hand (0 = across the forearm, pointing forward when the arm hangs).</summary>
public sealed record WeaponArt(float W, float H, float Grip, float Angle, Action<Canvas> Paint, bool BackHand = false);
