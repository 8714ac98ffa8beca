/*
 * Checks the extra marks that tell friend from foe by the shape of the health bar. Each test
 * starts a battle, places figures, changes ShapedHealthBars or touches a bar, and steps the world
 * so that the marks can follow.
 */
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

public class BarShapeTests : BattleTest
{
    /// <summary>
    /// The marks are found by object name, so this string has to match the one given where the bars
    /// are built.
    /// </summary>
    private static List<SpriteRenderer> Marks(Component figure) =>
        figure.GameObject.GetComponentsInChildren<SpriteRenderer>(true).Where(r => r.GameObject.Name == "healthMark").ToList();

    [Fact]
    public void Friends_get_a_frame_foes_get_spikes_and_the_switch_works_while_playing()
    {
        StartBattle(1);
        var foe = Spawn(0, 4f);
        var friend = PlaceUnit(0, -2f);
        Step(2);
        Assert.All(Marks(foe).Concat(Marks(friend)).Concat(Marks(Hero)), m => Assert.False(m.Enabled));

        // The setting is changed in the middle of the battle, and one step must be enough for
        // figures already on the field to follow it.
        GameSettings.Current.ShapedHealthBars = true;
        Step();
        Assert.Equal(new[] { BarShapeSprites.FoeSpike, BarShapeSprites.FoeSpike }, Marks(foe).Select(m => m.Sprite));
        Assert.Equal(BarShapeSprites.FriendFrame, Assert.Single(Marks(friend)).Sprite);
        Assert.Equal(BarShapeSprites.FriendFrame, Assert.Single(Marks(Hero)).Sprite);
        Assert.All(Marks(foe).Concat(Marks(friend)), m => Assert.True(m.Enabled));

        GameSettings.Current.ShapedHealthBars = false;
        Step();
        Assert.All(Marks(foe), m => Assert.False(m.Enabled));
    }

    [Fact]
    public void The_marks_fade_with_the_bar()
    {
        GameSettings.Current.ShapedHealthBars = true;
        StartBattle(1);
        var foe = Spawn(0, 4f);
        Step(2);
        // not hit yet: the bar and its marks are hidden
        Assert.All(Marks(foe), m => Assert.Equal(0f, m.Color.A));
        // Touch shows the bar as a hit would, without costing the foe any health.
        HealthBarFade.Touch(foe.GameObject);
        Step();
        Assert.All(Marks(foe), m => Assert.Equal(1f, m.Color.A));
    }
}
