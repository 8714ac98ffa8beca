using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// One gun, painted pointing +x. Distances are along the barrel from the grip (where the near hand
/// holds it); <see cref="Hold"/> is where that hand sits from the shoulder when aiming level.
/// </summary>
public sealed class GunLook
{
    public required int Id;
    public required GunKind Kind;
    /// <summary>From the grip back to the butt and forward to the muzzle; the painted height.</summary>
    public float Back = 0.1f, Front = 0.3f, Height = 0.16f;
    /// <summary>Where the far hand steadies the gun, along the barrel from the grip.</summary>
    public float Foregrip = 0.15f;
    public Vector2 Hold = new(0.3f, -0.12f);
    /// <summary>How hard a shot kicks (scales the recoil) and how long one shot takes.</summary>
    public float Kick = 1f, ShotTime = 0.32f;
    public Color Body, BodyDark, Metal, Accent;
    public Color Glow = Color.Clear;

    public string Sprite => $"gn{Id}_body";
    public string GlowSprite => $"gn{Id}_glow";
    public bool Glows => Glow.A > 0f;
    public float Length => Back + Front;

    // painted sizes; the grip sits below the barrel, so the sprite's centre is above and ahead of it
    public const float Pad = 0.03f;
    public float SpriteW => Length + 2f * Pad;
    public float SpriteH => Height + 2f * Pad;
    public float CenterX => SpriteW * 0.5f - (Pad + Back);
    public float CenterY => Pad + 0.64f * Height - SpriteH * 0.5f;
    /// <summary>Height of the barrel's axis above the grip, and the muzzle's place from the grip.</summary>
    public float BarrelY => 0.34f * Height;
    public Vector2 Muzzle => new(Front, BarrelY);
    public float GlowW => Front * 0.9f + 0.24f;
    public float GlowH => Height + 0.26f;
    public float GlowX => Front * 0.5f;
}
