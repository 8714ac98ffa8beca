using System.Collections;
using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Hero;

/// <summary>The weapon trial: a stronger sword or gun for 30 s after a watched rewarded video.</summary>
public sealed class HeroTrial
{
    public const float TrialSeconds = 30f;
    /// <summary>What <see cref="Progress.PendingGiftKind"/> holds for a sword trial and a gun trial.</summary>
    public const int GiftSwordTrial = 2, GiftGunTrial = 3;

    private readonly Player _p;

    public HeroTrial(Player p) { _p = p; }

    /// <summary>The courier dropped its gift: the offer opens and the battle pauses.</summary>
    public void ShowOffer()
    {
        _p.TrialQuestionPanel?.SetActive(true);
        _p.JoystickPanel?.SetActive(false);
        Time.TimeScale = 0f;
    }

    public void Decline() => ClosePanel();

    public void ContinueFailAds() => ClosePanel();

    public void Accept()
    {
        RewardedVideoController.ShowRewardedVideo(_p.OnAdsFinished);
        ClosePanel();
    }

    private void ClosePanel()
    {
        Time.TimeScale = 1f;
        _p.TrialQuestionPanel?.SetActive(false);
        _p.JoystickPanel?.SetActive(true);
    }

    /// <summary>The rewarded video's result: 1 watched to the end, 0 failed.</summary>
    public void OnAdsFinished(int result)
    {
        if (!_p.IsAlive()) return;
        if (result == 1 && Progress.PendingGiftKind is GiftSwordTrial or GiftGunTrial) ContinueSuccessAds();
        RewardedVideoController.ShowResultDialog(result);
    }

    public void ContinueSuccessAds()
    {
        _p.StartCoroutine(Progress.PendingGiftKind == GiftSwordTrial ? SwordTrial() : GunTrial());
    }

    private IEnumerator SwordTrial()
    {
        UseSword(BattleState.TrialSwordId);
        yield return new WaitForSeconds(TrialSeconds);
        UseSword(Roster.EquippedSwordId);
    }

    private IEnumerator GunTrial()
    {
        UseGun(BattleState.TrialGunId);
        yield return new WaitForSeconds(TrialSeconds);
        UseGun(Roster.EquippedGunId);
    }

    // The reload starts the body over; a shown body is bound again at once (see Player.ReloadBody), so the
    // next press of either button works whichever body is shown.
    private void UseSword(int id)
    {
        _p.IdSword = id;
        _p.ReloadWeaponLook(0);
        _p.DamagePlayerSword = _p.Stats.SwordHit();
    }

    private void UseGun(int id)
    {
        _p.IdGun = id;
        _p.ReloadWeaponLook(1);
        _p.Gun.RefillMagazine();
        _p.DamagePlayerGun = _p.Stats.GunHit();
    }
}
