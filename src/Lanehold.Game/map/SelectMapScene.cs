/*
 * Builds the map scene in code. Register files Build in the scene catalogue under Name, and Build
 * hands BuildObjects to SceneKit. The controller is made before the pages and the buttons, because
 * the pages go into its list and the buttons take its methods as their click handlers. What is set
 * here is only the starting state: the pages are hidden and the star total reads 0.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Map;

/// <summary>
/// The map scene "SelectMap": six pages of fifteen stages (hidden until the campaign reaches them), the page
/// arrows, the way back to the shop, the stars earned and the map's music.
/// </summary>
public sealed class SelectMapScene
{
    /// <summary>The scene's music (the sound bank's name).</summary>
    public const string Music = "musicMap";
    public const string Name = "SelectMap";
    public const float ArrowX = 7.55f, TopBarY = 4.35f;

    public void Register() => SceneCatalog.Register(Name, Build);

    public static void Build() => SceneKit.Build(BuildObjects);

    private static GameObject BuildObjects()
    {
        var cam = SceneKit.Camera();
        SceneKit.Backdrop(cam, "map_backdrop");

        var root = new GameObject("SelectMapController");
        var music = root.AddComponent<AudioSource>();
        music.Clip = SoundBank.Get(Music);
        music.Loop = true;
        music.Volume = 0.6f;
        var map = root.AddComponent<SelectMapController>();
        map.MusicSource = music;

        // Pages are appended in ascending order, so an index into map.Pages equals the Page number
        // of the MapPage found there. Each one starts inactive and parked at Hidden, and nothing
        // in this method shows one.
        for (int p = 0; p < SelectMapController.PageCount; p++)
        {
            var page = new GameObject("Map" + p);
            page.Transform.Position = SelectMapController.Hidden;
            page.SetActive(false);
            page.AddComponent<MapPage>().Page = p;
            SceneKit.Sprite(page, "background", MapSprites.PageSprite(p), Vector2.Zero, MapPageLayout.PageSize, "Background", 0);
            SceneKit.Sprite(page, "ribbon", "ui_panel_title", new Vector2(0f, MapPageLayout.PageSize.Y / 2f + 0.2f), new Vector2(7.4f, 1.3f), "Default", 20);
            SceneKit.Text(page, "title", MapTexts.MapName(p), new Vector2(0f, MapPageLayout.PageSize.Y / 2f + 0.26f), 0.38f, Color.White, 21);
            map.Pages.Add(page);
        }

        var hud = new GameObject("Hud");
        BoardKit.Button(hud, "btnBack", MapTexts.Shop, "ui_btn_blue", new Vector2(-7.25f, TopBarY), new Vector2(2.7f, 0.85f),
            map.OnBackToShopClicked, MapKeys.BackToShop, 30, "Default");
        SceneKit.Sprite(hud, "starIcon", MapSprites.StarOn, new Vector2(6.35f, TopBarY), new Vector2(0.75f, 0.75f), "Default", 30);
        // The "0" only fills the place. The controller gets the reference because no total is
        // worked out here.
        map.StarTotalText = SceneKit.Text(hud, "stars", "0", new Vector2(6.85f, TopBarY), 0.5f, Color.Hex(0xffe14a), 31, TextAnchor.Left);
        map.StarTotalText.OutlineColor = Color.Hex(0x3a210c);
        map.NextPageArrow = Arrow(hud, "NextMap", ArrowX, false, map.OnNextPageClicked, MapKeys.NextPage);
        map.BackPageArrow = Arrow(hud, "BackMap", -ArrowX, true, map.OnBackPageClicked, MapKeys.BackPage);

        var hint = SceneKit.Text(hud, "hint", "", new Vector2(0f, -4.6f), 0.25f, Color.Hex(0xe8eefc), 30);
        hint.OutlineColor = Color.Hex(0x101828);
        DeviceText.On(hint, MapTexts.MapHint);
        // Tested once, while the scene is being built, so progress made later shows only after
        // another build.
        if (Progress.HighestUnlockedStage >= Progress.StageCount)
        {
            var done = SceneKit.Text(hud, "cleared", MapTexts.AllCleared, new Vector2(0f, -3.85f), 0.4f, Color.Hex(0xffe14a), 30);
            done.OutlineColor = Color.Hex(0x3a210c);
        }
        return root;
    }

    /// <summary>
    /// Both arrows share one picture, mirrored for the left side. The endless yoyo moves each 0.12
    /// outwards and back: the right one between 7.55 and 7.67, the left one between -7.55 and
    /// -7.67.
    /// </summary>
    private static GameObject Arrow(GameObject parent, string name, float x, bool left, Action onClick, BoundKey key)
    {
        var b = BoardKit.Button(parent, name, "", "map_arrow", new Vector2(x, -0.1f), new Vector2(1.2f, 1.2f), onClick, key, 30, "Default");
        b.GetComponent<SpriteRenderer>()!.FlipX = left;
        // Relies on the button having a child named "key"; without it the next line would throw.
        var label = b.Transform.Find("key")!;
        label.LocalPosition = new Vector3(0f, -0.85f, 0f);
        var text = label.GameObject.GetComponent<TextMesh>()!;
        text.Anchor = TextAnchor.Center;
        text.FontSize = 0.34f;
        Tweens.LocalMove(b.Transform, new Vector3(x + (left ? -0.12f : 0.12f), -0.1f, 0f), 0.6f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        return b.GameObject;
    }
}
