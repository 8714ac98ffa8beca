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
    public SkeletonAnimation? skeletonbaby;
    public bool isfly = true;
    public bool isdrop;
    public GameObject? _Player;

    public const float Speed = 1.2f;
    public const float LeaveX = 28f;

    public override void Start()
    {
        skeletonbaby = GetComponentInChildren<SkeletonAnimation>(true);
        _Player = GameObject.FindWithTag("Player");
        if (skeletonbaby != null) skeletonbaby.Event += OnBabyEvent;
    }

    public override void Update()
    {
        if (!isdrop)
        {
            if (GameObject.Alive(_Player)) isfly = transform.position.X <= _Player!.transform.position.X;
            if (isfly)
            {
                transform.Translate(Speed * Time.deltaTime, 0f);
                Play("stand", true);
            }
            else Play("drop", false);
        }
        else
        {
            transform.Translate(Speed * Time.deltaTime, 0f);
            Play("stand1", true);
        }
        if (transform.position.X > LeaveX) Destroy(gameObject);
    }

    private void Play(string anim, bool loop)
    {
        if (skeletonbaby != null && skeletonbaby.AnimationName != anim) skeletonbaby.SetAnimation(anim, loop);
    }

    private void OnBabyEvent(TrackEntry entry, AnimEvent e)
    {
        if (entry.Name != "drop" || isdrop) return;
        isdrop = true;
        if (GameManager.isLose || GameManager.isWin) return;
        var hero = GameObject.Alive(_Player) ? _Player!.GetComponent<Player>() : null;
        hero?.ShowUI();
    }
}
