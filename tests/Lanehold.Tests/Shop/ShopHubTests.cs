using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.Shop;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Shop;

public class ShopHubTests : ShopFixture
{
    [Theory]
    [InlineData(0, "btnAttack")]
    [InlineData(1, "btnChar")]
    [InlineData(2, "btnWeapon")]
    [InlineData(3, "btnUnit")]
    [InlineData(4, "btnAttack")]
    [InlineData(5, null)]
    [InlineData(7, null)]
    public void The_tour_points_at_the_button_of_its_step(int step, string? button)
    {
        GameManager.Tutorial = step;
        var hub = EnterShop();
        var pointers = Pointers();
        if (button == null)
        {
            Assert.Empty(pointers);
            return;
        }
        var pointer = Assert.Single(pointers);
        var target = World.FindByName(button)!.transform.position;
        Assert.Equal(new Vector2(target.X, target.Y), new Vector2(pointer.transform.position.X, pointer.transform.position.Y));
        Assert.Same(hub.gameObject, pointer.ShopController);
        Assert.Same(pointer.gameObject, hub.TutorialPointer);
    }

    [Fact]
    public void Step_six_ends_the_tour_and_takes_the_lent_unit_out_of_the_squad()
    {
        GameManager.Tutorial = 6;
        GameManager.unitListBattle = new[] { 0, 1, -1, 3 };
        EnterShop();
        Assert.Equal(7, GameManager.Tutorial);
        Assert.Equal(new[] { 0, 1, -1, -1 }, GameManager.unitListBattle);
        Assert.Empty(Pointers());
    }

    [Fact]
    public void A_first_launch_opens_no_daily_board_and_unlocks_nothing()
    {
        EnterShop();
        Assert.Empty(Placed(ShopController.DailyRewardPath));
        Assert.All(GameManager.BonusDailyRewards, d => Assert.Equal(-1, d));
        Assert.Equal(0, GameManager.countDailyReward);
    }

    [Fact]
    public void Each_new_day_unlocks_one_reward_and_the_board_opens_once_per_start()
    {
        GameManager.Tutorial = 7;
        EnterShop();
        var board = Assert.Single(Placed(ShopController.DailyRewardPath));
        Assert.Equal(new Vector3(0f, 0f, -2f), board.transform.position);
        Assert.Equal(new[] { 0, -1, -1 }, GameManager.BonusDailyRewards[..3]);
        Assert.Equal(100, GameManager._saveDay);

        EnterShop(); // same day, same run
        Assert.Empty(Placed(ShopController.DailyRewardPath));
        Assert.Equal(new[] { 0, -1, -1 }, GameManager.BonusDailyRewards[..3]);

        SetDay(2026, 101);
        EnterShop();
        Assert.Empty(Placed(ShopController.DailyRewardPath));
        Assert.Equal(new[] { 0, 0, -1 }, GameManager.BonusDailyRewards[..3]);

        GameManager.countDailyReward = 0; // the application starts again
        EnterShop();
        Assert.Single(Placed(ShopController.DailyRewardPath));
        Assert.Equal(new[] { 0, 0, -1 }, GameManager.BonusDailyRewards[..3]);
    }

    [Fact]
    public void With_every_reward_claimed_the_board_stays_shut()
    {
        GameManager.Tutorial = 7;
        Array.Fill(GameManager.BonusDailyRewards, 1);
        var hub = EnterShop();
        Assert.False(hub.IsGetAll);
        Assert.Empty(Placed(ShopController.DailyRewardPath));
        Assert.All(GameManager.BonusDailyRewards, d => Assert.Equal(1, d));
    }

    [Fact]
    public void The_same_day_of_the_year_a_year_later_unlocks_nothing()
    {
        GameManager.Tutorial = 7;
        GameManager._saveDay = 100;
        GameManager.BonusDailyRewards = new[] { 1, 1, -1, -1, -1, -1, -1, -1, -1, -1 };
        SetDay(2027, 100);
        EnterShop();
        Assert.Equal(-1, GameManager.BonusDailyRewards[2]);
    }

    [Fact]
    public void Set_up_copies_the_counters_of_the_derived_missions()
    {
        GameManager.key_stage = 20;
        GameManager.levelTower[0] = 4;
        GameManager.levelCharacter = new[] { 3, 5, 0 };
        GameManager.star[0] = 3;
        GameManager.star[1] = 2;
        GameManager.star[89] = 1;
        GameManager.progressMision[8] = 77; // battles won: counted elsewhere, left alone
        var hub = EnterShop();
        var p = GameManager.progressMision;
        Assert.Equal(new[] { 3, 5, 0, 20, 20, 20, 20, 20, 77 }, p[..9]);
        Assert.Equal(4, p[18]);
        Assert.Equal(new[] { 6, 6, 6, 6, 6 }, p[20..25]);
        Assert.Equal(6, hub.CountStars);
    }

