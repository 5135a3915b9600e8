using Xivo.Engine.Assets;

namespace Xivo.Engine.Bundles;

/// <summary>Finds the asset that a template names, when the template is read.</summary>
public interface IAssetResolver
{
    /// <summary>The asset of that type and name, or null when there is none.</summary>
    Asset? Resolve(Type type, string name);
}
