using System.Security.Cryptography.X509Certificates;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Xivo.Client.Net.Rest;

namespace Xivo.Client.Shell.App;

/// <summary>Which servers a run talks to: service hosts, the sign-in signature's markers and an extra trusted root.</summary>
public sealed class ClientDeployment
{
    public const string PracticeSignInName = "practice";

    public required ServiceHosts Hosts { get; init; }

    public required RequestSignature Signature { get; init; }

    /// <summary>A root certificate trusted besides the system's, such as the practice portal's own.</summary>
    public X509Certificate2? ExtraTrustedRoot { get; init; }

    /// <summary>The one-time-password bot's address; none when the deployment names none.</summary>
    public string? OtpBotLink { get; init; }

    /// <summary>The host of the sibling portal's download page; none when the deployment names none.</summary>
    public string? SiblingDownloadHost { get; init; }

    /// <summary>The page an agent without a page of its own links to.</summary>
    public string? AgentPageLink { get; init; }

    /// <summary>Whether in-app purchases go to the practice store, which charges nothing; a deployment file never
    /// sets it, so against real servers the store can't be had.</summary>
    public bool PracticeStore { get; init; }

    /// <summary>Social sign-in is the practice form that signs in this device's guest; without it a deployment has
    /// no social sign-in.</summary>
    public bool PracticeSignIn { get; init; }

    /// <summary>Reads a deployment file: "hosts" by service name, "signature" with "opening", "separator" and
    /// "closing", "trustedRoot", a PEM file beside it, "socialSignIn" ("practice" or none) and "links" with
    /// "otpBot", "agentPage" and "siblingDownload"; throws with the reason when the file is unusable.</summary>
    public static ClientDeployment Load(string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        JObject document;
        try
        {
            document = JObject.Parse(File.ReadAllText(file));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The deployment file is not JSON: {error.Message}", error);
        }

        var hosts = document["hosts"]?.ToObject<ServiceHosts>()
            ?? throw new InvalidDataException("The deployment file names no \"hosts\".");
        var signature = document["signature"] as JObject
            ?? throw new InvalidDataException("The deployment file has no \"signature\".");
        X509Certificate2? root = null;
        if ((string?)document["trustedRoot"] is { Length: > 0 } rootFile)
        {
            root = X509Certificate2.CreateFromPem(File.ReadAllText(Path.Combine(folder, rootFile)));
        }

        try
        {
            foreach (var property in typeof(ServiceHosts).GetProperties())
            {
                ServiceHosts.Base((string?)property.GetValue(hosts) ?? "", property.Name);
            }

            return new ClientDeployment
            {
                Hosts = hosts,
                Signature = new RequestSignature((string?)signature["opening"] ?? "",
                    (string?)signature["separator"] ?? "", (string?)signature["closing"] ?? ""),
                ExtraTrustedRoot = root,
                OtpBotLink = (string?)document["links"]?["otpBot"],
                AgentPageLink = (string?)document["links"]?["agentPage"],
                SiblingDownloadHost = (string?)document["links"]?["siblingDownload"],
                PracticeSignIn = (string?)document["socialSignIn"] == PracticeSignInName,
            };
        }
        catch (ArgumentException error)
        {
            throw new InvalidDataException($"The deployment file is unusable: {error.Message}", error);
        }
    }
}
