using System.Globalization;
using Lanehold.Engine;

namespace Lanehold.Game;

/// <summary>A damage number that rises over whoever was hit and vanishes; critical hits also swell.</summary>
public sealed class TextmeshBlood : Component
{
    public TextMesh? textMeshBlood;
    public int Blood;
    public bool isCrit;

    public const float Life = 0.75f;

    public override void Start()
    {
        if (textMeshBlood != null) textMeshBlood.text = Blood.ToString(CultureInfo.InvariantCulture);
        if (isCrit) Tweens.Scale(transform, 1.5f, Life).SetEase(Ease.Linear);
        Tweens.MoveY(transform, transform.position.Y + 1.5f, Life).SetEase(Ease.Linear).OnComplete(Delete);
    }

    public void Delete() => Destroy(gameObject);
}
