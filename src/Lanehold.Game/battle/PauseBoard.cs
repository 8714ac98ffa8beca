using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using Lanehold.Game.Ui.Options;

namespace Lanehold.Game.Battle;

/// <summary>The pause board: time stands still until continue; restart, leave, the options, quit the game, or switch the sound.</summary>
public sealed class PauseBoard : Component
{
    public const Key OptionsKey = Key.O, QuitKey = Key.F10;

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
            Preferences.SoundOn = 0;
            SoundLevels.Apply();
        }
        else
        {
            if (ButtonSound != null) ButtonSound.Sprite = "sound_off";
            if (SoundIcon != null) SoundIcon.Sprite = "soundOn";
            Preferences.SoundOn = 1;
            SoundLevels.Apply();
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

    /// <summary>The options board over this one; the sound switch shown here follows what was chosen there.</summary>
    public void OnOptionsClicked()
    {
        AudioController.Instance?.SoundButtonClick();
        OptionsBoard.Open(ShowSoundState);
    }

    /// <summary>Asks first; yes leaves the battle as the leave button does, then the game quits.</summary>
    public void OnQuitClicked()
    {
        AudioController.Instance?.SoundButtonClick();
        ConfirmBoard.Ask(OptionsTexts.QuitQuestion, OptionsTexts.Quit, OptionsTexts.No, QuitToDesktop);
    }

    public void QuitToDesktop()
    {
        SceneFlow.Go("SelectMap");
        QuitRequest.Ask();
    }
}
