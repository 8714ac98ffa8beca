using Lanehold.Engine;

namespace Lanehold.Game.Shop;

/// <summary>The hub's hero figure shows off now and then: a swing of its sword, then back to standing.</summary>
public sealed class ShopHeroFigure : Component
{
    public static readonly string[] Swings = { "attack1", "attack2", "attack3" };
    public const float Pause = 4.5f;
    private float _wait = Pause;
    private int _next;

    public override void Update()
    {
        var anim = GetComponent<SkeletonAnimation>();
        if (anim?.SkeletonData == null) return;
        var current = anim.Current;
        if (current != null && !current.Loop)
        {
            if (current.Completed) anim.SetAnimation(ShopController.FigureAnimation, true);
            return;
        }
        _wait -= Time.DeltaTime;
        if (_wait > 0f) return;
        _wait = Pause;
        string swing = Swings[_next++ % Swings.Length];
        if (anim.SkeletonData.Animations.ContainsKey(swing)) anim.SetAnimation(swing, false);
    }
}
