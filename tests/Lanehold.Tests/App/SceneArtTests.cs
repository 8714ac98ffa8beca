using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Shop;
using Lanehold.Game.State;

namespace Lanehold.Tests.App;

/// <summary>
/// The window keeps only the atlas pages of the groups a scene draws: every sprite any scene draws must
/// be in one of that scene's groups, whatever the player opens in it.
/// </summary>
public sealed class SceneArtTests : GameTest
{
    private readonly Action<string>? _log = Platform.Log;
    private readonly DrawList _list = new();
    private readonly SortedSet<string> _strays = new(StringComparer.Ordinal);

    public override void Dispose()
    {
        Platform.Log = _log;
        GameOptions.Reset();
        base.Dispose();
    }

    /// <summary>Notes each drawn sprite that is in none of the active scene's groups.</summary>
    private void Check()
    {
        RenderCollector.Collect(World, _list);
        var scene = World.Scenes.ActiveScene;
        for (int i = 0; i < _list.Count; i++)
        {
            if (_list[i].Kind != DrawKind.Sprite) continue;
            var s = SpriteCatalog.Get(_list[i].SpriteId);
            if (!SceneArt.Draws(scene, s.Group, World.Scenes.Art)) _strays.Add($"{scene} draws {s.Name} ({s.Group})");
        }
    }

    private void Start(string scene, int seed, int tutorial)
    {
        Platform.Log = _ => { };
        StartScene(scene, seed, tutorial);
    }

    [Theory]
    [InlineData("Menu", 1, 7)]
    [InlineData("Shop", 2, 0)]
    [InlineData("Shop", 3, 7)]
    [InlineData("SelectMap", 4, 7)]
    [InlineData("SelectMap", 9, 0)]
    [InlineData("GamePlay", 5, 7)]
    [InlineData("GamePlay", 6, 0)]
    [InlineData("LoadingShop", 8, 7)]
    public void Every_sprite_a_scene_draws_is_in_its_groups_whatever_the_player_does(string scene, int seed, int tutorial)
    {
        Start(scene, seed, tutorial);
        var rng = new Random(seed);
        for (int frame = 0; frame < 3000; frame++)
        {
            Mash(rng, 0.2);
            Step();
            Check();
        }
        Assert.Empty(_strays);
    }

    [Fact]
    public void Every_board_of_the_hub_and_every_battlefield_draw_from_their_scenes_groups()
    {
        Start("Shop", 1, 7);
        Step(30);
        var hub = One<ShopController>();
        var opens = new List<Action> { hub.OnSettingsClicked, hub.OnMissionsClicked, hub.OnGiftClicked, hub.OnGiftCodeClicked,
            hub.OnDailyClicked, hub.OnLeaderboardClicked };
        for (int board = 0; Resources.Has(ShopController.BoardPrefix + board); board++)
        {
            int id = board;
            opens.Add(() => hub.OpenBoard(id));
        }
        foreach (var open in opens)
        {
            open();
            for (int i = 0; i < 90; i++) { Step(); Check(); }
            for (int i = 0; i < 3; i++) { Press(Key.Escape); Step(20); }
        }
        // the battlefield is picked at random as the battle starts: enough starts meet all five
        for (int seed = 1; seed <= 12; seed++)
        {
            Start("GamePlay", seed, 7);
            for (int i = 0; i < 120; i++) { Step(); Check(); }
        }
        Assert.Empty(_strays);
    }
}
