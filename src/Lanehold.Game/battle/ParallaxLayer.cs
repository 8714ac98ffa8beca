using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>Far scenery drifts with the camera by a fraction, so the battlefield has depth.</summary>
public sealed class ParallaxLayer : Component
{
    /// <summary>0 stays with the lane; 1 moves with the camera.</summary>
    public float factor;
    private float _baseX;
    private Transform? _camera;

    public override void Start()
    {
        _baseX = transform.localPosition.X;
        _camera = Camera.main?.transform;
    }

    public override void Update()
    {
        if (_camera == null || !_camera.gameObject.IsAlive()) { _camera = Camera.main?.transform; if (_camera == null) return; }
        var p = transform.localPosition;
        transform.localPosition = new Vector3(_baseX + _camera.position.X * factor, p.Y, p.Z);
    }
}
