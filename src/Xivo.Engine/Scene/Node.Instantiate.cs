namespace Xivo.Engine;

/// <summary>Making live copies of templates.</summary>
public sealed partial class Node
{
    /// <summary>Copies a template under a parent (or detached); the copy wakes when it lands active in a scene.</summary>
    public static Node Instantiate(Node template, Node? parent = null)
    {
        var copy = NodeCopier.Copy(template);
        if (parent != null)
        {
            copy.SetParent(parent, keepWorldPlace: false);
        }

        return copy;
    }
}
