using SkiaSharp;

namespace Xivo.Engine.Drawing;

/// <summary>Draws a sprite tinted by its colour: stretched, nine-sliced or partly filled; a plain rectangle without one.</summary>
public sealed partial class Image : Graphic
{
    private const float FullFill = 1f;

    private readonly SKPaint paint = new() { IsAntialias = true };
    /// <summary>Below this share of its own size a picture is sampled from mipmaps, which cost much more per draw.</summary>
    private const float MipmapBelowScale = 0.7f;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private static readonly SKSamplingOptions ShrunkSampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private float pixelScale = 1f;
    private bool drawn;
    private SKColorFilter? tintFilter;
    private Color tintFilterColor = Color.White;
    private float fillAmount = FullFill;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Simple and filled images keep the picture's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>The edge or direction the fill starts from; see <see cref="Drawing.FillMethod"/> for the meaning.</summary>
    public int FillOrigin { get; set; }

    /// <summary>The shown part of a filled image, 0 (nothing) to 1 (all).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, FullFill);
    }

    /// <summary>Whether a radial fill sweeps clockwise as the amount rises.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Whether drawn at full opacity through this matrix the image hides every pixel of a window of the
    /// given bounds, so that nothing drawn before it can show.</summary>
    internal bool Covers(System.Numerics.Matrix3x2 matrix, float width, float height, SKRectI window)
    {
        if (Sprite is not { IsOpaque: true } || Color.A < 1f || PreserveAspect || matrix.M12 != 0 || matrix.M21 != 0
            || (Type == ImageType.Filled && FillAmount < FullFill))
        {
            return false;
        }

        var left = Math.Min(matrix.M31, matrix.M31 + (matrix.M11 * width));
        var right = Math.Max(matrix.M31, matrix.M31 + (matrix.M11 * width));
        var top = Math.Min(matrix.M32, matrix.M32 + (matrix.M22 * height));
        var bottom = Math.Max(matrix.M32, matrix.M32 + (matrix.M22 * height));
        return left <= window.Left && top <= window.Top && right >= window.Right && bottom >= window.Bottom;
    }

    internal override SKRectI OpaqueBounds(System.Numerics.Matrix3x2 matrix, float width, float height)
    {
        var sprite = Sprite;
        if (Color.A < 1f || PreserveAspect || (Type == ImageType.Filled && FillAmount < FullFill))
        {
            return SKRectI.Empty;
        }

        if (sprite == null || sprite.IsOpaque)
        {
            return InnerPixels(matrix, width, height);
        }

        if (Type != ImageType.Sliced || sprite.Border.IsEmpty || !sprite.IsCentreOpaque)
        {
            return SKRectI.Empty;
        }

        // The stretched middle, kept a little inside its edges where smoothing meets the see-through corners.
        const float Margin = 2f;
        var scale = sprite.CanvasScale;
        var border = sprite.Border;
        var left = (border.Left * scale) + Margin;
        var top = (border.Top * scale) + Margin;
        var right = width - (border.Right * scale) - Margin;
        var bottom = height - (border.Bottom * scale) - Margin;
        if (right <= left || bottom <= top)
        {
            return SKRectI.Empty;
        }

        var shifted = System.Numerics.Matrix3x2.CreateTranslation(left, top) * matrix;
        return InnerPixels(shifted, right - left, bottom - top);
    }

    /// <summary>Sizes the node to the sprite's native size in canvas pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null)
        {
            return;
        }

        var native = Sprite.NativeSize;
        var size = Node.Size;
        var delta = Node.SizeDelta;
        Node.SizeDelta = new Vector2(delta.X + native.X - size.X, delta.Y + native.Y - size.Y);
    }

    internal override bool TryLook(out GraphicLook look)
    {
        var sprite = Sprite;
        var flags = (int)Type | ((int)FillMethod << 4) | (FillOrigin << 8) | (PreserveAspect ? 1 << 16 : 0)
            | (FillClockwise ? 1 << 17 : 0);
        look = new GraphicLook(sprite, Color, default, FillAmount, sprite?.PixelsPerUnit ?? 0,
            sprite?.Border ?? default, flags, 0);
        return true;
    }

    public override void Draw(DrawContext context, float width, float height)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }

        pixelScale = context.PixelScale;
        drawn = true;
        var canvas = context.Canvas;
        var sprite = Sprite;
        if (sprite == null)
        {
            paint.ColorFilter = null;
            paint.Color = ToSk(Color, context.Opacity);
        }
        else
        {
            if (Type != ImageType.Filled || FillAmount >= FullFill)
            {
                if (DrawBaked(context, sprite, width, height))
                {
                    return;
                }
            }

            paint.Color = new SKColor(255, 255, 255, (byte)(Math.Clamp(context.Opacity, 0f, 1f) * 255));
            paint.ColorFilter = TintFilter();
        }

        DrawShape(canvas, sprite, width, height);
    }

    private void DrawShape(SKCanvas canvas, Sprite? sprite, float width, float height)
    {
        if (Type == ImageType.Filled)
        {
            DrawFilled(canvas, sprite, width, height);
            return;
        }

        if (Type == ImageType.Sliced && sprite != null && !sprite.Border.IsEmpty)
        {
            DrawSliced(canvas, sprite, width, height);
            return;
        }

        DrawWhole(canvas, sprite, Fit(sprite, width, height));
    }

    protected override void OnDestroy()
    {
        ForgetBaked();
        paint.Dispose();
        pathBuilder.Dispose();
        sweepPath?.Dispose();
        tintFilter?.Dispose();
    }

    private void DrawWhole(SKCanvas canvas, Sprite? sprite, SKRect destination)
    {
        if (sprite == null)
        {
            canvas.DrawRect(destination, paint);
            return;
        }

        if (ShrunkSize(sprite, destination, pixelScale) is not var (width, height))
        {
            canvas.DrawImage(sprite.Image, destination, Sampling, paint);
            return;
        }

        // Far smaller than its pixels: drawn from a copy shrunk once to the size it shows at.
        canvas.DrawImage(sprite.ShrunkTo(width, height, ShrunkSampling), destination, Sampling, paint);
    }

    /// <summary>The size in pixels of the copy a picture is drawn from when shown far smaller than its pixels, or
    /// null when it is drawn from its own.</summary>
    private static (int Width, int Height)? ShrunkSize(Sprite sprite, SKRect destination, float scale)
    {
        var shrink = Math.Min(destination.Width * scale / sprite.Width, destination.Height * scale / sprite.Height);
        if (shrink >= MipmapBelowScale)
        {
            return null;
        }

        return (Math.Max(1, (int)MathF.Ceiling(destination.Width * scale)),
            Math.Max(1, (int)MathF.Ceiling(destination.Height * scale)));
    }

    /// <summary>Whether the image has been drawn at least once.</summary>
    internal bool IsDrawn => drawn;

    /// <summary>For an image not drawn yet that will be drawn whole from a shrunk copy not made yet: its picture
    /// and the copy's size, so that the renderer can make several such copies at once.</summary>
    internal (Sprite Sprite, int Width, int Height)? ShrinkAhead(float width, float height, float scale)
    {
        var sprite = Sprite;
        if (drawn || sprite == null || width <= 0 || height <= 0 || sprite.Width == 0 || sprite.Height == 0
            || (Type != ImageType.Simple && !(Type == ImageType.Sliced && sprite.Border.IsEmpty)))
        {
            return null;
        }

        return ShrunkSize(sprite, Fit(sprite, width, height), scale) is var (w, h) && !sprite.HasShrunk(w, h)
            ? (sprite, w, h)
            : null;
    }

    /// <summary>Makes the shrunk copy that <see cref="ShrinkAhead"/> named; safe on any thread.</summary>
    internal static void Shrink((Sprite Sprite, int Width, int Height) work) =>
        work.Sprite.ShrunkTo(work.Width, work.Height, ShrunkSampling);

    private void DrawSliced(SKCanvas canvas, Sprite sprite, float width, float height)
    {
        var border = sprite.Border;
        var centre = new SKRectI(border.Left, border.Top, sprite.Width - border.Right, sprite.Height - border.Bottom);
        if (centre.Width <= 0 || centre.Height <= 0)
        {
            DrawWhole(canvas, sprite, new SKRect(0, 0, width, height));
            return;
        }

        // Corners keep their source size scaled by the sprite's density; Skia's nine-patch draws them one-to-one.
        var scale = sprite.CanvasScale;
        canvas.Save();
        canvas.Scale(scale);
        canvas.DrawImageNinePatch(sprite.Image, centre, new SKRect(0, 0, width / scale, height / scale),
            SKFilterMode.Linear, paint);
        canvas.Restore();
    }

    private SKRect Fit(Sprite? sprite, float width, float height)
    {
        if (!PreserveAspect || sprite == null || sprite.Width == 0 || sprite.Height == 0)
        {
            return new SKRect(0, 0, width, height);
        }

        var aspect = (float)sprite.Width / sprite.Height;
        var fitWidth = Math.Min(width, height * aspect);
        var fitHeight = fitWidth / aspect;
        var left = (width - fitWidth) / 2;
        var top = (height - fitHeight) / 2;
        return new SKRect(left, top, left + fitWidth, top + fitHeight);
    }

    private SKColorFilter? TintFilter()
    {
        var tint = Color;
        if (tint == Color.White)
        {
            return null;
        }

        // The filter is native; rebuilding it only when the tint changes keeps steady frames free of allocation.
        if (tintFilter == null || tintFilterColor != tint)
        {
            tintFilter?.Dispose();
            tintFilter = SKColorFilter.CreateBlendMode(ToSk(tint, 1f), SKBlendMode.Modulate);
            tintFilterColor = tint;
        }

        return tintFilter;
    }
}
