namespace Lanehold.Game.Services;

/// <summary>The services kit: a client per network, or none where the kit offers none.</summary>
public interface IAdsKit
{
    IAdsClient? GetClient(AdNetwork network);
}
