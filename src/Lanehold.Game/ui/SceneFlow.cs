using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Ui;

/// <summary>
/// Scene changes asked for by the boards. A scene that is not registered leads to the next battle instead,
/// so a board never strands the player.
/// </summary>
public static class SceneFlow
{
    public static string Go(string scene)
    {
        var scenes = World.Current!.Scenes;
        var target = scenes.Has(scene) ? scene : "GamePlay";
        if (target == "GamePlay" && BattleState.SelectedStage >= Progress.StageCount) BattleState.SelectedStage = Progress.StageCount - 1;
        scenes.Load(target);
        return target;
    }
}
