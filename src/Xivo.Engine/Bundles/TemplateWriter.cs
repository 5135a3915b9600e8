/*
 * Writes a node tree as compact JSON that holds only what differs from freshly created objects.
 * Write first gives every node a path through IndexPaths, then WriteNode walks the tree and
 * WriteComponent and WriteMembers store the component values. Defaults come from new instances,
 * which is also where TemplateReader starts, so a member left out comes back with the value its
 * constructor gives. Problems are collected on the way and thrown together at the end. The maps
 * and the problems list belong to one writer instance, made anew for each Write.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Xivo.Engine.Assets;
using Xivo.Engine.Ui;
using static Xivo.Engine.Bundles.TemplateFormat;

namespace Xivo.Engine.Bundles;

/// <summary>Turns a node tree into template data; fails, naming every place, on what it cannot store.</summary>
public sealed partial class TemplateWriter
{
    /// <summary>
    /// Shared by all writers and only compared against, so it must stay unchanged. Its rect values
    /// must equal those of the named node that the reader creates, or values left out would come
    /// back different.
    /// </summary>
    private static readonly Node Fresh = new();

    /// <summary>
    /// Doubles as the test of whether a node belongs to the template: a node without an entry lies
    /// outside it.
    /// </summary>
    private readonly Dictionary<Node, string> paths = [];
    private readonly NullabilityInfoContext nullability = new();
    private readonly Dictionary<MemberInfo, NullabilityInfo> nullabilities = [];
    /// <summary>
    /// Holds one instance for each type, or null where none could be made. It is reused for all
    /// owners of that type, so it must not be changed.
    /// </summary>
    private readonly Dictionary<Type, object?> freshObjects = [];
    private readonly List<string> problems = [];

    private TemplateWriter()
    {
    }

    /// <summary>The template as JSON text; throws <see cref="TemplateException"/> listing what cannot be stored.</summary>
    public static string Write(Node root)
    {
        var writer = new TemplateWriter();
        // Must come before WriteNode, since a component may refer to a node that is written later.
        writer.IndexPaths(root, "");
        var rootToken = writer.WriteNode(root, root.Name);
        // Checked only after the whole walk, so one exception names all the places found.
        if (writer.problems.Count > 0)
        {
            var list = string.Join("\n  ", writer.problems);
            throw new TemplateException($"Template '{root.Name}' cannot be stored:\n  {list}");
        }

        // Compact, and so without line ends that would differ between the machines that pack.
        var document = new JObject { [FormatKey] = FormatVersion, [RootKey] = rootToken };
        return document.ToString(Formatting.None);
    }

    private void IndexPaths(Node node, string path)
    {
        paths[node] = path;
        for (var i = 0; i < node.ChildCount; i++)
        {
            // For the root the separator is left out: its first child is "0", not "/0", and that
            // child's third child is "0/2".
            IndexPaths(node.GetChild(i), path.Length == 0 ? Index(i) : path + "/" + Index(i));
        }
    }

    private static string Index(int i) => i.ToString(CultureInfo.InvariantCulture);

    private JObject WriteNode(Node node, string where)
    {
        var components = new JArray();
        // ComponentReference counts the same filtered sequence, so a change to this filter must be
        // made there too.
        foreach (var component in node.Components.Where(c => !c.IsDestroyed))
        {
            components.Add(WriteComponent(component, $"{where}: {component.GetType().Name}"));
        }

        var children = new JArray();
        // The order here must be that of GetChild in IndexPaths, because the reader derives each
        // path from the position in this list.
        foreach (var child in node.Children)
        {
            children.Add(WriteNode(child, where + "/" + child.Name));
        }

        // Only what differs from a new node is written: templates stay small and quick to read.
        var data = new JObject { [NameKey] = node.Name };
        if (!node.ActiveSelf)
        {
            data[ActiveKey] = false;
        }

        var rect = new JObject();
        PutPair(rect, AnchorMinKey, node.AnchorMin, Fresh.AnchorMin);
        PutPair(rect, AnchorMaxKey, node.AnchorMax, Fresh.AnchorMax);
        PutPair(rect, PivotKey, node.Pivot, Fresh.Pivot);
        PutPair(rect, PositionKey, node.AnchoredPosition, Fresh.AnchoredPosition);
        PutPair(rect, SizeDeltaKey, node.SizeDelta, Fresh.SizeDelta);
        PutPair(rect, ScaleKey, node.LocalScale, Fresh.LocalScale);
        // The reader falls back to 0 when the key is missing.
        if (node.LocalRotation != 0f)
        {
            rect[RotationKey] = node.LocalRotation;
        }

        PutIfAny(data, RectKey, rect);
        PutIfAny(data, ComponentsKey, components);
        PutIfAny(data, ChildrenKey, children);
        return data;
    }

    private static void PutPair(JObject data, string key, Vector2 value, Vector2 fresh)
    {
        if (value != fresh)
        {
            data[key] = Pair(value);
        }
    }

    private static void PutIfAny(JObject data, string key, JContainer value)
    {
        // Leaving out an empty object or list loses nothing here, as the reader takes a missing
        // rect, components, children or values as nothing to apply.
        if (value.Count > 0)
        {
            data[key] = value;
        }
    }

    private JObject WriteComponent(Component component, string where)
    {
        var type = component.GetType();
        // The problem is only recorded; the component is still written so that its members are
        // checked as well.
        if (type.FullName == null || type.IsGenericType)
        {
            problems.Add($"{where}: a generic component type cannot be stored");
        }

        var data = new JObject { [TypeKey] = type.FullName };
        if (!component.Enabled)
        {
            data[EnabledKey] = false;
        }

        PutIfAny(data, ValuesKey, WriteMembers(component, where));
        return data;
    }

    private JObject WriteMembers(object owner, string where)
    {
        var values = new JObject();
        // Null when the type cannot be created without arguments; no member then counts as
        // default, so all readable ones are written.
        var fresh = FreshOf(owner.GetType());
        foreach (var member in StoredMember.Of(owner.GetType()))
        {
            var info = Nullability(member.Member);
            object? value;
            try
            {
                value = member.GetValue(owner);
            }
            catch (TargetInvocationException error)
            {
                // A getter that throws costs only its own member; the others are still examined.
                problems.Add($"{where}.{member.Name}: cannot be read ({error.InnerException?.Message})");
                continue;
            }

            // An empty reference usually equals the fresh one and would be skipped as a default.
            // This sends it to WriteValue, which records it as a problem when the member is not
            // declared nullable.
            var mustCheck = value == null && IsReference(member.Type) && info.ReadState != NullabilityState.Nullable;
            if (!mustCheck && fresh != null && IsDefault(value, member.GetValue(fresh)))
            {
                continue;
            }

            values[member.Name] = WriteValue(value, member.Type, info, $"{where}.{member.Name}");
        }

        return values;
    }

    private NullabilityInfo Nullability(MemberInfo member)
    {
        if (!nullabilities.TryGetValue(member, out var info))
        {
            // NullabilityInfoContext has separate overloads for properties and fields, so a member
            // that is neither would fail the cast.
            info = member is PropertyInfo property ? nullability.Create(property) : nullability.Create((FieldInfo)member);
            nullabilities[member] = info;
        }

        return info;
    }

    /// <summary>A new instance whose values a reader starts from; members equal to its own need not be written.</summary>
    private object? FreshOf(Type type)
    {
        if (!freshObjects.TryGetValue(type, out var fresh))
        {
            try
            {
                // Non-public constructors count too, as they do when the reader creates a
                // component.
                fresh = Activator.CreateInstance(type, nonPublic: true);
            }
            catch (Exception error) when (error is MissingMethodException or TargetInvocationException)
            {
                fresh = null;
            }

            // A null is stored as well, so a type that failed once is not tried again.
            freshObjects[type] = fresh;
        }

        return fresh;
    }

    /// <summary>
    /// The arms are tried in order. Lists and events count as default only when both sides are
    /// empty: a list emptied by the user, where a new object holds two items, is written as [] so
    /// that the reader clears those two. Non-empty lists are written even if their items are equal,
    /// and plain data that is not the same instance is written as well.
    /// </summary>
    private static bool IsDefault(object? value, object? fresh) => value switch
    {
        null => fresh == null,
        // A shared default (a control's standard tints) is what a new component holds: nothing to store.
        _ when ReferenceEquals(value, fresh) => true,
        string or Vector2 or Color or decimal or Enum => value.Equals(fresh),
        _ when value.GetType().IsPrimitive => value.Equals(fresh),
        IList list => list.Count == 0 && fresh is IList { Count: 0 },
        _ when StoredMember.IsEvent(value.GetType()) => CallCount(value) == 0 && fresh != null && CallCount(fresh) == 0,
        _ => false,
    };

    private static int CallCount(object uiEvent) =>
        ((IList)uiEvent.GetType().GetProperty(nameof(UiEvent.Persistent))!.GetValue(uiEvent)!).Count;

    /// <summary>
    /// The reader's Pair takes exactly two numbers in this order.
    /// </summary>
    private static JArray Pair(Vector2 v) => new(v.X, v.Y);
}
