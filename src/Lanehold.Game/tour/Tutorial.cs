using System.Collections;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Map;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.Shop.Boards.Units;
using Lanehold.Game.Shop.Boards.Weapons;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Tour;

/// <summary>
/// The pointing hand of the guided tour. A tap on the hand looks up the tour's progress in one step table,
/// stores the next progress and performs the control's action on whatever board the hand was placed for.
/// </summary>
public sealed class Tutorial : Component
{
    public GameObject? ShopController;
    public GameObject? SelectMapController;
    public GameObject? UIGamePlayController;
    public BoxCollider2D? Hand;
    public GameObject? SystemWin;
    public GameObject? CharacterController;
    public GameObject? WeaponController;
    public GameObject? UnitController;

    public const string TemplatePath = TourHooks.HandPath;

    /// <summary>A row: at progress (T, N) set N (and T, when given), then call the action.</summary>
    public readonly record struct Step(TourStep T, int N, int newN, TourStep? newT, bool closeBox, TourBoard target, string action, int arg = 0);

    public static readonly Step[] Steps =
    {
        new(TourStep.FirstBattle, 0, 1, null, false, TourBoard.Shop, nameof(Shop.ShopController.OnclickAttack)),
        new(TourStep.FirstBattle, 1, 2, null, false, TourBoard.SelectMap, nameof(Map.SelectMapController.OnclickStageTutorial), 0),
        new(TourStep.FirstBattle, 2, 3, null, false, TourBoard.SelectMap, nameof(Map.SelectMapController.OnclickUnit)),
        new(TourStep.FirstBattle, 3, 4, null, false, TourBoard.SelectMap, nameof(Map.SelectMapController.OnclickStartTutorial)),
        new(TourStep.FirstBattle, 4, 5, null, true, TourBoard.Battle, nameof(UIGamePlay.OnclickAtktutorial)),
        new(TourStep.FirstBattle, 5, 6, null, true, TourBoard.Battle, nameof(UIGamePlay.OnclickGuntutorial)),
        new(TourStep.FirstBattle, 6, 7, null, true, TourBoard.Battle, nameof(UIGamePlay.OnclickSkilltutorial)),
        new(TourStep.FirstBattle, 7, 10, TourStep.HeroLesson, true, TourBoard.Battle, nameof(UIGamePlay.OnclickUnit1tutorial)),
        new(TourStep.HeroLesson, 10, 0, null, false, TourBoard.Win, nameof(Battle.SystemWin.OnclickBack)),
        new(TourStep.HeroLesson, 0, 1, null, false, TourBoard.Shop, nameof(Shop.ShopController.ShowUI), 0),
        new(TourStep.HeroLesson, 1, 10, TourStep.WeaponLesson, false, TourBoard.HeroShop, nameof(CharacterShopController.OnclickUgrade)),
        new(TourStep.WeaponLesson, 10, 0, null, false, TourBoard.HeroShop, nameof(CharacterShopController.OnclickClose)),
        new(TourStep.WeaponLesson, 0, 1, null, false, TourBoard.Shop, nameof(Shop.ShopController.ShowUI), 1),
        new(TourStep.WeaponLesson, 1, 10, TourStep.UnitLesson, false, TourBoard.WeaponShop, nameof(WeaponShopController.OnclickUpgradeWeapon)),
        new(TourStep.UnitLesson, 10, 0, null, false, TourBoard.WeaponShop, nameof(WeaponShopController.OnclickClose)),
        new(TourStep.UnitLesson, 0, 1, null, false, TourBoard.Shop, nameof(Shop.ShopController.ShowUI), 2),
        new(TourStep.UnitLesson, 1, 2, null, false, TourBoard.UnitShop, nameof(UnitShopController.ShowInfoUnitTutorial), 1),
        new(TourStep.UnitLesson, 2, 10, TourStep.ToBattle, false, TourBoard.UnitShop, nameof(UnitShopController.OnclickUgrade)),
        new(TourStep.ToBattle, 10, 0, null, false, TourBoard.UnitShop, nameof(UnitShopController.OnclickClose)),
        new(TourStep.ToBattle, 0, 0, TourStep.SniperLesson, false, TourBoard.Shop, nameof(Shop.ShopController.OnclickAttack)),
    };

    /// <summary>The row for a progress pair, or null when the tour has nothing to do there.</summary>
    public static Step? Find(TourStep t, int n)
    {
        foreach (var s in Steps)
            if (s.T == t && s.N == n) return s;
        return null;
    }

    public void OnclickHandtutorial()
    {
        var found = Find(TourProgress.Step, GameManager.TutorialNoSave);
        if (found is not { } step) return;
        GameManager.TutorialNoSave = step.newN;
        if (step.newT is { } next) TourProgress.Step = next;
        if (step.closeBox) StartCoroutine(CloseBox());
        Perform(step);
    }

