using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Map;

/// <summary>The start menu: its music, and the start button that leads through the loading bar to the shop.</summary>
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

    public void OnStartClicked()
    {
        AudioController.Instance?.SoundButtonClick();
        SceneFlow.Go(NextScene);
    }
}
