namespace Lanehold.Engine;

/// <summary>
/// The random source for looks only (sparks, flashes, pitch, where a number floats): drawing from it never
/// moves the battle's own source, so what is seen and heard cannot change what happens.
/// </summary>
public static class VisualRand
{
    private static Random _random = new(7);

    // mixed, so the looks do not run in step with the battle when both start from one seed
    public static void Reseed(int seed) => _random = new Random(seed ^ 0x2545F491);

    /// <summary>A real number from min to max.</summary>
    public static float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>A whole number from min to max − 1.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);
}
