/*
 * Drives the guided tour from a single tap handler: each tap on the hand moves the stored progress
 * one row on and then presses the matching control for the player. Screens first hand over their
 * controller objects through Attach; a tap then goes through OnclickHandtutorial, which finds the
 * row for the current progress, saves the new progress and lets Perform look up the call in
 * Actions. Progress lives outside the component, in TourProgress.Step and
 * Progress.TutorialSubStep, so a newly built hand picks up where the last one stopped. Steps says
 * what comes next and Actions says how it is done, and the two are joined by board and action
 * name.
 */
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
    /// <summary>
    /// Null until Attach is called for the shop; like the other controller fields, it is read only
    /// when a tap performs a row for that board.
    /// </summary>
    public GameObject? ShopController;
    public GameObject? SelectMapController;
    public GameObject? BattleController;
    /// <summary>
    /// The collider on the child that carries the hand's button, set by TourHandTemplate; CloseBox
    /// switches it off and on.
    /// </summary>
    public BoxCollider2D? Hand;
    public GameObject? WinBoard;
    /// <summary>
    /// Despite its name this holds the object for TourBoard.HeroShop, on which HeroShopController
    /// is looked up.
    /// </summary>
    public GameObject? CharacterController;
    public GameObject? WeaponController;
    public GameObject? UnitController;

    /// <summary>
    /// TourHandTemplate registers the hand's builder under this path, and it equals
    /// TourHooks.HandPath.
    /// </summary>
    public const string TemplatePath = TourHooks.HandPath;

    /// <summary>A row: at progress (T, N) set N (and T, when given), then call the action.</summary>
    public readonly record struct Step(TourStep T, int N, int NewN, TourStep? NewT, bool CloseBox, TourBoard Target, string Action, int Arg = 0);

    /// <summary>
    /// Each (T, N) pair may appear once, because Find returns the first match. Sub-step 10 marks a
    /// finished part whose board must still be left: the tap at (FirstBattle, 7) stores
    /// (HeroLesson, 10), the next one goes back from the win board and stores (HeroLesson, 0), and
    /// the one after opens shop board 0. A new row needs an entry in Actions under the same target
    /// and action name, or its tap only moves the progress.
    /// </summary>
    public static readonly Step[] Steps =
    {
        new(TourStep.FirstBattle, 0, 1, null, false, TourBoard.Shop, nameof(Shop.ShopController.OnBattleClicked)),
        new(TourStep.FirstBattle, 1, 2, null, false, TourBoard.SelectMap, nameof(Map.SelectMapController.OpenStageForTutorial), 0),
        new(TourStep.FirstBattle, 2, 3, null, false, TourBoard.SelectMap, nameof(Map.SelectMapController.PickUnitForTutorial)),
        new(TourStep.FirstBattle, 3, 4, null, false, TourBoard.SelectMap, nameof(Map.SelectMapController.StartBattleForTutorial)),
        new(TourStep.FirstBattle, 4, 5, null, true, TourBoard.Battle, nameof(Battle.BattleController.OnclickAttackTutorial)),
        new(TourStep.FirstBattle, 5, 6, null, true, TourBoard.Battle, nameof(Battle.BattleController.OnclickGunTutorial)),
        new(TourStep.FirstBattle, 6, 7, null, true, TourBoard.Battle, nameof(Battle.BattleController.OnclickSkillTutorial)),
        new(TourStep.FirstBattle, 7, 10, TourStep.HeroLesson, true, TourBoard.Battle, nameof(Battle.BattleController.OnclickUnitTutorial)),
        new(TourStep.HeroLesson, 10, 0, null, false, TourBoard.Win, nameof(Battle.WinBoard.OnclickBack)),
        new(TourStep.HeroLesson, 0, 1, null, false, TourBoard.Shop, nameof(Shop.ShopController.OpenBoard), 0),
        new(TourStep.HeroLesson, 1, 10, TourStep.WeaponLesson, false, TourBoard.HeroShop, nameof(HeroShopController.OnUpgradeClicked)),
        new(TourStep.WeaponLesson, 10, 0, null, false, TourBoard.HeroShop, nameof(HeroShopController.OnclickClose)),
        new(TourStep.WeaponLesson, 0, 1, null, false, TourBoard.Shop, nameof(Shop.ShopController.OpenBoard), 1),
        new(TourStep.WeaponLesson, 1, 10, TourStep.UnitLesson, false, TourBoard.WeaponShop, nameof(WeaponShopController.OnUpgradeClicked)),
        new(TourStep.UnitLesson, 10, 0, null, false, TourBoard.WeaponShop, nameof(WeaponShopController.OnclickClose)),
        new(TourStep.UnitLesson, 0, 1, null, false, TourBoard.Shop, nameof(Shop.ShopController.OpenBoard), 2),
        new(TourStep.UnitLesson, 1, 2, null, false, TourBoard.UnitShop, nameof(UnitShopController.ShowUnitForTutorial), 1),
        new(TourStep.UnitLesson, 2, 10, TourStep.ToBattle, false, TourBoard.UnitShop, nameof(UnitShopController.OnUpgradeClicked)),
        new(TourStep.ToBattle, 10, 0, null, false, TourBoard.UnitShop, nameof(UnitShopController.OnclickClose)),
        new(TourStep.ToBattle, 0, 0, TourStep.SniperLesson, false, TourBoard.Shop, nameof(Shop.ShopController.OnBattleClicked)),
    };

    /// <summary>The row for a progress pair, or null when the tour has nothing to do there.</summary>
    public static Step? Find(TourStep t, int n)
    {
        foreach (var s in Steps)
            if (s.T == t && s.N == n) return s;
        // Reached after the last row, for instance, which leaves the progress at (SniperLesson,
        // 0), a pair without a row.
        return null;
    }

    /// <summary>
    /// Wired to the hand button's OnClick by TourHandTemplate, so the Enter hotkey set there leads
    /// here too.
    /// </summary>
    public void OnclickHandtutorial()
    {
        var found = Find(TourProgress.Step, Progress.TutorialSubStep);
        // Without a row the tap changes no progress and calls no action.
        if (found is not { } step) return;
        // Progress is written before Perform runs, so whatever the action opens or builds already
        // reads the new step.
        Progress.TutorialSubStep = step.NewN;
        // A null NewT keeps the current lesson and moves only the sub-step.
        if (step.NewT is { } next) TourProgress.Step = next;
        // Only the four rows that act on the battle board ask for this pause.
        if (step.CloseBox) StartCoroutine(CloseBox());
        Perform(step);
    }

    /// <summary>Keeps a second tap from landing while the first one's action plays.</summary>
    public IEnumerator CloseBox()
    {
        if (Hand != null) Hand.Enabled = false;
        yield return new WaitForSeconds(0.75f);
        if (Hand != null) Hand.Enabled = true;
    }

    /// <summary>What each row's action does, on the object the hand was placed for.</summary>
    public static readonly Dictionary<(TourBoard target, string action), Action<Tutorial, int>> Actions = new()
    {
        [(TourBoard.Shop, nameof(Shop.ShopController.OnBattleClicked))] = (t, _) => On<ShopController>(t.ShopController)?.OnBattleClicked(),
        [(TourBoard.Shop, nameof(Shop.ShopController.OpenBoard))] = (t, id) => On<ShopController>(t.ShopController)?.OpenBoard(id),
        [(TourBoard.SelectMap, nameof(Map.SelectMapController.OpenStageForTutorial))] = (t, id) => On<SelectMapController>(t.SelectMapController)?.OpenStageForTutorial(id),
        [(TourBoard.SelectMap, nameof(Map.SelectMapController.PickUnitForTutorial))] = (t, _) => On<SelectMapController>(t.SelectMapController)?.PickUnitForTutorial(),
        [(TourBoard.SelectMap, nameof(Map.SelectMapController.StartBattleForTutorial))] = (t, _) => On<SelectMapController>(t.SelectMapController)?.StartBattleForTutorial(),
        [(TourBoard.Battle, nameof(Battle.BattleController.OnclickAttackTutorial))] = (t, _) => On<BattleController>(t.BattleController)?.OnclickAttackTutorial(),
        [(TourBoard.Battle, nameof(Battle.BattleController.OnclickGunTutorial))] = (t, _) => On<BattleController>(t.BattleController)?.OnclickGunTutorial(),
        [(TourBoard.Battle, nameof(Battle.BattleController.OnclickSkillTutorial))] = (t, _) => On<BattleController>(t.BattleController)?.OnclickSkillTutorial(),
        [(TourBoard.Battle, nameof(Battle.BattleController.OnclickUnitTutorial))] = (t, _) => On<BattleController>(t.BattleController)?.OnclickUnitTutorial(),
        [(TourBoard.Win, nameof(Battle.WinBoard.OnclickBack))] = (t, _) => On<WinBoard>(t.WinBoard)?.OnclickBack(),
        [(TourBoard.HeroShop, nameof(HeroShopController.OnUpgradeClicked))] = (t, _) => On<HeroShopController>(t.CharacterController)?.OnUpgradeClicked(),
        [(TourBoard.HeroShop, nameof(HeroShopController.OnclickClose))] = (t, _) => On<HeroShopController>(t.CharacterController)?.OnclickClose(),
        [(TourBoard.WeaponShop, nameof(WeaponShopController.OnUpgradeClicked))] = (t, _) => On<WeaponShopController>(t.WeaponController)?.OnUpgradeClicked(),
        [(TourBoard.WeaponShop, nameof(WeaponShopController.OnclickClose))] = (t, _) => On<WeaponShopController>(t.WeaponController)?.OnclickClose(),
        [(TourBoard.UnitShop, nameof(UnitShopController.ShowUnitForTutorial))] = (t, id) => On<UnitShopController>(t.UnitController)?.ShowUnitForTutorial(id),
        [(TourBoard.UnitShop, nameof(UnitShopController.OnUpgradeClicked))] = (t, _) => On<UnitShopController>(t.UnitController)?.OnUpgradeClicked(),
        [(TourBoard.UnitShop, nameof(UnitShopController.OnclickClose))] = (t, _) => On<UnitShopController>(t.UnitController)?.OnclickClose(),
    };

    /// <summary>Remembers which object works the controls of a board the hand points at.</summary>
    public void Attach(TourBoard board, GameObject? controller)
    {
        // Attaching again replaces the object for that board alone, and null clears it; a board
        // without a case is ignored.
        switch (board)
        {
            case TourBoard.Shop: ShopController = controller; break;
            case TourBoard.SelectMap: SelectMapController = controller; break;
            case TourBoard.Battle: BattleController = controller; break;
            case TourBoard.Win: WinBoard = controller; break;
            case TourBoard.HeroShop: CharacterController = controller; break;
            case TourBoard.WeaponShop: WeaponController = controller; break;
            case TourBoard.UnitShop: UnitController = controller; break;
        }
    }

    /// <summary>
    /// The object may have been destroyed since it was attached, so it is checked before its
    /// component is fetched. A null result makes the caller's ?. skip the call.
    /// </summary>
    private static T? On<T>(GameObject? o) where T : class => GameObject.Alive(o) ? o!.GetComponent<T>() : null;

    private void Perform(Step step)
    {
        // Arg reaches every entry, but only those that name it id use it, such as OpenBoard with
        // 0, 1 or 2.
        if (Actions.TryGetValue((step.Target, step.Action), out var act)) act(this, step.Arg);
    }
}
