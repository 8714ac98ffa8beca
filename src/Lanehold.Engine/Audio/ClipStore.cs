namespace Lanehold.Engine;

/// <summary>
/// Named clips, each made on first use and kept. Safe to use from loading threads while the game asks for
/// clips: a clip asked for while another thread makes it waits for that one instead of making a second.
/// Once the game plays silently for good (no sound device), the samples are let go and clips still to
/// come are made with their lengths only, so whatever lasts as long as its sound lasts as long without one.
/// The store also notes which clips were asked for since the scene began, so that a scene change can let go
/// of the others (<see cref="ForgetUnasked"/>).
/// </summary>
public sealed class ClipStore
{
    private readonly Dictionary<string, Lazy<AudioClip>> _cache = new(StringComparer.Ordinal);
    private readonly object _gate = new();
    private readonly HashSet<string> _asked = new(StringComparer.Ordinal);
    private readonly Func<string, bool> _known;
    private readonly Func<string, AudioClip> _make;
    private readonly Func<string, AudioClip> _silent;
    private volatile bool _isSilent;

    /// <param name="known">Whether a name has a recipe.</param>
    /// <param name="make">Renders a known name's clip.</param>
    /// <param name="silent">The same clip's length without samples (<see cref="AudioClip.Silent"/>).</param>
    public ClipStore(Func<string, bool> known, Func<string, AudioClip> make, Func<string, AudioClip> silent)
    {
        _known = known;
        _make = make;
        _silent = silent;
    }

    public bool IsSilent => _isSilent;

    /// <summary>The clip, made now if it is not yet; it counts as asked for in this scene.</summary>
    public AudioClip Get(string name) => Fetch(name, asked: true);

    /// <summary>The clip made ahead (at start-up), without counting as asked for.</summary>
    public AudioClip Warm(string name) => Fetch(name, asked: false);

    private AudioClip Fetch(string name, bool asked)
    {
        Lazy<AudioClip>? entry;
        lock (_gate)
        {
            if (asked) _asked.Add(name);
            if (!_cache.TryGetValue(name, out entry))
            {
                // an unknown name fails here and is not kept
                if (!_known(name)) throw new KeyNotFoundException($"unknown sound \"{name}\"");
                entry = new Lazy<AudioClip>(() => Make(name), LazyThreadSafetyMode.ExecutionAndPublication);
                _cache[name] = entry;
            }
        }
        // made outside the lock, so a long music track does not hold up effects asked for meanwhile
        return entry.Value;
    }

    /// <summary>A new scene begins: nothing counts as asked for in it yet.</summary>
    public void NewScene()
    {
        lock (_gate) _asked.Clear();
    }

    /// <summary>
    /// Lets go of the made clips the predicate names that were not asked for in this scene, samples and all
    /// (a voice still playing one ends; whatever still holds the clip holds only its name and length); a later
    /// <see cref="Get"/> makes it anew. A clip still being made stays.
    /// </summary>
    public void ForgetUnasked(Func<string, bool> drop)
    {
        lock (_gate)
        {
            foreach (var (name, entry) in _cache.ToArray())
            {
                if (!entry.IsValueCreated || _asked.Contains(name) || !drop(name)) continue;
                _cache.Remove(name);
                entry.Value.Release();
            }
        }
    }

    /// <summary>True when the clip is made and kept.</summary>
    public bool Holds(string name)
    {
        lock (_gate) return _cache.TryGetValue(name, out var entry) && entry.IsValueCreated;
    }

    /// <summary>
    /// Nothing will be heard for the rest of the run: every clip made lets its samples go, and clips made
    /// from now on have none.
    /// </summary>
    public void PlaySilently()
    {
        Lazy<AudioClip>[] made;
        lock (_gate)
        {
            _isSilent = true;
            made = _cache.Values.ToArray();
        }
        // a clip still being made sees the flag when it is done (below) and lets its own samples go
        foreach (var entry in made)
            if (entry.IsValueCreated) entry.Value.Release();
    }

    private AudioClip Make(string name)
    {
        var clip = _isSilent ? _silent(name) : _make(name);
        if (_isSilent) clip.Release();
        return clip;
    }
}
