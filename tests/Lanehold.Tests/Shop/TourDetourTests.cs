/*
 * Plays the shop lessons through key presses and checks that tour step, open boards and hand stay
 * in agreement. StartLesson sets the step and enters the hub; Hit sends a key for one frame, and
 * Run then lets a board finish opening or closing. During a lesson Enter belongs to the hand, so
 * the same key opens a board, upgrades on it and closes it, depending on where the hand points.
 * Progress.TutorialStep is the state shared by the hub, the boards and the map.
 */
using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.Shop.Boards.Units;
using Lanehold.Game.Shop.Boards.Weapons;
using Lanehold.Game.State;
using Lanehold.Game.Tour;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Shop;

/// <summary>
/// The shop's lessons played the way a player strays from them: boards opened by their own keys, Esc
/// pressed twice, a lesson's board closed half done, the battle key instead of the hand.
/// </summary>
public sealed class TourDetourTests : BoardTest
{
    /// <summary>
    /// Coins and gems are plentiful so that no lesson can stall on a price. The state is written
    /// before EnterHub, which places the hand for that step.
    /// </summary>
    private ShopController StartLesson(int step)
    {
        AudioController.Create();
        Wallet.Coins = 100000;
        Wallet.Gems = 1000;
        Progress.TutorialStep = step;
        Progress.TutorialSubStep = 0;
        return EnterHub();
    }

    /// <summary>
    /// Hidden hands are left out, because the hub's own hand can be inactive while another board is
    /// up.
    /// </summary>
    private List<Tutorial> LiveHands() => Pointers().Where(t => t.GameObject.ActiveInHierarchy).ToList();

    /// <summary>
    /// Counts only the three lesson boards, so the settings board does not show up in it.
    /// </summary>
    private int Boards() => All<HeroShopController>().Count + All<WeaponShopController>().Count + All<UnitShopController>().Count;

    private void Hit(Key key) => Press(key, 1);

    [Theory]
    [InlineData(1, Key.H)]
    [InlineData(2, Key.W)]
    public void A_lesson_board_opened_by_its_own_key_is_led_by_its_hand_and_never_opens_a_second(int step, Key boardKey)
    {
        var hub = StartLesson(step);
        Hit(boardKey);
        // 0.6 seconds outlasts a board's opening, after which its own hand is in place.
        Run(0.6f);
        Assert.Equal(1, Boards());
        Hit(Key.Enter); // the board's hand: the upgrade, not the hub's button under it
        Run(0.6f);
        Assert.Equal(1, Boards());
        // The step moves on with the upgrade, not with the closing of the board. The hand then
        // leads to the close button.
        Assert.Equal(step + 1, Progress.TutorialStep);
        Hit(Key.Enter); // now on the close button
        Run(0.6f);
        Assert.Equal(0, Boards());
        var hand = Assert.Single(LiveHands());
        Assert.Same(hub.TutorialHand, hand.GameObject);
        // After the hero lesson the weapon tile is next, and after the weapon lesson the unit
        // tile.
        var next = step == 1 ? hub.WeaponButton! : hub.UnitButton!;
        Assert.Equal(hub.HandSpot(next), hand.Transform.Position);
    }

    /// <summary>
    /// The unit lesson takes two presses of Enter, one to choose the soldier and one to buy. The
    /// other two lessons take one.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void Esc_twice_within_the_shrink_closes_a_lesson_board_once(int step, int taps)
    {
        var hub = StartLesson(step);
        Hit(Key.Enter); // the hub's hand opens the lesson's board
        Run(0.6f);
        for (int t = 0; t < taps; t++)
        {
            Hit(Key.Enter);
            Run(0.6f);
        }
        Assert.Equal(step + 1, Progress.TutorialStep);
        Hit(Key.Escape);
        // This press falls one frame after the first, while the board is still shrinking. It must
        // neither close anything else nor leave a second hand behind.
        Hit(Key.Escape);
        Run(0.6f);
        Assert.Equal(0, Boards());
        var hand = Assert.Single(Pointers());
        Assert.Same(hub.TutorialHand, hand.GameObject);
    }

