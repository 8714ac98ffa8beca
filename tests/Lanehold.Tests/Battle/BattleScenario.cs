using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

/// <summary>
/// One battle as a test sees it: a fresh world and game state, the "GamePlay" scene loaded for a stage
/// (optionally with the bot playing), frames stepped, and the outcome read back.
/// </summary>
public sealed class BattleScenario : IDisposable
{
    public readonly World World;
    public readonly UIGamePlay Ui;
    public readonly Player Hero;
    public readonly InstanceEnemy Spawner;
    public readonly FollowPlayer Camera;
    public int Frames { get; private set; }

    /// <param name="prepare">Changes to the game state before the scene is built (levels, items, tutorial…).</param>
    public BattleScenario(int stage, bool autoplay = false, int seed = 1, Action? prepare = null, bool tutorialDone = true)
    {
        Catalogue.Restore();
        GameManager.ResetToDefaults();
        // a battle test means the battle itself, not the first-run tour, unless asked
        if (tutorialDone) GameManager.Tutorial = 5;
        GameManager.stage = stage;
        prepare?.Invoke();
        GameOptions.AutoPlay = autoplay;
        World = GameSetup.NewWorld(seed);
        World.Scenes.LoadNow(World, GamePlayScene.Name);
        Ui = World.FindComponents<UIGamePlay>().Single();
        Hero = World.FindComponents<Player>().Single();
        Spawner = World.FindComponents<InstanceEnemy>().Single();
        Camera = World.FindComponents<FollowPlayer>().Single();
    }

    public bool Over => Ui.checkWin || Ui.checkLose;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step();
            Frames++;
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * 60f));

    /// <summary>Steps until the battle is decided or the frames run out; true when it was decided.</summary>
    public bool RunUntilOver(int maxFrames)
    {
        while (!Over && Frames < maxFrames) Step();
        return Over;
    }

    public IEnumerable<GameObject> Live(string name) => World.Objects.Where(o => o.IsAlive() && o.name == name);

    public void Dispose()
    {
        GameOptions.AutoPlay = false;
        SkeletonAnimation.Strict = false;
        GameManager.ResetToDefaults();
    }
}
