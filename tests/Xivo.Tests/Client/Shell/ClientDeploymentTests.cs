/*
 * Checks how ClientDeployment.Load turns a JSON file into hosts, a request signature, links and
 * sign-in options, and which files it refuses. Write puts the text into a folder made for the one
 * test and returns the path to load; Dispose removes the folder with all it holds.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Xivo.Client.Shell.App;

namespace Xivo.Tests.Client.Shell;

public sealed class ClientDeploymentTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N"));

    public ClientDeploymentTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_deployment_file_names_the_hosts_the_signature_and_a_root_beside_it()
    {
        using var key = ECDsa.Create();
        using var root = new CertificateRequest("CN=Test Root", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // The deployment file names its root only as root.pem, so Load has to look in that file's
        // own folder, not the working directory.
        File.WriteAllText(Path.Combine(folder, "root.pem"), root.ExportCertificatePem());
        var file = Write("""
            {"hosts":{"Portal":"https://portal.test","File":"https://cdn.test/"},
             "signature":{"opening":"abcdefg","separator":"|","closing":"vwxyz"},
             "trustedRoot":"root.pem"}
            """);

        var deployment = ClientDeployment.Load(file);
        Assert.Equal("https://portal.test", deployment.Hosts.Portal);
        Assert.Equal("https://cdn.test/", deployment.Hosts.File);
        // Load builds its own certificate object, so the two are compared by thumbprint.
        Assert.Equal(root.Thumbprint, deployment.ExtraTrustedRoot!.Thumbprint);
        // The signature is compared by what it yields for the same input, not by its parts.
        Assert.Equal(new Xivo.Client.Net.Rest.RequestSignature("abcdefg", "|", "vwxyz").Sign("a", "b"),
            deployment.Signature.Sign("a", "b"));
        Assert.False(deployment.PracticeSignIn);
    }

    [Fact]
    public void A_deployment_file_may_name_the_outside_links_and_never_gets_the_practice_store()
    {
        var deployment = ClientDeployment.Load(Write("""
            {"hosts":{"Portal":"https://portal.test"},
             "signature":{"opening":"abcdefg","separator":"|","closing":"vwxyz"},
             "links":{"otpBot":"https://bot.test/otp","agentPage":"https://group.test/"}}
            """));
        Assert.Equal(("https://bot.test/otp", "https://group.test/"), (deployment.OtpBotLink, deployment.AgentPageLink));
        Assert.False(deployment.PracticeStore);
    }

    /// <summary>
    /// Setting socialSignIn to practice turns the guest sign-in on; the first test leaves it out
    /// and gets false.
    /// </summary>
    [Fact]
    public void A_deployment_of_a_practice_portal_may_offer_its_guest_sign_in() => Assert.True(ClientDeployment.Load(
        Write("""
            {"hosts":{"Portal":"https://127.0.0.1:5001/portal"},
             "signature":{"opening":"abcdefg","separator":"|","closing":"vwxyz"},"socialSignIn":"practice"}
            """)).PracticeSignIn);

    /// <summary>
    /// The rows fail in turn because the text is not JSON, hosts is missing, the portal uses plain
    /// http, or the opening has five characters where the accepted files have seven. The last two
    /// break a single value each, so each tests one rule.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"signature":{"opening":"abcdefg","separator":"|","closing":"vwxyz"}}""")]
    [InlineData("""{"hosts":{"Portal":"http://portal.test"},"signature":{"opening":"abcdefg","separator":"|","closing":"vwxyz"}}""")]
    [InlineData("""{"hosts":{"Portal":"https://portal.test"},"signature":{"opening":"short","separator":"|","closing":"vwxyz"}}""")]
    public void An_unusable_deployment_file_is_refused_with_a_reason(string text) =>
        Assert.Throws<InvalidDataException>(() => ClientDeployment.Load(Write(text)));

    private string Write(string text)
    {
        var file = Path.Combine(folder, "deployment.json");
        File.WriteAllText(file, text);
        return file;
    }
}
