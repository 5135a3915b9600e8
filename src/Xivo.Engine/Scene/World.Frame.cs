namespace Xivo.Engine;

/// <summary>The frame loop and destruction.</summary>
public sealed partial class World
{
    private Vector2 lastCanvasSize;

    /// <summary>When set, told the time of each phase of every frame; left null, frames pay nothing for it.</summary>
    public FramePhases? Phases { get; set; }

    /// <summary>One frame: posted work, starts, update, routines, late update, layout, frame listeners, frame end.</summary>
    public void Frame()
    {
        current = this;
        var phases = Phases;
        phases?.Begin();
        Time.Advance();
        TouchOnResize();
        RunPosted();
        phases?.Mark(FramePhase.Posted);
        RunStarts();
        RunHook(updaters, static c => c.RunUpdate(), "Update");
        Routines.Resume(Time, endOfFrame: false);
        RunStarts();
        RunHook(lateUpdaters, static c => c.RunLateUpdate(), "LateUpdate");
        phases?.Mark(FramePhase.Update);
        layout?.Run();
        phases?.Mark(FramePhase.Layout);

        // Index loop: a listener may add another listener.
        for (var i = 0; i < frameListeners.Count; i++)
        {
            Guard(frameListeners[i], "frame listener");
        }

        Routines.Resume(Time, endOfFrame: true);
        FlushDestroyed();
        phases?.Mark(FramePhase.FrameEnd);
    }

    /// <summary>A window of another size moves every node anchored to an edge; placements are kept until touched, so
    /// the whole tree is touched once when the canvas changes size.</summary>
    private void TouchOnResize()
    {
        var size = CanvasSize;
        if (size == lastCanvasSize)
        {
            return;
        }

        lastCanvasSize = size;
        foreach (var root in ActiveScene.RootNodes.Concat(Persistent.RootNodes))
        {
            root.Touch();
        }
    }

    /// <summary>Tells every component that the application was paused (minimised) or resumed.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        foreach (var component in FindAll<Component>(includeInactive: false))
        {
            Guard(() => component.RunApplicationPause(paused), $"{component.GetType().Name}.OnApplicationPause");
        }
    }

    /// <summary>Tells every component that the application quits.</summary>
    public void NotifyQuit()
    {
        foreach (var component in FindAll<Component>(includeInactive: false))
        {
            Guard(component.RunApplicationQuit, $"{component.GetType().Name}.OnApplicationQuit");
        }
    }

    /// <summary>Destroys a node and its descendants at the end of the frame; it leaves its parent at once.</summary>
    public static void Destroy(Node? node)
    {
        if (node == null || node.IsDestroyed)
        {
            return;
        }

        var world = node.World;
        if (world == null)
        {
            DestroyDetached(node);
            return;
        }

        node.SetActive(false);
        world.pendingDestroy.Add(node);
    }

    /// <summary>Destroys one component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyed)
        {
            return;
        }

        component.DestroyNow();
        component.Node.RemoveComponent(component);
    }

    public void DestroyNow(Node node)
    {
        if (node.IsDestroyed)
        {
            return;
        }

        node.SetActive(false);
        DestroyDetached(node);
    }

    private static void DestroyDetached(Node node)
    {
        foreach (var child in node.Children.ToArray())
        {
            DestroyDetached(child);
        }

        foreach (var component in node.Components.ToArray())
        {
            component.DestroyNow();
        }

        node.IsDestroyed = true;
        node.Detach();
        node.SetSceneRecursive(null);
    }

    private void FlushDestroyed()
    {
        if (pendingDestroy.Count == 0)
        {
            return;
        }

        var nodes = pendingDestroy.ToArray();
        pendingDestroy.Clear();
        foreach (var node in nodes)
        {
            DestroyDetached(node);
        }
    }

    private void RunPosted()
    {
        while (true)
        {
            Action action;
            lock (postedGate)
            {
                if (posted.Count == 0)
                {
                    return;
                }

                action = posted.Dequeue();
            }

            Guard(action, "main-thread callback");
        }
    }

    private void RunStarts()
    {
        while (startQueue.Count > 0)
        {
            var component = startQueue.Dequeue();
            component.StartQueued = false;
            if (!component.IsDestroyed && !component.Started && component.IsActiveAndEnabled)
            {
                component.CallStart();
            }
        }
    }

    private void RunHook(List<Component> list, Action<Component> hook, string name)
    {
        frameSnapshot.Clear();
        frameSnapshot.AddRange(list);
        foreach (var component in frameSnapshot)
        {
            if (component.Started && component.IsActiveAndEnabled)
            {
                try
                {
                    hook(component);
                }
                catch (Exception error)
                {
                    Log.Exception(error, $"{component.GetType().Name}.{name}");
                    if (ThrowOnError)
                    {
                        throw;
                    }
                }
            }
        }
    }
}
