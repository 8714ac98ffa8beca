using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>
/// The HUD controls a bot works, under the names a recording keeps them by, and the one way they are
/// worked: the bot's decisions go through here as the presses and stick pushes they become, so a
/// recording can hear them and a replay can make them again at the same moment of the frame.
/// </summary>
public static class BotControls
{
    private static readonly (string name, Func<BattleHud, GameObject?> find)[] Buttons =
    {
        ("sword", h => h.Sword), ("gun", h => h.Gun), ("skill1", h => h.Skill1), ("skill2", h => h.Skill2),
        ("special", h => h.Items[0]), ("heal", h => h.Items[1]), ("power", h => h.Items[2]),
        ("card1", h => h.Cards[0]), ("card2", h => h.Cards[1]), ("card3", h => h.Cards[2]), ("card4", h => h.Cards[3]),
        ("pause", h => h.Pause), ("trial-yes", h => h.TrialYes), ("trial-no", h => h.TrialNo),
    };

    /// <summary>Hears every press and push made through here (a recording listens); null when nobody does.</summary>
    public static Action<BotAction>? Heard;

    /// <summary>
    /// Set by a replay: the bot then decides nothing and, each frame, hands its HUD to this, which does again
    /// what the bot did in that frame when recorded; null lets the bot play.
    /// </summary>
    public static Action<BattleHud>? Script;

    public static bool IsButton(string name) => Array.Exists(Buttons, b => b.name == name);

    /// <summary>Only what a finger could press: a shown button whose touch area is on.</summary>
    public static bool Usable(GameObject? button)
    {
        if (!GameObject.Alive(button) || !button!.ActiveInHierarchy) return false;
        var touch = button.GetComponent<BoxCollider2D>();
        return touch == null || touch.IsUsable;
    }

    /// <summary>Presses a HUD button as a touch would, when it can be pressed; true if it was.</summary>
    public static bool Press(BattleHud hud, GameObject? button)
    {
        if (!Usable(button)) return false;
        string? name = null;
        foreach (var (n, find) in Buttons)
            if (find(hud) == button) { name = n; break; }
        if (name != null) Heard?.Invoke(BotAction.Press(name));
        button!.World.Input.Press(button);
        return true;
    }

    /// <summary>Pushes the on-screen stick (null lets go); only a change is heard.</summary>
    public static void Stick(BattleHud hud, Vector2? push)
    {
        var stick = hud.Joystick;
        if (stick == null || stick.VirtualInput == push) return;
        stick.VirtualInput = push;
        Heard?.Invoke(BotAction.Push(push));
    }

    /// <summary>Does a recorded action again; false when its button cannot be pressed now (the run has gone another way).</summary>
    public static bool Replay(BattleHud hud, BotAction action)
    {
        if (!action.IsPress)
        {
            Stick(hud, action.Stick);
            return true;
        }
        foreach (var (n, find) in Buttons)
            if (n == action.Button) return Press(hud, find(hud));
        return false;
    }
}
