using Lanehold.Engine;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Enemies;

/// <summary>
/// The courier that crosses the battle: it flies right until it is over the hero, drops the weapon-trial
/// offer, then flies on and leaves the field.
/// </summary>
public sealed class BabyFly : Component
{
    public SkeletonAnimation? Skeletonbaby;
    public bool Isfly = true;
    public bool Isdrop;
    public GameObject? Hero;

    public const float Speed = 1.2f;
    public const float LeaveX = 28f;

    public override void Start()
    {
        Skeletonbaby = GetComponentInChildren<SkeletonAnimation>(true);
        Hero = GameObject.FindWithTag("Player");
        if (Skeletonbaby != null) Skeletonbaby.Event += OnBabyEvent;
    }

    public override void Update()
    {
        if (!Isdrop)
        {
            if (GameObject.Alive(Hero)) Isfly = Transform.Position.X <= Hero!.Transform.Position.X;
            if (Isfly)
            {
                Transform.Translate(Speed * Time.DeltaTime, 0f);
                Play("stand", true);
            }
            else Play("drop", false);
        }
        else
        {
            Transform.Translate(Speed * Time.DeltaTime, 0f);
            Play("stand1", true);
        }
        if (Transform.Position.X > LeaveX) Destroy(GameObject);
    }

    private void Play(string anim, bool loop)
    {
        if (Skeletonbaby != null && Skeletonbaby.AnimationName != anim) Skeletonbaby.SetAnimation(anim, loop);
    }

    private void OnBabyEvent(TrackEntry entry, AnimEvent e)
    {
        if (entry.Name != "drop" || Isdrop) return;
        Isdrop = true;
        if (BattleState.HasLost || BattleState.HasWon) return;
        var hero = GameObject.Alive(Hero) ? Hero!.GetComponent<Player>() : null;
        hero?.ShowTrialOffer();
    }
}
