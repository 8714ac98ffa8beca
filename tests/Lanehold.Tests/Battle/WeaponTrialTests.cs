using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Services;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

/// <summary>The courier's weapon-trial offer in a real battle, answered with the keys, with the desktop video.</summary>
public sealed class WeaponTrialTests : BattleTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so these hold the values from before any
    /// set-up of this test.
    /// </summary>
    private readonly IAdsKit _kit = RewardedVideoController.Kit;
    private readonly IAdsClient? _primary = RewardedVideoController.PrimaryClient, _secondary = RewardedVideoController.SecondaryClient;

    private void StartStrongBattle()
    {
        StartBattle(10, prepare: () =>
        {
            Roster.HeroLevels[0] = 20;
            // A stock above zero is needed: with none, a key that was wrongly let through would
            // also leave the count unchanged.
            Wallet.ItemCounts[1] = 5;
        });
        RewardedVideoController.Kit = new DesktopAdsKit("p", "s");
        new Lanehold.Engine.GameObject("ads").AddComponent<RewardedVideoController>().InitializeClients();
        Step();
    }

    private bool OfferShown => Hero.TrialQuestionPanel!.ActiveInHierarchy;

    /// <summary>
    /// Kind 2 reads the sword and any other kind the gun. A result of 0 means nothing is lent.
    /// </summary>
    private int LentWeapon => Progress.PendingGiftKind == 2 ? Hero.IdSword : Hero.IdGun;

    private static int OfferedWeapon => Progress.PendingGiftKind == 2 ? BattleState.TrialSwordId : BattleState.TrialGunId;

    [Fact]
    public void Watching_the_video_holds_the_battle_only_while_it_plays_then_the_trial_runs_and_ends()
    {
        StartStrongBattle();
        Hero.ShowTrialOffer();
        Press(Key.Y);
        Assert.False(OfferShown);
        Assert.Single(All<VideoStandIn>());
        float before = Time.Now;
        Step(60);
        Assert.Equal(0f, Time.TimeScale); // the video holds the battle
        Assert.Equal(before, Time.Now);
        // The video must end although the time scale is 0, so its length cannot be counted on the
        // battle clock.
        StepSeconds(VideoStandIn.Length);
        Assert.Empty(All<VideoStandIn>());
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(OfferedWeapon, LentWeapon);
        Press(Key.Enter); // the dialog's OK
        Assert.Empty(All<MessageDialog>());
        // Measured on the battle clock, so the weapon's return cannot pass while the battle stands
        // still.
        float fought = Time.Now;
        StepSeconds(HeroTrialSeconds + 0.1f);
        Assert.True(Time.Now - fought >= HeroTrialSeconds, "the battle did not run on");
        Assert.Equal(0, LentWeapon); // the lent weapon went back
    }

    [Fact]
    public void A_skipped_or_closed_video_gives_the_battle_back_too()
    {
        StartStrongBattle();
        Hero.ShowTrialOffer();
        Press(Key.Y);
        Step(10);
        // One press must close the video only; if it also reached the battle, a pause board would
        // open.
        Press(Key.Escape); // the video's close button fails it
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, LentWeapon);
        Assert.Empty(All<PauseBoard>());
    }

    [Fact]
    public void While_the_offer_is_up_it_holds_the_keys_and_shows_its_own()
    {
        StartStrongBattle();
        Hero.ShowTrialOffer();
        int potions = Wallet.ItemCounts[1];
        Press(Key.Escape);
        Press(Key.Digit2);
        Press(Key.H);
        Assert.Empty(All<PauseBoard>());
        Assert.Equal(potions, Wallet.ItemCounts[1]);
        Assert.True(OfferShown);
        // Called directly, so the refusal has to come from the handler and not from a covered
        // button.
        Ui.OnclickPause(); // the pause button under the offer does nothing either
        Assert.Empty(All<PauseBoard>());
        var labels = Hero.TrialQuestionPanel!.GetComponentsInChildren<TextMesh>().Where(t => t.GameObject.Name == "KeyLabel").ToList();
        Assert.Equal(new[] { "Y", "N" }, labels.Select(t => t.Text));
        // drawn over the offer's panel and its buttons, not under them
        int panelTop = Hero.TrialQuestionPanel.GetComponentsInChildren<Renderer>()
            .Where(r => r.GameObject.Name is "UiQuestionAdsvideo" or "BtnYes" or "BtnNo" or "Label").Max(r => r.SortingOrder);
        Assert.All(labels, l => Assert.True(l.SortingOrder > panelTop, $"the key {l.Text} is drawn under the offer"));
        Press(Key.N);
        Assert.False(OfferShown);
        Assert.Equal(1f, Time.TimeScale);
        // The same key works again once the offer is gone, which shows that the offer was what
        // held it.
        Press(Key.Escape);
        Assert.Single(All<PauseBoard>());
    }

    /// <summary>
    /// The full name is needed because plain Hero means the inherited member in this class.
    /// </summary>
    private const float HeroTrialSeconds = Lanehold.Game.Battle.Hero.HeroTrial.TrialSeconds;

    /// <summary>
    /// The statics outlive this test, and a kit left behind would reach later ones.
    /// </summary>
    public override void Dispose()
    {
        RewardedVideoController.Kit = _kit;
        RewardedVideoController.PrimaryClient = _primary;
        RewardedVideoController.SecondaryClient = _secondary;
        base.Dispose();
    }
}
