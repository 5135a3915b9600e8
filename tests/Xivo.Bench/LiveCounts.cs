using System.Collections;
using System.Reflection;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using PracticePortal = Xivo.Practice.PracticePortal;

namespace Xivo.Bench;

/// <summary>What a screen may leave behind when it closes: nodes, answer and balance listeners, hub connections on
/// both ends, pictures in use, and the managed heap after a full collection.</summary>
public readonly record struct LiveCounts(int Nodes, int Listeners, int Connections, int Pictures, double HeapMegabytes)
{
    private const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic;

    public static LiveCounts Of(BenchClient client)
    {
        var nodes = 0;
        var pictures = new HashSet<Sprite>(ReferenceEqualityComparer.Instance);
        foreach (var scene in new[] { client.World.Persistent, client.World.ActiveScene })
        {
            foreach (var root in scene.RootNodes)
            {
                foreach (var node in root.SelfAndDescendants())
                {
                    nodes++;
                    if (node.GetComponent<Image>()?.Sprite is { } sprite)
                    {
                        pictures.Add(sprite);
                    }
                }
            }
        }

        var listeners = CountOf(WebServiceController.Instance, "responseListeners")
            + CountOf(WebServiceController.Instance, "responseStringListeners")
            + CountOf(Database.Instance, "goldListeners") + CountOf(Database.Instance, "coinListeners");
        var clientHubs = SignalRController.Instance?.dictSRSs.Count ?? 0;
        var memory = Memory.Measure();
        return new LiveCounts(nodes, listeners, clientHubs + PortalSockets(client.Portal), pictures.Count,
            memory.HeapMegabytes);
    }

    // The listener lists are private to the screens' shared services; counting them is the point here.
    private static int CountOf(object? owner, string field)
    {
        var list = owner?.GetType().GetField(field, Private)?.GetValue(owner);
        return list?.GetType().GetProperty("Count")?.GetValue(list) is int count ? count : 0;
    }

    private static int PortalSockets(PracticePortal portal)
    {
        var book = portal.Controls.GetType().GetField("connections", Private)?.GetValue(portal.Controls);
        return book?.GetType().GetProperty("All")?.GetValue(book) is IEnumerable all ? all.Cast<object>().Count() : 0;
    }
}
