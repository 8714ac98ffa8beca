using Lanehold.Engine;
using Lanehold.Game;

namespace Lanehold.Tests.Battle;

public sealed class AutoPlayTests
{
    [Fact]
    public void The_bot_wins_the_first_stage_with_three_stars()
    {
        using var battle = new BattleScenario(stage: 0, autoplay: true, seed: 1);
        Assert.True(battle.RunUntilOver(36000), $"undecided after {battle.Frames} frames; kills {battle.Spawner.countEnemyDie}");
        Assert.True(battle.Ui.checkWin, $"lost after {battle.Frames} frames");
        Assert.Equal(3, battle.Ui.Stars);
        Assert.Equal(3, GameManager.star[0]);
        Assert.Fail($"DEBUG frames {battle.Frames} kills {battle.Spawner.countEnemyDie} hero {battle.Hero.healthMax}/{battle.Hero.currentHealth} x {battle.Hero.transform.position}");
    }
}
