/*
 * Fixes the JSON keys and the type classes on which TemplateWriter and TemplateReader must agree.
 * Both import it statically, so a key changed here changes what is written and what is understood
 * at once, and templates already stored under the old key no longer match. The type tests decide
 * which branch a member's value takes in WriteValue and ReadValue.
 */
using Xivo.Engine.Assets;
using Xivo.Engine.Ui;

namespace Xivo.Engine.Bundles;

/// <summary>Keys and type rules shared by the template writer and reader.</summary>
internal static class TemplateFormat
{
    public const int FormatVersion = 1;
    /// <summary>
    /// Counts JSON levels, not nodes: each generation of children takes two, its list and its
    /// object. The root node's object lies at level 2, so a node 255 generations below it lies at
    /// 512.
    /// </summary>
    public const int MaxDepth = 512;

    public const string FormatKey = "format";
    public const string RootKey = "root";
    public const string NameKey = "name";
    public const string ActiveKey = "active";
    public const string RectKey = "rect";
    public const string ComponentsKey = "components";
    public const string ChildrenKey = "children";
    public const string TypeKey = "type";
    public const string EnabledKey = "enabled";
    public const string ValuesKey = "values";
    public const string NodeKey = "node";
    public const string ComponentKey = "component";
    public const string AssetKey = "asset";
    public const string CallsKey = "calls";
    public const string TargetKey = "target";
    public const string MethodKey = "method";
    public const string ArgumentKey = "argument";

    public const string AnchorMinKey = "anchorMin";
    public const string AnchorMaxKey = "anchorMax";
    public const string PivotKey = "pivot";
    public const string PositionKey = "position";
    public const string SizeDeltaKey = "sizeDelta";
    public const string ScaleKey = "scale";
    public const string RotationKey = "rotation";

    /// <summary>The key of a handler's fixed argument by its type; handlers take no other kinds.</summary>
    public static readonly IReadOnlyDictionary<Type, string> ArgumentKinds = new Dictionary<Type, string>
    {
        [typeof(int)] = "int",
        [typeof(float)] = "float",
        [typeof(bool)] = "bool",
        [typeof(string)] = "string",
    };

    /// <summary>The element type of an array or of a list type the reader can rebuild as a List.</summary>
    public static Type? ElementType(Type type)
    {
        if (type.IsArray)
        {
            // A rectangular array such as int[,] gives null, and the reader's Fill then refuses it
            // as a list of unknown items.
            return type.GetArrayRank() == 1 ? type.GetElementType() : null;
        }

        if (!type.IsGenericType)
        {
            return null;
        }

        var definition = type.GetGenericTypeDefinition();
        // Only these exact definitions count, because a List can be assigned to each of them. A
        // HashSet<int> or a Dictionary gives null.
        return definition == typeof(List<>) || definition == typeof(IList<>) || definition == typeof(IReadOnlyList<>)
            || definition == typeof(ICollection<>) || definition == typeof(IReadOnlyCollection<>)
            || definition == typeof(IEnumerable<>)
            ? type.GetGenericArguments()[0]
            : null;
    }

    /// <summary>
    /// The writer treats a null of these types as a problem unless the member is declared nullable.
    /// </summary>
    public static bool IsReference(Type type) =>
        typeof(Node).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type)
        || typeof(Asset).IsAssignableFrom(type);

    /// <summary>
    /// These become a single JSON value. A nullable such as int? does not pass, so the writer
    /// unwraps it first.
    /// </summary>
    public static bool IsScalar(Type type) =>
        (type.IsPrimitive && type != typeof(char) && type != typeof(nint) && type != typeof(nuint))
        || type == typeof(string) || type == typeof(decimal) || type.IsEnum;

    /// <summary>A class or struct whose public members are stored one by one.</summary>
    public static bool IsPlainData(Type type) =>
        !type.IsAbstract && !type.IsInterface && type != typeof(object) && !typeof(Delegate).IsAssignableFrom(type)
        && !typeof(IDisposable).IsAssignableFrom(type) && !typeof(System.Collections.IEnumerable).IsAssignableFrom(type)
        && type != typeof(PersistentCall) && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) != null);
}
