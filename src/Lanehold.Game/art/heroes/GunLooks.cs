/*
 * Holds the shared table of gun definitions that painting and animation read: proportions, hand
 * positions, recoil, timing and colours. Callers fetch a row through Of, which treats the gun id
 * as an array position. The rows are mutable objects handed out by reference, so a change to one
 * is seen by every holder of it.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Six guns of rising power: pistol, rifle, blaster, plasma gun, hand cannon, laser.</summary>
public static class GunLooks
{
    /// <summary>
    /// Keep each Id equal to its position, since lookup goes by position while sprite names are
    /// built from Id. ShotTime must stay above 0.125: the shot animation keys its recoil at 0.1 s
    /// and its return at 0.8 of ShotTime, and a shorter shot would put those keys out of order.
    /// </summary>
    public static readonly GunLook[] All =
    {
        new()
        {
            // Back and Front add up to a length of 0.36, and padding of 0.03 per side makes the
            // sprite 0.42 by 0.24. Glow is left at its default here, so the shot animation adds no
            // glow keys.
            Id = 0, Kind = GunKind.Pistol, Back = 0.06f, Front = 0.3f, Height = 0.18f, Foregrip = 0.02f,
            Hold = new(0.4f, -0.06f), Kick = 0.8f, ShotTime = 0.28f,
            Body = Color.Hex(0x3b3f48), BodyDark = Color.Hex(0x1f2228), Metal = Color.Hex(0xa9b1bd), Accent = Color.Hex(0x8a5a32),
        },
        new()
        {
            Id = 1, Kind = GunKind.Rifle, Back = 0.3f, Front = 0.66f, Height = 0.17f, Foregrip = 0.3f,
            Hold = new(0.2f, -0.16f), Kick = 1f, ShotTime = 0.32f,
            Body = Color.Hex(0x8a5630), BodyDark = Color.Hex(0x5a3418), Metal = Color.Hex(0x575d68), Accent = Color.Hex(0xc9ced6),
        },
        new()
        {
            Id = 2, Kind = GunKind.Blaster, Back = 0.16f, Front = 0.54f, Height = 0.24f, Foregrip = 0.24f,
            Hold = new(0.24f, -0.14f), Kick = 1f, ShotTime = 0.32f,
            Body = Color.Hex(0xe8edf2), BodyDark = Color.Hex(0x8e99a6), Metal = Color.Hex(0x2f3944), Accent = Color.Hex(0x2fe0c8),
            Glow = Color.Hex(0x3ff5d8, 0.7f),
        },
        new()
        {
            Id = 3, Kind = GunKind.Plasma, Back = 0.2f, Front = 0.62f, Height = 0.26f, Foregrip = 0.28f,
            Hold = new(0.22f, -0.15f), Kick = 1.1f, ShotTime = 0.34f,
            Body = Color.Hex(0x2c2340), BodyDark = Color.Hex(0x17112a), Metal = Color.Hex(0x8c86a8), Accent = Color.Hex(0xc066ff),
            Glow = Color.Hex(0xc77dff, 0.75f),
        },
        new()
        {
            Id = 4, Kind = GunKind.Cannon, Back = 0.26f, Front = 0.74f, Height = 0.32f, Foregrip = 0.32f,
            Hold = new(0.14f, -0.26f), Kick = 1.8f, ShotTime = 0.45f,
            Body = Color.Hex(0xb0782c), BodyDark = Color.Hex(0x6a4012), Metal = Color.Hex(0x3c3f46), Accent = Color.Hex(0xff8a1f),
            Glow = Color.Hex(0xff9a2a, 0.6f),
        },
        new()
        {
            Id = 5, Kind = GunKind.Laser, Back = 0.24f, Front = 0.76f, Height = 0.24f, Foregrip = 0.34f,
            Hold = new(0.2f, -0.15f), Kick = 0.6f, ShotTime = 0.5f,
            Body = Color.Hex(0xf2f3f7), BodyDark = Color.Hex(0xa4a9b8), Metal = Color.Hex(0x2b2e38), Accent = Color.Hex(0xff2a4a),
            Glow = Color.Hex(0xff3355, 0.8f),
        },
    };

    /// <summary>
    /// An id outside 0 to 5 throws instead of falling back to a default gun.
    /// </summary>
    public static GunLook Of(int id) => All[id];
}
