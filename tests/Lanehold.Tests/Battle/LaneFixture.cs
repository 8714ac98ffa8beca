using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

/// <summary>
/// A fresh world and game state per test, strict about animation names; the enemy and the unit tests build on it.
/// </summary>
public abstract class LaneFixture : IDisposable
{
    protected readonly World World;

    protected LaneFixture(int seed)
    {
        GameManager.ResetToDefaults();
        World = GameSetup.NewWorld(seed);
        SkeletonAnimation.Strict = true;
    }

    public void Dispose()
    {
        SkeletonAnimation.Strict = false;
        GameManager.ResetToDefaults();
        GC.SuppressFinalize(this);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.Step();
    }

    protected void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * 60f));

    /// <summary>Steps until the condition holds (at most <paramref name="maxFrames"/>); false if it never did.</summary>
    protected bool StepUntil(Func<bool> done, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (done()) return true;
            World.Step();
        }
        return done();
    }
}
