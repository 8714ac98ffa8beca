using Lanehold.Engine;
using Lanehold.Game.Battle.Templates;

namespace Lanehold.Game.Art.Allies;

/// <summary>Registers the seven unit rigs "Unit/0" … "Unit/6".</summary>
public sealed class AllyRigs : IRegistrar
{
    public RegistrarStage Stage => RegistrarStage.Rigs;

    public void Register()
    {
        foreach (var k in AllyLook.Kinds)
        {
            var look = k;
            SkeletonLibrary.Register(AllyTemplates.PathOf(look.Kind), () => AllyRig.Build(look));
        }
    }
}
