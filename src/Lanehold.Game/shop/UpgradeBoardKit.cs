using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop;

/// <summary>
/// What the hero, weapon, unit and tower boards do alike on screen: the selected slot, the level row and its
/// arrow, stat bars with the next level's gain, the buy/upgrade offer, the level badges, the rising gains
/// after an upgrade, opening and closing, and the tour's hand.
/// </summary>
public static class UpgradeBoardKit
{
    /// <summary>How long the tour's hand takes to glide to its next button.</summary>
    public const float HandMove = 0.25f;
    /// <summary>Gains rise from a little above the preview, one this many seconds after the other.</summary>
    public static readonly Vector3 GainOffset = new(0f, 0.5f, 0f);
    public const float GainGap = 0.1f;
    /// <summary>Each gain of one upgrade rises in its own row, this far below the one before, so none covers another.</summary>
    public const float GainRow = 0.6f;
    /// <summary>Where the current level moves to when the arrow and the next level stand beside it.</summary>
    public static readonly Vector3 LevelAside = new(-0.55f, 0f, 0f);

    public static AudioController? Audio => AudioController.Instance != null && AudioController.Instance.IsAlive() ? AudioController.Instance : null;

    public static void Click() => Audio?.SoundButtonClick();

    public static ShopController? Hub(GameObject? hubObject) =>
        GameObject.Alive(hubObject) ? hubObject!.GetComponent<ShopController>() : null;

    /// <summary>
    /// Buys or raises thing <paramref name="i"/> one level when it is below the top and the balance holds the
    /// step's price (see <see cref="Wallet.StepCost"/>); a short balance is flashed on the hub instead.
    /// </summary>
    public static bool LevelUp(int[] levels, int i, int maxLevel, int[] prices, int firstCoin, int lastCoin, GameObject? hub)
    {
        int level = levels[i];
        if (level < 0 || level >= maxLevel || !ShopWallet.TrySpend(Wallet.StepCost(prices, level, firstCoin, lastCoin), hub)) return false;
        levels[i] = level + 1;
        return true;
    }

    /// <summary>Grows the board in; the board is built small so its first frame does not show it whole.</summary>
    public static void Open(Transform? panel, Action? shown = null)
    {
        if (panel != null)
        {
            var grow = BoardKit.PopIn(panel);
            if (shown != null) grow.OnComplete(shown);
        }
        else shown?.Invoke();
    }

    /// <summary>
    /// Shrinks the board away, then removes it (at once when it has no panel); false when the board is
    /// closing already, and then the caller's close step must not run again.
    /// </summary>
    public static bool Shut(Component board, Transform? panel) => BoardKit.CloseOnce(board, panel);

    /// <summary>
    /// The tour's hand for a board's lesson, under the board so the hand's key reaches it while the board
    /// holds the input; null outside that lesson. However the board was opened (the hub's hand or the
    /// board's own key), the tour now stands on the board.
    /// </summary>
    public static GameObject? PlaceHand(Component board, TourStep lesson, Vector3? at)
    {
        if (!TourProgress.Is(lesson) || at == null || !Resources.Has(TourHooks.HandPath)) return null;
        if (Progress.TutorialSubStep == TourSubSteps.OnHub) Progress.TutorialSubStep = TourSubSteps.OnBoard;
        return Component.Instantiate(TourHooks.HandPath, at.Value, 0f, board.Transform);
    }

    /// <summary>The lesson's upgrade made with the board's own button rather than the hand counts the same.</summary>
    public static void LessonUpgradeMade(TourStep lesson)
    {
        if (!TourProgress.Is(lesson)) return;
        TourProgress.Step = lesson + 1;
        Progress.TutorialSubStep = TourSubSteps.LessonDone;
    }

    /// <summary>
    /// Closing a board during its lesson: with the lesson's upgrade made, the hub points at the next lesson;
    /// without it, the hub points at this board again and the lesson starts over. The board's hand goes.
    /// </summary>
    public static void EndLesson(TourStep lesson, GameObject? hubObject, Action<ShopController> next, Action<ShopController> again, ref GameObject? hand)
    {
        bool done = TourProgress.HasJustDone(lesson);
        if (done || TourProgress.Is(lesson))
        {
            Progress.TutorialSubStep = TourSubSteps.OnHub;
            var hub = Hub(hubObject);
            if (hub != null) (done ? next : again)(hub);
        }
        if (GameObject.Alive(hand)) Component.Destroy(hand!);
        hand = null;
    }

    public static void MoveHand(GameObject? hand, Transform? target)
    {
        if (!GameObject.Alive(hand) || target == null) return;
        Tweens.Move(hand!.Transform, target.Position, HandMove).SetEase(Ease.Linear);
    }

    /// <summary>
    /// Where the hand points on a board's upgrade button: its right end, so the word and the price on the
    /// left stay in view under the hand.
    /// </summary>
    public static Vector3? HandSpotOnUpgrade(GameObject? button) =>
        button == null ? null : button.Transform.Position + new Vector3(UpgradeHandX, 0f, 0f);

    private const float UpgradeHandX = 1.05f;

