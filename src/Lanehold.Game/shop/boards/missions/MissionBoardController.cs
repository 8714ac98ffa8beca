using Lanehold.Engine;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Missions;

/// <summary>The mission board ("Shop/systemMission"): pops open over the hub and shrinks away when closed.</summary>
public sealed class MissionBoardController : Component
{
    /// <summary>The part that pops open.</summary>
    public Transform? Board;

    public override void Start()
    {
        if (Board != null) BoardKit.PopIn(Board);
        // open on the first mission waiting to be claimed, which the hub's red dot pointed at
        int ready = Missions.FirstReady();
        if (ready > 0) GetComponent<ScrollList>()?.Show(ready);
    }

    public void OnclickClose()
    {
        AudioController.Instance?.SoundButtonClick();
        BoardKit.CloseOnce(this, Board);
    }

    public void Delete() => Destroy(GameObject);
}
