using Lanehold.Engine;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.State;
using Xunit;

namespace Lanehold.Tests.Battle;

public sealed class UnitScenarioTests : BattleTest
{
    /// <summary>A save that owns every unit kind, with a full squad.</summary>
    private static void OwnsEveryUnit()
    {
        Roster.UnitLevels = new[] { 3, 3, 3, 3, 3, 3, 3 };
        Roster.SquadUnitKinds = new[] { 0, 1, 3, 5 };
    }

    [Fact]
    public void The_bot_wins_stage_six_with_units_on_the_field()
    {
        StartBattle(stage: 5, autoplay: true, seed: 1, prepare: OwnsEveryUnit);
        var cards = World.FindComponents<UnitCard>().OrderBy(c => c.TypeOfCard).ToList();
        Assert.Equal(4, cards.Count);
        int mostOut = 0;
        while (!Over && Frames < 36000)
        {
            Step();
            mostOut = Math.Max(mostOut, World.FindComponents<Unit>().Count(u => u.IsAlive() && !u.IsDead));
        }
        Assert.True(Ui.HasWon, $"not won after {Frames} frames; kills {Spawner.KilledCount}");
        Assert.True(mostOut >= 3, $"at most {mostOut} units out at once");
        Assert.Contains(World.FindComponents<Unit>(), u => u.IsAlive() && !u.IsDead);
        // the cards counted what was summoned
        Assert.All(cards, c => Assert.Equal(BattleState.UnitsAliveByKind[c.Kind].ToString(), c.TextMeshCount!.Text));
    }
}
