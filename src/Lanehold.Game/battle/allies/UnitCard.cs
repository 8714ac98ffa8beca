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
    public int TypeOfCard;
    /// <summary>Units placed per tap, by kind.</summary>
    public static readonly int[] SpawnCount = { 1, 3, 1, 2, 1, 1, 1 };
    /// <summary>Filled squad slots (counted by the tutorial step).</summary>
    public int Count;
    public static readonly string[] IconSprites = AllyIconSprites.Icons;
    /// <summary>Cooldown in seconds, by kind.</summary>
    public static readonly float[] CooldownSeconds = { 10f, 15f, 15f, 15f, 20f, 25f, 30f };
    /// <summary>The cooldown overlay (scene).</summary>
    public GameObject? CooldownOverlay;
    /// <summary>The text group, shown when the slot holds a unit (scene).</summary>
    public GameObject? TextGroup;
    /// <summary>The overlay's clipped sprite (scene).</summary>
    public SpriteRenderer? CooldownClip;
    public TextMesh? TextMeshMax;
    public TextMesh? TextMeshCount;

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
    public int Kind => (uint)TypeOfCard < (uint)Roster.SquadUnitKinds.Length ? Roster.SquadUnitKinds[TypeOfCard] : -1;

    /// <summary>A tap would place a unit now: the slot holds a kind, the card is not cooling down, the kind is under its limit.</summary>
    public bool IsReady
    {
        get
        {
            int kind = Kind;
            return kind >= 0 && _touch != null && _touch.Enabled
                && BattleState.UnitsAliveByKind[kind] < Roster.UnitLimits[kind];
        }
    }

    public override void Awake()
    {
        _touch = GetComponent<BoxCollider2D>();
        var button = GetComponent<Button>();
        if (button != null) button.OnClick = OnclickCard;
    }

    public override void Start()
    {
        if (TourProgress.Is(TourStep.SniperLesson) && BattleState.Stage == TutorialStageIndex) TutorialSniper();
        int kind = Kind;
        if (kind < 0) return;
        var icon = Instantiate(IconTemplate, Transform.Position, 0f, Transform);
        icon.Transform.LocalPosition = Vector3.Zero;
        var sprite = icon.GetComponent<SpriteRenderer>() ?? icon.GetComponentInChildren<SpriteRenderer>(true);
        if (sprite != null) sprite.Sprite = IconSprites[kind];
        if (_touch != null) _touch.Enabled = true;
        TextGroup?.SetActive(true);
        if (TextMeshMax != null) TextMeshMax.Text = "/" + Roster.UnitLimits[kind];
    }

    /// <summary>The lesson of the stage numbered 3: a free Sniper on the field and a Sniper card in the squad.</summary>
    private void TutorialSniper()
    {
        var sniper = Instantiate(UnitPaths[TutorialKind], SpawnAt);
        BattleState.AlliedUnits.Add(sniper);
        BattleState.UnitsAliveByKind[TutorialKind] += 1;
        var slots = Roster.SquadUnitKinds;
        Count = 0;
        for (int i = 0; i < 4; i++) if (slots[i] != -1) Count++;
        if (Count <= 3 && Array.IndexOf(slots, TutorialKind) < 0)
        {
            if (Roster.UnitLevels[TutorialKind] == 0) Roster.UnitLevels[TutorialKind] = 1;
            slots[3] = TutorialKind;
        }
        TourProgress.Step = TourStep.SniperLent;
    }

    public override void Update()
    {
        int kind = Kind;
        if (kind < 0 || TextMeshCount == null) return;
        int alive = BattleState.UnitsAliveByKind[kind];
        if (alive == _shownCount) return;
        _shownCount = alive;
        TextMeshCount.Text = (uint)alive < (uint)Numbers.Length ? Numbers[alive] : alive.ToString();
    }

    public void OnclickCard() => StartCoroutine(SpawnUnits());

    public IEnumerator SpawnUnits()
    {
        int kind = Kind;
        if (kind < 0) yield break;
        if (BattleState.UnitsAliveByKind[kind] < Roster.UnitLimits[kind])
        {
            StartCoroutine(RunCooldown(CooldownSeconds[kind]));
            BattleFeedback.Summoned();
        }
        for (int i = 0; i < SpawnCount[kind]; i++)
        {
            // compared again before each unit: deaths and other summons in between count
            if (BattleState.UnitsAliveByKind[kind] < Roster.UnitLimits[kind])
            {
                var unit = Instantiate(UnitPaths[kind], SpawnAt);
                BattleState.AlliedUnits.Add(unit);
                BattleState.UnitsAliveByKind[kind] += 1;
            }
            yield return GapWait;
        }
    }

    public IEnumerator RunCooldown(float time)
    {
        if (_cooldownStep == null || _cooldownStepFor != time)
        {
            _cooldownStep = new WaitForSeconds(time / CooldownSteps);
            _cooldownStepFor = time;
        }
        if (_touch != null) _touch.Enabled = false;
        CooldownOverlay?.SetActive(true);
        // counted in whole steps, so float sums never add a 101st step
        for (int step = 1; step <= CooldownSteps; step++)
        {
            yield return _cooldownStep;
            float t = time * step / CooldownSteps;
            if (CooldownClip != null) CooldownClip.ClipRect = new Rect(0f, -t / time, 1f, 1f);
        }
        CooldownOverlay?.SetActive(false);
        if (_touch != null) _touch.Enabled = true;
    }

    /// <summary>Puts the card logic on one of the battle HUD's card places, with the parts the place holds.</summary>
    public static UnitCard Attach(CardSlot slot)
    {
        var card = slot.GameObject.AddComponent<UnitCard>();
        card.TypeOfCard = slot.TypeOfCard;
        card._touch = slot.Touch ?? card._touch;
        card.TextGroup = slot.TextGroup;
        card.CooldownOverlay = slot.CooldownOverlay;
        card.CooldownClip = slot.CooldownClip;
        card.TextMeshMax = slot.TextMeshMax;
        card.TextMeshCount = slot.TextMeshCount;
        return card;
    }

    /// <summary>
    /// Builds a card object of its own under <paramref name="parent"/> (a HUD that has no card slots of
    /// its own): touch collider (disabled), key 1 … 4, the hidden text group and the hidden overlay.
    /// </summary>
    public static UnitCard Build(Transform parent, int slot)
    {
        var go = new GameObject("Card" + slot) { Layer = Layers.UI };
        go.Transform.SetParent(parent, false);
        var back = go.AddComponent<SpriteRenderer>();
        back.Sprite = AllyIconSprites.CardBack;
        back.Size = Size;
        back.SortingLayerName = "Layer1";
        back.SortingOrder = 10;
        var touch = go.AddComponent<BoxCollider2D>();
        touch.Size = Size;
        touch.Enabled = false;
        var button = go.AddComponent<Button>();
        button.Hotkey = Bindings.Key(GameAction.Card1 + slot);
        button.PadHotkey = Bindings.Pad(GameAction.Card1 + slot);

        var texts = go.CreateChild("textMesh", TextAt);
        var countText = Text(texts, "count", TextAnchor.Right, Color.White);
        var maxText = Text(texts, "max", TextAnchor.Left, Color.Hex(0xffd860));
        texts.SetActive(false);

        var mask = go.CreateChild("Layermask", new Vector3(0f, 0f, -0.03f));
        var shade = mask.AddComponent<SpriteRenderer>();
        shade.Sprite = AllyIconSprites.CardShade;
        shade.Size = Size;
        shade.SortingLayerName = "Layer1";
        shade.SortingOrder = 14;
        shade.ClipRect = Rect.Unit;
        mask.SetActive(false);

        var card = go.AddComponent<UnitCard>();
        card.TypeOfCard = slot;
        card.TextGroup = texts;
        card.CooldownOverlay = mask;
        card.CooldownClip = shade;
        card.TextMeshCount = countText;
        card.TextMeshMax = maxText;
        return card;
    }

    private static TextMesh Text(GameObject group, string name, TextAnchor anchor, Color color)
    {
        var t = group.CreateChild(name).AddComponent<TextMesh>();
        t.Anchor = anchor;
        t.FontSize = 0.34f;
        t.Color = color;
        t.OutlineWidth = 0.07f;
        t.SortingLayerName = "Layer1";
        t.SortingOrder = 20;
        return t;
    }
}
