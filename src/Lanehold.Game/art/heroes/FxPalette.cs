using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Colours of one family of effects: a bright core, the main hue, a deep edge and its sparks.</summary>
public readonly record struct FxPalette(string Key, Color Core, Color Main, Color Deep, Color Spark)
{
    /// <summary>Hero 0's cold blue-white steel light.</summary>
    public static readonly FxPalette Blue = new("blue", Color.Hex(0xffffff), Color.Hex(0x8fd3ff), Color.Hex(0x2a62e8), Color.Hex(0xd8f3ff));
    /// <summary>Hero 1's pink-violet magic.</summary>
    public static readonly FxPalette Violet = new("violet", Color.Hex(0xfff0ff), Color.Hex(0xf07cff), Color.Hex(0x7a2ad8), Color.Hex(0xffc8f4));
    /// <summary>Hero 2's heavy golden strikes.</summary>
    public static readonly FxPalette Gold = new("gold", Color.Hex(0xfffbe8), Color.Hex(0xffcf4a), Color.Hex(0xd2660e), Color.Hex(0xffe9a0));
    public static readonly FxPalette Frost = new("frost", Color.Hex(0xffffff), Color.Hex(0xaeeeff), Color.Hex(0x3c8fe0), Color.Hex(0xe8fbff));
    public static readonly FxPalette Fire = new("fire", Color.Hex(0xfffbe0), Color.Hex(0xffa22a), Color.Hex(0xd0300c), Color.Hex(0xffe080));
    public static readonly FxPalette Laser = new("laser", Color.Hex(0xffffff), Color.Hex(0xff4d6a), Color.Hex(0xb0102e), Color.Hex(0xffc0cc));

    public static readonly FxPalette[] Heroes = { Blue, Violet, Gold };

    public string Sprite(string what) => $"hfx_{what}_{Key}";
}
