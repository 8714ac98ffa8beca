using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

public sealed class PreviewFigureTests : BoardTest
{
    public PreviewFigureTests() : base(standInHub: true, sounds: true, strictAnimations: true) { }

    private HeroPreviewFigure Figure(int hero, bool gun)
    {
        var go = new GameObject("figure");
        go.Transform.Position = new Vector3(2f, -1f, 0f);
        go.AddComponent<SkeletonAnimation>();
        var fig = go.AddComponent<HeroPreviewFigure>();
        fig.HeroId = hero;
        fig.HoldsGun = gun;
        fig.SortingOrder = 66;
        return fig;
    }

    /// <summary>Runs until an object of that name shows up, and returns it.</summary>
    private GameObject? RunUntil(string name, float seconds)
    {
        TryStepUntil(() => Live(name).Any(), (int)MathF.Ceiling(seconds * 60f));
        return Live(name).FirstOrDefault();
    }

    [Fact]
    public void A_gun_look_fires_its_muzzle_flash_and_bullet_once_then_stands()
    {
        var fig = Figure(1, gun: true);
        fig.LoadHeroWithWeapon("Charac2Gun/", 1);
        Assert.Equal(("Charac2Gun/1", "attack1", 1), (fig.Animation!.SkeletonData!.Name, fig.Animation.AnimationName, fig.WeaponId));
        var muzzle = RunUntil("atkGun2", 2f);
        Assert.NotNull(muzzle);
        Assert.Same(fig.Transform, muzzle!.Transform.Parent);
        var bullet = Live("bullet2").First();
        Assert.Equal(1000f * 0.02f, bullet.GetComponent<Rigidbody2D>()!.Velocity.X, 2);
        Assert.All(bullet.GetComponentsInChildren<Renderer>(true), r => Assert.Equal(("Layer1", 68), (r.SortingLayerName, r.SortingOrder)));
        Assert.Equal(1, Sounds("gun2"));
        Run(2f);
        Assert.Equal("stand", fig.Animation.AnimationName);
        Assert.DoesNotContain(World.Objects, o => o.IsAlive() && o.Name == "bullet2");
    }

    [Theory]
    [InlineData(0, 0, "attack1_p1", 0f, "atkPlayer1")]
    [InlineData(2, 3, "attack1_p3", 0.6f, "atkPlayer3")]
    public void A_sword_look_slashes_beside_the_figure_except_the_first_sword(int hero, int sword, string slash, float dx, string sound)
    {
        Roster.EquippedSwordId = sword;
        var fig = Figure(hero, gun: false);
        fig.LoadHero(HeroShopController.SwordRigFolders[hero]);
        Assert.Equal(sword, fig.WeaponId);
        var effect = RunUntil(slash, 2f);
        Assert.NotNull(effect);
        Assert.Equal(2f + dx, effect!.Transform.Position.X, 3);
        Assert.Equal(1, Sounds(sound));
    }
}
