using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>Far scenery drifts with the camera by a fraction, so the battlefield has depth.</summary>
public sealed class ParallaxLayer : Component
{
    /// <summary>0 stays with the lane; 1 moves with the camera.</summary>
    public float Factor;
    private float _baseX;
    private Transform? _camera;

    public override void Start()
    {
        _baseX = Transform.LocalPosition.X;
        _camera = Camera.Main?.Transform;
    }

    public override void Update()
    {
        if (_camera == null || !_camera.GameObject.IsAlive()) { _camera = Camera.Main?.Transform; if (_camera == null) return; }
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(_baseX + _camera.Position.X * Factor, p.Y, p.Z);
    }
}
