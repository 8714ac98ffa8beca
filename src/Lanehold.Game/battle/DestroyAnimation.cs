using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>Removes a short effect a third of a second after it appears.</summary>
public sealed class DestroyAnimation : Component
{
    /// <summary>The effect's animation; the timer does not need it.</summary>
    public Renderer? Animator;

    public override void Start() => Destroy(GameObject, 0.33f);
}
