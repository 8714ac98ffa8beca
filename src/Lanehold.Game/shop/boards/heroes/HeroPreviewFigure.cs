using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art.Heroes;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Heroes;

/// <summary>
/// The posing hero of the hero and weapon boards: shows a hero holding a weapon, swings or fires it once on
/// every change of look, then stands.
/// </summary>
public sealed class HeroPreviewFigure : Component
{
    /// <summary>The weapon id of the loaded look.</summary>
    public int WeaponId;
    /// <summary>Which hero the figure is.</summary>
    public int HeroId;
    /// <summary>The figure fires a gun instead of swinging a sword.</summary>
    public bool HoldsGun;
    /// <summary>Sorting of the board the figure stands on; its effects are drawn just above it.</summary>
    public string SortingLayer = BoardKit.Layer;
    public int SortingOrder;

    private SkeletonAnimation? _skeletonAnimation;
    private SkeletonData? _rigData;

    /// <summary>A preview's bullet vanishes before it leaves the figure's corner of the board.</summary>
    public const float BulletLife = 0.16f;

    // the preview fires what the hero fires straight ahead in battle
    private static IReadOnlyList<GunShot> Shots => HeroGun.StraightShots;

    /// <summary>Sword swing per hero: its sound and slash effect.</summary>
    private static readonly (Action<AudioController> sound, string slash)[] Slashes =
    {
        (a => a.SoundHero1Attack(), "attack1_p1"),
        (a => a.SoundHero2Attack(), "attack1_p2"),
        (a => a.SoundHero3Attack(), "attack1_p3"),
    };

    /// <summary>Firing sound per gun; the last gun's beam sounds when its muzzle effect is placed.</summary>
    private static readonly Action<AudioController>?[] GunSounds =
    {
        a => a.SoundGun1(), a => a.SoundGun2(), a => a.SoundGun3(), a => a.SoundGun4(), a => a.SoundGun5(), null,
    };

    public SkeletonAnimation? Animation => _skeletonAnimation;

    public void LoadHero(string folder) => LoadHeroWithWeapon(folder, Roster.EquippedSwordId);

    public void LoadHeroWithWeapon(string folder, int weaponId)
    {
        _skeletonAnimation ??= GetComponentInChildren<SkeletonAnimation>(true);
        if (_skeletonAnimation == null) return;
        var path = folder + weaponId;
        if (!SkeletonLibrary.Has(path)) return;
        _rigData = SkeletonLibrary.Load(path);
        _skeletonAnimation.SkeletonData = _rigData;
        _skeletonAnimation.Initialize(true);
        UnsubscribeAnimationEvents();
        SubscribeAnimationEvents();
        WeaponId = weaponId;
        _skeletonAnimation.SetAnimation(0, "attack1", false);
    }

    public void SubscribeAnimationEvents()
    {
        if (_skeletonAnimation == null) return;
        _skeletonAnimation.Complete += OnAnimationComplete;
        _skeletonAnimation.Event += OnAnimationEvent;
    }

    public void UnsubscribeAnimationEvents()
    {
        if (_skeletonAnimation == null) return;
        _skeletonAnimation.Complete -= OnAnimationComplete;
        _skeletonAnimation.Event -= OnAnimationEvent;
    }

    public override void OnDestroy() => UnsubscribeAnimationEvents();

    public void OnAnimationComplete(TrackEntry trackEntry)
    {
        if (trackEntry.Animation.Name == "attack1" && _skeletonAnimation!.AnimationName != "stand")
            _skeletonAnimation.SetAnimation(0, "stand", true);
    }

    public void OnAnimationEvent(TrackEntry trackEntry, AnimEvent e)
    {
        if (e.Name != "attack1_1" || trackEntry.Animation.Name != "attack1") return;
        if (HoldsGun)
        {
            if (WeaponId < 0 || WeaponId >= Shots.Count) return;
            var shot = Shots[WeaponId];
            var muzzle = Lifted(shot.MuzzleAt, shot.MuzzleAt);
            PlaceMuzzleFlash(shot.Muzzle, muzzle);
            if (shot.Bullet != null) FireBullet(shot.Bullet, Lifted(shot.BulletAt, shot.MuzzleAt), shot.Force);
            return;
        }
        if (HeroId < 0 || HeroId >= Slashes.Length) return;
        var (sound, slash) = Slashes[HeroId];
        PlaySound(sound);
        PlaceSlash(slash, WeaponId != 0 ? new Vector3(0.6f, 0f, 0f) : Vector3.Zero);
    }

    /// <summary>
    /// The shot offsets give heights from the hip while the figure stands on its feet: lift them to the drawn
    /// muzzle of this hero's gun, as the battle does, so the flash leaves the barrel.
    /// </summary>
    private Vector3 Lifted(Vector2 offset, Vector2 tableMuzzle)
    {
        float drawn = HeroRig.MuzzlePoint(Math.Clamp(HeroId, 0, 2), Math.Clamp(WeaponId, 0, 5), false).Y;
        return new Vector3(offset.X, offset.Y + drawn - tableMuzzle.Y, 0f);
    }

    public GameObject? PlaceSlash(string name, Vector3 pos) => PlaceEffect(name, pos, null);

    public GameObject? PlaceMuzzleFlash(string name, Vector3 position)
    {
        var effect = PlaceEffect(name, position, Transform);
        if (name == "atkGun6") PlaySound(a => a.SoundGun6());
        return effect;
    }

    public GameObject? FireBullet(string name, Vector3 position, float force)
    {
        PlayGunSound();
        var path = Player.BulletFolder + name;
        if (!Resources.Has(path)) return null;
        var bullet = Instantiate(path, Transform.Position + Scaled(position));
        bullet.Transform.LocalScale = Transform.LossyScale;
        OnBoard(bullet);
        bullet.GetComponent<Rigidbody2D>()?.AddForce(new Vector2(force, 0f));
        Destroy(bullet, BulletLife);
        return bullet;
    }

    public void PlayGunSound()
    {
        if (WeaponId >= 0 && WeaponId < GunSounds.Length && GunSounds[WeaponId] is { } sound) PlaySound(sound);
    }

    private GameObject? PlaceEffect(string name, Vector3 pos, Transform? parent)
    {
        var path = Player.EffectFolder + name;
        if (!Resources.Has(path)) return null;
        var effect = Instantiate(path, Transform.Position + Scaled(pos), 0f, parent);
        if (parent == null) effect.Transform.LocalScale = Transform.LossyScale;
        OnBoard(effect);
        return effect;
    }

    private Vector3 Scaled(Vector3 offset) => offset * Transform.LossyScale.X;

    /// <summary>Battle effects sort themselves by lane depth; on a board they are drawn just above the figure.</summary>
    private void OnBoard(GameObject placed)
    {
        var sort = placed.GetComponent<DepthSort>();
        if (sort != null) sort.Enabled = false;
        foreach (var r in placed.GetComponentsInChildren<Renderer>(true))
        {
            r.SortingLayerName = SortingLayer;
            r.SortingOrder = SortingOrder + 2;
        }
    }

    private static void PlaySound(Action<AudioController> sound)
    {
        var audio = AudioController.Instance;
        if (audio != null && audio.IsAlive()) sound(audio);
    }
}
