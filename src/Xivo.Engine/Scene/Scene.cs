namespace Xivo.Engine;

/// <summary>A tree of top-level nodes sharing one canvas; the world shows one scene and keeps one that never unloads.</summary>
public sealed class Scene
{
    /// <summary>The reference canvas every layout is written for.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    internal Scene(World world, string name)
    {
        World = world;
        Name = name;
    }

    public string Name { get; }

    public World World { get; }

    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The canvas size in reference pixels: 1280×720 stretched along the window's longer side.</summary>
    public Vector2 CanvasSize => World.CanvasSize;

    internal List<Node> Roots { get; } = [];

    public IReadOnlyList<Node> RootNodes => Roots;

    /// <summary>Adds a node at the top of this scene.</summary>
    public Node Add(Node node)
    {
        if (node.Parent != null || node.Scene != null)
        {
            node.Detach();
            node.SetSceneRecursive(null);
        }

        node.AttachToScene(this);
        return node;
    }

    public Node? Find(string name) => Roots.Find(r => r.Name == name);
}
