using Xivo.Engine;
using Xivo.Engine.Assets;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Templates that ship with the application, by path ("Pools/Chip"); a run service of the world.</summary>
public interface IBuiltInResources
{
    /// <summary>The template at the path, or null when there is none.</summary>
    Node? LoadTemplate(string path);

    /// <summary>The text asset at the path, or null when there is none or it is another kind of asset.</summary>
    TextAsset? LoadTextAsset(string path);
}
