using System.Globalization;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art.Heroes;

namespace Lanehold.Game.Battle.Hero;

/// <summary>Gun shots, the choice of shooting animation and the magazine with its slow refill.</summary>
public sealed class HeroGun
{
    public const float BulletLife = 0.35f;
    public const float FirstRefill = 1f, RefillEvery = 1.5f;
    public const float AimedMuzzleAngle = 30f;

    /// <summary>Straight shots by <see cref="Player.idGun"/>; gun 5's beam is its own hit and fires no bullet.</summary>
    internal static readonly GunShot[] StraightShots =
    {
        new("atkGun1", new(1.1f, 0.75f), "bullet1", new(1.1f, 0.75f), 800f),
        new("atkGun2", new(0.8f, 0.35f), "bullet2", new(0.8f, 0.35f), 1000f),
        new("atkGun3", new(1f, 0.4f), "bullet3", new(1f, 0.4f), 1000f),
        new("atkGun4", new(0.8f, 0.35f), "bullet4", new(0.8f, 0.35f), 1000f),
        new("atkGun5", new(0.7f, 0.25f), "bullet5", new(0.7f, 0.25f), 1000f),
        new("atkGun6", new(0.5f, 0.35f), null, default, 0f),
    };

    /// <summary>Shots aimed up at a flying enemy, by <see cref="Player.idGun"/>.</summary>
    internal static readonly GunShot[] AimedShots =
    {
        new("atkGun1", new(0.6f, 1.2f), "bullet1", new(0.5f, 1f), 800f),
        new("atkGun2", new(0.8f, 0.45f), "bullet2", new(0.8f, 0.45f), 1000f),
        new("atkGun3", new(1f, 0.4f), "bullet3", new(1f, 0.4f), 1000f),
        new("atkGun4", new(0.8f, 0.5f), "bullet4", new(0.8f, 0.5f), 1000f),
        new("atkGun5", new(0.7f, 0.35f), "bullet5", new(0.7f, 0.35f), 1000f),
        new("atkGun6", new(0.5f, 0.35f), null, default, 0f),
    };

    /// <summary>Firing sound per gun; gun 5's beam sounds when its muzzle effect is placed.</summary>
    private static readonly string?[] GunSounds = { "SoundGun1", "SoundGun2", "SoundGun3", "SoundGun4", "SoundGun5", null };

    /// <summary>Magazine fractions a pip stands for: the pips shown are the thresholds exceeded (10 when full).</summary>
    private static readonly float[] PipThresholds = { 0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f };

    private readonly Player _p;
    private int _shownCount = int.MinValue;

    public HeroGun(Player p) { _p = p; }

    private float MagazineSize => HeroStats.MagazineSize(_p.idGun);

    // ----- the gun button

    public void Press()
    {
        var p = _p;
        if (p.isSkill1 || p.isSkill2 || p.isDeath) return;
        if (!p.isGun)
        {
            p.isGun = true;
            p.systemBullet?.SetActive(true);
            p.ChangeSDA();
        }
        p.isAttack = true;
        p.isComplete = false;
    }

    // ----- the shooting animation, every frame while a shot runs

    public void ChooseAnimation()
    {
        var p = _p;
        var origin = p.point != null ? p.point.position2 : p.transform.position2;
        p.hit = Physics2D.BoxCast(origin, new Vector2(0.1f, 5f), 0f, p.isright ? Vector2.UnitX : -Vector2.UnitX, 5f, p.LayerMask1);
        p.FlipPlayer();
        bool flying = AimsAtFlyer();
        var legs = p.playerchild[2];
        if (p.isMove)
        {
            p.SetAnim(flying ? "attack_body45" : "attack_body", false);
            Player.Show(legs, true);
            var legsAnim = p.Body(2);
            if (legsAnim != null) legsAnim.FlipX = p.isMoveAttack;
            p.SetAnimPlayer2(p.isright ? "walkattack" : "walkback", true);
        }
        else
        {
            Player.Show(legs, false);
            p.SetAnim(flying ? "attack145" : "attack1", false);
        }
    }

