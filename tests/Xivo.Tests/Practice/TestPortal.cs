/*
 * Runs a real practice portal for one test, with its own folder, clock and HTTP client. StartAsync
 * fills the content folder, starts the portal and only then wraps it, so a caller gets a portal
 * that is already running. RestartAsync hands over a new object on the same folder, while
 * DisposeAsync stops the portal and deletes the folder.
 */
using System.Net;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

/// <summary>A practice portal on a loopback port with its own folders and a client that trusts its root.</summary>
internal sealed class TestPortal : IAsyncDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private readonly string folder;

    private TestPortal(string folder, PracticePortal portal, PortalClock clock)
    {
        this.folder = folder;
        Portal = portal;
        Clock = clock;
        // Field and property initialisers run before this body, so Cookies exists by now. Hub
        // clients given the same container share the sign-in made over HTTP.
        Http = new HttpClient(TrustedRoot.Handler(portal.RootCertificate, Cookies)) { Timeout = Patience };
    }

    public PracticePortal Portal { get; }

    public PortalClock Clock { get; }

    public CookieContainer Cookies { get; } = new();

    public HttpClient Http { get; }

    /// <summary>
    /// The sub-folder names here and in ContentFolder must match the ones StartAsync builds.
    /// </summary>
    public string DataFolder => Path.Combine(folder, "data");

    public string ContentFolder => Path.Combine(folder, "content");

    public static async Task<TestPortal> StartAsync(Action<string>? prepareContent = null,
        IReadOnlyList<PortalBundle>? bundles = null, int build = 7, string? folder = null, HubTimings? timings = null)
    {
        folder ??= Path.Combine(Path.GetTempPath(), "xivo-portal-" + Guid.NewGuid().ToString("N"));
        var content = Path.Combine(folder, "content");
        Directory.CreateDirectory(content);
        // Runs before the portal is constructed, so the portal finds the prepared files from its
        // first moment.
        prepareContent?.Invoke(content);
        var clock = new PortalClock();
        var portal = new PracticePortal(new PortalOptions
        {
            DataFolder = Path.Combine(folder, "data"),
            ContentFolder = content,
            Bundles = bundles ?? [],
            Build = build,
            Clock = clock,
            Terminal = null,
            HubTimings = timings ?? HubTimings.Default,
        });
        await portal.StartAsync();
        return new TestPortal(folder, portal, clock);
    }

    public string Url(PortalService service, string path) => Portal.AddressOf(service) + path;

    /// <summary>Stops the portal but keeps its folders, for a restart over the same data.</summary>
    public async Task<TestPortal> RestartAsync()
    {
        Http.Dispose();
        await Portal.DisposeAsync();
        // Only the folder is carried over: the clock and cookies are new, and the bundles, build
        // and timings go back to their defaults.
        return await StartAsync(folder: folder);
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Portal.DisposeAsync();
        try
        {
            // Comes after the portal has stopped, since its open files could block the delete. An
            // IOException is ignored so that leftovers do not fail a test.
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
