using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Tools;

/// <summary>
/// Plays every animation of a rig in turn (each at least <see cref="MinSeconds"/>, in whole
/// loops), shows its name under the rig and flashes the name of every event it fires.
/// </summary>
public sealed class GalleryRigCycler : Component
{
    public SkeletonAnimation Skeleton = null!;
    public TextMesh? AnimationLabel;
    public TextMesh? EventLabel;
    public string Caption = "";
    public float MinSeconds = 1.6f;
    /// <summary>Called on every event too (the showcase plays a sound on the strike).</summary>
    public Action<AnimEvent>? EventListener;

    private string[] _names = Array.Empty<string>();
    private int _index = -1;
    private float _left;
    private Tween? _pop, _fade;

    public override void Start()
    {
        var data = Skeleton.SkeletonData;
        _names = data == null ? Array.Empty<string>() : data.Animations.Keys.ToArray();
        Skeleton.Event += OnEvent;
        Next();
    }

    public override void Update()
    {
        if (_names.Length == 0) return;
        _left -= Time.DeltaTime;
        if (_left <= 0f) Next();
    }

    private void Next()
    {
        if (_names.Length == 0)
        {
            if (AnimationLabel != null) AnimationLabel.Text = Caption + "\n(no animations)";
            return;
        }
        _index = (_index + 1) % _names.Length;
        var name = _names[_index];
        Skeleton.SetAnimation(name, true);
        float d = Skeleton.SkeletonData!.Animations[name].Duration;
        _left = MathF.Max(1f, MathF.Ceiling(MinSeconds / d)) * d;
        if (AnimationLabel != null) AnimationLabel.Text = $"{Caption}\n{name} ({d:0.##} s)";
    }

    private void OnEvent(TrackEntry entry, AnimEvent e)
    {
        EventListener?.Invoke(e);
        if (EventLabel == null) return;
        EventLabel.Text = "• " + e.Name;
        EventLabel.Color = EventLabel.Color.WithAlpha(1f);
        var t = EventLabel.Transform;
        _pop?.Kill();
        _fade?.Kill();
        t.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        _pop = Tweens.Scale(t, Vector3.One, 0.25f).SetEase(Ease.OutBack);
        var label = EventLabel;
        _fade = Tweens.Value(label.GameObject, 1f, 0f, 0.7f, a => label.Color = label.Color.WithAlpha(a)).SetDelay(0.25f).SetEase(Ease.Linear);
    }
}
