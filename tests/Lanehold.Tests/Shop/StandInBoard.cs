using Lanehold.Engine;
using Lanehold.Game;

namespace Lanehold.Tests.Shop;

/// <summary>A board the hub can open in a build that lacks the real one: it keeps the hub it was handed.</summary>
public sealed class StandInBoard : Component
{
    public GameObject? shopController;
}
