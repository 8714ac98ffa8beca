using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Hero;

/// <summary>
/// The battle camera: keeps the hero in view along the lane and shakes on heavy blows; on the winning blow
/// it glides to where that blow fell (the camera is only looked through, so the battle is not changed).
/// </summary>
public sealed class FollowPlayer : Component
{
    public GameObject? Player;
    /// <summary>Only x counts: how far the camera sits behind (negative: ahead of) the hero.</summary>
    public Vector3 Offset;
    public bool IsShake;

    public const float MinX = 0f, MaxX = 25f;
    /// <summary>Share of the way to the final blow covered each frame.</summary>
    public const float GlideRate = 0.12f;

    private float? _finalBlowX;

    public override void Update()
    {
        if (IsShake) return;
        if (_finalBlowX is float x)
        {
            var p = Transform.Position;
            Transform.Position = new Vector3(p.X + (x - p.X) * GlideRate, 0f, -10f);
            return;
        }
        if (!GameObject.Alive(Player) || BattleState.HasLost) return;
        Transform.Position = new Vector3(TargetX(Player!.Transform.Position.X), 0f, -10f);
    }

    /// <summary>The battle was won by a blow at <paramref name="x"/>: the view goes there and stays.</summary>
    public void ShowFinalBlow(float x) => _finalBlowX = Math.Clamp(x, MinX, MaxX);

    public bool ShowsFinalBlow => _finalBlowX.HasValue;

    /// <summary>Where the camera rests for a hero standing at <paramref name="heroX"/>.</summary>
    public float TargetX(float heroX) => Math.Clamp(heroX - Offset.X - 2f, MinX, MaxX);

    public void ShakeCamera()
    {
        IsShake = true;
        // the shake's turns come from the battle's own source, as they always have: moving them to the looks'
        // source would change every battle after a heavy blow; its size follows the player's setting instead
        // the last shake's tween is started over once it is done: heavy blows shake the camera all the time
        _shake = Tweens.ShakePosition(Transform, 0.4f, 0.25f * FeelSettings.Shake, 20, 40f, false, false, _shake)
            .SetEase(Ease.Linear).OnComplete(_finish ??= Finish);
    }

    private Tween? _shake;
    private Action? _finish;

    public void Finish() => IsShake = false;
}
