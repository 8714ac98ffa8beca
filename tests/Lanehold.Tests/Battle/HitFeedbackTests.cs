/*
 * Strikes enemies and the hero through their own hit methods, steps the world, and reads back what
 * the blow left behind: floating numbers, glow and drawing offset, camera movement, played clips.
 * Several tests spawn a second enemy on the same spot as an untouched control. The rest compare
 * against a template's colour, a comfort setting or a parallel random generator. Stage, settings
 * and the random seed are shared static state, so tests set them before the objects or draws that
 * depend on them.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Templates;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Battle;

/// <summary>Flashes, kicks, sparks, numbers and the sounds of blows: seen and heard, never felt by the battle.</summary>
public class HitFeedbackTests : BattleTest
{
    /// <summary>
    /// Must run before the blow under test: it installs the recording audio, turns sound on,
    /// creates the controller, then steps one frame so the controller is in place when the blow
    /// lands.
    /// </summary>
    private SilentAudio Audio()
    {
        var audio = new SilentAudio();
        World.Audio = audio;
        Preferences.SoundOn = 1;
        AudioController.Create();
        Step();
        return audio;
    }

    [Fact]
    public void Quick_hits_on_one_target_merge_and_later_hits_or_other_targets_get_their_own_clear_spot()
    {
        BattleState.Stage = 60;
        var a = Spawn(0, 4f);
        var b = Spawn(0, 4f);
        // A fixed seed makes the damage and placement draws repeat from run to run.
        Rand.Reseed(2);
        a.TakePlayerHit(10, false, false, false);
        a.TakePlayerHit(10, false, false, false);
        b.TakePlayerHit(10, false, false, false);
        Step();
        var numbers = All<DamageNumber>();
        // Three blows give two numbers, because the second hit on the first target joined the
        // number already in the air.
        Assert.Equal(2, numbers.Count);
        // A merged number must carry the sum of its hits. If a lost 20 in two hits and b lost 10,
        // the numbers total 30, and 30 less b's 10 is a's 20.
        Assert.Equal(a.MaxHealth - a.Health, numbers.Sum(n => n.Value) - (b.MaxHealth - b.Health));
        // the two targets stand on one spot: their numbers must not sit on one another
        var (p, q) = (numbers[0].Transform.Position, numbers[1].Transform.Position);
        // Distance on one axis is enough. The small allowance on Y absorbs float rounding from
        // stacking.
        Assert.True(MathF.Abs(p.Y - q.Y) >= DamageNumber.ClearY - 0.01f || MathF.Abs(p.X - q.X) >= DamageNumber.ClearX,
            $"numbers at {p} and {q}");

        // Waiting just past the merge window makes the next hit open a number of its own. The
        // count of three also needs the first two still in the air, so a number has to outlive the
        // window by more than 0.1 seconds.
        StepSeconds(DamageNumber.MergeSeconds + 0.1f);
        a.TakePlayerHit(10, false, false, false);
        Assert.Equal(3, All<DamageNumber>().Count);
    }

    [Fact]
    public void Damage_taken_is_red_and_damage_dealt_is_not()
    {
        var hero = NewHero();
        hero.TakeEnemyHit(100, 0, 0);
        var enemy = Spawn(0, 5f);
        enemy.TakePlayerHit(10, false, false, false);
        // The list is taken before the template below is instantiated; otherwise that extra number
        // would be counted too.
        var texts = All<DamageNumber>().Select(n => n.Text!.Color).ToList();
        Assert.Equal(2, texts.Count);
        var taken = Resources.Load(BattleTemplates.TakenNumberPath).Instantiate(Vector3.Zero).GetComponent<TextMesh>()!.Color;
        // Exactly one match among the two texts means the dealt number has another colour. The
        // next check then holds the template's own colour to red, so changing both alike cannot
        // pass.
        Assert.Single(texts, c => c == taken);
        Assert.True(taken.R > 0.9f && taken.G < 0.4f, $"taken colour {taken}");
    }

    [Fact]
    public void A_struck_enemy_flashes_and_kicks_in_its_drawing_only_then_settles()
    {
        BattleState.Stage = 60;
        var e = Spawn(0, 4f);
        var twin = Spawn(0, 4f);
        Step();
        e.TakePlayerHit(10, false, false, false);
        Step();
        var body = e.SkeletonEnemy!;
        Assert.True(body.Glow.A > 0.2f, $"glow {body.Glow.A}");
        Assert.True(body.DrawOffset.X > 0f, "an enemy is struck from the left and kicks right");
        // The twin shares the struck enemy's template, so a glow written to shared data instead of
        // the one figure would show up here.
        Assert.Equal(0f, twin.SkeletonEnemy!.Glow.A);
        // the body walks on exactly as its untouched twin does
        Assert.Equal(twin.Transform.Position, e.Transform.Position);
        StepSeconds(HitFlash.Seconds + 0.05f);
        Assert.Equal(0f, body.Glow.A, 3);
        Assert.Equal(Vector2.Zero, body.DrawOffset);
    }

    [Fact]
    public void A_flash_lights_the_figure_but_not_an_effect_placed_on_it()
    {
        BattleState.Stage = 60;
        var e = Spawn(0, 4f);
        Step();
        // The effect is parented to the enemy before the blow, so a flash that lit the whole
        // hierarchy would reach its renderers as well.
        var effect = Component.Instantiate(AllyTemplates.HitEffects[0], e.Transform.Position, 0f, e.Transform);
        e.TakePlayerHit(10, false, false, false);
        Step();
        Assert.True(e.SkeletonEnemy!.Glow.A > 0.2f);
        Assert.All(effect.GetComponentsInChildren<Renderer>(true), r => Assert.Equal(0f, r.Glow.A));
    }

    [Theory]
    [InlineData(false, 100, 1f)]
    [InlineData(true, 0, Accessibility.ReducedFlash)]
    public void Flashes_and_shakes_follow_the_comfort_settings(bool reduceFlashes, int shake, float mostGlow)
    {
        GameSettings.Current.ReduceFlashes = reduceFlashes;
        GameSettings.Current.ScreenShake = shake;
        try
        {
            BattleState.Stage = 60;
            var e = Spawn(0, 4f);
            Step();
            e.TakePlayerHit(10, false, false, false);
            // Read before any step, while the flash is at its peak: with full flashes the glow
            // must lie between 0.9 and 1.001.
            Assert.InRange(e.SkeletonEnemy!.Glow.A, mostGlow * 0.9f, mostGlow + 0.001f);

            // No hero is created here, so the camera has nobody to follow and movement away from x
            // 3 comes from the shake.
            var camera = new GameObject("cam").AddComponent<Lanehold.Game.Battle.Hero.FollowPlayer>();
            camera.Transform.Position = new Vector3(3f, 0f, -10f);
            camera.ShakeCamera();
            float furthest = 0f;
            for (int i = 0; i < 20; i++)
            {
                Step();
                // A shake swings back through its resting place, so the largest distance over 20
                // frames is kept instead of one frame's reading.
                furthest = MathF.Max(furthest, MathF.Abs(camera.Transform.Position.X - 3f));
            }
            if (shake == 0) Assert.Equal(0f, furthest);
            else Assert.True(furthest > 0.05f, $"the camera moved {furthest}");
        }
        finally
        {
            // The settings are static and would leak into later tests, so they are replaced even
            // when an assertion throws.
            GameSettings.Current = new GameSettings();
        }
    }

    [Fact]
    public void The_looks_never_draw_from_the_battles_random_source()
    {
        BattleState.Stage = 60;
        var e = Spawn(0, 4f);
        var hero = NewHero();
        // Reseeded only after the enemy and hero exist, since creating them may draw. Rand is
        // expected to yield the same sequence as a System.Random of equal seed, so one stray draw
        // below would shift the final comparison.
        Rand.Reseed(21);
        var expected = new Random(21);
        HitFlash.On(e.GameObject, BattleFeedback.DealtGlow, 1f);
        SparkField.Burst(new Vector3(1f, 1f, 0f), Color.White, 30, 5f);
        DamageNumber.Show(hero.GameObject, BattleTemplates.TakenNumberPath, Vector3.Zero, 5, false);
        BattleFeedback.EnemyDied(e.GameObject, true);
        Step(30);
        // Shows that sparks really were in the air, so the comparison below does not pass merely
        // because nothing happened.
        Assert.True(SparkField.Current!.Count > 0);
        Assert.Equal((float)expected.NextDouble(), Rand.Value);
    }

    [Theory]
    [InlineData("hit", "enemyHit")]
    [InlineData("kill", "enemyDie")]
    [InlineData("chill", "freeze")]
    [InlineData("hero", "heroHurt")]
    [InlineData("poison", "poison")]
    [InlineData("boss kill", "explosion")]
    public void Blows_play_their_sounds(string blow, string clip)
    {
        BattleState.Stage = 60;
        var audio = Audio();
        var hero = NewHero();
        var e = Spawn(blow == "boss kill" ? 12 : 0, 4f);
        switch (blow)
        {
            case "hit": e.TakePlayerHit(10, false, false, false); break;
            // A quarter of the int range, 536,870,911, is far beyond an enemy's health yet can
            // still be multiplied by up to four without overflowing.
            case "kill" or "boss kill": e.TakePlayerHit(int.MaxValue / 4, false, false, false); break;
            case "chill": e.TakePlayerHit(10, false, true, false); break;
            case "hero": hero.TakeEnemyHit(100, 0, 0); break;
            case "poison": hero.TakeEnemyHit(100, 0, 1); break;
        }
        // Checked without a step, so the hit itself has to request the clip. Other clips may sound
        // with it; neither order nor count matters.
        Assert.Contains(clip, audio.Played);
    }
}
