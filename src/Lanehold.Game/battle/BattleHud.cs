using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>The battle HUD's controls, for whoever presses them from code (the bot, tests).</summary>
public sealed class BattleHud
{
    public Joystick? Joystick;
    public GameObject? Sword, Gun, Skill1, Skill2, Pause;
    /// <summary>Special skill, health item, power item, in the order of <c>numberItems</c>.</summary>
    public readonly GameObject?[] Items = new GameObject?[3];
    public readonly GameObject?[] Cards = new GameObject?[4];
    public GameObject? TrialPanel, TrialYes, TrialNo;
}
