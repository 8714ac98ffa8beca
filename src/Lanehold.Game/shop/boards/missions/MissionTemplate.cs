using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Missions;

/// <summary>The mission board "Shop/systemMission": the 25 mission rows in a list that scrolls five at a time.</summary>
public sealed class MissionTemplate
{
    private const int Order = 200;
    private static readonly Vector2 PanelSize = new(16f, 9.6f);
    private static readonly Vector2 RowSize = new(13.5f, 1.22f);
    private const float ListX = -0.35f, TopY = 2.85f, RowStep = 1.36f;
    private const int Visible = 5;
    private const float TrackX = 7.05f;

    public void Register() => Resources.Register(Missions.BoardPath, Build);

    private static GameObject Build()
    {
        var (root, panel) = RewardBoardFrame.Build("systemMission", RewardTexts.MissionTitle, PanelSize, Order);
        var board = root.AddComponent<MissionBoardController>();
        board.Board = panel.Transform;
        var list = root.AddComponent<ScrollList>();
        list.VisibleCount = Visible;
        list.TopY = TopY;
        list.RowStep = RowStep;
        list.RowKeys = RewardKeys.ClaimRow;
        var rows = panel.CreateChild("rows");
        for (int m = 0; m < Missions.Count; m++)
        {
            var (row, claim) = Row(rows, m);
            list.Rows.Add(row.Transform);
            list.RowButtons.Add((claim, RewardBoardFrame.KeyLabel(claim)));
            row.SetActive(false);
        }

        float trackTop = TopY + RowSize.Y / 2f, trackBottom = TopY - (Visible - 1) * RowStep - RowSize.Y / 2f;
        float trackLen = trackTop - trackBottom, thumbLen = trackLen * Visible / Missions.Count;
        BoardKit.Sprite(panel, "track", "scroll_track", new Vector2(TrackX, (trackTop + trackBottom) / 2f), new Vector2(0.24f, trackLen), Order + 3);
        list.Thumb = BoardKit.Sprite(panel, "thumb", "scroll_thumb", new Vector2(TrackX, trackTop - thumbLen / 2f), new Vector2(0.24f, thumbLen), Order + 4).Transform;
        list.TrackTop = trackTop - thumbLen / 2f;
        list.TrackBottom = trackBottom + thumbLen / 2f;

        var hint = BoardKit.Text(panel, "hint", RewardTexts.MissionHint, new Vector2(0, -PanelSize.Y / 2f + 1.2f), 0.3f, Color.Hex(0x5a3a1c), Order + 4);
        hint.OutlineWidth = 0f;
        RewardBoardFrame.CloseButton(panel, PanelSize, board.OnclickClose, Order);
        return root;
    }

    private static (GameObject row, Button claim) Row(GameObject parent, int m)
    {
        var row = BoardKit.Sprite(parent, "mission" + m, "mission_row", new Vector2(ListX, TopY), RowSize, Order + 3);
        var bonus = row.AddComponent<MissionRow>();
        var (amount, gems) = Missions.Rewards[m];
        bonus.Mission = m;
        bonus.Goal = Missions.Goals[m];
        bonus.RewardCurrency = gems ? 1 : 0;
        bonus.Reward = amount;
        bonus.Background = row.GetComponent<SpriteRenderer>();

        float left = -RowSize.X / 2f;
        BoardKit.Sprite(row, "theme", RewardSprites.ThemeIcon(Missions.ThemeOf(m)), new Vector2(left + 0.68f, 0), new Vector2(0.98f, 0.98f), Order + 4);
        bonus.NameText = BoardKit.Text(row, "name", "", new Vector2(left + 1.38f, 0.24f), 0.36f, Color.Hex(0x4a2a12), Order + 5, TextAnchor.Left);
        bonus.NameText.OutlineWidth = 0f;

        const float BarW = 4.6f, BarH = 0.36f;
        var barPos = new Vector2(left + 1.38f + BarW / 2f, -0.25f);
        BoardKit.Sprite(row, "barBack", "mission_bar_bg", barPos, new Vector2(BarW, BarH), Order + 4);
        bonus.ProgressBar = BoardKit.Sprite(row, "bar", "mission_bar_fill", barPos, new Vector2(BarW, BarH), Order + 5).GetComponent<SpriteRenderer>();

        float countX = left + 1.38f + BarW + 1.1f;
        bonus.ProgressText = BoardKit.Text(row, "count", "", new Vector2(countX, -0.25f), 0.32f, Color.White, Order + 6, TextAnchor.Right);
        bonus.GoalText = BoardKit.Text(row, "max", "", new Vector2(countX, -0.25f), 0.32f, Color.Hex(0xfff0c0), Order + 6, TextAnchor.Left);

        bonus.RewardCurrencySprite = BoardKit.Sprite(row, "currency", gems ? "diamon" : "coin", new Vector2(1.85f, 0), new Vector2(0.62f, 0.62f), Order + 5)
            .GetComponent<SpriteRenderer>();
        bonus.RewardText = BoardKit.Text(row, "reward", "", new Vector2(2.25f, 0), 0.4f, gems ? Color.Hex(0x8fe8ff) : Color.Hex(0xffe14a), Order + 6, TextAnchor.Left);
        bonus.RewardText.OutlineWidth = 0.1f;
        // claimed rows keep the text they had, so the reward starts out written
        bonus.RewardText.Text = "+" + amount;

        var claim = BoardKit.Button(row, "buttonReceive", RewardTexts.Claim, "ui_btn_green", new Vector2(RowSize.X / 2f - 1.45f, 0), new Vector2(2.3f, 0.8f),
            bonus.OnClaimClicked, Key.None, Order + 6);
        // the list hands each visible row the key of its place; a label is made ready for it here
        BoardKit.Text(claim.GameObject, "key", "", new Vector2(2.3f * 0.5f - 0.18f, -0.8f * 0.5f + 0.14f), 0.2f, new Color(1, 0.95f, 0.7f), Order + 9, TextAnchor.Right);
        bonus.ClaimButton = claim.GameObject;

        var done = row.CreateChild("received", new Vector3(RowSize.X / 2f - 1.45f, 0, 0));
        BoardKit.Sprite(done, "stamp", "daily_stamp", new Vector2(-0.72f, 0), new Vector2(0.82f, 0.82f), Order + 6);
        var label = BoardKit.Text(done, "label", RewardTexts.Claimed, new Vector2(0.3f, 0), 0.34f, Color.Hex(0x2f8a2a), Order + 6);
        label.OutlineWidth = 0f;
        bonus.ClaimedMark = done;
        return (row, claim);
    }
}
