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
    public SpriteRenderer? SoundIcon;

    public override void Start()
    {
        Joystick = Battle?.GetComponent<BattleController>()?.Joystick;
        // the pause board pops up while the battle's time stands still
        if (Board != null) BoardKit.PopIn(Board, unscaled: true);
        ShowSoundState();
    }

    public override void OnEnable() => ShowSoundState();

    /// <summary>The button shows the action it will perform; the icon shows the state.</summary>
    private void ShowSoundState()
    {
        bool on = Preferences.SoundOn == 1;
        if (ButtonSound != null) ButtonSound.Sprite = on ? "sound_off" : "sound_on";
        if (SoundIcon != null) SoundIcon.Sprite = on ? "soundOn" : "soundOff";
    }

    public void OnSoundClicked(GameObject? button = null)
    {
        if (Preferences.SoundOn == 1)
        {
            if (ButtonSound != null) ButtonSound.Sprite = "sound_on";
            if (SoundIcon != null) SoundIcon.Sprite = "soundOff";
            AudioListener.Volume = 0f;
            Preferences.SoundOn = 0;
        }
        else
        {
            if (ButtonSound != null) ButtonSound.Sprite = "sound_off";
            if (SoundIcon != null) SoundIcon.Sprite = "soundOn";
            AudioListener.Volume = 1f;
            Preferences.SoundOn = 1;
        }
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
