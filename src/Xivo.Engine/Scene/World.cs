namespace Xivo.Engine;

/// <summary>The running game: scenes, the frame loop, the clock, routines, tweens and the host.</summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly List<Component> updaters = [];
    private readonly List<Component> lateUpdaters = [];
    private readonly List<Component> frameSnapshot = [];
    private readonly Queue<Component> startQueue = new();
    private readonly List<Node> pendingDestroy = [];
    private readonly Queue<Action> posted = new();
    private readonly object postedGate = new();
    private readonly List<Action> frameListeners = [];

    public World(IHost host)
    {
        Drawing.NativeHeap.KeepLargeBlocksApart();
        Host = host;
        Time = new Clock(host.Clock);
        Random = new Random(host.RandomSeed);
        MainThreadId = Environment.CurrentManagedThreadId;
        current = this;
        Persistent = new Scene(this, "Persistent");
        ActiveScene = new Scene(this, "Empty");
    }

    /// <summary>The world of the calling main thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public static bool HasCurrent => current != null;

    /// <summary>Gives the calling thread back the world it had before one of its own ran on it.</summary>
    internal static void Restore(World? world) => current = world;

    public IHost Host { get; }

    public Clock Time { get; }

    public Random Random { get; private set; }

    public RoutineScheduler Routines { get; } = new();

    /// <summary>Nodes here survive a scene change.</summary>
    public Scene Persistent { get; }

    public Scene ActiveScene { get; private set; }

    public int MainThreadId { get; }

    public bool IsPaused { get; private set; }

    /// <summary>Set to make errors in hooks fatal, as tests want.</summary>
    public bool ThrowOnError { get; set; }

    public Vector2 CanvasSize
    {
        get
        {
            var width = Math.Max(1, Host.Display.PixelWidth);
            var height = Math.Max(1, Host.Display.PixelHeight);
            var reference = Scene.ReferenceSize;
            var scale = CanvasScale;
            return new Vector2(width / scale, height / scale);
        }
    }

    /// <summary>Window pixels per canvas pixel: the reference canvas fits the window, the longer side grows.</summary>
    public float CanvasScale
    {
        get
        {
            var width = Math.Max(1, Host.Display.PixelWidth);
            var height = Math.Max(1, Host.Display.PixelHeight);
            var reference = Scene.ReferenceSize;
            return Math.Min(width / reference.X, height / reference.Y);
        }
    }

    public void Reseed(int seed) => Random = new Random(seed);

    /// <summary>Runs an action on the main thread at the start of the next frame, in the order posted.</summary>
    public void Post(Action action)
    {
        lock (postedGate)
        {
            posted.Enqueue(action);
        }
    }

    /// <summary>Whether anything posted from another thread is still waiting for the main thread.</summary>
    public bool HasPosted
    {
        get
        {
            lock (postedGate)
            {
                return posted.Count > 0;
            }
        }
    }

    /// <summary>Moves a top-level node into the scene that survives scene changes.</summary>
    public void KeepAcrossScenes(Node node)
    {
        var root = node;
        while (root.Parent != null)
        {
            root = root.Parent;
        }

        if (root.Scene == Persistent)
        {
            return;
        }

        Persistent.Add(root);
    }

    /// <summary>Every live component of a type in the shown and persistent scenes.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var result = new List<T>();
        foreach (var scene in new[] { Persistent, ActiveScene })
        {
            foreach (var root in scene.Roots.ToArray())
            {
                result.AddRange(root.GetComponentsInChildren<T>(includeInactive));
            }
        }

        return result;
    }

    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        var all = FindAll<T>(includeInactive);
        return all.Count > 0 ? all[0] : null;
    }

    /// <summary>Adds a callback run once a frame after late update (drawing, the event system).</summary>
    public void OnFrame(Action listener) => frameListeners.Add(listener);

    public void Dispose()
    {
        foreach (var root in Persistent.Roots.Concat(ActiveScene.Roots).ToArray())
        {
            DestroyNow(root);
        }

        if (current == this)
        {
            current = null;
        }
    }

    /// <summary>Runs an action, logging what it throws so that one fault doesn't end the frame.</summary>
    public void Guard(Action action, string where)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Exception(error, where);
            if (ThrowOnError)
            {
                throw;
            }
        }
    }

    internal void Register(Component component)
    {
        if (Overrides(component.GetType(), "Update"))
        {
            updaters.Add(component);
        }

        if (Overrides(component.GetType(), "LateUpdate"))
        {
            lateUpdaters.Add(component);
        }
    }

    internal void Unregister(Component component)
    {
        updaters.Remove(component);
        lateUpdaters.Remove(component);
    }

    internal void QueueStart(Component component) => startQueue.Enqueue(component);

    private static bool Overrides(Type type, string method) =>
        OverrideCache.GetOrAdd((type, method), static key => key.Type.GetMethod(key.Method,
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic
            | System.Reflection.BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(Component));

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(Type Type, string Method), bool>
        OverrideCache = new();
}
