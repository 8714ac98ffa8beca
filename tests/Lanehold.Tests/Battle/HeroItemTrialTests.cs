/*
 * Checks the hero's consumable items and the weapon trials granted after a rewarded video, in a
 * stepped test world. An item's click method takes one from Wallet.ItemCounts, applies the effect
 * and raises a mission counter. Trials start from shared state: PendingGiftKind selects a sword
 * (2), a gun (3) or nothing (0), and BattleState holds the weapon id. Both must be set before
 * OnAdsFinished is called, and a lent weapon then replaces the hero's own for 30 s.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

public sealed class HeroItemTrialTests : BattleTest
{
    /// <summary>
    /// The joystick is hidden while the blast lives and returns once it is gone. The second press
    /// finds no item left, so it creates no blast and leaves the mission counter at 1.
    /// </summary>
    [Fact]
    public void The_special_skill_blasts_for_two_seconds_under_the_anchor_and_rests_the_joystick()
    {
        var joystick = new GameObject("joy");
        var anchor = new GameObject("middle");
        anchor.Transform.Position = new Vector3(8f, 0f, 0f);
        var p = NewHero(beforeStart: h => { h.JoystickPanel = joystick; h.ScreenMiddle = anchor.Transform; });
        p.OnclickSkillSpecial();
        Assert.Equal(0, Wallet.ItemCounts[0]);
        Assert.Equal(1, Progress.MissionProgress[19]);
        var blast = Live("Special").Single();
        Assert.Same(anchor.Transform, blast.Transform.Parent);
        Assert.Equal(Vector3.Zero, blast.Transform.LocalPosition);
        Assert.False(joystick.ActiveSelf);
        StepSeconds(2.05f);
        Assert.True(joystick.ActiveSelf);
        Assert.Empty(Live("Special"));
        p.OnclickSkillSpecial(); // none left
        Assert.Empty(Live("Special"));
        Assert.Equal(1, Progress.MissionProgress[19]);
    }

    /// <summary>
    /// Healing stops at the maximum of 583. After the fatal hit an item is still spent and Health
    /// refilled, but IsDead and HasLost stay set, so Health above zero does not mean that the hero
    /// is alive.
    /// </summary>
    [Fact]
    public void The_health_item_heals_up_to_full_even_after_the_fall()
    {
        Wallet.ItemCounts[1] = 2;
        var p = NewHero();
        p.TakeEnemyHit(300, 0, 0);
        p.OnclickHealth();
        Assert.Equal(583, p.Health);
        p.TakeEnemyHit(5000, 0, 0);
        Assert.True(p.IsDead);
        p.OnclickHealth();
        Assert.Equal(583, p.Health);
        Assert.True(p.IsDead);
        Assert.True(BattleState.HasLost);
        Assert.Equal(0, Wallet.ItemCounts[1]);
        Assert.Equal(2, Progress.MissionProgress[16]);
        p.OnclickHealth();
        Assert.Equal(2, Progress.MissionProgress[16]);
    }

    [Fact]
    public void The_offer_pauses_the_battle_and_declining_resumes_it()
    {
        var joystick = new GameObject("joy");
        var panel = new GameObject("panel");
        panel.SetActive(false);
        var p = NewHero(beforeStart: h => { h.JoystickPanel = joystick; h.TrialQuestionPanel = panel; });
        p.ShowTrialOffer();
        Assert.True(panel.ActiveSelf);
        Assert.False(joystick.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        p.OnTrialNoClicked();
        Assert.False(panel.ActiveSelf);
        Assert.True(joystick.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        // The video clients are static and outlive this test, so they are kept here and put back
        // in finally; otherwise later tests would run without them.
        var (primary, secondary) = (RewardedVideoController.PrimaryClient, RewardedVideoController.SecondaryClient);
        try
        {
            RewardedVideoController.PrimaryClient = RewardedVideoController.SecondaryClient = null;
            p.ShowTrialOffer();
            p.OnTrialYesClicked(); // no video ready: the panel closes, nothing else happens
            Assert.False(panel.ActiveSelf);
            Assert.Equal(1f, Time.TimeScale);
            Assert.Equal(0, p.IdSword);
        }
        finally
        {
            (RewardedVideoController.PrimaryClient, RewardedVideoController.SecondaryClient) = (primary, secondary);
        }
    }

    [Fact]
    public void A_sword_trial_lends_the_sword_for_30_s_at_its_own_level()
    {
        var p = NewHero();
        Progress.PendingGiftKind = 2;
        BattleState.TrialSwordId = 3;
        p.OnAdsFinished(1);
        Assert.Equal(3, p.IdSword);
        Assert.Equal(247 + 3850 - 440, p.DamagePlayerSword); // not owned: base minus one increment
        Assert.Same(SkeletonLibrary.Load("Charac1Sword/3"), p.Bodies[0]!.GetComponent<SkeletonAnimation>()!.SkeletonData);
        // When the loan ends the stats have to be worked out again, not only the look changed:
        // sword damage drops from 3657 to the hero's own 302.
        StepSeconds(30.05f);
        Assert.Equal(0, p.IdSword);
        Assert.Equal(302, p.DamagePlayerSword);
        Assert.Same(SkeletonLibrary.Load("Charac1Sword/0"), p.BodyLooks[0]);
    }

    [Fact]
    public void A_gun_trial_refills_the_magazine_of_the_lent_gun_and_the_gun_keeps_working()
    {
        var size = new GameObject("size").AddComponent<TextMesh>();
        var p = NewHero(beforeStart: h => h.MagazineSizeText = size);
        // The hero fires once first so that the gun body is the one on show when the trial swaps
        // its skeleton.
        p.OnclickGun();
        StepUntil(() => !p.IsAttack);
        Progress.PendingGiftKind = 3;
        BattleState.TrialGunId = 4;
        p.OnAdsFinished(1);
        Assert.Equal(4, p.IdGun);
        Assert.Equal(120, p.CountBullet);
        Assert.Equal("/120", size.Text);
        Assert.Equal(247 + 6732 - 495, p.DamagePlayerGun);
        Assert.Same(SkeletonLibrary.Load("Charac1Gun/4"), p.BodyLooks[2]);
        // The shown gun body was started over; its shots still fire and still end.
        int before = p.CountBullet;
        p.OnclickGun();
        StepUntil(() => p.CountBullet < before);
        StepUntil(() => !p.IsAttack);
        StepSeconds(30.05f);
        Assert.Equal(0, p.IdGun);
        // The lent gun still holds far more than 60, so its return also brings the count down to
        // the size of the hero's own magazine.
        Assert.Equal(60, p.CountBullet);
        Assert.Equal("/60", size.Text);
        Assert.Equal(296, p.DamagePlayerGun);
    }

    /// <summary>
    /// The clicks follow the swap directly, without waiting for the loan to end. The waits are met
    /// only if the swapped body's animation still triggers the strike effect and still clears
    /// IsAttack at the end.
    /// </summary>
    [Fact]
    public void After_a_sword_trial_the_shown_sword_still_strikes_and_ends_its_swing()
    {
        var p = NewHero();
        Progress.PendingGiftKind = 2;
        BattleState.TrialSwordId = 2;
        p.OnAdsFinished(1);
        StepUntil(() => !p.IsAttack);
        p.OnclickAttack();
        StepUntil(() => Live("attack1_p1").Any());
        StepUntil(() => !p.IsAttack);
        p.OnclickGun();
        StepUntil(() => p.CountBullet < 60);
        StepUntil(() => !p.IsAttack);
    }

    [Theory]
    [InlineData(1, "en", "Congratulations", "Your gift has been received!")]
    [InlineData(1, "vi", "Chúc mừng", "Chúc mừng bạn đã nhận quà thành công!")]
    [InlineData(0, "en", "Oops", "The video was not watched to the end. Please try again!")]
    [InlineData(0, "vi", "Lỗi", "Không hoàn thành Video! Xin thử lại")]
    public void The_video_result_is_told_in_the_device_language(int result, string language, string title, string message)
    {
        // The device and the dialog log are static: the log is cleared so that the single message
        // belongs to this case, and the device is restored even when an assertion fails.
        var device = Platform.Device;
        MessageDialog.Shown.Clear();
        try
        {
            Platform.Device = new Platform.FixedDevice(language, device.LocalNow);
            var p = NewHero();
            Progress.PendingGiftKind = 2;
            BattleState.TrialSwordId = 4;
            p.OnAdsFinished(result);
            Assert.Equal((title, message), Assert.Single(MessageDialog.Shown));
            Assert.Equal(result == 1 ? 4 : 0, p.IdSword);
        }
        finally
        {
            Platform.Device = device;
        }
    }

    /// <summary>
    /// PendingGiftKind decides: with 0, a TrialGunId that is still set lends nothing even though
    /// the video was watched.
    /// </summary>
    [Fact]
    public void A_watched_video_without_a_trial_offer_lends_nothing()
    {
        var p = NewHero();
        Progress.PendingGiftKind = 0;
        BattleState.TrialGunId = 5;
        p.OnAdsFinished(1);
        Assert.Equal(0, p.IdGun);
        Assert.Equal(0, p.IdSword);
    }
}
