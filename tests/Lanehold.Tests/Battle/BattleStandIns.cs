using Lanehold.Engine;
using Lanehold.Game.Battle;

namespace Lanehold.Tests.Battle;

/// <summary>
/// Plain stand-ins for battle art other branches draw (backgrounds, skies, towers, result boards), registered
/// only where the real entry is missing, so the battle scene can be tested whole.
/// </summary>
public static class BattleStandIns
{
    public static readonly HashSet<string> StoodIn = new();

    public static void Ensure()
    {
        foreach (var bg in UIGamePlay.namebg) Template("UIGamePlay/" + bg, () => new GameObject("UIGamePlay/" + bg));
        foreach (var tower in new[] { "Tower/Tower1", "Tower/Tower2", "Tower/Tower3" }) Template(tower, () => new GameObject(tower));
        Template("UIGamePlay/systemWin", () => Board<SystemWin>("UIGamePlay/systemWin"));
        Template("UIGamePlay/systemLose", () => Board<SystemLose>("UIGamePlay/systemLose"));
        Template("UIGamePlay/systemPause", () => Board<SystemPause>("UIGamePlay/systemPause"));
        foreach (var sky in UIGamePlay.nameSky.Distinct())
            if (!SpriteCatalog.Has(sky))
            {
                StoodIn.Add(sky);
                SpriteCatalog.Register(sky, 8, 8, 1f, c => c.Clear(Color.Hex(0x6ab0ff)));
            }
    }

    private static GameObject Board<T>(string name) where T : Component, new()
    {
        var go = new GameObject(name);
        go.AddComponent<T>();
        return go;
    }

    private static void Template(string path, Func<GameObject> build)
    {
        if (Resources.Has(path)) return;
        StoodIn.Add(path);
        Resources.Register(path, build);
    }
}
