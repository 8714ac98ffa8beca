using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Battle;

/// <summary>The win board: shows the stars, pays the stage bonus once and posts the kill total.</summary>
public sealed class SystemWin : Component
{
    public int sts;
    public int crrStage;
    public GameObject[] StarsAll = Array.Empty<GameObject>();
    public TextMesh? textMeshBonusCoin, textMeshBonusGem, textMeshBonusCoinExtra;
    public Transform? btnBack;
    public int _bnsCoin, _bnsGem, _bnsCoinExtra;

    public static readonly int[] Bonus =
    {
        400, 600, 700, 800, 1000, 1100, 1200, 1300, 1400, 1500,
        1500, 1500, 1600, 1600, 2500, 1700, 1800, 1900, 2000, 2200,
        2400, 2400, 2600, 2800, 3000, 3200, 3400, 3600, 3600, 5000,
        3800, 4000, 4000, 4200, 4500, 4500, 4600, 4600, 4800, 5000,
        5000, 5200, 5200, 5500, 8000, 5500, 5800, 5800, 6000, 6000,
        6200, 6500, 6500, 6800, 7000, 7000, 7200, 7200, 7500, 12000,
        7500, 7800, 7800, 8000, 8000, 8200, 8500, 8500, 8800, 9000,
        9200, 9200, 9500, 9500, 18000, 10000, 10000, 10500, 10500, 11000,
        11500, 12000, 12000, 12500, 13000, 13500, 14000, 14500, 15000, 30000,
    };

    /// <summary>Placed when the first battle is won, with the hero lesson next; the battle-scene code fills it in.</summary>
    public static Action<SystemWin>? PlaceTutorialHand;

    public override void Start()
    {
        if (TourProgress.Is(TourStep.HeroLesson)) PlaceTutorialHand?.Invoke(this);
        for (int i = 0; i < StarsAll.Length; i++)
        {
            if (i < sts)
            {
                StarsAll[i].SetActive(true);
                Tweens.Scale(StarsAll[i].transform, Vector3.One, 0.75f).SetEase(Ease.OutBack);
            }
            else StarsAll[i].SetActive(false);
        }
        (_bnsCoin, _bnsGem) = ComputeBonus(crrStage);
        if (GameManager.BonusStage[crrStage] == -1) GameManager.BonusStage[crrStage] = 0;
        if (textMeshBonusCoin != null) textMeshBonusCoin.text = "+ " + _bnsCoin;
        if (textMeshBonusGem != null) textMeshBonusGem.text = "+ " + _bnsGem;
        GameManager.totalCoin += _bnsCoin;
        GameManager.totalGem += _bnsGem;
        if (textMeshBonusCoinExtra != null) textMeshBonusCoinExtra.gameObject.SetActive(true);
        _bnsCoinExtra = _bnsCoin / 2;
        GameManager.totalCoin += _bnsCoinExtra;
        if (textMeshBonusCoinExtra != null) textMeshBonusCoinExtra.text = "(+ " + _bnsCoinExtra + " )";
        LeaderboardController.PostScore(GameManager.countEnemy);
    }

    /// <summary>Coins and gems of a win of stage <paramref name="s"/>, first win or later, as the state now says.</summary>
    public static (int coins, int gems) ComputeBonus(int s)
    {
        int b = Bonus[s];
        var kind = StageKinds.Of(s);
        if (GameManager.BonusStage[s] == -1)
        {
            int coins = kind == StageKind.Destroy ? b * 2 : b;
            int gems = kind == StageKind.Boss ? 10 + 2 * ((s + 1) / 15 * 5) : 10;
            return (coins, gems);
        }
        return (b / 4, kind == StageKind.Boss ? ((s + 1) / 15 * 5 + 5) / 3 : 0);
    }

    public void OnclickBack()
    {
        AudioController.Instance?.SoundbuttonAll();
        SceneFlow.Go(TourProgress.Is(TourStep.HeroLesson) ? "Shop" : "SelectMap");
    }
}
