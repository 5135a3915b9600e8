/*
 * Ties a component to its world's layout pass: enabling it registers it and disabling it takes it
 * out. Subclasses supply Signature and Apply; LayoutSystem compares signatures with those it
 * stored after the last pass and runs Apply on its controllers when one differs. SignatureOf is
 * the shared way to build that number.
 */
namespace Xivo.Engine.Ui;

/// <summary>Base of the components that the layout pass runs: registration and the change signature.</summary>
public abstract class LayoutController : Component, ILayoutController
{
    public int Depth
    {
        get
        {
            var depth = 0;
            for (var n = Node.Parent; n != null; n = n.Parent)
            {
                depth++;
            }

            return depth;
        }
    }

    public abstract int Signature();

    public abstract void Apply();

    protected override void OnEnable() => World.Layout.Register(this);

    protected override void OnDisable() => World.Layout.Unregister(this);

    /// <summary>Folds a node's placement and its children's placement and wishes into a signature.</summary>
    protected static int SignatureOf(Node node, bool withChildren)
    {
        // HashCode is seeded per process, so signatures can be compared only within one run.
        var hash = new HashCode();
        hash.Add(node.Version);
        hash.Add(node.Size);
        hash.Add(LayoutSizes.Preferred(node, horizontal: true));
        hash.Add(LayoutSizes.Preferred(node, horizontal: false));
        if (!withChildren)
        {
            return hash.ToHashCode();
        }

        var children = node.Children;
        hash.Add(children.Count);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            hash.Add(child.Version);
            // Switching a child on or off changes which children take part.
            hash.Add(child.ActiveSelf);
            hash.Add(LayoutSizes.Preferred(child, horizontal: true));
            hash.Add(LayoutSizes.Preferred(child, horizontal: false));
        }

        return hash.ToHashCode();
    }
}
