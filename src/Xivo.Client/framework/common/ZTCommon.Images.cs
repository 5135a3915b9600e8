using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Framework.Common;

public static partial class ZTCommon
{
    /// <summary>After a wait, puts a Base64 picture on the image, whole and centred, and shows it in white; an
    /// unreadable text leaves the image as it was.</summary>
    public static IEnumerator LoadImageFromBase64(Image image, string? base64, float delay)
    {
        yield return Wait.Seconds(delay);
        if (image.IsDestroyed)
        {
            yield break;
        }

        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(base64 ?? "");
        }
        catch (FormatException)
        {
            Engine.Log.Warn("A picture that is not Base64 text was not shown.");
            yield break;
        }

        var sprite = PictureCodec.Decode(bytes, "captcha");
        if (sprite == null)
        {
            Engine.Log.Warn("A picture that could not be decoded was not shown.");
            yield break;
        }

        image.Sprite = sprite;
        image.Color = Color.White;
    }
}
