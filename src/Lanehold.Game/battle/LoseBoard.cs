using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Battle;

/// <summary>The loss board: back to the map, the same stage again, or the shop.</summary>
public sealed class LoseBoard : Component
{
    public int Stage;

    public void OnclickBack()
    {
        AudioController.Instance?.SoundButtonClick();
        SceneFlow.Go("SelectMap");
    }

    public void OnclickReplay()
    {
        AudioController.Instance?.SoundButtonClick();
        BattleState.SelectedStage = Stage;
        SceneFlow.Go("GamePlay");
    }

    public void OnclickMenu()
    {
        AudioController.Instance?.SoundButtonClick();
        SceneFlow.Go("Shop");
    }
}
