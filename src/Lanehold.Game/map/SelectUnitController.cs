using System.Numerics;
using Lanehold.Engine;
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
public sealed class SelectUnitController : Component
{
    public GameObject[] boxUnit = Array.Empty<GameObject>();
    public Transform? board;
    public GameObject? UIQuestion;
    public GameObject? btnAdd;
    public GameObject[] imageLock = Array.Empty<GameObject>();
    public GameObject[] imageTick = Array.Empty<GameObject>();
    public Transform? imageSelectUnit;
    public GameObject[] btnON = Array.Empty<GameObject>();
    public GameObject[] btnOFF = Array.Empty<GameObject>();
    public GameObject[] stEnemyAndUnit = Array.Empty<GameObject>();
    public TextMesh? textMeshmaxUnit, textMeshpickUnit, textMeshQuestion;
    public GameObject? btnstart;
    public int countPick;
    public Transform? pointInstanceEnemyStage;
    /// <summary>The slot row under the boxes: what each slot holds, and the slots not bought yet.</summary>
    public SpriteRenderer[] slotIcons = Array.Empty<SpriteRenderer>();
    public GameObject[] slotLocks = Array.Empty<GameObject>();
    public TextMesh? textMeshGem;

    public const int SlotPrice = 100;
    private bool _guided;
    public const float EnemyStep = 1.5f, EnemyLeft = -3f, EnemyY = -0.9f;

    public static string EnemyTemplate(int kind) => "SelectMap/" + kind;

    public override void Start()
    {
        if (board != null)
        {
            BoardKit.PopIn(board).OnComplete(checkEnemyStage);
        }
        else checkEnemyStage();
        if (textMeshQuestion != null) textMeshQuestion.text = MapTexts.Question;
        checkUnit();
        checkNumberPickUnit();
    }

    public void checkUnit()
    {
        for (int k = 0; k < boxUnit.Length; k++)
        {
            bool owned = k < GameManager.levelUnit.Length && GameManager.levelUnit[k] >= 1;
            var col = boxUnit[k].GetComponent<BoxCollider2D>();
            if (col != null) col.enabled = owned && !_guided;
            if (k < imageLock.Length) imageLock[k].SetActive(!owned);
        }
    }

    public void checkNumberPickUnit()
    {
        countPick = 0;
        for (int s = 0; s < SlotsOpen(); s++)
        {
            int kind = GameManager.unitListBattle[s];
            if (kind == -1) continue;
            countPick += 1;
            if ((uint)kind < (uint)imageTick.Length) imageTick[kind].SetActive(true);
        }
        if (GameManager.totalUnitBattle > 3) btnAdd?.SetActive(false);
        if (textMeshpickUnit != null) textMeshpickUnit.text = countPick.ToString();
        if (textMeshmaxUnit != null) textMeshmaxUnit.text = "/" + GameManager.totalUnitBattle;
        if (textMeshGem != null) textMeshGem.text = GameManager.totalGem.ToString();
        for (int s = 0; s < slotIcons.Length; s++)
        {
            int kind = s < SlotsOpen() ? GameManager.unitListBattle[s] : -1;
            slotIcons[s].gameObject.SetActive(kind >= 0 && kind < UnitCard.nameIcon.Length);
            if (kind >= 0 && kind < UnitCard.nameIcon.Length) slotIcons[s].sprite = UnitCard.nameIcon[kind];
            if (s < slotLocks.Length) slotLocks[s].SetActive(s >= GameManager.totalUnitBattle);
        }
    }

    /// <summary>The slots the player may fill: never more than the game state holds.</summary>
    private static int SlotsOpen() => Math.Min(GameManager.totalUnitBattle, GameManager.unitListBattle.Length);

