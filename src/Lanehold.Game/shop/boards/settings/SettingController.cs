using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Settings;

/// <summary>The settings board: flips the sound switch and tells the hub, which sets the master volume.</summary>
public sealed class SettingController : Component
{
    public SpriteRenderer? spriteSound;
    public SpriteRenderer? spritebtnSound;
    public Transform? board;
    public GameObject? shopcontroller;
    /// <summary>Says "On" or "Off" beside the switch.</summary>
    public TextMesh? textState;

    public override void Start()
    {
        if (board != null) BoardKit.PopIn(board);
        ShowState();
    }

    public void OnclickSound()
    {
        AudioController.Instance?.SoundbuttonAll();
        GameManager.key_sound = GameManager.key_sound == 1 ? 0 : 1;
        ShowState();
        var hub = shopcontroller != null && shopcontroller.IsAlive() ? shopcontroller.GetComponent<ShopController>() : null;
        if (hub != null) hub.CheckSound(GameManager.key_sound);
        // without a hub behind it the board still keeps the volume in step with the switch
        else AudioListener.volume = GameManager.key_sound == 1 ? 1f : 0f;
    }

    public void OnclickClose()
    {
        AudioController.Instance?.SoundbuttonAll();
        BoardKit.ShrinkThen(board, Delete);
    }

    public void Delete() => Destroy(gameObject);

    private void ShowState()
    {
        bool on = GameManager.key_sound == 1;
        if (spriteSound != null) spriteSound.sprite = on ? "soundOn" : "soundOff";
        if (spritebtnSound != null) spritebtnSound.sprite = on ? "sound_on" : "sound_off";
        if (textState != null)
        {
            textState.text = on ? ShopTexts.On : ShopTexts.Off;
            textState.color = on ? Color.Hex(0x8fe86a) : Color.Hex(0xff8a6a);
        }
    }
}
