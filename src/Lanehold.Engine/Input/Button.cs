namespace Lanehold.Engine;

/// <summary>
/// A touchable control: put it on an object of layer "UI" with a box collider (its touch collider; disable
/// the collider to make the button untouchable). A touch on it, or its key, calls <see cref="onClick"/>.
/// </summary>
public sealed class Button : Component
{
    public Action? onClick;
    public Key hotkey;
    public Key altHotkey;
    /// <summary>Shrinks a little when pressed, so a press reads.</summary>
    public bool punch = true;
    private Tween? _punch;
    private System.Numerics.Vector3 _rest;

    public void Press()
    {
        if (punch)
        {
            if (_punch == null || !_punch.IsActive) _rest = transform.localScale;
            else _punch.Kill();
            transform.localScale = _rest * 0.92f;
            _punch = Tweens.Scale(transform, _rest, 0.12f).SetUpdate(true).SetEase(Ease.OutBack);
        }
        onClick?.Invoke();
    }
}
