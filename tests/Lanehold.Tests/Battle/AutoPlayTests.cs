using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

public sealed class AutoPlayTests : BattleTest
{
    [Fact]
    public void The_bot_wins_the_first_stage_with_three_stars()
    {
        StartBattle(stage: 0, autoplay: true, seed: 1);
        Assert.True(TryStepUntil(() => Over, 36000), $"undecided after {Frames} frames; kills {Spawner.KilledCount}");
        Assert.True(Ui.HasWon, $"lost after {Frames} frames");
        Assert.Equal(3, Ui.Stars);
        Assert.Equal(3, Progress.StageStars[0]);
        Assert.Equal((1, 1), (BattleState.SelectedStage, Progress.HighestUnlockedStage));
        int coins = Wallet.Coins;
        Step();
        var board = World.FindComponents<WinBoard>().Single();
        Assert.Equal((400, 200), (board.BonusCoins, board.ExtraCoins));
        Assert.Equal(coins + 600, Wallet.Coins);
    }

    [Fact]
    public void In_a_boss_stage_the_bot_fights_the_boss_before_it_breaks_the_base()
    {
        StartBattle(stage: 14, autoplay: true, seed: 1, prepare: () =>
        {
            Roster.HeroLevels[0] = 10;
            Roster.WeaponLevels[0] = Roster.WeaponLevels[6] = 5;
        });
        StepSeconds(59f);
        var house = World.FindComponents<EnemyBase>().Single();
        Assert.False(Over, "decided before the boss came");
        Assert.Equal(house.MaxHealth, house.Health);
        Assert.True(Hero.Transform.Position.X <= AutoPlayer.Tuning.HoldX + 1f);

        Assert.True(TryStepUntil(() => Over, 20000), "undecided");
        Assert.True(Ui.HasWon);
        Assert.NotNull(Spawner.LastSpawned);
    }

    /// <summary>A hero a player could have after some time in the shops, so the long stages last.</summary>
    private static void Seasoned()
    {
        Roster.HeroLevels[0] = 20;
        Roster.WeaponLevels[0] = 10;
        Roster.WeaponLevels[6] = 10;
        Roster.TowerLevels = new[] { 10, 10, 10 };
        Wallet.ItemCounts = new[] { 5, 5, 5 };
        Progress.HighestUnlockedStage = Progress.StageCount - 1;
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void Every_stage_plays_three_minutes_of_autoplay_without_a_fault()
    {
        var idle = new List<int>();
        for (int stage = 0; stage < Progress.StageCount; stage++)
        {
            StartBattle(stage, autoplay: true, seed: 1, prepare: Seasoned);
            TryStepUntil(() => Over, 3 * 60 * 60);
            if (!Over && Spawner.KilledCount == 0) idle.Add(stage);
        }
        // every battle is fought: decided, or with kills made; a fault anywhere fails the test by itself
        Assert.Empty(idle);
    }
}
