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

    /// <summary>Straight shots by <see cref="Player.IdGun"/>; gun 5's beam is its own hit and fires no bullet.</summary>
    internal static readonly GunShot[] StraightShots =
    {
        new("atkGun1", new(1.1f, 0.75f), "bullet1", new(1.1f, 0.75f), 800f),
        new("atkGun2", new(0.8f, 0.35f), "bullet2", new(0.8f, 0.35f), 1000f),
        new("atkGun3", new(1f, 0.4f), "bullet3", new(1f, 0.4f), 1000f),
        new("atkGun4", new(0.8f, 0.35f), "bullet4", new(0.8f, 0.35f), 1000f),
        new("atkGun5", new(0.7f, 0.25f), "bullet5", new(0.7f, 0.25f), 1000f),
        new("atkGun6", new(0.5f, 0.35f), null, default, 0f),
    };

    /// <summary>Shots aimed up at a flying enemy, by <see cref="Player.IdGun"/>.</summary>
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

    private float MagazineSize => HeroStats.MagazineSize(_p.IdGun);

    // ----- the gun button

    public void Press()
    {
        var p = _p;
        if (p.IsSkill1 || p.IsSkill2 || p.IsDead) return;
        if (!p.IsGun)
        {
            p.IsGun = true;
            p.MagazinePanel?.SetActive(true);
            p.ShowWeaponBody();
        }
        p.IsAttack = true;
        p.SwingChosen = false;
    }

    // ----- the shooting animation, every frame while a shot runs

    public void ChooseAnimation()
    {
        var p = _p;
        var origin = p.Muzzle != null ? p.Muzzle.Position2 : p.Transform.Position2;
        p.Hit = Physics2D.BoxCast(origin, new Vector2(0.1f, 5f), 0f, p.Isright ? Vector2.UnitX : -Vector2.UnitX, 5f, p.LayerMask1);
        p.FlipPlayer();
        bool flying = AimsAtFlyer();
        var legs = p.Bodies[2];
        if (p.IsMove)
        {
            p.SetAnim(flying ? "attack_body45" : "attack_body", false);
            Player.Show(legs, true);
            var legsAnim = p.Body(2);
            if (legsAnim != null) legsAnim.FlipX = p.ShootsLeft;
            p.SetLegsAnim(p.Isright ? "walkattack" : "walkback", true);
        }
        else
        {
            Player.Show(legs, false);
            p.SetAnim(flying ? "attack145" : "attack1", false);
        }
    }

    private bool AimsAtFlyer() => _p.Hit.Collider != null && _p.Hit.Collider.GameObject.Tag == "EnemyFly";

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
        float drawn = HeroRig.MuzzlePoint(Math.Clamp(_p.TypeOfPlayer, 0, 2), Math.Clamp(_p.IdGun, 0, 5), aimed).Y;
        return offset + new Vector3(0f, drawn - tableMuzzle.Y, 0f);
    }

    private void StraightShot()
    {
        var shot = StraightShots[Math.Clamp(_p.IdGun, 0, 5)];
        bool left = _p.ShootsLeft;
        LoadEffGun(shot.Muzzle, Lifted(Mirrored(shot.MuzzleAt, left), shot.MuzzleAt, false), left);
        if (shot.Bullet == null) return;
        var at = Lifted(Mirrored(shot.BulletAt, left), shot.MuzzleAt, false);
        if (left) LoadBulletLeft(shot.Bullet, at, shot.Force);
        else LoadBulletRight(shot.Bullet, at, shot.Force);
    }

    /// <summary>A shot up at the flying enemy the aiming cast met; gone since, nothing is fired.</summary>
    private void AimedShot()
    {
        var target = _p.Hit.Collider;
        if (target == null || !target.IsAlive()) return;
        var shot = AimedShots[Math.Clamp(_p.IdGun, 0, 5)];
        bool left = _p.ShootsLeft;
        var bulletAt = Lifted(Mirrored(shot.BulletAt, left), shot.MuzzleAt, true);
        // aimed from where the bullet leaves the barrel: the hero's position is its feet, and a line from
        // the feet, started at the muzzle, would pass over the flyer
        var d = target.Transform.Position + new Vector3(0f, 1.8f, 0f) - (_p.Transform.Position + bulletAt);
        float angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        LoadEffGunUp(shot.Muzzle, Lifted(Mirrored(shot.MuzzleAt, left), shot.MuzzleAt, true), left, left ? -AimedMuzzleAngle : AimedMuzzleAngle);
        if (shot.Bullet != null)
            LoadBulletUp(shot.Bullet, bulletAt, shot.Force, angle, new Vector2(d.X, d.Y));
    }

    public void LoadEffGun(string name, Vector3 pos, bool flip) => PlaceMuzzle(name, pos, flip, 0f);

    public void LoadEffGunUp(string name, Vector3 pos, bool flip, float angle) => PlaceMuzzle(name, pos, flip, angle);

    /// <summary>
    /// A muzzle effect attached to the hero. Gun 5's is the beam itself: it uses up a bullet (the pips
    /// follow at the next refill tick) and strikes with the gun's damage.
    /// </summary>
    private void PlaceMuzzle(string name, Vector3 pos, bool flip, float angle)
    {
        if (_p.CountBullet <= 0)
        {
            _p.PlaySound("SoundEndBullet");
            return;
        }
        var effect = Component.Instantiate(Player.EffectFolder + name, _p.Transform.Position + pos, angle, _p.Transform);
        Player.FlipEffect(effect, flip);
        SortOnLane(effect, pos.Y);
        var hitter = effect.GetComponent<AllyAttackEffect>();
        if (_p.IdGun == 5)
        {
            _p.PlaySound("SoundGun6");
            if (!_p.IsPower) _p.CountBullet--;
            if (hitter != null) hitter.Damage = _p.DamagePlayerGun;
        }
        if (hitter != null) hitter.Isright = _p.Isright;
    }

    public void LoadBulletRight(string name, Vector3 pos, float force) =>
        Fire(name, pos, 0f, false, new Vector2(force, 0f));

    public void LoadBulletLeft(string name, Vector3 pos, float force) =>
        Fire(name, pos, 0f, true, new Vector2(-force, 0f));

    public void LoadBulletUp(string name, Vector3 pos, float force, float angle, Vector2 dir) =>
        Fire(name, pos, angle, false, dir * force);

    private void Fire(string name, Vector3 pos, float angle, bool mirrored, Vector2 push)
    {
        if (_p.CountBullet <= 0)
        {
            _p.PlaySound("SoundEndBullet");
            return;
        }
        CheckSound();
        var shot = Component.Instantiate(Player.BulletFolder + name, _p.Transform.Position + pos, angle);
        if (mirrored) shot.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        SortOnLane(shot, pos.Y);
        shot.GetComponent<Rigidbody2D>()?.AddForce(push);
        var bullet = shot.GetComponent<Bullet>();
        if (bullet != null) bullet.DamageBl = _p.DamagePlayerGun;
        Component.Destroy(shot, BulletLife);
        if (!_p.IsPower) _p.CountBullet--;
        ShowPips();
    }

    /// <summary>
    /// Muzzles and bullets leave from above the hero's feet; they are sorted by the lane they were fired
    /// from, not by their height, so they stay in front of the hero and of what stands behind it.
    /// </summary>
    internal static void SortOnLane(GameObject placed, float lift)
    {
        var sort = placed.GetComponent<DepthSort>();
        if (sort != null) sort.Bias += (int)MathF.Round(lift * 100f);
    }

    public void CheckSound()
    {
        var sound = GunSounds[Math.Clamp(_p.IdGun, 0, 5)];
        if (sound != null) _p.PlaySound(sound);
    }

    // ----- magazine

    /// <summary>A full magazine, its size written, and the slow refill started.</summary>
    public void StartMagazine()
    {
        WriteMagazineSize();
        _p.CountBullet = (int)MagazineSize;
        ScheduleRefill(FirstRefill);
    }

    // Scheduled under the hero's own refill name, so it stops with the hero and reads as before to a
    // cancel by name.
    private void ScheduleRefill(float delay) => _p.Invoke(nameof(Player.RefillOneBullet), delay, Refill);

    private void WriteMagazineSize()
    {
        if (_p.MagazineSizeText != null) _p.MagazineSizeText.Text = "/" + MagazineSize.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The slow refill: one bullet, the pips, and again 1.5 s later, for the rest of the battle.</summary>
    public void Refill()
    {
        if (_p.CountBullet < MagazineSize) _p.CountBullet++;
        ShowPips();
        ScheduleRefill(RefillEvery);
    }

    /// <summary>A full magazine of the gun now held (the weapon trial).</summary>
    public void RefillMagazine()
    {
        WriteMagazineSize();
        _p.CountBullet = (int)MagazineSize;
    }

    /// <summary>Shows the pips for the share of the magazine left.</summary>
    public void ShowPips()
    {
        int n = PipsFor(_p.CountBullet / MagazineSize);
        var pips = _p.MagazinePips;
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
        if (_p.BulletsLeftText == null || _shownCount == _p.CountBullet) return;
        _shownCount = _p.CountBullet;
        _p.BulletsLeftText.Text = _p.CountBullet.ToString(CultureInfo.InvariantCulture);
    }
}
