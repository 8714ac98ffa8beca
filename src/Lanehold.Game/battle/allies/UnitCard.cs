using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art.Allies;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Allies;

/// <summary>
/// A unit card of the battle HUD, one per squad slot: shows the kind's icon, how many are alive and the
/// limit; a tap places units at the player's side and locks the card for the kind's cooldown while a dark
/// overlay shrinks. An empty slot shows nothing and cannot be tapped.
/// </summary>
public sealed class UnitCard : Component
{
    /// <summary>The squad slot, 0 … 3 (scene).</summary>
    public int typeOfCard;
    /// <summary>Units placed per tap, by kind.</summary>
    public static readonly int[] maxCanOut = { 1, 3, 1, 2, 1, 1, 1 };
    /// <summary>Filled squad slots (counted by the tutorial step).</summary>
    public int count;
    public static readonly string[] nameIcon = AllyIconSprites.Icons;
    /// <summary>Cooldown in seconds, by kind.</summary>
    public static readonly float[] timeCooldown = { 10f, 15f, 15f, 15f, 20f, 25f, 30f };
    /// <summary>The cooldown overlay (scene).</summary>
    public GameObject? Layermask;
    /// <summary>The text group, shown when the slot holds a unit (scene).</summary>
    public GameObject? textMesh;
    /// <summary>The overlay's clipped sprite (scene).</summary>
    public SpriteRenderer? ClipUnit;
    public TextMesh? textMeshMax;
    public TextMesh? textMeshCount;

    public const string IconTemplate = "Icon/icon";
    public const string UnitFolder = "Unit/";
    public static readonly Vector3 SpawnAt = new(-5f, -1.8f, 0f);
    public const float SpawnGap = 0.1f;
    public const int CooldownSteps = 100;
    /// <summary>The tour's free Sniper comes on the stage numbered 3 during the tour's Sniper lesson.</summary>
    public const int TutorialStageIndex = 2, TutorialKind = 2;

    /// <summary>Card size on the HUD, and where its texts sit.</summary>
    public static readonly Vector2 Size = new(1.3f, 1.5f);
    public static readonly Vector3 TextAt = new(0.05f, -0.56f, -0.02f);

    private BoxCollider2D? _touch;
    private int _shownCount = int.MinValue;
    private WaitForSeconds? _cooldownStep;
    private float _cooldownStepFor = -1f;
    private static readonly WaitForSeconds GapWait = new(SpawnGap);
    private static readonly string[] UnitPaths = Enumerable.Range(0, Unit.KindCount).Select(k => UnitFolder + k).ToArray();
    private static readonly string[] Numbers = Enumerable.Range(0, 100).Select(i => i.ToString()).ToArray();

    /// <summary>The unit kind in this card's slot, or −1.</summary>
    public int Kind => (uint)typeOfCard < (uint)GameManager.unitListBattle.Length ? GameManager.unitListBattle[typeOfCard] : -1;

    /// <summary>A tap would place a unit now: the slot holds a kind, the card is not cooling down, the kind is under its limit.</summary>
    public bool IsReady
    {
        get
        {
            int kind = Kind;
            return kind >= 0 && _touch != null && _touch.enabled
                && GameManager.numberUnitBattle[kind] < GameManager.numberMaxUnit[kind];
        }
    }

    public override void Awake()
    {
        _touch = GetComponent<BoxCollider2D>();
        var button = GetComponent<Button>();
        if (button != null) button.onClick = OnclickCard;
    }

    public override void Start()
    {
        if (TourProgress.Is(TourStep.SniperLesson) && GameManager.stage == TutorialStageIndex) TutorialSniper();
        int kind = Kind;
        if (kind < 0) return;
        var icon = Instantiate(IconTemplate, transform.position, 0f, transform);
        icon.transform.localPosition = Vector3.Zero;
        var sprite = icon.GetComponent<SpriteRenderer>() ?? icon.GetComponentInChildren<SpriteRenderer>(true);
        if (sprite != null) sprite.sprite = nameIcon[kind];
        if (_touch != null) _touch.enabled = true;
        textMesh?.SetActive(true);
        if (textMeshMax != null) textMeshMax.text = "/" + GameManager.numberMaxUnit[kind];
    }

    /// <summary>The lesson of the stage numbered 3: a free Sniper on the field and a Sniper card in the squad.</summary>
    private void TutorialSniper()
    {
        var sniper = Instantiate(UnitPaths[TutorialKind], SpawnAt);
        GameManager.AllUnit.Add(sniper);
        GameManager.numberUnitBattle[TutorialKind] += 1;
        var slots = GameManager.unitListBattle;
        count = 0;
        for (int i = 0; i < 4; i++) if (slots[i] != -1) count++;
        if (count <= 3 && Array.IndexOf(slots, TutorialKind) < 0)
        {
            if (GameManager.levelUnit[TutorialKind] == 0) GameManager.levelUnit[TutorialKind] = 1;
            slots[3] = TutorialKind;
        }
        TourProgress.Step = TourStep.SniperLent;
    }

