using Xivo.Content.Core;
using Xivo.Content.Startup;

namespace Xivo.Content.Packer;

/// <summary>Every bundle the packer writes; a new game adds its line here.</summary>
public static class BundleCatalog
{
    public static IReadOnlyList<BundleDefinition> All() =>
    [
        StartupBundle.Define(),
        CoreBundle.Define(),
        TaiXiu.TaiXiuBundle.Define(),
    ];
}
