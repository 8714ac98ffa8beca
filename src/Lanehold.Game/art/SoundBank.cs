using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>
/// The game's clips, effects and music alike, each rendered from its recipe on first use and kept.
/// Safe to call from a loading thread while the game asks for clips.
/// </summary>
public static class SoundBank
{
    // a clip asked for while a worker renders it waits for that render instead of making a second one
    private static readonly Dictionary<string, Lazy<AudioClip>> Cache = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    public static IEnumerable<string> Names => SoundRecipes.All.Keys.Concat(MusicRecipes.All.Keys);

    public static AudioClip Get(string name)
    {
        Lazy<AudioClip>? entry;
        lock (Gate)
        {
            if (!Cache.TryGetValue(name, out entry))
            {
                // an unknown name fails here and is not kept
                if (!SoundRecipes.All.ContainsKey(name) && !MusicRecipes.All.ContainsKey(name))
                    throw new KeyNotFoundException($"unknown sound \"{name}\"");
                entry = new Lazy<AudioClip>(() => Render(name), LazyThreadSafetyMode.ExecutionAndPublication);
                Cache[name] = entry;
            }
        }
        // rendered outside the lock, so a long music track does not hold up effects asked for meanwhile
        return entry.Value;
    }

    /// <summary>Renders every clip now (at start-up, spread over the cores), so none is made in the middle of play.</summary>
    public static void RenderAll()
    {
        // longest first, so the music tracks do not end up waiting at the back of the queue
        var names = MusicRecipes.All.Keys.Concat(SoundRecipes.All.Keys).ToArray();
        Parallel.ForEach(names, name => Get(name));
    }

    /// <summary>Starts <see cref="RenderAll"/> on the workers and returns at once (the window's start-up).</summary>
    public static Task RenderAllInBackground() => Task.Run(RenderAll);

    private static AudioClip Render(string name)
    {
        if (SoundRecipes.All.TryGetValue(name, out var recipe)) return Synth.Render(recipe, name);
        if (MusicRecipes.All.TryGetValue(name, out var music)) return MusicComposer.Render(music, name);
        throw new KeyNotFoundException($"unknown sound \"{name}\"");
    }
}
