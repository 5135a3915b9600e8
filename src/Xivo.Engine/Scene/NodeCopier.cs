/*
 * Copies a template in two passes that share one map from source objects to their copies.
 * CopyStructure builds the nodes and empty components and records each pair; CopyValues then walks
 * the source again and fills the stored members of each component. CopyValue decides for each
 * value whether to share it, redirect it into the new tree or copy it deeply. A copier serves a
 * single Copy call, so nothing carries over between copies.
 */
using System.Collections;
using Xivo.Engine.Assets;
using Xivo.Engine.Ui;

namespace Xivo.Engine;

/// <summary>Deep-copies a node tree; references to nodes and components inside the tree point into the copy.</summary>
public sealed class NodeCopier
{
    /// <summary>
    /// Keys are compared by reference, so two equal but separate objects each get their own copy,
    /// while one object used twice stays one object.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    private NodeCopier()
    {
    }

    /// <summary>A detached copy: components, stored values and persistent handlers, never run-time listeners.</summary>
    public static Node Copy(Node template)
    {
        if (template.IsDestroyed)
        {
            throw new InvalidOperationException($"'{template.Name}' was destroyed and cannot be copied.");
        }

        var copier = new NodeCopier();
        // The whole structure must exist before any value is copied: a component may refer to a
        // node further on in the tree, and without an entry in the map the reference would still
        // point into the template.
        var root = copier.CopyStructure(template);
        copier.CopyValues(template);
        return root;
    }

    private Node CopyStructure(Node source)
    {
        var node = new Node(source.Name)
        {
            AnchorMin = source.AnchorMin,
            AnchorMax = source.AnchorMax,
            Pivot = source.Pivot,
            AnchoredPosition = source.AnchoredPosition,
            SizeDelta = source.SizeDelta,
            LocalScale = source.LocalScale,
            LocalRotation = source.LocalRotation,
        };
        // The node has no scene yet, so this stores the flag without running any hook.
        node.SetActive(source.ActiveSelf);
        copies[source] = node;
        foreach (var component in source.Components)
        {
            if (component.IsDestroyed)
            {
                continue;
            }

            var copy = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // Set before the component is attached or awake, so no enable or disable hook runs.
            copy.Enabled = component.Enabled;
            copies[component] = copy;
            node.AddComponent(copy);
        }

        foreach (var child in source.Children)
        {
            // The local values are already copied, so they must not be recalculated to keep a
            // world place. Each child is appended, which keeps the sibling order.
            CopyStructure(child).SetParent(node, keepWorldPlace: false);
        }

        return node;
    }

    private void CopyValues(Node source)
    {
        foreach (var component in source.Components)
        {
            // Components destroyed in the template were given no copy and are passed over.
            if (copies.TryGetValue(component, out var copy))
            {
                CopyMembers(component, copy);
            }
        }

        foreach (var child in source.Children)
        {
            CopyValues(child);
        }
    }

    private void CopyMembers(object source, object target)
    {
        foreach (var member in StoredMember.Of(source.GetType()))
        {
            var value = member.GetValue(source);
            // Such a member keeps the container the new component already holds; just its contents
            // are replaced.
            if (member.FillsInPlace)
            {
                Fill(value, member.GetValue(target));
                continue;
            }

            member.SetValue(target, CopyValue(value));
        }
    }

    private object? CopyValue(object? value)
    {
        switch (value)
        {
            case null or string or Asset or Type:
                return value;
            case Node or Component:
                // A reference inside the tree leads to the copy; one to a node or component
                // outside it stays as it is.
                return copies.GetValueOrDefault(value, value);
            case PersistentCall call:
                return CopyCall(call);
        }

        var type = value.GetType();
        // Value types are passed on whole, without a look into their fields.
        if (type.IsValueType)
        {
            return value;
        }

        // Keeps shared references shared and ends cycles. This works because each method below
        // records its copy before it copies the contents.
        if (copies.TryGetValue(value, out var done))
        {
            return done;
        }

        return value switch
        {
            Array array => CopyArray(array),
            IDictionary dictionary => CopyDictionary(dictionary),
            _ when StoredMember.IsFillable(type) => CopyFillable(value, type),
            _ when IsPlainData(type) => CopyObject(value, type),
            _ => value,
        };
    }

    /// <summary>
    /// The target is redirected like any component reference, while the argument is carried over as
    /// it is.
    /// </summary>
    private PersistentCall CopyCall(PersistentCall call) => new()
    {
        Target = call.Target == null ? null : (Component)copies.GetValueOrDefault(call.Target, call.Target),
        Method = call.Method,
        Argument = call.Argument,
        HasArgument = call.HasArgument,
    };

    private Array CopyArray(Array array)
    {
        var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
        // Recorded before the loop, so an element that refers back to the array finds the new one.
        copies[array] = copy;
        for (var i = 0; i < array.Length; i++)
        {
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        }

        return copy;
    }

    private object CopyDictionary(IDictionary dictionary)
    {
        var copy = (IDictionary)Activator.CreateInstance(dictionary.GetType())!;
        copies[dictionary] = copy;
        foreach (DictionaryEntry entry in dictionary)
        {
            // Keys go through CopyValue as well, so a node of the template used as a key becomes
            // its counterpart.
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        }

        return copy;
    }

    private object CopyFillable(object value, Type type)
    {
        var copy = Activator.CreateInstance(type)!;
        copies[value] = copy;
        Fill(value, copy);
        return copy;
    }

    private object CopyObject(object value, Type type)
    {
        var copy = Activator.CreateInstance(type)!;
        copies[value] = copy;
        CopyMembers(value, copy);
        return copy;
    }

    private void Fill(object? source, object? target)
    {
        // Filling a list from itself would clear it before it was read. A null on either side
        // leaves the target as it is.
        if (source == null || target == null || ReferenceEquals(source, target))
        {
            return;
        }

        // A list is used directly; anything else is taken to be an event, of which only the
        // persistent calls are read, so run-time listeners are left out.
        var from = source as IList ?? EventCalls(source);
        var into = target as IList ?? EventCalls(target);
        // Whatever the target's constructor put there goes first, or the copy would hold those
        // items as well.
        into.Clear();
        foreach (var item in from)
        {
            into.Add(CopyValue(item));
        }
    }

    // Data objects are copied; services and native wrappers (disposable, or without a public empty
    // constructor) are shared, as a reference to something outside the tree would be.
    private static bool IsPlainData(Type type) =>
        type.GetConstructor(Type.EmptyTypes) != null && !typeof(IDisposable).IsAssignableFrom(type);

    /// <summary>
    /// The property is looked up by name on the run-time type, so an object that comes here must
    /// have a public Persistent property holding a list.
    /// </summary>
    private static IList EventCalls(object uiEvent) =>
        (IList)uiEvent.GetType().GetProperty(nameof(UiEvent.Persistent))!.GetValue(uiEvent)!;
}
