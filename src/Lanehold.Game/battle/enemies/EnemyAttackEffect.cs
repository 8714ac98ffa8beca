using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Enemies;

/// <summary>
/// An attack effect of the enemy side: strikes the player's side (or heals enemies) when its own animation
/// fires a known event, and removes itself when the animation ends.
/// </summary>
public sealed class EnemyAttackEffect : Component
{
    public SkeletonAnimation? SkeletonAnim;
    public int Damage = 1;
    public float Distance;

    public enum Shape { Ahead, BothSides, ExplodeBomb, TowerFlame, BuffHealth }

    /// <summary>Event name → the hit it makes and its reach.</summary>
    public static readonly Dictionary<string, (Shape shape, float reach)> Events = new()
    {
        ["effectes_xxg"] = (Shape.Ahead, 1.8f),
        ["effectes_yshyr"] = (Shape.Ahead, 2f),
        ["effects_csj_attack1"] = (Shape.Ahead, 3f),
        ["effectes_zmh"] = (Shape.ExplodeBomb, 2f),
        ["effects_ddl_attack1"] = (Shape.Ahead, 1.2f),
        ["effects_zhiliao"] = (Shape.BuffHealth, HealReach),
        ["effects_ask_attack1"] = (Shape.Ahead, 4.2f),
        ["effects_ask_attack2"] = (Shape.Ahead, 4.2f),
        ["effectes_ddg_attack1"] = (Shape.Ahead, 3f),
        ["effectes_ddg_attack2"] = (Shape.Ahead, 2.5f),
        ["attack"] = (Shape.Ahead, 3.8f),
        ["effects_dkl_skill1"] = (Shape.Ahead, 2.5f),
        ["effects_dkl_skill2"] = (Shape.Ahead, 3f),
        ["effectes_dtg_attack1"] = (Shape.Ahead, 5f),
        ["attack10"] = (Shape.BothSides, 1.5f),
        ["effectes_penghuota"] = (Shape.TowerFlame, TowerReach),
    };

    public const float HealReach = 2.2f, TowerReach = 3.8f;

    // made once: a reused effect subscribes again without new delegates (they stay bound to this effect)
    private Action<TrackEntry>? _onComplete;
    private Action<TrackEntry, AnimEvent>? _onEvent;

    protected override bool Reusable => true;

    protected override void ResetFrom(Component built)
    {
        var b = (EnemyAttackEffect)built;
        SkeletonAnim = b.SkeletonAnim;
        Damage = b.Damage;
        Distance = b.Distance;
    }

    public override void Awake()
    {
        SkeletonAnim = GetComponent<SkeletonAnimation>() ?? GetComponentInChildren<SkeletonAnimation>(true);
        if (SkeletonAnim == null) return;
        SkeletonAnim.Complete += _onComplete ??= OnAnimationComplete;
        SkeletonAnim.Event += _onEvent ??= OnAnimationEvent;
    }

    public void OnAnimationEvent(TrackEntry trackEntry, AnimEvent e)
    {
        if (!Events.TryGetValue(e.Name, out var act)) return;
        switch (act.shape)
        {
            case Shape.Ahead: StrikeAhead(act.reach); break;
            case Shape.BothSides: StrikeBothSides(act.reach); break;
            case Shape.ExplodeBomb: ExplodeBomb(act.reach); break;
            case Shape.TowerFlame: TowerStrike(); break;
            case Shape.BuffHealth: HealEnemies(); break;
        }
    }

    public void StrikeAhead(float reach) => Strike(Shape.Ahead, reach);
    public void StrikeBothSides(float reach) => Strike(Shape.BothSides, reach);
    public void ExplodeBomb(float reach) => Strike(Shape.ExplodeBomb, reach);
    public void TowerStrike() => Strike(Shape.TowerFlame, TowerReach);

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
            Shape.Ahead => d < reach && to.X < from.X,
            Shape.BothSides => d < reach,
            Shape.ExplodeBomb => !house && d < reach,
            Shape.TowerFlame => !house && MathF.Abs(to.X - from.X) < TowerReach,
            _ => false,
        };
    }

    private void Strike(Shape shape, float reach)
    {
        var list = BattleState.AlliedUnits;
        if (list == null) return;
        var me = Transform.Position2;
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (!GameObject.Alive(entry)) continue;
            var p = entry.Transform.Position2;
            Distance = shape == Shape.TowerFlame ? MathF.Abs(p.X - me.X) : Vector2.Distance(p, me);
            if (Reaches(shape, reach, me, p, entry.Tag)) Enemy.StrikePlayerSide(entry, Damage, false);
        }
    }

    /// <summary>The healer's ring: every enemy near the effect (the healer too) gains <see cref="Damage"/> health.</summary>
    public void HealEnemies()
    {
        var list = BattleState.LiveEnemies;
        if (list == null) return;
        var me = Transform.Position2;
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (!GameObject.Alive(entry)) continue;
            Distance = Vector2.Distance(entry.Transform.Position2, me);
            if (Distance < HealReach) entry.GetComponent<Enemy>()?.Buff(Damage);
        }
    }

    public void OnAnimationComplete(TrackEntry trackEntry) => Destroy(GameObject);
}
