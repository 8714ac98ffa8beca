using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Shop.Boards.Receipt;

/// <summary>The gain after an upgrade: an icon and "+" with the amount, rising and shrinking, then gone.</summary>
public sealed class InfoSuccess : Component
{
    /// <summary>0 health, 1 attack, 2 armour.</summary>
    public int type;
    public int increase;
    public SpriteRenderer? spriteImage;
    public TextMesh? textMesh;

    private static readonly string[] nameSprite = { "icon_hp", "icon_atk", "icon_def" };

    public const string TemplatePath = "Shop/InfoSuccess";
    public const float Rise = 0.8f, Seconds = 0.4f, EndScale = 0.8f;

    public override void Start()
    {
        if (spriteImage != null && type >= 0 && type < nameSprite.Length) spriteImage.sprite = nameSprite[type];
        if (textMesh != null) textMesh.text = "+" + increase;
        Tweens.Move(transform, transform.position + new Vector3(0f, Rise, 0f), Seconds).SetEase(Ease.Linear)
            .OnComplete(() => Destroy(gameObject));
        Tweens.Scale(transform, EndScale, Seconds).SetEase(Ease.Linear);
    }
}
