namespace Zenthar.Platform;

/// <summary>
/// The only links handed to the system's opener: absolute http or https addresses with a host,
/// written without spaces or control characters. Anything else (files, scripts, bare paths, text
/// an opener could take for an option) would let a settings file run or show what it likes.
/// </summary>
public static class WebLink
{
    public static bool IsOpenable(string? link) =>
        !string.IsNullOrEmpty(link)
        && !link.Any(c => char.IsControl(c) || char.IsWhiteSpace(c))
        && Uri.TryCreate(link, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
        && uri.Host.Length > 0
        && link.StartsWith(uri.Scheme + "://", StringComparison.OrdinalIgnoreCase);
}
