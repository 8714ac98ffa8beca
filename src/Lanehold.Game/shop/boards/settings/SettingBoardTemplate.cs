/*
 * Registers the settings board under ShopController.SettingPath and builds it in code. Build hands
 * SettingsController the parts it redraws: the icon, the state word and the switch sprite. They
 * are created in their "on" look, and SettingsController.Start then redraws them from
 * Preferences.SoundOn. Build does not set the controller's Hub; while that is null, a click on the
 * switch sets the master volume directly.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Settings;

/// <summary>"Shop/systemSetting": the settings board with the sound switch and a close button.</summary>
public sealed class SettingBoardTemplate
{
    private const int Order = 150;

    public void Register() => Resources.Register(ShopController.SettingPath, Build);

    private static GameObject Build()
    {
        var root = BoardKit.Root("systemSetting", null, Order);
        var size = new Vector2(7.6f, 4.8f);
        var panel = BoardKit.Panel(root, size, Order);
        var setting = root.AddComponent<SettingsController>();
        // The opening and closing animations get the panel, while Delete destroys the root, which
        // carries the controller.
        setting.Board = panel.Transform;

        BoardKit.Sprite(panel, "ribbon", "ui_panel_title", new Vector2(0, size.Y / 2f - 0.1f), new Vector2(5.6f, 1.3f), Order + 3);
        BoardKit.Text(panel, "title", ShopTexts.SettingsTitle, new Vector2(0, size.Y / 2f - 0.02f), 0.54f, Color.White, Order + 4);

        // the sound row: the state icon and its word on the left, the switch on the right
        var row = BoardKit.Sprite(panel, "soundRow", "hud_plate", new Vector2(0f, 0.2f), new Vector2(6f, 1.5f), Order + 2);
        // Row children are placed from the row's centre: the icon's right edge is at -2.3 + 0.475
        // = -1.825, just clear of the left-aligned words starting at -1.6.
        setting.SoundIcon = BoardKit.Sprite(row, "spriteSound", "soundOn", new Vector2(-2.3f, 0f), new Vector2(0.95f, 0.95f), Order + 3)
            .GetComponent<SpriteRenderer>();
        BoardKit.Text(row, "label", ShopTexts.Sound, new Vector2(-1.6f, 0.18f), 0.44f, Color.White, Order + 4, TextAnchor.Left);
        setting.SoundStateText = BoardKit.Text(row, "state", ShopTexts.On, new Vector2(-1.6f, -0.3f), 0.34f, Color.White, Order + 4, TextAnchor.Left);

        var btn = BoardKit.Sprite(row, "btnSound", "sound_on", new Vector2(2.2f, 0f), new Vector2(1.25f, 1.25f), Order + 3);
        btn.Layer = Layers.UI;
        // The collider repeats the sprite's 1.25 size, so the area that takes clicks matches the
        // picture; change both together.
        btn.AddComponent<BoxCollider2D>().Size = new Vector2(1.25f, 1.25f);
        var sound = btn.AddComponent<Button>();
        sound.Hotkey = ShopKeys.SettingSound;
        sound.AltHotkey = ShopKeys.SettingSoundAlt;
        sound.OnClick = setting.OnSoundClicked;
        setting.SoundButtonSprite = btn.GetComponent<SpriteRenderer>();
        var badge = BoardKit.Sprite(btn, "keyBadge", "hud_key", new Vector2(0.55f, -0.5f), new Vector2(0.42f, 0.32f), Order + 5);
        var soundKey = BoardKit.Text(badge, "key", BoardKit.KeyName(ShopKeys.SettingSound), Vector2.Zero, 0.22f, new Color(1, 0.95f, 0.7f), Order + 6);
        BoundButton.Attach(sound, ShopKeys.SettingSound.Action, soundKey, badge, new Vector2(0.55f, -0.5f), 0.42f, BoardKit.Layer, Order + 6);

        BoardKit.Button(panel, "btnClose", ShopTexts.Close, "ui_btn_red", new Vector2(0f, -1.55f), new Vector2(2.8f, 0.9f),
            setting.OnclickClose, ShopKeys.SettingClose, Order + 5);
        return root;
    }
}
