namespace Lanehold.Game.Art.Heroes;

/// <summary>Every rig path the hero art provides, bodies first, for the gallery scene and the art checks.</summary>
public static class HeroGallery
{
    public static readonly IReadOnlyList<string> Paths = Build();

    private static List<string> Build()
    {
        var list = new List<string>();
        for (int hero = 0; hero < 3; hero++)
            for (int id = 0; id < 6; id++) list.Add(HeroRigs.SwordPath(hero, id));
        for (int hero = 0; hero < 3; hero++)
            for (int id = 0; id < 6; id++) list.Add(HeroRigs.GunPath(hero, id));
        list.AddRange(HeroEffectRigs.Effects.Select(e => e.path));
        return list;
    }
}
