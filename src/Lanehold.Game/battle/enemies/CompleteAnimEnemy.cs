using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Enemies;

/// <summary>
/// An attack effect of the enemy side: strikes the player's side (or heals enemies) when its own animation
/// fires a known event, and removes itself when the animation ends.
/// </summary>
public sealed class CompleteAnimEnemy : Component
{
    public SkeletonAnimation? skeletonAnim;
    public int damage = 1;
    public float distance;

    public enum Shape { Kill, Kill2Phia, ExplodeBomb, TowerKill, BuffHealth }

    /// <summary>Event name → the hit it makes and its reach.</summary>
    public static readonly Dictionary<string, (Shape shape, float reach)> Events = new()
    {
        ["effectes_xxg"] = (Shape.Kill, 1.8f),
        ["effectes_yshyr"] = (Shape.Kill, 2f),
        ["effects_csj_attack1"] = (Shape.Kill, 3f),
        ["effectes_zmh"] = (Shape.ExplodeBomb, 2f),
        ["effects_ddl_attack1"] = (Shape.Kill, 1.2f),
        ["effects_zhiliao"] = (Shape.BuffHealth, HealReach),
        ["effects_ask_attack1"] = (Shape.Kill, 4.2f),
        ["effects_ask_attack2"] = (Shape.Kill, 4.2f),
        ["effectes_ddg_attack1"] = (Shape.Kill, 3f),
        ["effectes_ddg_attack2"] = (Shape.Kill, 2.5f),
        ["attack"] = (Shape.Kill, 3.8f),
        ["effects_dkl_skill1"] = (Shape.Kill, 2.5f),
        ["effects_dkl_skill2"] = (Shape.Kill, 3f),
        ["effectes_dtg_attack1"] = (Shape.Kill, 5f),
        ["attack10"] = (Shape.Kill2Phia, 1.5f),
        ["effectes_penghuota"] = (Shape.TowerKill, TowerReach),
    };

    public const float HealReach = 2.2f, TowerReach = 3.8f;

    public override void Awake()
    {
        skeletonAnim = GetComponent<SkeletonAnimation>() ?? GetComponentInChildren<SkeletonAnimation>(true);
        if (skeletonAnim == null) return;
        skeletonAnim.Complete += OnAnimationComplete;
        skeletonAnim.Event += OnActiveSkill;
    }

    public void OnActiveSkill(TrackEntry trackEntry, AnimEvent e)
    {
        if (!Events.TryGetValue(e.Name, out var act)) return;
        switch (act.shape)
        {
            case Shape.Kill: Kill(act.reach); break;
            case Shape.Kill2Phia: Kill2Phia(act.reach); break;
            case Shape.ExplodeBomb: ExplodeBomb(act.reach); break;
            case Shape.TowerKill: TowerKill(); break;
            case Shape.BuffHealth: BuffHealth(); break;
        }
    }

    public void Kill(float distanceAttack) => Strike(Shape.Kill, distanceAttack);
    public void Kill2Phia(float distanceAttack) => Strike(Shape.Kill2Phia, distanceAttack);
    public void ExplodeBomb(float distanceAttack) => Strike(Shape.ExplodeBomb, distanceAttack);
    public void TowerKill() => Strike(Shape.TowerKill, TowerReach);

    /// <summary>
    /// Whether a hit shape reaches an entry of the player's side. Kill only strikes ahead (to the left);
    /// the bomb and the tower flame spare the player's base.
    /// </summary>
    public static bool Reaches(Shape shape, float reach, Vector2 from, Vector2 to, string tag)
    {
        bool house = tag == "MyHouse";
        if (tag != "Player" && tag != "Unit" && !house) return false;
        float d = Vector2.Distance(from, to);
        return shape switch
        {
            Shape.Kill => d < reach && to.X < from.X,
            Shape.Kill2Phia => d < reach,
            Shape.ExplodeBomb => !house && d < reach,
            Shape.TowerKill => !house && MathF.Abs(to.X - from.X) < TowerReach,
            _ => false,
        };
    }

    private void Strike(Shape shape, float reach)
    {
        var list = GameManager.AllUnit;
        if (list == null) return;
        var me = transform.position2;
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (!GameObject.Alive(entry)) continue;
            var p = entry.transform.position2;
            distance = shape == Shape.TowerKill ? MathF.Abs(p.X - me.X) : Vector2.Distance(p, me);
            if (Reaches(shape, reach, me, p, entry.tag)) Enemy.StrikePlayerSide(entry, damage, false);
        }
    }

    /// <summary>The healer's ring: every enemy near the effect (the healer too) gains <see cref="damage"/> health.</summary>
    public void BuffHealth()
    {
        var list = GameManager.Enemy;
        if (list == null) return;
        var me = transform.position2;
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (!GameObject.Alive(entry)) continue;
            distance = Vector2.Distance(entry.transform.position2, me);
            if (distance < HealReach) entry.GetComponent<Enemy>()?.Buff(damage);
        }
    }

    public void OnAnimationComplete(TrackEntry trackEntry) => Destroy(gameObject);
}
