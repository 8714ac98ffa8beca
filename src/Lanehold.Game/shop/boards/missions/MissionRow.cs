using System.Globalization;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Missions;

/// <summary>
/// One row of the mission board: name, progress bar, counter over goal, reward, and the claim button while
/// the mission is ready (or the claimed mark once taken). It refreshes itself each time it is shown.
/// </summary>
public sealed class MissionRow : Component
{
    public int Goal;
    public int Mission;
    /// <summary>Reward currency: 0 coins, any other value gems.</summary>
    public int RewardCurrency;
    public SpriteRenderer? ProgressBar;
    public TextMesh? ProgressText;
    public TextMesh? GoalText;
    public TextMesh? RewardText;
    public TextMesh? NameText;
    public SpriteRenderer? RewardCurrencySprite;
    public GameObject? ClaimButton;
    public GameObject? ClaimedMark;
    public int Reward;
    /// <summary>The row's plate, lit up while the mission waits to be claimed.</summary>
    public SpriteRenderer? Background;

    public override void OnEnable() => Refresh();

    public void Refresh()
    {
        int m = Mission;
        if ((uint)m >= (uint)Progress.MissionProgress.Length) return;
        int c = Progress.MissionProgress[m];
        if (Progress.MissionRewardsTaken[m] != 0)
        {
            ClaimButton?.SetActive(false);
            ClaimedMark?.SetActive(true);
            SetBar(1f);
            if (Background != null) Background.Sprite = "mission_row";
        }
        else
        {
            bool ready = c >= Goal;
            if (Background != null) Background.Sprite = ready ? "mission_row_ready" : "mission_row";
            SetBar(ready || Goal <= 0 ? 1f : (float)c / Goal);
            ClaimButton?.SetActive(ready);
            ClaimedMark?.SetActive(false);
            if (RewardText != null) RewardText.Text = "+" + Reward.ToString(CultureInfo.InvariantCulture);
        }
        if (NameText != null) NameText.Text = Missions.Name(m);
        if (ProgressText != null) ProgressText.Text = c.ToString(CultureInfo.InvariantCulture);
        if (GoalText != null) GoalText.Text = "/" + Goal.ToString(CultureInfo.InvariantCulture);
        if (RewardCurrencySprite != null) RewardCurrencySprite.Sprite = RewardCurrency != 0 ? "diamon" : "coin";
    }

    private void SetBar(float f)
    {
        if (ProgressBar != null) ProgressBar.ClipRect = new Rect(f - 1f, 0f, 1f, 1f);
    }

    public void OnClaimClicked()
    {
        AudioController.Instance?.SoundButtonClick();
        int m = Mission;
        // the button shows only for a ready mission; a stray press on a spent one pays nothing
        if ((uint)m >= (uint)Progress.MissionRewardsTaken.Length || Progress.MissionRewardsTaken[m] != 0 || Progress.MissionProgress[m] < Goal) return;
        Progress.MissionRewardsTaken[m] += 1;
        if (RewardCurrency != 0) Wallet.AddGems(Reward);
        else Wallet.AddCoins(Reward);
        Refresh();
    }
}
