using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

public sealed class HeroStatsTests : BattleTest
{
    [Theory]
    // hero, level, sword, sword level, gun, gun level → health, damage, armour, sword hit, gun hit, least damage
    [InlineData(0, 1, 0, 1, 0, 1, 583, 247, 55, 302, 296, 5)]
    [InlineData(1, 3, 2, 0, 5, 2, 3366, 1889, 290, 3649, 12449, 33)]
    [InlineData(2, 1, 5, 3, 3, 1, 3465, 2475, 330, 17875, 5940, 34)]
    [InlineData(0, 4, 1, 2, 1, 1, 1474, 628, 139, 1756, 1519, 14)]
    public void Stats_follow_hero_and_weapon_levels(int hero, int level, int sword, int swordLevel, int gun, int gunLevel,
        int health, int damage, int armour, int swordHit, int gunHit, int least)
    {
        Roster.HeroLevels[hero] = level;
        Roster.WeaponLevels[sword] = swordLevel;
        Roster.WeaponLevels[gun + 6] = gunLevel;
        var p = NewHero(hero, sword, gun);
        // NewHero gives unowned weapons level 1; put the unowned case back before the stats are read again.
        Roster.WeaponLevels[sword] = swordLevel;
        p.ComputeStats();

        Assert.Equal(health, p.Health);
        Assert.Equal(health, p.MaxHealth);
        Assert.Equal(damage, p.DamagePlayer);
        Assert.Equal(armour, p.ArmorPlayer);
        Assert.Equal(swordHit, p.DamagePlayerSword);
        Assert.Equal(gunHit, p.DamagePlayerGun);
        Assert.Equal(least, p.MinDamage);
    }

    [Theory]
    [InlineData(0, 0, 0, "Charac1Sword/0", "Charac1Gun/0")]
    [InlineData(1, 4, 3, "Charac2Sword/4", "Charac2Gun/3")]
    [InlineData(2, 5, 1, "Charac3Sword/5", "Charac3Gun/1")]
    public void Looks_are_loaded_by_hero_folder_and_weapon_id(int hero, int sword, int gun, string swordRig, string gunRig)
    {
        var p = NewHero(hero, sword, gun);
        Assert.Same(SkeletonLibrary.Load(swordRig), p.BodyLooks[0]);
        Assert.Same(SkeletonLibrary.Load(gunRig), p.BodyLooks[1]);
        Assert.Same(p.BodyLooks[1], p.BodyLooks[2]);
        for (int i = 0; i < 3; i++)
            Assert.Same(p.BodyLooks[i], p.Bodies[i]!.GetComponent<SkeletonAnimation>()!.SkeletonData);
        Assert.Same(p.Bodies[0]!.GetComponent<SkeletonAnimation>(), p.SkeletonPlayer);
    }

    [Theory]
    [InlineData(0, "/60", 60)]
    [InlineData(3, "/100", 100)]
    [InlineData(5, "/150", 150)]
    public void Magazine_starts_full_with_its_size_written(int gun, string text, int size)
    {
        var p = NewHero(gun: gun, beforeStart: h => h.MagazineSizeText = new GameObject("max").AddComponent<TextMesh>());
        Assert.Equal(text, p.MagazineSizeText!.Text);
        Assert.Equal(size, p.CountBullet);
    }

    [Fact]
    public void Hero_object_is_built_for_the_battle()
    {
        var p = NewHero();
        var go = p.GameObject;
        Assert.Equal("Player", go.Tag);
        Assert.Equal(GameLayers.Of("Player"), go.Layer);
        Assert.Equal(0f, go.GetComponent<Rigidbody2D>()!.GravityScale);
        Assert.NotNull(go.GetComponent<BoxCollider2D>());
        Assert.True(p.Bodies[0]!.ActiveSelf);
        Assert.False(p.Bodies[1]!.ActiveSelf);
        Assert.False(p.Bodies[2]!.ActiveSelf);
        Assert.False(p.ColdEffect!.ActiveSelf);
        Assert.False(p.PoisonEffect!.ActiveSelf);
        Assert.False(p.LowHealthMark!.ActiveSelf);
        Assert.NotNull(p.Muzzle);
        Assert.NotNull(p.HealthBar);
        Assert.NotNull(go.GetComponent<DepthSort>());
        // Casts from the muzzle skip the hero's own side and the ground.
        Assert.False(p.LayerMask1.Contains(GameLayers.Of("Player")));
        Assert.False(p.LayerMask1.Contains(GameLayers.Of("Platform")));
        Assert.True(p.LayerMask1.Contains(GameLayers.Of("EnemyFly")));
    }
}
