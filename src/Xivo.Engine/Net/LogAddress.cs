using System.Text.RegularExpressions;

namespace Xivo.Engine.Net;

/// <summary>Addresses as they may appear in logs and messages: queries carry passwords and card numbers.</summary>
public static partial class LogAddress
{
    /// <summary>Scheme, host, port and path, without query or fragment.</summary>
    public static string Of(Uri address) =>
        address.IsAbsoluteUri ? address.GetLeftPart(UriPartial.Path) : Of(address.OriginalString);

    public static string Of(string address)
    {
        var cut = address.IndexOfAny(['?', '#']);
        return cut < 0 ? address : address[..cut];
    }

    /// <summary>Removes the query of every address inside a text such as an exception message.</summary>
    public static string Scrub(string text) => QueryInAddress().Replace(text, "$1");

    [GeneratedRegex(@"((?:https?|wss?)://[^\s?#'""]*)[?#][^\s'""]*", RegexOptions.IgnoreCase)]
    private static partial Regex QueryInAddress();
}