    public override void Update()
    {
        int kind = Kind;
        if (kind < 0 || textMeshCount == null) return;
        int alive = GameManager.numberUnitBattle[kind];
        if (alive == _shownCount) return;
        _shownCount = alive;
        textMeshCount.text = (uint)alive < (uint)Numbers.Length ? Numbers[alive] : alive.ToString();
    }

    public void OnclickCard() => StartCoroutine(InstanceUnit());

    public IEnumerator InstanceUnit()
    {
        int kind = Kind;
        if (kind < 0) yield break;
        if (GameManager.numberUnitBattle[kind] < GameManager.numberMaxUnit[kind])
            StartCoroutine(CooldownBox(timeCooldown[kind]));
        for (int i = 0; i < maxCanOut[kind]; i++)
        {
            // compared again before each unit: deaths and other summons in between count
            if (GameManager.numberUnitBattle[kind] < GameManager.numberMaxUnit[kind])
            {
                var unit = Instantiate(UnitPaths[kind], SpawnAt);
                GameManager.AllUnit.Add(unit);
                GameManager.numberUnitBattle[kind] += 1;
            }
            yield return GapWait;
        }
    }

    public IEnumerator CooldownBox(float time)
    {
        if (_cooldownStep == null || _cooldownStepFor != time)
        {
            _cooldownStep = new WaitForSeconds(time / CooldownSteps);
            _cooldownStepFor = time;
        }
        if (_touch != null) _touch.enabled = false;
        Layermask?.SetActive(true);
        // counted in whole steps, so float sums never add a 101st step
        for (int step = 1; step <= CooldownSteps; step++)
        {
            yield return _cooldownStep;
            float t = time * step / CooldownSteps;
            if (ClipUnit != null) ClipUnit.clipRect = new Rect(0f, -t / time, 1f, 1f);
        }
        Layermask?.SetActive(false);
        if (_touch != null) _touch.enabled = true;
    }

    /// <summary>Puts the card logic on one of the battle HUD's card places, with the parts the place holds.</summary>
    public static UnitCard Attach(CardSlot slot)
    {
        var card = slot.gameObject.AddComponent<UnitCard>();
        card.typeOfCard = slot.typeOfCard;
        card._touch = slot.touch ?? card._touch;
        card.textMesh = slot.textMesh;
        card.Layermask = slot.Layermask;
        card.ClipUnit = slot.ClipUnit;
        card.textMeshMax = slot.textMeshMax;
        card.textMeshCount = slot.textMeshCount;
        return card;
    }

    /// <summary>
    /// Builds a card object of its own under <paramref name="parent"/> (a HUD that has no card slots of
    /// its own): touch collider (disabled), key 1 … 4, the hidden text group and the hidden overlay.
    /// </summary>
    public static UnitCard Build(Transform parent, int slot)
    {
        var go = new GameObject("Card" + slot) { layer = Layers.UI };
        go.transform.SetParent(parent, false);
        var back = go.AddComponent<SpriteRenderer>();
        back.sprite = AllyIconSprites.CardBack;
        back.size = Size;
        back.sortingLayerName = "Layer1";
        back.sortingOrder = 10;
        var touch = go.AddComponent<BoxCollider2D>();
        touch.size = Size;
        touch.enabled = false;
        go.AddComponent<Button>().hotkey = Key.Digit1 + slot;

        var texts = go.CreateChild("textMesh", TextAt);
        var countText = Text(texts, "count", TextAnchor.Right, Color.White);
        var maxText = Text(texts, "max", TextAnchor.Left, Color.Hex(0xffd860));
        texts.SetActive(false);

        var mask = go.CreateChild("Layermask", new Vector3(0f, 0f, -0.03f));
        var shade = mask.AddComponent<SpriteRenderer>();
        shade.sprite = AllyIconSprites.CardShade;
        shade.size = Size;
        shade.sortingLayerName = "Layer1";
        shade.sortingOrder = 14;
        shade.clipRect = Rect.Unit;
        mask.SetActive(false);

        var card = go.AddComponent<UnitCard>();
        card.typeOfCard = slot;
        card.textMesh = texts;
        card.Layermask = mask;
        card.ClipUnit = shade;
        card.textMeshCount = countText;
        card.textMeshMax = maxText;
        return card;
    }

    private static TextMesh Text(GameObject group, string name, TextAnchor anchor, Color color)
    {
        var t = group.CreateChild(name).AddComponent<TextMesh>();
        t.anchor = anchor;
        t.fontSize = 0.34f;
        t.color = color;
        t.outlineWidth = 0.07f;
        t.sortingLayerName = "Layer1";
        t.sortingOrder = 20;
        return t;
    }
}
