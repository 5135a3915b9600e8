/*
 * Builds SVG markup by joining strings: shapes and gradients return fragments, Defs wraps the
 * definitions, and Document wraps the whole. Text goes in unescaped, so callers must pass valid
 * attribute values without single quotes.
 */
namespace Xivo.Content.Look;

/// <summary>Small pieces of SVG text for the kit's art; numbers are always written with a dot.</summary>
internal static class Svg
{
    public static string Document(int width, int height, string body) =>
        Inv($"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' ")
        + Inv($"viewBox='0 0 {width} {height}'>")
        + body + "</svg>";

    /// <summary>A top-to-bottom gradient through evenly spread colours.</summary>
    public static string Vertical(string id, params string[] colours) => Linear(id, "0", "0", "0", "1", colours);

    /// <summary>
    /// Coordinates are fractions of the box of the shape being painted, so one gradient fits shapes
    /// of any size.
    /// </summary>
    public static string Linear(string id, string x1, string y1, string x2, string y2, params string[] colours) =>
        $"<linearGradient id='{id}' x1='{x1}' y1='{y1}' x2='{x2}' y2='{y2}'>" + Stops(colours) + "</linearGradient>";

    public static string Radial(string id, string cx, string cy, string r, params string[] colours) =>
        $"<radialGradient id='{id}' cx='{cx}' cy='{cy}' r='{r}'>" + Stops(colours) + "</radialGradient>";

    /// <summary>A soft blur, for shadows and glows.</summary>
    public static string Blur(string id, float deviation) =>
        Inv($"<filter id='{id}' x='-50%' y='-50%' width='200%' height='200%'>")
        + Inv($"<feGaussianBlur stdDeviation='{deviation}'/></filter>");

    public static string Defs(params string[] parts) => "<defs>" + string.Concat(parts) + "</defs>";

    /// <summary>
    /// The extra text lands inside the tag, so it must be whole attributes such as opacity='0.35'.
    /// </summary>
    public static string Rect(float x, float y, float width, float height, float radius, string fill,
        string extra = "") =>
        Inv($"<rect x='{x}' y='{y}' width='{width}' height='{height}' rx='{radius}' fill='{fill}' {extra}/>");

    public static string Circle(float cx, float cy, float r, string fill, string extra = "") =>
        Inv($"<circle cx='{cx}' cy='{cy}' r='{r}' fill='{fill}' {extra}/>");

    /// <summary>
    /// Under a culture with decimal commas, 3.5 would become "3,5" and break the markup, so text
    /// holding fractions must pass through here.
    /// </summary>
    public static string Inv(FormattableString text) => FormattableString.Invariant(text);

    private static string Stops(string[] colours)
    {
        var stops = "";
        for (var i = 0; i < colours.Length; i++)
        {
            // Three colours land at 0, 0.5 and 1. A single colour is handled apart, since 0 / 0
            // would give NaN.
            var offset = colours.Length == 1 ? 0f : i / (float)(colours.Length - 1);
            var (colour, opacity) = Split(colours[i]);
            stops += Inv($"<stop offset='{offset:0.###}' stop-color='{colour}' stop-opacity='{opacity:0.###}'/>");
        }

        return stops;
    }

    /// <summary>"#RRGGBB" or "#RRGGBB/0.4" for a colour with its opacity.</summary>
    private static (string Colour, float Opacity) Split(string colour)
    {
        // "#FFFFFF/0.09" gives the colour "#FFFFFF" and opacity 0.09; without a slash the opacity
        // is 1. Anything but a number after the slash throws.
        var slash = colour.IndexOf('/', StringComparison.Ordinal);
        return slash < 0
            ? (colour, 1f)
            : (colour[..slash], float.Parse(colour[(slash + 1)..], System.Globalization.CultureInfo.InvariantCulture));
    }
}
