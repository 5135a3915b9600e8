/*
 * Sums the drawing time of each graphic and prints where a frame's time goes, by kind and then by
 * single graphic. Attach hooks Add into the renderer's draw timer, but nothing is counted until
 * the caller sets Recording. Print then divides the sums by the number of frames the caller
 * measured.
 */
using System.Diagnostics;
using System.Globalization;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Bench;

/// <summary>With "--profile", the graphics that took longest to draw over the measured frames, and the time by kind
/// of graphic, to show where a slow frame goes.</summary>
public sealed class DrawProfile
{
    private const int Shown = 30;
    private readonly Dictionary<Graphic, (long Ticks, int Draws)> byGraphic = [];

    public bool Recording { get; set; }

    public static DrawProfile? Attach(SceneRenderer renderer, string[] args)
    {
        if (!args.Contains("--profile"))
        {
            return null;
        }

        var profile = new DrawProfile();
        renderer.DrawTimer = profile.Add;
        return profile;
    }

    private void Add(Graphic graphic, long ticks)
    {
        if (!Recording)
        {
            return;
        }

        // A graphic seen for the first time starts from (0, 0).
        var (sum, draws) = byGraphic.GetValueOrDefault(graphic);
        byGraphic[graphic] = (sum + ticks, draws + 1);
    }

    public void Print(int frames)
    {
        var culture = CultureInfo.InvariantCulture;
        // Takes ticks in Stopwatch units: at 10,000,000 a second, 6,000,000 ticks over 300 frames
        // are 600 ms in all, so 2 ms a frame.
        double PerFrame(long ticks) => ticks * 1000.0 / Stopwatch.Frequency / frames;
        var total = byGraphic.Values.Sum(v => v.Ticks);
        Console.WriteLine(string.Create(culture,
            $"drawing graphics: {PerFrame(total):0.00} ms a frame in {byGraphic.Count} graphics"));
        foreach (var kind in byGraphic.GroupBy(p => p.Key.GetType().Name).OrderByDescending(g => g.Sum(p => p.Value.Ticks)))
        {
            Console.WriteLine(string.Create(culture,
                $"  {kind.Key,-16} {PerFrame(kind.Sum(p => p.Value.Ticks)),7:0.00} ms  ({kind.Count()} graphics)"));
        }

        // The x figure is draws per frame: 150 draws over 300 frames show as x0.5, a graphic drawn
        // in only part of them.
        foreach (var (graphic, (ticks, draws)) in byGraphic.OrderByDescending(p => p.Value.Ticks).Take(Shown))
        {
            Console.WriteLine(string.Create(culture,
                $"  {PerFrame(ticks),6:0.000} ms x{draws * 1.0 / frames:0.0} {Describe(graphic)}"));
        }
    }

    /// <summary>
    /// Reads the node and graphic as they are at the call, so Print shows their state after the
    /// run, not when they were drawn. An image without a sprite is listed as a plain rect.
    /// </summary>
    public static string Describe(Graphic graphic)
    {
        var node = graphic.Node;
        var size = node.Size;
        var what = graphic switch
        {
            Image { Sprite: { } s } image =>
                $"image {image.Type} {s.Width}x{s.Height} '{s.Name}' tint {image.Color}",
            Image image => $"rect {image.Color}",
            Label label => $"label '{Truncate(label.Text)}' {label.FontSize}",
            _ => graphic.GetType().Name,
        };
        return string.Create(CultureInfo.InvariantCulture, $"{Path(node)} [{size.X:0}x{size.Y:0}] {what}");
    }

    private static string Truncate(string text) => text.Length > 20 ? text[..20] : text;

    private static string Path(Node node)
    {
        var parts = new List<string>();
        // Climbs from the node through at most three ancestors, then reverses: E under A/B/C/D
        // gives B/C/D/E.
        for (var n = node; n != null && parts.Count < 4; n = n.Parent)
        {
            parts.Add(n.Name);
        }

        parts.Reverse();
        return string.Join('/', parts);
    }
}