    private bool AimsAtFlyer() => _p.hit.collider != null && _p.hit.collider.gameObject.tag == "EnemyFly";

    // ----- shots

    /// <summary>The gun body's firing moment of an animation: straight ahead, or up at the flyer aimed at.</summary>
    public void OnShotEvent(string anim)
    {
        if (anim is "attack1" or "attack_body") StraightShot();
        else AimedShot();
    }

    private static Vector3 Mirrored(Vector2 v, bool left) => new(left ? -v.X : v.X, v.Y, 0f);

    /// <summary>
    /// The shot tables give heights from the hip, but the figure stands on the hero's position: lift each
    /// muzzle flash and bullet to the drawn muzzle of this hero's gun so shots leave the barrel.
    /// </summary>
    private Vector3 Lifted(Vector3 offset, Vector2 tableMuzzle, bool aimed)
    {
        float drawn = HeroRig.MuzzlePoint(Math.Clamp(_p.typeOfPlayer, 0, 2), Math.Clamp(_p.idGun, 0, 5), aimed).Y;
        return offset + new Vector3(0f, drawn - tableMuzzle.Y, 0f);
    }

    private void StraightShot()
    {
        var shot = StraightShots[Math.Clamp(_p.idGun, 0, 5)];
        bool left = _p.isMoveAttack;
        LoadEffGun(shot.muzzle, Lifted(Mirrored(shot.muzzleAt, left), shot.muzzleAt, false), left);
        if (shot.bullet == null) return;
        var at = Lifted(Mirrored(shot.bulletAt, left), shot.muzzleAt, false);
        if (left) LoadBulletLeft(shot.bullet, at, shot.force);
        else LoadBulletRight(shot.bullet, at, shot.force);
    }

    /// <summary>A shot up at the flying enemy the aiming cast met; gone since, nothing is fired.</summary>
    private void AimedShot()
    {
        var target = _p.hit.collider;
        if (target == null || !target.IsAlive()) return;
        var shot = AimedShots[Math.Clamp(_p.idGun, 0, 5)];
        bool left = _p.isMoveAttack;
        var bulletAt = Lifted(Mirrored(shot.bulletAt, left), shot.muzzleAt, true);
        // aimed from where the bullet leaves the barrel: the hero's position is its feet, and a line from
        // the feet, started at the muzzle, would pass over the flyer
        var d = target.transform.position + new Vector3(0f, 1.8f, 0f) - (_p.transform.position + bulletAt);
        float angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        LoadEffGunUp(shot.muzzle, Lifted(Mirrored(shot.muzzleAt, left), shot.muzzleAt, true), left, left ? -AimedMuzzleAngle : AimedMuzzleAngle);
        if (shot.bullet != null)
            LoadBulletUp(shot.bullet, bulletAt, shot.force, angle, new Vector2(d.X, d.Y));
    }

    public void LoadEffGun(string name, Vector3 Pos, bool flip) => PlaceMuzzle(name, Pos, flip, 0f);

    public void LoadEffGunUp(string name, Vector3 Pos, bool flip, float angle) => PlaceMuzzle(name, Pos, flip, angle);

    /// <summary>
    /// A muzzle effect attached to the hero. Gun 5's is the beam itself: it uses up a bullet (the pips
    /// follow at the next refill tick) and strikes with the gun's damage.
    /// </summary>
    private void PlaceMuzzle(string name, Vector3 pos, bool flip, float angle)
    {
        if (_p.countBullet <= 0)
        {
            _p.PlaySound("SoundEndBullet");
            return;
        }
        var effect = Component.Instantiate(Player.EffectFolder + name, _p.transform.position + pos, angle, _p.transform);
        Player.FlipEffect(effect, flip);
        SortOnLane(effect, pos.Y);
        var hitter = effect.GetComponent<FinishAnim>();
        if (_p.idGun == 5)
        {
            _p.PlaySound("SoundGun6");
            if (!_p.isPower) _p.countBullet--;
            if (hitter != null) hitter.damage = _p.damagePlayerGun;
        }
        if (hitter != null) hitter.isright = _p.isright;
    }

