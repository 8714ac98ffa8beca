namespace Lanehold.Engine;

/// <summary>
/// The one seeded random source of the game, so that a battle can be replayed.
/// Range(int, int) excludes its maximum; Range(float, float) includes both ends.
/// </summary>
public static class Rand
{
    private static Random _random = new(1);
    public static int Seed { get; private set; } = 1;

    public static void Reseed(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    /// <summary>A whole number from min to max − 1.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    /// <summary>A real number from min to max.</summary>
    public static float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    public static float Value => (float)_random.NextDouble();
}
