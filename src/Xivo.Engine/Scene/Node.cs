/*
 * Keeps the tree of nodes and the active state that drives component lifecycles. A node sits in
 * its parent's child list, in its scene's roots, or in neither when detached. Moves change the
 * lists first, then the scene, then the transform, and call RefreshActive last, because that call
 * runs component hooks. RefreshActive is the one place that sets ActiveInHierarchy, and it passes
 * changes down the tree.
 */
using System.Numerics;

namespace Xivo.Engine;

/// <summary>A screen object: a place in the tree with a rectangle, a transform and components.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;
    private bool activeSelf = true;
    private Vector2 anchorMin = Vector2.Half;
    private Vector2 anchorMax = Vector2.Half;
    private Vector2 pivot = Vector2.Half;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);
    private Vector2 localScale = Vector2.One;
    private float localRotation;

    public Node(string name = "Node")
    {
        Name = name;
    }

    public string Name { get; set; }

    public Node? Parent => parent;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene whose tree holds this node, or null for a template or a detached node.</summary>
    public Scene? Scene { get; internal set; }

    public World? World => Scene?.World;

    public bool IsDestroyed { get; internal set; }

    /// <summary>Raised when the transform or rectangle of this node or an ancestor changes; drawing caches use it.</summary>
    public int Version { get; private set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        // A detached node without a parent or scene reports 0.
        get => parent?.children.IndexOf(this) ?? Scene?.Roots.IndexOf(this) ?? 0;
        set => MoveSibling(value);
    }

    public int ChildCount => children.Count;

    public Node GetChild(int index) => children[index];

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }

        activeSelf = value;
        RefreshActive();
    }

    /// <summary>Moves this node under another (null: to the top of its scene).</summary>
    public void SetParent(Node? newParent, bool keepWorldPlace = true)
    {
        if (newParent == parent || IsDestroyed)
        {
            return;
        }

        // The walk begins at the new parent itself, so making a node its own parent is refused
        // too.
        for (var p = newParent; p != null; p = p.parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");
            }
        }

        // Read before Detach, since the matrix is worked out through the old parent.
        var world = WorldMatrix;
        Detach();
        parent = newParent;
        if (newParent != null)
        {
            newParent.children.Add(this);
            SetSceneRecursive(newParent.Scene);
        }
        else
        {
            // Detach leaves Scene set, so the node returns to the roots of the scene it was in.
            Scene?.Roots.Add(this);
        }

        if (keepWorldPlace)
        {
            PlaceAtWorld(world);
        }

        // Needed even when the local values stay the same, because the new parent changes the
        // world matrix. It also covers the fields that PlaceAtWorld writes directly.
        Touch();
        RefreshActive();
    }

    /// <summary>
    /// MoveSibling clamps the huge index to the end of the list.
    /// </summary>
    public void SetAsLastSibling() => MoveSibling(int.MaxValue);

    public void SetAsFirstSibling() => MoveSibling(0);

    /// <summary>Finds a descendant by a slash-separated path of names ("Content/Title").</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            // Only the first child with a matching name is followed, with no return to later ones
            // of that name. An empty path gives this node.
            node = node.children.Find(c => c.Name == part);
            if (node == null)
            {
                return null;
            }
        }

        return node;
    }

    /// <summary>Finds the first descendant of that name at any depth.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
            {
                return child;
            }

            var found = child.FindDeep(name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Name;

    internal void AttachToScene(Scene scene)
    {
        scene.Roots.Add(this);
        SetSceneRecursive(scene);
        RefreshActive();
    }

    /// <summary>
    /// Leaves Scene and ActiveInHierarchy as they were; the caller has to bring them up to date.
    /// </summary>
    internal void Detach()
    {
        if (parent != null)
        {
            parent.children.Remove(this);
        }
        else
        {
            Scene?.Roots.Remove(this);
        }

        parent = null;
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children)
        {
            child.SetSceneRecursive(scene);
        }
    }

    internal void RefreshActive()
    {
        // A root is active only inside a scene, so templates and detached copies stay inactive and
        // their components do not wake.
        var shouldBeActive = activeSelf && !IsDestroyed && (parent != null ? parent.ActiveInHierarchy : Scene != null);
        // Descendants depend on this node only through ActiveInHierarchy, so an unchanged value
        // ends the walk.
        if (shouldBeActive == ActiveInHierarchy)
        {
            return;
        }

        // Set before the hooks, because CallEnable checks it.
        ActiveInHierarchy = shouldBeActive;
        if (shouldBeActive)
        {
            // A node's own components wake before those of its children; deactivation below runs
            // the other way round. Both loop over snapshots, since hooks may change the lists.
            foreach (var component in components.ToArray())
            {
                component.NodeActivated();
            }

            foreach (var child in children.ToArray())
            {
                child.RefreshActive();
            }

            return;
        }

        foreach (var child in children.ToArray())
        {
            child.RefreshActive();
        }

        foreach (var component in components.ToArray())
        {
            component.NodeDeactivated();
        }
    }

    private void MoveSibling(int index)
    {
        var list = parent?.children ?? Scene?.Roots;
        if (list == null)
        {
            return;
        }

        list.Remove(this);
        // The index counts places after the removal: among three siblings, 5 is clamped to 2, the
        // last place.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Touch();
    }

    private void PlaceAtWorld(Matrix3x2 world)
    {
        var parentWorld = parent?.WorldMatrix ?? Matrix3x2.Identity;
        // A parent scaled to zero has no inverse; the local values are then kept.
        if (!Matrix3x2.Invert(parentWorld, out var inverse))
        {
            return;
        }

        // A world matrix is local times parent world, so multiplying by the parent's inverse gives
        // back the local one. The row lengths are the scales and the first row's angle is the
        // rotation: a first row of (0, 2) means scale 2 at 90 degrees.
        var local = world * inverse;
        var scaleX = MathF.Sqrt((local.M11 * local.M11) + (local.M12 * local.M12));
        var scaleY = MathF.Sqrt((local.M21 * local.M21) + (local.M22 * local.M22));
        localRotation = MathF.Atan2(local.M12, local.M11) * 180f / MathF.PI;
        localScale = new Vector2(scaleX, scaleY);
        // The setter subtracts the anchor reference under the new parent, so the anchors
        // themselves stay unchanged.
        LocalPosition = new Vector2(local.M31, local.M32);
    }
}
