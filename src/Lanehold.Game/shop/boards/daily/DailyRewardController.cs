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
    public GameObject[] btnGet = Array.Empty<GameObject>();
    public GameObject[] received = Array.Empty<GameObject>();
    /// <summary>The padlock over a day still to come.</summary>
    public GameObject[] locked = Array.Empty<GameObject>();
    /// <summary>The part that pops open.</summary>
    public Transform? Board;

    public override void Start()
    {
        if (Board != null) BoardKit.PopIn(Board);
        var days = GameManager.BonusDailyRewards;
        for (int i = 0; i < btnGet.Length && i < days.Length; i++)
        {
            btnGet[i].SetActive(days[i] == DailyCalendar.Claimable);
            received[i].SetActive(days[i] == DailyCalendar.Claimed);
            if (i < locked.Length) locked[i].SetActive(days[i] == DailyCalendar.Locked);
        }
    }

    public void OnclickGet(GameObject uiitem)
    {
        AudioController.Instance?.SoundbuttonAll();
        int id = IndexController.Of(uiitem);
        // only a claimable day pays: a stray second press must not pay it twice
        if (id < 0 || id >= DailyCalendar.Count || GameManager.BonusDailyRewards[id] != DailyCalendar.Claimable) return;
        if (DailyCalendar.Pay(id))
        {
            var r = DailyCalendar.Rewards[id];
            LoadBoardReceive(r.ReceiptKind, r.Number);
        }
        CheckButton(id);
    }

    public void CheckButton(int id)
    {
        btnGet[id].SetActive(false);
        received[id].SetActive(true);
        GameManager.BonusDailyRewards[id] += 1;
    }

    public GameObject? LoadBoardReceive(int types, int numbers) => RewardReceipt.Place(types, numbers);

    public void OnclickClose()
    {
        AudioController.Instance?.SoundbuttonAll();
        BoardKit.ShrinkThen(Board, Delete);
    }

    public void Delete() => Destroy(gameObject);
}
