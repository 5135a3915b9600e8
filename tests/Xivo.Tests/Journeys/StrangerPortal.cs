/*
 * Start runs a portal over its own copy of the packed content in a fresh temporary folder, and
 * Dispose stops it before deleting that folder.
 */
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>A second portal with a root the client does not trust, serving the same bundles.</summary>
internal sealed class StrangerPortal : IDisposable
{
    private readonly string folder;

    private StrangerPortal(string folder, PracticePortal portal)
    {
        this.folder = folder;
        Portal = portal;
    }

    public PracticePortal Portal { get; }

    public static StrangerPortal Start()
    {
        // The random name keeps portals of different tests out of each other's files.
        var folder = Path.Combine(Path.GetTempPath(), "xivo-tests", "stranger-" + Guid.NewGuid().ToString("N"));
        var content = Path.Combine(folder, "content");
        PackedContent.CopyTo(content);
        var portal = new PracticePortal(new PortalOptions
        {
            DataFolder = Path.Combine(folder, "portal"),
            ContentFolder = content,
            Terminal = null,
        });
        Task.Run(() => portal.StartAsync()).GetAwaiter().GetResult();
        return new StrangerPortal(folder, portal);
    }

    public void Dispose()
    {
        // Stopped first, since a running portal may still hold files open.
        Task.Run(async () => await Portal.DisposeAsync()).GetAwaiter().GetResult();
        // A folder that can't be deleted is left behind rather than failing the test.
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
