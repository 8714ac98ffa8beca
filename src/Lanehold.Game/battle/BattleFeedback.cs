using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Battle;

/// <summary>
/// What a blow looks and sounds like: the flash and kick of the one struck, sparks for deaths and heavy hits,
/// and the matching sound at a slightly varied pitch. Called by the battle's code at the moment it happens;
/// it reads nothing back and draws only on the looks' random source, so the battle goes the same either way.
/// </summary>
public static class BattleFeedback
{
    /// <summary>A blow dealt lights the enemy white; one taken lights the player's side red.</summary>
    public static readonly Color DealtGlow = new(1f, 1f, 1f, 1f);
    public static readonly Color TakenGlow = new(1f, 0.25f, 0.2f, 1f);
    public static readonly Color DeathSparks = Color.Hex(0xffb347);
    public static readonly Color BlueSparks = Color.Hex(0x8fd8ff);

    /// <summary>Enemies are struck from the left and kick right; the player's side the other way.</summary>
    private const float EnemyKick = 1f, AllyKick = -1f;

    public static void EnemyHit(GameObject enemy, bool crit)
    {
        HitFlash.On(enemy, DealtGlow, EnemyKick);
        HealthBarFade.Touch(enemy);
        if (crit) SparkField.Burst(enemy.Transform.Position + new System.Numerics.Vector3(0f, 0.8f, 0f), Color.White, 5, 3.5f);
        Sound(a => a.EnemyHit, 0.08f);
    }

    public static void EnemyDied(GameObject enemy, bool boss)
    {
        var at = enemy.Transform.Position + new System.Numerics.Vector3(0f, 0.7f, 0f);
        SparkField.Burst(at, DeathSparks, boss ? 40 : 12, boss ? 7f : 4.5f);
        Sound(a => boss ? a.Explosion : a.EnemyDie, 0.06f);
        if (boss) FinalBlow(at.X);
    }

    public static void EnemyChilled(GameObject enemy)
    {
        SparkField.Burst(enemy.Transform.Position + new System.Numerics.Vector3(0f, 0.6f, 0f), BlueSparks, 4, 2f);
        Sound(a => a.Freeze, 0.05f);
    }

    public static void EnemyHealed() => Sound(a => a.Heal, 0.04f);

    public static void AllyHit(GameObject ally)
    {
        HitFlash.On(ally, TakenGlow, AllyKick);
        HealthBarFade.Touch(ally);
    }

    public static void AllyDied(GameObject ally) =>
        SparkField.Burst(ally.Transform.Position + new System.Numerics.Vector3(0f, 0.6f, 0f), Color.Hex(0xc9d4e8), 8, 3.5f);

    public static void HeroHit(GameObject hero)
    {
        HitFlash.On(hero, TakenGlow, AllyKick);
        Sound(a => a.HeroHurt, 0.06f);
    }

    public static void Poisoned() => Sound(a => a.Poison, 0.05f);

    public static void Healed() => Sound(a => a.Heal, 0f);

    public static void BaseHit(GameObject building, bool players) => HitFlash.On(building, players ? TakenGlow : DealtGlow, players ? AllyKick : EnemyKick);

    public static void BaseFell(GameObject building, bool players)
    {
        SparkField.Burst(building.Transform.Position + new System.Numerics.Vector3(0f, 2f, 0f), DeathSparks, 50, 8f);
        Sound(a => a.Explosion, 0f);
        // the player's own base has its fall shown already; the enemy's is the winning blow
        if (!players) FinalBlow(building.Transform.Position.X);
    }

    /// <summary>Only the first winning blow is shown (a boss and the base can fall in one frame).</summary>
    private static void FinalBlow(float x)
    {
        if (BattleState.HasLost) return;
        var camera = GameObject.FindWithTag("MainCamera")?.GetComponent<Hero.FollowPlayer>();
        if (camera != null && !camera.ShowsFinalBlow) camera.ShowFinalBlow(x);
    }

    public static void Summoned() => Sound(a => a.CardSummon, 0.03f);

    public static void Special() => Sound(a => a.Special, 0f);

    public static void BossArrived() => Sound(a => a.BossRoar, 0f);

    private static void Sound(Func<AudioController, AudioClip?> clip, float spread)
    {
        var audio = AudioController.Instance;
        if (audio != null && audio.IsAlive()) audio.PlayVaried(clip(audio), spread);
    }
}