    [Fact]
    public void A_lesson_board_closed_half_done_points_at_itself_again_and_the_lesson_is_not_skipped()
    {
        var hub = StartLesson(2);
        // The level is noted beforehand so that the end can show exactly one upgrade was made over
        // both visits to the board.
        int level = Roster.WeaponLevels[Roster.EquippedSwordId];
        Hit(Key.Enter);
        Run(0.6f);
        // Esc comes before the upgrade, so the step must stay at 2 and the hub's hand must return
        // to the weapon tile.
        Hit(Key.Escape);
        Run(0.6f);
        var hand = Assert.Single(LiveHands());
        Assert.Equal(hub.HandSpot(hub.WeaponButton!), hand.Transform.Position);
        Assert.Equal(2, Progress.TutorialStep);
        Hit(Key.Enter);
        Run(0.6f);
        Hit(Key.Enter);
        Run(0.6f);
        Assert.Equal(3, Progress.TutorialStep);
        Assert.Equal(level + 1, Roster.WeaponLevels[Roster.EquippedSwordId]);
    }

    [Fact]
    public void Another_board_hides_the_hubs_hand_and_it_comes_back_once_that_board_is_gone()
    {
        var hub = StartLesson(3);
        Hit(ShopKeys.Settings);
        Run(0.6f);
        Assert.Empty(LiveHands());
        Hit(ShopKeys.SettingClose);
        Run(0.6f);
        var hand = Assert.Single(LiveHands());
        Assert.Equal(hub.HandSpot(hub.UnitButton!), hand.Transform.Position);
    }

    /// <summary>
    /// Leaving from step 4 completes it and gives 5. Step 0 stays 0, because it goes on upon the
    /// map, where a hand must be waiting.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(0, 0)]
    public void The_battle_key_at_a_step_that_asks_for_the_battle_is_that_step(int step, int after)
    {
        StartLesson(step);
        Hit(ShopKeys.Battle);
        Run(1f);
        Assert.Equal(after, Progress.TutorialStep);
        Assert.Equal("SelectMap", World.Scenes.ActiveScene);
        if (step == 0) Assert.Single(LiveHands()); // the map's hand leads on from its first step
    }

    /// <summary>Whether the hand's tap area (the hand as drawn) lies over that point at any moment of its bob.</summary>
    private bool HandEverCovers(Tutorial hand, System.Numerics.Vector3 point)
    {
        // Sixty frames are sampled because the hand moves. One frame inside the hand's bounds on
        // both axes is enough to count as covered.
        bool covered = false;
        for (int f = 0; f < 60; f++)
        {
            hand.Hand!.GetBounds(out var c, out var half);
            covered |= MathF.Abs(point.X - c.X) < half.X && MathF.Abs(point.Y - c.Y) < half.Y;
            Step();
        }
        return covered;
    }

    [Fact]
    public void The_hand_leaves_what_it_points_at_readable()
    {
        StartLesson(1);
        Hit(Key.H);
        Run(1f);
        var board = Assert.Single(All<HeroShopController>());
        var hand = Assert.Single(LiveHands());
        Assert.False(HandEverCovers(hand, board.TextMeshPrice!.Transform.Position), "the hand covers the upgrade price");
        Assert.False(HandEverCovers(hand, board.TextMeshUpgrade!.Transform.Position), "the hand covers the upgrade word");

        // Step 0 is set before the map loads so that the map places its own hand, which is then
        // tested against the number of stage 1.
        Progress.TutorialStep = 0;
        World.Scenes.LoadNow(World, "SelectMap");
        Step(4);
        Assert.Equal("SelectMap", World.Scenes.ActiveScene);
        var stage = World.FindComponents<Lanehold.Game.Map.StageButton>().First(s => s.IsAlive() && s.StageNumberText?.Text == "1");
        Assert.False(HandEverCovers(Assert.Single(LiveHands()), stage.StageNumberText!.Transform.Position), "the hand covers the stage number");
    }
}
