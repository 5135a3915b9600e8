/*
 * Checks that the portal speaks HTTPS under its own root certificate, and that extra slashes in a
 * path do not change which file is served. The portal's HTTP client trusts that root, while a
 * plain HttpClient does not.
 */
using System.Net.Http;
using System.Security.Cryptography.X509Certificates;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class HttpsTests
{
    [Fact]
    public async Task A_client_that_trusts_the_root_connects_and_one_that_does_not_is_refused()
    {
        await using var portal = await TestPortal.StartAsync();
        Assert.Equal("https", portal.Portal.Address.Scheme);
        Assert.Equal("127.0.0.1", portal.Portal.Address.Host);

        using var trusted = await portal.Http.GetAsync(portal.Url(PortalService.Content, "/update"));
        Assert.Equal(System.Net.HttpStatusCode.OK, trusted.StatusCode);

        // Without the portal's root, the default certificate check rejects the connection, so the
        // request fails before any answer arrives.
        using var stranger = new HttpClient();
        var page = portal.Url(PortalService.Content, "/update");
        await Assert.ThrowsAsync<HttpRequestException>(() => stranger.GetAsync(page));
        var root = portal.Portal.RootCertificate;
        // The root must be marked as an authority to vouch for the server's certificate, but the
        // copy handed out carries no private key and so cannot sign others.
        Assert.True(root.Extensions.OfType<X509BasicConstraintsExtension>().Single().CertificateAuthority);
        Assert.False(root.HasPrivateKey);
    }

    [Theory]
    [InlineData("/bundlegame/pub/Android-IAP/server.txt")]
    [InlineData("//bundlegame//pub/Android-IAP///server.txt")]
    [InlineData("/bundlegame/pub//Android-IAP/server.txt")]
    public async Task Repeated_slashes_reach_the_same_file(string path)
    {
        await using var portal = await TestPortal.StartAsync();
        using var answer = await portal.Http.GetAsync(portal.Url(PortalService.Content, path));
        Assert.Equal(System.Net.HttpStatusCode.OK, answer.StatusCode);
        // No build number is passed to StartAsync here, and the record then reports 7.
        Assert.Contains("\"versionMax\":7", await answer.Content.ReadAsStringAsync(), StringComparison.Ordinal);
    }
}
