/*
 * Rebuilds a node tree from template JSON in two passes. Parse checks the text and gives a
 * JObject; Read then checks the format version and lets BuildNode create nodes and components from
 * the root down, while AddComponent queues each component's stored values. Once the tree is
 * complete, Read works through that queue with ReadMembers, so a value can refer to any node or
 * component in the template. The nodes map and the queue belong to one reader instance, which
 * serves a single Read.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Xivo.Engine.Bundles.TemplateFormat;

namespace Xivo.Engine.Bundles;

/// <summary>Builds a detached node tree from template data, creating only component types the client accepts.</summary>
public sealed partial class TemplateReader
{
    /// <summary>
    /// Keyed by the path of child indexes that stored references use. Filled by BuildNode and read
    /// by NodeAt.
    /// </summary>
    private readonly Dictionary<string, Node> nodes = new(StringComparer.Ordinal);
    private readonly List<(Component Component, JObject Values, string Where)> pending = [];
    private readonly IAssetResolver? assets;

    private TemplateReader(IAssetResolver? assets)
    {
        this.assets = assets;
    }

    /// <summary>The tree of a template; throws <see cref="TemplateException"/> on data it refuses.</summary>
    public static Node Read(string json, IAssetResolver? assets = null) => Read(Parse(json), assets);

    /// <summary>Parses template text without building anything; safe off the main thread.</summary>
    public static JObject Parse(string json)
    {
        try
        {
            // With date parsing on, a text that looks like a date would arrive as a date token and
            // be refused wherever a text is expected.
            using var reader = new JsonTextReader(new StringReader(json))
            {
                DateParseHandling = DateParseHandling.None,
                MaxDepth = MaxDepth,
            };
            return JObject.Load(reader, new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Ignore });
        }
        catch (JsonException error)
        {
            throw new TemplateException($"The template is not valid JSON: {error.Message}");
        }
    }

    public static Node Read(JObject document, IAssetResolver? assets = null)
    {
        // The version must be equal, so 0 and 2 are both refused. The token type is tested first
        // because the cast would fail on other kinds.
        if (document[FormatKey]?.Type != JTokenType.Integer || (int)document[FormatKey]! != FormatVersion)
        {
            throw new TemplateException("The template's format is missing or newer than this client reads.");
        }

        var reader = new TemplateReader(assets);
        try
        {
            var root = reader.BuildNode(Object(document[RootKey], "the root"), "");
            // This must wait until BuildNode has returned: a component on the root may refer to
            // node "1/0", which is created after it.
            foreach (var (component, values, where) in reader.pending)
            {
                reader.ReadMembers(component, values, where);
            }

            return root;
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException
            or ArgumentException or JsonException or System.Reflection.TargetInvocationException)
        {
            // Conversions, reflection and JSON access raise the types listed above on bad values.
            // A TemplateException is not among them, so it passes through with its own message.
            throw new TemplateException($"The template holds a value it cannot take: {error.Message}");
        }
    }

    private Node BuildNode(JObject data, string path)
    {
        var node = new Node(String(data[NameKey], "a node's name"));
        nodes[path] = node;
        // Without a stored rect the new node keeps its own defaults, and each missing key keeps
        // its default in the same way.
        if (data[RectKey] is JObject rect)
        {
            node.AnchorMin = Pair(rect[AnchorMinKey], node.AnchorMin);
            node.AnchorMax = Pair(rect[AnchorMaxKey], node.AnchorMax);
            node.Pivot = Pair(rect[PivotKey], node.Pivot);
            node.AnchoredPosition = Pair(rect[PositionKey], node.AnchoredPosition);
            node.SizeDelta = Pair(rect[SizeDeltaKey], node.SizeDelta);
            node.LocalScale = Pair(rect[ScaleKey], node.LocalScale);
            node.LocalRotation = rect[RotationKey]?.Value<float>() ?? 0f;
        }

        foreach (var token in Array(data[ComponentsKey]))
        {
            AddComponent(node, Object(token, $"a component of '{node.Name}'"));
        }

        var children = Array(data[ChildrenKey]);
        for (var i = 0; i < children.Count; i++)
        {
            // Must build the same paths as TemplateWriter.IndexPaths, or stored references would
            // miss their nodes.
            var childPath = path.Length == 0 ? Index(i) : path + "/" + Index(i);
            BuildNode(Object(children[i], $"a child of '{node.Name}'"), childPath).SetParent(node, keepWorldPlace: false);
        }

        // Runs once the components and children are attached, but before any queued component
        // values are read.
        node.SetActive(data[ActiveKey]?.Value<bool>() ?? true);
        return node;
    }

    private void AddComponent(Node node, JObject data)
    {
        var typeName = String(data[TypeKey], "a component's type");
        if (!ComponentTypes.TryGet(typeName, out var type))
        {
            throw new TemplateException(
                $"'{node.Name}' has a component of type '{typeName}', which this client does not accept.");
        }

        // The non-public flag matches ComponentTypes.Register, which accepts types with a
        // non-public empty constructor.
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        // Set before the node receives the component, so the component is already in its stored
        // state when it is added.
        component.Enabled = data[EnabledKey]?.Value<bool>() ?? true;
        node.AddComponent(component);
        if (data[ValuesKey] is JObject values)
        {
            // The order in which components are added is the index that ComponentAt later uses;
            // only those with stored values are queued.
            pending.Add((component, values, $"{node.Name}: {type.Name}"));
        }
    }

    private static string Index(int i) => i.ToString(CultureInfo.InvariantCulture);

    private static JObject Object(JToken? token, string what) =>
        token as JObject ?? throw new TemplateException($"Expected an object for {what}.");

    /// <summary>
    /// The writer leaves out empty lists, so a missing one is read as empty, unlike Items, which
    /// throws.
    /// </summary>
    private static JArray Array(JToken? token) => token as JArray ?? [];

    private static string String(JToken? token, string what) =>
        token?.Type == JTokenType.String ? (string)token! : throw new TemplateException($"Expected a text for {what}.");
}
