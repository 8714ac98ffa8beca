namespace Lanehold.Desktop;

/// <summary>
/// glibc's heap settings for the game, set once at the very start on Linux. A setting the player already
/// gave (through its MALLOC_…_ variable or GLIBC_TUNABLES) is left as given; elsewhere nothing is done.
/// </summary>
public static class CHeapTuning
{
    private readonly record struct Setting(int Option, int Value, string Variable, string Tunable);

    private static readonly Setting[] Settings =
    [
        // Blocks of 128 KiB and more (textures, the GL driver's buffers, its threads' scratch) each get a mapping
        // of their own that goes back to the system the moment they are freed. Left to itself glibc raises this
        // threshold after the first large free, and from then on such blocks come from the heap, where a freed
        // one stays resident for good (about 10 MB in a battle).
        new(-3 /* M_MMAP_THRESHOLD */, 128 * 1024, "MALLOC_MMAP_THRESHOLD_", "glibc.malloc.mmap_threshold"),
        // With the threshold fixed, the top of the heap would be given back past 128 KiB free: the driver's
        // per-frame allocations would then move the heap's end up and down every frame. Past 4 MiB it is
        // given back; the trim after each scene change hands back the rest.
        new(-1 /* M_TRIM_THRESHOLD */, 4 * 1024 * 1024, "MALLOC_TRIM_THRESHOLD_", "glibc.malloc.trim_threshold"),
    ];

    /// <summary>Sets each one the player has not set; nothing off Linux or with another C library.</summary>
    public static void Apply()
    {
        if (!Libc.Usable) return;
        var tunables = Environment.GetEnvironmentVariable("GLIBC_TUNABLES") ?? "";
        foreach (var s in Settings)
        {
            if (Environment.GetEnvironmentVariable(s.Variable) != null || tunables.Contains(s.Tunable, StringComparison.Ordinal)) continue;
            Libc.Try(() => Libc.MallocOption(s.Option, s.Value), 0);
        }
    }
}
