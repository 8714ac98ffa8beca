/*
 * Checks how a bullet acts on each kind of target, how it homes and when it goes. Shot builds a
 * bare bullet, and a test adds the target, push or homing transform it needs before stepping the
 * world. Results are read back from whether the bullet lives, its position, the heroes' health or
 * the atkExplode objects present. The last test steps nothing: it builds the registered templates
 * and compares their tags and layers with the layers two bullets listen to.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Hero;

namespace Lanehold.Tests.Battle;

public sealed class BulletTests : BattleTest
{
    /// <summary>
    /// With gravity off and no velocity, a shot given neither a push nor a homing target hangs
    /// where it was put, so placing it over a target is enough to make contact.
    /// </summary>
    private static Bullet Shot(int kind, Vector3 at, int damage = 500)
    {
        var go = new GameObject("shot") { Tag = "Bullet", Layer = GameLayers.Of("Bullet") };
        go.Transform.Position = at;
        go.AddComponent<BoxCollider2D>().IsTrigger = true;
        go.AddComponent<Rigidbody2D>().GravityScale = 0f;
        var b = go.AddComponent<Bullet>();
        b.TypeOfbullet = kind;
        b.DamageBl = damage;
        return b;
    }

    public enum After { Destroyed, FliesOn, Explodes }

    /// <summary>
    /// On enemy tags kinds 0, 1 and 3 are spent, 5 and 6 end in a blast, and 4, 7, 8 and 9 pass
    /// through. On the player's side 10 and 12 are spent while 13 and 14 pass. Rows such as 0 on
    /// Player or 10 on Bullet show a tag the kind ignores.
    /// </summary>
    [Theory]
    [InlineData(0, "Enemy", After.Destroyed)]
    [InlineData(3, "EnemyFly", After.Destroyed)]
    [InlineData(1, "MonsterHouse", After.Destroyed)]
    [InlineData(4, "Enemy", After.FliesOn)]
    [InlineData(7, "MonsterHouse", After.FliesOn)]
    [InlineData(5, "Enemy", After.Explodes)]
    [InlineData(6, "EnemyFly", After.Explodes)]
    [InlineData(8, "Enemy", After.FliesOn)]
    [InlineData(9, "MonsterHouse", After.FliesOn)]
    [InlineData(0, "Player", After.FliesOn)]
    [InlineData(5, "Platform", After.FliesOn)]
    [InlineData(10, "Unit", After.Destroyed)]
    [InlineData(12, "MyHouse", After.Destroyed)]
    [InlineData(13, "Unit", After.FliesOn)]
    [InlineData(14, "MyHouse", After.FliesOn)]
    [InlineData(11, "Enemy", After.FliesOn)]
    [InlineData(10, "Bullet", After.FliesOn)]
    public void Contact_outcome_by_kind_and_tag(int kind, string tag, After after)
    {
        // as in the game, each tag lives on the layer of its name
        Plain(tag, new Vector3(3f, -1.8f, 0f), tag, new Vector2(1f, 1f));
        // Counted before the shot exists, so the last assert measures only the blast this bullet
        // adds.
        int blasts = Live("atkExplode").Count();
        var b = Shot(kind, new Vector3(3f, -1.5f, 0f));
        Step(2);
        // An exploding bullet is gone too; the blast count below is what tells it from one simply
        // destroyed.
        Assert.Equal(after != After.Destroyed && after != After.Explodes, b.IsAlive());
        Assert.Equal(after == After.Explodes ? blasts + 1 : blasts, Live("atkExplode").Count());
    }

    [Fact]
    public void An_explosion_takes_the_bullets_damage()
    {
        Plain("Enemy", new Vector3(3f, -1.8f, 0f), "Enemy", new Vector2(1f, 1f));
        Shot(5, new Vector3(3f, -1.5f, 0f), damage: 321);
        Step();
        Assert.Equal(321, Live("atkExplode").Single().GetComponent<AllyAttackEffect>()!.Damage);
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(13, 1)]
    public void Enemy_bullets_strike_the_hero_and_poison_orbs_fly_on(int kind, int poisons)
    {
        var p = NewHero();
        var b = Shot(kind, new Vector3(0f, -1.2f, 0f), damage: 200);
        Step();
        // A hit of 200 costs this hero 145 of 583 health, leaving 438, for both kinds.
        Assert.Equal(583 - 145, p.Health);
        Assert.Equal(poisons == 1, p.IsPoison);
        Assert.Equal(poisons == 1, b.IsAlive());
    }

    [Fact]
    public void A_bullet_spent_on_one_target_does_not_strike_a_second_in_the_same_moment()
    {
        var p = NewHero();
        var twin = HeroFactory.Create(null);
        twin.Transform.Position = p.Transform.Position;
        Step();
        Shot(10, new Vector3(0f, -1.2f, 0f), damage: 200);
        Step();
        // The sum leaves open which hero was struck: one hit leaves 1021 of 1166, two would leave
        // 876.
        Assert.Equal(2 * 583 - 145, p.Health + twin.Health);
    }

    [Fact]
    public void Homing_bullets_fly_at_their_target_and_go_after_08_s()
    {
        var target = Plain("Player", new Vector3(5f, -0.8f, 0f));
        var start = new Vector3(0f, -1.5f, 0f);
        var b = Shot(12, start);
        b.PosP = target.Transform;
        Step(31); // the set-up frame and 30 more
        // The aim point is not the target's own position but one unit left of it and 0.3 above:
        // (5, -0.8) becomes (4, -0.5).
        var aim = new Vector3(4f, -0.5f, 0f);
        var p = b.Transform.Position;
        Assert.Equal(4.5f * 31f / 60f, Vector3.Distance(start, p), 3);
        var along = Vector3.Normalize(aim - start);
        // Two unit vectors have a zero cross product when they lie on one line, so this catches
        // any drift sideways from the path to the aim point.
        Assert.Equal(0f, Vector3.Cross(along, Vector3.Normalize(p - start)).Length(), 3);
        // Together with the 31 frames this makes about 0.82 s. At 4.5 units a second the bullet
        // has covered under 3.7 of the 4.1 units to its aim point, so time removes it, not
        // arrival.
        StepSeconds(0.3f);
        Assert.False(b.IsAlive());
    }

    [Fact]
    public void A_homing_bullet_whose_target_is_gone_flies_straight_on()
    {
        var target = Plain("Player", new Vector3(5f, -1.8f, 0f));
        var b = Shot(10, new Vector3(0f, -1.5f, 0f));
        b.PosP = target.Transform;
        // The push of 200 becomes 4 units a second, hence x = 2 after 30 frames. The target is
        // destroyed before the first step, so the bullet never has a live one to steer by.
        b.GetComponent<Rigidbody2D>()!.AddForce(new Vector2(200f, 0f));
        World.DestroyImmediate(target);
        Step(30);
        Assert.Equal(4f * 30 / 60f, b.Transform.Position.X, 2);
        Assert.Equal(-1.5f, b.Transform.Position.Y, 4);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void A_fast_shot_does_not_step_over_a_thin_target(int kind, bool fliesOn)
    {
        // 100 units a second: 1.7 a frame, more than the target and the bullet are wide together.
        Plain("EnemyFly", new Vector3(3f, -1.8f, 0f), "EnemyFly", new Vector2(0.3f, 1f));
        var b = Shot(kind, new Vector3(0f, -1.5f, 0f));
        b.GetComponent<BoxCollider2D>()!.Size = new Vector2(0.2f, 0.2f);
        b.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(100f, 0f);
        // Frames end near x = 1.67 and 3.33, while the target spans about 2.85 to 3.15. No frame
        // ends in an overlap, so the hit has to be found along the path between them.
        Step(4);
        Assert.Equal(fliesOn, b.IsAlive());
    }

    [Fact]
    public void Every_template_tag_a_strike_reads_is_on_a_layer_the_bullet_hears()
    {
        // the contact filter goes by layer, the strike by tag: the two must agree on every object the game places
        var enemySide = Shot(0, new Vector3(-40f, 5f, 0f)).ContactLayers;
        var playerSide = Shot(10, new Vector3(-40f, 5f, 0f)).ContactLayers;
        var struck = new Dictionary<string, LayerMask>
        {
            ["Enemy"] = enemySide, ["EnemyFly"] = enemySide, ["MonsterHouse"] = enemySide,
            ["Player"] = playerSide, ["Unit"] = playerSide, ["MyHouse"] = playerSide,
        };
        int seen = 0;
        foreach (var path in Resources.Paths.ToArray())
        {
            GameObject go;
            // A template whose build looks up a missing key is skipped, not failed; the count at
            // the end keeps such skips from emptying the test.
            try { go = Resources.Load(path).Instantiate(new Vector3(-40f, 5f, 0f)); }
            catch (KeyNotFoundException) { continue; }
            foreach (var box in go.GetComponentsInChildren<BoxCollider2D>(true))
            {
                var o = box.GameObject;
                if (!struck.TryGetValue(o.Tag, out var heard)) continue;
                seen++;
                Assert.True(heard.Contains(o.Layer), $"{path}: \"{o.Name}\" is tagged {o.Tag} on layer {Layers.LayerToName(o.Layer)}");
            }
            World.DestroyImmediate(go);
        }
        // Without this floor the test would pass with nothing checked if the templates were
        // missing or none carried a struck tag.
        Assert.True(seen > 10, "the templates should hold enemies, units and bases");
    }
}
