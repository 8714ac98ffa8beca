/*
 * Turns a tween's time fraction into the fraction of the change to show. Apply clamps its input
 * and picks a formula, and both bounce curves go through Bounce. Results can leave 0..1: the back
 * and elastic curves overshoot.
 */
namespace Lanehold.Engine;

public static class Easing
{
    public static float Apply(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        // C1 sets the overshoot and C3 = C1 + 1 keeps the ends exact: OutBack gives 1 - C3 + C1 =
        // 0 at t = 0, and about 1.088 at t = 0.5.
        const float C1 = 1.70158f, C3 = C1 + 1f;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InBack => C3 * t * t * t - C1 * t * t,
            Ease.OutBack => 1f + C3 * MathF.Pow(t - 1f, 3f) + C1 * MathF.Pow(t - 1f, 2f),
            Ease.OutBounce => Bounce(t),
            Ease.InBounce => 1f - Bounce(1f - t),
            Ease.OutElastic => t is 0f or 1f ? t : MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f,
            _ => t,
        };
    }

    /// <summary>
    /// Four parabolas that meet where they join; t = 0.5 falls in the second, shifts to about
    /// -0.045 and gives 0.0156 + 0.75 = 0.766.
    /// </summary>
    private static float Bounce(float t)
    {
        const float N1 = 7.5625f, D1 = 2.75f;
        if (t < 1f / D1) return N1 * t * t;
        if (t < 2f / D1) { t -= 1.5f / D1; return N1 * t * t + 0.75f; }
        if (t < 2.5f / D1) { t -= 2.25f / D1; return N1 * t * t + 0.9375f; }
        t -= 2.625f / D1;
        return N1 * t * t + 0.984375f;
    }
}
