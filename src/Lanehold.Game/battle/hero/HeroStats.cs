using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Hero;

/// <summary>
/// The hero's balance tables and the stats they give by hero and weapon levels. The tables are static so
/// the numbers can be checked without a world; <see cref="Apply"/> writes them onto the hero.
/// </summary>
public sealed class HeroStats
{
    /// <summary>Magazine size per gun.</summary>
    public static readonly float[] MagazineSizes = { 60, 70, 80, 100, 120, 150 };
    /// <summary>Base health, damage, armour per hero.</summary>
    public static readonly int[][] HeroBase =
    {
        new[] { 583, 247, 55 },
        new[] { 2310, 1485, 220 },
        new[] { 3465, 2475, 330 },
    };
    /// <summary>Health, damage, armour added per hero level.</summary>
    public static readonly int[][] HeroGain =
    {
        new[] { 297, 127, 28 },
        new[] { 528, 202, 35 },
        new[] { 803, 432, 45 },
    };
    /// <summary>Base damage per weapon: 0..5 swords, 6..11 guns.</summary>
    public static readonly int[] WeaponBase = { 55, 990, 1980, 3850, 7480, 11000, 49, 891, 1782, 3465, 6732, 8800 };
    /// <summary>Damage added per weapon level, same order.</summary>
    public static readonly int[] WeaponGain = { 132, 138, 220, 440, 550, 2200, 119, 138, 198, 396, 495, 1760 };

    /// <summary>Health (0), damage (1) or armour (2) of a hero at a level.</summary>
    public static int HeroStat(int hero, int stat, int level) => HeroBase[hero][stat] + HeroGain[hero][stat] * (level - 1);

    /// <summary>A hit's damage with the weapon at entry <paramref name="entry"/> of the weapon tables (guns at +6).</summary>
    public static int WeaponHit(int heroDamage, int entry, int weaponLevel) =>
        heroDamage + WeaponBase[entry] + (weaponLevel - 1) * WeaponGain[entry];

    /// <summary>The magazine size of a gun (ids past the table use its nearest entry).</summary>
    public static float MagazineSize(int gun) => MagazineSizes[Math.Clamp(gun, 0, MagazineSizes.Length - 1)];

    private readonly Player _p;

    public HeroStats(Player p) { _p = p; }

    /// <summary>Health, damage, armour and both weapons' hits from the saved levels; the hero starts at full health.</summary>
    public void Apply()
    {
        int t = Math.Clamp(_p.TypeOfPlayer, 0, 2);
        int level = Roster.HeroLevels[t];
        int health = HeroStat(t, 0, level);
        _p.Health = health;
        _p.MaxHealth = health;
        _p.DamagePlayer = HeroStat(t, 1, level);
        _p.ArmorPlayer = HeroStat(t, 2, level);
        _p.DamagePlayerSword = SwordHit();
        _p.DamagePlayerGun = GunHit();
        _p.BaseSpeed = _p.Speed;
        _p.MinDamage = health / 100;
    }

    /// <summary>The sword now held, at its saved level.</summary>
    public int SwordHit() => WeaponHit(_p.DamagePlayer, _p.IdSword, Roster.WeaponLevels[_p.IdSword]);

    /// <summary>The gun now held, at its saved level.</summary>
    public int GunHit() => WeaponHit(_p.DamagePlayer, _p.IdGun + 6, Roster.WeaponLevels[_p.IdGun + 6]);
}
