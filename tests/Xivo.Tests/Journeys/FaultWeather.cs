using System.Globalization;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>Seeded bad weather on the portal: now and then a service stalls, refuses or garbles for a while, or its
/// hub connections drop.</summary>
internal sealed class FaultWeather(PracticePortal portal, int seed)
{
    private const double ShortestCalm = 30;
    private const double LongestCalm = 150;
    private const double ShortestSpell = 5;
    private const double LongestSpell = 90;

    private readonly Random random = new(seed);
    private readonly List<(double Until, IDisposable Fault, PortalService Service, bool Stalls)> spells = [];
    private double next = -1;

    public List<string> Log { get; } = [];

    public bool Stalling => portal.Controls.Faults.AnyStalls;

    /// <summary>Whether the portal holds requests to this address on purpose now.</summary>
    public bool Stalls(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && PortalService.FromPath(uri.AbsolutePath) is { } service
        && spells.Exists(s => s.Stalls && s.Service == service);

    /// <summary>Lifts what has run its time and, when the calm is over, brings the next fault.</summary>
    public void Tick(double now)
    {
        for (var i = spells.Count - 1; i >= 0; i--)
        {
            if (spells[i].Until <= now)
            {
                spells[i].Fault.Dispose();
                spells.RemoveAt(i);
            }
        }

        if (next < 0)
        {
            next = now + Between(ShortestCalm, LongestCalm);
        }

        if (now < next)
        {
            return;
        }

        next = now + Between(ShortestCalm, LongestCalm);
        var service = PortalService.All[random.Next(PortalService.All.Count)];
        var faults = portal.Controls.Faults;
        var kind = random.Next(4);
        if (kind == 3)
        {
            var dropped = portal.Controls.DropHubConnections(service);
            Log.Add(string.Create(CultureInfo.InvariantCulture, $"{now:0}s drop {service} ({dropped})"));
            return;
        }

        var (fault, name) = kind switch
        {
            0 => (faults.Stall(service), "stall"),
            1 => (faults.Refuse(service), "refuse"),
            _ => (faults.Garble(service), "garble"),
        };
        var spell = Between(ShortestSpell, LongestSpell);
        spells.Add((now + spell, fault, service, kind == 0));
        Log.Add(string.Create(CultureInfo.InvariantCulture, $"{now:0}s {name} {service} {spell:0}s"));
    }

    /// <summary>Lifts every fault; what stalled goes on.</summary>
    public void Clear()
    {
        foreach (var (_, fault, _, _) in spells)
        {
            fault.Dispose();
        }

        spells.Clear();
        next = double.MaxValue;
    }

    private double Between(double low, double high) => low + (random.NextDouble() * (high - low));
}