    [Fact]
    public void The_mission_dot_shows_while_a_mission_waits_to_be_claimed()
    {
        var hub = EnterShop();
        Assert.False(hub.pointRed!.activeSelf);
        GameManager.progressMision[9] = 500; // at its goal
        World.Step();
        Assert.True(hub.pointRed.activeSelf);
        GameManager.receiveMision[9] = 1;
        World.Step();
        Assert.False(hub.pointRed.activeSelf);
        GameManager.receiveMision[9] = 0;
        GameManager.progressMision[9] = 499; // one short
        World.Step();
        Assert.False(hub.pointRed.activeSelf);
    }

    [Fact]
    public void The_counters_follow_the_purse_and_overlapping_flashes_end_white()
    {
        AudioController.Create();
        var hub = EnterShop();
        GameManager.totalCoin = 1234;
        GameManager.totalGem = 56;
        World.Step();
        Assert.Equal(("1234", "56"), (hub.textMeshcoin!.text, hub.textMeshGem!.text));

        hub.ChangeColortextCoin();
        Assert.Contains(World.Objects, o => o.IsAlive() && o.name == "Audio: error");
        Run(0.1f);
        hub.ChangeColortextCoin();
        Run(0.05f);
        Assert.Equal(new Color(1, 0, 0, 1), hub.textMeshcoin.color);
        Run(0.3f); // both flashes have ended
        Assert.Equal(new Color(1, 1, 1, 1), hub.textMeshcoin.color);

        hub.ChangeColortextGem();
        World.Step();
        Assert.Equal(new Color(1, 0, 0, 1), hub.textMeshGem.color);
        Assert.Equal(new Color(1, 1, 1, 1), hub.textMeshcoin.color);
        Run(0.3f);
        Assert.Equal(new Color(1, 1, 1, 1), hub.textMeshGem.color);
    }

    [Theory]
    [InlineData(0, 0, "Charac1Sword/0", "icon_hero1")]
    [InlineData(1, 5, "Charac2Sword/5", "icon_hero2")]
    [InlineData(2, 3, "Charac3Sword/3", "icon_hero3")]
    public void The_hub_shows_the_chosen_hero_with_the_chosen_sword(int hero, int sword, string rig, string portrait)
    {
        GameManager.idPlayer = hero;
        GameManager.idSword = sword;
        var hub = EnterShop();
        Assert.Equal(rig, hub.FigureData!.name);
        Assert.Equal(portrait, hub.spriteIcon!.sprite);
        var figure = hub.playerchild!.GetComponent<SkeletonAnimation>()!;
        Assert.Same(hub.FigureData, figure.skeletonData);
        Assert.Equal(ShopController.FigureAnimation, figure.AnimationName);
    }

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(0, 0f)]
    [InlineData(2, 0f)]
    public void Entering_sets_the_master_volume_from_the_switch_and_starts_a_menu_track(int keySound, float volume)
    {
        GameManager.key_sound = keySound;
        AudioListener.volume = 0.5f;
        Time.timeScale = 0f; // a battle left paused
        var hub = EnterShop();
        Assert.Equal(volume, AudioListener.volume);
        Assert.Equal(1f, Time.timeScale);
        Assert.Contains(hub.AudioShop!.clip!, hub.audioMenu);
    }

    private sealed class Network : INetworkStatus
    {
        public bool IsOnline { get; init; }
    }

    private sealed class Prompt : IRatingPrompt
    {
        public int Shown;
        public bool IsBusy => false;
        void IRatingPrompt.Prompt() => Shown++;
        public event Action? UserAttemptedToRate { add { } remove { } }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Rating_prompts_only_online_and_stops_the_after_battle_offer_either_way(bool online, int shown)
    {
        var prompt = new Prompt();
        RatingPrompt.Current = prompt;
        Platform.Network = new Network { IsOnline = online };
        var hub = EnterShop();
        hub.OpenRate();
        Assert.Equal(shown, prompt.Shown);
        Assert.Equal(1, GameManager.rate);
    }

    [Fact]
    public void The_battle_button_leads_to_the_map()
    {
        World.Scenes.Register("SelectMap", () => new GameObject("map"));
        EnterShop();
        World.Input.TapKey(ShopKeys.Battle);
        World.Step();
        World.Step();
        Assert.Equal("SelectMap", World.Scenes.ActiveScene);
    }
}
