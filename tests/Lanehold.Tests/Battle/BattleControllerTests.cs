using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Services;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

public sealed class BattleControllerTests : IDisposable
{
    private readonly IRatingPrompt _oldPrompt = RatingPrompt.Current;
    private readonly FakePrompt _prompt = new();

    public BattleControllerTests() => RatingPrompt.Current = _prompt;

    public void Dispose() => RatingPrompt.Current = _oldPrompt;

    private sealed class FakePrompt : IRatingPrompt
    {
        public bool IsBusy { get; set; }
        public int Prompts;
        public void Prompt() => Prompts++;
        public event Action? UserAttemptedToRate;
        public bool HasListeners => UserAttemptedToRate != null;
        public void Rate() => UserAttemptedToRate?.Invoke();
    }

    /// <summary>Whether something stands at the spot (whatever the art names its objects).</summary>
    private static bool StandsAt(BattleScenario b, Vector3 at) =>
        b.World.Objects.Any(o => o.IsAlive() && o.transform.parent == null && o.transform.position == at);

    private static T Board<T>(BattleScenario b) where T : class => b.World.FindComponents<T>().Single();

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
        using var b = new BattleScenario(stage);
        b.Step();
        Assert.Equal(new Vector3(-4.5f, -1.8f, 0f), b.World.FindWithTag("MyHouse")!.transform.position);
        Assert.Equal(new Vector3(29f, -1.8f, 0f), b.World.FindWithTag("MonsterHouse")!.transform.position);
        Assert.Equal(tower1, StandsAt(b, new Vector3(-1f, 0.6f, 0f)));
        Assert.Equal(tower2, StandsAt(b, new Vector3(2f, 0.6f, 0f)));
        Assert.Equal(enemyTower, StandsAt(b, new Vector3(26f, 0.6f, 0f)));
        Assert.Same(b.Ui.MyHouse, b.World.FindWithTag("MyHouse"));
        Assert.Equal(new[] { b.Ui.MyHouse, b.Hero.gameObject }, GameManager.AllUnit);
        Assert.Equal(stage == 1 ? 1 : 0, GameManager.levelTower[1]);
    }

    [Fact]
    public void Owned_towers_are_placed_and_a_built_first_tower_is_not_touched_on_the_second_stage()
    {
        using var b = new BattleScenario(1, prepare: () => GameManager.levelTower = new[] { 2, 4, 3 });
        b.Step();
        Assert.True(StandsAt(b, new Vector3(-1f, 0.6f, 0f)));
        Assert.True(StandsAt(b, new Vector3(2f, 0.6f, 0f)));
        Assert.Equal(4, GameManager.levelTower[1]);
    }

    [Fact]
    public void The_fifth_background_is_shown_under_the_fourth_sky()
    {
        // the background is drawn at random: find a seed that draws the fifth one
        for (int seed = 1; seed < 200; seed++)
        {
            using var b = new BattleScenario(0, seed: seed);
            b.Step();
            Assert.Equal(1, b.Ui.posInstanceBG!.childCount);
            Assert.Equal(Vector3.Zero, b.Ui.posInstanceBG.GetChild(0).localPosition);
            if (b.Ui.numberBG != 4) continue;
            Assert.Equal("sky4", b.Ui.spriteSky!.sprite);
            return;
        }
        Assert.Fail("no seed drew the fifth background");
    }

    [Fact]
    public void Set_up_shows_the_chosen_hero_its_level_gems_and_item_stock()
    {
        using var b = new BattleScenario(3, prepare: () =>
        {
            GameManager.idPlayer = 2;
            GameManager.levelCharacter[2] = 7;
            GameManager.totalGem = 321;
            GameManager.numberItems = new[] { 4, 0, 9 };
        });
        b.Step();
        Assert.Equal("icon_skill1_p3", b.Ui.spriteSkill1!.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Equal("icon_skill2_p3", b.Ui.spriteSkill2!.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Equal("icon_superman3", b.Ui.spriteIconsuper!.sprite);
        Assert.Equal("7", b.Ui.textMeshLevel!.text);
        Assert.Equal("321", b.Ui.textMeshGem!.text);
        Assert.Equal(new[] { "4", "0", "9" }, b.Ui.textMeshCount.Select(t => t!.text));
        GameManager.totalCoin = 4321;
        b.Step();
        Assert.Equal("4321", b.Ui.textMeshCoin!.text);
    }

    [Fact]
    public void A_battle_ends_once_even_when_both_results_come()
    {
        using var b = new BattleScenario(2);
        b.Step();
        b.Ui.WinStage();
        b.Ui.LoseStage();
        b.Ui.WinStage();
        b.Step();
        Assert.True(b.Ui.checkWin);
        Assert.False(b.Ui.checkLose);
        Assert.Single(b.World.FindComponents<SystemWin>());
        Assert.Empty(b.World.FindComponents<SystemLose>());
        Assert.Equal(1, GameManager.countAds);
        Assert.Equal(3, GameManager.stage);
        Assert.Equal(new[] { 1, 1, 1 }, GameManager.progressMision[8..11]);
        Assert.False(b.Ui._systemJoytick!.activeSelf);
    }

    [Fact]
    public void A_loss_opens_the_loss_board_for_the_stage_and_changes_no_progress()
    {
        using var b = new BattleScenario(6, prepare: () => GameManager.key_stage = 6);
        b.Step();
        b.Ui.LoseStage();
        b.Ui.WinStage();
        var board = Board<SystemLose>(b);
        Assert.Same(b.Ui.point, board.transform.parent);
        Assert.Equal(6, board.CrrStage);
        Assert.Equal((6, 6, 1, 0), (GameManager.stage, GameManager.key_stage, GameManager.countAds, GameManager.star[6]));
        Assert.Equal(0, _prompt.Prompts);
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
        using var b = new BattleScenario(7, prepare: () => GameManager.star[7] = stored);
        b.Step();
        b.Ui.MyHouse!.GetComponent<MyHouse>()!.healthMaxHouse = left;
        b.Ui.WinStage();
        Assert.Equal(stars, b.Ui.Stars);
        Assert.Equal(stars, Board<SystemWin>(b).sts);
        Assert.Equal(7, Board<SystemWin>(b).crrStage);
        Assert.Equal(after, GameManager.star[7]);
    }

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
        using var b = new BattleScenario(stage, prepare: () => { GameManager.countAds = countAds; GameManager.rate = rate; });
        b.Step();
        b.Ui.WinStage();
        Assert.Equal(prompted ? 1 : 0, _prompt.Prompts);
        Assert.Equal(countAds + 1, GameManager.countAds);
    }

    [Fact]
    public void A_rating_attempt_is_remembered_while_the_battle_listens()
    {
        using var b = new BattleScenario(0);
        b.Step();
        Assert.True(_prompt.HasListeners);
        _prompt.Rate();
        Assert.Equal(1, GameManager.rate);
        b.World.Scenes.LoadNow(b.World, GamePlayScene.Name);
        b.World.Step();
        Assert.True(_prompt.HasListeners);
        b.World.DestroyImmediate(b.World.FindComponents<UIGamePlay>().Single().gameObject);
        Assert.False(_prompt.HasListeners);
    }

    [Fact]
    public void Winning_the_last_stage_leaves_the_stage_past_the_end()
    {
        using var b = new BattleScenario(89, prepare: () => GameManager.key_stage = 89);
        b.Step();
        b.Ui.WinStage();
        Assert.Equal(90, GameManager.stage);
        Assert.True(GameManager.key_stage >= 90);
    }

    [Fact]
    public void Pause_stops_time_hides_the_stick_and_opens_one_board()
    {
        using var b = new BattleScenario(3);
        b.Step();
        b.World.Input.TapKey(Key.Escape);
        b.Step();
        b.Ui.OnclickPause();
        Assert.Same(b.Ui.gameObject, Board<SystemPause>(b).uiGamePlay);
        Assert.Equal(0f, b.World.Time.timeScale);
        Assert.False(b.Ui._systemJoytick!.activeSelf);
    }

    [Fact]
    public void The_courier_comes_once_between_15_and_60_seconds_from_the_fourth_stage_on()
    {
        using var b = new BattleScenario(5, prepare: () => GameManager.key_stage = 4);
        b.StepSeconds(14.9f);
        Assert.Empty(b.World.FindComponents<BabyFly>());
        int seen = 0;
        for (int f = 0; f < 60 * 46 && seen == 0; f++)
        {
            b.Step();
            seen = b.World.FindComponents<BabyFly>().Count();
        }
        Assert.Equal(1, seen);
        var courier = b.World.FindComponents<BabyFly>().Single();
        Assert.Equal(b.Ui.posInstanceBG!.position.X - 2f, courier.transform.position.X, 0.1f);
    }

    [Fact]
    public void No_courier_before_the_fourth_stage_is_unlocked()
    {
        using var b = new BattleScenario(2, prepare: () => GameManager.key_stage = 3);
        b.StepSeconds(61f);
        Assert.Empty(b.World.FindComponents<BabyFly>());
    }
}
