/*
 * Checks which addresses the host agrees to open: absolute http and https ones, and none of the
 * other schemes tried here.
 */
using Xivo.Desktop;

namespace Xivo.Tests.Desktop;

public sealed class OpenUrlTests
{
    /// <summary>
    /// The upper-case row passes because Uri lower-cases the scheme. RelativeOrAbsolute lets the
    /// relative row be built without throwing, so that IsOpenable gets to refuse it.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/help?page=2", true)]
    [InlineData("http://example.test/", true)]
    [InlineData("HTTPS://EXAMPLE.TEST/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.test", false)]
    [InlineData("ftp://example.test/", false)]
    [InlineData("/relative/path", false)]
    public void OnlyAbsoluteWebAddressesOpen(string address, bool opens) =>
        Assert.Equal(opens, SdlHost.IsOpenable(new Uri(address, UriKind.RelativeOrAbsolute)));
}
