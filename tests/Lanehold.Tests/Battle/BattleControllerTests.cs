/*
 * Checks the course of a battle from set-up to result: where bases and towers stand, what the
 * display shows, how a win or loss changes progress, and when the rating prompt, pause board and
 * courier appear. A test uses the prepare callback to set roster, wallet or progress before the
 * battle reads them, steps the world so that set-up runs, and then calls WinStage or LoseStage or
 * lets time pass. Results are read from the battle's Ui object, the boards in the world and the
 * static game state. A fake rating prompt takes the real one's place during each test.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Services;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

public sealed class BattleControllerTests : BattleTest
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the previous prompt before
    /// it is replaced.
    /// </summary>
    private readonly IRatingPrompt _oldPrompt = RatingPrompt.Current;
    private readonly FakePrompt _prompt = new();

    public BattleControllerTests() => RatingPrompt.Current = _prompt;

    public override void Dispose()
    {
        // The prompt is static and would otherwise stay in place for the tests that run after this
        // one.
        RatingPrompt.Current = _oldPrompt;
        base.Dispose();
    }

    private sealed class FakePrompt : IRatingPrompt
    {
        public bool IsBusy { get; set; }
        public int Prompts;
        public void Prompt() => Prompts++;
        public event Action? UserAttemptedToRate;
        /// <summary>
        /// C# lets only the declaring class look at an event's subscribers, so the fake has to
        /// expose this itself.
        /// </summary>
        public bool HasListeners => UserAttemptedToRate != null;
        public void Rate() => UserAttemptedToRate?.Invoke();
    }

    /// <summary>Whether something stands at the spot (whatever the art names its objects).</summary>
    private bool StandsAt(Vector3 at) =>
        World.Objects.Any(o => o.IsAlive() && o.Transform.Parent == null && o.Transform.Position == at);

    /// <summary>
    /// Single throws when there is no such board or more than one, so each use also checks that
    /// exactly one is open.
    /// </summary>
    private T Board<T>() where T : class => World.FindComponents<T>().Single();

    [Theory]
    // stage, first tower, second tower, enemy tower
    [InlineData(0, false, false, false)]
    [InlineData(1, true, false, false)]   // the first tower comes free with the second stage
    [InlineData(4, false, false, false)]  // destroy stage
    [InlineData(5, false, false, true)]
    [InlineData(9, false, false, false)]  // destroy stage
    [InlineData(14, false, false, true)]  // boss stage
    [InlineData(89, false, false, true)]
    public void Bases_and_towers_stand_where_the_stage_puts_them(int stage, bool tower1, bool tower2, bool enemyTower)
    {
        StartBattle(stage);
        Step();
        Assert.Equal(new Vector3(-4.5f, -1.8f, 0f), World.FindWithTag("MyHouse")!.Transform.Position);
        Assert.Equal(new Vector3(29f, -1.8f, 0f), World.FindWithTag("MonsterHouse")!.Transform.Position);
        Assert.Equal(tower1, StandsAt(new Vector3(-1f, 0.6f, 0f)));
        Assert.Equal(tower2, StandsAt(new Vector3(2f, 0.6f, 0f)));
        Assert.Equal(enemyTower, StandsAt(new Vector3(26f, 0.6f, 0f)));
        Assert.Same(Ui.PlayerBase, World.FindWithTag("MyHouse"));
        // The order counts in this comparison: the base comes first, then the hero.
        Assert.Equal(new[] { Ui.PlayerBase, Hero.GameObject }, BattleState.AlliedUnits);
        // Only the second stage, index 1, gives the free tower, and it does so by raising the
        // stored level from 0 to 1.
        Assert.Equal(stage == 1 ? 1 : 0, Roster.TowerLevels[1]);
    }

    [Fact]
    public void Owned_towers_are_placed_and_a_built_first_tower_is_not_touched_on_the_second_stage()
    {
        // Level 4 in slot 1 would show up as 1 if the free tower of this stage were handed out
        // over an owned one.
        StartBattle(1, prepare: () => Roster.TowerLevels = new[] { 2, 4, 3 });
        Step();
        Assert.True(StandsAt(new Vector3(-1f, 0.6f, 0f)));
        Assert.True(StandsAt(new Vector3(2f, 0.6f, 0f)));
        Assert.Equal(4, Roster.TowerLevels[1]);
    }

    [Fact]
    public void The_fifth_background_is_shown_under_the_fourth_sky()
    {
        // the background is drawn at random: find a seed that draws the fifth one
        for (int seed = 1; seed < 200; seed++)
        {
            StartBattle(0, seed: seed);
            Step();
            // Whichever background is drawn, it must be the only child of the anchor and sit at
            // its origin; the loop goes on until index 4 turns up.
            Assert.Equal(1, Ui.BackgroundAnchor!.ChildCount);
            Assert.Equal(Vector3.Zero, Ui.BackgroundAnchor.GetChild(0).LocalPosition);
            if (Ui.BackgroundIndex != 4) continue;
            Assert.Equal("sky4", Ui.SpriteSky!.Sprite);
            return;
        }
        Assert.Fail("no seed drew the fifth background");
    }

    [Fact]
    public void Set_up_shows_the_chosen_hero_its_level_gems_and_item_stock()
    {
        StartBattle(3, prepare: () =>
        {
            // Hero ids count from 0 while the art names count from 1, so id 2 shows the icons
            // ending in 3.
            Roster.SelectedHeroId = 2;
            Roster.HeroLevels[2] = 7;
            Wallet.Gems = 321;
            Wallet.ItemCounts = new[] { 4, 0, 9 };
        });
        Step();
        Assert.Equal("icon_skill1_p3", Ui.Skill1Icon!.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal("icon_skill2_p3", Ui.Skill2Icon!.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal("icon_superman3", Ui.HeroIcon!.Sprite);
        Assert.Equal("7", Ui.LevelText!.Text);
        Assert.Equal("321", Ui.GemText!.Text);
        Assert.Equal(new[] { "4", "0", "9" }, Ui.ItemCountTexts.Select(t => t!.Text));
        // The coins change after set-up, so this checks that the text follows the wallet from
        // frame to frame.
        Wallet.Coins = 4321;
        Step();
        Assert.Equal("4321", Ui.CoinText!.Text);
    }

    [Fact]
    public void A_battle_ends_once_even_when_both_results_come()
    {
        StartBattle(2);
        Step();
        // The first result stands. The later calls must not open a board, count another battle or
        // move the stage on again.
        Ui.WinStage();
        Ui.LoseStage();
        Ui.WinStage();
        Step();
        Assert.True(Ui.HasWon);
        Assert.False(Ui.HasLost);
        Assert.Single(World.FindComponents<WinBoard>());
        Assert.Empty(World.FindComponents<LoseBoard>());
        Assert.Equal(1, Progress.BattlesFinished);
        Assert.Equal(3, BattleState.SelectedStage);
        // Entries 8, 9 and 10 each go up by one for the single battle that was won.
        Assert.Equal(new[] { 1, 1, 1 }, Progress.MissionProgress[8..11]);
        Assert.False(Ui.Joystick!.ActiveSelf);
    }

    [Fact]
    public void A_loss_opens_the_loss_board_for_the_stage_and_changes_no_progress()
    {
        // With the played stage also the highest unlocked one, a win that got through after the
        // loss would show as a change in progress.
        StartBattle(6, prepare: () => Progress.HighestUnlockedStage = 6);
        Step();
        Ui.LoseStage();
        Ui.WinStage();
        var board = Board<LoseBoard>();
        Assert.Same(Ui.ScreenMiddle, board.Transform.Parent);
        Assert.Equal(6, board.Stage);
        Assert.Equal((6, 6, 1, 0), (BattleState.SelectedStage, Progress.HighestUnlockedStage, Progress.BattlesFinished, Progress.StageStars[6]));
        Assert.Equal(0, _prompt.Prompts);
    }

    [Theory]
    [InlineData(true, "Your hero fell")]
    [InlineData(false, "Your base fell")]
    public void The_loss_board_says_whether_the_hero_or_the_base_fell(bool hero, string says)
    {
        StartBattle(6);
        Step();
        // The damage is far above any health in play here, so a single hit brings down the hero or
        // the base.
        if (hero) Hero.TakeEnemyHit(1_000_000, 0, 0);
        else World.FindComponents<PlayerBase>().Single().TakeEnemyHit(10_000_000);
        StepSeconds(4f);
        Assert.StartsWith(says, Board<LoseBoard>().Message!.Text);
    }

    [Theory]
    // house health left of 2200, stored stars, expected battle stars, expected stored stars
    [InlineData(2200f, 0, 3, 3)]
    [InlineData(1100f, 0, 2, 2)]
    [InlineData(1099f, 1, 1, 1)]
    [InlineData(1500f, 3, 2, 3)]
    [InlineData(500f, 2, 1, 2)]
    public void Stars_come_from_the_base_and_a_stage_never_loses_stars(float left, int stored, int stars, int after)
    {
        StartBattle(7, prepare: () => Progress.StageStars[7] = stored);
        Step();
        // Health is set directly to test the edges: full health gives 3 stars, exactly half (1100
        // of 2200) still gives 2, and 1099 gives 1.
        Ui.PlayerBase!.GetComponent<PlayerBase>()!.Health = left;
        Ui.WinStage();
        Assert.Equal(stars, Ui.Stars);
        Assert.Equal(stars, Board<WinBoard>().Stars);
        Assert.Equal(7, Board<WinBoard>().Stage);
        // The better result is kept: with 3 stars stored, a win with 2 leaves 3.
        Assert.Equal(after, Progress.StageStars[7]);
    }

    /// <summary>
    /// The count before the win decides: 0 and 5 are multiples of five and prompt, 3 is not. With a
    /// count of 10 it would be time again, but having rated or a busy prompt holds it back, and a
    /// win on stage 0 does not prompt even at count 0.
    /// </summary>
    [Theory]
    // stage won, countAds before, rate, prompt busy, prompted
    [InlineData(1, 0, 0, false, true)]
    [InlineData(0, 0, 0, false, false)]  // the stage after the first is not far enough
    [InlineData(4, 5, 0, false, true)]
    [InlineData(4, 3, 0, false, false)]
    [InlineData(9, 10, 1, false, false)]
    [InlineData(9, 10, 0, true, false)]
    public void The_rating_prompt_comes_every_fifth_battle_until_rated(int stage, int countAds, int rate, bool busy, bool prompted)
    {
        _prompt.IsBusy = busy;
        StartBattle(stage, prepare: () => { Progress.BattlesFinished = countAds; Progress.HasRated = rate; });
        Step();
        Ui.WinStage();
        Assert.Equal(prompted ? 1 : 0, _prompt.Prompts);
        // The battle is counted whether or not the prompt was shown.
        Assert.Equal(countAds + 1, Progress.BattlesFinished);
    }

    [Fact]
    public void A_rating_attempt_is_remembered_while_the_battle_listens()
    {
        StartBattle(0);
        Step();
        Assert.True(_prompt.HasListeners);
        _prompt.Rate();
        Assert.Equal(1, Progress.HasRated);
        // Loading the scene again replaces the controller. If the old one kept its subscription,
        // listeners would remain after the new one is destroyed below and the last check would
        // fail.
        World.Scenes.LoadNow(World, GamePlayScene.Name);
        World.Step();
        Assert.True(_prompt.HasListeners);
        World.DestroyImmediate(World.FindComponents<BattleController>().Single().GameObject);
        Assert.False(_prompt.HasListeners);
    }

    [Fact]
    public void Winning_the_last_stage_leaves_the_stage_past_the_end()
    {
        StartBattle(89, prepare: () => Progress.HighestUnlockedStage = 89);
        Step();
        Ui.WinStage();
        // The selected stage moves to 89 + 1 = 90 and is not held at the last index, so code that
        // looks up data by stage has to expect this value.
        Assert.Equal(90, BattleState.SelectedStage);
        Assert.True(Progress.HighestUnlockedStage >= 90);
    }

    [Fact]
    public void Pause_stops_time_hides_the_stick_and_opens_one_board()
    {
        StartBattle(3);
        Step();
        Press(Key.Escape);
        // Escape has already paused the battle, so this second request must not open another
        // board; Board throws if it does.
        Ui.OnclickPause();
        Assert.Same(Ui.GameObject, Board<PauseBoard>().Battle);
        Assert.Equal(0f, World.Time.TimeScale);
        Assert.False(Ui.Joystick!.ActiveSelf);
    }

    [Fact]
    public void The_courier_comes_once_between_15_and_60_seconds_from_the_fourth_stage_on()
    {
        StartBattle(5, prepare: () => Progress.HighestUnlockedStage = 4);
        // This stops just short of the earliest moment, 15 s.
        StepSeconds(14.9f);
        Assert.Empty(World.FindComponents<BabyFly>());
        int seen = 0;
        // 46 s at 60 frames a second carries the battle from 14.9 s to 60.9 s, just past the
        // latest moment. The loop ends at the first frame with a courier, so its position is read
        // near its start.
        for (int f = 0; f < 60 * 46 && seen == 0; f++)
        {
            Step();
            seen = World.FindComponents<BabyFly>().Count();
        }
        Assert.Equal(1, seen);
        var courier = World.FindComponents<BabyFly>().Single();
        // The courier enters 2 units left of the background anchor; the tolerance leaves room for
        // movement in its first frame.
        Assert.Equal(Ui.BackgroundAnchor!.Position.X - 2f, courier.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void No_courier_before_the_fourth_stage_is_unlocked()
    {
        // A highest unlocked stage of 3 is one short of the 4 that brings the courier in the test
        // above.
        StartBattle(2, prepare: () => Progress.HighestUnlockedStage = 3);
        // 61 s covers the whole span in which the courier could come.
        StepSeconds(61f);
        Assert.Empty(World.FindComponents<BabyFly>());
    }
}
