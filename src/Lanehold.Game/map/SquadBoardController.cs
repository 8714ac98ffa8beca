using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Shop;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Map;

/// <summary>
/// The squad board over the map: which owned unit kinds fill the battle's card slots, a further slot for
/// 100 gems, the enemies of the chosen stage, and the start of the battle. Picks go straight into the
/// game state, so they carry over to the next battle.
/// </summary>
public sealed class SquadBoardController : Component
{
    public GameObject[] UnitBoxes = Array.Empty<GameObject>();
    public Transform? Board;
    public GameObject? BuySlotQuestion;
    public GameObject? BuySlotButton;
    public GameObject[] UnitLocks = Array.Empty<GameObject>();
    public GameObject[] UnitTicks = Array.Empty<GameObject>();
    public Transform? SelectionFrame;
    public GameObject[] TabsOn = Array.Empty<GameObject>();
    public GameObject[] TabsOff = Array.Empty<GameObject>();
    public GameObject[] TabPanels = Array.Empty<GameObject>();
    public TextMesh? SlotCountText, PickedCountText, QuestionText;
    public GameObject? StartButton;
    public int PickedCount;
    public Transform? EnemyRow;
    /// <summary>The slot row under the boxes: what each slot holds, and the slots not bought yet.</summary>
    public SpriteRenderer[] SlotIcons = Array.Empty<SpriteRenderer>();
    public GameObject[] SlotLocks = Array.Empty<GameObject>();
    public TextMesh? TextMeshGem;

    public const int SlotPrice = 100;
    private bool _guided;
    public const float EnemyStep = 1.5f, EnemyLeft = -3f, EnemyY = -0.9f;

    public static string EnemyTemplate(int kind) => "SelectMap/" + kind;

    public override void Start()
    {
        if (Board != null)
        {
            BoardKit.PopIn(Board).OnComplete(ShowStageEnemies);
        }
        else ShowStageEnemies();
        if (QuestionText != null) QuestionText.Text = MapTexts.Question;
        ShowOwnedUnits();
        ShowSquad();
    }

    public void ShowOwnedUnits()
    {
        for (int k = 0; k < UnitBoxes.Length; k++)
        {
            bool owned = k < Roster.UnitLevels.Length && Roster.UnitLevels[k] >= 1;
            var col = UnitBoxes[k].GetComponent<BoxCollider2D>();
            if (col != null) col.Enabled = owned && !_guided;
            if (k < UnitLocks.Length) UnitLocks[k].SetActive(!owned);
        }
    }

    public void ShowSquad()
    {
        PickedCount = 0;
        for (int s = 0; s < SlotsOpen(); s++)
        {
            int kind = Roster.SquadUnitKinds[s];
            if (kind == -1) continue;
            PickedCount += 1;
            if ((uint)kind < (uint)UnitTicks.Length) UnitTicks[kind].SetActive(true);
        }
        if (Roster.OpenSquadSlots > 3) BuySlotButton?.SetActive(false);
        if (PickedCountText != null) PickedCountText.Text = PickedCount.ToString();
        if (SlotCountText != null) SlotCountText.Text = "/" + Roster.OpenSquadSlots;
        if (TextMeshGem != null) TextMeshGem.Text = Wallet.Gems.ToString();
        for (int s = 0; s < SlotIcons.Length; s++)
        {
            int kind = s < SlotsOpen() ? Roster.SquadUnitKinds[s] : -1;
            SlotIcons[s].GameObject.SetActive(kind >= 0 && kind < UnitCard.IconSprites.Length);
            if (kind >= 0 && kind < UnitCard.IconSprites.Length) SlotIcons[s].Sprite = UnitCard.IconSprites[kind];
            if (s < SlotLocks.Length) SlotLocks[s].SetActive(s >= Roster.OpenSquadSlots);
        }
    }

    /// <summary>The slots the player may fill: never more than the game state holds.</summary>
    private static int SlotsOpen() => Math.Min(Roster.OpenSquadSlots, Roster.SquadUnitKinds.Length);

    /// <summary>Picks kind <paramref name="kind"/> into the first free slot, or unpicks it when it is picked.</summary>
    public void TogglePick(int kind)
    {
        if ((uint)kind < (uint)UnitBoxes.Length && SelectionFrame != null)
        {
            SelectionFrame.GameObject.SetActive(true);
            SelectionFrame.LocalPosition = UnitBoxes[kind].Transform.LocalPosition;
        }
        var slots = Roster.SquadUnitKinds;
        bool picked = false;
        for (int s = 0; s < SlotsOpen(); s++)
        {
            // a kind found twice (an old save) leaves every slot it held, so its tick tells the truth
            if (slots[s] != kind) continue;
            slots[s] = -1;
            picked = true;
        }
        if (picked)
        {
            if ((uint)kind < (uint)UnitTicks.Length) UnitTicks[kind].SetActive(false);
            CloseUp(slots, SlotsOpen());
            ShowSquad();
            return;
        }
        for (int s = 0; s < SlotsOpen(); s++)
        {
            if (slots[s] != -1) continue;
            slots[s] = kind;
            if ((uint)kind < (uint)UnitTicks.Length) UnitTicks[kind].SetActive(true);
            break;
        }
        ShowSquad();
    }

