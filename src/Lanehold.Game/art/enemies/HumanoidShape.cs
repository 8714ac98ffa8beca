using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>
/// Geometry, look and moves of a two-legged enemy. The rig and the sprites are both built from it, so the
/// painted parts always fit the bones. Lengths are in world units; angles in degrees, counter-clockwise, with
/// limbs hanging down at 0 (so a positive angle swings a limb forward, towards +x, where the figure faces).
/// </summary>
public sealed class HumanoidShape
{
    public required string Id;
    public required EnemyPalette Palette;

    public float Thigh = 0.36f, Shin = 0.34f, Ankle = 0.07f, LegW = 0.17f, HipX = 0.07f;
    public float FootLength = 0.28f, FootH = 0.14f;
    public float Torso = 0.52f, TorsoW = 0.46f, Lean;
    /// <summary>Torso sprite height and centre above the hip (defaults fit the torso length).</summary>
    public float TorsoH, TorsoY;
    public float HeadW = 0.4f, HeadH = 0.4f, HeadX, HeadY = 0.16f;
    public float ShoulderX = 0.08f, ShoulderDrop = 0.06f;
    public float UpperArm = 0.3f, Forearm = 0.28f, ArmW = 0.14f, HandW = 0.15f, HandH = 0.15f;
    public (float Upper, float Fore) FrontArmRest = (8f, 12f), BackArmRest = (-6f, 10f);
    public LimbLook ArmLook = LimbLook.Flesh, LegLook = LimbLook.Flesh;
    /// <summary>Forearm and shin looks when they differ from the upper limb (bare bone under a sleeve).</summary>
    public LimbLook? ForeLook, ShinLook;
    /// <summary>Colours of the limb parts; the skin when not given.</summary>
    public Color? ArmColor, ForearmColor, ThighColor, ShinColor;
    /// <summary>Robe hung from the hip over the thighs (width, height); zero for none.</summary>
    public float RobeW, RobeH;

    public required Action<Canvas> Head;
    public required Action<Canvas> Body;
    public Action<Canvas>? Hand, Foot, Robe;
    /// <summary>The head with its mouth open, for attacks that bite or breathe.</summary>
    public Action<Canvas>? HeadOpen;
    public WeaponArt? Weapon;

    public required AttackPlan Attack;
    public AttackPlan? Attack2;

    public float Stride = 24f, ArmSwing = 22f;
    /// <summary>Height the whole body floats above its feet point (flyers and spirits); 0 walks.</summary>
    public float Hover;
    /// <summary>No legs are drawn: the robe or body trails to the ground.</summary>
    public bool Legless;
    public readonly List<ExtraBone> ExtraBones = new();
    public readonly List<ExtraPart> Extras = new();
    public readonly List<Sway> Sways = new();

    public float ShadowW => MathF.Max(0.8f, TorsoW * 1.7f);
    /// <summary>Height of the ankle joint: never so low that the shin's rounded end shows under the sole.</summary>
    public float AnkleH => MathF.Max(Ankle, LegW * 0.45f + 0.02f);
    public float HipY => Thigh + Shin + AnkleH;
    public float SpriteTorsoH => TorsoH > 0 ? TorsoH : Torso + 0.12f;
    public float SpriteTorsoY => TorsoH > 0 ? TorsoY : Torso * 0.5f - 0.02f;

    /// <summary>Height of the top of the head when standing, for checks and placement.</summary>
    public float Height => HipY + Torso * MathF.Cos(Lean * MathF.PI / 180f) + HeadY + HeadH * 0.5f;
}