    /// <summary>Picks kind <paramref name="id"/> into the first free slot, or unpicks it when it is picked.</summary>
    public void CheckSelectUnit(int id)
    {
        if ((uint)id < (uint)boxUnit.Length && imageSelectUnit != null)
        {
            imageSelectUnit.gameObject.SetActive(true);
            imageSelectUnit.localPosition = boxUnit[id].transform.localPosition;
        }
        var slots = GameManager.unitListBattle;
        bool picked = false;
        for (int s = 0; s < SlotsOpen(); s++)
        {
            // a kind found twice (an old save) leaves every slot it held, so its tick tells the truth
            if (slots[s] != id) continue;
            slots[s] = -1;
            picked = true;
        }
        if (picked)
        {
            if ((uint)id < (uint)imageTick.Length) imageTick[id].SetActive(false);
            checkNumberPickUnit();
            return;
        }
        for (int s = 0; s < SlotsOpen(); s++)
        {
            if (slots[s] != -1) continue;
            slots[s] = id;
            if ((uint)id < (uint)imageTick.Length) imageTick[id].SetActive(true);
            break;
        }
        checkNumberPickUnit();
    }

    public void checkEnemyStage()
    {
        if (pointInstanceEnemyStage == null) return;
        int stage = GameManager.stage;
        if ((uint)stage >= (uint)GameManager.DataEnemy.Length) return;
        var kinds = GameManager.DataEnemy[stage];
        // the row keeps its own spacing; the row as a whole is centred on the board
        var at = pointInstanceEnemyStage.localPosition;
        float scale = pointInstanceEnemyStage.localScale.X;
        pointInstanceEnemyStage.localPosition = new Vector3(-(EnemyLeft + (kinds.Length - 1) * EnemyStep / 2f) * scale, at.Y, at.Z);
        for (int i = 0; i < kinds.Length; i++)
        {
            var path = EnemyTemplate(kinds[i]);
            if (!Resources.Has(path)) continue;
            var icon = Resources.Load(path).Instantiate(Vector3.Zero);
            icon.transform.SetParent(pointInstanceEnemyStage, false);
            icon.transform.localPosition = new Vector3(i * EnemyStep + EnemyLeft, EnemyY, 0f);
        }
    }

    public void OnclickSelectUnit(GameObject uiitem)
    {
        AudioController.Instance?.SoundbuttonAll();
        int id = IndexController.Of(uiitem);
        if (id >= 0) CheckSelectUnit(id);
    }

    public void OnclickBtnUnitAndEnemy(GameObject uiitem)
    {
        AudioController.Instance?.SoundbuttonAll();
        int tapped = IndexController.Of(uiitem);
        for (int i = 0; i < 2; i++)
        {
            bool on = i == tapped;
            if (i < btnON.Length) btnON[i].SetActive(on);
            if (i < btnOFF.Length) btnOFF[i].SetActive(!on);
            if (i < stEnemyAndUnit.Length) stEnemyAndUnit[i].SetActive(on);
        }
    }

    public void OnclickAdd()
    {
        AudioController.Instance?.SoundbuttonAll();
        UIQuestion?.SetActive(true);
    }

    public void OnclickOK()
    {
        AudioController.Instance?.SoundbuttonAll();
        if (GameManager.totalGem >= SlotPrice)
        {
            GameManager.totalGem -= SlotPrice;
            GameManager.totalUnitBattle += 1;
            checkNumberPickUnit();
        }
        UIQuestion?.SetActive(false);
    }

    public void OnclickNo()
    {
        AudioController.Instance?.SoundbuttonAll();
        UIQuestion?.SetActive(false);
    }

    public void OnclickStart()
    {
        AudioController.Instance?.SoundbuttonAll();
        SceneFlow.Go("GamePlay");
    }

    public void OnclickClose()
    {
        AudioController.Instance?.SoundbuttonAll();
        BoardKit.ShrinkThen(board, Delete);
    }

    public void Delete() => Destroy(gameObject);

    /// <summary>
    /// The tour leads through the board: its hand comes on top and takes the keys, and the board's own
    /// controls wait until the tour is done with them.
    /// </summary>
    public void Guide(GameObject hand)
    {
        _guided = true;
        hand.transform.SetParent(transform, true);
        foreach (var b in gameObject.GetComponentsInChildren<Button>(true))
        {
            if (IsUnder(b.transform, hand.transform)) continue;
            b.hotkey = b.altHotkey = Key.None;
            b.transform.Find("key")?.gameObject.SetActive(false);
            var col = b.GetComponent<BoxCollider2D>();
            if (col != null) col.enabled = false;
        }
    }

    private static bool IsUnder(Transform t, Transform root)
    {
        for (var p = t; p != null; p = p.parent) if (p == root) return true;
        return false;
    }
}
