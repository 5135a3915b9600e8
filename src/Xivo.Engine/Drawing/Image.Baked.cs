using SkiaSharp;

namespace Xivo.Engine.Drawing;

/// <summary>A still image drawn from a copy made at its size on screen. Scaling, slicing and tinting a picture
/// cost a filtered sample and a colour filter for every pixel of every frame, many times a plain copy; an image
/// that keeps its place, size and tint is drawn once into a copy laid on the same pixels, and that copy is then
/// blended one-to-one. An image that moves or changes every frame is drawn directly, as before.</summary>
public sealed partial class Image
{
    /// <summary>The largest copy kept, in pixels: twice a full-HD screen.</summary>
    private const int MaxBakedPixels = 1920 * 1080 * 2;

    private static readonly SKSamplingOptions OneToOne = new(SKFilterMode.Nearest, SKMipmapMode.None);
    private static readonly SKSamplingOptions Moving = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly SKPaint bakedPaint = new();
    private BakeKey lastKey;
    private BakeKey bakedKey;
    private SKImage? baked;
    private SKPointI bakedAt;
    private SKPoint bakedPlace;
    private SKPoint lastPlace;

    /// <summary>Draws from the copy when this image had the same size and look in the frame before; false to draw
    /// directly. A copy made on the move is laid at the image's new place with filtering, as a direct draw would
    /// be; once the image rests between whole pixels other than the copy's, it is made again to match exactly.</summary>
    private bool DrawBaked(DrawContext context, Sprite sprite, float width, float height)
    {
        var canvas = context.Canvas;
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0
            || matrix.ScaleX <= 0 || matrix.ScaleY <= 0)
        {
            return false;
        }

        var place = new SKPoint(matrix.TransX, matrix.TransY);
        var key = new BakeKey(sprite, sprite.Border, sprite.PixelsPerUnit, Type, Color, PreserveAspect, matrix.ScaleX,
            matrix.ScaleY, width, height);
        var lastPlace = this.lastPlace;
        this.lastPlace = place;
        if (key != lastKey)
        {
            // Seen for the first time at this size and look: it may be changing, so it is drawn directly.
            lastKey = key;
            return false;
        }

        var shift = place - bakedPlace;
        var whole = shift.X == MathF.Round(shift.X) && shift.Y == MathF.Round(shift.Y);
        if (baked == null || bakedKey != key || (!whole && place == lastPlace))
        {
            if (!Bake(sprite, matrix, width, height))
            {
                return false;
            }

            (bakedKey, bakedPlace, shift, whole) = (key, place, SKPoint.Empty, true);
        }

        bakedPaint.Color = new SKColor(255, 255, 255, (byte)(Math.Clamp(context.Opacity, 0f, 1f) * 255));
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(baked, bakedAt.X + shift.X, bakedAt.Y + shift.Y, whole ? OneToOne : Moving, bakedPaint);
        canvas.Restore();
        return true;
    }

    private bool Bake(Sprite sprite, SKMatrix matrix, float width, float height)
    {
        var destination = Type == ImageType.Sliced ? new SKRect(0, 0, width, height) : Fit(sprite, width, height);
        var onScreen = matrix.MapRect(destination);
        var left = (int)MathF.Floor(onScreen.Left);
        var top = (int)MathF.Floor(onScreen.Top);
        var pixelWidth = (int)MathF.Ceiling(onScreen.Right) - left;
        var pixelHeight = (int)MathF.Ceiling(onScreen.Bottom) - top;
        if (pixelWidth <= 0 || pixelHeight <= 0 || (long)pixelWidth * pixelHeight > MaxBakedPixels)
        {
            return false;
        }

        // A whole picture already lying one-to-one on the pixel grid is a plain copy: a second copy would gain nothing.
        if (Type == ImageType.Simple && Color == Color.White && onScreen.Left == left && onScreen.Top == top
            && pixelWidth == sprite.Width && pixelHeight == sprite.Height)
        {
            return false;
        }

        var info = new SKImageInfo(pixelWidth, pixelHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        if (surface == null)
        {
            return false;
        }

        var copy = surface.Canvas;
        copy.Clear(SKColors.Transparent);
        copy.SetMatrix(SKMatrix.CreateTranslation(-left, -top).PreConcat(matrix));
        paint.Color = SKColors.White;
        paint.ColorFilter = TintFilter();
        DrawShape(copy, sprite, width, height);
        ForgetBaked();
        baked = surface.Snapshot();
        bakedAt = new SKPointI(left, top);
        return true;
    }

    /// <summary>A hidden image gives its copy back; it is made again once the image shows and keeps still.</summary>
    protected override void OnDisable() => ForgetBaked();

    internal override void ReleaseCopies() => ForgetBaked();

    private void ForgetBaked()
    {
        baked?.Dispose();
        baked = null;
        bakedKey = default;
    }

    private readonly record struct BakeKey(
        Sprite? Sprite, SpriteBorder Border, float PixelsPerUnit, ImageType Type, Color Tint, bool PreserveAspect, float ScaleX, float ScaleY, float Width,
        float Height);
}
