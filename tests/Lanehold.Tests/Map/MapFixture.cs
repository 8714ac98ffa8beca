using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Map;

namespace Lanehold.Tests.Map;

/// <summary>
/// The board fixture for the scenes between battles: the shop and the battle are stand-in scenes, so a test
/// sees which scene a control asked for without building it.
/// </summary>
public abstract class MapFixture : BoardTest
{
    protected MapFixture()
    {
        World.Scenes.Register("Shop", () => new GameObject("shop stand-in"));
        World.Scenes.Register("GamePlay", () => new GameObject("battle stand-in"));
    }

    protected void Load(string scene, int frames = 4)
    {
        World.Scenes.LoadNow(World, scene);
        Step(frames);
    }

    protected SquadBoardController? Board() => World.FindComponents<SquadBoardController>().SingleOrDefault(c => c.IsAlive());
}
