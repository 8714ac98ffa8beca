using Lanehold.Game.Battle.Hero;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.Shop.Boards.Weapons;

namespace Lanehold.Tests.Battle;

/// <summary>The hero's balance tables, read without a world: what the shops show is what the battle uses.</summary>
public sealed class HeroStatsTableTests
{
    [Fact]
    public void Hero_stats_match_the_hero_shop_at_every_level()
    {
        for (int hero = 0; hero < 3; hero++)
            for (int stat = 0; stat < 3; stat++)
                for (int level = 1; level <= HeroShopController.MaxLevel; level++)
                    Assert.Equal(HeroShopController.StatAt(hero, stat, level), HeroStats.HeroStat(hero, stat, level));
    }

    [Fact]
    public void Weapon_hits_are_the_weapon_shop_attack_on_top_of_the_hero_damage()
    {
        for (int weapon = 0; weapon < 12; weapon++)
            for (int level = 1; level <= WeaponShopController.MaxLevel; level++)
            {
                Assert.Equal(WeaponShopController.AttackAt(weapon, level), HeroStats.WeaponHit(0, weapon, level));
                Assert.Equal(WeaponShopController.AttackAt(weapon, level) + 628, HeroStats.WeaponHit(628, weapon, level));
            }
    }

    [Theory]
    // gun → magazine size; ids past either end use the nearest gun
    [InlineData(0, 60)]
    [InlineData(2, 80)]
    [InlineData(5, 150)]
    [InlineData(9, 150)]
    [InlineData(-1, 60)]
    public void Magazine_size_by_gun(int gun, float size) => Assert.Equal(size, HeroStats.MagazineSize(gun));
}
