using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Hero;

/// <summary>The battle camera: keeps the hero in view along the lane and shakes on heavy blows.</summary>
public sealed class FollowPlayer : Component
{
    public GameObject? Player;
    /// <summary>Only x counts: how far the camera sits behind (negative: ahead of) the hero.</summary>
    public Vector3 Offset;
    public bool IsShake;

    public const float MinX = 0f, MaxX = 25f;

    public override void Update()
    {
        if (!GameObject.Alive(Player) || BattleState.HasLost || IsShake) return;
        Transform.Position = new Vector3(TargetX(Player!.Transform.Position.X), 0f, -10f);
    }

    /// <summary>Where the camera rests for a hero standing at <paramref name="heroX"/>.</summary>
    public float TargetX(float heroX) => Math.Clamp(heroX - Offset.X - 2f, MinX, MaxX);

    public void ShakeCamera()
    {
        IsShake = true;
        // the shake's turns come from the battle's own source, as they always have: moving them to the looks'
        // source would change every battle after a heavy blow; its size follows the player's setting instead
        Tweens.ShakePosition(Transform, 0.4f, 0.25f * FeelSettings.Shake, 20, 40f, false, false).SetEase(Ease.Linear).OnComplete(Finish);
    }

    public void Finish() => IsShake = false;
}
