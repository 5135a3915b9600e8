/*
 * Checks that pictures survive encoding and decoding, that SVG text is drawn at the requested
 * size, and that bad input to either gives null and a single logged warning instead of an
 * exception. The failing cases listen to the log and pass what they hear through Add, which keeps
 * warnings alone; the good cases read pixels back.
 */
using SkiaSharp;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Tests.Engine;

public sealed class PictureCodecTests
{
    private const string GoodSvg =
        "<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'><rect width='10' height='5' fill='#FF0000'/>"
        + "<rect y='5' width='10' height='5' fill='#0000FF'/></svg>";

    [Fact]
    public void PngAndJpegRoundTripKeepSizeAndColour()
    {
        using var original = Checker(24, 16);
        // Decode can return null, which a using declaration accepts, so a failure surfaces in the
        // NotNull checks below.
        using var png = PictureCodec.Decode(PictureCodec.EncodePng(original), "png");
        using var jpeg = PictureCodec.Decode(PictureCodec.EncodeJpeg(original), "jpeg");

        Assert.NotNull(png);
        Assert.NotNull(jpeg);
        Assert.Equal((24, 16), (png.Width, png.Height));
        Assert.Equal((24, 16), (jpeg.Width, jpeg.Height));
        // Pictures come out in the screen's byte order, which Skia draws without converting every pixel.
        Assert.Equal(SKImageInfo.PlatformColorType, png.Image.ColorType);
        Assert.Equal(SKImageInfo.PlatformColorType, jpeg.Image.ColorType);
        using var pixels = SKBitmap.FromImage(png.Image);
        // Half of 24 is 12, so column 12 is the first blue one. Exact colours are compared on the
        // PNG alone, because JPEG is lossy.
        Assert.Equal(new SKColor(255, 0, 0), pixels.GetPixel(0, 0));
        Assert.Equal(new SKColor(0, 0, 255), pixels.GetPixel(12, 0));
    }

    public static TheoryData<string, byte[]> BadBytes()
    {
        // Its first 16 bytes hold the PNG signature and the start of the first chunk but none of
        // the size data, so the format is recognisable and still cannot be decoded.
        var png = PictureCodec.EncodePng(Checker(8, 8));
        return new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "text", "not a picture"u8.ToArray() },
            { "header only", png[..16] },
        };
    }

    [Theory]
    [MemberData(nameof(BadBytes))]
    public void UndecodableBytesGiveNullAndOneWarning(string name, byte[] bytes)
    {
        var warnings = new List<string>();
        using (Log.Listen((level, message) => Add(warnings, level, message)))
        {
            Assert.Null(PictureCodec.Decode(bytes, name));
        }

        Assert.Single(warnings);
        // The name given to Decode has to appear in the warning, so the log tells which picture
        // failed.
        Assert.Contains(name, warnings[0]);
    }

    [Fact]
    public void SvgRasterisesOnceToTheAskedSize()
    {
        var first = SvgPicture.Rasterise(GoodSvg, 40, 20, "bands");
        var again = SvgPicture.Rasterise(GoodSvg, 40, 20, "bands");

        Assert.NotNull(first);
        // Equal arguments return the very same object, so the test leaves it undisposed: a later
        // call may be handed it again.
        Assert.Same(first, again);
        Assert.Equal((40, 20), (first.Width, first.Height));
        using var pixels = SKBitmap.FromImage(first.Image);
        // The bands meet half way down, at row 10 of 20, so rows 4 and 16 lie well inside the red
        // and the blue.
        Assert.Equal(new SKColor(255, 0, 0), pixels.GetPixel(20, 4));
        Assert.Equal(new SKColor(0, 0, 255), pixels.GetPixel(20, 16));
    }

    /// <summary>
    /// The cases are unfinished markup, plain text, and well-formed XML whose root is not svg.
    /// </summary>
    [Theory]
    [InlineData("<svg")]
    [InlineData("hello")]
    [InlineData("<html><body/></html>")]
    public void BadSvgGivesNullAndAWarning(string svg)
    {
        var warnings = new List<string>();
        using (Log.Listen((level, message) => Add(warnings, level, message)))
        {
            Assert.Null(SvgPicture.Rasterise(svg, 16, 16));
        }

        Assert.Single(warnings);
    }

    private static void Add(List<string> warnings, LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
        {
            warnings.Add(message);
        }
    }

    /// <summary>Red on the left half, blue on the right.</summary>
    private static SKImage Checker(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.Red };
        surface.Canvas.Clear(SKColors.Blue);
        surface.Canvas.DrawRect(0, 0, width / 2f, height, paint);
        return surface.Snapshot();
    }
}
