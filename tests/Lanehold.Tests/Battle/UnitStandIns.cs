using Lanehold.Engine;

namespace Lanehold.Tests.Battle;

/// <summary>The hero side's explosion rig, stood in when its art is not registered (the grenade explodes into it).</summary>
public static class UnitStandIns
{
    public const string Explosion = "Bullet/atkExplode";

    public static void Ensure()
    {
        if (SkeletonLibrary.Has(Explosion)) return;
        SkeletonLibrary.Register(Explosion, () =>
        {
            var d = new SkeletonData(Explosion);
            d.Animation("animation", 0.5f);
            return d;
        });
    }
}
