using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>
/// The game's clips, effects and music alike, each rendered from its recipe on first use and kept
/// (see <see cref="ClipStore"/>: safe from loading threads; lengths only once the game plays silently).
/// </summary>
public static class SoundBank
{
    private static readonly ClipStore Store = new(Known, Make, Lengths);

    public static IEnumerable<string> Names => SoundRecipes.All.Keys.Concat(MusicRecipes.All.Keys);

    public static AudioClip Get(string name) => Store.Get(name);

    /// <summary>True once the game plays silently for good: clips have their lengths but no samples.</summary>
    public static bool Silent => Store.IsSilent;

    /// <summary>The sound device is missing or was closed: the samples are let go (<see cref="ClipStore.PlaySilently"/>).</summary>
    public static void PlaySilently() => Store.PlaySilently();

    /// <summary>Renders every clip now (at start-up, spread over the cores), so none is made in the middle of play.</summary>
    public static void RenderAll()
    {
        // longest first, so the music tracks do not end up waiting at the back of the queue
        var names = MusicRecipes.All.Keys.Concat(SoundRecipes.All.Keys).ToArray();
        Parallel.ForEach(names, name => Get(name));
    }

    /// <summary>Starts <see cref="RenderAll"/> on the workers and returns at once (the window's start-up).</summary>
    public static Task RenderAllInBackground() => Task.Run(RenderAll);

    private static bool Known(string name) => SoundRecipes.All.ContainsKey(name) || MusicRecipes.All.ContainsKey(name);

    private static AudioClip Make(string name) =>
        SoundRecipes.All.TryGetValue(name, out var recipe) ? Synth.Render(recipe, name) : MusicComposer.Render(MusicRecipes.All[name], name);

    private static AudioClip Lengths(string name) =>
        SoundRecipes.All.TryGetValue(name, out var recipe)
            ? AudioClip.Silent(name, Synth.Frames(recipe), recipe.SampleRate)
            : AudioClip.Silent(name, MusicComposer.Frames(MusicRecipes.All[name]), MusicRecipes.All[name].SampleRate);
}