    /// <summary>The picks that are left move up, in their order, so the squad never shows a gap.</summary>
    public static void CloseUp(int[] slots, int open)
    {
        int to = 0;
        for (int s = 0; s < open; s++)
            if (slots[s] != -1) slots[to++] = slots[s];
        for (; to < open; to++) slots[to] = -1;
    }

    public void ShowStageEnemies()
    {
        if (EnemyRow == null) return;
        int stage = BattleState.SelectedStage;
        if ((uint)stage >= (uint)StageTable.EnemyKinds.Length) return;
        var kinds = StageTable.EnemyKinds[stage];
        // the row keeps its own spacing; the row as a whole is centred on the board
        var at = EnemyRow.LocalPosition;
        float scale = EnemyRow.LocalScale.X;
        EnemyRow.LocalPosition = new Vector3(-(EnemyLeft + (kinds.Length - 1) * EnemyStep / 2f) * scale, at.Y, at.Z);
        for (int i = 0; i < kinds.Length; i++)
        {
            var path = EnemyTemplate(kinds[i]);
            if (!Resources.Has(path)) continue;
            var icon = Resources.Load(path).Instantiate(Vector3.Zero);
            icon.Transform.SetParent(EnemyRow, false);
            icon.Transform.LocalPosition = new Vector3(i * EnemyStep + EnemyLeft, EnemyY, 0f);
        }
    }

    public void OnUnitBoxClicked(GameObject button)
    {
        AudioController.Instance?.SoundButtonClick();
        int id = ButtonIndex.Of(button);
        if (id >= 0) TogglePick(id);
    }

    public void OnTabClicked(GameObject button)
    {
        AudioController.Instance?.SoundButtonClick();
        int tapped = ButtonIndex.Of(button);
        for (int i = 0; i < 2; i++)
        {
            bool on = i == tapped;
            if (i < TabsOn.Length) TabsOn[i].SetActive(on);
            if (i < TabsOff.Length) TabsOff[i].SetActive(!on);
            if (i < TabPanels.Length) TabPanels[i].SetActive(on);
        }
    }

    public void OnBuySlotClicked()
    {
        AudioController.Instance?.SoundButtonClick();
        BuySlotQuestion?.SetActive(true);
    }

    public void OnBuySlotConfirmed()
    {
        AudioController.Instance?.SoundButtonClick();
        // With every slot open there is nothing left to sell: the gems stay.
        if (Wallet.Gems >= SlotPrice && Roster.OpenSquadSlots < Roster.SquadUnitKinds.Length)
        {
            Wallet.Gems -= SlotPrice;
            Roster.OpenSquadSlots += 1;
            ShowSquad();
        }
        BuySlotQuestion?.SetActive(false);
    }

    public void OnBuySlotDeclined()
    {
        AudioController.Instance?.SoundButtonClick();
        BuySlotQuestion?.SetActive(false);
    }

    public void OnStartClicked()
    {
        AudioController.Instance?.SoundButtonClick();
        SceneFlow.Go("GamePlay");
    }

    public void OnclickClose()
    {
        AudioController.Instance?.SoundButtonClick();
        BoardKit.CloseOnce(this, Board);
    }

    public void Delete() => Destroy(GameObject);

    /// <summary>
    /// The tour leads through the board: its hand comes on top and takes the keys, and the board's own
    /// controls wait until the tour is done with them.
    /// </summary>
    public void Guide(GameObject hand)
    {
        _guided = true;
        hand.Transform.SetParent(Transform, true);
        foreach (var b in GameObject.GetComponentsInChildren<Button>(true))
        {
            if (IsUnder(b.Transform, hand.Transform)) continue;
            b.Hotkey = b.AltHotkey = Key.None;
            b.Transform.Find("key")?.GameObject.SetActive(false);
            var col = b.GetComponent<BoxCollider2D>();
            if (col != null) col.Enabled = false;
        }
    }

    private static bool IsUnder(Transform t, Transform root)
    {
        for (var p = t; p != null; p = p.Parent) if (p == root) return true;
        return false;
    }
}
