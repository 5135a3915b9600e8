using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Templates that ship with the application, by path ("Pools/Chip"); a run service of the world.</summary>
public interface IBuiltInResources
{
    /// <summary>The template at the path, or null when there is none.</summary>
    Node? LoadTemplate(string path);
}
