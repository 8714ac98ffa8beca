using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Map;

/// <summary>A stage button of the map: its number, the boss or treasure marker, the stars earned.</summary>
public sealed class StageController : Component
{
    public int idStage;
    public TextMesh? textMeshStage;
    public GameObject? Boss;
    public GameObject? Khobau;
    public SpriteRenderer[] stars = Array.Empty<SpriteRenderer>();
    /// <summary>Ring that marks the furthest unlocked stage, the one to play next.</summary>
    public GameObject? current;
    public TextMesh? textKey;
    public GameObject? keyCap;
    public Key key;

    /// <summary>The three star sprites for <paramref name="n"/> stars earned.</summary>
    public static string[] StarSprites(int n)
    {
        n = Math.Clamp(n, 0, 3);
        return new[] { n > 0 ? MapSprites.StarOn : MapSprites.StarOff, n > 1 ? MapSprites.StarOn : MapSprites.StarOff, n > 2 ? MapSprites.StarOn : MapSprites.StarOff };
    }

    public static bool IsBoss(int idStage) => (idStage + 1) % 15 == 0;
    public static bool IsTreasure(int idStage) => (idStage + 1) % 5 == 0 && !IsBoss(idStage);

    public override void Start()
    {
        if (textMeshStage != null) textMeshStage.text = (idStage + 1).ToString();
        if (IsBoss(idStage))
        {
            Boss?.SetActive(true);
            // a boss stands out on the trail before its marker is even read
            var face = GetComponent<SpriteRenderer>();
            if (face != null) face.sprite = MapSprites.BossNodeSprite;
        }
        else if (IsTreasure(idStage)) Khobau?.SetActive(true);
        int n = (uint)idStage < (uint)GameManager.star.Length ? GameManager.star[idStage] : 0;
        var names = StarSprites(n);
        for (int i = 0; i < stars.Length && i < names.Length; i++) stars[i].sprite = names[i];
        if (current != null && idStage == GameManager.key_stage)
        {
            current.SetActive(true);
            Tweens.Scale(current.transform, new Vector3(1.12f, 1.12f, 1f), 0.6f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        }
    }

    /// <summary>The key answers only on the page in view.</summary>
    public void SetKeyLive(bool live)
    {
        var button = GetComponent<Button>();
        if (textKey != null) textKey.text = MapKeys.Label(key);
        keyCap?.SetActive(live);
        if (button == null) return;
        button.hotkey = live ? key : Key.None;
        // the stage to play next also answers Enter
        button.altHotkey = live && idStage == GameManager.key_stage ? MapKeys.NextStage : Key.None;
    }

    public void OnclickStage()
    {
        AudioController.Instance?.SoundbuttonAll();
        GameManager.stage = idStage;
        Resources.Load(SelectMapController.BoardTemplate).Instantiate(Vector3.Zero);
    }
}
