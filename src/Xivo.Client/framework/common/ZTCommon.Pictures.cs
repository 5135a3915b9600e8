using System.Collections;
using SkiaSharp;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Framework.Common;

public static partial class ZTCommon
{
    /// <summary>A new picture of the same size drawn from the given one, whose pixels can be read.</summary>
    public static Sprite GetReableTexture2D(Sprite texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        using var surface = SKSurface.Create(new SKImageInfo(texture.Width, texture.Height))
            ?? throw new InvalidOperationException($"No {texture.Width}x{texture.Height} picture can be drawn.");
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(texture.Image, 0, 0, SKSamplingOptions.Default);
        return PictureCodec.ReadableCopy(surface, texture.Name);
    }

    /// <summary>After a delay, shows a picture sent as Base64 text (PNG or JPEG) in an image, opaque white; text that
    /// is no picture leaves the image as it was, with a warning.</summary>
    public static IEnumerator LoadImageFromBase64(Image image, string? base64, float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        if (!TryDecodeBase64(base64, out var bytes) || PictureCodec.Decode(bytes, "base64") is not { } sprite)
        {
            Engine.Log.Warn("A picture sent as Base64 text could not be shown.");
            yield break;
        }

        if (!image.IsDestroyed)
        {
            image.Sprite = sprite;
            image.Color = Color.White;
        }
    }
}
