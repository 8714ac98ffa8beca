using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game;

/// <summary>The gain label that rises after an upgrade: the stat's icon and "+" with the amount gained.</summary>
public sealed class InfoSuccess : Component
{
    /// <summary>0 health, 1 attack, 2 armour.</summary>
    public int type;
    public int increase;
    public SpriteRenderer? spriteImage;
    public TextMesh? textMesh;

    private static readonly string[] nameIcon = { "icon_hp", "icon_atk", "icon_def" };

    public const float Rise = 0.8f, Seconds = 0.4f, EndScale = 0.8f;

    public override void Start()
    {
        if (spriteImage != null) spriteImage.sprite = nameIcon[Math.Clamp(type, 0, nameIcon.Length - 1)];
        if (textMesh != null) textMesh.text = "+" + increase;
        var to = transform.position + new Vector3(0f, Rise, 0f);
        Tweens.Move(transform, to, Seconds).SetEase(Ease.Linear).OnComplete(() => Destroy(gameObject));
        Tweens.Scale(transform, EndScale, Seconds).SetEase(Ease.Linear);
    }
}
