namespace Lanehold.Game.State;

/// <summary>
/// The comfort choices as the drawing code needs them: every flash and shake reads its strength here,
/// so one switch on the options board reaches them all.
/// </summary>
public static class Accessibility
{
    /// <summary>The most a white hit flash or a full-screen flash may show (alpha factor).</summary>
    public const float ReducedFlash = 0.5f;

    /// <summary>Multiply a flash's strength by this: 1, or at most half with "reduce flashes" on.</summary>
    public static float FlashStrength => GameSettings.Current.ReduceFlashes ? ReducedFlash : 1f;

    /// <summary>Multiply a camera shake's strength by this (0..1).</summary>
    public static float ShakeScale => Math.Clamp(GameSettings.Current.ScreenShake, 0, 100) / 100f;

    /// <summary>True when friends' and foes' health bars carry their own shapes as well as colours.</summary>
    public static bool ShapedHealthBars => GameSettings.Current.ShapedHealthBars;
}