    public static void MoveHandToUpgrade(GameObject? hand, GameObject? button)
    {
        if (!GameObject.Alive(hand) || HandSpotOnUpgrade(button) is not { } at) return;
        Tweens.Move(hand!.Transform, at, HandMove).SetEase(Ease.Linear);
    }

    /// <summary>The frame goes onto the selected slot, and only the other slots take touches.</summary>
    public static void Select(Transform? frame, GameObject[] slots, int selected)
    {
        if (frame != null && selected >= 0 && selected < slots.Length)
        {
            frame.SetParent(slots[selected].Transform, false);
            frame.LocalPosition = Vector3.Zero;
            frame.LocalScale = Vector3.One;
        }
        for (int i = 0; i < slots.Length; i++)
        {
            var touch = slots[i].GetComponent<BoxCollider2D>();
            if (touch != null) touch.Enabled = i != selected;
        }
    }

    /// <summary>"Lv.L"; a thing not owned yet reads as the level buying gives it.</summary>
    public static void LevelText(TextMesh? text, int level)
    {
        if (text != null) text.Text = ShopTexts.LevelOf(Math.Max(level, 1));
    }

    /// <summary>"Lv.L → L+1" while a next level exists for a thing owned; the level alone otherwise.</summary>
    public static void Arrow(int level, int maxLevel, GameObject? arrow, Transform? lv, TextMesh? next)
    {
        bool rising = level >= 1 && level < maxLevel;
        arrow?.SetActive(rising);
        if (lv != null) lv.LocalPosition = rising ? LevelAside : Vector3.Zero;
        if (rising && next != null) next.Text = (level + 1).ToString();
        next?.GameObject.SetActive(rising);
    }

    /// <summary>A stat row: its value, its bar filled by the value's share of the top one, and "+ gain" (hidden when null).</summary>
    public static void Stat(SpriteRenderer? bar, TextMesh? value, TextMesh? gainText, int current, int top, int? gain)
    {
        if (value != null) value.Text = current.ToString();
        if (gainText != null)
        {
            gainText.GameObject.SetActive(gain != null);
            if (gain != null) gainText.Text = "+ " + gain;
        }
        Bar(bar, (float)current / top);
    }

    /// <summary>
    /// A stat that gains the table's entry L − 1 at level L: its value at a level (the top one at the top level,
    /// the starting one before buying) and the next level's gain, none for a thing not owned or at the top.
    /// </summary>
    public static (int current, int? gain) Growth(int level, int maxLevel, int start, int top, int[] added) =>
        level >= maxLevel ? (top, null)
        : level >= 1 ? (start + added[level - 1], added[level] - added[level - 1])
        : (start, null);

    public static void Bar(SpriteRenderer? bar, float fraction)
    {
        if (bar != null) bar.ClipRect = new Rect(Math.Clamp(fraction, 0f, 1f) - 1f, 0f, 1f, 1f);
    }

    /// <summary>The buy/upgrade button for the step up from a level, with its price and currency; gone at the top level.</summary>
    public static void Offer(GameObject? button, TextMesh? word, TextMesh? price, SpriteRenderer? currency, int level, int maxLevel,
        int[] prices, int firstCoin, int lastCoin)
    {
        button?.SetActive(level < maxLevel);
        if (level >= maxLevel) return;
        var step = Wallet.StepCost(prices, level, firstCoin, lastCoin);
        if (word != null) word.Text = level == 0 ? "BUY" : "Upgrade";
        if (price != null) price.Text = step.cost.ToString();
        if (currency != null) currency.Sprite = ShopWallet.Icon(step.gems);
    }

    /// <summary>Each slot's level badge for a thing owned, or the mark that it is still for sale.</summary>
    public static void Badges(int[] levels, GameObject[] badges, GameObject[] forSale, TextMesh[] numbers)
    {
        for (int i = 0; i < levels.Length && i < badges.Length; i++)
        {
            bool owned = levels[i] >= 1;
            badges[i].SetActive(owned);
            if (i < forSale.Length) forSale[i].SetActive(!owned);
            if (owned && i < numbers.Length) numbers[i].Text = levels[i].ToString();
        }
    }

    /// <summary>One rising gain of a stat (0 health, 1 attack, 2 armour) above a point.</summary>
    public static GainPopup? PopGain(Template? item, Transform? at, int type, int increase, int row = 0)
    {
        if (item == null || at == null) return null;
        var gain = Component.Instantiate(item, at.Position + GainOffset - new Vector3(0f, row * GainRow, 0f)).GetComponent<GainPopup>();
        if (gain == null) return null;
        gain.Stat = type;
        gain.Amount = increase;
        return gain;
    }

    /// <summary>The success sound, then the gains of the stats in order, a moment apart.</summary>
    public static IEnumerator Gains(Template? item, Transform? at, int[] increases, Action<GainPopup, int>? placed = null)
    {
        Audio?.SoundUpgradeSuccess();
        for (int i = 0; i < increases.Length; i++)
        {
            yield return new WaitForSeconds(GainGap);
            var gain = PopGain(item, at, i, increases[i], row: i);
            if (gain != null) placed?.Invoke(gain, i);
        }
    }
}
