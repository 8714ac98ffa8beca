/*
 * Drives a notification dot in one of two ways chosen by Style. Style 0 gets one endless tween in
 * Start, while style 1 runs a loop in which Blink and BlinkAgain keep starting each other between
 * OnEnable and OnDisable.
 */
using System.Collections;
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Shop;

/// <summary>
/// A red notification dot on a button: type 0 bounces up and down for ever, type 1 blinks (1 s bright,
/// 0.45 s dim) while it is shown.
/// </summary>
public sealed class RedDot : Component
{
    public int Style;
    private Routine? _blink;

    public const float BounceHeight = 0.2f;
    public const float BounceTime = 0.75f;
    public const float BrightTime = 1f;
    public const float DimTime = 0.45f;
    public const float DimAlpha = 0.4f;

    public override void Start()
    {
        if (Style != 0) return;
        // Yoyo with -1 loops runs 0.2 up and back without end, 1.5 s per round trip.
        Tweens.MoveY(Transform, Transform.Position.Y + BounceHeight, BounceTime).SetEase(Ease.InBounce).SetLoops(-1, LoopType.Yoyo);
    }

    public override void OnEnable()
    {
        if (Style == 1) _blink = StartCoroutine(Blink());
    }

    public override void OnDisable()
    {
        if (Style != 1) return;
        // A blink waits either inside the coroutine (bright) or on the pending Invoke (dim), so
        // both are cancelled.
        CancelInvoke(nameof(BlinkAgain));
        StopCoroutine(_blink);
        _blink = null;
    }

    public IEnumerator Blink()
    {
        SetAlpha(1f);
        yield return new WaitForSeconds(BrightTime);
        SetAlpha(DimAlpha);
        Invoke(nameof(BlinkAgain), DimTime);
    }

    public void BlinkAgain() => _blink = StartCoroutine(Blink());

    private void SetAlpha(float a)
    {
        var r = GetComponent<SpriteRenderer>();
        if (r != null) r.Color = new Color(1f, 1f, 1f, a);
    }
}
