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
public sealed class UnitPreviewFigure : Component
{
    public SkeletonData? RigData;
    public int UnitKind;

    public const string Attack = "attack1", Stand = "stand";
    public const string DrawLayer = BoardKit.Layer;

    /// <summary>The Nurse and the Artillery strike where their target stands; the preview has none, so they
    /// strike this far ahead of the figure.</summary>
    public static readonly float[] AheadWithoutTarget = { 0f, 0f, 0f, 0f, 0.5f, 2.5f, 0f };

    private SkeletonAnimation? _anim;
    private static readonly WaitForSeconds BurstWait = new(UnitAttackTable.BurstGap);

    private SkeletonAnimation? Anim => _anim ??= GetComponentInChildren<SkeletonAnimation>(true);

    public override void Start() => SubscribeAnimationEvents();

    /// <summary>Listens to the figure's completions and events (once each, however often it is called).</summary>
    public void SubscribeAnimationEvents()
    {
        UnsubscribeAnimationEvents();
        if (Anim == null) return;
        Anim.Complete += OnAnimationComplete;
        Anim.Event += OnAnimationEvent;
    }

    public void UnsubscribeAnimationEvents()
    {
        if (Anim == null) return;
        Anim.Complete -= OnAnimationComplete;
        Anim.Event -= OnAnimationEvent;
    }

    public void ShowUnit(string folder, int unitKind)
    {
        var anim = Anim;
        if (anim == null) return;
        RigData = SkeletonLibrary.Load(folder + unitKind);
        anim.SkeletonData = RigData;
        anim.Initialize(true);
        SubscribeAnimationEvents();
        UnitKind = unitKind;
        anim.SetAnimation(0, Attack, false);
    }

    public void OnAnimationComplete(TrackEntry entry)
    {
        if (entry.Name == Attack && Anim != null && Anim.AnimationName != Stand) Anim.SetAnimation(0, Stand, true);
    }

    public void OnAnimationEvent(TrackEntry entry, AnimEvent e)
    {
        if (!e.Is(UnitAttackTable.StrikeEvent)) return;
        var a = UnitAttackTable.Of(UnitKind);
        UnitAttackTable.PlaySound(a.Sound);
        switch (a.Strike)
        {
            case UnitStrike.Melee:
            case UnitStrike.Effect:
                PlaceStrikeEffect(a.Spawn, a.At);
                break;
            case UnitStrike.Burst:
                if (entry.Name != Attack) return;
                PlaceMuzzleEffect(a.Spawn, a.At);
                StartCoroutine(FireBurst(a.ShotAt));
                break;
            case UnitStrike.Shot:
                if (entry.Name != Attack) return;
                PlaceMuzzleEffect(a.Spawn, a.At);
                FireBullet(UnitAttackTable.BulletName, a.ShotAt, a.Force);
                break;
            case UnitStrike.EffectAtTarget:
                PlaceStrikeEffect(a.Spawn, new Vector3(AheadWithoutTarget[Math.Clamp(UnitKind, 0, AheadWithoutTarget.Length - 1)], 0f, 0f));
                break;
        }
    }

    public void PlaceStrikeEffect(string name, Vector3 pos)
    {
        var effect = Instantiate(UnitAttackTable.PathOf(name), Transform.Position + pos);
        var hitter = effect.GetComponent<AllyAttackEffect>();
        if (hitter != null)
        {
            // the look of the strike only: it goes when its animation has played
            hitter.Damage = 0;
            Destroy(hitter);
            if (effect.GetComponent<RemoveWhenDone>() == null) effect.AddComponent<RemoveWhenDone>();
        }
        MoveToBoardLayer(effect);
    }

    public void PlaceMuzzleEffect(string name, Vector3 pos) =>
        MoveToBoardLayer(Instantiate(UnitAttackTable.PathOf(name), Transform.Position + pos));

    public void FireBullet(string name, Vector3 pos, float force)
    {
        var bullet = Instantiate(UnitAttackTable.BulletPathOf(name), Transform.Position + pos);
        var hitter = bullet.GetComponent<Bullet>();
        if (hitter != null)
        {
            hitter.DamageBl = 0;
            Destroy(hitter);
        }
        bullet.GetComponent<Rigidbody2D>()?.AddForce(Vector2.UnitX * force);
        MoveToBoardLayer(bullet);
        Destroy(bullet, UnitAttackTable.BulletLife);
    }

    public IEnumerator FireBurst(Vector3 pos)
    {
        for (int i = 0; i < UnitAttackTable.BurstCount; i++)
        {
            FireBullet(UnitAttackTable.BulletName, pos, UnitAttackTable.BurstForce);
            yield return BurstWait;
        }
    }

    /// <summary>Lifts a placed object into the board's layer; the lane's depth order would put it behind the panel.</summary>
    private static void MoveToBoardLayer(GameObject placed)
    {
        var depth = placed.GetComponent<DepthSort>();
        if (depth != null) Destroy(depth);
        foreach (var r in placed.GetComponentsInChildren<Renderer>(true))
        {
            r.SortingLayerName = DrawLayer;
            r.SortingOrder = UpgradeBoardParts.EffectOrder;
        }
    }
}
