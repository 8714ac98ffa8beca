/*
 * Covers how the hub opens its boards and what happens to the tour pointer around them. Keys or
 * direct calls to OpenBoard place a board, which is then looked up by its template path, while
 * TutorialStep decides whether the hub's pointer is taken away, brought back or left alone.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Shop;

public class ShopBoardOpeningTests : BoardTest
{
    /// <summary>
    /// The five numbered boards are handed the hub's object; the mission, gift and gift code boards
    /// are not, so the lookup must give null for them.
    /// </summary>
    [Theory]
    [InlineData(Key.H, "Shop/0", true)]
    [InlineData(Key.W, "Shop/1", true)]
    [InlineData(Key.U, "Shop/2", true)]
    [InlineData(Key.T, "Shop/3", true)]
    [InlineData(Key.E, "Shop/4", true)]
    [InlineData(Key.M, "Shop/systemMission", false)]
    [InlineData(Key.G, "Shop/UIGift", false)]
    [InlineData(Key.C, "Shop/systemGiftCode", false)]
    public void Each_button_key_opens_its_board_at_the_centre(Key key, string path, bool getsTheHub)
    {
        AudioController.Create();
        Progress.TutorialStep = 7;
        Progress.DailyRewardChecks = 1; // keep the daily board out of the way
        var hub = EnterHub();
        Press(key);
        var board = Assert.Single(Placed(path));
        Assert.Equal(Vector3.Zero, board.Transform.Position);
        Assert.Same(getsTheHub ? hub.GameObject : null, HandedHub(board));
        // The tap sound shows up as a live object named after its clip, which is why the sound
        // controller is created first.
        Assert.Contains(World.Objects, o => o.IsAlive() && o.Name == "Audio: buttonAll");
    }

    [Fact]
    public void The_gift_button_hides_itself_when_tapped()
    {
        var hub = EnterHub();
        hub.OnGiftClicked();
        World.Step();
        Assert.False(hub.GiftButton!.ActiveSelf);
        Assert.Single(Placed(ShopController.GiftPath));
    }

    /// <summary>
    /// Walks one hub through steps 3, 4 and 5, so each part starts from the boards and pointers the
    /// one before left behind.
    /// </summary>
    [Fact]
    public void A_board_takes_the_hubs_tour_pointer_away_while_it_is_open_during_the_shop_lessons()
    {
        Progress.TutorialStep = 3;
        var hub = EnterHub();
        hub.OpenBoard(2);
        World.Step();
        Assert.Empty(Pointers());

        Progress.TutorialStep = 4;
        hub.OpenBoard(0); // not this step's board: the hub's pointer comes back once it is gone
        World.Step();
        Assert.DoesNotContain(Pointers(), p => p.GameObject.ActiveInHierarchy);
        // Destroys the boards of both earlier parts directly instead of closing them. The list is
        // copied first because destroying objects may change what is being searched.
        foreach (var b in World.FindComponents<Modal>().ToList()) Component.Destroy(b.GameObject);
        Step(2);
        var pointer = Assert.Single(Pointers());
        // At step 4 the returning pointer belongs on the battle button.
        Assert.Equal(hub.HandSpot(hub.BattleButton!), pointer.Transform.Position);

        Progress.TutorialStep = 5;
        hub.PointAtBattleButton();
        hub.OpenBoard(0); // the hub's lessons are over: a pointer placed for later lessons stays
        World.Step();
        Assert.Contains(Pointers(), p => p.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_board_missing_from_the_build_is_logged_and_nothing_else_happens()
    {
        Progress.TutorialStep = 1;
        var hub = EnterHub();
        // Counted after the hub is set up, so any object the failed opening left behind would show
        // as a difference.
        int before = World.Objects.Count(o => o.IsAlive());
        hub.OpenBoard(7); // no board has this number
        World.Step();
        Assert.Equal(before, World.Objects.Count(o => o.IsAlive()));
        Assert.NotNull(hub.TutorialHand); // the pointer stays where it was
        Assert.Contains(Logged, l => l.Contains("\"Shop/7\""));
    }

    /// <summary>
    /// The hub methods are public and named with nameof, because attribute arguments must be
    /// constants; each is then called through reflection.
    /// </summary>
    [Theory]
    [InlineData(nameof(ShopController.PointAtWeaponButton), "btnWeapon")]
    [InlineData(nameof(ShopController.PointAtUnitButton), "btnUnit")]
    [InlineData(nameof(ShopController.PointAtBattleButton), "btnAttack")]
    public void Closing_a_lesson_board_points_at_the_next_button(string call, string button)
    {
        Progress.TutorialStep = 7;
        var hub = EnterHub();
        typeof(ShopController).GetMethod(call)!.Invoke(hub, null);
        World.Step();
        var pointer = Assert.Single(Pointers());
        Assert.Equal(hub.HandSpot(World.FindByName(button)!.Transform), pointer.Transform.Position);
        // The pointer must also hold the hub's object, not just stand in the right spot.
        Assert.Same(hub.GameObject, pointer.ShopController);
    }
}
