using System.Globalization;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art.Heroes;

namespace Lanehold.Game.Battle.Hero;

// Gun shots and the magazine.
public sealed partial class Player
{
    public const string BulletFolder = "Bullet/";
    public const float BulletLife = 0.35f;
    public const float FirstRefill = 1f, RefillEvery = 1.5f;
    public const float AimedMuzzleAngle = 30f;

    /// <summary>Straight shots by <see cref="idGun"/>; gun 5's beam is its own hit and fires no bullet.</summary>
    internal static readonly GunShot[] StraightShots =
    {
        new("atkGun1", new(1.1f, 0.75f), "bullet1", new(1.1f, 0.75f), 800f),
        new("atkGun2", new(0.8f, 0.35f), "bullet2", new(0.8f, 0.35f), 1000f),
        new("atkGun3", new(1f, 0.4f), "bullet3", new(1f, 0.4f), 1000f),
        new("atkGun4", new(0.8f, 0.35f), "bullet4", new(0.8f, 0.35f), 1000f),
        new("atkGun5", new(0.7f, 0.25f), "bullet5", new(0.7f, 0.25f), 1000f),
        new("atkGun6", new(0.5f, 0.35f), null, default, 0f),
    };

    /// <summary>Shots aimed up at a flying enemy, by <see cref="idGun"/>.</summary>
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

    private float MagazineSize => maxBulletGun[Math.Clamp(idGun, 0, maxBulletGun.Length - 1)];

    private static Vector3 Mirrored(Vector2 v, bool left) => new(left ? -v.X : v.X, v.Y, 0f);

    /// <summary>
    /// The shot tables give heights from the hip, but the figure stands on the hero's position: lift each
    /// muzzle flash and bullet to the drawn muzzle of this hero's gun so shots leave the barrel.
    /// </summary>
    private Vector3 Lifted(Vector3 offset, Vector2 tableMuzzle, bool aimed)
    {
        float drawn = HeroRig.MuzzlePoint(Math.Clamp(typeOfPlayer, 0, 2), Math.Clamp(idGun, 0, 5), aimed).Y;
        return offset + new Vector3(0f, drawn - tableMuzzle.Y, 0f);
    }

    private void StraightShot()
    {
        var shot = StraightShots[Math.Clamp(idGun, 0, 5)];
        bool left = isMoveAttack;
        LoadEffGun(shot.muzzle, Lifted(Mirrored(shot.muzzleAt, left), shot.muzzleAt, false), left);
        if (shot.bullet == null) return;
        var at = Lifted(Mirrored(shot.bulletAt, left), shot.muzzleAt, false);
        if (left) LoadBulletLeft(shot.bullet, at, shot.force);
        else LoadBulletRight(shot.bullet, at, shot.force);
    }

    /// <summary>A shot up at the flying enemy the aiming cast met; gone since, nothing is fired.</summary>
    private void AimedShot()
    {
        var target = hit.collider;
        if (target == null || !target.IsAlive()) return;
        var shot = AimedShots[Math.Clamp(idGun, 0, 5)];
        bool left = isMoveAttack;
        var bulletAt = Lifted(Mirrored(shot.bulletAt, left), shot.muzzleAt, true);
        // aimed from where the bullet leaves the barrel: the hero's position is its feet, and a line from
        // the feet, started at the muzzle, would pass over the flyer
        var d = target.transform.position + new Vector3(0f, 1.8f, 0f) - (transform.position + bulletAt);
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
        if (countBullet <= 0)
        {
            PlaySound("SoundEndBullet");
            return;
        }
        var effect = Instantiate(EffectFolder + name, transform.position + pos, angle, transform);
        FlipEffect(effect, flip);
        SortOnLane(effect, pos.Y);
        var hitter = effect.GetComponent<FinishAnim>();
        if (idGun == 5)
        {
            PlaySound("SoundGun6");
            if (!isPower) countBullet--;
            if (hitter != null) hitter.damage = damagePlayerGun;
        }
        if (hitter != null) hitter.isright = isright;
    }

    public void LoadBulletRight(string name, Vector3 Pos, float force) =>
        Fire(name, Pos, 0f, false, new Vector2(force, 0f));

    public void LoadBulletLeft(string name, Vector3 Pos, float force) =>
        Fire(name, Pos, 0f, true, new Vector2(-force, 0f));

    public void LoadBulletUp(string name, Vector3 Pos, float force, float angle, Vector2 dir) =>
        Fire(name, Pos, angle, false, dir * force);

    private void Fire(string name, Vector3 pos, float angle, bool mirrored, Vector2 push)
    {
        if (countBullet <= 0)
        {
            PlaySound("SoundEndBullet");
            return;
        }
        CheckSound();
        var shot = Instantiate(BulletFolder + name, transform.position + pos, angle);
        if (mirrored) shot.transform.localScale = new Vector3(-1f, 1f, 1f);
        SortOnLane(shot, pos.Y);
        shot.GetComponent<Rigidbody2D>()?.AddForce(push);
        var bullet = shot.GetComponent<Bullet>();
        if (bullet != null) bullet.damageBl = damagePlayerGun;
        Destroy(shot, BulletLife);
        if (!isPower) countBullet--;
        Checkbangdan();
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
        var sound = GunSounds[Math.Clamp(idGun, 0, 5)];
        if (sound != null) PlaySound(sound);
    }

    // ----- magazine

    private void StartMagazine()
    {
        WriteMagazineSize();
        countBullet = (int)MagazineSize;
        Invoke(nameof(TinhBullet), FirstRefill);
    }

    private void WriteMagazineSize()
    {
        if (textMeshmaxBullet != null) textMeshmaxBullet.text = "/" + MagazineSize.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The slow refill: one bullet, the pips, and again 1.5 s later, for the rest of the battle.</summary>
    public void TinhBullet()
    {
        if (countBullet < MagazineSize) countBullet++;
        Checkbangdan();
        Invoke(nameof(TinhBullet), RefillEvery);
    }

    /// <summary>A full magazine of the gun now held (the weapon trial).</summary>
    public void TinhLaiBullet()
    {
        WriteMagazineSize();
        countBullet = (int)MagazineSize;
    }

    /// <summary>Shows the pips for the share of the magazine left.</summary>
    public void Checkbangdan()
    {
        int n = PipsFor(countBullet / MagazineSize);
        for (int i = 0; i < bulletGunAll.Length; i++) bulletGunAll[i]?.SetActive(i < n);
    }

    internal static int PipsFor(float f)
    {
        if (f >= 1f) return 10;
        int n = 0;
        foreach (var t in PipThresholds) if (f > t) n++;
        return n;
    }
}
