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
        return UnitCard.Build(hud.Transform, slot);
    }

    private static bool Tappable(UnitCard card) => card.GetComponent<BoxCollider2D>()!.Enabled;

    private List<Unit> Units(int kind) => All<Unit>().Where(u => u.TypeOfUnit == kind).ToList();

    [Fact]
    public void A_flame_card_with_limit_two_places_two_a_tenth_apart_and_locks_for_fifteen_seconds()
    {
        Roster.SquadUnitKinds[2] = 3;
        Roster.UnitLevels[3] = 1;
        Roster.UnitLimits[3] = 2;
        var card = Card(2);
        Step();
        Assert.True(Tappable(card));
        Assert.Equal("/2", card.TextMeshMax!.Text);

        card.GetComponent<Button>()!.Press();
        Step();
        Assert.Single(Units(3));
        Assert.False(Tappable(card));
        Assert.True(card.CooldownOverlay!.ActiveSelf);
        Step(6);
        Assert.Equal(2, Units(3).Count);
        Assert.Equal(2, BattleState.UnitsAliveByKind[3]);
        Assert.Equal("2", card.TextMeshCount!.Text);
        Assert.All(Units(3), u => Assert.Equal(2, BattleState.AlliedUnits.Count(o => o == u.GameObject)));

        StepSeconds(14.6f);
        Assert.False(Tappable(card));
        StepSeconds(0.5f);
        Assert.True(Tappable(card));
        Assert.False(card.CooldownOverlay.ActiveSelf);
    }

    [Fact]
    public void At_the_limit_a_tap_does_nothing_and_the_card_stays_tappable()
    {
        Roster.SquadUnitKinds[0] = 0;
        BattleState.UnitsAliveByKind[0] = 1;          // the one Guardian allowed is out
        var card = Card(0);
        Step();
        card.OnclickCard();
        Step(10);
        Assert.Empty(Units(0));
        Assert.True(Tappable(card));
        Assert.False(card.CooldownOverlay!.ActiveSelf);
        Assert.False(card.IsReady);
    }

    [Fact]
    public void A_soldier_card_with_one_place_left_places_one()
    {
        Roster.SquadUnitKinds[1] = 1;
        Roster.UnitLevels[1] = 1;
        BattleState.UnitsAliveByKind[1] = 2;          // limit 3
        var card = Card(1);
        Step();
        Assert.True(card.IsReady);
        card.OnclickCard();
        StepSeconds(0.5f);
        Assert.Single(Units(1));
        Assert.Equal(3, BattleState.UnitsAliveByKind[1]);
        Assert.False(Tappable(card));
    }

    [Fact]
    public void An_empty_slot_shows_nothing_and_cannot_be_tapped()
    {
        var card = Card(3);
        Step();
        Assert.False(Tappable(card));
        Assert.False(card.TextGroup!.ActiveSelf);
        Assert.DoesNotContain(card.GameObject.GetComponentsInChildren<SpriteRenderer>(true), s => s.Sprite.StartsWith("icon"));
        card.OnclickCard();
        Step(10);
        Assert.Empty(All<Unit>());
    }

    [Fact]
    public void The_cooldown_shrinks_in_a_hundred_steps()
    {
        Roster.SquadUnitKinds[0] = 0;
        var card = Card(0);
        Step();
        card.OnclickCard();
        var clips = new List<float>();
        int frames = 0;
        while (!Tappable(card) || frames == 0)
        {
            Step();
            frames++;
            float y = card.CooldownClip!.ClipRect.Y;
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
        Progress.TutorialStep = 5;
        BattleState.Stage = 2;
        Roster.SquadUnitKinds[0] = 0;
        var cards = Enumerable.Range(0, 4).Select(Card).ToArray();
        Step();
        var sniper = Assert.Single(Units(2));
        Assert.Equal(new Vector3(-5f, -1.8f, 0f), sniper.Transform.Position);
        Assert.Equal(1, BattleState.UnitsAliveByKind[2]);
        Assert.Equal(1, Roster.UnitLevels[2]);
        Assert.Equal(2, Roster.SquadUnitKinds[3]);
        Assert.Equal(6, Progress.TutorialStep);
        Assert.Equal(1, cards[0].Count);
        Assert.True(Tappable(cards[3]));
        Assert.Contains(cards[3].GameObject.GetComponentsInChildren<SpriteRenderer>(true), s => s.Sprite == "icon2");
        Assert.Equal("1", cards[3].TextMeshCount!.Text);
    }

    [Fact]
    public void A_squad_that_already_has_a_sniper_keeps_its_slots_in_the_tutorial()
    {
        Progress.TutorialStep = 5;
        BattleState.Stage = 2;
        Roster.SquadUnitKinds = new[] { 0, 2, -1, -1 };
        Roster.UnitLevels[2] = 4;
        Card(0);
        Step();
        Assert.Equal(new[] { 0, 2, -1, -1 }, Roster.SquadUnitKinds);
        Assert.Equal(4, Roster.UnitLevels[2]);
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
