namespace Lanehold.Engine;

/// <summary>The device as the game sees it: its language and local date.</summary>
public interface IDeviceInfo
{
    /// <summary>Two-letter language code ("vi", "en", …).</summary>
    string Language { get; }
    DateTime LocalNow { get; }
}

/// <summary>Opens a web address outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>False when the address was refused (only http and https are opened).</summary>
    bool Open(string url);
}

public interface INetworkStatus
{
    bool IsOnline { get; }
}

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

/// <summary>Only http and https addresses are ever handed to the system's opener.</summary>
public static class LinkRules
{
    public static bool IsSafe(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps);
}
