/*
 * Counts delayed calls and coroutine passes for timing tests; both endless routines count before
 * they wait, so the first pass needs no time to elapse.
 */
using System.Collections;
using Lanehold.Engine;

namespace Lanehold.Tests.Engine;

public sealed class Ticker : Component
{
    public int Calls;
    public int StepCount;
    public void Tick() => Calls++;

    public IEnumerator Steps(float wait)
    {
        while (true)
        {
            StepCount++;
            yield return new WaitForSeconds(wait);
        }
    }

    public IEnumerator RealSteps(float wait)
    {
        while (true)
        {
            StepCount++;
            yield return new WaitForSecondsRealtime(wait);
        }
    }
}
