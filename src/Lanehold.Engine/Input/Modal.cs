namespace Lanehold.Engine;

/// <summary>
/// Marks a board that takes the input while it is open: keys then reach only the buttons inside the
/// newest open board, so the battle's keys do nothing behind a pause or result board.
/// </summary>
public sealed class Modal : Component
{
    internal static long Counter;
    internal long Opened;
    // the world keeps its boards (input asks for the top one each frame: a walk over all objects would be wasted)
    public override void Awake() => GameObject.World.Modals.Add(this);

    public override void OnEnable() => Opened = ++Counter;

    public override void OnDestroy() => GameObject.World.Modals.Remove(this);

    /// <summary>The newest open board, which takes the keys and the typing; null when none is open.</summary>
    public static Modal? Topmost(World world)
    {
        Modal? top = null;
        foreach (var m in world.Modals)
        {
            if (m.Destroyed || m.GameObject.Destroyed) continue;
            if (m.IsActiveAndEnabled && (top == null || m.Opened > top.Opened)) top = m;
        }
        return top;
    }
}
