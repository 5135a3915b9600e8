/*
 * Opens the captcha over the Lucky Spin window and looks for neighbouring pieces that it covers
 * only in part. Area turns each node into a world-space box, and Overlap and Inside compare these
 * boxes. The names of offending nodes are collected, so a failure says which piece sticks out.
 */
using Xivo.Client.MiniGames.LuckySpin;
using Xivo.Content.LuckySpin;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Tests.Support;

namespace Xivo.Tests.Content;

/// <summary>The captcha laid over the Lucky Spin window's side column hides what it lies on whole: nothing shows
/// half-covered round its edge.</summary>
public sealed class LuckySpinCaptchaLayoutTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void The_captcha_covers_each_row_it_lies_on_whole_or_not_at_all()
    {
        var template = LuckySpinWindow.Build();
        template.SetParent(ui.Canvas, keepWorldPlace: false);
        var window = template.GetComponentInChildren<LGameLuckySpin>()!;
        var panel = window.gCapcha!;
        // The panel is shown and two frames run before measuring, so the boxes reflect the
        // finished layout.
        panel.SetActive(true);
        ui.Driver.Step(2);

        var cover = Area(panel);
        // Only active siblings that draw something count. A sibling passes if it is clear of the
        // captcha, wholly under it, or large enough to contain it, as a background is.
        var halfHidden = panel.Parent!.Children
            .Where(node => node != panel && node.ActiveSelf && node.GetComponent<Graphic>() != null)
            .Where(node => Overlap(cover, Area(node)) && !Inside(Area(node), cover) && !Inside(cover, Area(node)))
            .Select(node => node.Name);
        Assert.Empty(halfHidden);
    }

    /// <summary>
    /// Maps two opposite corners to world space and sorts them per axis, so Min stays below Max
    /// even when a scale is negative.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Area(Node node)
    {
        var r = node.Rect;
        var a = node.LocalToWorld(new Vector2(r.X, r.Y));
        var b = node.LocalToWorld(new Vector2(r.X + r.Width, r.Y + r.Height));
        return (new Vector2(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y)), new Vector2(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y)));
    }

    /// <summary>
    /// Strict comparison: boxes that merely touch, such as 0–10 and 10–20, do not overlap.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// Shared edges count as inside, so a row exactly as wide as the captcha is fully covered.
    /// </summary>
    private static bool Inside((Vector2 Min, Vector2 Max) inner, (Vector2 Min, Vector2 Max) outer) =>
        inner.Min.X >= outer.Min.X && inner.Max.X <= outer.Max.X && inner.Min.Y >= outer.Min.Y
        && inner.Max.Y <= outer.Max.Y;
}
