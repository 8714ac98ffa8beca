using System.Collections;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Map;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.Shop.Boards.Units;
using Lanehold.Game.Shop.Boards.Weapons;
using Lanehold.Game.State;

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

    public const string TemplatePath = "Tutorial";

    /// <summary>Which object a step acts on.</summary>
    public enum Target { Shop, SelectMap, Battle, Win, HeroShop, WeaponShop, UnitShop }

    /// <summary>A row: at progress (T, N) set N (and T, when not −1), then call the action.</summary>
    public readonly record struct Step(int T, int N, int newN, int newT, bool closeBox, Target target, string action, int arg = 0);

    public static readonly Step[] Steps =
    {
        new(0, 0, 1, -1, false, Target.Shop, "OnclickAttack"),
        new(0, 1, 2, -1, false, Target.SelectMap, "OnclickStageTutorial", 0),
        new(0, 2, 3, -1, false, Target.SelectMap, "OnclickUnit"),
        new(0, 3, 4, -1, false, Target.SelectMap, "OnclickStartTutorial"),
        new(0, 4, 5, -1, true, Target.Battle, "OnclickAtktutorial"),
        new(0, 5, 6, -1, true, Target.Battle, "OnclickGuntutorial"),
        new(0, 6, 7, -1, true, Target.Battle, "OnclickSkilltutorial"),
        new(0, 7, 10, 1, true, Target.Battle, "OnclickUnit1tutorial"),
        new(1, 10, 0, -1, false, Target.Win, "OnclickBack"),
        new(1, 0, 1, -1, false, Target.Shop, "ShowUI", 0),
        new(1, 1, 10, 2, false, Target.HeroShop, "OnclickUgrade"),
        new(2, 10, 0, -1, false, Target.HeroShop, "OnclickClose"),
        new(2, 0, 1, -1, false, Target.Shop, "ShowUI", 1),
        new(2, 1, 10, 3, false, Target.WeaponShop, "OnclickUpgradeWeapon"),
        new(3, 10, 0, -1, false, Target.WeaponShop, "OnclickClose"),
        new(3, 0, 1, -1, false, Target.Shop, "ShowUI", 2),
        new(3, 1, 2, -1, false, Target.UnitShop, "ShowInfoUnitTutorial", 1),
        new(3, 2, 10, 4, false, Target.UnitShop, "OnclickUgrade"),
        new(4, 10, 0, -1, false, Target.UnitShop, "OnclickClose"),
        new(4, 0, 0, 5, false, Target.Shop, "OnclickAttack"),
    };

    /// <summary>The row for a progress pair, or null when the tour has nothing to do there.</summary>
    public static Step? Find(int t, int n)
    {
        foreach (var s in Steps)
            if (s.T == t && s.N == n) return s;
        return null;
    }

    public void OnclickHandtutorial()
    {
        var found = Find(GameManager.Tutorial, GameManager.TutorialNoSave);
        if (found is not { } step) return;
        GameManager.TutorialNoSave = step.newN;
        if (step.newT >= 0) GameManager.Tutorial = step.newT;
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
    public static readonly Dictionary<(Target target, string action), Action<Tutorial, int>> Actions = new()
    {
        [(Target.Shop, nameof(Shop.ShopController.OnclickAttack))] = (t, _) => On<ShopController>(t.ShopController)?.OnclickAttack(),
        [(Target.Shop, nameof(Shop.ShopController.ShowUI))] = (t, id) => On<ShopController>(t.ShopController)?.ShowUI(id),
        [(Target.SelectMap, nameof(Map.SelectMapController.OnclickStageTutorial))] = (t, id) => On<SelectMapController>(t.SelectMapController)?.OnclickStageTutorial(id),
        [(Target.SelectMap, nameof(Map.SelectMapController.OnclickUnit))] = (t, _) => On<SelectMapController>(t.SelectMapController)?.OnclickUnit(),
        [(Target.SelectMap, nameof(Map.SelectMapController.OnclickStartTutorial))] = (t, _) => On<SelectMapController>(t.SelectMapController)?.OnclickStartTutorial(),
        [(Target.Battle, nameof(UIGamePlay.OnclickAtktutorial))] = (t, _) => On<UIGamePlay>(t.UIGamePlayController)?.OnclickAtktutorial(),
        [(Target.Battle, nameof(UIGamePlay.OnclickGuntutorial))] = (t, _) => On<UIGamePlay>(t.UIGamePlayController)?.OnclickGuntutorial(),
        [(Target.Battle, nameof(UIGamePlay.OnclickSkilltutorial))] = (t, _) => On<UIGamePlay>(t.UIGamePlayController)?.OnclickSkilltutorial(),
        [(Target.Battle, nameof(UIGamePlay.OnclickUnit1tutorial))] = (t, _) => On<UIGamePlay>(t.UIGamePlayController)?.OnclickUnit1tutorial(),
        [(Target.Win, nameof(Battle.SystemWin.OnclickBack))] = (t, _) => On<SystemWin>(t.SystemWin)?.OnclickBack(),
        [(Target.HeroShop, nameof(CharacterShopController.OnclickUgrade))] = (t, _) => On<CharacterShopController>(t.CharacterController)?.OnclickUgrade(),
        [(Target.HeroShop, nameof(CharacterShopController.OnclickClose))] = (t, _) => On<CharacterShopController>(t.CharacterController)?.OnclickClose(),
        [(Target.WeaponShop, nameof(WeaponShopController.OnclickUpgradeWeapon))] = (t, _) => On<WeaponShopController>(t.WeaponController)?.OnclickUpgradeWeapon(),
        [(Target.WeaponShop, nameof(WeaponShopController.OnclickClose))] = (t, _) => On<WeaponShopController>(t.WeaponController)?.OnclickClose(),
        [(Target.UnitShop, nameof(UnitShopController.ShowInfoUnitTutorial))] = (t, id) => On<UnitShopController>(t.UnitController)?.ShowInfoUnitTutorial(id),
        [(Target.UnitShop, nameof(UnitShopController.OnclickUgrade))] = (t, _) => On<UnitShopController>(t.UnitController)?.OnclickUgrade(),
        [(Target.UnitShop, nameof(UnitShopController.OnclickClose))] = (t, _) => On<UnitShopController>(t.UnitController)?.OnclickClose(),
    };

    private static T? On<T>(GameObject? o) where T : class => GameObject.Alive(o) ? o!.GetComponent<T>() : null;

    private void Perform(Step step)
    {
        if (Actions.TryGetValue((step.target, step.action), out var act)) act(this, step.arg);
    }
}
