/*
 * Drives the options board through key presses, pad input or direct calls to its Step, then
 * compares the text a row shows with the stored setting and with its effect elsewhere, such as the
 * listener's volume. Each test opens the board through OpenFromHub. RowOf turns a row id into the
 * index that the focus, the shown rows and Step share. Settings and hooks are static, so some
 * tests set them before the board is opened.
 */
using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using Lanehold.Game.Ui.Options;

namespace Lanehold.Tests.Ui;

public class OptionsBoardTests : BoardTest
{
    private OptionsBoard OpenFromHub()
    {
        EnterHub();
        Press(ShopKeys.Settings, frames: 2);
        return One<OptionsBoard>();
    }

    /// <summary>
    /// The position in OptionRows.All doubles as the index into board.Rows and the value of
    /// board.Focus, so these must keep the same order. An unknown id gives -1.
    /// </summary>
    private static int RowOf(string id) => Array.FindIndex(OptionRows.All, r => r.Row.Id == id);

    /// <summary>
    /// Only moves down, and stops only on the wanted row, so the id must name a row that Down can
    /// reach from the current focus.
    /// </summary>
    private void Focus(OptionsBoard board, string id)
    {
        while (board.Focus != RowOf(id)) Press(OptionsBoard.Down);
    }

    private string ValueShown(OptionsBoard board, string id) => board.Rows[RowOf(id)].Value.Text;

    [Fact]
    public void The_hub_settings_button_opens_the_board_and_keys_step_the_focused_row()
    {
        var board = OpenFromHub();
        Assert.Equal("100 %", ValueShown(board, "master"));
        Focus(board, "master");
        // One press is worth 5, so two take the level from 100 to 90, which the listener receives
        // as 0.9.
        Press(OptionsBoard.Less);
        Press(OptionsBoard.Less);
        Assert.Equal((90, "90 %"), (GameSettings.Current.MasterVolume, ValueShown(board, "master")));
        Assert.Equal(0.9f, AudioListener.Volume, 3);
        Focus(board, "music");
        // From 100, 20 presses reach 0; the other five check that the level stops there.
        for (int i = 0; i < 25; i++) Press(OptionsBoard.Less);
        Assert.Equal((0, 0f), (GameSettings.Current.MusicVolume, AudioListener.MusicVolume));
        // One step up gives exactly 5, so the presses made at 0 were not counted as a debt below
        // it.
        Press(OptionsBoard.More);
        Assert.Equal(5, GameSettings.Current.MusicVolume);
    }

    [Fact]
    public void The_sound_switch_mutes_everything_and_on_plays_at_the_levels()
    {
        var board = OpenFromHub();
        // Set behind the board's back: switching the sound off leaves the stored level alone, and
        // switching it on again works out 60 / 100 = 0.6 for the listener.
        GameSettings.Current.MasterVolume = 60;
        board.Step(RowOf("sound"), 1);
        Assert.Equal((0, 0f), (Preferences.SoundOn, AudioListener.Volume));
        board.Step(RowOf("sound"), 1);
        Assert.Equal(1, Preferences.SoundOn);
        Assert.Equal(0.6f, AudioListener.Volume, 3);
    }

    [Fact]
    public void Every_row_steps_both_ways_and_comes_back_to_its_value()
    {
        var board = OpenFromHub();
        var s = GameSettings.Current;
        // the levels away from their ends, so both steps move them
        s.MasterVolume = s.MusicVolume = s.EffectsVolume = s.ScreenShake = 50;
        for (int i = 0; i < OptionRows.All.Length; i++)
        {
            var id = OptionRows.All[i].Row.Id;
            var before = ValueShown(board, id);
            board.Step(i, 1);
            // The row id is the failure message, so a failing run names the row that did not move.
            Assert.True(before != ValueShown(board, id), id);
            board.Step(i, -1);
            Assert.Equal(before, ValueShown(board, id));
        }
    }

    [Fact]
    public void Each_change_is_kept_through_the_save_hook()
    {
        int saves = 0;
        OptionsHooks.Save = () => saves++;
        var board = OpenFromHub();
        board.Step(RowOf("reduceFlashes"), 1);
        // the battle's flashes read it through their one place
        Assert.Equal((1, true, 0.5f), (saves, GameSettings.Current.ReduceFlashes, Lanehold.Game.Battle.FeelSettings.Flash));
        // One step down takes the shake from 100 to 95, read by the battle as 0.95.
        board.Step(RowOf("shake"), -1);
        Assert.Equal(0.95f, Lanehold.Game.Battle.FeelSettings.Shake, 3);
    }

