using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Tools;

/// <summary>
/// Plays every animation of a rig in turn (each at least <see cref="minSeconds"/>, in whole
/// loops), shows its name under the rig and flashes the name of every event it fires.
/// </summary>
public sealed class GalleryRigCycler : Component
{
    public SkeletonAnimation skeleton = null!;
    public TextMesh? animationLabel;
    public TextMesh? eventLabel;
    public string caption = "";
    public float minSeconds = 1.6f;
    /// <summary>Called on every event too (the showcase plays a sound on the strike).</summary>
    public Action<AnimEvent>? onEvent;

    private string[] _names = Array.Empty<string>();
    private int _index = -1;
    private float _left;
    private Tween? _pop, _fade;

    public override void Start()
    {
        var data = skeleton.skeletonData;
        _names = data == null ? Array.Empty<string>() : data.animations.Keys.ToArray();
        skeleton.Event += OnEvent;
        Next();
    }

    public override void Update()
    {
        if (_names.Length == 0) return;
        _left -= Time.deltaTime;
        if (_left <= 0f) Next();
    }

    private void Next()
    {
        if (_names.Length == 0)
        {
            if (animationLabel != null) animationLabel.text = caption + "\n(no animations)";
            return;
        }
        _index = (_index + 1) % _names.Length;
        var name = _names[_index];
        skeleton.SetAnimation(name, true);
        float d = skeleton.skeletonData!.animations[name].duration;
        _left = MathF.Max(1f, MathF.Ceiling(minSeconds / d)) * d;
        if (animationLabel != null) animationLabel.text = $"{caption}\n{name} ({d:0.##} s)";
    }

    private void OnEvent(TrackEntry entry, AnimEvent e)
    {
        onEvent?.Invoke(e);
        if (eventLabel == null) return;
        eventLabel.text = "• " + e.Name;
        eventLabel.color = eventLabel.color.WithAlpha(1f);
        var t = eventLabel.transform;
        _pop?.Kill();
        _fade?.Kill();
        t.localScale = new Vector3(1.5f, 1.5f, 1f);
        _pop = Tweens.Scale(t, Vector3.One, 0.25f).SetEase(Ease.OutBack);
        var label = eventLabel;
        _fade = Tweens.Value(label.gameObject, 1f, 0f, 0.7f, a => label.color = label.color.WithAlpha(a)).SetDelay(0.25f).SetEase(Ease.Linear);
    }
}
