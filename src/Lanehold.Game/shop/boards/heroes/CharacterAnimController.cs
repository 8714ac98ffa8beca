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
public sealed class CharacterAnimController : Component
{
    /// <summary>The weapon id of the loaded look.</summary>
    public int typeOfwp;
    /// <summary>Which hero the figure is.</summary>
    public int idPlayer;
    /// <summary>The figure fires a gun instead of swinging a sword.</summary>
    public bool isGun;
    /// <summary>Sorting of the board the figure stands on; its effects are drawn just above it.</summary>
    public string sortingLayer = BoardKit.Layer;
    public int sortingOrder;

    private SkeletonAnimation? skeletonAnimation;
    private SkeletonData? skeletonDataAsset;

    /// <summary>A preview's bullet vanishes before it leaves the figure's corner of the board.</summary>
    public const float BulletLife = 0.16f;

    // the preview fires what the hero fires straight ahead in battle
    private static IReadOnlyList<GunShot> Shots => HeroGun.StraightShots;

    /// <summary>Sword swing per hero: its sound and slash effect.</summary>
    private static readonly (Action<AudioController> sound, string slash)[] Slashes =
    {
        (a => a.SoundPlayer1(), "attack1_p1"),
        (a => a.SoundPlayer2(), "attack1_p2"),
        (a => a.SoundPlayer3(), "attack1_p3"),
    };

    /// <summary>Firing sound per gun; the last gun's beam sounds when its muzzle effect is placed.</summary>
    private static readonly Action<AudioController>?[] GunSounds =
    {
        a => a.SoundGun1(), a => a.SoundGun2(), a => a.SoundGun3(), a => a.SoundGun4(), a => a.SoundGun5(), null,
    };

    public SkeletonAnimation? Animation => skeletonAnimation;

    public void LoadCharacter(string folder) => LoadCharacterWeapon(folder, GameManager.idSword);

    public void LoadCharacterWeapon(string folder, int idwp)
    {
        skeletonAnimation ??= GetComponentInChildren<SkeletonAnimation>(true);
        if (skeletonAnimation == null) return;
        var path = folder + idwp;
        if (!SkeletonLibrary.Has(path)) return;
        skeletonDataAsset = SkeletonLibrary.Load(path);
        skeletonAnimation.skeletonData = skeletonDataAsset;
        skeletonAnimation.Initialize(true);
        DisPlayer();
        OnPlayer();
        typeOfwp = idwp;
        skeletonAnimation.SetAnimation(0, "attack1", false);
    }

    public void OnPlayer()
    {
        if (skeletonAnimation == null) return;
        skeletonAnimation.Complete += AnimationComplete;
        skeletonAnimation.Event += ActiveSkill;
    }

    public void DisPlayer()
    {
        if (skeletonAnimation == null) return;
        skeletonAnimation.Complete -= AnimationComplete;
        skeletonAnimation.Event -= ActiveSkill;
    }

    public override void OnDestroy() => DisPlayer();

    public void AnimationComplete(TrackEntry trackEntry)
    {
        if (trackEntry.animation.name == "attack1" && skeletonAnimation!.AnimationName != "stand")
            skeletonAnimation.SetAnimation(0, "stand", true);
    }

    public void ActiveSkill(TrackEntry trackEntry, AnimEvent e)
    {
        if (e.Name != "attack1_1" || trackEntry.animation.name != "attack1") return;
        if (isGun)
        {
            if (typeOfwp < 0 || typeOfwp >= Shots.Count) return;
            var shot = Shots[typeOfwp];
            var muzzle = Lifted(shot.muzzleAt, shot.muzzleAt);
            LoadEffGun(shot.muzzle, muzzle);
            if (shot.bullet != null) LoadBullet(shot.bullet, Lifted(shot.bulletAt, shot.muzzleAt), shot.force);
            return;
        }
        if (idPlayer < 0 || idPlayer >= Slashes.Length) return;
        var (sound, slash) = Slashes[idPlayer];
        PlaySound(sound);
        LoadResource(slash, typeOfwp != 0 ? new Vector3(0.6f, 0f, 0f) : Vector3.Zero);
    }

    /// <summary>
    /// The shot offsets give heights from the hip while the figure stands on its feet: lift them to the drawn
    /// muzzle of this hero's gun, as the battle does, so the flash leaves the barrel.
    /// </summary>
    private Vector3 Lifted(Vector2 offset, Vector2 tableMuzzle)
    {
        float drawn = HeroRig.MuzzlePoint(Math.Clamp(idPlayer, 0, 2), Math.Clamp(typeOfwp, 0, 5), false).Y;
        return new Vector3(offset.X, offset.Y + drawn - tableMuzzle.Y, 0f);
    }

    public GameObject? LoadResource(string name, Vector3 pos) => PlaceEffect(name, pos, null);

    public GameObject? LoadEffGun(string name, Vector3 Pos)
    {
        var effect = PlaceEffect(name, Pos, transform);
        if (name == "atkGun6") PlaySound(a => a.SoundGun6());
        return effect;
    }

    public GameObject? LoadBullet(string name, Vector3 Pos, float force)
    {
        CheckSound();
        var path = Player.BulletFolder + name;
        if (!Resources.Has(path)) return null;
        var bullet = Instantiate(path, transform.position + Scaled(Pos));
        bullet.transform.localScale = transform.lossyScale;
        OnBoard(bullet);
        bullet.GetComponent<Rigidbody2D>()?.AddForce(new Vector2(force, 0f));
        Destroy(bullet, BulletLife);
        return bullet;
    }

    public void CheckSound()
    {
        if (typeOfwp >= 0 && typeOfwp < GunSounds.Length && GunSounds[typeOfwp] is { } sound) PlaySound(sound);
    }

    private GameObject? PlaceEffect(string name, Vector3 pos, Transform? parent)
    {
        var path = Player.EffectFolder + name;
        if (!Resources.Has(path)) return null;
        var effect = Instantiate(path, transform.position + Scaled(pos), 0f, parent);
        if (parent == null) effect.transform.localScale = transform.lossyScale;
        OnBoard(effect);
        return effect;
    }

    private Vector3 Scaled(Vector3 offset) => offset * transform.lossyScale.X;

    /// <summary>Battle effects sort themselves by lane depth; on a board they are drawn just above the figure.</summary>
    private void OnBoard(GameObject placed)
    {
        var sort = placed.GetComponent<DepthSort>();
        if (sort != null) sort.enabled = false;
        foreach (var r in placed.GetComponentsInChildren<Renderer>(true))
        {
            r.sortingLayerName = sortingLayer;
            r.sortingOrder = sortingOrder + 2;
        }
    }

    private static void PlaySound(Action<AudioController> sound)
    {
        var audio = AudioController.Instance;
        if (audio != null && audio.IsAlive()) sound(audio);
    }
}
