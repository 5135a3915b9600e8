using SkiaSharp;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Bench;

/// <summary>A picture stretched over its node, standing in for the engine's image until it lands.</summary>
public sealed class BenchSprite : Graphic
{
    private readonly SKPaint paint = new() { IsAntialias = true };

    public SKImage? Picture { get; set; }

    public SKSamplingOptions Sampling { get; set; }

    public override void Draw(DrawContext context, float width, float height)
    {
        if (Picture == null)
        {
            return;
        }

        paint.Color = ToSk(Color, context.Opacity);
        context.Canvas.DrawImage(Picture, new SKRect(0, 0, width, height), Sampling, paint);
    }
}

/// <summary>A pre-shaped run of text, standing in for the engine's label until it lands.</summary>
public sealed class BenchLabel : Graphic
{
    private readonly SKPaint paint = new() { IsAntialias = true };

    public SKTextBlob? Run { get; set; }

    public float Baseline { get; set; }

    public override void Draw(DrawContext context, float width, float height)
    {
        if (Run == null)
        {
            return;
        }

        paint.Color = ToSk(Color, context.Opacity);
        context.Canvas.DrawText(Run, 0, Baseline, paint);
    }
}

/// <summary>Moves its sprite round its home each frame, the way a game's tweens would.</summary>
public sealed class Orbit : Component
{
    /// <summary>Stops every orbit, for the frame in which nothing changes.</summary>
    public static bool Frozen { get; set; }

    public int Index { get; set; }

    protected override void Update()
    {
        if (Frozen)
        {
            return;
        }

        var (x, y) = BenchArt.SpriteAt(Index, World.Current.Time.Time);
        Node.AnchoredPosition = new Vector2(x, -y);
    }
}
