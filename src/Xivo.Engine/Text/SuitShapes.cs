using SkiaSharp;

namespace Xivo.Engine.Text;

/// <summary>The four card suits as paths, for card faces: the font has no suit signs.</summary>
public static class SuitShapes
{
    /// <summary>The characters that stand for spade, club, diamond and heart, in that order.</summary>
    public const string SuitCharacters = "}][{";

    /// <summary>Side of the square a suit is drawn in, per pixel of font size: about the height of a capital.</summary>
    public const float Height = 0.72f;

    /// <summary>Advance of a suit sign per pixel of font size.</summary>
    public const float Advance = 0.84f;

    private const float Box = 100f;

    private static readonly SKPath[] Paths = [Spade(), Club(), Diamond(), Heart()];

    /// <summary>0 spade, 1 club, 2 diamond, 3 heart; -1 for any other character.</summary>
    public static int IndexOf(char c) => SuitCharacters.IndexOf(c, StringComparison.Ordinal);

    /// <summary>The suit in a 100 by 100 box, y down, the top at 0 and the bottom at 100.</summary>
    public static SKPath PathOf(int suit) => Paths[suit];

    /// <summary>Canvas scale from the 100-unit box to a font size.</summary>
    public static float ScaleFor(float fontSize) => fontSize * Height / Box;

    private static SKPath Heart()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(50, 98);
        b.CubicTo(22, 74, 0, 54, 0, 28);
        b.CubicTo(0, 11, 13, 0, 27, 0);
        b.CubicTo(38, 0, 46, 7, 50, 17);
        b.CubicTo(54, 7, 62, 0, 73, 0);
        b.CubicTo(87, 0, 100, 11, 100, 28);
        b.CubicTo(100, 54, 78, 74, 50, 98);
        b.Close();
        return b.Detach();
    }

    private static SKPath Diamond()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(50, 0);
        b.QuadTo(66, 28, 86, 50);
        b.QuadTo(66, 72, 50, 100);
        b.QuadTo(34, 72, 14, 50);
        b.QuadTo(34, 28, 50, 0);
        b.Close();
        return b.Detach();
    }

    private static SKPath Spade()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(50, 0);
        b.CubicTo(78, 26, 100, 42, 100, 60);
        b.CubicTo(100, 75, 89, 84, 76, 84);
        b.CubicTo(67, 84, 59, 80, 54, 72);
        b.CubicTo(55, 86, 61, 94, 70, 100);
        b.LineTo(30, 100);
        b.CubicTo(39, 94, 45, 86, 46, 72);
        b.CubicTo(41, 80, 33, 84, 24, 84);
        b.CubicTo(11, 84, 0, 75, 0, 60);
        b.CubicTo(0, 42, 22, 26, 50, 0);
        b.Close();
        return b.Detach();
    }

    private static SKPath Club()
    {
        using var leaves = new SKPathBuilder();
        leaves.AddCircle(50, 25, 23, SKPathDirection.Clockwise);
        leaves.AddCircle(24, 60, 23, SKPathDirection.Clockwise);
        leaves.AddCircle(76, 60, 23, SKPathDirection.Clockwise);
        leaves.AddRect(new SKRect(40, 36, 60, 66), SKPathDirection.Clockwise);
        leaves.MoveTo(46, 62);
        leaves.CubicTo(46, 82, 40, 93, 30, 100);
        leaves.LineTo(70, 100);
        leaves.CubicTo(60, 93, 54, 82, 54, 62);
        leaves.Close();

        // One outline without inner edges, so an outlined club shows no seams between its leaves.
        using var overlapping = leaves.Detach();
        return overlapping.Simplify() ?? new SKPath(overlapping);
    }
}
