using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>
/// In a crowd only the bars of what was hit lately show: a bar stays for <see cref="ShownSeconds"/> after a
/// hit, then fades out; one marked <see cref="Always"/> (a boss) always shows.
/// </summary>
public sealed class HealthBarFade : Component
{
    public const float ShownSeconds = 2f, FadeSeconds = 0.4f;

    public SpriteRenderer?[] Parts = Array.Empty<SpriteRenderer?>();
    public bool Always;
    private float _since = float.MaxValue;
    private float _shown = -1f;

    /// <summary>The figure was hit (or healed): its bar shows again from now.</summary>
    public static void Touch(GameObject figure) => figure.GetComponent<HealthBarFade>()?.Restart();

    public void Restart() => _since = 0f;

    public float Alpha => Always ? 1f : Math.Clamp(1f - (_since - ShownSeconds) / FadeSeconds, 0f, 1f);

    public override void Start() => Show(Alpha);

    public override void Update()
    {
        if (_since < float.MaxValue) _since += Time.DeltaTime;
        Show(Alpha);
    }

    private void Show(float alpha)
    {
        if (alpha == _shown) return;
        _shown = alpha;
        foreach (var r in Parts)
            if (r != null) r.Color = r.Color.WithAlpha(alpha);
    }
}
