using System.Runtime;

namespace Lanehold.Desktop;

/// <summary>
/// Gives the start-up's memory back to the system once: the painting, the sound synthesis and the cache
/// reads leave a large heap behind that the collector would otherwise keep for the whole run.
/// </summary>
public static class MemoryCompaction
{
    public static void Now()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Compacts once every piece of start-up work has finished (on a worker, so nothing waits for it).</summary>
    public static Task After(params Task[] work) =>
        Task.WhenAll(work).ContinueWith(_ => Now(), TaskScheduler.Default);
}
