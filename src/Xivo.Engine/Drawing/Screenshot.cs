using SkiaSharp;

namespace Xivo.Engine.Drawing;

/// <summary>Draws a world without a window into a picture of the display's size, for tests and bug reports.</summary>
public static class Screenshot
{
    /// <summary>Renders the world as the window would show it now.</summary>
    public static Sprite Capture(World world, SceneRenderer? renderer = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        var display = world.Host.Display;
        var info = new SKImageInfo(Math.Max(1, display.PixelWidth), Math.Max(1, display.PixelHeight),
            SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"No off-screen surface of {info.Width}x{info.Height}");
        (renderer ?? new SceneRenderer()).Render(world, surface.Canvas);
        surface.Canvas.Flush();
        return PictureCodec.ReadableCopy(surface, "screenshot");
    }

    /// <summary>Renders the world and writes it as a PNG, replacing the file only once the new one is complete.</summary>
    public static void Save(World world, string path, SceneRenderer? renderer = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        using var shot = Capture(world, renderer);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        // A name of its own, so two runs writing the same shot never move each other's half-written file.
        var partial = $"{path}.{Guid.NewGuid():N}.part";
        File.WriteAllBytes(partial, PictureCodec.EncodePng(shot));
        File.Move(partial, path, overwrite: true);
    }
}
