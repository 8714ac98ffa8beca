/*
 * Builds the title screen in code when the scene catalog runs Build under the name "Menu". The
 * camera comes first because the backdrop is attached to it, and MenuController comes before the
 * buttons because they take its methods as click handlers. Build only prepares the music;
 * MenuController.Start decides from the sound preference whether it plays or is muted.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using Lanehold.Game.Ui.Options;

namespace Lanehold.Game.Map;

/// <summary>The start menu "Menu": the title screen with the game's name, its music and the start button.</summary>
public sealed class MenuScene
{
    /// <summary>The scene's music (the sound bank's name).</summary>
    public const string Music = "musicMenu";
    public const string Name = "Menu";

    public void Register() => SceneCatalog.Register(Name, Build);

    public static void Build()
    {
        var cam = SceneKit.Camera();
        SceneKit.Backdrop(cam, "menu_backdrop");

        var menu = new GameObject("MenuController");
        var music = menu.AddComponent<AudioSource>();
        music.Clip = SoundBank.Get(Music);
        music.Loop = true;
        music.Volume = 0.6f;
        var controller = menu.AddComponent<MenuController>();
        // Without this reference the controller skips its music step, and nothing here calls Play.
        controller.MenuMusic = music;

        var title = new GameObject("Title");
        // Parent of the emblem, name and tagline, so one tween moves them together. It starts at
        // 1.55 and the tween below takes it to 1.7 and back, a sway of 0.15 over 1.8 seconds each
        // way.
        title.Transform.Position = new Vector3(0f, 1.55f, 0f);
        SceneKit.Sprite(title, "emblem", "menu_emblem", new Vector2(0f, 0.1f), new Vector2(9.6f, 3.6f), "Default", 5);
        var name = SceneKit.Text(title, "name", MapTexts.Title, new Vector2(0f, 0.22f), 1.55f, Color.Hex(0xffe27a), 8);
        name.OutlineColor = Color.Hex(0x3a1a06);
        name.OutlineWidth = 0.1f;
        var tagline = SceneKit.Text(title, "tagline", MapTexts.Tagline, new Vector2(0f, -1.5f), 0.4f, Color.Hex(0xfff4d6), 8);
        tagline.OutlineColor = Color.Hex(0x2a1408);
        Tweens.LocalMoveY(title.Transform, 1.7f, 1.8f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);

        // Kept apart from the title so that the buttons do not sway with it.
        var holder = new GameObject("Buttons");
        var start = BoardKit.Button(holder, "btnStart", MapTexts.Start, "ui_btn_green", new Vector2(0f, -2.35f), new Vector2(4.2f, 1.25f),
            controller.OnStartClicked, MapKeys.MenuStart, 20, "Default");
        start.AltHotkey = MapKeys.MenuStartAlt;
        // The start button pulses between its own scale and 1.06, without end, independently of
        // the title's sway.
        Tweens.Scale(start.Transform, new Vector3(1.06f, 1.06f, 1f), 0.7f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        // the top-right corner: the options and leaving the game
        BoardKit.Button(holder, "btnOptions", OptionsTexts.Options, "ui_btn_blue", new Vector2(7.2f, 4.25f), new Vector2(2.8f, 0.8f),
            controller.OnOptionsClicked, MapKeys.MenuOptions, 20, "Default");
        BoardKit.Button(holder, "btnQuit", OptionsTexts.Quit, "ui_btn_red", new Vector2(7.2f, 3.3f), new Vector2(2.8f, 0.8f),
            controller.OnQuitClicked, MapKeys.MenuQuit, 20, "Default");
        // Created blank because DeviceText.On supplies the words: the two start keys for a
        // keyboard, an empty string for a pad.
        var hint = SceneKit.Text(holder, "hint", "", new Vector2(0f, -3.3f), 0.26f, Color.Hex(0xe8eefc), 8);
        hint.OutlineColor = Color.Hex(0x101828);
        // the pad's button is on the start button itself
        DeviceText.On(hint, pad => pad ? "" : KeyNames.Short(MapKeys.MenuStart) + " / " + KeyNames.Short(MapKeys.MenuStartAlt));

        // the bottom-right corner of the letterboxed 16:9 view
        var version = SceneKit.Text(holder, "version", "v" + GameVersion.Text, new Vector2(8.7f, -4.78f), 0.24f,
            new Color(1f, 1f, 1f, 0.6f), 8, TextAnchor.Right);
        // The outline is half transparent to go with the text's 0.6 alpha, keeping the version
        // number faint.
        version.OutlineColor = new Color(0f, 0f, 0f, 0.5f);
        version.OutlineWidth = 0.05f;
    }
}
