/*
 * Turns stored JSON back into member values, led by the declared type of the member and not by
 * anything the JSON says about types. ReadMembers matches stored names to members and hands each
 * token to ReadValue, or to Fill when an existing list or event is to be kept; both recurse for
 * items and nested data. References are looked up in the nodes map, so the whole tree must have
 * been built before this starts. Data of the wrong shape ends in a TemplateException that names
 * the place.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json.Linq;
using Xivo.Engine.Assets;
using Xivo.Engine.Ui;
using static Xivo.Engine.Bundles.TemplateFormat;

namespace Xivo.Engine.Bundles;

/// <summary>Values of stored members, built only as the member's declared type says.</summary>
public sealed partial class TemplateReader
{
    private void ReadMembers(object owner, JObject values, string where)
    {
        var members = StoredMember.Of(owner.GetType()).ToDictionary(m => m.Name, StringComparer.Ordinal);
        foreach (var (name, token) in values)
        {
            // An unknown name is only warned about, so a template with a member that this client
            // lacks still loads.
            if (!members.TryGetValue(name, out var member))
            {
                Log.Warn($"{where}: the template sets '{name}', which this client does not have.");
                continue;
            }

            var place = $"{where}.{name}";
            if (member.FillsInPlace)
            {
                // The object made by the owner's constructor stays and only its contents change. A
                // stored null becomes a JSON null here, which Fill refuses because it is not a
                // list.
                Fill(member.GetValue(owner), token ?? JValue.CreateNull(), member.Type, place);
                continue;
            }

            member.SetValue(owner, ReadValue(token, member.Type, place));
        }
    }

    private object? ReadValue(JToken? token, Type type, string where)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (token == null || token.Type == JTokenType.Null)
        {
            // A null is refused for int but accepted for int? and for reference types.
            return type.IsValueType && underlying == null ? throw Fault(where, "must not be empty") : null;
        }

        type = underlying ?? type;
        if (type == typeof(string))
        {
            return token.Type == JTokenType.String ? (string)token! : throw Fault(where, "expects a text");
        }

        if (type.IsEnum)
        {
            return ReadEnum(token, type, where);
        }

        if (type.IsPrimitive || type == typeof(decimal))
        {
            // Whole and fractional numbers are both let through for any numeric type, and the
            // conversion decides: 2.5 for an int rounds to 2, while 300 for a byte overflows,
            // which Read reports as a TemplateException.
            var fits = type == typeof(bool) ? token.Type == JTokenType.Boolean
                : token.Type is JTokenType.Integer or JTokenType.Float;
            return fits
                ? Convert.ChangeType(((JValue)token).Value, type, CultureInfo.InvariantCulture)
                : throw Fault(where, $"expects a {type.Name}");
        }

        if (type == typeof(Vector2))
        {
            return Pair(token, Vector2.Zero);
        }

        if (type == typeof(Color))
        {
            // The order red, green, blue, alpha must match the array that the writer makes.
            var parts = Numbers(token, 4, where);
            return new Color(parts[0], parts[1], parts[2], parts[3]);
        }

        if (typeof(Node).IsAssignableFrom(type))
        {
            return NodeAt(token, where);
        }

        if (typeof(Component).IsAssignableFrom(type))
        {
            return ComponentAt(token, type, where);
        }

        if (typeof(Asset).IsAssignableFrom(type))
        {
            return ReadAsset(token, type, where);
        }

        if (type == typeof(PersistentCall))
        {
            return ReadCall(token, where);
        }

        if (StoredMember.IsEvent(type) || type.IsArray || ElementType(type) != null)
        {
            // An array's length is not known yet, so Fill makes it. An interface cannot be
            // created, so a List of the same item type stands behind it.
            var made = type.IsArray ? null : Activator.CreateInstance(type.IsInterface ? ListOf(type) : type);
            return Fill(made, token, type, where);
        }

        if (IsPlainData(type))
        {
            // Starts from the constructor's values, so members the writer left out as defaults
            // keep them. A struct stays boxed here, so ReadMembers works on the very object that
            // is returned.
            var made = Activator.CreateInstance(type)!;
            ReadMembers(made, token as JObject ?? throw Fault(where, "expects an object"), where);
            return made;
        }

        throw Fault(where, $"a {type.Name} cannot be read from a template");
    }

    /// <summary>Puts the stored items into an existing list or event; for an array, returns a new one.</summary>
    private object? Fill(object? target, JToken token, Type type, string where)
    {
        if (StoredMember.IsEvent(type))
        {
            var calls = token is JObject data ? data[CallsKey] : null;
            var persistent = (IList)type.GetProperty(nameof(UiEvent.Persistent))!.GetValue(target)!;
            // Handlers that the constructor put in are dropped, so the stored ones replace them
            // and do not add to them.
            persistent.Clear();
            foreach (var call in Items(calls, where))
            {
                persistent.Add(ReadCall(call, where));
            }

            return target;
        }

        // The fallback serves generic collections that ElementType does not know: an
        // ObservableCollection<int> would give int. Such a type must still implement IList for the
        // cast further down.
        var elementType = ElementType(type) ?? (type.IsGenericType ? type.GetGenericArguments()[0] : null)
            ?? throw Fault(where, "is a list of unknown items");
        // ToList reads every item before the target is cleared, so a bad item throws while the old
        // contents are still in place.
        var items = Items(token, where).Select((t, i) => ReadValue(t, elementType, $"{where}[{i}]")).ToList();
        if (type.IsArray)
        {
            // System must be spelled out because this class has a method named Array.
            var array = System.Array.CreateInstance(elementType, items.Count);
            for (var i = 0; i < items.Count; i++)
            {
                array.SetValue(items[i], i);
            }

            return array;
        }

        var list = (IList)target!;
        list.Clear();
        foreach (var item in items)
        {
            list.Add(item);
        }

        return list;
    }

    /// <summary>
    /// The interfaces that ElementType accepts have one type argument, and List implements them
    /// all.
    /// </summary>
    private static Type ListOf(Type type) => typeof(List<>).MakeGenericType(type.GetGenericArguments()[0]);

    private static JArray Items(JToken? token, string where) =>
        token as JArray ?? throw Fault(where, "expects a list");

    private static object ReadEnum(JToken token, Type type, string where)
    {
        // TryParse also accepts numeric text, so IsDefined rejects numbers that name no member.
        // Flags types skip that test because a combination such as "A, B" is not itself a defined
        // member.
        if (token.Type != JTokenType.String || !Enum.TryParse(type, (string)token!, ignoreCase: false, out var value)
            || (!Enum.IsDefined(type, value) && !type.IsDefined(typeof(FlagsAttribute), false)))
        {
            throw Fault(where, $"is not a {type.Name}");
        }

        return value;
    }

    private Node NodeAt(JToken token, string where)
    {
        // A path lists child indexes from the root: "" is the root and "0/2" is the third child of
        // its first child.
        var path = token is JObject data && data[NodeKey]?.Type == JTokenType.String ? (string)data[NodeKey]! : null;
        return path != null && nodes.TryGetValue(path, out var node) ? node : throw Fault(where, "refers to no node");
    }

    private Component ComponentAt(JToken token, Type type, string where)
    {
        var node = NodeAt(token, where);
        // NodeAt has already thrown unless the token is an object, so it can be indexed here. A
        // missing or non-integer index becomes -1 and fails the range check below.
        var index = token[ComponentKey]?.Type == JTokenType.Integer ? (int)token[ComponentKey]! : -1;
        if (index < 0 || index >= node.Components.Count || !type.IsInstanceOfType(node.Components[index]))
        {
            throw Fault(where, $"refers to no {type.Name} on '{node.Name}'");
        }

        return node.Components[index];
    }

    private Asset? ReadAsset(JToken token, Type type, string where)
    {
        var name = token is JObject data && data[AssetKey]?.Type == JTokenType.String ? (string)data[AssetKey]! : null;
        if (name == null)
        {
            throw Fault(where, "expects an asset name");
        }

        // A missing asset, or having no resolver at all, leaves the member null with a warning;
        // only an asset of the wrong type stops the load.
        var asset = assets?.Resolve(type, name);
        if (asset == null)
        {
            Log.Warn($"{where}: no {type.Name} named '{name}' was found; it stays empty.");
            return null;
        }

        return type.IsInstanceOfType(asset) ? asset : throw Fault(where, $"'{name}' is not a {type.Name}");
    }

    private PersistentCall ReadCall(JToken token, string where)
    {
        var data = token as JObject ?? throw Fault(where, "expects a handler");
        var call = new PersistentCall
        {
            Target = ComponentAt(data[TargetKey] ?? throw Fault(where, "has no target"), typeof(Component), where),
            Method = data[MethodKey]?.Type == JTokenType.String
                ? (string)data[MethodKey]!
                : throw Fault(where, "has no method"),
        };
        if (data[ArgumentKey] is JObject argument)
        {
            // The argument is an object with its kind as the key, as in {"int": 3}, and only the
            // first property is read. An empty object gives a null kind, which matches no entry
            // and is refused.
            var (kind, value) = argument.Properties().Select(p => (p.Name, p.Value)).FirstOrDefault();
            var type = ArgumentKinds.FirstOrDefault(k => k.Value == kind).Key
                ?? throw Fault(where, "has an unknown argument");
            call.Argument = ReadValue(value, type, where);
            call.HasArgument = true;
        }

        return call;
    }

    private static Vector2 Pair(JToken? token, Vector2 fallback)
    {
        // A missing key means the writer found the default and left it out. A stored null is still
        // a token, so it goes on to Numbers and is refused.
        if (token == null)
        {
            return fallback;
        }

        var parts = Numbers(token, 2, "a vector");
        return new Vector2(parts[0], parts[1]);
    }

    private static float[] Numbers(JToken token, int count, string where)
    {
        if (token is not JArray array || array.Count != count
            || array.Any(t => t.Type is not (JTokenType.Integer or JTokenType.Float)))
        {
            throw Fault(where, $"expects {count} numbers");
        }

        return array.Select(t => t.Value<float>()).ToArray();
    }

    private static TemplateException Fault(string where, string what) => new($"{where} {what}.");
}
