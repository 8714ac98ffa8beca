using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop;

/// <summary>
/// The scene "Shop", the home screen between battles: the camp in front of the barracks with the chosen
/// hero, the currencies, the board buttons, the side buttons and the way to battle. Built in one batch
/// so the hub's set-up sees the finished scene.
/// </summary>
public sealed class ShopScene
{
    public const string Name = "Shop";
    public const string Backdrop = "UIGamePlay/Map1";
    public const string Sky = "sky1";
    public static readonly string[] MusicClips = { "musicShop", "musicMenu" };

    public void Register() => SceneCatalog.Register(Name, Build);

    public static void Build() => SceneKit.Build(BuildObjects);

    private static GameObject BuildObjects()
    {
        var cam = SceneKit.Camera();
        Scenery(cam);

        var hubObject = new GameObject("ShopController");
        var music = hubObject.AddComponent<AudioSource>();
        music.Loop = true;
        music.Volume = 0.6f;
        var hub = hubObject.AddComponent<ShopController>();
        hub.MusicSource = music;
        hub.MusicClips = new MusicTracks(MusicClips);

        hub.HeroFigure = HeroFigure(hubObject);
        ShopHubBuilder.Build(hubObject, hub);
        return hubObject;
    }

    /// <summary>The sky, the meadow and the barracks behind the hero.</summary>
    private static void Scenery(GameObject cam)
    {
        var sky = cam.CreateChild("Sky", new Vector3(0f, 0f, 20f));
        var sr = sky.AddComponent<SpriteRenderer>();
        if (SpriteCatalog.Has(Sky)) sr.Sprite = Sky;
        sr.SortingLayerName = "Background";
        sr.SortingOrder = -1000;
        sr.Size = new Vector2(18.4f, 10.4f);
        if (Resources.Has(Backdrop)) Component.Instantiate(Backdrop, Vector3.Zero);

        var house = new GameObject("Barracks");
        house.Transform.Position = new Vector3(4.4f, -1.8f + BaseSprites.HouseH / 200f, 0f);
        var hr = house.AddComponent<SpriteRenderer>();
        if (SpriteCatalog.Has("battle_myhouse")) hr.Sprite = "battle_myhouse";
        hr.SortingOrder = 20;
        var flag = house.CreateChild("Flag", new Vector3(0.02f, 3.8f - BaseSprites.HouseH / 200f, 0f));
        var fr = flag.AddComponent<SpriteRenderer>();
        if (SpriteCatalog.Has("battle_myhouse_flag")) fr.Sprite = "battle_myhouse_flag";
        fr.SortingOrder = 19;
        Tweens.Scale(flag.Transform, new Vector3(0.82f, 1f, 1f), 0.7f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
    }

    /// <summary>The chosen hero standing in the camp; the hub gives it its look at set-up.</summary>
    private static GameObject HeroFigure(GameObject hub)
    {
        var at = ShopHubLayout.Figure;
        var shadow = hub.CreateChild("FigureShadow", new Vector3(at.X, at.Y + 0.02f, 0.1f));
        var shr = shadow.AddComponent<SpriteRenderer>();
        shr.Sprite = "shop_shadow";
        shr.Size = new Vector2(2.4f, 0.6f);
        shr.SortingOrder = ShopHubLayout.OrderFigure - 1;

        var figure = hub.CreateChild("playerchild", new Vector3(at.X, at.Y, 0f));
        figure.Transform.LocalScale = new Vector3(ShopHubLayout.FigureScale, ShopHubLayout.FigureScale, 1f);
        var anim = figure.AddComponent<SkeletonAnimation>();
        anim.SortingOrder = ShopHubLayout.OrderFigure;
        figure.AddComponent<ShopHeroFigure>();
        return figure;
    }
}
