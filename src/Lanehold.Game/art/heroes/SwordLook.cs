using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// One sword: the painted blade (pointing +x, the grip at the hand) and the glow laid over it.
/// Lengths in world units.
/// </summary>
public sealed class SwordLook
{
    public required int Id;
    public required BladeKind Kind;
    /// <summary>Blade length from the guard to the tip, and its widest width.</summary>
    public float Blade = 1f, Width = 0.12f;
    /// <summary>From the guard back to the pommel; the hand holds the middle of it.</summary>
    public float Hilt = 0.24f;
    public Color Steel, Edge, Core, Guard, Grip;
    /// <summary>Halo colour of a glowing blade; alpha 0 for a plain one.</summary>
    public Color Glow = Color.Clear;

    public string Sprite => $"sw{Id}_blade";
    public string SmearSprite(bool up) => up ? $"sw{Id}_smear_up" : $"sw{Id}_smear_down";
    /// <summary>Colour of the blur a swing leaves: the glow of a glowing blade, else its bright edge.</summary>
    public Color SmearColor => Glows ? Glow.WithAlpha(1f) : Edge;
    public string GlowSprite => $"sw{Id}_glow";
    public bool Glows => Glow.A > 0f;
    /// <summary>Whole painted length, and the grip's distance from the pommel end.</summary>
    public float Length => Blade + Hilt;
    public float GripFromPommel => Hilt * 0.5f;

    // painted sizes: the blade sprite with a little margin, its centre measured from the grip
    public const float Pad = 0.03f;
    public float SpriteW => Length + 2f * Pad;
    public float SpriteH => MathF.Max(0.3f, Width + 0.12f);
    public float CenterX => SpriteW * 0.5f - (Pad + GripFromPommel);
    public float GlowW => Blade + 0.34f;
    public float GlowH => Width + 0.4f;
    /// <summary>The swing blur: a fan from the grip out to the tip, opening this many degrees.</summary>
    public const float SmearAngle = 34f;
    public float SmearW => Length - GripFromPommel + 0.06f;
    public float SmearH => SmearW * MathF.Sin(SmearAngle * MathF.PI / 180f) + 0.04f;

    /// <summary>Centre of the blade (and its glow) from the grip.</summary>
    public float BladeCenter => Hilt * 0.5f + Blade * 0.5f;
}
