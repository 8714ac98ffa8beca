using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.State;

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
        Assert.Equal((1, 1), (GameManager.stage, GameManager.key_stage));
        int coins = GameManager.totalCoin;
        battle.Step();
        var board = battle.World.FindComponents<SystemWin>().Single();
        Assert.Equal((400, 200), (board._bnsCoin, board._bnsCoinExtra));
        Assert.Equal(coins + 600, GameManager.totalCoin);
    }

    [Fact]
    public void In_a_boss_stage_the_bot_fights_the_boss_before_it_breaks_the_base()
    {
        using var battle = new BattleScenario(stage: 14, autoplay: true, seed: 1, prepare: () =>
        {
            GameManager.levelCharacter[0] = 10;
            GameManager.levelWeapon[0] = GameManager.levelWeapon[6] = 5;
        });
        battle.StepSeconds(59f);
        var house = battle.World.FindComponents<MonsterHouse>().Single();
        Assert.False(battle.Over, "decided before the boss came");
        Assert.Equal(house.currentHealthHouse, house.healthMaxHouse);
        Assert.True(battle.Hero.transform.position.X <= AutoPlayer.Tuning.HoldX + 1f);

        Assert.True(battle.RunUntilOver(20000), "undecided");
        Assert.True(battle.Ui.checkWin);
        Assert.NotNull(battle.Spawner.enemy);
    }

    /// <summary>A hero a player could have after some time in the shops, so the long stages last.</summary>
    private static void Seasoned()
    {
        GameManager.levelCharacter[0] = 20;
        GameManager.levelWeapon[0] = 10;
        GameManager.levelWeapon[6] = 10;
        GameManager.levelTower = new[] { 10, 10, 10 };
        GameManager.numberItems = new[] { 5, 5, 5 };
        GameManager.key_stage = GameManager.StageCount - 1;
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void Every_stage_plays_three_minutes_of_autoplay_without_a_fault()
    {
        var idle = new List<int>();
        for (int stage = 0; stage < GameManager.StageCount; stage++)
        {
            using var battle = new BattleScenario(stage, autoplay: true, seed: 1, prepare: Seasoned);
            battle.RunUntilOver(3 * 60 * 60);
            if (!battle.Over && battle.Spawner.countEnemyDie == 0) idle.Add(stage);
        }
        // every battle is fought: decided, or with kills made; a fault anywhere fails the test by itself
        Assert.Empty(idle);
    }
}
