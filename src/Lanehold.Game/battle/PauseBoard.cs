using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Battle;

/// <summary>The pause board: time stands still until continue; restart, leave or switch the sound.</summary>
public sealed class PauseBoard : Component
{
    public GameObject? Battle;
    public Transform? Board;
    public GameObject? Joystick;
    public SpriteRenderer? ButtonSound;
    public TextMesh? SoundLabel;

    public override void Start()
    {
        Joystick = Battle?.GetComponent<BattleController>()?.Joystick;
        // the pause board pops up while the battle's time stands still
        if (Board != null) BoardKit.PopIn(Board, unscaled: true);
        ShowSoundState();
    }

    public override void OnEnable() => ShowSoundState();

    /// <summary>One sound state, shown once: the button's speaker is whole or crossed out, and its label says which.</summary>
    private void ShowSoundState()
    {
        bool on = Preferences.SoundOn == 1;
        if (ButtonSound != null) ButtonSound.Sprite = on ? "sound_on" : "sound_off";
        if (SoundLabel != null)
            SoundLabel.Text = Platform.IsVietnamese ? (on ? "Âm thanh: bật" : "Âm thanh: tắt") : (on ? "Sound: on" : "Sound: off");
    }

    public void OnSoundClicked(GameObject? button = null)
    {
        bool on = Preferences.SoundOn != 1;
        AudioListener.Volume = on ? 1f : 0f;
        Preferences.SoundOn = on ? 1 : 0;
        ShowSoundState();
    }

    public void OnclickContinue()
    {
        AudioController.Instance?.SoundButtonClick();
        Joystick?.SetActive(true);
        Time.TimeScale = 1f;
        Destroy(GameObject);
    }

    public void Restart()
    {
        AudioController.Instance?.SoundButtonClick();
        SceneFlow.Go("GamePlay");
    }

    public void OnclickBack()
    {
        AudioController.Instance?.SoundButtonClick();
        SceneFlow.Go("SelectMap");
    }
}
