using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Map;

/// <summary>An enemy's card in the squad board's preview: its rig, standing, fitted into the card.</summary>
public sealed class EnemyPreview : Component
{
    public SkeletonAnimation? rig;
    public Transform? card;
    /// <summary>The room for the rig, centred a little above the card's middle.</summary>
    public Vector2 room = new(1.2f, 1.45f);
    public Vector2 centre = new(0f, 0.12f);

    public override void Start()
    {
        if (rig != null) Fit(rig);
        if (card != null)
        {
            card.localScale = new Vector3(0.6f, 0.6f, 1f);
            Tweens.Scale(card, Vector3.One, 0.3f).SetEase(Ease.OutBack);
        }
    }

    private void Fit(SkeletonAnimation r)
    {
        var data = r.skeletonData;
        if (data == null) return;
        string anim = data.HasAnimation(Enemy.Stand) ? Enemy.Stand : data.animations.Keys.FirstOrDefault() ?? "";
        if (anim.Length > 0) r.SetAnimation(anim, true);
        var t = r.transform;
        t.localScale = Vector3.One;
        t.localPosition = Vector3.Zero;
        if (!GalleryMirror.Bounds(r.gameObject, out var min, out var max)) return;
        // bounds are in world units; the card may sit under a scaled parent
        float parentScale = MathF.Max(0.001f, transform.lossyScale.X);
        var size = Vector2.Max(max - min, new Vector2(0.01f)) / parentScale;
        float s = MathF.Min(1f, MathF.Min(room.X / size.X, room.Y / size.Y));
        var mid = ((min + max) / 2f - transform.position2) / parentScale;
        t.localScale = new Vector3(s, s, 1f);
        t.localPosition = new Vector3(centre - mid * s, 0f);
    }
}
