using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Battle;

/// <summary>The loss board: back to the map, the same stage again, or the shop.</summary>
public sealed class SystemLose : Component
{
    public int CrrStage;

    public void OnclickBack()
    {
        AudioController.Instance?.SoundbuttonAll();
        SceneFlow.Go("SelectMap");
    }

    public void OnclickReplay()
    {
        AudioController.Instance?.SoundbuttonAll();
        GameManager.stage = CrrStage;
        SceneFlow.Go("GamePlay");
    }

    public void OnclickMenu()
    {
        AudioController.Instance?.SoundbuttonAll();
        SceneFlow.Go("Shop");
    }
}
