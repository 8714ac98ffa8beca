namespace Lanehold.Engine;

/// <summary>Opens a web address outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>False when the address was refused (only http and https are opened).</summary>
    bool Open(string url);
}
