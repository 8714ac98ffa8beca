/*
 * Holds the game's folders to a fixed order, highest first, by comparing positions in one shared
 * list. One test walks the namespaces each compiled type uses, another the folder names written in
 * each source file, and both put the same question to MayUse, which relies on Layer for the
 * positions. A third keeps raylib and game references out of projects that must not have them.
 * Source and project files are found from the repository root, located once when the class is
 * initialised.
 */
using System.Text.RegularExpressions;
using Lanehold.Engine;
using Lanehold.Game.App;

namespace Lanehold.Tests.App;

/// <summary>
/// The game's folders are layers: each may use only itself and the folders below it, art only the engine.
/// Checked twice: on the built assembly (what the code really uses) and on the source (what constants hide from it).
/// </summary>
public class LayeringTests
{
    // top first; a folder may use only itself and those after it
    private static readonly string[] Layers = ["App", "Tools", "Tour", "Map", "Shop", "Battle", "Services", "Ui", "State", "Art"];


    /// <summary>
    /// Static initialisers run in textual order, so Root must stay above GameSource, which is built
    /// from it.
    /// </summary>
    private static readonly string Root = FindRoot();
    private static readonly string GameSource = Path.Combine(Root, "src", "Lanehold.Game");
    private static readonly Regex Qualified = new(@"\bLanehold\s*\.\s*Game\s*\.\s*([A-Za-z_]\w*)", RegexOptions.Compiled);
    /// <summary>
    /// Catches names shortened by C# lookup, such as Battle.Allies written inside Lanehold.Game.
    /// The lookbehind skips a name that follows a dot, so the tail of a longer name is not counted
    /// as a start.
    /// </summary>
    private static readonly Regex Relative = new(@"(?<![\w.@])([A-Z]\w*)\s*\.\s*([A-Z]\w*)", RegexOptions.Compiled);
    /// <summary>
    /// Singleline lets a block comment span lines; the line-comment half uses [^\n] so that it
    /// still stops at the line's end.
    /// </summary>
    private static readonly Regex Comments = new(@"//[^\n]*|/\*.*?\*/", RegexOptions.Compiled | RegexOptions.Singleline);
    private static readonly Regex Declared = new(@"^\s*namespace\s+([\w.]+)", RegexOptions.Compiled | RegexOptions.Multiline);

    [Fact]
    public void Built_game_types_use_only_their_own_folder_and_those_below()
    {
        var uses = TypeUses.Read(typeof(GameSetup).Assembly.Location);
        Assert.Contains("Lanehold.Game.App.GameSetup", uses.Keys); // the reader sees the game at all
        var wrong = new List<string>();
        foreach (var (type, namespaces) in uses)
        {
            var from = Layer(type);
            // A type outside the list has no position to compare, so it is reported here and its
            // uses are skipped.
            if (from < 0) { wrong.Add($"{type} sits outside every folder"); continue; }
            foreach (var ns in namespaces)
                if (!MayUse(from, ns)) wrong.Add($"{type} uses {ns}");
        }
        Assert.True(wrong.Count == 0, "layering broken:\n" + string.Join("\n", wrong.Order(StringComparer.Ordinal)));
    }

    /// <summary>
    /// The compiler copies a constant's value into the code that uses it, leaving no reference to
    /// the declaring type; only the source text still shows that dependency.
    /// </summary>
    [Fact]
    public void Game_source_names_only_its_own_folder_and_those_below()
    {
        var gameTypes = typeof(GameSetup).Assembly.GetTypes().Select(t => t.FullName!).ToHashSet(StringComparer.Ordinal);
        var wrong = new List<string>();
        foreach (var path in SourceFiles())
        {
            // Separators become '/' so the split below gives the same folders on every platform.
            var file = Path.GetRelativePath(GameSource, path).Replace('\\', '/');
            var folders = file.Split('/')[..^1];
            if (folders.Length == 0) { wrong.Add($"{file} sits directly in src/Lanehold.Game"); continue; }
            // Only each folder's first letter is raised: ui gives Lanehold.Game.Ui, and
            // battle/allies would give Lanehold.Game.Battle.Allies.
            var own = "Lanehold.Game." + string.Join(".", folders.Select(f => char.ToUpperInvariant(f[0]) + f[1..]));
            var code = Comments.Replace(File.ReadAllText(path), "");
            foreach (Match m in Declared.Matches(code))
                if (m.Groups[1].Value != own) wrong.Add($"{file} declares namespace {m.Groups[1].Value}, its folder is {own}");
            var from = Layer(own);
            // Full names count as they stand, using lines included. Short ones count only if they
            // lead to a real game type or namespace, since a property sharing a folder's name
            // looks the same in text.
            var named = Qualified.Matches(code).Select(m => m.Groups[1].Value)
                .Concat(Relative.Matches(code)
                    .Where(m => Layers.Contains(m.Groups[1].Value) && NamesGameCode(gameTypes, m.Groups[1].Value + "." + m.Groups[2].Value))
                    .Select(m => m.Groups[1].Value));
            foreach (var top in named.Distinct())
            {
                var ns = "Lanehold.Game." + top;
                if (!MayUse(from, ns)) wrong.Add($"{file} names {ns}");
            }
        }
        Assert.True(wrong.Count == 0, "layering broken:\n" + string.Join("\n", wrong.Order(StringComparer.Ordinal)));
    }


