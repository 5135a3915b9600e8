using System.Globalization;
using Xivo.Content.Look;

namespace Xivo.Content.Slots;

/// <summary>The pay lines as the servers number them, and their markers drawn across the reels.</summary>
public static class SlotLineArt
{
    public const float CellWidth = 140f;
    public const float CellHeight = 124f;

    /// <summary>The row (0 top) each line crosses on each reel.</summary>
    public static readonly int[][] Shapes =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [1, 0, 0, 0, 1], [1, 2, 2, 2, 1], [0, 0, 1, 2, 2], [2, 2, 1, 0, 0], [1, 2, 1, 0, 1],
        [1, 0, 1, 2, 1], [0, 1, 1, 1, 0], [2, 1, 1, 1, 2], [0, 1, 0, 1, 0], [2, 1, 2, 1, 2],
        [1, 1, 0, 1, 1], [1, 1, 2, 1, 1], [0, 0, 2, 0, 0], [2, 2, 0, 2, 2], [0, 2, 2, 2, 0],
        [2, 0, 0, 0, 2], [1, 0, 2, 0, 1], [1, 2, 0, 2, 1], [0, 2, 0, 2, 0], [2, 0, 2, 0, 2],
    ];

    /// <summary>The glow over a reel whose wild has expanded: a gold-rimmed light from top to bottom.</summary>
    public static readonly ArtPiece WildColumn = new("slot-wild-column", 70, 186, 0,
        Look.Svg.Inv($"<svg xmlns='http://www.w3.org/2000/svg' width='70' height='186' viewBox='0 0 140 372'>")
        + Look.Svg.Defs(Look.Svg.Vertical("wl", "#FFE9A8CC", "#E2B65155", "#FFE9A8CC"), Look.Svg.Blur("wg", 5))
        + Look.Svg.Rect(6, 6, 128, 360, 18, "url(#wl)", "stroke='#FFE9A8' stroke-width='6' filter='url(#wg)'")
        + Look.Svg.Rect(10, 10, 120, 352, 16, "none", "stroke='#FFF6E0' stroke-width='3'")
        + "</svg>");

    private static readonly string[] Colours =
        ["#FFD84A", "#FF6B6B", "#5FDDB0", "#6FB7FF", "#F79BE0", "#FFA64D", "#B8F05A", "#C79BFF"];

    /// <summary>A marker: a glowing polyline through the centres of the line's cells.</summary>
    public static ArtPiece Marker(int line)
    {
        var width = (int)(CellWidth * 5);
        var height = (int)(CellHeight * 3);
        var points = string.Join(" ", Shapes[line - 1].Select((row, reel) => string.Create(CultureInfo.InvariantCulture,
            $"{(reel + 0.5f) * CellWidth},{(row + 0.5f) * CellHeight}")));
        var first = Shapes[line - 1][0];
        var ends = string.Create(CultureInfo.InvariantCulture, $"M4,{(first + 0.5f) * CellHeight} L{CellWidth / 2},{(first + 0.5f) * CellHeight}");
        var colour = Colours[(line - 1) % Colours.Length];
        var body = Look.Svg.Defs(Look.Svg.Blur("g", 4))
            + $"<polyline points='{points}' fill='none' stroke='{colour}' stroke-width='12' opacity='0.45' filter='url(#g)'/>"
            + $"<polyline points='{points}' fill='none' stroke='{colour}' stroke-width='5' stroke-linejoin='round'/>"
            + $"<path d='{ends}' stroke='{colour}' stroke-width='5'/>";
        // Baked at half the canvas size: a line keeps its look and the picture a quarter of the memory.
        var document = string.Create(CultureInfo.InvariantCulture,
            $"<svg xmlns='http://www.w3.org/2000/svg' width='{width / 2}' height='{height / 2}' viewBox='0 0 {width} {height}'>")
            + body + "</svg>";
        return new ArtPiece("slot-line-" + line.ToString(CultureInfo.InvariantCulture), width / 2, height / 2, 0, document);
    }
}
