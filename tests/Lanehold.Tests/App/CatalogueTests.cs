using System.Reflection;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Art;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.App;

/// <summary>
/// The set-up registers from lists written by hand, one per folder; a registrar left out of them would
/// only show when its sprite, rig, template or scene is first asked for. Here every class that looks like
/// a registrar is run on its own, and all it registers must be in the catalogue the set-up builds.
/// </summary>
public class CatalogueTests : IDisposable
{
    private readonly Action<CardSlot>? _bind = CardSlot.Bind;

    public void Dispose()
    {
        CardSlot.Bind = _bind;
        SpriteCatalog.Reset();
        GameSetup.Init();
    }

    [Fact]
    public void The_set_up_registers_everything_each_registrar_registers()
    {
        var registrars = typeof(GameSetup).Assembly.GetTypes().Where(IsRegistrar).ToList();
        Assert.Contains(typeof(MapSprites), registrars); // the search finds registrars at all
        var wanted = new Dictionary<Type, HashSet<string>>();
        foreach (var type in registrars)
        {
            Wipe();
            type.GetMethod("Register", Type.EmptyTypes)!.Invoke(Activator.CreateInstance(type), null);
            wanted[type] = Entries();
            Assert.True(wanted[type].Count > 0, $"{type.FullName} registers nothing this test can see");
        }

        Wipe();
        GameSetup.Init();
        var catalogue = Entries();
        var missing = wanted.Where(w => !w.Value.IsSubsetOf(catalogue))
            .Select(w => $"{w.Key.FullName}: {string.Join(", ", w.Value.Except(catalogue).Take(3))}")
            .Order(StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0, "not in any catalogue list:\n" + string.Join("\n", missing));
    }

    private static bool IsRegistrar(Type t) =>
        t is { IsClass: true, IsAbstract: false } && !t.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute))
        && t.GetConstructor(Type.EmptyTypes) != null
        && t.GetMethod("Register", BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) is { ReturnType: var r } && r == typeof(void);

    private static void Wipe()
    {
        SpriteCatalog.Reset();
        Resources.Clear();
        SkeletonLibrary.Clear();
        SceneCatalog.Clear();
        CardSlot.Bind = null;
    }

    private static HashSet<string> Entries()
    {
        var entries = SpriteCatalog.All.Select(s => "sprite " + s.Name)
            .Concat(Resources.Paths.Select(p => "template " + p))
            .Concat(SkeletonLibrary.Paths.Select(p => "rig " + p))
            .Concat(SceneCatalog.Names.Select(n => "scene " + n))
            .ToHashSet(StringComparer.Ordinal);
        // the one registrar that hooks something up rather than naming it
        if (CardSlot.Bind != null) entries.Add("hook CardSlot.Bind");
        return entries;
    }
}
