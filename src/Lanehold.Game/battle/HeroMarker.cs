using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>A small gold chevron bobbing over the hero's head, so the hero is found at a glance in a crowd.</summary>
public sealed class HeroMarker : Component
{
    public const float Height = 2.6f, Bob = 0.08f;
    private float _clock;

    public override void Update()
    {
        _clock += Time.DeltaTime;
        Transform.LocalPosition = new Vector3(0f, Height + Bob * MathF.Sin(_clock * 5f), -0.05f);
    }

    /// <summary>Puts the marker on the hero.</summary>
    public static void Place(GameObject hero)
    {
        var go = hero.CreateChild("Marker", new Vector3(0f, Height, -0.05f));
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Art.FeelSprites.EdgeArrow;
        sr.Size = new Vector2(0.36f, 0.36f);
        sr.Color = Color.Hex(0xffd24a);
        go.Transform.LocalRotation = -90f;
        go.AddComponent<HeroMarker>();
    }
}
