using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Shop.Boards.Receipt;

/// <summary>The gain after an upgrade: an icon and "+" with the amount, rising and shrinking, then gone.</summary>
public sealed class GainPopup : Component
{
    /// <summary>0 health, 1 attack, 2 armour.</summary>
    public int Stat;
    public int Amount;
    public SpriteRenderer? Icon;
    public TextMesh? Label;

    private static readonly string[] StatIcons = { "icon_hp", "icon_atk", "icon_def" };

    public const string TemplatePath = "Shop/InfoSuccess";
    public const float Rise = 0.8f, Seconds = 0.4f, EndScale = 0.8f;

    public override void Start()
    {
        if (Icon != null && Stat >= 0 && Stat < StatIcons.Length) Icon.Sprite = StatIcons[Stat];
        if (Label != null) Label.Text = "+" + Amount;
        Tweens.Move(Transform, Transform.Position + new Vector3(0f, Rise, 0f), Seconds).SetEase(Ease.Linear)
            .OnComplete(() => Destroy(GameObject));
        Tweens.Scale(Transform, EndScale, Seconds).SetEase(Ease.Linear);
    }
}
