/*
 * Builds the Bầu Cua window on a test canvas and looks for captions that cover a foreign button.
 * Each button's direct label children are measured in world space and compared with the other
 * buttons' rectangles. Clashes are gathered as sentences, so a failure names the pairs.
 */
using Xivo.Content.BauCua;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.MiniGames;

/// <summary>The Bầu Cua window's side column: each button's caption lies clear of the button under it.</summary>
public sealed class BauCuaLayoutTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void No_caption_of_the_side_column_runs_into_another_button()
    {
        var window = ui.World.Instantiate(BauCuaWindow.Build(), ui.Canvas);
        // Frames run before anything is measured, so that layout has had its turn.
        ui.Driver.Step(2);

        var buttons = window.SelfAndDescendants().Where(n => n.GetComponent<Button>() != null).ToList();
        var clashes =
            from button in buttons
            from caption in button.Children.Where(c => c.GetComponent<Label>() is { Text.Length: > 0 })
            from other in buttons
            where other != button && Overlap(Area(caption), Area(other))
            select $"{caption.GetComponent<Label>()!.Text} runs into {other.Name}";
        Assert.Empty(clashes);
    }

    private static (Vector2 Min, Vector2 Max) Area(Node node)
    {
        // Two opposite corners are converted and then sorted per axis, because a negative scale
        // would swap them.
        var r = node.Rect;
        var a = node.LocalToWorld(new Vector2(r.X, r.Y));
        var b = node.LocalToWorld(new Vector2(r.X + r.Width, r.Y + r.Height));
        return (new Vector2(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y)),
            new Vector2(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y)));
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch, such as 0 to 10 and 10 to 20, do
    /// not overlap.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
