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
    private readonly Dictionary<Node, string> paths = [];
    private readonly NullabilityInfoContext nullability = new();
    private readonly List<string> problems = [];

    private TemplateWriter()
    {
    }

    /// <summary>The template as JSON text; throws <see cref="TemplateException"/> listing what cannot be stored.</summary>
    public static string Write(Node root)
    {
        var writer = new TemplateWriter();
        writer.IndexPaths(root, "");
        var rootToken = writer.WriteNode(root, root.Name);
        if (writer.problems.Count > 0)
        {
            var list = string.Join("\n  ", writer.problems);
            throw new TemplateException($"Template '{root.Name}' cannot be stored:\n  {list}");
        }

        // Fixed line ends: the bytes, and so the bundle's hash, must not depend on the machine that packs.
        var document = new JObject { [FormatKey] = FormatVersion, [RootKey] = rootToken };
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        using (var json = new JsonTextWriter(text) { Formatting = Formatting.Indented })
        {
            document.WriteTo(json);
        }

        return text.ToString();
    }

    private void IndexPaths(Node node, string path)
    {
        paths[node] = path;
        for (var i = 0; i < node.ChildCount; i++)
        {
            IndexPaths(node.GetChild(i), path.Length == 0 ? Index(i) : path + "/" + Index(i));
        }
    }

    private static string Index(int i) => i.ToString(CultureInfo.InvariantCulture);

    private JObject WriteNode(Node node, string where)
    {
        var components = new JArray();
        foreach (var component in node.Components.Where(c => !c.IsDestroyed))
        {
            components.Add(WriteComponent(component, $"{where}: {component.GetType().Name}"));
        }

        var children = new JArray();
        foreach (var child in node.Children)
        {
            children.Add(WriteNode(child, where + "/" + child.Name));
        }

        return new JObject
        {
            [NameKey] = node.Name,
            [ActiveKey] = node.ActiveSelf,
            [RectKey] = new JObject
            {
                [AnchorMinKey] = Pair(node.AnchorMin),
                [AnchorMaxKey] = Pair(node.AnchorMax),
                [PivotKey] = Pair(node.Pivot),
                [PositionKey] = Pair(node.AnchoredPosition),
                [SizeDeltaKey] = Pair(node.SizeDelta),
                [ScaleKey] = Pair(node.LocalScale),
                [RotationKey] = node.LocalRotation,
            },
            [ComponentsKey] = components,
            [ChildrenKey] = children,
        };
    }

    private JObject WriteComponent(Component component, string where)
    {
        var type = component.GetType();
        if (type.FullName == null || type.IsGenericType)
        {
            problems.Add($"{where}: a generic component type cannot be stored");
        }

        return new JObject
        {
            [TypeKey] = type.FullName,
            [EnabledKey] = component.Enabled,
            [ValuesKey] = WriteMembers(component, where),
        };
    }

    private JObject WriteMembers(object owner, string where)
    {
        var values = new JObject();
        foreach (var member in StoredMember.Of(owner.GetType()))
        {
            var info = member.Member is PropertyInfo property
                ? nullability.Create(property)
                : nullability.Create((FieldInfo)member.Member);
            object? value;
            try
            {
                value = member.GetValue(owner);
            }
            catch (TargetInvocationException error)
            {
                problems.Add($"{where}.{member.Name}: cannot be read ({error.InnerException?.Message})");
                continue;
            }

            values[member.Name] = WriteValue(value, member.Type, info, $"{where}.{member.Name}");
        }

        return values;
    }

    private static JArray Pair(Vector2 v) => new(v.X, v.Y);
}
