/*
 * Holds the fixed table of swords: WeaponSprites walks All to register their sprites, and Of looks
 * one up by number. An entry sets only kind, shape and colours; SwordLook works out the sprite
 * names and sizes from those. The objects are shared and their fields are writable, so a change
 * made through Of shows for every other reader.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Six swords of rising power, from plain steel to a blazing sun blade.</summary>
public static class SwordLooks
{
    /// <summary>
    /// Order matters: each Id equals its index, 0 to 5, and Of relies on that, so a new sword goes
    /// at the end.
    /// </summary>
    public static readonly SwordLook[] All =
    {
        new()
        {
            // Glow is left unset, so Glows is false: no halo sprite is registered and the swing
            // blur takes the Edge colour.
            Id = 0, Kind = BladeKind.Steel, Blade = 0.98f, Width = 0.11f,
            Steel = Color.Hex(0xc9d1dc), Edge = Color.Hex(0xf4f7fb), Core = Color.Hex(0x8a95a6),
            Guard = Color.Hex(0x6d6f78), Grip = Color.Hex(0x6b4226),
        },
        // the ice blade chills what it cuts
        new()
        {
            Id = 1, Kind = BladeKind.Frost, Blade = 1.04f, Width = 0.13f,
            Steel = Color.Hex(0x8fe3ff), Edge = Color.Hex(0xeafcff), Core = Color.Hex(0x3aa7e0),
            Guard = Color.Hex(0xb9e6f5), Grip = Color.Hex(0x2c5d8a), Glow = Color.Hex(0x7fdcff, 0.55f),
        },
        new()
        {
            Id = 2, Kind = BladeKind.Flame, Blade = 1.08f, Width = 0.14f,
            Steel = Color.Hex(0xff8a2a), Edge = Color.Hex(0xffe58a), Core = Color.Hex(0xc2260f),
            Guard = Color.Hex(0x3b2a24), Grip = Color.Hex(0x5a1d12), Glow = Color.Hex(0xff7a1a, 0.6f),
        },
        new()
        {
            Id = 3, Kind = BladeKind.Storm, Blade = 1.12f, Width = 0.13f,
            Steel = Color.Hex(0x69c8ff), Edge = Color.Hex(0xffffff), Core = Color.Hex(0x2f6bff),
            Guard = Color.Hex(0xe0c04a), Grip = Color.Hex(0x1d2a5a), Glow = Color.Hex(0x8fe8ff, 0.65f),
        },
        new()
        {
            Id = 4, Kind = BladeKind.Void, Blade = 1.16f, Width = 0.15f,
            Steel = Color.Hex(0x3a1655), Edge = Color.Hex(0xff6bf2), Core = Color.Hex(0xc43cff),
            Guard = Color.Hex(0x24182e), Grip = Color.Hex(0x140c1c), Glow = Color.Hex(0xd04bff, 0.7f),
        },
        new()
        {
            Id = 5, Kind = BladeKind.Sun, Blade = 1.26f, Width = 0.19f, Hilt = 0.28f,
            Steel = Color.Hex(0xffe27a), Edge = Color.Hex(0xfffbe6), Core = Color.Hex(0xffa514),
            Guard = Color.Hex(0xe9a91c), Grip = Color.Hex(0x7a2a12), Glow = Color.Hex(0xffe15a, 0.8f),
        },
    };

    /// <summary>
    /// Plain indexing: an id outside 0 to 5 throws.
    /// </summary>
    public static SwordLook Of(int id) => All[id];
}
