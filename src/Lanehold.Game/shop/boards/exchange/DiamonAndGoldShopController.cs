using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Exchange;

/// <summary>
/// The currency board: two tabs, one turning gems into coins, one selling the three battle items for gems.
/// The hub hands itself over as <see cref="shopController"/> to flash the gem count when gems run short.
/// </summary>
public sealed class DiamonAndGoldShopController : Component
{
    /// <summary>Gems paid and coins received per exchange offer.</summary>
    public static readonly int[] priceChangeGem = { 50, 100, 200, 300 };
    public static readonly int[] coinsChangeGem = { 10000, 22000, 50000, 80000 };
    /// <summary>Gems paid per battle item: special skill, healing potion, attack potion.</summary>
    public static readonly int[] priceItem = { 50, 20, 20 };

    public GameObject[] btnOn = Array.Empty<GameObject>();
    public GameObject[] btnOFF = Array.Empty<GameObject>();
    public GameObject[] System = Array.Empty<GameObject>();
    public Transform? board;
    public ShopController? shopController;
    private bool _closing;

    public int OpenTab { get; private set; }

    public override void Start()
    {
        if (board != null) BoardKit.PopIn(board);
    }

    public void OnclickBtn(GameObject uiitem)
    {
        AudioController.Instance?.SoundbuttonAll();
        ShowTab(IndexController.Of(uiitem));
    }

    /// <summary>Shows tab <paramref name="tab"/> lit with its panel; every other tab dark, its panel hidden.</summary>
    public void ShowTab(int tab)
    {
        for (int i = 0; i < System.Length; i++)
        {
            bool on = i == tab;
            if (i < btnOn.Length) btnOn[i].SetActive(on);
            if (i < btnOFF.Length) btnOFF[i].SetActive(!on);
            System[i].SetActive(on);
        }
        if (tab >= 0 && tab < System.Length) OpenTab = tab;
    }

    public void OnclickBuyCoin(GameObject uiitem)
    {
        AudioController.Instance?.SoundbuttonAll();
        int k = IndexController.Of(uiitem);
        if (k < 0 || k >= priceChangeGem.Length) return;
        if (GameManager.totalGem < priceChangeGem[k])
        {
            shopController?.ChangeColortextGem();
            return;
        }
        GameManager.totalGem -= priceChangeGem[k];
        GameManager.totalCoin += coinsChangeGem[k];
    }

    public void OnclickBuyItem(GameObject uiitem)
    {
        AudioController.Instance?.SoundbuttonAll();
        int k = IndexController.Of(uiitem);
        if (k < 0 || k >= priceItem.Length || GameManager.totalGem < priceItem[k]) return;
        GameManager.totalGem -= priceItem[k];
        GameManager.numberItems[k]++;
    }

    public void OnclickClose()
    {
        if (_closing) return;
        _closing = true;
        AudioController.Instance?.SoundbuttonAll();
        BoardKit.ShrinkThen(board, Delete);
    }

    public void Delete() => Destroy(gameObject);
}
