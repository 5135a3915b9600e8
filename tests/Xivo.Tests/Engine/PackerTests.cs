/*
 * Runs the packer's entry point on a temporary folder, then opens the startup bundle it wrote and
 * draws the backdrop template from it, so packing, loading and rendering are checked in one pass.
 * The drawn picture is also saved as a PNG below the test output folder.
 */
using SkiaSharp;
using Xivo.Content.Packer;
using Xivo.Content.Startup;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Engine;

public sealed class PackerTests : IDisposable
{
    private readonly HeadlessHost host = new(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
    private readonly World world;

    public PackerTests()
    {
        // Built here because a field initialiser cannot refer to the host field.
        world = new World(host) { ThrowOnError = true };
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void PackerWritesEveryBundleWithItsHashAndTheStartupBackdropDraws()
    {
        var output = Path.Combine(host.DataFolder, "out");
        // Stands for a bundle left by an earlier run, which the packer must delete.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(output).FullName, "gone.bundle"), "old");

        Assert.Equal(0, Program.Main([output]));

        var list = Newtonsoft.Json.Linq.JArray.Parse(File.ReadAllText(Path.Combine(output, BundlePacker.ListFileName)));
        var startup = Assert.Single(list, e => (string?)e["name"] == "startup.bundle");
        var bytes = File.ReadAllBytes(Path.Combine(output, "startup.bundle"));
        Assert.Equal(ContentHash.Of(bytes), (string?)startup["hash"]);
        Assert.False(File.Exists(Path.Combine(output, "gone.bundle")));

        var bundle = Bundle.OpenFile(Path.Combine(output, "startup.bundle")).Value!;
        world.Instantiate(bundle.LoadTemplate(StartupBundle.Backdrop).Value!);
        using var shot = Shot("start-backdrop");

        // The corner has to match exactly, while the middle gets a range: its red must lie between
        // 34 and 43, above the corner's 18.
        Assert.Equal(new SKColor(0x12, 0x08, 0x1F), shot.GetPixel(2, 2));
        var centre = shot.GetPixel(640, 300);
        Assert.InRange(centre.Red, 0x22, 0x2B);
        Assert.InRange(centre.Blue, 0x30, 0x3A);
    }

    /// <summary>
    /// Draws the world as it stands, without running a frame. The caller owns the returned bitmap
    /// and disposes it.
    /// </summary>
    private SKBitmap Shot(string name)
    {
        var bitmap = new SKBitmap(host.PixelWidth, host.PixelHeight);
        using (var canvas = new SKCanvas(bitmap))
        {
            new SceneRenderer().Render(world, canvas);
        }

        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "artifacts", "shots")).FullName;
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        return bitmap;
    }
}
