using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>
/// The music a scene picks from, by name: a track is fetched from the sound bank only once it is picked, so
/// the tracks not picked take no memory (and none at all while the sound is off).
/// </summary>
public sealed class MusicTracks
{
    public static readonly MusicTracks None = new();

    private readonly string[] _names;

    /// <summary>Names that are no track of the bank are left out.</summary>
    public MusicTracks(params string[] names) => _names = names.Where(MusicRecipes.All.ContainsKey).ToArray();

    public int Count => _names.Length;
    public IReadOnlyList<string> Names => _names;

    public AudioClip this[int index] => SoundBank.Get(_names[index]);
}
