/*
 * Registers one builder per board; each creates an object tree and returns its root. The builders
 * share Frame for the root, the panel and the titled ribbon, then add their own board component to
 * the root. That component must exist before the buttons are made, because the click handlers
 * capture it and call into it. Texts, icons and transforms the component works with are handed
 * over through its fields before the root is returned.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using Lanehold.Game.Ui.Options;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Battle.Templates;

/// <summary>The win, loss and pause boards: "UIGamePlay/systemWin", "UIGamePlay/systemLose", "UIGamePlay/systemPause".</summary>
public sealed class ResultBoardTemplates
{
    /// <summary>
    /// Base sorting order from which the boards count up: ribbon and icons at +3, the title and lit
    /// stars at +4, buttons at +5, the sound key's letter at +7. Changing it shifts whole boards
    /// without altering what covers what inside them.
    /// </summary>
    private const int Order = 150;

    public void Register()
    {
        Resources.Register("UIGamePlay/systemWin", BuildWin);
        Resources.Register("UIGamePlay/systemLose", BuildLose);
        Resources.Register("UIGamePlay/systemPause", BuildPause);
    }

    /// <summary>
    /// Works from half the panel's height, so the title stays on the upper edge whatever size a
    /// board asks for: 6.6 puts the ribbon at 3.2 and the title at 3.28, while 5.4 gives 2.6 and
    /// 2.68.
    /// </summary>
    private static (GameObject root, GameObject panel) Frame(string name, string title, Vector2 size)
    {
        var root = BoardKit.Root(name, null, Order);
        var panel = BoardKit.Panel(root, size, Order);
        BoardKit.Sprite(panel, "ribbon", "ui_panel_title", new Vector2(0, size.Y / 2f - 0.1f), new Vector2(6f, 1.35f), Order + 3);
        BoardKit.Text(panel, "title", title, new Vector2(0, size.Y / 2f - 0.02f), 0.56f, Color.White, Order + 4);
        return (root, panel);
    }

    private static GameObject BuildWin()
    {
        var (root, panel) = Frame("systemWin", Text("VICTORY", "CHIẾN THẮNG"), new Vector2(9f, 6.6f));
        var win = root.AddComponent<WinBoard>();
        var stars = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            // Subtracting one centres the row, giving x of -1.7, 0 and 1.7; the middle star sits
            // 0.3 higher than its neighbours.
            float x = (i - 1) * 1.7f, y = i == 1 ? 1.75f : 1.45f;
            BoardKit.Sprite(panel, $"starSlot{i}", "ui_star_off", new Vector2(x, y), new Vector2(1.5f, 1.5f), Order + 3);
            stars[i] = BoardKit.Sprite(panel, $"star{i}", "ui_star_on", new Vector2(x, y), new Vector2(1.5f, 1.5f), Order + 4);
            // The lit star shares its slot's position and size but is drawn one order higher.
            // Shrunk to a fifth, it leaves the empty slot visible around it until something scales
            // it up.
            stars[i].Transform.LocalScale = new Vector3(0.2f, 0.2f, 1f);
        }
        win.StarIcons = stars;
        BoardKit.Sprite(panel, "coinIcon", "ui_coin_icon", new Vector2(-2.3f, 0.05f), new Vector2(0.7f, 0.7f), Order + 3);
        win.BonusCoinText = BoardKit.Text(panel, "coin", "+ 0", new Vector2(-1.8f, 0.05f), 0.5f, Color.Hex(0xffe14a), Order + 4, TextAnchor.Left);
        win.ExtraCoinText = BoardKit.Text(panel, "coinExtra", "", new Vector2(0.7f, 0.05f), 0.4f, Color.Hex(0xfff0b0), Order + 4, TextAnchor.Left);
        // Starts inactive as well as blank, so setting its text is not enough to show it; the
        // object must be activated too.
        win.ExtraCoinText.GameObject.SetActive(false);
        BoardKit.Sprite(panel, "gemIcon", "ui_gem_icon", new Vector2(-2.3f, -0.85f), new Vector2(0.7f, 0.7f), Order + 3);
        win.BonusGemText = BoardKit.Text(panel, "gem", "+ 0", new Vector2(-1.8f, -0.85f), 0.5f, Color.Hex(0x8fe8ff), Order + 4, TextAnchor.Left);
        var back = BoardKit.Button(panel, "btnBack", Text("Continue", "Tiếp tục"), "ui_btn_green", new Vector2(0, -2.3f), new Vector2(3.2f, 1f),
            () => win.OnclickBack(), new BoundKey(GameAction.Confirm), Order + 5);
        back.AltHotkey = Key.Space;
        win.BackButton = back.Transform;
        BoardKit.PopIn(panel.Transform).SetEase(Ease.OutBack);
        return root;
    }

    private static GameObject BuildLose()
    {
        var (root, panel) = Frame("systemLose", Text("DEFEAT", "THẤT BẠI"), new Vector2(9f, 5.4f));
        var lose = root.AddComponent<LoseBoard>();
        var face = BoardKit.Text(panel, "message", Text("The lane is lost... try again!", "Thất bại rồi... thử lại nhé!"), new Vector2(0, 1f), 0.42f, Color.Hex(0x5a2a14), Order + 4);
        face.OutlineWidth = 0f;
        lose.Message = face;
        BoardKit.Button(panel, "btnBack", Text("Map", "Bản đồ"), "ui_btn_blue", new Vector2(-2.7f, -1.3f), new Vector2(2.4f, 0.95f), () => lose.OnclickBack(), Key.M, Order + 5);
        // The button is returned by the call, so its second key can be set on the result: replay
        // answers to the confirm binding and to R.
        BoardKit.Button(panel, "btnReplay", Text("Replay", "Chơi lại"), "ui_btn_green", new Vector2(0, -1.3f), new Vector2(2.4f, 0.95f), () => lose.OnclickReplay(), new BoundKey(GameAction.Confirm), Order + 5)
            .AltHotkey = Key.R;
        BoardKit.Button(panel, "btnMenu", Text("Shop", "Cửa hàng"), "ui_btn_gold", new Vector2(2.7f, -1.3f), new Vector2(2.4f, 0.95f), () => lose.OnclickMenu(), Key.S, Order + 5);
        BoardKit.PopIn(panel.Transform);
        return root;
    }

    /// <summary>
    /// Unlike the other two builders, this one makes no PopIn call; the component receives the
    /// panel's transform instead.
    /// </summary>
    private static GameObject BuildPause()
    {
        var (root, panel) = Frame("systemPause", Text("PAUSED", "TẠM DỪNG"), new Vector2(8f, 6.8f));
        var pause = root.AddComponent<PauseBoard>();
        pause.Board = panel.Transform;
        // Shared by the five stacked buttons. Their centres step down by 0.92, from 1.75 to -1.93,
        // leaving a gap of 0.12 between buttons 0.8 high; a taller size needs a wider step.
        var size = new Vector2(3.8f, 0.8f);
        // Resuming uses the Back binding as its main key. The alternate is a plain key, looked up
        // from the Confirm binding at the moment the board is built.
        BoardKit.Button(panel, "btnContinue", Text("Continue", "Tiếp tục"), "ui_btn_green", new Vector2(0, 1.75f), size, () => pause.OnclickContinue(), new BoundKey(GameAction.Back), Order + 5)
            .AltHotkey = Bindings.Key(GameAction.Confirm);
        BoardKit.Button(panel, "btnRestart", Text("Restart", "Chơi lại"), "ui_btn_blue", new Vector2(0, 0.83f), size, () => pause.Restart(), Key.R, Order + 5);
        BoardKit.Button(panel, "btnOptions", OptionsTexts.Options, "ui_btn_gold", new Vector2(0, -0.09f), size, () => pause.OnOptionsClicked(), PauseBoard.OptionsKey, Order + 5);
        BoardKit.Button(panel, "btnBack", Text("Leave", "Rời trận"), "ui_btn_red", new Vector2(0, -1.01f), size, () => pause.OnclickBack(), Key.Q, Order + 5);
        BoardKit.Button(panel, "btnQuit", OptionsTexts.QuitToDesktop, "ui_btn_grey", new Vector2(0, -1.93f), size, () => pause.OnQuitClicked(), PauseBoard.QuitKey, Order + 5);
        var sound = BoardKit.Sprite(panel, "btnSound", "sound_off", new Vector2(2.85f, -2.55f), new Vector2(1f, 1f), Order + 5);
        sound.Layer = Layers.UI;
        // The collider repeats the sprite's 1 by 1 size, so change both together to keep the
        // clickable area matched to the picture.
        sound.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
        var sb = sound.AddComponent<Button>();
        sb.Hotkey = Key.M;
        sb.OnClick = () => pause.OnSoundClicked(sound);
        BoardKit.Text(sound, "key", "M", new Vector2(0.42f, -0.38f), 0.2f, new Color(1, 0.95f, 0.7f), Order + 7, TextAnchor.Right);
        pause.ButtonSound = sound.GetComponent<SpriteRenderer>();
        pause.SoundLabel = BoardKit.Text(panel, "soundState", "", new Vector2(2.2f, -2.58f), 0.3f, Color.Hex(0x5a2a14), Order + 5, TextAnchor.Right);
        pause.SoundLabel.OutlineWidth = 0f;
        return root;
    }
}
