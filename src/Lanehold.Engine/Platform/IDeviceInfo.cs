namespace Lanehold.Engine;

/// <summary>The device as the game sees it: its language and local date.</summary>
public interface IDeviceInfo
{
    /// <summary>Two-letter language code ("vi", "en", …).</summary>
    string Language { get; }
    DateTime LocalNow { get; }
}
