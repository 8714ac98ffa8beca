namespace Lanehold.Game.Services;

/// <summary>A small web fetch that tells whether an address answers.</summary>
public static class WebProbe
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(10) };

    /// <summary>
    /// The first block of 80 characters of the answer to a GET of <paramref name="resource"/> (unfilled
    /// characters stay NUL) when the status is 200..298; otherwise, or on any failure, the empty string.
    /// </summary>
    public static string FetchFirstBlock(string resource)
    {
        try
        {
            if (!Uri.TryCreate(resource, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
                return "";
            using var response = Client.Send(new HttpRequestMessage(HttpMethod.Get, uri), HttpCompletionOption.ResponseHeadersRead);
            int code = (int)response.StatusCode;
            if (code < 200 || code > 298) return "";
            using var reader = new StreamReader(response.Content.ReadAsStream());
            var block = new char[80];
            reader.Read(block, 0, block.Length);
            return new string(block);
        }
        catch (Exception)
        {
            return "";
        }
    }
}
