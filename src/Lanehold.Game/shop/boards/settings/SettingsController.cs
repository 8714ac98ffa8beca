using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Settings;

/// <summary>The settings board: flips the sound switch and tells the hub, which sets the master volume.</summary>
public sealed class SettingsController : Component
{
    public SpriteRenderer? SoundIcon;
    public SpriteRenderer? SoundButtonSprite;
    public Transform? Board;
    public GameObject? Hub;
    /// <summary>Says "On" or "Off" beside the switch.</summary>
    public TextMesh? SoundStateText;

    public override void Start()
    {
        if (Board != null) BoardKit.PopIn(Board);
        ShowSoundState();
    }

    public void OnSoundClicked()
    {
        AudioController.Instance?.SoundButtonClick();
        Preferences.SoundOn = Preferences.SoundOn == 1 ? 0 : 1;
        ShowSoundState();
        var hub = Hub != null && Hub.IsAlive() ? Hub.GetComponent<ShopController>() : null;
        if (hub != null) hub.ApplySoundSwitch(Preferences.SoundOn);
        // without a hub behind it the board still keeps the volume in step with the switch
        else AudioListener.Volume = Preferences.SoundOn == 1 ? 1f : 0f;
    }

    public void OnclickClose()
    {
        AudioController.Instance?.SoundButtonClick();
        BoardKit.CloseOnce(this, Board);
    }

    public void Delete() => Destroy(GameObject);

    private void ShowSoundState()
    {
        bool on = Preferences.SoundOn == 1;
        if (SoundIcon != null) SoundIcon.Sprite = on ? "soundOn" : "soundOff";
        if (SoundButtonSprite != null) SoundButtonSprite.Sprite = on ? "sound_on" : "sound_off";
        if (SoundStateText != null)
        {
            SoundStateText.Text = on ? ShopTexts.On : ShopTexts.Off;
            SoundStateText.Color = on ? Color.Hex(0x8fe86a) : Color.Hex(0xff8a6a);
        }
    }
}
