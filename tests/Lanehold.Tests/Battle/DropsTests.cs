/*
 * Follows small battle objects from placement to removal: damage numbers, coins, enemy pieces and
 * the courier with its offer. The constructor restores the catalogues, makes a new world and lays
 * a floor; each test then places a template by path, sets its fields and steps time. Those fields
 * are set before the first step, because the objects read them as they set themselves up. Wallet
 * and BattleState are shared static state, so the coin test compares with a balance read
 * beforehand.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

/// <summary>Damage numbers, enemy pieces, coins and the courier, each placed from its template on a bare lane.</summary>
public sealed class DropsTests : BattleTest
{
    /// <summary>
    /// The catalogues are refilled first because Place finds templates by path. The floor's top is
    /// at y = -2.7 (centre -3.7, half height 1), and it runs from x = -12 to 42.
    /// </summary>
    public DropsTests() : base(seed: 3, strictAnimations: false)
    {
        Catalogue.Restore();
        NewWorld(3);
        var ground = new GameObject("Ground") { Tag = "Platform", Layer = GameLayers.Of("Platform") };
        ground.Transform.Position = new Vector3(15f, -3.7f, 0f);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(54f, 2f);
    }

    private static GameObject Place(string path, float x, float y) => Component.Instantiate(path, new Vector3(x, y, 0f));

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, DamageNumber.CritSwell)]
    public void A_number_rises_and_only_a_critical_one_swells(bool crit, float scale)
    {
        var go = Place(crit ? "UIGamePlay/TextBloodCrit" : "UIGamePlay/TextBlood", 2f, -1f);
        go.GetComponent<DamageNumber>()!.Value = 150;
        StepSeconds(0.7f);
        Assert.Equal("150", go.GetComponent<TextMesh>()!.Text);
        Assert.InRange(go.Transform.Position.Y, -1f + 1.3f, -1f + 1.5f);
        // The swell is linear over 0.75 s, so at 0.7 s about 93% of the growth is done. With a
        // scale of 1 the formula stays at 1, which covers the plain number.
        Assert.Equal(1f + (scale - 1f) * 0.7f / 0.75f, go.Transform.LocalScale.X, 0.03f);
        StepSeconds(0.1f);
        Assert.False(go.IsAlive());
    }

    [Fact]
    public void A_coin_pays_exactly_ten_once_it_reaches_the_hero()
    {
        // The coin needs only an object tagged Player to fly to; no hero component is involved.
        var hero = new GameObject("hero") { Tag = "Player" };
        hero.Transform.Position = new Vector3(-1f, -1.8f, 0f);
        int before = Wallet.Coins;
        var coin = Place("UIGamePlay/Coin", 3f, -1.3f);
        coin.GetComponent<Rigidbody2D>()!.AddForce(new Vector2(0.2f, 1.4f) * 350f);
        StepSeconds(1f);
        Assert.Equal(before, Wallet.Coins);
        StepSeconds(2f);
        Assert.False(coin.IsAlive());
        Assert.Equal(before + 10, Wallet.Coins);
    }

    [Fact]
    public void Pieces_take_their_kind_s_sprites_and_fade_out()
    {
        // ToList places the three pieces once; a lazy query would place new ones each time it was
        // read below.
        var pieces = Enumerable.Range(0, 3).Select(i =>
        {
            var go = Place("itemDrop", 4f, -1.4f);
            var drop = go.GetComponent<ItemDrop>()!;
            drop.EnemyKind = 7;
            drop.PieceIndex = i;
            return go;
        }).ToList();
        World.Step();
        // The piece index picks the sprite, with 0 wrapping round to the third: 0, 1, 2 give 7_3,
        // 7_1, 7_2.
        Assert.Equal(new[] { "7_3", "7_1", "7_2" }, pieces.Select(p => p.GetComponent<SpriteRenderer>()!.Sprite));
        Assert.All(pieces, p => Assert.InRange(p.Transform.Rotation, 30f, 299f));
        StepSeconds(3.5f);
        Assert.All(pieces, p => Assert.False(p.IsAlive()));
    }

    [Fact]
    public void A_big_launch_keeps_full_opacity_until_it_has_grown()
    {
        // the launch is rolled at set-up: find a seed that rolls the big one
        for (int seed = 0; seed < 500; seed++)
        {
            var go = Place("itemDrop", 4f, -1.4f);
            var drop = go.GetComponent<ItemDrop>()!;
            // Reseeding comes after placing and right before the set-up step, so the roll depends
            // on the seed alone.
            Rand.Reseed(seed);
            World.Step();
            // A roll of 85 or more is the big launch; a smaller one is removed at once so that
            // rejected pieces do not pile up.
            if (drop.LaunchRoll < 85) { World.DestroyImmediate(go); continue; }
            StepSeconds(0.55f);
            Assert.Equal(1f, drop.Alpha);
            Assert.Equal(1f, go.GetComponent<SpriteRenderer>()!.Color.A);
            StepSeconds(0.2f);
            Assert.True(drop.Alpha < 1f);
            return;
        }
        Assert.Fail("no seed rolled a big launch");
    }

    /// <summary>
    /// The panel starts hidden and is handed to the hero, so a test can tell that the offer opened
    /// by the panel becoming active.
    /// </summary>
    private (GameObject courier, BabyFly fly, GameObject panel) Courier(float heroX, float courierX)
    {
        var hero = HeroFactory.Create(null);
        hero.Transform.Position = new Vector3(heroX, -1.8f, 0f);
        var panel = new GameObject("panel");
        panel.SetActive(false);
        hero.TrialQuestionPanel = panel;
        var courier = Place(BattleController.BabyPath, courierX, 1f);
        return (courier, courier.GetComponent<BabyFly>()!, panel);
    }

    [Fact]
    public void A_courier_right_of_the_hero_drops_at_once_and_the_offer_opens()
    {
        var (courier, fly, panel) = Courier(heroX: 0f, courierX: 3f);
        // The first step sets the courier up and the second lets it act; its unchanged x shows
        // that it did not fly on first.
        World.Step();
        World.Step();
        Assert.Equal("drop", courier.GetComponentInChildren<SkeletonAnimation>()!.AnimationName);
        Assert.Equal(3f, courier.Transform.Position.X, 0.001f);
        StepSeconds(1.2f);
        Assert.True(fly.Isdrop);
        Assert.True(panel.ActiveSelf);
        // The open offer stops game time.
        Assert.Equal(0f, World.Time.TimeScale);
    }

    [Fact]
    public void After_the_battle_is_decided_the_courier_drops_nothing_and_flies_off_the_field()
    {
        var (courier, fly, panel) = Courier(heroX: 20f, courierX: 18f);
        StepSeconds(0.5f);
        Assert.Equal("stand", courier.GetComponentInChildren<SkeletonAnimation>()!.AnimationName);
        Assert.True(courier.Transform.Position.X > 18.5f);
        // Decided while the courier is still on its way to the hero, before any drop has begun.
        BattleState.HasWon = true;
        StepSeconds(4f);
        // Isdrop turns true here although the panel stays shut, so the flag alone does not mean
        // that an offer was made.
        Assert.True(fly.Isdrop);
        Assert.False(panel.ActiveSelf);
        Assert.Equal("stand1", courier.GetComponentInChildren<SkeletonAnimation>()!.AnimationName);
        StepSeconds(8f);
        Assert.False(courier.IsAlive());
    }
}
