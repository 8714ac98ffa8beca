using System.Collections;
using Lanehold.Engine;

namespace Lanehold.Tests.Engine;

/// <summary>A bare world with the game's layers, for runtime tests.</summary>
public abstract class EngineFixture
{
    protected readonly World world;

    protected EngineFixture()
    {
        world = Lanehold.Game.App.GameSetup.NewWorld(7);
    }

    protected void Run(int frames)
    {
        for (int i = 0; i < frames; i++) world.Step();
    }

    protected void RunSeconds(float seconds) => Run((int)MathF.Round(seconds * 60f));
}
