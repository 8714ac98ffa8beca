/*
 * Builds a rating board and reports the chosen star count once, if the player rates. Show creates
 * the objects and wires each button to Choose, Rate or Later on the new component. Choose only
 * changes Stars and the sprites, while Rate and Later both close the board through
 * BoardKit.CloseOnce. DesktopRatingPrompt supplies the callback, which opens the page whatever the
 * count, and keeps the returned board to tell whether one is still up.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Services;

/// <summary>
/// The desktop's "rate this game" board: five stars to choose from, "Rate", which opens the maker's page,
/// and "Later". Drawn over the game's boards and answering while the game is paused.
/// </summary>
public sealed class RatingBoard : Component
{
    public const int StarCount = 5;
    /// <summary>
    /// Base of the board's drawing order; the parts add 3 to 5 to it. That puts the board above the
    /// leaderboard's 400 to 405 and below MessageDialog's 500.
    /// </summary>
    private const int Order = 420;
    private const string Layer = "Overlay";

    /// <summary>Stars chosen; the board opens with all of them lit.</summary>
    public int Stars { get; private set; } = StarCount;
    /// <summary>
    /// Index i holds star i + 1. Show fills the slots one by one, and Choose skips those still
    /// null.
    /// </summary>
    public readonly SpriteRenderer[] StarSprites = new SpriteRenderer[StarCount];
    public Transform? Panel;
    /// <summary>Called once when the player presses "Rate", with the stars chosen.</summary>
    public Action<int>? OnRate;

    public static RatingBoard Show(Action<int> onRate)
    {
        var root = BoardKit.Root("RatingBoard", BoardKit.Anchor(), Order, Layer);
        var board = root.AddComponent<RatingBoard>();
        board.OnRate = onRate;
        var panel = BoardKit.Panel(root, new Vector2(8.4f, 5f), Order, Layer);
        board.Panel = panel.Transform;
        BoardKit.Sprite(panel, "ribbon", "ui_panel_title", new Vector2(0, 2.35f), new Vector2(5.6f, 1.15f), Order + 3, Layer);
        BoardKit.Text(panel, "title", Lang.Text("Enjoying the game?", "Bạn thích trò chơi chứ?"), new Vector2(0, 2.42f), 0.44f,
            Color.White, Order + 4, TextAnchor.Center, Layer);
        BoardKit.Text(panel, "message", Lang.Text("Tell us how you like it on our page.", "Hãy cho chúng tôi biết cảm nhận của bạn."),
            new Vector2(0, 1.25f), 0.34f, Color.Hex(0x3b2414), Order + 4, TextAnchor.Center, Layer).OutlineWidth = 0f;
        for (int i = 0; i < StarCount; i++)
        {
            // A fresh copy for each pass, since the lambda would otherwise share i, which is 5
            // once the loop ends, and every star would choose the full count.
            int stars = i + 1;
            // Positions run from -2.5 to 2.5 around the centre star. Adding i to Digit1 gives star
            // 3 the key Digit3, which needs the digit keys to be consecutive in the enum.
            var star = BoardKit.Button(panel, $"star{stars}", "", "ui_star_on", new Vector2((i - 2) * 1.25f, 0.05f), new Vector2(1.1f, 1.1f),
                () => board.Choose(stars), Key.Digit1 + i, Order + 4, Layer);
            board.StarSprites[i] = star.GameObject.GetComponent<SpriteRenderer>()!;
        }
        BoardKit.Button(panel, "btnRate", Lang.Text("Rate", "Đánh giá"), "ui_btn_green", new Vector2(-1.6f, -1.65f), new Vector2(2.8f, 0.95f),
            board.Rate, new BoundKey(GameAction.Confirm), Order + 5, Layer);
        BoardKit.Button(panel, "btnLater", Lang.Text("Later", "Để sau"), "ui_btn_grey", new Vector2(1.6f, -1.65f), new Vector2(2.8f, 0.95f),
            board.Later, new BoundKey(GameAction.Back), Order + 5, Layer);
        BoardKit.PopIn(panel.Transform, unscaled: true).SetEase(Ease.OutBack);
        return board;
    }

    public void Choose(int stars)
    {
        // Keeps a late click from changing the stars while the board is closing.
        if (BoardKit.IsClosing(GameObject)) return;
        // At least one star stays lit: Choose(0) gives 1. Choose(3) lights indexes 0 to 2 and dims
        // the rest.
        Stars = Math.Clamp(stars, 1, StarCount);
        for (int i = 0; i < StarCount; i++)
            if (StarSprites[i] != null) StarSprites[i].Sprite = i < Stars ? "ui_star_on" : "ui_star_off";
    }

    public void Rate()
    {
        AudioController.Instance?.SoundButtonClick();
        // Only the call that actually starts the closing goes on to OnRate, so a second press
        // cannot report twice.
        if (!BoardKit.CloseOnce(GameObject, Panel, unscaled: true)) return;
        OnRate?.Invoke(Stars);
    }

    public void Later()
    {
        AudioController.Instance?.SoundButtonClick();
        // The result is not needed here, as Later reports nothing and OnRate stays uncalled.
        BoardKit.CloseOnce(GameObject, Panel, unscaled: true);
    }
}
