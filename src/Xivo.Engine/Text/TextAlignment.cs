namespace Xivo.Engine.Text;

/// <summary>Where a label's text block sits in its rectangle.</summary>
public enum TextAlignment
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>Where a line sits between the left and right edges.</summary>
public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>Splits a nine-way alignment into its parts.</summary>
public static class TextAlignmentExtensions
{
    public static HorizontalAlignment Horizontal(this TextAlignment alignment) => (HorizontalAlignment)((int)alignment % 3);

    /// <summary>0 for the top, 0.5 for the middle, 1 for the bottom.</summary>
    public static float VerticalFraction(this TextAlignment alignment) => ((int)alignment / 3) / 2f;
}
