using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Battle;

/// <summary>The pause board: time stands still until continue; restart, leave or switch the sound.</summary>
public sealed class SystemPause : Component
{
    public GameObject? uiGamePlay;
    public Transform? board;
    public GameObject? joytick;
    public SpriteRenderer? buttonSound;
    public SpriteRenderer? soundIcon;

    public override void Start()
    {
        joytick = uiGamePlay?.GetComponent<UIGamePlay>()?._systemJoytick;
        // the pause board pops up while the battle's time stands still
        if (board != null) BoardKit.PopIn(board, unscaled: true);
        ShowSoundState();
    }

    public override void OnEnable() => ShowSoundState();

    /// <summary>The button shows the action it will perform; the icon shows the state.</summary>
    private void ShowSoundState()
    {
        bool on = GameManager.key_sound == 1;
        if (buttonSound != null) buttonSound.sprite = on ? "sound_off" : "sound_on";
        if (soundIcon != null) soundIcon.sprite = on ? "soundOn" : "soundOff";
    }

    public void SoundChange(GameObject? button = null)
    {
        if (GameManager.key_sound == 1)
        {
            if (buttonSound != null) buttonSound.sprite = "sound_on";
            if (soundIcon != null) soundIcon.sprite = "soundOff";
            AudioListener.volume = 0f;
            GameManager.key_sound = 0;
        }
        else
        {
            if (buttonSound != null) buttonSound.sprite = "sound_off";
            if (soundIcon != null) soundIcon.sprite = "soundOn";
            AudioListener.volume = 1f;
            GameManager.key_sound = 1;
        }
    }

    public void OnclickContinue()
    {
        AudioController.Instance?.SoundbuttonAll();
        joytick?.SetActive(true);
        Time.timeScale = 1f;
        Destroy(gameObject);
    }

    public void Restart()
    {
        AudioController.Instance?.SoundbuttonAll();
        SceneFlow.Go("GamePlay");
    }

    public void OnclickBack()
    {
        AudioController.Instance?.SoundbuttonAll();
        SceneFlow.Go("SelectMap");
    }
}
