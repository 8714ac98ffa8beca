using System.Collections;
using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Hero;

/// <summary>The weapon trial: a stronger sword or gun for 30 s after a watched rewarded video.</summary>
public sealed class HeroTrial
{
    public const float TrialSeconds = 30f;
    /// <summary>What <see cref="GameManager.BonusGift"/> holds for a sword trial and a gun trial.</summary>
    public const int GiftSwordTrial = 2, GiftGunTrial = 3;

    private readonly Player _p;

    public HeroTrial(Player p) { _p = p; }

    /// <summary>The courier dropped its gift: the offer opens and the battle pauses.</summary>
    public void ShowOffer()
    {
        _p.UiQuestionAdsvideo?.SetActive(true);
        _p._systemJt?.SetActive(false);
        Time.timeScale = 0f;
    }

    public void Decline() => ClosePanel();

    public void ContinueFailAds() => ClosePanel();

    public void Accept()
    {
        AdsVideoController.ShowAds(_p.OnAdsFinished);
        ClosePanel();
    }

    private void ClosePanel()
    {
        Time.timeScale = 1f;
        _p.UiQuestionAdsvideo?.SetActive(false);
        _p._systemJt?.SetActive(true);
    }

    /// <summary>The rewarded video's result: 1 watched to the end, 0 failed.</summary>
    public void OnAdsFinished(int result)
    {
        if (!_p.IsAlive()) return;
        if (result == 1 && GameManager.BonusGift is GiftSwordTrial or GiftGunTrial) ContinueSuccessAds();
        AdsVideoController.ShowResultDialog(result);
    }

    public void ContinueSuccessAds()
    {
        _p.StartCoroutine(GameManager.BonusGift == GiftSwordTrial ? SwordTrial() : GunTrial());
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

    // The reload starts the body over; a shown body is bound again at once (see Player.ReloadBody), so the
    // next press of either button works whichever body is shown.
    private void UseSword(int id)
    {
        _p.idSword = id;
        _p.CheckLoadGunandSword(0);
        _p.damagePlayerSword = _p.Stats.SwordHit();
    }

    private void UseGun(int id)
    {
        _p.idGun = id;
        _p.CheckLoadGunandSword(1);
        _p.Gun.RefillMagazine();
        _p.damagePlayerGun = _p.Stats.GunHit();
    }
}
