using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Exchange;

/// <summary>
/// The currency board: two tabs, one turning gems into coins, one selling the three battle items for gems.
/// The hub hands itself over as <see cref="Hub"/> to flash the gem count when gems run short.
/// </summary>
public sealed class ExchangeShopController : Component
{
    /// <summary>Gems paid and coins received per exchange offer.</summary>
    public static readonly int[] ExchangeGemPrices = { 50, 100, 200, 300 };
    public static readonly int[] ExchangeCoinAmounts = { 10000, 22000, 50000, 80000 };
    /// <summary>Gems paid per battle item: special skill, healing potion, attack potion.</summary>
    public static readonly int[] ItemGemPrices = { 50, 20, 20 };

    public GameObject[] TabsOn = Array.Empty<GameObject>();
    public GameObject[] TabsOff = Array.Empty<GameObject>();
    public GameObject[] TabPanels = Array.Empty<GameObject>();
    public Transform? Board;
    public ShopController? Hub;

    public int OpenTab { get; private set; }

    public override void Start()
    {
        if (Board != null) BoardKit.PopIn(Board);
    }

    public void OnTabClicked(GameObject button)
    {
        AudioController.Instance?.SoundButtonClick();
        ShowTab(ButtonIndex.Of(button));
    }

    /// <summary>Shows tab <paramref name="tab"/> lit with its panel; every other tab dark, its panel hidden.</summary>
    public void ShowTab(int tab)
    {
        for (int i = 0; i < TabPanels.Length; i++)
        {
            bool on = i == tab;
            if (i < TabsOn.Length) TabsOn[i].SetActive(on);
            if (i < TabsOff.Length) TabsOff[i].SetActive(!on);
            TabPanels[i].SetActive(on);
        }
        if (tab >= 0 && tab < TabPanels.Length) OpenTab = tab;
    }

    public void OnBuyCoinsClicked(GameObject button)
    {
        AudioController.Instance?.SoundButtonClick();
        int k = ButtonIndex.Of(button);
        if (k < 0 || k >= ExchangeGemPrices.Length) return;
        if (Wallet.Gems < ExchangeGemPrices[k])
        {
            Hub?.FlashGemShortage();
            return;
        }
        // Gems are never paid for coins the wallet cannot hold.
        if (Wallet.Coins > int.MaxValue - ExchangeCoinAmounts[k]) return;
        Wallet.Gems -= ExchangeGemPrices[k];
        Wallet.AddCoins(ExchangeCoinAmounts[k]);
    }

    public void OnBuyItemClicked(GameObject button)
    {
        AudioController.Instance?.SoundButtonClick();
        int k = ButtonIndex.Of(button);
        if (k < 0 || k >= ItemGemPrices.Length || Wallet.Gems < ItemGemPrices[k]) return;
        // A stock already at the largest count cannot grow: refuse rather than take the gems for nothing.
        if (k >= Wallet.ItemCounts.Length || Wallet.ItemCounts[k] == int.MaxValue) return;
        Wallet.Gems -= ItemGemPrices[k];
        Wallet.AddItem(k);
    }

    public void OnclickClose()
    {
        if (BoardKit.IsClosing(GameObject)) return;
        AudioController.Instance?.SoundButtonClick();
        BoardKit.CloseOnce(this, Board);
    }

    public void Delete() => Destroy(GameObject);
}
