using Xivo.Client.Framework.Common;
using Xivo.Engine;

namespace Xivo.Client.Net.Hubs;

/// <summary>The hub registry: one client per key, each on a screen object of its own under the registry.</summary>
public sealed class SignalRController : Component
{
    private static SignalRController? instance;

    /// <summary>The screen object a client is added to; a bare object when unset.</summary>
    public Node? gServerItemTemplate;

    [NotStored]
    public Dictionary<int, ISignalRServer> dictSRSs = [];

    public static SignalRController? Instance
    {
        get
        {
            if (instance == null || !instance.IsLive)
            {
                instance = World.HasCurrent ? World.Current.Find<SignalRController>(includeInactive: true) : null;
            }

            return instance;
        }
    }

    /// <summary>A new client under the key; an older client of the key is closed and destroyed first.</summary>
    public T CreateServer<T>(int gameId)
        where T : ISignalRServer, new()
    {
        CloseServer(gameId);
        var screenObject = gServerItemTemplate != null
            ? ZTCommon.CreateScreenObject(gServerItemTemplate, Node)
            : ZTCommon.CreateScreenObject(new Node(), Node);
        screenObject.Name = $"{typeof(T).Name} {gameId}";
        var server = screenObject.AddComponent<T>();
        dictSRSs[gameId] = server;
        return server;
    }

    public void CloseServer(int gameId)
    {
        if (dictSRSs.Remove(gameId, out var server))
        {
            Close(server);
        }
    }

    /// <summary>Whether a client is registered under the key, connected or not.</summary>
    public bool IsServerConnecting(int gameId) => dictSRSs.ContainsKey(gameId);

    public void Clear()
    {
        var servers = dictSRSs.Values.ToList();
        dictSRSs.Clear();
        foreach (var server in servers)
        {
            Close(server);
        }
    }

    protected override void Awake()
    {
        if (instance != null && instance.IsLive && instance != this)
        {
            World.Destroy(Node);
            return;
        }

        instance = this;
    }

    protected override void OnApplicationQuit() => Clear();

    protected override void OnDestroy()
    {
        if (instance != this)
        {
            return;
        }

        Clear();
        instance = null;
    }

    private void Close(ISignalRServer server)
    {
        if (server.IsDestroyed)
        {
            return;
        }

        // At once rather than at the frame's end, so nothing of the old client reaches its owner afterwards.
        server.SRSDisconnect();
        World.DestroyNow(server.Node);
    }
}
