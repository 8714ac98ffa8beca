/*
 * Creates each shop registrar and calls its Register once, templates and scene through separate
 * methods so a caller can run them apart. No registrar is kept or returned here. ShopController
 * opens boards by template path and only logs a path that is not found, so a board left
 * unregistered gives a button that opens nothing.
 */
using Lanehold.Game.Shop.Boards.Daily;
using Lanehold.Game.Shop.Boards.Exchange;
using Lanehold.Game.Shop.Boards.Gift;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.Shop.Boards.Missions;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.Shop.Boards.Towers;
using Lanehold.Game.Shop.Boards.Units;
using Lanehold.Game.Shop.Boards.Weapons;

namespace Lanehold.Game.Shop;

/// <summary>
/// The shop's registrars, each list in the order it runs: the boards' templates, then the hub scene.
/// </summary>
public static class ShopCatalog
{
    public static void RegisterTemplates()
    {
        new DailyRewardTemplate().Register();
        new ExchangeBoardTemplates().Register();
        new GiftBoardTemplates().Register();
        new HeroShopTemplate().Register();
        new MissionTemplate().Register();
        new GainPopupTemplate().Register();
        new RewardReceiptTemplate().Register();
        new TowerShopTemplate().Register();
        new UnitShopTemplate().Register();
        new WeaponShopTemplate().Register();
    }

    public static void RegisterScenes()
    {
        new ShopScene().Register();
    }
}
