namespace Lanehold.Game.Tour;

/// <summary>The tour's registrars: its hand's template.</summary>
public static class TourCatalog
{
    public static void RegisterTemplates()
    {
        new TourHandTemplate().Register();
    }
}
