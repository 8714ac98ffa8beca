using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Daily;

/// <summary>
/// The daily reward board ("Shop/DailyReward"): ten days, each locked, claimable (its claim button) or
/// claimed (its mark). Claiming pays the day's reward and shows the receipt; the board stays open until
/// its close button.
/// </summary>
public sealed class DailyRewardController : Component
{
    public GameObject[] ClaimButtons = Array.Empty<GameObject>();
    public GameObject[] ClaimedMarks = Array.Empty<GameObject>();
    /// <summary>The padlock over a day still to come.</summary>
    public GameObject[] LockedMarks = Array.Empty<GameObject>();
    /// <summary>The part that pops open.</summary>
    public Transform? Board;

    public override void Start()
    {
        if (Board != null) BoardKit.PopIn(Board);
        var days = Progress.DailyRewardStates;
        for (int i = 0; i < ClaimButtons.Length && i < days.Length; i++)
        {
            ClaimButtons[i].SetActive(days[i] == DailyCalendar.Claimable);
            ClaimedMarks[i].SetActive(days[i] == DailyCalendar.Claimed);
            if (i < LockedMarks.Length) LockedMarks[i].SetActive(days[i] == DailyCalendar.Locked);
        }
    }

    public void OnClaimClicked(GameObject button)
    {
        AudioController.Instance?.SoundButtonClick();
        int id = ButtonIndex.Of(button);
        // only a claimable day pays: a stray second press must not pay it twice
        if (id < 0 || id >= DailyCalendar.Count || Progress.DailyRewardStates[id] != DailyCalendar.Claimable) return;
        if (DailyCalendar.Pay(id))
        {
            var r = DailyCalendar.Rewards[id];
            ShowReceipt(r.ReceiptKind, r.Number);
        }
        ShowDayState(id);
    }

    public void ShowDayState(int id)
    {
        ClaimButtons[id].SetActive(false);
        ClaimedMarks[id].SetActive(true);
        Progress.DailyRewardStates[id] += 1;
    }

    public GameObject? ShowReceipt(int kind, int amount) => RewardReceipt.Place(kind, amount);

    public void OnclickClose()
    {
        AudioController.Instance?.SoundButtonClick();
        BoardKit.CloseOnce(this, Board);
    }

    public void Delete() => Destroy(GameObject);
}