    public void LoadBulletRight(string name, Vector3 Pos, float force) =>
        Fire(name, Pos, 0f, false, new Vector2(force, 0f));

    public void LoadBulletLeft(string name, Vector3 Pos, float force) =>
        Fire(name, Pos, 0f, true, new Vector2(-force, 0f));

    public void LoadBulletUp(string name, Vector3 Pos, float force, float angle, Vector2 dir) =>
        Fire(name, Pos, angle, false, dir * force);

    private void Fire(string name, Vector3 pos, float angle, bool mirrored, Vector2 push)
    {
        if (_p.countBullet <= 0)
        {
            _p.PlaySound("SoundEndBullet");
            return;
        }
        CheckSound();
        var shot = Component.Instantiate(Player.BulletFolder + name, _p.transform.position + pos, angle);
        if (mirrored) shot.transform.localScale = new Vector3(-1f, 1f, 1f);
        SortOnLane(shot, pos.Y);
        shot.GetComponent<Rigidbody2D>()?.AddForce(push);
        var bullet = shot.GetComponent<Bullet>();
        if (bullet != null) bullet.damageBl = _p.damagePlayerGun;
        Component.Destroy(shot, BulletLife);
        if (!_p.isPower) _p.countBullet--;
        ShowPips();
    }

    /// <summary>
    /// Muzzles and bullets leave from above the hero's feet; they are sorted by the lane they were fired
    /// from, not by their height, so they stay in front of the hero and of what stands behind it.
    /// </summary>
    internal static void SortOnLane(GameObject placed, float lift)
    {
        var sort = placed.GetComponent<DepthSort>();
        if (sort != null) sort.bias += (int)MathF.Round(lift * 100f);
    }

    public void CheckSound()
    {
        var sound = GunSounds[Math.Clamp(_p.idGun, 0, 5)];
        if (sound != null) _p.PlaySound(sound);
    }

    // ----- magazine

    /// <summary>A full magazine, its size written, and the slow refill started.</summary>
    public void StartMagazine()
    {
        WriteMagazineSize();
        _p.countBullet = (int)MagazineSize;
        ScheduleRefill(FirstRefill);
    }

    // Scheduled under the hero's own refill name, so it stops with the hero and reads as before to a
    // cancel by name.
    private void ScheduleRefill(float delay) => _p.Invoke(nameof(Player.TinhBullet), delay, Refill);

    private void WriteMagazineSize()
    {
        if (_p.textMeshmaxBullet != null) _p.textMeshmaxBullet.text = "/" + MagazineSize.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The slow refill: one bullet, the pips, and again 1.5 s later, for the rest of the battle.</summary>
    public void Refill()
    {
        if (_p.countBullet < MagazineSize) _p.countBullet++;
        ShowPips();
        ScheduleRefill(RefillEvery);
    }

    /// <summary>A full magazine of the gun now held (the weapon trial).</summary>
    public void RefillMagazine()
    {
        WriteMagazineSize();
        _p.countBullet = (int)MagazineSize;
    }

    /// <summary>Shows the pips for the share of the magazine left.</summary>
    public void ShowPips()
    {
        int n = PipsFor(_p.countBullet / MagazineSize);
        var pips = _p.bulletGunAll;
        for (int i = 0; i < pips.Length; i++) pips[i]?.SetActive(i < n);
    }

    internal static int PipsFor(float f)
    {
        if (f >= 1f) return 10;
        int n = 0;
        foreach (var t in PipThresholds) if (f > t) n++;
        return n;
    }

    /// <summary>The bullets-left text; written only when the count changes, which reads the same.</summary>
    public void ShowBulletsLeft()
    {
        if (_p.textMeshCountBullet == null || _shownCount == _p.countBullet) return;
        _shownCount = _p.countBullet;
        _p.textMeshCountBullet.text = _p.countBullet.ToString(CultureInfo.InvariantCulture);
    }
}
