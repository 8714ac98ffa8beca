namespace Lanehold.Engine;

/// <summary>Only http and https addresses are ever handed to the system's opener.</summary>
public static class LinkRules
{
    public static bool IsSafe(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps);
}
