using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>
/// How the game's clips sit in the mix. Levels are the loudness of a clip's loudest 100 ms: what plays many
/// times a second sits lowest, single events (the win, the boss's roar, the special skill) on top, the
/// spread kept within about 6 dB at use. Each clip may sound a few times at once; the rest are dropped.
/// </summary>
public static class MixTable
{
    private const float Frequent = -15f, Often = -13f, Event = -10f, Menu = -12f, Music = -12f;
    /// <summary>The blows and coins that land many times a second in a crowd sit under the weapons that cause them.</summary>
    private const float Patter = -16f;

    private static readonly (string Clip, float Level, int Copies, bool Ducks)[] Table =
    {
        ("gun1", Frequent, 4, false), ("gun2", Frequent, 4, false), ("gun3", Frequent, 4, false),
        ("gun4", Frequent, 4, false), ("gun5", Frequent, 3, false), ("gun6", Frequent, 3, false),
        ("endBullet", Frequent, 3, false),
        ("atkPlayer1", Frequent, 3, false), ("atkPlayer1_1", Frequent, 3, false),
        ("atkPlayer2", Frequent, 3, false), ("atkPlayer3", Frequent, 3, false),
        ("atkUnit1", Frequent, 4, false), ("atkUnit2", Frequent, 4, false), ("atkUnit3", Frequent, 3, false),
        ("atkUnit4", Frequent, 3, false), ("atkUnit5", Frequent, 3, false), ("atkUnit6", Frequent, 3, false),
        ("atkUnit7", Frequent, 4, false),
        ("enemyHit", Patter, 2, false),
        ("enemyDie", Often, 4, false), ("heroHurt", Often, 2, false), ("explosion", Often, 3, false),
        ("freeze", Often, 2, false), ("poison", Often, 2, false), ("heal", Often, 2, false),
        ("cardSummon", Often, 2, false), ("coinCredit", Patter, 2, false), ("Coin", Often, 3, false),
        ("win", Event, 1, true), ("lose", Event, 1, true), ("bossRoar", Event, 1, true), ("special", Event, 1, true),
        ("UpgradeSuccess", Event, 1, false),
        ("buttonAll", Menu, 2, false), ("error", Menu, 1, false), ("pause", Menu, 1, false),
    };

    public static MixRules Rules()
    {
        var rules = new MixRules
        {
            Default = new MixRule(Music, 4),
            MinSpacing = 0.03f,
            DuckLevel = 0.35f,
            Limit = true,
        };
        foreach (var (clip, level, copies, ducks) in Table) rules.Clips.Add(clip, new MixRule(level, copies, ducks));
        return rules;
    }
}
