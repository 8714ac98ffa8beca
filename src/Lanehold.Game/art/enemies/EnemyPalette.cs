/*
 * Keeps six base colours for each enemy kind and works out darker and lighter skin, cloth and
 * metal from them. The ready-made palettes are static instances created once and shared, and the
 * record's properties can't be reassigned after construction. Outline belongs to no single
 * palette; FxElements reads it for its own ink lines.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>
/// The colours one enemy kind is painted with. Every part of a kind draws from the same palette so
/// head, limbs and weapon read as one creature; the outline is shared by the whole enemy side.
/// </summary>
public sealed record EnemyPalette(
    Color Skin, Color Cloth, Color Trim, Color Metal, Color Eye, Color Glow)
{
    /// <summary>Dark plum ink: softer than black and keeps enemies apart from the hero's outline.</summary>
    public static readonly Color Outline = Color.Hex(0x1c1224);

    /// <summary>
    /// These shades are computed at each read and not stored, so a palette copied using "with" and
    /// a new Skin gets matching tones. Negative amounts darken and positive ones lighten.
    /// </summary>
    public Color SkinDark => Skin.Shade(-0.35f);
    public Color SkinLight => Skin.Shade(0.25f);
    public Color ClothDark => Cloth.Shade(-0.35f);
    public Color ClothLight => Cloth.Shade(0.2f);
    /// <summary>
    /// Metal is given the widest spread, -0.4 to 0.45 against cloth's -0.35 to 0.2, for a harder
    /// shine.
    /// </summary>
    public Color MetalDark => Metal.Shade(-0.4f);
    public Color MetalLight => Metal.Shade(0.45f);

    /// <summary>
    /// Arguments go by position: skin, cloth, trim, metal, eye, glow. They share one type, so two
    /// swapped colours still compile. The glow here equals EnemyEffects.ClawGreen, which is a
    /// separate literal, so a recolour has to touch both.
    /// </summary>
    public static readonly EnemyPalette Ghoul = new(
        Color.Hex(0x8fb05a), Color.Hex(0x6b4a35), Color.Hex(0x9c8b6a), Color.Hex(0x7a7f86), Color.Hex(0xf2e34a), Color.Hex(0xd6f06a));
    public static readonly EnemyPalette Rifleman = new(
        Color.Hex(0xe8dfc6), Color.Hex(0x8a2f2a), Color.Hex(0xd4a640), Color.Hex(0x6f7780), Color.Hex(0xff5a2a), Color.Hex(0xffc46a));
    /// <summary>
    /// The glow 0xffb04a is repeated as a literal in the muzzle spark, the dart's trail and the
    /// dart sprite.
    /// </summary>
    public static readonly EnemyPalette Imp = new(
        Color.Hex(0xd8463a), Color.Hex(0x4a2a5e), Color.Hex(0xe6b84a), Color.Hex(0x8b8f99), Color.Hex(0xffe25a), Color.Hex(0xffb04a));
    public static readonly EnemyPalette Wraith = new(
        Color.Hex(0xb9a6f0), Color.Hex(0x5b3f9e), Color.Hex(0xe2d6ff), Color.Hex(0x8f86b0), Color.Hex(0x7ff5ff), Color.Hex(0xc07bff));
    public static readonly EnemyPalette Ogre = new(
        Color.Hex(0xa58aa8), Color.Hex(0x6e4b2c), Color.Hex(0x3f3a34), Color.Hex(0x8a8d92), Color.Hex(0xff3a2a), Color.Hex(0xffa040));
    /// <summary>
    /// The glow matches the Venom tint in EnemyMissiles and the colour in PaintOrb, so the wasp and
    /// its poison agree as long as the three literals do.
    /// </summary>
    public static readonly EnemyPalette Wasp = new(
        Color.Hex(0xf2c230), Color.Hex(0x2a2424), Color.Hex(0xbfe8ff), Color.Hex(0x5a5a60), Color.Hex(0xff3a3a), Color.Hex(0x8dff4a));
    public static readonly EnemyPalette Yeti = new(
        Color.Hex(0xeef4fb), Color.Hex(0x9fc4e8), Color.Hex(0x4f7fb8), Color.Hex(0xaee8ff), Color.Hex(0x2ad8ff), Color.Hex(0x9ff4ff));
    public static readonly EnemyPalette Warlock = new(
        Color.Hex(0xc9a98a), Color.Hex(0x7a1c2e), Color.Hex(0xe0b04a), Color.Hex(0x4a3a44), Color.Hex(0xffb02a), Color.Hex(0xff7a1a));
    public static readonly EnemyPalette Bomb = new(
        Color.Hex(0x4a4f5e), Color.Hex(0x2b2e38), Color.Hex(0xc08a3a), Color.Hex(0x8d95a6), Color.Hex(0xff2a1a), Color.Hex(0xffd24a));
    /// <summary>
    /// The glow is the same value as the flash at the tip of SpearStreak.
    /// </summary>
    public static readonly EnemyPalette Lizard = new(
        Color.Hex(0x3fa58f), Color.Hex(0x7a5a2e), Color.Hex(0xe8d08a), Color.Hex(0xa9b2bd), Color.Hex(0xffd23a), Color.Hex(0xfff0a0));
    public static readonly EnemyPalette Brute = new(
        Color.Hex(0x7d8fa0), Color.Hex(0x3a3f4e), Color.Hex(0xc23a2a), Color.Hex(0x9aa5b5), Color.Hex(0xff4a2a), Color.Hex(0xffb0a0));
    /// <summary>
    /// Metal is a slot and not a promise of steel: here it holds a brown, and the dragon's is a
    /// cream. MetalDark and MetalLight follow whatever is put there.
    /// </summary>
    public static readonly EnemyPalette Druid = new(
        Color.Hex(0xd2b48c), Color.Hex(0x4f7a3a), Color.Hex(0xe8e0b0), Color.Hex(0x8a5a32), Color.Hex(0x9aff7a), Color.Hex(0x7aff9a));
    public static readonly EnemyPalette Minotaur = new(
        Color.Hex(0x8a5a3a), Color.Hex(0x5a2a22), Color.Hex(0xd8b45a), Color.Hex(0x9098a4), Color.Hex(0xff3a2a), Color.Hex(0xff8a3a));
    public static readonly EnemyPalette Dragon = new(
        Color.Hex(0xd2512a), Color.Hex(0xf0b45a), Color.Hex(0x5a2a2a), Color.Hex(0xf6e6c0), Color.Hex(0xffe23a), Color.Hex(0xff8a1a));
    public static readonly EnemyPalette Demon = new(
        Color.Hex(0x5a3a6e), Color.Hex(0x2a1a34), Color.Hex(0xe04a2a), Color.Hex(0x3a3444), Color.Hex(0xff5a1a), Color.Hex(0xb04aff));
    public static readonly EnemyPalette Titan = new(
        Color.Hex(0x6f7f9a), Color.Hex(0x2f3f6a), Color.Hex(0xe0c060), Color.Hex(0xb8c4d8), Color.Hex(0x6ff0ff), Color.Hex(0x4ad8ff));
    public static readonly EnemyPalette Golem = new(
        Color.Hex(0x8a7a66), Color.Hex(0x5f7a3a), Color.Hex(0x4a3e32), Color.Hex(0x6a5e50), Color.Hex(0xffa02a), Color.Hex(0xff7a1a));
    public static readonly EnemyPalette Lich = new(
        Color.Hex(0xd8d2c0), Color.Hex(0x2a2a44), Color.Hex(0x7ff0a0), Color.Hex(0xc8a040), Color.Hex(0x5aff9a), Color.Hex(0x4affc0));
}
