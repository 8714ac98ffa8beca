/*
 * Runs a five-second clip on the overlay layer and reports through one callback how it ended. Play
 * builds the screen and wires its buttons, then Update advances the clip; the skip button, the
 * close button and the end of the time all lead to Finish. The game clock is held from Awake until
 * Finish or OnDestroy, whichever comes first, so the clip counts its own length in unscaled time.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Services;

/// <summary>The in-game rewarded "video": a short animated clip with a countdown, a skip and a close button.</summary>
public sealed class VideoStandIn : Component
{
    public const float Length = 5f;
    public const float SkipAfter = 2f;
    public Action<RewardResult>? OnClosed;
    public float Elapsed;
    private bool _holding;
    private TextMesh? _countdown;
    private GameObject? _skip;
    private Transform? _spinner;
    private bool _done;

    public static VideoStandIn Play(Action<RewardResult> onClosed)
    {
        var root = BoardKit.Root("VideoStandIn", BoardKit.Anchor(), 450, "Overlay");
        var video = root.AddComponent<VideoStandIn>();
        video.OnClosed = onClosed;
        var screen = BoardKit.Sprite(root, "screen", "ui_video_bg", Vector2.Zero, new Vector2(14f, 7.9f), 451, "Overlay");
        video._spinner = BoardKit.Sprite(screen, "hero", "ui_star_on", new Vector2(0, 0.4f), new Vector2(2.2f, 2.2f), 452, "Overlay").Transform;
        BoardKit.Text(screen, "title", "LANEHOLD", new Vector2(0, 2.6f), 0.8f, Color.Hex(0xffe14a), 453, TextAnchor.Center, "Overlay");
        BoardKit.Text(screen, "line", Platform.IsVietnamese ? "Xem hết video để nhận quà!" : "Watch to the end to earn your reward!",
            new Vector2(0, -1.6f), 0.42f, Color.White, 453, TextAnchor.Center, "Overlay");
        video._countdown = BoardKit.Text(screen, "countdown", "5", new Vector2(-6.2f, 3.3f), 0.5f, Color.White, 454, TextAnchor.Center, "Overlay");
        video._skip = BoardKit.Button(screen, "Skip", Platform.IsVietnamese ? "Bỏ qua" : "Skip", "ui_btn_grey", new Vector2(5.2f, -3.1f),
            new Vector2(2.6f, 0.8f), () => video.Finish(RewardResult.Skipped), Key.S, 455, "Overlay").GameObject;
        // Hidden until Update has counted SkipAfter seconds; the close button works from the
        // start, but reports Failed instead of Skipped.
        video._skip.SetActive(false);
        var close = BoardKit.Sprite(screen, "Close", "ui_close", new Vector2(6.3f, 3.3f), new Vector2(0.8f, 0.8f), 455, "Overlay");
        close.Layer = Layers.UI;
        close.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.8f);
        var cb = close.AddComponent<Button>();
        cb.OnClick = () => video.Finish(RewardResult.Failed);
        cb.Hotkey = Bindings.Key(GameAction.Back);
        cb.PadHotkey = Bindings.Pad(GameAction.Back);
        return video;
    }

    public override void Awake()
    {
        // The video takes the screen: the game behind it waits. It holds the clock rather than setting the
        // scale, so a board that closes while the video starts (the weapon trial's offer) still has its say
        // on the scale the game goes on at.
        Time.Hold();
        _holding = true;
    }

    /// <summary>
    /// Covers removal without Finish: the clock is released, but OnClosed is not called.
    /// </summary>
    public override void OnDestroy() => LetGo();

    private void LetGo()
    {
        // Finish calls this and the destroyed object calls it again; the flag lets one Release
        // answer the one Hold.
        if (!_holding) return;
        _holding = false;
        Time.Release();
    }

    public override void Update()
    {
        if (_done) return;
        Elapsed += Time.UnscaledDeltaTime;
        // Rounds up: at 3.2 s elapsed, 1.8 s remain and it reads 2. Max stops a long frame from
        // showing a negative number.
        if (_countdown != null) _countdown.Text = Math.Max(0, (int)MathF.Ceiling(Length - Elapsed)).ToString();
        if (_spinner != null) _spinner.LocalRotation = Elapsed * 90f;
        if (Elapsed >= SkipAfter) _skip?.SetActive(true);
        if (Elapsed >= Length) Finish(RewardResult.Finished);
    }

    public void Finish(RewardResult result)
    {
        // The first result wins, so a tap after the end cannot report a second one.
        if (_done) return;
        _done = true;
        // The hold ends before the callback, which may start things that need the clock.
        LetGo();
        Destroy(GameObject);
        OnClosed?.Invoke(result);
    }
}
