namespace Lanehold.Engine;

/// <summary>Static access for game code: SceneManager.LoadScene("Shop").</summary>
public static class SceneManager
{
    public static void LoadScene(string name) => World.Current!.Scenes.Load(name);
    public static string ActiveScene => World.Current!.Scenes.ActiveScene;
}
