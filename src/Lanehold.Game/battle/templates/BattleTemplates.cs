using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Battle.Templates;

/// <summary>The battle's own small templates: the two bases, drops, coins, damage numbers, the courier, and the tour's hand on the win board.</summary>
public sealed class BattleTemplates
{
    /// <summary>Drawn above every character and effect of the lane.</summary>
    public const int FloatingOrder = 900;

    public void Register()
    {
        Resources.Register(BattlePlacements.MyHousePath, () => Base<PlayerBase>("MyHouse", "battle_myhouse", "battle_bar_green", true));
        Resources.Register(BattlePlacements.MonsterHousePath, () => Base<EnemyBase>("MonsterHouse", "battle_monsterhouse", "battle_bar_red", false));
        // pieces, coins and numbers come with every hit and kill and last a moment: their objects are reused
        Resources.RegisterPooled("itemDrop", ItemDropTemplate);
        Resources.RegisterPooled("UIGamePlay/Coin", Coin);
        Resources.RegisterPooled("UIGamePlay/TextBlood", () => Number("TextBlood", false));
        Resources.RegisterPooled("UIGamePlay/TextBloodCrit", () => Number("TextBloodCrit", true));
        Resources.RegisterPooled(TakenNumberPath, TakenNumber);
        Resources.Register(BattleController.BabyPath, Baby);
        WinBoard.PlaceTutorialHand = HandOnWinBoard;
    }

    /// <summary>After the first battle the tour points at the win board's back button.</summary>
    private static void HandOnWinBoard(WinBoard win)
    {
        if (win.BackButton == null) return;
        var hand = BattleController.Place(TourHooks.HandPath, win.BackButton.Position, win.BackButton);
        if (hand == null) return;
        hand.Transform.LocalPosition = Vector3.Zero;
        TourHooks.Bind(hand, TourBoard.Win, win.GameObject);
        TourHooks.ShareKeyLabel(hand, win.BackButton);
    }

    /// <summary>A base: its building, a waving banner and a health bar above it.</summary>
    private static GameObject Base<T>(string name, string art, string bar, bool player) where T : Component, new()
    {
        // The name also serves as tag and layer name, so renaming a base changes all three.
        var go = new GameObject(name) { Tag = name, Layer = GameLayers.Of(name) };
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2.8f, 4.3f);
        // Half the box height, so the box spans y 0 to 4.3 above the foot.
        box.Offset = new Vector2(0f, 2.15f);

        // Sprites hang from their centre; the base's position is its foot.
        float height = (player ? BaseSprites.HouseH : BaseSprites.FortH) / 100f;
        // Art 400 px high, for example, is 4 units tall: its centre goes to y 2 and its lower edge
        // stays at 0.
        var building = go.CreateChild("Building", new Vector3(0f, height / 2f, 0f));
        var sr = building.AddComponent<SpriteRenderer>();
        sr.Sprite = art;
        sr.SortingOrder = 20;

        var flag = go.CreateChild("Flag", player ? new Vector3(0.02f, 3.8f, 0f) : new Vector3(0.03f, 3.75f, 0f));
        var fr = flag.AddComponent<SpriteRenderer>();
        fr.Sprite = art + "_flag";
        // One below the building's 20, so the banner hangs behind it; the bar's back and fill
        // follow at 21 and 22.
        fr.SortingOrder = 19;
        // Narrows the banner to 82% width and back without end, 0.7 s each way.
        Tweens.Scale(flag.Transform, new Vector3(0.82f, 1f, 1f), 0.7f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);

        var back = go.CreateChild("HealthBack", new Vector3(0f, 4.75f, -0.01f));
        var br = back.AddComponent<SpriteRenderer>();
        br.Sprite = "battle_bar_back";
        br.SortingOrder = 21;
        var front = go.CreateChild("Health", new Vector3(0f, 4.75f, -0.02f));
        var hr = front.AddComponent<SpriteRenderer>();
        hr.Sprite = bar;
        hr.SortingOrder = 22;

        var logic = go.AddComponent<T>();
        // T is only known to be a Component, so the bar is wired per concrete type; a new base
        // type would compile without a case here but get no bar.
        switch (logic)
        {
            case PlayerBase h: h.HealthBar = hr; break;
            case EnemyBase h: h.HealthBar = hr; break;
        }
        return go;
    }

    private static GameObject ItemDropTemplate()
    {
        var go = new GameObject("itemDrop") { Layer = GameLayers.Of("Item") };
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = "0_1";
        sr.SortingOrder = 700;
        go.AddComponent<Rigidbody2D>();
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.34f, 0.34f);
        var drop = go.AddComponent<ItemDrop>();
        // Looked up when the drop is built: if "EffShow" is not registered by then, BurstEffect
        // stays unset.
        if (Resources.Has("EffShow")) drop.BurstEffect = Resources.Load("EffShow");
        return go;
    }

    private static GameObject Coin()
    {
        var go = new GameObject("Coin") { Layer = GameLayers.Of("Item") };
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = "battle_coin";
        sr.SortingOrder = 800;
        go.AddComponent<Rigidbody2D>();
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.34f, 0.34f);
        box.IsTrigger = true;
        go.AddComponent<CoinDrop>();
        return go;
    }

    private static GameObject Number(string name, bool crit)
    {
        var go = new GameObject(name);
        var tm = go.AddComponent<TextMesh>();
        tm.SortingOrder = FloatingOrder;
        if (crit)
        {
            // gold and larger: a critical hit dealt must never be taken for the red of damage taken
            tm.FontSize = 0.62f;
            tm.Color = Color.Hex(0xffc21f);
            tm.OutlineColor = Color.Hex(0x3a1a00);
            tm.OutlineWidth = 0.14f;
        }
        else
        {
            tm.FontSize = 0.44f;
            tm.Color = Color.Hex(0xfff3b0);
            tm.OutlineColor = Color.Hex(0x201408);
            tm.OutlineWidth = 0.12f;
        }
        var blood = go.AddComponent<DamageNumber>();
        blood.Text = tm;
        blood.IsCrit = crit;
        return go;
    }

    /// <summary>Damage the player's side takes: red, so it never reads as damage dealt.</summary>
    public const string TakenNumberPath = "UIGamePlay/TextTaken";

    private static GameObject TakenNumber()
    {
        var go = Number("TextTaken", false);
        var tm = go.GetComponent<TextMesh>()!;
        tm.Color = Color.Hex(0xff4b3e);
        tm.OutlineColor = Color.Hex(0x2a0404);
        return go;
    }

    private static GameObject Baby()
    {
        var go = new GameObject("Baby");
        // The skeleton sits on a child and BabyFly on the root, so the two have separate
        // transforms.
        var rig = go.CreateChild("Courier");
        var sa = rig.AddComponent<SkeletonAnimation>();
        sa.SkeletonData = SkeletonLibrary.Load(BattleController.BabyPath);
        sa.StartAnimation = "stand";
        sa.StartLoop = true;
        sa.SortingOrder = 950;
        go.AddComponent<BabyFly>();
        return go;
    }
}
