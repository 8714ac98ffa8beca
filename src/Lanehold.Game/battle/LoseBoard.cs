using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Battle;

/// <summary>The loss board: what was lost, then back to the map, the same stage again, or the shop.</summary>
public sealed class LoseBoard : Component
{
    public int Stage;
    public TextMesh? Message;

    /// <summary>Says what was lost: the hero, or the base.</summary>
    public void ShowCause(LossCause cause)
    {
        if (Message == null) return;
        bool vi = Platform.IsVietnamese;
        Message.Text = cause switch
        {
            LossCause.HeroFell => vi ? "Anh hùng đã gục ngã... thử lại nhé!" : "Your hero fell... try again!",
            LossCause.BaseFell => vi ? "Căn cứ đã bị phá... thử lại nhé!" : "Your base fell... try again!",
            _ => Message.Text,
        };
    }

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
