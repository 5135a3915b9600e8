using System.Globalization;
using System.Text;
using System.Xml.Linq;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Bundles;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.Shell.App;

/// <summary>What the client teaches the engine once per process: its component types, picture, sound and font
/// readers.</summary>
public static class ContentDecoders
{
    private static readonly object Gate = new();
    private static bool registered;
    private static Task? fonts;

    /// <summary>Starts registering the bundled font faces off the calling thread, once a process: reading them out
    /// of their package takes a while at start. <see cref="RegisterOnce"/> waits for it.</summary>
    public static Task RegisterFontsAsync()
    {
        lock (Gate)
        {
            return fonts ??= Task.Run(InterFontExtractor.TryRegisterFromPackage);
        }
    }

    public static void RegisterOnce()
    {
        lock (Gate)
        {
            if (registered)
            {
                return;
            }

            registered = true;
            ComponentTypes.RegisterAssembly(typeof(ContentDecoders).Assembly);
            // PNG pictures keep the engine's own decoder, which also reads their nine-slice borders.
            AssetDecoders.Register("svg", DecodeSvg);
            AssetDecoders.Register("wav", AudioClip.FromWav);
        }

        RegisterFontsAsync().GetAwaiter().GetResult();
    }

    /// <summary>An SVG picture rasterised once at the size its root element declares.</summary>
    private static Sprite? DecodeSvg(string name, byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        var (width, height) = DeclaredSize(text);
        if (width <= 0 || height <= 0)
        {
            Log.Warn($"SVG '{name}' declares no size.");
            return null;
        }

        return SvgPicture.Rasterise(text, width, height, name);
    }

    private static (int Width, int Height) DeclaredSize(string svg)
    {
        try
        {
            var root = XDocument.Parse(svg).Root;
            var width = Number((string?)root?.Attribute("width"));
            var height = Number((string?)root?.Attribute("height"));
            if (width > 0 && height > 0)
            {
                return ((int)MathF.Ceiling(width), (int)MathF.Ceiling(height));
            }

            var box = ((string?)root?.Attribute("viewBox"))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            return box is { Length: 4 }
                ? ((int)MathF.Ceiling(Number(box[2])), (int)MathF.Ceiling(Number(box[3])))
                : (0, 0);
        }
        catch (System.Xml.XmlException)
        {
            return (0, 0);
        }
    }

    private static float Number(string? text) =>
        float.TryParse(text?.Replace("px", "", StringComparison.Ordinal), NumberStyles.Float,
            CultureInfo.InvariantCulture, out var value) ? value : 0;
}
