using System.Collections;
using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Hero;

// The weapon trial: a stronger sword or gun for 30 s after a watched rewarded video.
public sealed partial class Player
{
    public const float TrialSeconds = 30f;
    /// <summary>What <see cref="GameManager.BonusGift"/> holds for a sword trial and a gun trial.</summary>
    public const int GiftSwordTrial = 2, GiftGunTrial = 3;

    /// <summary>The courier dropped its gift: the offer opens and the battle pauses.</summary>
    public void ShowUI()
    {
        UiQuestionAdsvideo?.SetActive(true);
        _systemJt?.SetActive(false);
        Time.timeScale = 0f;
    }

    public void OnclickNo() => ClosePanel();

    public void ContinueFailAds() => ClosePanel();

    public void OnclickOK()
    {
        AdsVideoController.ShowAds(OnAdsFinished);
        ClosePanel();
    }

    private void ClosePanel()
    {
        Time.timeScale = 1f;
        UiQuestionAdsvideo?.SetActive(false);
        _systemJt?.SetActive(true);
    }

    /// <summary>The rewarded video's result: 1 watched to the end, 0 failed.</summary>
    internal void OnAdsFinished(int result)
    {
        if (!IsAlive()) return;
        if (result == 1 && GameManager.BonusGift is GiftSwordTrial or GiftGunTrial) ContinueSuccessAds();
        AdsVideoController.ShowResultDialog(result);
    }

    public void ContinueSuccessAds()
    {
        StartCoroutine(GameManager.BonusGift == GiftSwordTrial ? SwordTrial() : GunTrial());
    }

    private IEnumerator SwordTrial()
    {
        UseSword(GameManager.FakeIdSword);
        yield return new WaitForSeconds(TrialSeconds);
        UseSword(GameManager.idSword);
    }

    private IEnumerator GunTrial()
    {
        UseGun(GameManager.FakeIdGun);
        yield return new WaitForSeconds(TrialSeconds);
        UseGun(GameManager.idGun);
    }

    // The reload starts the body over; a shown body is bound again at once (see ReloadBody), so the next
    // press of either button works whichever body is shown.
    private void UseSword(int id)
    {
        idSword = id;
        CheckLoadGunandSword(0);
        damagePlayerSword = WeaponDamage(idSword);
    }

    private void UseGun(int id)
    {
        idGun = id;
        CheckLoadGunandSword(1);
        TinhLaiBullet();
        damagePlayerGun = WeaponDamage(idGun + 6);
    }
}
