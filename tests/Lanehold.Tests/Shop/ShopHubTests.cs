/*
 * Checks what the shop hub does on entry and while it stands open. A test first writes the saved
 * state it needs into Progress, Roster, Wallet or Preferences, then calls EnterHub, because the
 * hub settles its tour hand, daily calendar, mission counters and hero figure from that state as
 * it is entered. Afterwards the test reads the hub's fields, the placed boards or the state the
 * hub wrote back. Coin and gem texts and the mission dot follow later changes only once the world
 * has stepped, so those tests step before they look.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.Shop;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Shop;

public class ShopHubTests : BoardTest
{
    /// <summary>
    /// Steps 0 and 4 both send the player to the battle button, and steps 1 to 3 go through the
    /// boards in between. A null button means that no hand may be placed at all, as at steps 5 and
    /// 7.
    /// </summary>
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
        Progress.TutorialStep = step;
        var hub = EnterHub();
        var pointers = Pointers();
        if (button == null)
        {
            Assert.Empty(pointers);
            return;
        }
        var pointer = Assert.Single(pointers);
        // HandSpot gives the place for the hand, which need not be the button's own position.
        // Depth is left out of the comparison, so a change of Z alone does not fail here.
        var target = hub.HandSpot(World.FindByName(button)!.Transform);
        Assert.Equal(new Vector2(target.X, target.Y), new Vector2(pointer.Transform.Position.X, pointer.Transform.Position.Y));
        // The link runs both ways: the hand knows the hub it reports to, and the hub keeps the
        // hand so that it can hide or move it.
        Assert.Same(hub.GameObject, pointer.ShopController);
        Assert.Same(pointer.GameObject, hub.TutorialHand);
    }

    [Fact]
    public void Step_six_ends_the_tour_and_takes_the_lent_unit_out_of_the_squad()
    {
        Progress.TutorialStep = 6;
        // Kind 3 sits in the last slot and is the only entry that becomes -1. The slot that was
        // already -1 stays empty, and kinds 0 and 1 keep their places.
        Roster.SquadUnitKinds = new[] { 0, 1, -1, 3 };
        EnterHub();
        Assert.Equal(7, Progress.TutorialStep);
        Assert.Equal(new[] { 0, 1, -1, -1 }, Roster.SquadUnitKinds);
        Assert.Empty(Pointers());
    }

    [Fact]
    public void A_first_launch_opens_no_daily_board_and_unlocks_nothing()
    {
        EnterHub();
        Assert.Empty(Placed(ShopController.DailyRewardPath));
        // In this array -1 is a day still locked, 0 a day unlocked but not claimed, and 1 a day
        // claimed.
        Assert.All(Progress.DailyRewardStates, d => Assert.Equal(-1, d));
        Assert.Equal(0, Progress.DailyRewardChecks);
    }

    [Fact]
    public void The_daily_button_opens_the_calendar_again_after_it_was_closed()
    {
        // Step 7 is past the tour, so the calendar opens on entry. The first press of its key must
        // therefore leave one board, not add a second.
        Progress.TutorialStep = 7;
        EnterHub();
        Press(ShopKeys.Daily.Key, 1);
        Assert.Single(Placed(ShopController.DailyRewardPath)); // the board opened by itself holds the keys
        // Thirty frames let the closing board finish and be removed. With fewer, the check for an
        // empty list could still find it.
        Press(Key.Escape, 30);
        Assert.Empty(Placed(ShopController.DailyRewardPath));
        Press(ShopKeys.Daily.Key, 2);
        Assert.Single(Placed(ShopController.DailyRewardPath));
    }

    [Fact]
    public void With_no_day_to_claim_the_calendar_does_not_open_by_itself()
    {
        Progress.TutorialStep = 7;
        Progress.LastDailyRewardDay = 100; // today's day is unlocked already
        Progress.DailyRewardStates[0] = 1;
        EnterHub();
        Assert.Empty(Placed(ShopController.DailyRewardPath));
    }

    [Fact]
    public void Each_new_day_unlocks_one_reward_and_the_board_opens_once_per_start()
    {
        Progress.TutorialStep = 7;
        EnterHub();
        var board = Assert.Single(Placed(ShopController.DailyRewardPath));
        Assert.Equal(new Vector3(0f, 0f, -2f), board.Transform.Position);
        // The range takes the first three days: one unlocked by this entry, the next two still
        // locked.
        Assert.Equal(new[] { 0, -1, -1 }, Progress.DailyRewardStates[..3]);
        Assert.Equal(100, Progress.LastDailyRewardDay);

        EnterHub(); // same day, same run
        Assert.Empty(Placed(ShopController.DailyRewardPath));
        Assert.Equal(new[] { 0, -1, -1 }, Progress.DailyRewardStates[..3]);

        // The day changes but DailyRewardChecks is kept from the first entry. The second reward
        // unlocks, yet the board stays shut: unlocking depends on the date, opening on the run.
        SetDate(2026, 101);
        EnterHub();
        Assert.Empty(Placed(ShopController.DailyRewardPath));
        Assert.Equal(new[] { 0, 0, -1 }, Progress.DailyRewardStates[..3]);

        // With the counter back at zero the board opens again, while day 101 is already recorded,
        // so no third reward unlocks.
        Progress.DailyRewardChecks = 0; // the application starts again
        EnterHub();
        Assert.Single(Placed(ShopController.DailyRewardPath));
        Assert.Equal(new[] { 0, 0, -1 }, Progress.DailyRewardStates[..3]);
    }

    [Fact]
    public void With_every_reward_claimed_the_board_stays_shut()
    {
        Progress.TutorialStep = 7;
        Array.Fill(Progress.DailyRewardStates, 1);
        var hub = EnterHub();
        // With all entries at 1 nothing is left to unlock or claim, and entering must not turn a
        // claimed day back to 0.
        Assert.False(hub.HasDailyRewardsLeft);
        Assert.Empty(Placed(ShopController.DailyRewardPath));
        Assert.All(Progress.DailyRewardStates, d => Assert.Equal(1, d));
    }

    [Fact]
    public void The_same_day_of_the_year_a_year_later_unlocks_nothing()
    {
        Progress.TutorialStep = 7;
        // The stored value is a day of the year without its year, so 100 equals day 100 of 2027
        // and the third reward stays at -1.
        Progress.LastDailyRewardDay = 100;
        Progress.DailyRewardStates = new[] { 1, 1, -1, -1, -1, -1, -1, -1, -1, -1 };
        SetDate(2027, 100);
        EnterHub();
        Assert.Equal(-1, Progress.DailyRewardStates[2]);
    }

    [Fact]
    public void Set_up_copies_the_counters_of_the_derived_missions()
    {
        Progress.HighestUnlockedStage = 20;
        Roster.TowerLevels[0] = 4;
        Roster.HeroLevels = new[] { 3, 5, 0 };
        Progress.StageStars[0] = 3;
        Progress.StageStars[1] = 2;
        // A star on the last index used here shows that the total reaches well past the first
        // stages: 3 + 2 + 1 = 6.
        Progress.StageStars[89] = 1;
        Progress.MissionProgress[8] = 77; // battles won: counted elsewhere, left alone
        var hub = EnterHub();
        var p = Progress.MissionProgress;
        // Counters 0 to 2 take the three hero levels, 3 to 7 the highest unlocked stage, and 8
        // keeps its 77. Below, 18 takes the level of tower 0, and 20 to 24 take the star total.
        Assert.Equal(new[] { 3, 5, 0, 20, 20, 20, 20, 20, 77 }, p[..9]);
        Assert.Equal(4, p[18]);
        Assert.Equal(new[] { 6, 6, 6, 6, 6 }, p[20..25]);
        Assert.Equal(6, hub.StarTotal);
    }

    [Fact]
    public void The_mission_dot_shows_while_a_mission_waits_to_be_claimed()
    {
        var hub = EnterHub();
        Assert.False(hub.MissionRedDot!.ActiveSelf);
        // The dot needs both conditions: progress at the goal, here 500, and a reward not yet
        // taken. The steps below remove one condition at a time.
        Progress.MissionProgress[9] = 500; // at its goal
        World.Step();
        Assert.True(hub.MissionRedDot.ActiveSelf);
        Progress.MissionRewardsTaken[9] = 1;
        World.Step();
        Assert.False(hub.MissionRedDot.ActiveSelf);
        // The reward is made open again so that only the missing point, 499 against 500, can keep
        // the dot off.
        Progress.MissionRewardsTaken[9] = 0;
        Progress.MissionProgress[9] = 499; // one short
        World.Step();
        Assert.False(hub.MissionRedDot.ActiveSelf);
    }

    [Fact]
    public void The_counters_follow_the_purse_and_overlapping_flashes_end_white()
    {
        AudioController.Create();
        var hub = EnterHub();
        Wallet.Coins = 1234;
        Wallet.Gems = 56;
        World.Step();
        Assert.Equal(("1234", "56"), (hub.CoinText!.Text, hub.GemText!.Text));

        hub.FlashCoinShortage();
        // The sound is recognised by a live object of this name, which is why the audio controller
        // is created before the hub.
        Assert.Contains(World.Objects, o => o.IsAlive() && o.Name == "Audio: error");
        Run(0.1f);
        // The second flash starts while the text is still red. If it saved the colour it found and
        // restored that, the counter would stay red for good.
        hub.FlashCoinShortage();
        Run(0.05f);
        Assert.Equal(new Color(1, 0, 0, 1), hub.CoinText.Color);
        Run(0.3f); // both flashes have ended
        Assert.Equal(new Color(1, 1, 1, 1), hub.CoinText.Color);

        hub.FlashGemShortage();
        World.Step();
        Assert.Equal(new Color(1, 0, 0, 1), hub.GemText.Color);
        Assert.Equal(new Color(1, 1, 1, 1), hub.CoinText.Color);
        Run(0.3f);
        Assert.Equal(new Color(1, 1, 1, 1), hub.GemText.Color);
    }

    /// <summary>
    /// The rig name counts heroes from one but swords from zero: hero 1 with sword 5 gives
    /// Charac2Sword/5 and icon_hero2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Charac1Sword/0", "icon_hero1")]
    [InlineData(1, 5, "Charac2Sword/5", "icon_hero2")]
    [InlineData(2, 3, "Charac3Sword/3", "icon_hero3")]
    public void The_hub_shows_the_chosen_hero_with_the_chosen_sword(int hero, int sword, string rig, string portrait)
    {
        Roster.SelectedHeroId = hero;
        Roster.EquippedSwordId = sword;
        var hub = EnterHub();
        Assert.Equal(rig, hub.FigureData!.Name);
        Assert.Equal(portrait, hub.HeroPortrait!.Sprite);
        var figure = hub.HeroFigure!.GetComponent<SkeletonAnimation>()!;
        Assert.Same(hub.FigureData, figure.SkeletonData);
        Assert.Equal(ShopController.FigureAnimation, figure.AnimationName);
    }

    /// <summary>
    /// Only the value 1 means sound on; 2 mutes just as 0 does.
    /// </summary>
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(0, 0f)]
    [InlineData(2, 0f)]
    public void Entering_sets_the_master_volume_from_the_switch_and_starts_a_menu_track(int keySound, float volume)
    {
        Preferences.SoundOn = keySound;
        // A volume of one half differs from both expected results, so a hub that never set it
        // would fail in either case.
        AudioListener.Volume = 0.5f;
        Time.TimeScale = 0f; // a battle left paused
        var hub = EnterHub();
        Assert.Equal(volume, AudioListener.Volume);
        Assert.Equal(1f, Time.TimeScale);
        // The test accepts whichever menu track was started, as long as it comes from the hub's
        // own list.
        Assert.Contains(hub.MusicSource!.Clip!.Name, hub.MusicClips.Names);
    }

    private sealed class Network : INetworkStatus
    {
        public bool IsOnline { get; init; }
    }

    private sealed class Prompt : IRatingPrompt
    {
        public int Shown;
        public bool IsBusy => false;
        /// <summary>
        /// Implemented explicitly because a C# class cannot have an ordinary member with its own
        /// name.
        /// </summary>
        void IRatingPrompt.Prompt() => Shown++;
        /// <summary>
        /// The interface demands the event. Empty accessors satisfy it without storing handlers, as
        /// nothing here raises it.
        /// </summary>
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
        var hub = EnterHub();
        hub.OnRateClicked();
        Assert.Equal(shown, prompt.Shown);
        // HasRated becomes 1 even when offline and no prompt was shown, so one click is enough to
        // end the later offer.
        Assert.Equal(1, Progress.HasRated);
    }

    [Fact]
    public void The_battle_button_leads_to_the_map()
    {
        // The scene must be registered under this name before the key is pressed. A bare object is
        // enough, since only the active scene's name is checked.
        World.Scenes.Register("SelectMap", () => new GameObject("map"));
        EnterHub();
        Press(ShopKeys.Battle, frames: 2);
        Assert.Equal("SelectMap", World.Scenes.ActiveScene);
    }
}
