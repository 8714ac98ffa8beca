using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Map;

/// <summary>An enemy's card in the squad board's preview: its rig, standing, fitted into the card.</summary>
public sealed class EnemyPreview : Component
{
    public SkeletonAnimation? Rig;
    public Transform? Card;
    /// <summary>The room for the rig, centred a little above the card's middle.</summary>
    public Vector2 Room = new(1.2f, 1.45f);
    public Vector2 Centre = new(0f, 0.12f);

    public override void Start()
    {
        if (Rig != null) Fit(Rig);
        if (Card != null)
        {
            Card.LocalScale = new Vector3(0.6f, 0.6f, 1f);
            Tweens.Scale(Card, Vector3.One, 0.3f).SetEase(Ease.OutBack);
        }
    }

    private void Fit(SkeletonAnimation r)
    {
        var data = r.SkeletonData;
        if (data == null) return;
        string anim = data.HasAnimation(Enemy.Stand) ? Enemy.Stand : data.Animations.Keys.FirstOrDefault() ?? "";
        if (anim.Length > 0) r.SetAnimation(anim, true);
        var t = r.Transform;
        t.LocalScale = Vector3.One;
        t.LocalPosition = Vector3.Zero;
        if (!GalleryMirror.Bounds(r.GameObject, out var min, out var max)) return;
        // bounds are in world units; the card may sit under a scaled parent
        float parentScale = MathF.Max(0.001f, Transform.LossyScale.X);
        var size = Vector2.Max(max - min, new Vector2(0.01f)) / parentScale;
        float s = MathF.Min(1f, MathF.Min(Room.X / size.X, Room.Y / size.Y));
        var mid = ((min + max) / 2f - Transform.Position2) / parentScale;
        t.LocalScale = new Vector3(s, s, 1f);
        t.LocalPosition = new Vector3(Centre - mid * s, 0f);
    }
}
