namespace Lanehold.Engine;

/// <summary>The services the game calls on its platform; the host sets real ones, tests set fakes.</summary>
public static class Platform
{
    public static IDeviceInfo Device = new FixedDevice("en", new DateTime(2026, 1, 1, 12, 0, 0));
    public static ILinkOpener Links = new NoLinks();
    public static INetworkStatus Network = new Offline();
    /// <summary>The diagnostic log; the game may switch it off.</summary>
    public static Action<string>? Log = msg => Console.Error.WriteLine(msg);

    public static bool IsVietnamese => Device.Language == "vi";

    public sealed class FixedDevice : IDeviceInfo
    {
        public FixedDevice(string language, DateTime now) { Language = language; LocalNow = now; }
        public string Language { get; set; }
        public DateTime LocalNow { get; set; }
    }

    public sealed class NoLinks : ILinkOpener
    {
        public readonly List<string> Opened = new();
        public bool Open(string url)
        {
            if (!LinkRules.IsSafe(url)) return false;
            Opened.Add(url);
            return true;
        }
    }

    public sealed class Offline : INetworkStatus
    {
        public bool IsOnline => false;
    }
}
