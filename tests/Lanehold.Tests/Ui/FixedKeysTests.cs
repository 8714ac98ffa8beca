/*
 * Instantiates every resource path in turn and, on those carrying a Modal, tries to bind confirm
 * and back to the keys its buttons hold. A bind that succeeds is a clash, since a player could
 * then take that board's key. Clashes are gathered and asserted once at the end, so one failing
 * run names them all.
 */
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Ui;

/// <summary>Confirm and back work on every board: no board may keep for itself a key they could be bound to.</summary>
public class FixedKeysTests : BoardTest
{
    [Fact]
    public void Every_fixed_key_of_every_board_is_kept_from_confirm_and_back()
    {
        Progress.TutorialStep = 7;
        EnterHub();
        var clashes = new List<string>();
        foreach (var path in Resources.Paths.OrderBy(p => p, StringComparer.Ordinal).ToList())
        {
            var board = Resources.Load(path).Instantiate(System.Numerics.Vector3.Zero);
            if (board.GetComponent<Modal>() == null) { Component.Destroy(board); continue; }
            foreach (var b in board.GetComponentsInChildren<Button>(includeInactive: true))
            {
                if (b.GetComponent<BoundButton>() != null) continue;
                foreach (var key in new[] { b.Hotkey, b.AltHotkey })
                {
                    if (key == Key.None || key == Bindings.Key(GameAction.Confirm) || key == Bindings.Key(GameAction.Back)) continue;
                    foreach (var action in new[] { GameAction.Confirm, GameAction.Back })
                        if (Bindings.Bind(action, false, key).Done)
                        {
                            clashes.Add($"{path} {b.Name}: {key} could become {action}");
                            // The bind really took effect, so it is undone here; otherwise the
                            // next key would be checked against changed confirm and back keys.
                            Bindings.Reset(pad: false);
                        }
                }
            }
            Component.Destroy(board);
            Step();
        }
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }
}
