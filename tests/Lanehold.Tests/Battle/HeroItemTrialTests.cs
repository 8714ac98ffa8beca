using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

public sealed class HeroItemTrialTests : BattleTest
{
    [Fact]
    public void The_special_skill_blasts_for_two_seconds_under_the_anchor_and_rests_the_joystick()
    {
        var joystick = new GameObject("joy");
        var anchor = new GameObject("middle");
        anchor.transform.position = new Vector3(8f, 0f, 0f);
        var p = NewHero(beforeStart: h => { h._systemJt = joystick; h.PointMiddle = anchor.transform; });
        p.OnclickSkillSpecial();
        Assert.Equal(0, GameManager.numberItems[0]);
        Assert.Equal(1, GameManager.progressMision[19]);
        var blast = Live("Special").Single();
        Assert.Same(anchor.transform, blast.transform.parent);
        Assert.Equal(Vector3.Zero, blast.transform.localPosition);
        Assert.False(joystick.activeSelf);
        StepSeconds(2.05f);
        Assert.True(joystick.activeSelf);
        Assert.Empty(Live("Special"));
        p.OnclickSkillSpecial(); // none left
        Assert.Empty(Live("Special"));
        Assert.Equal(1, GameManager.progressMision[19]);
    }

    [Fact]
    public void The_health_item_heals_up_to_full_even_after_the_fall()
    {
        GameManager.numberItems[1] = 2;
        var p = NewHero();
        p.get_hitEnemy(300, 0, 0);
        p.OnclickHealth();
        Assert.Equal(583, p.healthMax);
        p.get_hitEnemy(5000, 0, 0);
        Assert.True(p.isDeath);
        p.OnclickHealth();
        Assert.Equal(583, p.healthMax);
        Assert.True(p.isDeath);
        Assert.True(GameManager.isLose);
        Assert.Equal(0, GameManager.numberItems[1]);
        Assert.Equal(2, GameManager.progressMision[16]);
        p.OnclickHealth();
        Assert.Equal(2, GameManager.progressMision[16]);
    }

    [Fact]
    public void The_offer_pauses_the_battle_and_declining_resumes_it()
    {
        var joystick = new GameObject("joy");
        var panel = new GameObject("panel");
        panel.SetActive(false);
        var p = NewHero(beforeStart: h => { h._systemJt = joystick; h.UiQuestionAdsvideo = panel; });
        p.ShowUI();
        Assert.True(panel.activeSelf);
        Assert.False(joystick.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        p.OnclickNo();
        Assert.False(panel.activeSelf);
        Assert.True(joystick.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        p.ShowUI();
        p.OnclickOK(); // no video ready: the panel closes, nothing else happens
        Assert.False(panel.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, p.idSword);
    }

    [Fact]
    public void A_sword_trial_lends_the_sword_for_30_s_at_its_own_level()
    {
        var p = NewHero();
        GameManager.BonusGift = 2;
        GameManager.FakeIdSword = 3;
        p.OnAdsFinished(1);
        Assert.Equal(3, p.idSword);
        Assert.Equal(247 + 3850 - 440, p.damagePlayerSword); // not owned: base minus one increment
        Assert.Same(SkeletonLibrary.Load("Charac1Sword/3"), p.playerchild[0]!.GetComponent<SkeletonAnimation>()!.skeletonData);
        StepSeconds(30.05f);
        Assert.Equal(0, p.idSword);
        Assert.Equal(302, p.damagePlayerSword);
        Assert.Same(SkeletonLibrary.Load("Charac1Sword/0"), p.SDAWeapon[0]);
    }

    [Fact]
    public void A_gun_trial_refills_the_magazine_of_the_lent_gun_and_the_gun_keeps_working()
    {
        var size = new GameObject("size").AddComponent<TextMesh>();
        var p = NewHero(beforeStart: h => h.textMeshmaxBullet = size);
        p.OnclickGun();
        StepUntil(() => !p.isAttack);
        GameManager.BonusGift = 3;
        GameManager.FakeIdGun = 4;
        p.OnAdsFinished(1);
        Assert.Equal(4, p.idGun);
        Assert.Equal(120, p.countBullet);
        Assert.Equal("/120", size.text);
        Assert.Equal(247 + 6732 - 495, p.damagePlayerGun);
        Assert.Same(SkeletonLibrary.Load("Charac1Gun/4"), p.SDAWeapon[2]);
        // The shown gun body was started over; its shots still fire and still end.
        int before = p.countBullet;
        p.OnclickGun();
        StepUntil(() => p.countBullet < before);
        StepUntil(() => !p.isAttack);
        StepSeconds(30.05f);
        Assert.Equal(0, p.idGun);
        Assert.Equal(60, p.countBullet);
        Assert.Equal("/60", size.text);
        Assert.Equal(296, p.damagePlayerGun);
    }

    [Fact]
    public void After_a_sword_trial_the_shown_sword_still_strikes_and_ends_its_swing()
    {
        var p = NewHero();
        GameManager.BonusGift = 2;
        GameManager.FakeIdSword = 2;
        p.OnAdsFinished(1);
        StepUntil(() => !p.isAttack);
        p.OnclickAttack();
        StepUntil(() => Live("attack1_p1").Any());
        StepUntil(() => !p.isAttack);
        p.OnclickGun();
        StepUntil(() => p.countBullet < 60);
        StepUntil(() => !p.isAttack);
    }

    [Theory]
    [InlineData(1, "en", "Congratulations", "The Gift has been received successfully!")]
    [InlineData(1, "vi", "Chúc mừng", "Chúc mừng bạn đã nhận quà thành công!")]
    [InlineData(0, "en", "Opps", "Not completed Ads! Please try again!")]
    [InlineData(0, "vi", "Lỗi", "Không hoàn thành Video! Xin thử lại")]
    public void The_video_result_is_told_in_the_device_language(int result, string language, string title, string message)
    {
        var device = Platform.Device;
        MessageDialog.Shown.Clear();
        try
        {
            Platform.Device = new Platform.FixedDevice(language, device.LocalNow);
            var p = NewHero();
            GameManager.BonusGift = 2;
            GameManager.FakeIdSword = 4;
            p.OnAdsFinished(result);
            Assert.Equal((title, message), Assert.Single(MessageDialog.Shown));
            Assert.Equal(result == 1 ? 4 : 0, p.idSword);
        }
        finally
        {
            Platform.Device = device;
        }
    }

    [Fact]
    public void A_watched_video_without_a_trial_offer_lends_nothing()
    {
        var p = NewHero();
        GameManager.BonusGift = 0;
        GameManager.FakeIdGun = 5;
        p.OnAdsFinished(1);
        Assert.Equal(0, p.idGun);
        Assert.Equal(0, p.idSword);
    }
}
