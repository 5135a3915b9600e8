using Xivo.Content.BauCua;
using Xivo.Content.Core;
using Xivo.Content.Startup;
using Xivo.Content.VuaBao;

namespace Xivo.Content.Packer;

/// <summary>Every bundle the packer writes; a new game adds its line here.</summary>
public static class BundleCatalog
{
    public static IReadOnlyList<BundleDefinition> All() =>
    [
        StartupBundle.Define(),
        CoreBundle.Define(),
        VuaBaoBundle.Define(),
        BauCuaBundle.Define(),
    ];
}