    /// <summary>Keeps a second tap from landing while the first one's action plays.</summary>
    public IEnumerator CloseBox()
    {
        if (Hand != null) Hand.enabled = false;
        yield return new WaitForSeconds(0.75f);
        if (Hand != null) Hand.enabled = true;
    }

    /// <summary>What each row's action does, on the object the hand was placed for.</summary>
    public static readonly Dictionary<(TourBoard target, string action), Action<Tutorial, int>> Actions = new()
    {
        [(TourBoard.Shop, nameof(Shop.ShopController.OnclickAttack))] = (t, _) => On<ShopController>(t.ShopController)?.OnclickAttack(),
        [(TourBoard.Shop, nameof(Shop.ShopController.ShowUI))] = (t, id) => On<ShopController>(t.ShopController)?.ShowUI(id),
        [(TourBoard.SelectMap, nameof(Map.SelectMapController.OnclickStageTutorial))] = (t, id) => On<SelectMapController>(t.SelectMapController)?.OnclickStageTutorial(id),
        [(TourBoard.SelectMap, nameof(Map.SelectMapController.OnclickUnit))] = (t, _) => On<SelectMapController>(t.SelectMapController)?.OnclickUnit(),
        [(TourBoard.SelectMap, nameof(Map.SelectMapController.OnclickStartTutorial))] = (t, _) => On<SelectMapController>(t.SelectMapController)?.OnclickStartTutorial(),
        [(TourBoard.Battle, nameof(UIGamePlay.OnclickAtktutorial))] = (t, _) => On<UIGamePlay>(t.UIGamePlayController)?.OnclickAtktutorial(),
        [(TourBoard.Battle, nameof(UIGamePlay.OnclickGuntutorial))] = (t, _) => On<UIGamePlay>(t.UIGamePlayController)?.OnclickGuntutorial(),
        [(TourBoard.Battle, nameof(UIGamePlay.OnclickSkilltutorial))] = (t, _) => On<UIGamePlay>(t.UIGamePlayController)?.OnclickSkilltutorial(),
        [(TourBoard.Battle, nameof(UIGamePlay.OnclickUnit1tutorial))] = (t, _) => On<UIGamePlay>(t.UIGamePlayController)?.OnclickUnit1tutorial(),
        [(TourBoard.Win, nameof(Battle.SystemWin.OnclickBack))] = (t, _) => On<SystemWin>(t.SystemWin)?.OnclickBack(),
        [(TourBoard.HeroShop, nameof(CharacterShopController.OnclickUgrade))] = (t, _) => On<CharacterShopController>(t.CharacterController)?.OnclickUgrade(),
        [(TourBoard.HeroShop, nameof(CharacterShopController.OnclickClose))] = (t, _) => On<CharacterShopController>(t.CharacterController)?.OnclickClose(),
        [(TourBoard.WeaponShop, nameof(WeaponShopController.OnclickUpgradeWeapon))] = (t, _) => On<WeaponShopController>(t.WeaponController)?.OnclickUpgradeWeapon(),
        [(TourBoard.WeaponShop, nameof(WeaponShopController.OnclickClose))] = (t, _) => On<WeaponShopController>(t.WeaponController)?.OnclickClose(),
        [(TourBoard.UnitShop, nameof(UnitShopController.ShowInfoUnitTutorial))] = (t, id) => On<UnitShopController>(t.UnitController)?.ShowInfoUnitTutorial(id),
        [(TourBoard.UnitShop, nameof(UnitShopController.OnclickUgrade))] = (t, _) => On<UnitShopController>(t.UnitController)?.OnclickUgrade(),
        [(TourBoard.UnitShop, nameof(UnitShopController.OnclickClose))] = (t, _) => On<UnitShopController>(t.UnitController)?.OnclickClose(),
    };

    /// <summary>Remembers which object works the controls of a board the hand points at.</summary>
    public void Attach(TourBoard board, GameObject? controller)
    {
        switch (board)
        {
            case TourBoard.Shop: ShopController = controller; break;
            case TourBoard.SelectMap: SelectMapController = controller; break;
            case TourBoard.Battle: UIGamePlayController = controller; break;
            case TourBoard.Win: SystemWin = controller; break;
            case TourBoard.HeroShop: CharacterController = controller; break;
            case TourBoard.WeaponShop: WeaponController = controller; break;
            case TourBoard.UnitShop: UnitController = controller; break;
        }
    }

    private static T? On<T>(GameObject? o) where T : class => GameObject.Alive(o) ? o!.GetComponent<T>() : null;

    private void Perform(Step step)
    {
        if (Actions.TryGetValue((step.target, step.action), out var act)) act(this, step.arg);
    }
}
