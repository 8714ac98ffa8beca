using System.Collections.Concurrent;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>
/// The game's clips, effects and music alike, each made from its recipe on first use (see
/// <see cref="ClipStore"/>: safe from loading threads; lengths only once the game plays silently). With a
/// disk cache (the window's), made clips are also kept on disk: a start reads them instead of making them,
/// and only the music the running scene asked for (the track it picked) stays in memory once the scenes are
/// followed, the rest coming back from disk when a scene asks for it. Without one (headless runs, tests)
/// every clip made stays.
/// </summary>
public static class SoundBank
{
    private static readonly ClipStore Store = new(Known, Make, Lengths);
    private static SoundCache? _disk;
    // clips known to be on disk: only those are let go (one that could not be written is kept rather than made again)
    private static readonly ConcurrentDictionary<string, bool> OnDisk = new(StringComparer.Ordinal);

    public static IEnumerable<string> Names => SoundRecipes.All.Keys.Concat(MusicRecipes.All.Keys);

    public static AudioClip Get(string name) => Store.Get(name);

    /// <summary>True once the game plays silently for good: clips have their lengths but no samples.</summary>
    public static bool Silent => Store.IsSilent;

    /// <summary>The sound device is missing or was closed: the samples are let go (<see cref="ClipStore.PlaySilently"/>).</summary>
    public static void PlaySilently() => Store.PlaySilently();

    /// <summary>Keeps made clips in that folder from now on (the window's start, before any clip is made).</summary>
    public static void UseDiskCache(string folder)
    {
        if (_disk != null) return;
        _disk = new SoundCache(folder, SoundCache.KeyFor(typeof(Synth), typeof(SoundRecipes)));
        _disk.DropOthers();
    }

    /// <summary>True when the clip is made and held in memory.</summary>
    public static bool Holds(string name) => Store.Holds(name);

    /// <summary>
    /// From now on each scene change lets go of the music the last scene asked for once the next scene is
    /// built, unless that one asked for it too (a battle played again often picks the same track); the effects
    /// always stay. The next scene's own picks are read back from disk. Nothing is let go without a disk cache.
    /// </summary>
    public static void Follow(SceneManagerState scenes)
    {
        scenes.SceneChanging += (_, _) => Store.NewScene();
        scenes.SceneLoaded += _ => LetGoOfUnaskedMusic();
    }

    private static void LetGoOfUnaskedMusic() =>
        Store.ForgetUnasked(name => MusicRecipes.All.ContainsKey(name) && OnDisk.ContainsKey(name));

    /// <summary>
    /// Makes (or reads) every clip now (at start-up, spread over the cores), so none is made in the middle of
    /// play. With a disk cache, music already on disk is not read (a scene reads the track it picks), and
    /// music made now goes back out of memory unless a scene has asked for it.
    /// </summary>
    public static void RenderAll()
    {
        // longest first, so the music tracks do not end up waiting at the back of the queue
        var names = MusicRecipes.All.Keys.Concat(SoundRecipes.All.Keys).ToArray();
        var disk = _disk;
        Parallel.ForEach(names, name =>
        {
            if (disk != null && MusicRecipes.All.ContainsKey(name) && disk.Has(name, Shape(name).Frames))
            {
                OnDisk[name] = true;
                return;
            }
            Store.Warm(name);
        });
        LetGoOfUnaskedMusic();
    }

    /// <summary>Starts <see cref="RenderAll"/> on the workers and returns at once (the window's start-up).</summary>
    public static Task RenderAllInBackground() => Task.Run(RenderAll);

    private static bool Known(string name) => SoundRecipes.All.ContainsKey(name) || MusicRecipes.All.ContainsKey(name);

    private static AudioClip Make(string name)
    {
        var (rate, frames) = Shape(name);
        var disk = _disk;
        if (disk?.TryLoad(name, rate, frames) is { } kept)
        {
            OnDisk[name] = true;
            return kept;
        }
        var clip = SoundRecipes.All.TryGetValue(name, out var recipe) ? Synth.Render(recipe, name) : MusicComposer.Render(MusicRecipes.All[name], name);
        if (disk != null && disk.Save(clip)) OnDisk[name] = true;
        return clip;
    }

    private static AudioClip Lengths(string name)
    {
        var (rate, frames) = Shape(name);
        return AudioClip.Silent(name, frames, rate);
    }

    /// <summary>A clip's rate and length from its recipe, without making it.</summary>
    private static (int Rate, int Frames) Shape(string name) =>
        SoundRecipes.All.TryGetValue(name, out var recipe)
            ? (recipe.SampleRate, Synth.Frames(recipe))
            : (MusicRecipes.All[name].SampleRate, MusicComposer.Frames(MusicRecipes.All[name]));
}
