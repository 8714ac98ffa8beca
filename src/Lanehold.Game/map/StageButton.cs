using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Map;

/// <summary>A stage button of the map: its number, the boss or treasure marker, the stars earned.</summary>
public sealed class StageButton : Component
{
    public int Stage;
    public TextMesh? StageNumberText;
    public GameObject? BossMark;
    public GameObject? TreasureMark;
    public SpriteRenderer[] Stars = Array.Empty<SpriteRenderer>();
    /// <summary>Ring that marks the furthest unlocked stage, the one to play next.</summary>
    public GameObject? NextStageRing;
    public TextMesh? KeyText;
    public GameObject? KeyCap;
    public Key Hotkey;

    /// <summary>The three star sprites for <paramref name="n"/> stars earned.</summary>
    public static string[] StarSprites(int n)
    {
        n = Math.Clamp(n, 0, 3);
        return new[] { n > 0 ? MapSprites.StarOn : MapSprites.StarOff, n > 1 ? MapSprites.StarOn : MapSprites.StarOff, n > 2 ? MapSprites.StarOn : MapSprites.StarOff };
    }

    public static bool IsBoss(int stage) => (stage + 1) % 15 == 0;
    public static bool IsTreasure(int stage) => (stage + 1) % 5 == 0 && !IsBoss(stage);

    public override void Start()
    {
        if (StageNumberText != null) StageNumberText.Text = (Stage + 1).ToString();
        if (IsBoss(Stage))
        {
            BossMark?.SetActive(true);
            // a boss stands out on the trail before its marker is even read
            var face = GetComponent<SpriteRenderer>();
            if (face != null) face.Sprite = MapSprites.BossNodeSprite;
        }
        else if (IsTreasure(Stage)) TreasureMark?.SetActive(true);
        int n = (uint)Stage < (uint)Progress.StageStars.Length ? Progress.StageStars[Stage] : 0;
        var names = StarSprites(n);
        for (int i = 0; i < Stars.Length && i < names.Length; i++) Stars[i].Sprite = names[i];
        if (NextStageRing != null && Stage == Progress.HighestUnlockedStage)
        {
            NextStageRing.SetActive(true);
            Tweens.Scale(NextStageRing.Transform, new Vector3(1.12f, 1.12f, 1f), 0.6f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        }
    }

    /// <summary>The key answers only on the page in view.</summary>
    public void SetKeyLive(bool live)
    {
        var button = GetComponent<Button>();
        if (KeyText != null) KeyText.Text = MapKeys.Label(Hotkey);
        KeyCap?.SetActive(live);
        if (button == null) return;
        button.Hotkey = live ? Hotkey : Key.None;
        // the stage to play next also answers Enter
        button.AltHotkey = live && Stage == Progress.HighestUnlockedStage ? MapKeys.NextStage : Key.None;
    }

    public void OnStageClicked()
    {
        AudioController.Instance?.SoundButtonClick();
        BattleState.SelectedStage = Stage;
        Resources.Load(SelectMapController.BoardTemplate).Instantiate(Vector3.Zero);
    }
}
