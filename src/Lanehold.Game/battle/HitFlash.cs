using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>
/// A struck figure lights up for a moment and its drawing kicks back a little. Only the drawing moves
/// (<see cref="Renderer.Glow"/>, <see cref="Renderer.DrawOffset"/>): the object, its collider and the battle stay put.
/// </summary>
public sealed class HitFlash : Component
{
    public const float Seconds = 0.14f;
    public const float Kick = 0.12f;

    private readonly List<Renderer> _parts = new();
    private float _left;
    private Color _glow;
    private Vector2 _kick;

    /// <summary>Flashes the target (white for a blow dealt, red for one taken) and pushes its drawing along <paramref name="direction"/>.</summary>
    public static void On(GameObject target, Color glow, float direction)
    {
        if (!GameObject.Alive(target)) return;
        float strength = FeelSettings.Flash;
        if (strength <= 0f) return;
        var flash = target.GetComponent<HitFlash>() ?? target.AddComponent<HitFlash>();
        flash.Begin(glow.WithAlpha(glow.A * strength), new Vector2(MathF.Sign(direction) * Kick, 0f));
    }

    private void Begin(Color glow, Vector2 kick)
    {
        // a figure under a stream of blows flashes at each blow's start, not one long glow
        if (_left > Seconds * 0.4f) return;
        if (_parts.Count == 0) FindParts();
        _glow = glow;
        _kick = kick;
        _left = Seconds;
        Apply(1f);
    }

    /// <summary>The figure's own drawing: not its text, its health bar or its marker, nor an effect placed on it.</summary>
    private void FindParts()
    {
        foreach (var r in GameObject.GetComponentsInChildren<Renderer>(true))
            if (r is not TextMesh && IsFigure(r.Transform)) _parts.Add(r);
    }

    private bool IsFigure(Transform t)
    {
        for (var at = t; at != null && at != Transform; at = at.Parent)
        {
            if (at.GameObject.Name.StartsWith("health", StringComparison.OrdinalIgnoreCase) || at.GameObject.Name == "Marker") return false;
            // a placed object hung on the figure (an attack effect, a muzzle) has a life of its own, and may be reused
            if (at.GameObject.TemplatePath != null) return false;
        }
        return true;
    }

    public override void Update()
    {
        if (_left <= 0f) return;
        _left -= Time.DeltaTime;
        Apply(Math.Max(0f, _left / Seconds));
    }

    private void Apply(float f)
    {
        var glow = _glow.WithAlpha(_glow.A * f);
        // the kick is out and back: furthest a third of the way in
        float k = f > 0.66f ? (1f - f) / 0.34f : f / 0.66f;
        var offset = _kick * k;
        foreach (var r in _parts)
        {
            if (!r.IsAlive()) continue;
            r.Glow = glow;
            r.DrawOffset = offset;
        }
    }
}
