using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Units;

/// <summary>
/// The unit board's preview: the selected kind attacks once, with its sounds, effects and bullets as on
/// the lane, but strikes nothing, then stands. Everything it places is drawn over the board.
/// </summary>
public sealed class UnitShopAnimController : Component
{
    public SkeletonData? SDAWeapon;
    public int typeOfUnit;

    public const string Attack = "attack1", Stand = "stand";
    public const string DrawLayer = BoardKit.Layer;

    /// <summary>The Nurse and the Artillery strike where their target stands; the preview has none, so they
    /// strike this far ahead of the figure.</summary>
    public static readonly float[] AheadWithoutTarget = { 0f, 0f, 0f, 0f, 0.5f, 2.5f, 0f };

    private SkeletonAnimation? _anim;
    private static readonly WaitForSeconds BurstWait = new(UnitAttackTable.BurstGap);

    private SkeletonAnimation? Anim => _anim ??= GetComponentInChildren<SkeletonAnimation>(true);

    public override void Start() => OnUnit();

    /// <summary>Listens to the figure's completions and events (once each, however often it is called).</summary>
    public void OnUnit()
    {
        DisUnit();
        if (Anim == null) return;
        Anim.Complete += AnimationComplete;
        Anim.Event += ActiveSkill;
    }

    public void DisUnit()
    {
        if (Anim == null) return;
        Anim.Complete -= AnimationComplete;
        Anim.Event -= ActiveSkill;
    }

    public void SetAnimationUnit(string folder, int idUnit)
    {
        var anim = Anim;
        if (anim == null) return;
        SDAWeapon = SkeletonLibrary.Load(folder + idUnit);
        anim.skeletonData = SDAWeapon;
        anim.Initialize(true);
        OnUnit();
        typeOfUnit = idUnit;
        anim.SetAnimation(0, Attack, false);
    }

    public void AnimationComplete(TrackEntry entry)
    {
        if (entry.Name == Attack && Anim != null && Anim.AnimationName != Stand) Anim.SetAnimation(0, Stand, true);
    }

    public void ActiveSkill(TrackEntry entry, AnimEvent e)
    {
        if (!e.Is(UnitAttackTable.StrikeEvent)) return;
        var a = UnitAttackTable.Of(typeOfUnit);
        UnitAttackTable.PlaySound(a.sound);
        switch (a.strike)
        {
            case UnitStrike.Melee:
            case UnitStrike.Effect:
                LoadResourceEffect(a.spawn, a.at);
                break;
            case UnitStrike.Burst:
                if (entry.Name != Attack) return;
                LoadResourceBulletEffect(a.spawn, a.at);
                StartCoroutine(bulletofUnit1(a.shotAt));
                break;
            case UnitStrike.Shot:
                if (entry.Name != Attack) return;
                LoadResourceBulletEffect(a.spawn, a.at);
                LoadBullet(UnitAttackTable.BulletName, a.shotAt, a.force);
                break;
            case UnitStrike.EffectAtTarget:
                LoadResourceEffect(a.spawn, new Vector3(AheadWithoutTarget[Math.Clamp(typeOfUnit, 0, AheadWithoutTarget.Length - 1)], 0f, 0f));
                break;
        }
    }

    public void LoadResourceEffect(string name, Vector3 pos)
    {
        var effect = Instantiate(UnitAttackTable.PathOf(name), transform.position + pos);
        var hitter = effect.GetComponent<FinishAnim>();
        if (hitter != null)
        {
            // the look of the strike only: it goes when its animation has played
            hitter.damage = 0;
            Destroy(hitter);
            if (effect.GetComponent<RemoveWhenDone>() == null) effect.AddComponent<RemoveWhenDone>();
        }
        Dress(effect);
    }

    public void LoadResourceBulletEffect(string name, Vector3 pos) =>
        Dress(Instantiate(UnitAttackTable.PathOf(name), transform.position + pos));

    public void LoadBullet(string name, Vector3 pos, float force)
    {
        var bullet = Instantiate(UnitAttackTable.BulletPathOf(name), transform.position + pos);
        var hitter = bullet.GetComponent<Bullet>();
        if (hitter != null)
        {
            hitter.damageBl = 0;
            Destroy(hitter);
        }
        bullet.GetComponent<Rigidbody2D>()?.AddForce(Vector2.UnitX * force);
        Dress(bullet);
        Destroy(bullet, UnitAttackTable.BulletLife);
    }

    public IEnumerator bulletofUnit1(Vector3 pos)
    {
        for (int i = 0; i < UnitAttackTable.BurstCount; i++)
        {
            LoadBullet(UnitAttackTable.BulletName, pos, UnitAttackTable.BurstForce);
            yield return BurstWait;
        }
    }

    /// <summary>Lifts a placed object into the board's layer; the lane's depth order would put it behind the panel.</summary>
    private static void Dress(GameObject placed)
    {
        var depth = placed.GetComponent<DepthSort>();
        if (depth != null) Destroy(depth);
        foreach (var r in placed.GetComponentsInChildren<Renderer>(true))
        {
            r.sortingLayerName = DrawLayer;
            r.sortingOrder = UpgradeBoardParts.EffectOrder;
        }
    }
}
