namespace Lanehold.Game.Map;

/// <summary>
/// The map's registrars, each list in the order it runs: the templates, then the scenes.
/// </summary>
public static class MapCatalog
{
    public static void RegisterTemplates()
    {
        new EnemyPreviewTemplates().Register();
        new SquadBoardTemplate().Register();
        new StageTemplate().Register();
    }

    public static void RegisterScenes()
    {
        new LoadingScene().Register();
        new MenuScene().Register();
        new SelectMapScene().Register();
    }
}
