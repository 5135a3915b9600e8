/*
 * Attaches components to a node and finds them on the node, below it or above it. The AddComponent
 * overloads end in the one that takes an instance, which sets the owner, stores the component and
 * wakes it if the node is active. Look-ups go through the list in the order of adding and skip
 * destroyed components, which can still be in it. The searches of children treat inactive nodes in
 * their own ways, so check which rule a caller relies on.
 */
namespace Xivo.Engine;

/// <summary>Components of a node and their look-ups.</summary>
public sealed partial class Node
{
    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        // Rejects abstract types up front, since the activator cannot create them; the type also
        // needs a public constructor without parameters.
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a component type.", nameof(type));
        }

        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>Adds a component made elsewhere (a template's copy); it wakes when the node is active.</summary>
    public Component AddComponent(Component component)
    {
        if (component.Node != null)
        {
            throw new InvalidOperationException("A component belongs to one node.");
        }

        // The owner must be set before waking, because NodeActivated reaches the world through it.
        component.Node = this;
        components.Add(component);
        // On an inactive node the component just waits in the list until RefreshActive activates
        // the node.
        if (ActiveInHierarchy)
        {
            component.NodeActivated();
        }

        return component;
    }

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public Component? GetComponent(Type type) =>
        components.Find(c => type.IsInstanceOfType(c) && !c.IsDestroyed);

    public List<T> GetComponents<T>()
        where T : class => components.Where(c => !c.IsDestroyed).OfType<T>().ToList();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // A node in a scene must be active in the hierarchy, but a detached tree is never active,
        // so it is searched regardless; otherwise templates would yield nothing.
        if (!includeInactive && !ActiveInHierarchy && Scene != null)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in children)
        {
            if (!includeInactive && !child.activeSelf)
            {
                continue;
            }

            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var result = new List<T>();
        CollectComponents(result, includeInactive);
        return result;
    }

    /// <summary>
    /// The search starts with this node itself and ignores active states.
    /// </summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var node = this; node != null; node = node.parent)
        {
            var found = node.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every node below and including this one, depth first.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        yield return this;
        // The array is a snapshot taken when the walk reaches this node, so a caller may add,
        // remove or move children while iterating.
        foreach (var child in children.ToArray())
        {
            foreach (var node in child.SelfAndDescendants())
            {
                yield return node;
            }
        }
    }

    /// <summary>
    /// Only takes the component off the list; no lifecycle hook runs from here.
    /// </summary>
    internal void RemoveComponent(Component component) => components.Remove(component);

    private void CollectComponents<T>(List<T> result, bool includeInactive)
        where T : class
    {
        // An inactive node hides its whole subtree. Only its own flag counts, so a search begun at
        // a switched-on node below an inactive parent still returns results.
        if (!includeInactive && !activeSelf)
        {
            return;
        }

        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                result.Add(match);
            }
        }

        foreach (var child in children)
        {
            child.CollectComponents(result, includeInactive);
        }
    }
}
