using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Tests.Fixtures;

namespace Lanehold.Tests.Battle;

/// <summary>Destroyed fighters leave the battle's shared lists, whatever destroyed them; the others keep their order.</summary>
public class BattleListTests : BattleTest
{
    [Fact]
    public void A_destroyed_enemy_leaves_the_enemy_list_and_the_rest_keep_their_order()
    {
        var first = Spawn(0, 8f).GameObject;
        var gone = Spawn(0, 10f).GameObject;
        var last = Spawn(0, 12f).GameObject;
        // not by its fall: cleared the way a held crowd or a finished field clears it
        Component.Destroy(gone);
        Step();
        Assert.Equal(new[] { first, last }, BattleState.LiveEnemies);
    }

    [Fact]
    public void A_unit_listed_twice_leaves_the_allied_list_wholly_when_it_is_destroyed()
    {
        var house = House(0f).GameObject;
        var stays = PlaceUnit(0, 2f).GameObject;
        var dies = PlaceUnit(1, 3f).GameObject;
        // a summoning card lists its unit again, as the unit lists itself
        BattleState.AlliedUnits.Add(dies);
        BattleState.AlliedUnits.Add(stays);
        Component.Destroy(dies);
        Step();
        Assert.Equal(new[] { house, stays, stays }, BattleState.AlliedUnits);
    }
}
