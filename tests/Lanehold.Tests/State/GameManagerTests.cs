/*
 * Guards the static game state and the fixed tables that missions and stages are built from. The
 * reset test finds the fields of GameState by reflection, changes each one, calls ResetToDefaults
 * and compares text snapshots taken before and after. The remaining tests read tables directly:
 * mission goals against their titles, names, enemy rows for 90 stages, the stage kinds and the
 * gift codes.
 */
using System.Collections;
using System.Reflection;
using Lanehold.Game.Battle;
using Lanehold.Game.Shop.Boards.Missions;
using Lanehold.Game.State;

namespace Lanehold.Tests.State;

public class GameManagerTests : StateTestBase
{
    [Fact]
    public void Battle_lists_start_empty() => Assert.True(BattleState.LiveEnemies.Count == 0 && BattleState.AlliedUnits.Count == 0);

    [Fact]
    public void Reset_restores_every_field_after_play_changed_it()
    {
        // Readonly and const fields are left out because they cannot be reassigned. A newly added
        // mutable public field joins the test by itself.
        var fields = typeof(GameState).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => !f.IsInitOnly && !f.IsLiteral).ToArray();
        // Snapshots are text, so an array later changed in place cannot alter the recorded value.
        var before = fields.ToDictionary(f => f.Name, f => Snapshot(f.GetValue(null)));
        _ = new Lanehold.Engine.World();

        foreach (var f in fields)
        {
            // Arrays also implement IList, so their arms must come before the list arm. The list's
            // argument is wrapped in an object array because a bare GameObject array would itself
            // be taken as the constructor's argument list. A null or a field of another type
            // throws, which asks for a new arm here.
            object changed = f.GetValue(null) switch
            {
                int n => n + 7,
                bool b => !b,
                int[] a => a.Select(x => x + 3).ToArray(),
                string[] s => s.Select(x => x + "x").ToArray(),
                IList list => Activator.CreateInstance(list.GetType(), new object[] { new[] { new Lanehold.Engine.GameObject() } })!,
                var other => throw new InvalidOperationException($"no test value for {f.Name} ({other?.GetType()})"),
            };
            f.SetValue(null, changed);
        }
        GameState.ResetToDefaults();

        foreach (var f in fields)
            Assert.True(Equals(before[f.Name], Snapshot(f.GetValue(null))), $"{f.Name} not reset");
    }

    /// <summary>
    /// Arrays and lists compare by content, such as "[1,2]", instead of by reference. Strings are
    /// enumerable too, so they are excluded and kept whole.
    /// </summary>
    private static string Snapshot(object? v) => v switch
    {
        IEnumerable e and not string => "[" + string.Join(",", e.Cast<object>()) + "]",
        _ => v?.ToString() ?? "null",
    };

    [Fact]
    public void Mission_titles_name_the_goal_they_count_in_both_languages()
    {
        Assert.Equal(Missions.Count, Missions.NamesVietnamese.Length);
        Assert.Equal(Missions.Count, Missions.NamesEnglish.Length);
        for (int m = 0; m < Missions.Count; m++)
        {
            // every title carries its own goal, the same in both languages
            string goal = Missions.Goals[m].ToString(System.Globalization.CultureInfo.InvariantCulture);
            Assert.Contains(goal, Missions.NamesEnglish[m]);
            Assert.Contains(goal, Missions.NamesVietnamese[m]);
            Assert.Equal(Missions.NamesEnglish[m].Trim(), Missions.NamesEnglish[m]);
        }
        // The first three missions belong to the heroes in roster order, so mission h must name
        // hero h in both languages.
        for (int h = 0; h < 3; h++)
        {
            Assert.Contains(Roster.HeroNames[h], Missions.NamesEnglish[h]);
            Assert.Contains(Roster.HeroNames[h], Missions.NamesVietnamese[h]);
        }
    }

    [Fact]
    public void Name_tables()
    {
        Assert.Equal(new[] { "Duri Rav", "Venus", "Zozo Ded" }, Roster.HeroNames);
        Assert.Equal(new[] { "Guardian", "Soldier", "Sniper", "Flame", "Nurse", "Artillery", "Robot" }, Roster.UnitNames);
    }

    /// <summary>
    /// Sample rows, compared in order as well as content; stages 14 and 89 end in the boss kinds 12
    /// and 17.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 2 })]
    [InlineData(4, new[] { 0, 1, 2, 5 })]
    [InlineData(14, new[] { 1, 3, 4, 12 })]
    [InlineData(41, new[] { 5, 9, 6, 2, 8 })]
    [InlineData(50, new[] { 9, 6, 2, 11, 10 })]
    [InlineData(63, new[] { 11, 2, 8, 4, 3 })]
    [InlineData(68, new[] { 0, 10, 4, 9, 6 })]
    [InlineData(77, new[] { 11, 4, 2 })]
    [InlineData(88, new[] { 11, 5, 2, 7 })]
    [InlineData(89, new[] { 4, 5, 10, 11, 17 })]
    public void Stage_enemy_rows(int stage, int[] kinds) => Assert.Equal(kinds, StageTable.EnemyKinds[stage]);

    [Fact]
    public void Bosses_stand_last_in_exactly_the_boss_stages()
    {
        Assert.Equal(90, StageTable.EnemyKinds.Length);
        for (var s = 0; s < 90; s++)
        {
            var row = StageTable.EnemyKinds[s];
            Assert.InRange(row.Length, 2, 5);
            // Kinds 0 to 11 are ordinary enemies, so a boss anywhere but last fails here.
            Assert.All(row[..^1], k => Assert.InRange(k, 0, 11));
            // Each block of 15 stages has its own boss: stage 14 gives 12 + 0 = 12, stage 29 gives
            // 13 and stage 89 gives 17. Elsewhere -1 is expected, and a last kind of 12 or more
            // breaks that.
            var expectedBoss = StageKinds.IsBoss(s) ? 12 + s / 15 : -1;
            Assert.Equal(expectedBoss, row[^1] >= 12 ? row[^1] : -1);
        }
    }

    [Fact]
    public void Stage_kinds_follow_the_index()
    {
        // Indexes count from zero. Every fifth stage is special: 4 and 9 are destroy stages, while
        // 14, the third, is a boss stage and so is missing from the destroy list.
        var boss = Enumerable.Range(0, 90).Where(StageKinds.IsBoss);
        var destroy = Enumerable.Range(0, 90).Where(StageKinds.IsDestroy);
        Assert.Equal(new[] { 14, 29, 44, 59, 74, 89 }, boss);
        Assert.Equal(new[] { 4, 9, 19, 24, 34, 39, 49, 54, 64, 69, 79, 84 }, destroy);
        Assert.Equal(StageKind.Normal, StageKinds.Of(13));
    }

    [Fact]
    public void Gift_codes_come_from_the_settings_and_are_well_formed()
    {
        Assert.Equal(12, GameState.GiftCodes.Length);
        Assert.All(GameState.GiftCodes, c => Assert.True(GameSettings.IsGiftCode(c), c));
        Assert.Equal(12, GameState.GiftCodes.Distinct().Count());

        // Gives twelve distinct codes of twelve characters, from code00000000 to code00000011.
        var custom = Enumerable.Range(0, 12).Select(i => $"code{i:00000000}").ToArray();
        GameSettings.Current = new GameSettings { GiftCodes = custom };
        // The settings must be in place before this call, since the reset is what carries their
        // codes into GameState.
        GameState.ResetToDefaults();
        Assert.Equal(custom, GameState.GiftCodes);
    }
}
