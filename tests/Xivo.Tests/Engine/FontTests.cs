/*
 * Checks that the Inter fonts can be read out of their package assembly, that text shapes to the
 * right glyphs, and that a system face steps in for characters Inter lacks. Fonts go through
 * FontLibrary, which picks a face by name and style, and TextShaper turns text into glyphs with
 * that face.
 */
using System.Text;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Tests.Engine;

public sealed class FontTests
{
    [Fact]
    public void InterComesOutOfThePackageAssemblyAsFonts()
    {
        var path = InterFontExtractor.FindPackageAssembly();
        Assert.NotNull(path);

        var fonts = InterFontExtractor.Extract(File.ReadAllBytes(path));

        Assert.Contains(fonts, f => f.Path.EndsWith("Inter-Regular.ttf", StringComparison.Ordinal));
        Assert.Contains(fonts, f => f.Path.EndsWith("Inter-Bold.ttf", StringComparison.Ordinal));
        // Each font must begin with the four-byte TrueType header, which shows that the extracted
        // bytes start at the right place.
        Assert.All(fonts, f => Assert.Equal([0, 1, 0, 0], f.Bytes[..4]));
        Fonts.EnsureInter();
        var bold = FontLibrary.Resolve("Inter", bold: true, italic: false);
        // Bold comes from a real face of weight 700, while italic is synthesized from an upright
        // one.
        Assert.Equal((700, false), (bold.Face.Weight, bold.SyntheticBold));
        Assert.True(FontLibrary.Resolve("Inter", bold: false, italic: true).SyntheticItalic);
    }

    [Fact]
    public void ForeignBytesGiveNoFontsAndAWarning()
    {
        var warnings = 0;
        using (Log.Listen((level, _) => warnings += level == LogLevel.Warning ? 1 : 0))
        {
            Assert.Empty(InterFontExtractor.Extract("MZ not really a program"u8.ToArray()));
            Assert.Null(FontLibrary.Register("not a font"u8.ToArray(), "junk"));
        }

        // One warning comes from the extractor and one from the failed registration. Neither call
        // throws.
        Assert.Equal(2, warnings);
    }

    [Theory]
    [InlineData("Đặt cược Xỉu", 12)]
    [InlineData("Ẵ ỗ", 3)]
    public void VietnameseShapesToOneGlyphPerLetterInBothNormalForms(string text, int glyphs)
    {
        var face = Fonts.Regular();

        // Form D splits accents into separate code points, yet they must join their letter into
        // one glyph. Spaces count too: the first sample has ten letters and two spaces, so 12.
        var composed = TextShaper.Shape(face, text.Normalize(NormalizationForm.FormC));
        var decomposed = TextShaper.Shape(face, text.Normalize(NormalizationForm.FormD));

        Assert.Equal(glyphs, composed.GlyphCount);
        Assert.Equal(glyphs, decomposed.GlyphCount);
        Assert.False(composed.HasMissingGlyph);
        Assert.False(decomposed.HasMissingGlyph);
        Assert.Equal(composed.Width, decomposed.Width, 2);
    }

    [Fact]
    public void GlyphsInterLacksComeFromASystemFace()
    {
        const int smile = 0x263A;
        Assert.False(Fonts.Regular().Covers(smile));

        var fallback = FontLibrary.FallbackFor(smile, bold: false, italic: false);

        Assert.NotNull(fallback);
        Assert.True(fallback.IsFallback && fallback.Covers(smile));
        Assert.False(TextShaper.Shape(fallback, "\u263A").HasMissingGlyph);
        // A neighbouring symbol must give the same face object, not a second copy of it.
        Assert.Same(fallback, FontLibrary.FallbackFor(0x263B, bold: false, italic: false));
    }
}
