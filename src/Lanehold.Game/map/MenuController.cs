using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Map;

/// <summary>The start menu: its music, and the start button that leads through the loading bar to the shop.</summary>
public sealed class MenuController : Component
{
    public AudioSource? MusicMenu;

    public const string NextScene = "LoadingShop";

    public override void Start()
    {
        Time.timeScale = 1f;
        if (MusicMenu != null)
        {
            if (GameManager.key_sound == 1)
            {
                MusicMenu.mute = false;
                MusicMenu.Play();
            }
            else MusicMenu.mute = true;
        }
        // a shipped game keeps its console quiet
        Platform.Log = null;
    }

    public void OnclickStart()
    {
        AudioController.Instance?.SoundbuttonAll();
        SceneFlow.Go(NextScene);
    }
}
