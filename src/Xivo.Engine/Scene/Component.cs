/*
 * Carries a component through waking, enabling, starting, disabling and destruction. The owning
 * node calls NodeActivated and NodeDeactivated as its active state changes; the first activation
 * registers the component with the world and runs Awake, and CallEnable then runs OnEnable and
 * queues Start. Disabling by flag, by node or by destruction ends in CallDisable. The private
 * flags and the two start flags are shared by these paths and keep each hook from running twice or
 * out of order.
 */
using System.Collections;
using System.Reflection;

namespace Xivo.Engine;

/// <summary>Behaviour attached to a node, with lifecycle hooks that the world calls on the main thread.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool awoken;
    /// <summary>
    /// True from just before OnEnable until just before its matching OnDisable, so the two stay
    /// paired whichever path switches the component on or off.
    /// </summary>
    private bool onEnableCalled;

    public Node Node { get; internal set; } = null!;

    public string Name => Node.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            // Before Awake only the flag is stored; NodeActivated reads it later. This lets a
            // component be switched off before it ever wakes.
            if (!awoken)
            {
                return;
            }

            if (value)
            {
                CallEnable();
            }
            else
            {
                CallDisable();
            }
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Node.ActiveInHierarchy;

    public bool IsDestroyed { get; private set; }

    /// <summary>Not destroyed, and in a scene of the world that runs on this thread: what a singleton that outlives
    /// its world (a finished test run) is not.</summary>
    public bool IsLive => !IsDestroyed && Node?.World is { } world && World.HasCurrent && world == World.Current;

    internal bool Started { get; set; }

    internal bool StartQueued { get; set; }

    /// <summary>
    /// A node outside a scene has no world, so the current one stands in.
    /// </summary>
    protected World World => Node.World ?? World.Current;

    protected Clock Time => World.Time;

    /// <summary>Runs a routine; its first step runs before this call returns.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        // The caller still gets a routine object here, already stopped, rather than null.
        if (!Node.ActiveInHierarchy || IsDestroyed)
        {
            Log.Warn($"A routine was started on inactive '{Node.Name}' and did not run.");
            routine.Stop();
            return routine;
        }

        World.Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine)
    {
        // A routine owned by another component is left running.
        if (routine?.Owner == this)
        {
            routine.Stop();
        }
    }

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls a method of this component by name after a delay in scaled seconds.</summary>
    public void Invoke(string methodName, float delaySeconds) =>
        StartRoutine(InvokeLater(methodName, delaySeconds));

    /// <summary>Calls a public or private instance method by name with the given arguments; false when none fits.</summary>
    public bool SendMessage(string methodName, params object?[] args)
    {
        var method = FindMethod(GetType(), methodName, args.Length);
        if (method == null)
        {
            return false;
        }

        // True means that a method was found and handed to the world; its return value is dropped.
        World.Guard(() => method.Invoke(this, args.Length == 0 ? null : args), $"{GetType().Name}.{methodName}");
        return true;
    }

    internal static MethodInfo? FindMethod(Type type, string methodName, int argumentCount)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Reflection does not list private methods of base classes, so each level is searched by
        // itself, most derived first. Only the name and the number of arguments are compared, not
        // their types.
        for (var t = type; t != null; t = t.BaseType)
        {
            foreach (var method in t.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (method.Name == methodName && method.GetParameters().Length == argumentCount)
                {
                    return method;
                }
            }
        }

        return null;
    }

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunApplicationPause(bool paused) => OnApplicationPause(paused);

    internal void RunApplicationQuit() => OnApplicationQuit();

    internal void NodeActivated()
    {
        var world = Node.World;
        if (world == null || IsDestroyed)
        {
            return;
        }

        if (!awoken)
        {
            // Set before the hook runs, so that an activation caused from within Awake cannot run
            // Awake again.
            awoken = true;
            world.Register(this);
            world.Guard(Awake, $"{GetType().Name}.Awake");
        }

        // Awake may have disabled or destroyed the component or deactivated its node, so the state
        // is read afresh.
        if (enabled && Node.ActiveInHierarchy && !IsDestroyed)
        {
            CallEnable();
        }
    }

    internal void NodeDeactivated()
    {
        // Routines end when the node goes inactive, even for a disabled component; CallDisable by
        // itself does not stop them.
        Node.World?.Routines.StopAll(this);
        if (onEnableCalled)
        {
            CallDisable();
        }
    }

    internal void CallStart()
    {
        Started = true;
        World.Guard(Start, $"{GetType().Name}.Start");
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        // OnDisable comes before the destroyed mark, so the hook still sees a component that is
        // not destroyed.
        if (onEnableCalled)
        {
            CallDisable();
        }

        IsDestroyed = true;
        var world = Node.World;
        world?.Routines.StopAll(this);
        // OnDestroy and Unregister mirror Awake and Register: a component that never woke gets
        // neither.
        if (awoken && world != null)
        {
            world.Guard(OnDestroy, $"{GetType().Name}.OnDestroy");
            world.Unregister(this);
        }
    }

    private void CallEnable()
    {
        // Enabling an awake component on an inactive node stops here; NodeActivated enables it
        // when the node comes back.
        if (onEnableCalled || !Node.ActiveInHierarchy)
        {
            return;
        }

        onEnableCalled = true;
        var world = Node.World!;
        world.Guard(OnEnable, $"{GetType().Name}.OnEnable");
        // OnEnable may have disabled the component again, which clears onEnableCalled; Start is
        // then left for a later enable to queue.
        if (!Started && !StartQueued && onEnableCalled)
        {
            StartQueued = true;
            world.QueueStart(this);
        }
    }

    private void CallDisable()
    {
        if (!onEnableCalled)
        {
            return;
        }

        onEnableCalled = false;
        Node.World?.Guard(OnDisable, $"{GetType().Name}.OnDisable");
    }

    private IEnumerator InvokeLater(string methodName, float delaySeconds)
    {
        // The wait belongs to this component, so deactivating the node or destroying the component
        // cancels the pending call.
        yield return Wait.Seconds(delaySeconds);
        SendMessage(methodName);
    }
}