    [Fact]
    public void The_language_changes_at_once_on_the_board_and_behind_it()
    {
        var board = OpenFromHub();
        // Found by its text in the current language, so it has to be fetched before the switch;
        // the same object is then read again to show that the hub was retranslated in place.
        var hubText = World.FindComponents<TextMesh>().First(t => t.IsAlive() && t.Text == ShopTexts.Settings);
        Focus(board, "language");
        Press(OptionsBoard.More); // English
        Press(OptionsBoard.More); // Vietnamese
        Assert.Equal("vi", GameSettings.Current.Language);
        Assert.True(Platform.IsVietnamese);
        Assert.Equal("TÙY CHỌN", board.Title!.Text);
        Assert.Equal("Ngôn ngữ", board.Rows[RowOf("language")].Label.Text);
        Assert.Equal("Cài đặt", hubText.Text);
        Press(OptionsBoard.More); // back to the device's (English)
        Assert.Equal(("", "Settings"), (GameSettings.Current.Language, hubText.Text));
    }

    [Fact]
    public void The_language_row_shows_the_language_the_command_line_chose_until_the_player_picks_one()
    {
        GameSettings.Current.Language = "vi";
        OptionsHooks.CommandLineLanguage = "en"; // started with --lang en
        var board = OpenFromHub();
        Assert.Equal("English", ValueShown(board, "language"));
        Focus(board, "language");
        // The step starts from the stored language, not the shown one. The row's order is device,
        // English, Vietnamese, so a step back from the shown English would land on the device's
        // entry instead.
        Press(OptionsBoard.Less); // from the stored Vietnamese back to English
        Assert.Equal(("en", "English"), (GameSettings.Current.Language, ValueShown(board, "language")));
        Press(OptionsBoard.More);
        Assert.Equal(("vi", "Tiếng Việt"), (GameSettings.Current.Language, ValueShown(board, "language")));
    }

    [Fact]
    public void Reset_asks_first_and_yes_puts_every_option_and_the_sound_switch_back()
    {
        var board = OpenFromHub();
        // All three are moved off their defaults first, so that No can be seen to keep a change
        // and Yes to undo each of them.
        GameSettings.Current.EffectsVolume = 10;
        GameSettings.Current.DisplayMode = DisplayMode.Exclusive;
        Preferences.SoundOn = 0;
        Press(Key.Backspace, frames: 2);
        Assert.Single(All<ConfirmBoard>());
        Press(ConfirmBoard.NoAltKey, frames: 2);
        Assert.Equal(10, GameSettings.Current.EffectsVolume);
        Assert.True(board.IsAlive());

        Press(Key.Backspace, frames: 2);
        Press(ConfirmBoard.YesAltKey, frames: 2);
        Assert.Equal((100, DisplayMode.Windowed, 1), (GameSettings.Current.EffectsVolume, GameSettings.Current.DisplayMode, Preferences.SoundOn));
        Assert.Equal("100 %", ValueShown(board, "effects"));
    }

    [Fact]
    public void The_pad_alone_moves_steps_and_closes()
    {
        var board = OpenFromHub();
        World.Input.PadStick = new System.Numerics.Vector2(0, -1);
        Step();
        Assert.Equal(1, board.Focus);
        Step(); // held: no second move
        Assert.Equal(1, board.Focus);
        // Swinging from down to left counts as a new push without passing through the centre, and
        // takes the focused master row from 100 to 95.
        World.Input.PadStick = new System.Numerics.Vector2(-1, 0);
        Step();
        World.Input.PadStick = default;
        Assert.Equal(95, GameSettings.Current.MasterVolume);
        Press(Key.PadDown);
        Press(Key.PadLeft);
        Assert.Equal((2, 95), (board.Focus, GameSettings.Current.MusicVolume));
        Press(OptionsBoard.PadClose);
        // The board stays alive for a moment after the close press, so time has to run before it
        // is checked.
        Run(0.4f);
        Assert.False(board.IsAlive());
    }

    [Fact]
    public void An_added_page_gets_a_tab_is_built_once_and_takes_the_keys_while_shown()
    {
        int built = 0;
        // The page list is shared by all tests, so the finally below removes this page even when
        // an assertion fails. The builder counts its calls to show when the page is built.
        OptionsPages.Add(new OptionsPage("test", () => "Test", (_, holder) =>
        {
            built++;
            holder.CreateChild("thing");
        }));
        try
        {
            var board = OpenFromHub();
            // the general page, the pages the game adds (the controls), then this one
            Assert.Equal(OptionsPages.Extra.Count + 1, board.Tabs.Count);
            Assert.True(board.TakesKeysFor(OptionsPages.General));
            // The general page comes first and this one last, so as many presses as there are
            // extra pages land on it.
            for (int i = 0; i < OptionsPages.Extra.Count; i++) Press(OptionsBoard.NextPageKey);
            Assert.Equal(("test", 1), (board.PageId, built));
            Assert.True(board.TakesKeysFor("test"));
            Assert.False(board.PageHolders[0]!.ActiveSelf);
            // the first page's keys rest meanwhile
            Press(OptionsBoard.More);
            Assert.Equal(0, board.Focus);
            Assert.Equal("100 %", ValueShown(board, "master"));
            // One press per tab goes full circle back to this page, and the count still at 1 shows
            // that its content was kept, not rebuilt.
            for (int i = 0; i < board.Tabs.Count; i++) Press(OptionsBoard.NextPageKey);
            Assert.Equal(("test", 1), (board.PageId, built));
        }
        finally { OptionsPages.Remove("test"); }
    }
}
