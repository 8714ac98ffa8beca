namespace Lanehold.Engine;

/// <summary>
/// How one clip sits in the mix: the loudness its loudest tenth of a second is brought to (dBFS; null plays
/// it as made), how many copies may sound at once, and whether it ducks the music.
/// </summary>
public readonly record struct MixRule(float? Level, int MaxVoices, bool DucksMusic = false);
