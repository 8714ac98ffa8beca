/*
 * Opens, hides, reopens, destroys and disables boards, and asks Modal.Topmost after each change
 * which one leads. The Board helper takes no world, so a board belongs to whichever world is
 * current when it is made; the second test relies on this.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.Engine;

public class ModalTests : GameTest
{
    private static Modal Board(string name) => new GameObject(name).AddComponent<Modal>();

    [Fact]
    public void The_newest_open_board_is_on_top_until_it_closes_or_goes()
    {
        Assert.Null(Modal.Topmost(World));
        var pause = Board("pause");
        var result = Board("result");
        Assert.Same(result, Modal.Topmost(World));
        result.GameObject.SetActive(false);
        Assert.Same(pause, Modal.Topmost(World));
        result.GameObject.SetActive(true);          // opened again: the newest once more
        Assert.Same(result, Modal.Topmost(World));
        Component.Destroy(result.GameObject);
        // The destroyed board is asked about after a frame has run, so nothing is claimed for the
        // moment between Destroy and Step.
        Step();
        Assert.Same(pause, Modal.Topmost(World));
        pause.Enabled = false;
        Assert.Null(Modal.Topmost(World));
    }

    [Fact]
    public void A_board_of_another_world_is_never_on_top()
    {
        var mine = Board("mine");
        var other = new World();
        other.MakeCurrent();
        var theirs = Board("theirs");
        Assert.Same(theirs, Modal.Topmost(other));
        World.MakeCurrent();
        Assert.Same(mine, Modal.Topmost(World));
    }
}
