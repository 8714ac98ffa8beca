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
    public TextMesh? SoundLabel;

    public override void Start()
    {
        Joystick = Battle?.GetComponent<BattleController>()?.Joystick;
        // the pause board pops up while the battle's time stands still
        if (Board != null) BoardKit.PopIn(Board, unscaled: true);
        ShowSoundState();
    }

    public override void OnEnable() => ShowSoundState();

    /// <summary>The key and pad button that paused (Esc, Start, or the player's own) resume as well, while this board is in front.</summary>
    public override void Update()
    {
        var world = GameObject.World;
        if (world.Input.HoldHotkeys || Modal.Topmost(world) != GetComponent<Modal>()) return;
        var key = Bindings.Key(GameAction.Pause);
        // the continue button answers the back key already
        if (key != Bindings.Key(GameAction.Back) && Input.GetKeyDown(key) || Input.GetKeyDown(Bindings.Pad(GameAction.Pause))) OnclickContinue();
    }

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
        Preferences.SoundOn = Preferences.SoundOn == 1 ? 0 : 1;
        SoundLevels.Apply();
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
