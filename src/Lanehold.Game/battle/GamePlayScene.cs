using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Battle;

/// <summary>
/// The battle scene: camera with its follower and the HUD, the ground, the background anchor, the hero,
/// the wave spawner and the battle controller. Built inside one batch so every set-up sees the finished scene.
/// </summary>
public sealed class GamePlayScene
{
    public const string Name = "GamePlay";
    public static readonly Vector3 HeroStart = new(-2f, -1.8f, 0f);
    /// <summary>The camera sits this far ahead of the hero (the follower subtracts it, and 2 more).</summary>
    public static readonly Vector3 CameraOffset = new(-4f, 0f, 0f);
    public static readonly string[] MusicClips = { "musicBattle1", "musicBattle2" };

    public void Register() => SceneCatalog.Register(Name, Build);

    public static void Build() => SceneKit.Build(BuildObjects);

    private static GameObject BuildObjects()
    {
        // the one place the battle takes its stage; everything in it reads BattleState.Stage
        BattleState.Stage = Math.Clamp(BattleState.SelectedStage, 0, Progress.StageCount - 1);
        // the figures of the kinds the stage sends are made ready before the battle's first drawing
        var art = World.Current!.Scenes.Art;
        foreach (int kind in StageTable.EnemyKinds[BattleState.Stage]) art.Use(ArtGroup.Enemy(kind));
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0f, 0f, -10f);
        cam.AddComponent<Camera>();
        // the pad's focus works on the battle's boards (pause, result); on the field the pad plays
        cam.AddComponent<PadFocus>().WholeScreen = false;
        var follow = cam.AddComponent<FollowPlayer>();
        follow.Offset = CameraOffset;

        var sky = cam.CreateChild("Sky", new Vector3(0f, 0f, 20f));
        var skyRenderer = sky.AddComponent<SpriteRenderer>();
        skyRenderer.SortingLayerName = "Background";
        skyRenderer.SortingOrder = -1000;
        skyRenderer.Size = new Vector2(18.4f, 10.4f);

        Ground();
        var bgAnchor = new GameObject("posInstanceBG");
        var point = cam.CreateChild("point");

        var controller = new GameObject("UIGamePlay") { Tag = "UIGamePlay" };
        var music = controller.AddComponent<AudioSource>();
        music.Loop = true;
        music.Volume = 0.6f;
        var ui = controller.AddComponent<BattleController>();
        ui.Music = music;
        ui.MusicClips = new MusicTracks(MusicClips);
        ui.SpriteSky = skyRenderer;
        ui.ScreenMiddle = point.Transform;
        ui.BackgroundAnchor = bgAnchor.Transform;

        var hero = HeroFactory.Create(null);
        hero.Transform.Position = HeroStart;
        hero.Battle = ui;
        hero.FollowCamera = follow;
        follow.Player = hero.GameObject;
        ui.Player = hero.GameObject;

        var spawnerObj = new GameObject("InstanceEnemy");
        var spawner = spawnerObj.AddComponent<EnemySpawner>();
        spawner.Player = hero.GameObject;
        spawner.Battle = ui;

        var hud = HudBuilder.Build(cam.Transform, hero, ui, spawner);
        cam.Transform.Position = new Vector3(follow.TargetX(HeroStart.X), 0f, -10f);

        if (GameOptions.AutoPlay) controller.AddComponent<AutoPlayer>().Bind(hero, hud);
        return controller;
    }

    /// <summary>The lane's floor: a wide solid box whose top is the ground line.</summary>
    private static void Ground()
    {
        var ground = new GameObject("Ground") { Tag = "Platform", Layer = GameLayers.Of("Platform") };
        const float Left = -12f, Right = 42f, Top = -2.7f, Depth = 2f;
        ground.Transform.Position = new Vector3((Left + Right) / 2f, Top - Depth / 2f, 0f);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(Right - Left, Depth);
    }
}
