/*
 * Keeps the player's reference as one constant string, with no methods, state or call order. The
 * text is written out by hand: it reads neither the key bindings nor the paths nor the exit codes
 * it describes, so a change to one of those needs its sentence here changed too. For the exit
 * codes the counterparts are the constants in Launch, where Failed is 1, BadCommandLine is 2 and
 * AlreadyRunning is 3. The promise that the game saves before it ends rests on GameApp.Quit, which
 * sends the quit notice to the components.
 */
namespace Lanehold.Game.App;

/// <summary>What <c>lanehold --help</c> prints after the options: keys, files, environment, exit codes.</summary>
public static class Manual
{
    /// <summary>
    /// The pieces are joined at compile time, so each must stay a plain constant: a value looked up
    /// at run time, such as the current key bindings, cannot go in while this is const. A player
    /// who rebinds a key therefore still reads the defaults here. Line breaks come only from the \n
    /// that ends each piece, and the last piece has none, so a line added at the end needs a \n put
    /// on the one before it. A doubled backslash prints as one, and names such as $XDG_DATA_HOME
    /// print as written, since the strings are not interpolated. The columns are aligned with
    /// spaces.
    /// </summary>
    public const string Text =
        "keys in battle (the defaults: change them on the options board's Controls page; every button shows its key):\n" +
        "  W A S D or the arrows   move the hero        J sword   K gun\n" +
        "  U / I                   first / second skill L special skill\n" +
        "  H / P                   healing / attack potion\n" +
        "  1 2 3 4                 unit cards           Esc pause, or close the top board\n" +
        "  Y / N                   take / leave a weapon-trial offer\n" +
        "  F11                     full screen on / off\n" +
        "between battles: Enter or Space confirms, Esc closes or goes back; the mouse and a gamepad work too.\n" +
        "gamepad (any pad): left stick moves, A sword, X gun, LB / RB skills, Y special, LT / RT potions,\n" +
        "  d-pad the unit cards, Start pause; on boards and the map the d-pad moves a focus, A presses, B goes back.\n" +
        "to quit: Quit on the start menu (Q), or close the window (Alt+F4); the game saves first.\n" +
        "\n" +
        "files:\n" +
        "  save       Linux: $XDG_DATA_HOME/lanehold/save.json (else ~/.local/share/lanehold/save.json)\n" +
        "             Windows: %LOCALAPPDATA%\\Lanehold\\save.json   macOS: ~/Library/Application Support/Lanehold/save.json\n" +
        "  settings   Linux: $XDG_CONFIG_HOME/lanehold/settings.json (else ~/.config/lanehold/settings.json)\n" +
        "             Windows and macOS: settings.json beside the save\n" +
        "  log        Linux: $XDG_STATE_HOME/lanehold/lanehold.log (else ~/.local/state/lanehold/lanehold.log)\n" +
        "             Windows: %LOCALAPPDATA%\\Lanehold\\logs\\lanehold.log   macOS: ~/Library/Logs/Lanehold/lanehold.log\n" +
        "             everything printed on stderr goes there too; the last runs are kept as lanehold.log.1 .. .4\n" +
        "  art cache  the painted art, kept to start faster: $XDG_CACHE_HOME/lanehold/art (else ~/.cache/lanehold/art),\n" +
        "             Windows: %LOCALAPPDATA%\\lanehold\\cache\\art   macOS: ~/Library/Caches/lanehold/art; safe to delete\n" +
        "             the made sounds are kept there too (the music of the scenes not shown is read back from it)\n" +
        "  On Windows and macOS the first start moves a save from ~/.local/share/lanehold (the old save is kept as save.json.moved).\n" +
        "\n" +
        "environment:\n" +
        "  XDG_DATA_HOME, XDG_CONFIG_HOME,\n" +
        "  XDG_STATE_HOME, XDG_CACHE_HOME   the folders above (Linux)\n" +
        "  LANEHOLD_ART_CACHE               another folder for the art cache\n" +
        "  LC_ALL, LC_MESSAGES, LANG        the language when --lang and the settings do not choose one\n" +
        "  DISPLAY, WAYLAND_DISPLAY         the display the window opens on (Linux)\n" +
        "\n" +
        "exit codes:\n" +
        "  0  the game ended normally (or --help, --version)\n" +
        "  1  an error stopped the game (the log has the details; the progress was saved if it could be)\n" +
        "  2  a bad command line (the reason is printed with the usage), or a --replay file that is damaged or no replay\n" +
        "  3  the game is already running with that save (this copy changed nothing)\n" +
        "  129, 130, 143  SIGHUP, SIGINT (Ctrl+C) or SIGTERM ended the game, after saving as closing the window does\n" +
        "\n" +
        "report a bug: say what you did and attach lanehold.log (and lanehold.log.1 if the game was started again since);\n" +
        "  run it again with --record FILE and attach FILE too: --replay FILE shows the run exactly as it went.";
}
