using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.State;
using Xunit;

namespace Lanehold.Tests.Battle;

public sealed class UnitCardTests : BattleTest
{
    public UnitCardTests() : base(seed: 3) { }

    private UnitCard Card(int slot)
    {
        var hud = new GameObject("hud");
        return UnitCard.Build(hud.transform, slot);
    }

    private static bool Tappable(UnitCard card) => card.GetComponent<BoxCollider2D>()!.enabled;

    private List<Unit> Units(int kind) => All<Unit>().Where(u => u.typeOfUnit == kind).ToList();

    [Fact]
    public void A_flame_card_with_limit_two_places_two_a_tenth_apart_and_locks_for_fifteen_seconds()
    {
        GameManager.unitListBattle[2] = 3;
        GameManager.levelUnit[3] = 1;
        GameManager.numberMaxUnit[3] = 2;
        var card = Card(2);
        Step();
        Assert.True(Tappable(card));
        Assert.Equal("/2", card.textMeshMax!.text);

        card.GetComponent<Button>()!.Press();
        Step();
        Assert.Single(Units(3));
        Assert.False(Tappable(card));
        Assert.True(card.Layermask!.activeSelf);
        Step(6);
        Assert.Equal(2, Units(3).Count);
        Assert.Equal(2, GameManager.numberUnitBattle[3]);
        Assert.Equal("2", card.textMeshCount!.text);
        Assert.All(Units(3), u => Assert.Equal(2, GameManager.AllUnit.Count(o => o == u.gameObject)));

        StepSeconds(14.6f);
        Assert.False(Tappable(card));
        StepSeconds(0.5f);
        Assert.True(Tappable(card));
        Assert.False(card.Layermask.activeSelf);
    }

    [Fact]
    public void At_the_limit_a_tap_does_nothing_and_the_card_stays_tappable()
    {
        GameManager.unitListBattle[0] = 0;
        GameManager.numberUnitBattle[0] = 1;          // the one Guardian allowed is out
        var card = Card(0);
        Step();
        card.OnclickCard();
        Step(10);
        Assert.Empty(Units(0));
        Assert.True(Tappable(card));
        Assert.False(card.Layermask!.activeSelf);
        Assert.False(card.IsReady);
    }

    [Fact]
    public void A_soldier_card_with_one_place_left_places_one()
    {
        GameManager.unitListBattle[1] = 1;
        GameManager.levelUnit[1] = 1;
        GameManager.numberUnitBattle[1] = 2;          // limit 3
        var card = Card(1);
        Step();
        Assert.True(card.IsReady);
        card.OnclickCard();
        StepSeconds(0.5f);
        Assert.Single(Units(1));
        Assert.Equal(3, GameManager.numberUnitBattle[1]);
        Assert.False(Tappable(card));
    }

    [Fact]
    public void An_empty_slot_shows_nothing_and_cannot_be_tapped()
    {
        var card = Card(3);
        Step();
        Assert.False(Tappable(card));
        Assert.False(card.textMesh!.activeSelf);
        Assert.DoesNotContain(card.gameObject.GetComponentsInChildren<SpriteRenderer>(true), s => s.sprite.StartsWith("icon"));
        card.OnclickCard();
        Step(10);
        Assert.Empty(All<Unit>());
    }

    [Fact]
    public void The_cooldown_shrinks_in_a_hundred_steps()
    {
        GameManager.unitListBattle[0] = 0;
        var card = Card(0);
        Step();
        card.OnclickCard();
        var clips = new List<float>();
        int frames = 0;
        while (!Tappable(card) || frames == 0)
        {
            Step();
            frames++;
            float y = card.ClipUnit!.clipRect.y;
            if (clips.Count == 0 || clips[^1] != y) clips.Add(y);
            Assert.True(frames < 1000);
        }
        // the full overlay, then a hundred steps down to nothing
        Assert.Equal(101, clips.Count);
        Assert.Equal(0f, clips[0]);
        Assert.Equal(-0.01f, clips[1], 4);
        Assert.Equal(-1f, clips[^1], 4);
        Assert.InRange(frames / 60f, 10f - 0.05f, 10f + 0.05f);
    }

    [Fact]
    public void On_the_stage_numbered_three_the_tutorial_brings_a_free_sniper_and_a_sniper_card()
    {
        GameManager.Tutorial = 5;
        GameManager.stage = 2;
        GameManager.unitListBattle[0] = 0;
        var cards = Enumerable.Range(0, 4).Select(Card).ToArray();
        Step();
        var sniper = Assert.Single(Units(2));
        Assert.Equal(new Vector3(-5f, -1.8f, 0f), sniper.transform.position);
        Assert.Equal(1, GameManager.numberUnitBattle[2]);
        Assert.Equal(1, GameManager.levelUnit[2]);
        Assert.Equal(2, GameManager.unitListBattle[3]);
        Assert.Equal(6, GameManager.Tutorial);
        Assert.Equal(1, cards[0].count);
        Assert.True(Tappable(cards[3]));
        Assert.Contains(cards[3].gameObject.GetComponentsInChildren<SpriteRenderer>(true), s => s.sprite == "icon2");
        Assert.Equal("1", cards[3].textMeshCount!.text);
    }

    [Fact]
    public void A_squad_that_already_has_a_sniper_keeps_its_slots_in_the_tutorial()
    {
        GameManager.Tutorial = 5;
        GameManager.stage = 2;
        GameManager.unitListBattle = new[] { 0, 2, -1, -1 };
        GameManager.levelUnit[2] = 4;
        Card(0);
        Step();
        Assert.Equal(new[] { 0, 2, -1, -1 }, GameManager.unitListBattle);
        Assert.Equal(4, GameManager.levelUnit[2]);
        Assert.Single(Units(2));
    }

    [Theory]
    [InlineData(1, new[] { 1, 3, 1, 2, 1, 1, 1 })]
    [InlineData(3, new[] { 2, 4, 2, 3, 1, 1, 1 })]
    [InlineData(6, new[] { 3, 5, 3, 4, 2, 2, 2 })]
    [InlineData(10, new[] { 4, 6, 4, 5, 2, 3, 3 })]
    public void The_bench_squad_has_the_limits_the_unit_shop_gives_at_a_level(int level, int[] limits)
    {
        Assert.Equal(limits, BattleBench.LimitsAt(level));
    }
}
