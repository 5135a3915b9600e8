using SkiaSharp;
using Xivo.Engine.Drawing;

namespace Xivo.Engine.Hosting;

/// <summary>Draws the world without a window into an off-screen surface and saves it as a PNG.</summary>
public static class Screenshot
{
    /// <summary>Renders the world at the display's size and writes the PNG, replacing any old file whole.</summary>
    public static void Save(World world, string path, SceneRenderer? renderer = null)
    {
        var bytes = Capture(world, renderer);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var sibling = path + ".tmp";
        File.WriteAllBytes(sibling, bytes);
        File.Move(sibling, path, overwrite: true);
    }

    /// <summary>The world rendered at the display's size, as PNG bytes.</summary>
    public static byte[] Capture(World world, SceneRenderer? renderer = null)
    {
        var display = world.Host.Display;
        var info = new SKImageInfo(Math.Max(1, display.PixelWidth), Math.Max(1, display.PixelHeight),
            SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        (renderer ?? new SceneRenderer()).Render(world, surface.Canvas);
        surface.Canvas.Flush();
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
