using Lanehold.Engine;
using Lanehold.Game.State;
using A = Lanehold.Game.State.GameAction;

namespace Lanehold.Tests.State;

public class BindingsTests : StateTestBase
{
    /// <summary>
    /// Rebinding on one screen: a key of another action there swaps the two, a key kept for something fixed
    /// (or of the wrong device, or F11) is refused with the reason, and screens that never take keys at the
    /// same time may share a key.
    /// </summary>
    [Theory]
    [InlineData(A.Sword, false, Key.Q, true, "", Key.Q)]                          // free in battle
    [InlineData(A.HeroBoard, false, Key.J, true, "", Key.J)]                      // the sword's, but the battle never meets the hub
    [InlineData(A.Sword, false, Key.K, true, "\"Gun\" moved to J", Key.K)]        // the gun's: they swap
    [InlineData(A.Card1, false, Key.Left, false, "\"Move left\"", Key.Digit1)]   // the arrows always move
    [InlineData(A.Confirm, false, Key.Digit3, false, "numbered choices", Key.Enter)]
    [InlineData(A.Confirm, false, Key.U, false, "\"Units\"", Key.Enter)]          // three screens' actions have U: no swap
    [InlineData(A.Confirm, false, Key.Space, false, "\"To battle\"", Key.Enter)] // the hub's fixed second battle key
    [InlineData(A.Settings, false, Key.W, true, "\"Weapons\" moved to S", Key.W)]
    [InlineData(A.Back, false, Key.S, false, "fixed buttons of boards", Key.Escape)]
    [InlineData(A.Pause, false, Key.F11, false, "F11", Key.Escape)]
    [InlineData(A.Sword, false, Key.PadB, false, "Press a key", Key.J)]
    [InlineData(A.Sword, true, Key.J, false, "Press a pad button", Key.PadA)]
    [InlineData(A.Sword, true, Key.PadB, true, "\"Weapon trial: leave it\" moved to A", Key.PadB)]
    [InlineData(A.MoveLeft, true, Key.PadX, false, "left stick", Key.None)]
    [InlineData(A.NextPage, true, Key.PadUp, false, "moving between buttons", Key.PadRightBumper)]
    public void Rebinding_swaps_or_refuses_naming_the_holder(A action, bool pad, Key key, bool done, string message, Key after)
    {
        var result = Bindings.Bind(action, pad, key);
        Assert.Equal(done, result.Done);
        Assert.Contains(message, result.Message);
        Assert.Equal(after, Bindings.Of(action, pad));
        AssertNoClash();
    }

    [Fact]
    public void A_swap_moves_the_other_action_and_reset_puts_back_one_device_only()
    {
        Assert.True(Bindings.Bind(A.Sword, false, Key.K).Done);
        Assert.Equal(Key.J, Bindings.Key(A.Gun));
        Assert.True(Bindings.Bind(A.Card1, true, Key.PadA).Done);
        Assert.Equal(Key.PadLeft, Bindings.Pad(A.Sword));

        Bindings.Reset(pad: false);
        Assert.Equal(Key.J, Bindings.Key(A.Sword));
        Assert.Equal(Key.K, Bindings.Key(A.Gun));
        Assert.Equal(Key.PadA, Bindings.Pad(A.Card1));   // the pad keeps its own

        Bindings.Reset(pad: true);
        Assert.Equal(Key.PadLeft, Bindings.Pad(A.Card1));
        Assert.True(ControlTable.Rows.All(r => Bindings.IsDefault(r.Action, false) && Bindings.IsDefault(r.Action, true)));
    }

    [Fact]
    public void Stored_bindings_are_taken_and_bad_ones_dropped_with_a_line_each()
    {
        File.WriteAllText(Path.Combine(Dir, "settings.json"), """
            { "KeyBindings": {
                "Sword": "q", "Card2.Pad": "PadA", "Sword.Pad": "padup",
                "Gun": "Jx", "Skill1": "", "Special": "Q", "Pause": "F11", "Skill2.Pad": "J", "HealthPotion": "None",
                "FutureAction": "Z" } }
            """);
        var settings = GameSettings.Load(Path.Combine(Dir, "settings.json"));
        Bindings.Load(settings.KeyBindings, Logged.Add);

        Assert.Equal(Key.Q, Bindings.Key(A.Sword));
        Assert.Equal(Key.PadA, Bindings.Pad(A.Card2));   // a swap is stored as both of its entries
        Assert.Equal(Key.PadUp, Bindings.Pad(A.Sword));
        // each bad one keeps its default and is named on the log
        Assert.Equal(Key.K, Bindings.Key(A.Gun));
        Assert.Equal(Key.U, Bindings.Key(A.Skill1));
        Assert.Equal(Key.L, Bindings.Key(A.Special));       // Q is the sword's now: a duplicate
        Assert.Equal(Key.Escape, Bindings.Key(A.Pause));
        Assert.Equal(Key.PadRightBumper, Bindings.Pad(A.Skill2));
        foreach (var name in new[] { "\"Gun\"", "\"Skill1\"", "\"Special\"", "\"Pause\"", "\"Skill2.Pad\"", "\"HealthPotion\"", "\"FutureAction\"" })
            Assert.Contains(Logged, l => l.Contains(name));
        AssertNoClash();

        // what is stored back: the changes, and the entry this version does not know, as it was
        var stored = Bindings.ToStored(settings.KeyBindings);
        Assert.Equal("Q", stored["Sword"]);
        Assert.Equal("Z", stored["FutureAction"]);
        Assert.False(stored.ContainsKey("Gun"));
    }

    /// <summary>No two actions of screens that take keys at the same time end up on one key or pad button.</summary>
    private static void AssertNoClash()
    {
        foreach (var a in ControlTable.Rows)
            foreach (var b in ControlTable.Rows)
            {
                if (a.Action >= b.Action || !ControlTable.Meet(a.Screen, b.Screen)) continue;
                Assert.False(Bindings.Key(a.Action) == Bindings.Key(b.Action), $"{a.Action} and {b.Action} share {Bindings.Key(a.Action)}");
                Assert.False(Bindings.Pad(a.Action) != Key.None && Bindings.Pad(a.Action) == Bindings.Pad(b.Action),
                    $"{a.Action} and {b.Action} share {Bindings.Pad(a.Action)}");
            }
    }
}
