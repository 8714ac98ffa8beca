using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Daily;

/// <summary>The daily reward board "Shop/DailyReward": ten day cards in two rows of five.</summary>
public sealed class DailyRewardTemplate
{
    private const int Order = 200;
    private static readonly Vector2 PanelSize = new(16f, 9.6f);
    private static readonly Vector2 CardSize = new(2.45f, 3.04f);
    private const float CardStepX = 2.72f;
    private static readonly float[] RowY = { 1.72f, -1.45f };

    public void Register() => Resources.Register(DailyCalendar.BoardPath, Build);

    /// <summary>The picture on a day's card: the same one its receipt shows.</summary>
    public static string PictureOf(int day) => RewardReceiptBoard.PictureOf(DailyCalendar.Rewards[day].ReceiptKind)!;

    private static GameObject Build()
    {
        var (root, panel) = RewardBoardFrame.Build("DailyReward", RewardTexts.DailyTitle, PanelSize, Order);
        var board = root.AddComponent<DailyRewardController>();
        board.Board = panel.Transform;
        int n = DailyCalendar.Count;
        board.ClaimButtons = new GameObject[n];
        board.ClaimedMarks = new GameObject[n];
        board.LockedMarks = new GameObject[n];
        for (int i = 0; i < n; i++) Card(panel, board, i);
        var hint = BoardKit.Text(panel, "hint", RewardTexts.DailyHint, new Vector2(0, -PanelSize.Y / 2f + 1.22f), 0.3f, Color.Hex(0x5a3a1c), Order + 4);
        hint.OutlineWidth = 0f;
        RewardBoardFrame.CloseButton(panel, PanelSize, board.OnclickClose, Order);
        return root;
    }

    private static void Card(GameObject panel, DailyRewardController board, int i)
    {
        var reward = DailyCalendar.Rewards[i];
        bool special = reward.What is DailyCalendar.Payout.WeaponLevel or DailyCalendar.Payout.Hero;
        var pos = new Vector2((i % 5 - 2) * CardStepX, RowY[i / 5]);
        var card = BoardKit.Sprite(panel, "day" + i, special ? "daily_card_gold" : "daily_card", pos, CardSize, Order + 3);
        float h = CardSize.Y / 2f;
        BoardKit.Text(card, "day", RewardTexts.Day(i), new Vector2(0, h - 0.36f), 0.34f, Color.White, Order + 6);
        BoardKit.Sprite(card, "picture", PictureOf(i), new Vector2(0, 0.32f), new Vector2(1.3f, 1.3f), Order + 5);
        var label = RewardTexts.DailyLabel(reward);
        // long names get a smaller size so they stay on the card
        var amount = BoardKit.Text(card, "amount", label, new Vector2(0, -0.52f), label.Length > 10 ? 0.28f : 0.34f, AmountColour(reward.What), Order + 6);
        amount.OutlineWidth = 0.12f;

        Button get = null!;
        get = BoardKit.Button(card, "btnGet", RewardTexts.Claim, "ui_btn_green", new Vector2(0, -1.06f), new Vector2(2.0f, 0.66f),
            () => board.OnClaimClicked(get.GameObject), RewardKeys.ClaimDay[i], Order + 7);
        get.GameObject.AddComponent<ButtonIndex>().Index = i;
        board.ClaimButtons[i] = get.GameObject;

        var done = card.CreateChild("received");
        BoardKit.Sprite(done, "shade", "daily_card_dim", Vector2.Zero, CardSize, Order + 9);
        BoardKit.Sprite(done, "stamp", "daily_stamp", new Vector2(0, 0.2f), new Vector2(1.25f, 1.25f), Order + 10);
        BoardKit.Text(done, "label", RewardTexts.Claimed, new Vector2(0, -1.06f), 0.34f, Color.Hex(0x9af07a), Order + 11);
        board.ClaimedMarks[i] = done;

        var shut = card.CreateChild("locked");
        BoardKit.Sprite(shut, "shade", "daily_card_dim", Vector2.Zero, CardSize, Order + 9);
        BoardKit.Sprite(shut, "padlock", "daily_lock", new Vector2(0, 0.3f), new Vector2(0.8f, 0.88f), Order + 10);
        BoardKit.Text(shut, "label", RewardTexts.Locked, new Vector2(0, -1.06f), 0.3f, Color.Hex(0xd0d6e0), Order + 11);
        board.LockedMarks[i] = shut;
    }

    private static Color AmountColour(DailyCalendar.Payout what) => what switch
    {
        DailyCalendar.Payout.Coins => Color.Hex(0xffe14a),
        DailyCalendar.Payout.Gems => Color.Hex(0x8fe8ff),
        _ => Color.White,
    };
}
