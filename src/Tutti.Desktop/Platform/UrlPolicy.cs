namespace Tutti.Desktop.Platform;

/// <summary>Which addresses may go to the system browser: absolute http and https addresses with a host, nothing else.</summary>
public static class UrlPolicy
{
    /// <summary>True when <paramref name="url"/> may be opened; otherwise <paramref name="reason"/> says why not.</summary>
    public static bool IsAllowed(string? url, out string reason)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            reason = "the address is empty";
            return false;
        }
        // Trimmed or control characters would mean the string handed on differs from the one checked.
        if (url != url.Trim() || url.Any(char.IsControl))
        {
            reason = "the address has spaces or control characters around or in it";
            return false;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !url.Contains("://", StringComparison.Ordinal))
        {
            reason = "the address is not absolute";
            return false;
        }
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            reason = $"the scheme {uri.Scheme} is not http or https";
            return false;
        }
        if (string.IsNullOrEmpty(uri.Host))
        {
            reason = "the address has no host";
            return false;
        }
        reason = "";
        return true;
    }
}
