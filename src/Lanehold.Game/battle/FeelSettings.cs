using Lanehold.Game.State;

namespace Lanehold.Game.Battle;

/// <summary>
/// How strongly the battle shakes and flashes, 0..1: the one place the feedback asks, so that the player's
/// accessibility choices reach every flash, spark and shake.
/// </summary>
public static class FeelSettings
{
    /// <summary>Scales camera shakes (0 keeps the camera still).</summary>
    public static float Shake => Accessibility.ShakeScale;

    /// <summary>Scales hit flashes and the sparks of a death (a reduced setting keeps a faint flash).</summary>
    public static float Flash => Accessibility.FlashStrength;
}
