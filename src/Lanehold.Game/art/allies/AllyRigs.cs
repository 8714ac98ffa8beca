/*
 * Registers one factory per entry of AllyLook.Kinds in SkeletonLibrary under its PathOf path,
 * leaving the bones, parts and animations to AllyRig.Build.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Allies;

/// <summary>Registers the seven unit rigs "Unit/0" … "Unit/6".</summary>
public sealed class AllyRigs
{
    public static string PathOf(int kind) => "Unit/" + kind;

    public void Register()
    {
        foreach (var k in AllyLook.Kinds)
        {
            var look = k;
            SkeletonLibrary.Register(PathOf(look.Kind), () => AllyRig.Build(look));
        }
    }
}
