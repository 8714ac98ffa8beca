using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle;
using Lanehold.Game.Map;
using Lanehold.Game.Shop;
using Lanehold.Game.Tools;
using Lanehold.Game.Tour;
using Lanehold.Game.Ui;
using Lanehold.Game.Ui.Controls;
using Lanehold.Game.Ui.Options;

namespace Lanehold.Game.App;

/// <summary>Registers layers and the whole catalogue once per process (the host and the tests call it).</summary>
public static class GameSetup
{
    private static bool _done;
    private const string Sentinel = "__catalogue";
    private static readonly object Gate = new();

    public static void Init()
    {
        lock (Gate)
        {
            // tests may wipe the shared registries; then everything is registered again
            if (_done && SpriteCatalog.Has(Sentinel) && Resources.Has(Sentinel)) return;
            SpriteCatalog.Reset();
            Resources.Clear();
            SkeletonLibrary.Clear();
            SceneCatalog.Clear();
            SpriteCatalog.Register(Sentinel, 1, 1, 1f, _ => { });
            Resources.Register(Sentinel, () => new GameObject(Sentinel));
            GameLayers.Define();
            // sprites before the rigs that draw them, templates before the scenes that place them
            ArtCatalog.RegisterSprites();
            BattleCatalog.RegisterSprites();
            ArtCatalog.RegisterRigs();
            BattleCatalog.RegisterTemplates();
            MapCatalog.RegisterTemplates();
            ShopCatalog.RegisterTemplates();
            TourCatalog.RegisterTemplates();
            new OptionsBoardTemplate().Register();
            BattleCatalog.RegisterScenes();
            MapCatalog.RegisterScenes();
            ShopCatalog.RegisterScenes();
            ToolsCatalog.RegisterScenes();
            ControlsPage.Register();
            _done = true;
        }
    }

    /// <summary>A fresh world for one run (or one test), with the catalogue in place.</summary>
    public static World NewWorld(int seed = 1)
    {
        Init();
        Rand.Reseed(seed);
        VisualRand.Reseed(seed);
        var world = new World();
        world.Physics.GroundMask = LayerMask.GetMask("Platform");
        SceneCatalog.AddTo(world.Scenes);
        return world;
    }
}
