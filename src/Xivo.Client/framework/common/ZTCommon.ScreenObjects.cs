using Xivo.Engine;

namespace Xivo.Client.Framework.Common;

public static partial class ZTCommon
{
    /// <summary>A shown copy of a template under a parent, at the parent's origin and at scale 1.</summary>
    public static Node CreateScreenObject(Node template, Node parent)
    {
        var copy = Node.Instantiate(template, parent);
        copy.LocalPosition = Vector2.Zero;
        copy.LocalScale = Vector2.One;
        copy.SetActive(true);
        return copy;
    }
}
