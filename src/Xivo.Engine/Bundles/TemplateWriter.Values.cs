/*
 * Turns one member value into JSON that TemplateReader can rebuild from the declared type alone.
 * WriteValue picks the form: scalars directly, vectors and colours as number arrays, nodes and
 * components as paths, assets by name, and lists and plain data by recursion. What cannot be
 * stored is added to the shared problems list and the walk goes on, so the token returned after a
 * problem only fills the gap, as Write throws in the end. The paths map must be filled before any
 * of this runs.
 */
using System.Collections;
using System.Reflection;
using Newtonsoft.Json.Linq;
using Xivo.Engine.Assets;
using Xivo.Engine.Ui;
using static Xivo.Engine.Bundles.TemplateFormat;

namespace Xivo.Engine.Bundles;

/// <summary>Values of stored members: scalars, vectors, colours, lists, references, assets and handlers.</summary>
public sealed partial class TemplateWriter
{
    private JToken WriteValue(object? value, Type type, NullabilityInfo? info, string where)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (value == null)
        {
            // A missing annotation counts as not nullable, because only an explicit Nullable state
            // lets an empty reference pass.
            if (IsReference(type) && info?.ReadState != NullabilityState.Nullable)
            {
                problems.Add($"{where}: the reference is empty but its type is not nullable");
            }

            return JValue.CreateNull();
        }

        if (IsScalar(type))
        {
            // Enums are stored by name, which ReadEnum expects; a number token would be refused
            // there.
            return type.IsEnum ? new JValue(value.ToString()) : new JValue(value);
        }

        switch (value)
        {
            case Vector2 v:
                return Pair(v);
            case Color c:
                return new JArray(c.R, c.G, c.B, c.A);
            case Node node:
                return NodeReference(node, where);
            case Component component:
                return ComponentReference(component, where);
            case Asset asset:
                return AssetReference(asset, where);
            case PersistentCall call:
                return Call(call, where);
        }

        if (StoredMember.IsEvent(type))
        {
            var calls = (IList)type.GetProperty(nameof(UiEvent.Persistent))!.GetValue(value)!;
            return new JObject { [CallsKey] = List(calls, typeof(PersistentCall), null, where) };
        }

        // A value that is not an IList, such as a HashSet behind an IEnumerable<int>, falls
        // through to the exact type check and is reported.
        if (ElementType(type) is { } elementType && value is IList list)
        {
            // Nullability of the items sits in ElementType for an array and in the first type
            // argument for a list.
            var elementInfo = info?.ElementType ?? info?.GenericTypeArguments.FirstOrDefault();
            return List(list, elementType, elementInfo, where);
        }

        // The JSON does not name the type of nested data and the reader creates the declared one,
        // so a derived object would lose its extra members.
        if (value.GetType() != type)
        {
            problems.Add($"{where}: holds a {value.GetType().Name} where a {type.Name} is declared");
            return JValue.CreateNull();
        }

        if (IsPlainData(type))
        {
            return WriteMembers(value, where);
        }

        problems.Add($"{where}: a {type.Name} cannot be stored");
        return JValue.CreateNull();
    }

    private JArray List(IList list, Type elementType, NullabilityInfo? elementInfo, string where)
    {
        var array = new JArray();
        for (var i = 0; i < list.Count; i++)
        {
            array.Add(WriteValue(list[i], elementType, elementInfo, $"{where}[{i}]"));
        }

        return array;
    }

    private JToken NodeReference(Node node, string where)
    {
        // Only the written root and its descendants have a path.
        if (!paths.TryGetValue(node, out var path))
        {
            problems.Add($"{where}: refers to '{node.Name}', which is outside the template");
            return JValue.CreateNull();
        }

        return new JObject { [NodeKey] = path };
    }

    private JToken ComponentReference(Component component, string where)
    {
        if (component.IsDestroyed || !paths.TryGetValue(component.Node, out var path))
        {
            problems.Add($"{where}: refers to a {component.GetType().Name} outside the template");
            return JValue.CreateNull();
        }

        // WriteNode skips destroyed components, so the index must skip them too: with a destroyed
        // A before B and C, C is stored as 1.
        var index = component.Node.Components.Where(c => !c.IsDestroyed).ToList().IndexOf(component);
        return new JObject { [NodeKey] = path, [ComponentKey] = index };
    }

    private JToken AssetReference(Asset asset, string where)
    {
        if (string.IsNullOrEmpty(asset.Name))
        {
            problems.Add($"{where}: the {asset.GetType().Name} has no name to be found by");
        }

        // The reader takes only the name from here and resolves it by the member's declared type.
        return new JObject { [AssetKey] = asset.Name, [TypeKey] = asset.GetType().Name };
    }

    private JToken Call(PersistentCall call, string where)
    {
        if (call.Target == null || string.IsNullOrEmpty(call.Method))
        {
            problems.Add($"{where}: a handler needs a target and a method");
            return JValue.CreateNull();
        }

        // A handler without an argument may also name a method that is found only with 1, so a
        // problem is recorded only when both lookups give null.
        if (Component.FindMethod(call.Target.GetType(), call.Method, call.HasArgument ? 1 : 0) == null
            && Component.FindMethod(call.Target.GetType(), call.Method, 1) == null)
        {
            problems.Add($"{where}: {call.Target.GetType().Name} has no method '{call.Method}'");
        }

        var token = new JObject { [TargetKey] = ComponentReference(call.Target, where), [MethodKey] = call.Method };
        if (!call.HasArgument)
        {
            return token;
        }

        // The lookup uses the exact runtime type, so a long or a double is refused even where its
        // value would fit an int or a float.
        if (call.Argument == null || !ArgumentKinds.TryGetValue(call.Argument.GetType(), out var kind))
        {
            problems.Add($"{where}: a handler's argument must be an int, float, bool or text");
            return token;
        }

        // The kind is the key, so an int argument of 3 becomes {"int": 3} and ReadCall can recover
        // its type.
        token[ArgumentKey] = new JObject { [kind] = new JValue(call.Argument) };
        return token;
    }
}
