using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.Shop.Boards.Units;
using Lanehold.Game.Ui;
using Xunit;

namespace Lanehold.Tests.Shop;

/// <summary>The unit board's preview attacks once per selection, shows what the kind places, and strikes nothing.</summary>
public sealed class UpgradePreviewTests : BoardTest
{
    public UpgradePreviewTests() : base(standInHub: true, strictAnimations: true) { }

    [Theory]
    [InlineData(0, "atkUnit0", 0, 1.25f)]
    [InlineData(1, "atkUnit1", 3, 0.4f)]
    [InlineData(2, "atkUnit2", 1, 0.4f)]
    [InlineData(3, "atkUnit3", 0, 0.5f)]
    [InlineData(4, "atkUnit4", 0, 0.5f)]
    [InlineData(5, "atkUnit5", 0, 2.5f)]
    [InlineData(6, "atkUnit6", 0, 0f)]
    public void Each_kind_attacks_once_with_its_effect_and_bullets_drawn_over_the_board(int kind, string effect, int bullets, float ahead)
    {
        var shop = Open<UnitShopController>(UnitShopTemplate.Path, b => b.Hub = Hub);
        StepSeconds(0.5f);
        var preview = shop.UnitPreview!;
        var anim = preview.GetComponent<SkeletonAnimation>()!;
        shop.OnUnitButtonClicked(shop.UnitButtons[kind]);
        Assert.Equal("attack1", anim.AnimationName);
        Assert.Equal(kind, preview.GetComponent<UnitPreviewFigure>()!.UnitKind);
        var placed = PlacedWithin(150);
        Assert.Equal("stand", anim.AnimationName);
        var fx = Assert.Single(placed, o => o.Name == effect);
        Assert.Equal(preview.Transform.Position.X + ahead, fx.Transform.Position.X, 3);
        Assert.Equal(bullets, placed.Count(o => o.Name == "bulletUnit"));
        Assert.All(placed.Where(o => o.Name == effect || o.Name == "bulletUnit"), o =>
        {
            Assert.Null(o.GetComponent<AllyAttackEffect>());
            Assert.Null(o.GetComponent<Bullet>());
            Assert.All(o.GetComponentsInChildren<Renderer>(true), r =>
                Assert.Equal((BoardKit.Layer, UpgradeBoardParts.EffectOrder), (r.SortingLayerName, r.SortingOrder)));
        });
        // everything it placed has gone again
        Assert.All(placed.Where(o => o.Name == effect || o.Name == "bulletUnit"), o => Assert.False(o.IsAlive()));
    }

    [Fact]
    public void A_kind_chosen_before_the_preview_is_set_up_still_strikes_once()
    {
        var board = Resources.Load(UnitShopTemplate.Path).Instantiate(Vector3.Zero);
        var preview = board.GetComponent<UnitShopController>()!.UnitPreview!.GetComponent<UnitPreviewFigure>()!;
        preview.ShowUnit(UnitShopController.PreviewFolder, 0);
        Assert.Single(PlacedWithin(90), o => o.Name == "atkUnit0");
    }

    /// <summary>The objects placed on their own (not under another) while stepping, whether or not they are gone by the end.</summary>
    private List<GameObject> PlacedWithin(int frames)
    {
        var placed = new List<GameObject>();
        var known = World.Objects.ToHashSet();
        StepWatching(frames, () =>
        {
            foreach (var o in World.Objects)
                if (known.Add(o) && o.Transform.Parent == null) placed.Add(o);
        });
        return placed;
    }

    [Theory]
    [InlineData(0, "icon_hp")]
    [InlineData(1, "icon_atk")]
    [InlineData(2, "icon_def")]
    public void A_gain_label_shows_its_stat_rises_and_goes(int type, string icon)
    {
        var label = Component.Instantiate(UpgradeBoardParts.GainLabelPath, new Vector3(1f, 2f, 0f)).GetComponent<GainPopup>()!;
        label.Stat = type;
        label.Amount = 198;
        Step();
        Assert.Equal((icon, "+198"), (label.Icon!.Sprite, label.Label!.Text));
        StepSeconds(0.3f);
        Assert.True(label.IsAlive());
        Assert.InRange(label.Transform.Position.Y, 2.5f, 2.8f);
        Assert.InRange(label.Transform.LocalScale.X, 0.8f, 0.9f);
        StepSeconds(0.15f);
        Assert.False(label.IsAlive());
    }
}
