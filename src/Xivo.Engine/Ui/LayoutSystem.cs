namespace Xivo.Engine.Ui;

/// <summary>Runs the layout controllers once a frame, parents first, only when one of them sees a change.</summary>
public sealed class LayoutSystem
{
    /// <summary>Passes in one frame at most; nested fitters settle in two or three.</summary>
    private const int MaxPasses = 4;

    private readonly List<ILayoutController> controllers = [];
    private readonly List<int> signatures = [];
    private bool orderDirty;
    private bool forced;

    /// <summary>Layout passes run so far; a frame where nothing changed adds none.</summary>
    public int PassCount { get; private set; }

    internal void Register(ILayoutController controller)
    {
        controllers.Add(controller);
        signatures.Add(0);
        orderDirty = true;
        forced = true;
    }

    internal void Unregister(ILayoutController controller)
    {
        var index = controllers.IndexOf(controller);
        if (index >= 0)
        {
            controllers.RemoveAt(index);
            signatures.RemoveAt(index);
        }
    }

    /// <summary>Arranges everything now when something changed, as the frame does before drawing.</summary>
    public void Run()
    {
        if (orderDirty)
        {
            SortByDepth();
        }

        for (var pass = 0; pass < MaxPasses && Changed(); pass++)
        {
            PassCount++;
            for (var i = 0; i < controllers.Count; i++)
            {
                controllers[i].Apply();
            }

            for (var i = 0; i < controllers.Count; i++)
            {
                signatures[i] = controllers[i].Signature();
            }
        }
    }

    private bool Changed()
    {
        var changed = forced;
        forced = false;
        for (var i = 0; i < controllers.Count; i++)
        {
            changed |= controllers[i].Signature() != signatures[i];
        }

        return changed;
    }

    private void SortByDepth()
    {
        orderDirty = false;
        // On one node a fitter sizes it before its group arranges the children inside that size.
        controllers.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth)
            : (a is ContentSizeFitter ? 0 : 1).CompareTo(b is ContentSizeFitter ? 0 : 1));
    }
}
