using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Assets;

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

    /// <summary>A text asset of the application's built-in resources, or null when there is none.</summary>
    public static TextAsset? LoadTextAsset(string path) =>
        World.HasCurrent ? World.Current.GetService<IBuiltInResources>()?.LoadTextAsset(path) : null;
}
