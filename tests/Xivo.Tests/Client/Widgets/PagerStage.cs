/*
 * Sets up a live pager for tests and acts as its client. The constructor builds the pager as a
 * template, writes it out, reads it back and instantiates the copy on the canvas, so the tests
 * exercise what stored content would give. It then looks up the copy's parts, runs two frames and
 * calls Init with itself as the client. Swipe and Settle drive the pager from there, and Refreshes
 * counts the calls the controller makes back. Disposing the stage disposes its UiWorld.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Content.Common;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Widgets;

/// <summary>
/// A pager of three 720-wide pages built by the content kit and loaded back from its stored template; page 2 carries
/// a vertical list on its left half.
/// </summary>
internal sealed class PagerStage : IDisposable, IPagerClient
{
    public const float Width = 720;
    public const float Height = 400;

    public PagerStage()
    {
        // The component types are registered before the template is read back, as the reader has
        // to create them again.
        ComponentTypes.RegisterAssembly(typeof(ScrollViewController).Assembly);
        var template = new Node("Panel");
        var built = PagerKit.Pager(template, "Pager", 0, 0, Width, Height, pages: 3);
        string[] colours = ["#3A2452", "#1FA37A", "#C62839"];
        for (var i = 0; i < colours.Length; i++)
        {
            var page = PagerKit.Page(built, i);
            page.AddComponent<SolidRect>().Color = Color.Hex(colours[i]);
            Caption(page, "Trang " + (i + 1), 150, 120, 32);
        }

        // Centred at -190 and 300 wide, the list spans -340 to -40, so a swipe starting at the
        // pager's centre begins outside it. Twelve rows of 50 make 600, more than its height of
        // 340, which leaves room to scroll.
        var rows = PagerKit.InnerList(built, PagerKit.Page(built, 1), "List", -190, 0, 300, 340).Content!;
        for (var i = 0; i < 12; i++)
        {
            var row = UiWorld.Box(rows, "Row " + i, 0, 0, 10, 50, i % 2 == 0 ? UiWorld.Gold : UiWorld.Lacquer);
            Caption(row, "Phiên #" + (1000 + i).ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 0, 20,
                TextAlignment.MiddleLeft);
        }

        var copy = Ui.World.Instantiate(TemplateReader.Read(TemplateWriter.Write(template)), Ui.Canvas);
        // Lookups go to the copy from here on; the nodes in built belong to the template, which is
        // not on the canvas.
        View = copy.Find("Pager")!;
        Controller = View.GetComponent<ScrollViewController>()!;
        Outer = View.GetComponent<ScrollView>()!;
        List = Controller.listScrollRect[0];
        // Without inertia the list stops where the drag ends, so tests can compare exact offsets.
        List.Inertia = false;
        Ui.Driver.Step(2);
        Controller.Init(this);
    }

    public UiWorld Ui { get; } = new();

    public Node View { get; }

    public ScrollView Outer { get; }

    public Node Strip => Controller.rectPosScrollAll!;

    public Node Overlay => Controller.objPanelOverScroll!;

    public ScrollView List { get; }

    public ScrollViewController Controller { get; }

    public int Refreshes { get; private set; }

    /// <summary>
    /// The strip moves left by one page width per page: 0, -720, then -1440.
    /// </summary>
    public float StripX => Strip.AnchoredPosition.X;

    /// <summary>
    /// Called by the controller as its client; tests compare counts before and after an action.
    /// </summary>
    public void CheckEnableBtNextPre() => Refreshes++;

    /// <summary>Drags over the pager's centre by a distance over a number of frames (more frames, a slower drag).</summary>
    public void Swipe(float dx, int frames) => Ui.Driver.Drag(View, new Vector2(dx, 0), frames);

    /// <summary>Runs frames until the pager is at rest again.</summary>
    public void Settle() => Ui.Driver.WaitFor(() => Controller.scrollViewStateController!.currentState is IdleState,
        "the pager at rest", 2);

    public void Dispose() => Ui.Dispose();

    private static void Caption(Node parent, string text, float x, float y, float size,
        TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = UiWorld.Box(parent, text, x, y, 260, 44).AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = alignment;
        label.RaycastTarget = false;
    }
}
