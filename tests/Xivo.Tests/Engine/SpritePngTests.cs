/*
 * Round-trips two kinds of baked asset through bytes: sprites through SpritePng and animator
 * controllers through AnimatorControllerJson. Sprites come from Checker, whose two colours make
 * pixel positions recognisable after decoding. Other cases feed in a plain, altered or shortened
 * picture, or broken JSON, and expect default values or null instead of an exception.
 */
using SkiaSharp;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;

namespace Xivo.Tests.Engine;

/// <summary>Baked pictures keep their nine-slice borders and density through a bundle; bad bytes never crash.</summary>
public sealed class SpritePngTests
{
    [Fact]
    public void ASlicedSpriteComesBackWithItsBordersDensityAndPixels()
    {
        using var sprite = Checker();
        (sprite.Border, sprite.PixelsPerUnit) = (new SpriteBorder(3, 5, 7, 9), 200f);

        using var back = SpritePng.Decode(SpritePng.Encode(sprite), "frame")!;

        Assert.Equal(new SpriteBorder(3, 5, 7, 9), back.Border);
        Assert.Equal(200f, back.PixelsPerUnit);
        Assert.Equal("frame", back.Name);
        using var pixels = SKBitmap.FromImage(back.Image);
        // The crimson block covers x 0 to 7 and y 0 to 5, so (2, 2) lies inside it and (12, 10) on
        // the gold.
        Assert.Equal((SKColors.Crimson, SKColors.Gold), (pixels.GetPixel(2, 2), pixels.GetPixel(12, 10)));
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("damaged chunk")]
    [InlineData("truncated")]
    public void PicturesWithoutASoundSliceChunkDecodeUnslicedOrNotAtAll(string kind)
    {
        using var sprite = Checker();
        sprite.Border = new SpriteBorder(4, 4, 4, 4);
        var bytes = kind == "plain" ? PictureCodec.EncodePng(sprite) : SpritePng.Encode(sprite);
        // A PNG has 8 signature bytes, then a 25-byte header chunk (length 4, type 4, data 13,
        // checksum 4). The next chunk's length and type take 8 more, so its data starts at index
        // 41. Flipping one bit there leaves the chunk's checksum wrong.
        if (kind == "damaged chunk")
        {
            // The first byte of the slice chunk's data, just after the header chunk.
            bytes[8 + 25 + 8] ^= 0x40;
        }

        // Signature and header end at byte 33, so 40 bytes stop inside the next chunk's type,
        // before any pixel data.
        var back = SpritePng.Decode(kind == "truncated" ? bytes[..40] : bytes);

        if (kind == "truncated")
        {
            Assert.Null(back);
            return;
        }

        Assert.NotNull(back);
        // A damaged slice chunk costs only the border and density, which fall back to their
        // defaults; the picture still decodes.
        Assert.True(back.Border.IsEmpty);
        Assert.Equal(Sprite.DefaultPixelsPerUnit, back.PixelsPerUnit);
        back.Dispose();
    }

    [Fact]
    public void AnAnimatorControllerRoundTripsAndGarbageIsNone()
    {
        var controller = new AnimatorController { Name = "pop", DefaultState = "Idle" }
            .AddState("Idle", null)
            .AddState("Open", new AnimationClip { Name = "open", Loop = true }
                .Animate("Content", "LocalScale", Curve.Smooth((0f, 0.5f), (0.25f, 1f)))
                .CallAt(0.25f, "Done", "text")
                .CallAt(0.1f, "Tick", 3), speed: 2f)
            .AnyStateTrigger("Go", "Open")
            .ExitTo("Open", "Idle", 0.75f);

        var back = AnimatorControllerJson.Read(AnimatorControllerJson.Write(controller))!;

        // Comparing the written forms covers all that is stored in one go. A value that Write left
        // out would be missing from both sides, so the checks below read some values directly.
        Assert.Equal(AnimatorControllerJson.Write(controller), AnimatorControllerJson.Write(back));
        var clip = back.FindState("Open")!.Clip!;
        Assert.Equal((0.25f, true, 2f), (clip.Length, clip.Loop, back.FindState("Open")!.Speed));
        Assert.Equal(0.5f, clip.Curves[0].Curve.Evaluate(0f));
        // Events keep the order they were added in, although "Tick" fires earlier. An argument
        // that was not given reads back as 0 or an empty string.
        Assert.Equal([("Done", 0, "text"), ("Tick", 3, "")],
            clip.Events.Select(e => (e.Method, e.IntValue, e.TextValue)));
        Assert.Equal("Idle", back.EntryState!.Name);
        Assert.Null(AnimatorControllerJson.Read("{ not json"u8.ToArray()));
    }

    private static Sprite Checker()
    {
        // Only the top-left quarter is crimson, so a flipped or shifted picture would show. The
        // surface is disposed on return, hence the copy.
        using var surface = SKSurface.Create(new SKImageInfo(16, 12));
        surface.Canvas.Clear(SKColors.Gold);
        using var paint = new SKPaint { Color = SKColors.Crimson };
        surface.Canvas.DrawRect(0, 0, 8, 6, paint);
        return PictureCodec.ReadableCopy(surface);
    }
}
