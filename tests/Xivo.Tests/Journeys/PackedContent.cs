using Xivo.Content.Packer;

namespace Xivo.Tests.Journeys;

/// <summary>The bundles as the packer writes them, packed once per test run and copied for each journey.</summary>
internal static class PackedContent
{
    private static readonly Lazy<string> Folder = new(() =>
    {
        var folder = Path.Combine(Path.GetTempPath(), "xivo-tests", "packed-" + Guid.NewGuid().ToString("N"));
        BundlePacker.Pack(folder, BundleCatalog.All(), BundleCatalog.PortalFiles());
        return folder;
    });

    /// <summary>A fresh copy of every packed bundle in the given folder.</summary>
    public static void CopyTo(string target)
    {
        Directory.CreateDirectory(target);
        foreach (var file in Directory.GetFiles(Folder.Value))
        {
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
        }
    }
}
