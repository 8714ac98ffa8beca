using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Lanehold.Engine;

/// <summary>
/// A scene's pages on their way to its sheets, one at a time: those already in memory first, then the rest
/// read on workers and handed over as each is ready. Reading stays at most a few pages ahead of the caller,
/// so only a few pages wait in memory at once; a page handed over is referenced here no longer.
/// </summary>
public static class PageArrivals
{
    public static IEnumerable<AtlasPage> Of(Queue<AtlasPage> ready, IReadOnlyList<int> toRead, Func<int, AtlasPage> read, int ahead)
    {
        if (toRead.Count == 0)
        {
            while (ready.Count > 0) yield return ready.Dequeue();
            yield break;
        }
        using var stop = new CancellationTokenSource();
        using var room = new SemaphoreSlim(ahead);
        using var arrived = new BlockingCollection<AtlasPage>();
        var reading = Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(toRead, new ParallelOptions { MaxDegreeOfParallelism = ahead, CancellationToken = stop.Token }, i =>
                {
                    room.Wait(stop.Token);
                    arrived.Add(read(i), stop.Token);
                });
            }
            finally { arrived.CompleteAdding(); }
        });
        try
        {
            while (ready.Count > 0) yield return ready.Dequeue();
            foreach (var page in arrived.GetConsumingEnumerable())
            {
                yield return page;
                room.Release();
            }
            // a page that could not be read fails the whole, with the reader's own error
            try { reading.Wait(); }
            catch (AggregateException e) when (e.Flatten().InnerExceptions.Count == 1)
            {
                ExceptionDispatchInfo.Throw(e.Flatten().InnerExceptions[0]);
            }
        }
        finally
        {
            if (!reading.IsCompleted)
            {
                stop.Cancel();
                try { reading.Wait(); } catch (AggregateException) { }
            }
        }
    }
}
