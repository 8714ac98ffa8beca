using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Ui;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Battle.Templates;

/// <summary>The win, loss and pause boards: "UIGamePlay/systemWin", "UIGamePlay/systemLose", "UIGamePlay/systemPause".</summary>
public sealed class ResultBoardTemplates
{
    private const int Order = 150;

    public void Register()
    {
        Resources.Register("UIGamePlay/systemWin", BuildWin);
        Resources.Register("UIGamePlay/systemLose", BuildLose);
        Resources.Register("UIGamePlay/systemPause", BuildPause);
    }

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
        var (root, panel) = Frame("systemWin", T("VICTORY", "CHIẾN THẮNG"), new Vector2(9f, 6.6f));
        var win = root.AddComponent<SystemWin>();
        var stars = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 1.7f, y = i == 1 ? 1.75f : 1.45f;
            BoardKit.Sprite(panel, $"starSlot{i}", "ui_star_off", new Vector2(x, y), new Vector2(1.5f, 1.5f), Order + 3);
            stars[i] = BoardKit.Sprite(panel, $"star{i}", "ui_star_on", new Vector2(x, y), new Vector2(1.5f, 1.5f), Order + 4);
            stars[i].transform.localScale = new Vector3(0.2f, 0.2f, 1f);
        }
        win.StarsAll = stars;
        BoardKit.Sprite(panel, "coinIcon", "ui_coin_icon", new Vector2(-2.3f, 0.05f), new Vector2(0.7f, 0.7f), Order + 3);
        win.textMeshBonusCoin = BoardKit.Text(panel, "coin", "+ 0", new Vector2(-1.8f, 0.05f), 0.5f, Color.Hex(0xffe14a), Order + 4, TextAnchor.Left);
        win.textMeshBonusCoinExtra = BoardKit.Text(panel, "coinExtra", "", new Vector2(0.7f, 0.05f), 0.4f, Color.Hex(0xfff0b0), Order + 4, TextAnchor.Left);
        win.textMeshBonusCoinExtra.gameObject.SetActive(false);
        BoardKit.Sprite(panel, "gemIcon", "ui_gem_icon", new Vector2(-2.3f, -0.85f), new Vector2(0.7f, 0.7f), Order + 3);
        win.textMeshBonusGem = BoardKit.Text(panel, "gem", "+ 0", new Vector2(-1.8f, -0.85f), 0.5f, Color.Hex(0x8fe8ff), Order + 4, TextAnchor.Left);
        var back = BoardKit.Button(panel, "btnBack", T("Continue", "Tiếp tục"), "ui_btn_green", new Vector2(0, -2.3f), new Vector2(3.2f, 1f),
            () => win.OnclickBack(), Key.Enter, Order + 5);
        back.altHotkey = Key.Space;
        win.btnBack = back.transform;
        BoardKit.PopIn(panel.transform).SetEase(Ease.OutBack);
        return root;
    }

    private static GameObject BuildLose()
    {
        var (root, panel) = Frame("systemLose", T("DEFEAT", "THẤT BẠI"), new Vector2(9f, 5.4f));
        var lose = root.AddComponent<SystemLose>();
        var face = BoardKit.Text(panel, "message", T("The lane is lost... try again!", "Thất bại rồi... thử lại nhé!"), new Vector2(0, 1f), 0.42f, Color.Hex(0x5a2a14), Order + 4);
        face.outlineWidth = 0f;
        BoardKit.Button(panel, "btnBack", T("Map", "Bản đồ"), "ui_btn_blue", new Vector2(-2.7f, -1.3f), new Vector2(2.4f, 0.95f), () => lose.OnclickBack(), Key.M, Order + 5);
        BoardKit.Button(panel, "btnReplay", T("Replay", "Chơi lại"), "ui_btn_green", new Vector2(0, -1.3f), new Vector2(2.4f, 0.95f), () => lose.OnclickReplay(), Key.Enter, Order + 5)
            .altHotkey = Key.R;
        BoardKit.Button(panel, "btnMenu", T("Shop", "Cửa hàng"), "ui_btn_gold", new Vector2(2.7f, -1.3f), new Vector2(2.4f, 0.95f), () => lose.OnclickMenu(), Key.S, Order + 5);
        BoardKit.PopIn(panel.transform);
        return root;
    }

    private static GameObject BuildPause()
    {
        var (root, panel) = Frame("systemPause", T("PAUSED", "TẠM DỪNG"), new Vector2(8f, 6.2f));
        var pause = root.AddComponent<SystemPause>();
        pause.board = panel.transform;
        BoardKit.Button(panel, "btnContinue", T("Continue", "Tiếp tục"), "ui_btn_green", new Vector2(0, 1.2f), new Vector2(3.6f, 0.95f), () => pause.OnclickContinue(), Key.Escape, Order + 5)
            .altHotkey = Key.Enter;
        BoardKit.Button(panel, "btnRestart", T("Restart", "Chơi lại"), "ui_btn_blue", new Vector2(0, 0.05f), new Vector2(3.6f, 0.95f), () => pause.Restart(), Key.R, Order + 5);
        BoardKit.Button(panel, "btnBack", T("Leave", "Thoát"), "ui_btn_red", new Vector2(0, -1.1f), new Vector2(3.6f, 0.95f), () => pause.OnclickBack(), Key.Q, Order + 5);
        var sound = BoardKit.Sprite(panel, "btnSound", "sound_off", new Vector2(2.9f, -2.1f), new Vector2(1f, 1f), Order + 5);
        sound.layer = Layers.UI;
        sound.AddComponent<BoxCollider2D>().size = new Vector2(1f, 1f);
        var sb = sound.AddComponent<Button>();
        sb.hotkey = Key.M;
        sb.onClick = () => pause.SoundChange(sound);
        BoardKit.Text(sound, "key", "M", new Vector2(0.42f, -0.38f), 0.2f, new Color(1, 0.95f, 0.7f), Order + 7, TextAnchor.Right);
        pause.buttonSound = sound.GetComponent<SpriteRenderer>();
        pause.soundIcon = BoardKit.Sprite(panel, "soundState", "soundOn", new Vector2(-2.9f, -2.1f), new Vector2(0.8f, 0.8f), Order + 5).GetComponent<SpriteRenderer>();
        return root;
    }
}
