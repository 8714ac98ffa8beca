namespace Lanehold.Engine;

/// <summary>
/// A touchable control: put it on an object of layer "UI" with a box collider (its touch collider; disable
/// the collider to make the button untouchable). A touch on it, or its key, calls <see cref="OnClick"/>.
/// </summary>
public sealed class Button : Component
{
    public Action? OnClick;
    public Key Hotkey;
    public Key AltHotkey;
    /// <summary>The gamepad button that presses it, if any.</summary>
    public Key PadHotkey;
    /// <summary>Shrinks a little when pressed, so a press reads.</summary>
    public bool Punch = true;
    private Tween? _punch;
    private System.Numerics.Vector3 _rest;

    public void Press()
    {
        if (Punch)
        {
            if (_punch == null || !_punch.IsActive) _rest = Transform.LocalScale;
            else _punch.Kill();
            Transform.LocalScale = _rest * 0.92f;
            // the last press's tween is started over once it is done (a bot presses every few frames)
            _punch = Tweens.Scale(Transform, _rest, 0.12f, _punch).SetUpdate(true).SetEase(Ease.OutBack);
        }
        OnClick?.Invoke();
    }
}
