/*
 * Passes the single folder argument to BundlePacker.Pack with the catalogue's bundles and portal
 * files, and prints the result. The exit code is 0 when packed, 2 for a wrong argument count and 1
 * for a caught failure.
 */
using System.Globalization;
using Xivo.Engine.Bundles;

namespace Xivo.Content.Packer;

/// <summary>The packer's command line: writes every bundle into the given folder.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Xivo.Content OUTPUT-FOLDER");
            return 2;
        }

        try
        {
            // Pack returns a finished list before the loop prints, so a failed run lists no
            // bundles.
            foreach (var bundle in BundlePacker.Pack(args[0], BundleCatalog.All(), BundleCatalog.PortalFiles()))
            {
                var line = string.Create(CultureInfo.InvariantCulture, $"{bundle.Name} {bundle.Hash} {bundle.Size} bytes");
                Console.WriteLine(line);
            }

            return 0;
        }
        catch (Exception error) when (error is TemplateException or ArgumentException or IOException
            or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Packing failed: {error.Message}");
            return 1;
        }
    }
}
