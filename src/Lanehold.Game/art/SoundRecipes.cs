using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>Every sound effect the game plays, by clip name.</summary>
public static class SoundRecipes
{
    public static readonly IReadOnlyDictionary<string, SoundRecipe> All = Build();

    private static Dictionary<string, SoundRecipe> Build()
    {
        var all = new Dictionary<string, SoundRecipe>(StringComparer.Ordinal);
        var groups = UiSounds.All().Concat(WeaponSounds.All()).Concat(UnitSounds.All()).Concat(BattleSounds.All());
        // Add, not the indexer: a name given twice is a mistake to hear about at once
        foreach (var (name, recipe) in groups) all.Add(name, recipe);
        return all;
    }
}
