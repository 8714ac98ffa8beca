/*
 * Tells the game whether it is online; Platform.Network starts with Offline, which answers false.
 */
namespace Lanehold.Engine;

public interface INetworkStatus
{
    bool IsOnline { get; }
}
