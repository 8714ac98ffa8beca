using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle;
using Lanehold.Game.Map;
using Lanehold.Game.Shop;
using Lanehold.Game.Tools;

namespace Lanehold.Game.App;

/// <summary>
/// Which music each scene can play, so the window keeps only those tracks in memory (the effects always
/// stay); a track asked for elsewhere still plays, read back from the disk cache. A scene not in the table
/// keeps every track.
/// </summary>
public static class SceneSounds
{
    private static readonly Dictionary<string, string[]> Table = new(StringComparer.Ordinal)
    {
        [MenuScene.Name] = new[] { MenuScene.Music },
        [LoadingScene.Name] = Array.Empty<string>(),
        [SelectMapScene.Name] = new[] { SelectMapScene.Music },
        [ShopScene.Name] = ShopScene.MusicClips,
        [GamePlayScene.Name] = GamePlayScene.MusicClips,
        [GalleryScene.Name] = Array.Empty<string>(),
    };

    /// <summary>True when the scene may play the music track.</summary>
    public static bool Keeps(string scene, string music) => !Table.TryGetValue(scene, out var tracks) || tracks.Contains(music);

    /// <summary>From now on each scene entered keeps only its own music.</summary>
    public static void Follow(SceneManagerState scenes)
    {
        SoundBank.EnterScene(music => Keeps(scenes.ActiveScene, music));
        scenes.SceneChanging += (_, next) => SoundBank.EnterScene(music => Keeps(next, music));
    }
}
