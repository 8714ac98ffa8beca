namespace Lanehold.Game.Tools;

/// <summary>
/// The tools' registrars: the gallery scene.
/// </summary>
public static class ToolsCatalog
{
    public static void RegisterScenes()
    {
        new GalleryScene().Register();
    }
}