    [Fact]
    public void Only_the_desktop_host_knows_raylib_and_the_engine_knows_no_game()
    {
        // The compiler lists only assemblies whose types are really used, so the project files are
        // searched as well for references that left no trace.
        var engine = typeof(World).Assembly.GetReferencedAssemblies().Select(a => a.Name!).ToList();
        var game = typeof(GameSetup).Assembly.GetReferencedAssemblies().Select(a => a.Name!).ToList();
        Assert.DoesNotContain(engine, n => n.StartsWith("Lanehold.Game", StringComparison.Ordinal));
        Assert.DoesNotContain(engine.Concat(game), n => n.Contains("Raylib", StringComparison.OrdinalIgnoreCase));
        foreach (var project in Directory.EnumerateFiles(Root, "*.csproj", SearchOption.AllDirectories).Where(p => !IsBuildOutput(p)))
        {
            var text = File.ReadAllText(project);
            var name = Path.GetFileNameWithoutExtension(project);
            if (name != "Lanehold.Desktop") Assert.False(text.Contains("Raylib", StringComparison.OrdinalIgnoreCase), $"{name} references raylib");
            if (name == "Lanehold.Engine") Assert.DoesNotContain("Lanehold.Game", text);
        }
        foreach (var path in Directory.EnumerateFiles(Path.Combine(Root, "src", "Lanehold.Engine"), "*.cs", SearchOption.AllDirectories).Where(p => !IsBuildOutput(p)))
        {
            var code = Comments.Replace(File.ReadAllText(path), "");
            Assert.False(Qualified.IsMatch(code), $"{Path.GetFileName(path)} names the game");
            Assert.False(code.Contains("Raylib", StringComparison.Ordinal), $"{Path.GetFileName(path)} names raylib");
        }
    }

    /// <summary>
    /// A larger index is a lower layer: Ui (7) may use State (8), but State may not use Ui, as 7
    /// &gt;= 8 fails. From a listed folder, a name in no layer gives -1 and is refused; an empty
    /// namespace passes.
    /// </summary>
    private static bool MayUse(int from, string ns) => ns.Length == 0 || Layer(ns) >= from;

    /// <summary>Index in <see cref="Layers"/> of a game namespace or type name; -1 when it is in none.</summary>
    private static int Layer(string name)
    {
        // Only the third part decides, so Lanehold.Game.Battle.Allies counts as Battle, index 5,
        // while Lanehold.Game alone is too short and gives -1.
        var parts = name.Split('.');
        return parts.Length > 2 && parts[0] == "Lanehold" && parts[1] == "Game" ? Array.IndexOf(Layers, parts[2]) : -1;
    }

    private static bool NamesGameCode(HashSet<string> gameTypes, string relative)
    {
        var name = "Lanehold.Game." + relative;
        // The added dot makes the prefix end at a whole name, so Battle.All does not match types
        // in Battle.Allies.
        return gameTypes.Contains(name) || gameTypes.Any(t => t.StartsWith(name + ".", StringComparison.Ordinal));
    }

    private static IEnumerable<string> SourceFiles() =>
        Directory.EnumerateFiles(GameSource, "*.cs", SearchOption.AllDirectories).Where(p => !IsBuildOutput(p));

    private static bool IsBuildOutput(string path)
    {
        // Taken relative to Root, so a bin or obj folder above the repository does not exclude
        // everything; whole parts are compared, so a folder named objects is kept.
        var parts = Path.GetRelativePath(Root, path).Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        return parts.Contains("bin") || parts.Contains("obj");
    }

    private static string FindRoot()
    {
        // Climbs from the test's output folder to the nearest one holding the solution file.
        // Running outside the repository throws during static initialisation, which fails all
        // tests in this class.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Lanehold.sln"))) return dir.FullName;
        throw new InvalidOperationException("Lanehold.sln not found above " + AppContext.BaseDirectory);
    }
}
