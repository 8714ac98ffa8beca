using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using Lanehold.Game.Ui.Options;

namespace Lanehold.Game.Map;

/// <summary>The start menu: its music, the start button that leads through the loading bar to the shop, the options and quit.</summary>
public sealed class MenuController : Component
{
    public AudioSource? MenuMusic;

    public const string NextScene = "LoadingShop";

    public override void Start()
    {
        Time.TimeScale = 1f;
        if (MenuMusic != null)
        {
            if (Preferences.SoundOn == 1)
            {
                MenuMusic.Mute = false;
                MenuMusic.Play();
            }
            else MenuMusic.Mute = true;
        }
        // a shipped game keeps its console quiet
        Platform.Log = null;
    }

    public void OnOptionsClicked()
    {
        AudioController.Instance?.SoundButtonClick();
        OptionsBoard.Open();
    }

    /// <summary>Nothing is at stake on the title screen: the game quits at once, saving as at any quit.</summary>
    public void OnQuitClicked()
    {
        AudioController.Instance?.SoundButtonClick();
        QuitRequest.Ask();
    }

    public void OnStartClicked()
    {
        AudioController.Instance?.SoundButtonClick();
        SceneFlow.Go(NextScene);
    }
}
