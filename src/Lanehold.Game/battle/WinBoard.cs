using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Battle;

/// <summary>The win board: shows the stars, pays the stage bonus once and posts the kill total.</summary>
public sealed class WinBoard : Component
{
    public int Stars;
    public int Stage;
    public GameObject[] StarIcons = Array.Empty<GameObject>();
    public TextMesh? BonusCoinText, BonusGemText, ExtraCoinText;
    public Transform? BackButton;
    public int BonusCoins, BonusGems, ExtraCoins;

    /// <summary>Placed when the first battle is won, with the hero lesson next; the battle-scene code fills it in.</summary>
    public static Action<WinBoard>? PlaceTutorialHand;

    public override void Start()
    {
        if (TourProgress.Is(TourStep.HeroLesson)) PlaceTutorialHand?.Invoke(this);
        for (int i = 0; i < StarIcons.Length; i++)
        {
            if (i < Stars)
            {
                StarIcons[i].SetActive(true);
                Tweens.Scale(StarIcons[i].Transform, Vector3.One, 0.75f).SetEase(Ease.OutBack);
            }
            else StarIcons[i].SetActive(false);
        }
        (BonusCoins, BonusGems) = ComputeBonus(Stage);
        if (Progress.StageWonBefore[Stage] == -1) Progress.StageWonBefore[Stage] = 0;
        if (BonusCoinText != null) BonusCoinText.Text = "+ " + BonusCoins;
        if (BonusGemText != null) BonusGemText.Text = "+ " + BonusGems;
        Wallet.AddCoins(BonusCoins);
        Wallet.AddGems(BonusGems);
        if (ExtraCoinText != null) ExtraCoinText.GameObject.SetActive(true);
        ExtraCoins = BonusCoins / 2;
        Wallet.AddCoins(ExtraCoins);
        if (ExtraCoinText != null) ExtraCoinText.Text = "(+ " + ExtraCoins + " )";
        LeaderboardController.PostScore(Progress.EnemiesKilled);
    }

    /// <summary>Coins and gems of a win of stage <paramref name="stage"/>, first win or later, as the state now says.</summary>
    public static (int coins, int gems) ComputeBonus(int stage)
    {
        int b = StageTable.WinBonus[stage];
        var kind = StageKinds.Of(stage);
        if (Progress.StageWonBefore[stage] == -1)
        {
            int coins = kind == StageKind.Destroy ? b * 2 : b;
            int gems = kind == StageKind.Boss ? 10 + 2 * ((stage + 1) / 15 * 5) : 10;
            return (coins, gems);
        }
        return (b / 4, kind == StageKind.Boss ? ((stage + 1) / 15 * 5 + 5) / 3 : 0);
    }

    public void OnclickBack()
    {
        AudioController.Instance?.SoundButtonClick();
        SceneFlow.Go(TourProgress.Is(TourStep.HeroLesson) ? "Shop" : "SelectMap");
    }
}
