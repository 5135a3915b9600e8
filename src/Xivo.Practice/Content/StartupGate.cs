/*
 * Holds the build bounds and the maintenance notice behind one lock and copies them into the
 * start-up record on request.
 */
namespace Xivo.Practice;

/// <summary>What "server.txt" says, changeable by tests: build bounds and maintenance.</summary>
public sealed class StartupGate(int build, int? versionMin, int? versionMax)
{
    private readonly object gate = new();
    /// <summary>
    /// Without a bound of its own, each side defaults to the current build, so leaving out both
    /// accepts exactly that build.
    /// </summary>
    private int min = versionMin ?? build;
    private int max = versionMax ?? build;
    private string? maintenance;

    public int VersionMin
    {
        get { lock (gate) return min; }
        set { lock (gate) min = value; }
    }

    public int VersionMax
    {
        get { lock (gate) return max; }
        set { lock (gate) max = value; }
    }

    /// <summary>The maintenance notice; none means the portal is open.</summary>
    public string? Maintenance
    {
        get { lock (gate) return maintenance; }
        set { lock (gate) maintenance = value; }
    }

    internal MInfoApp Record(string updateLink)
    {
        lock (gate)
        {
            // All three values are read under a single lock. Null alone means open: an empty
            // notice still sets isMaintain to 1.
            return new MInfoApp
            {
                versionMin = min,
                versionMax = max,
                isMaintain = maintenance is null ? 0 : 1,
                linkUpdate = updateLink,
                noticeMaintain = maintenance ?? "",
            };
        }
    }
}
