/*
 * Checks the page bar and the ZTButton it is built from, using widgets made by WidgetParts and
 * placed in a stepped world. Show puts the finished panel into the scene and runs a frame, after
 * which a test calls InitPage or changes a button's state. The page walks press the buttons as a
 * player would and compare numbers, usable buttons and callback values with a table. The button
 * tests compare face and caption colours and texts after each change of state.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Tests.Engine;

namespace Xivo.Tests.Client.Widgets;

public sealed class ButtonAndPageBarTests : IDisposable
{
    private readonly SteppedWorld run = new();

    public void Dispose() => run.Dispose();

    /// <summary>Presses, then the three slot numbers with the selected one in brackets, the usable buttons
    /// (first, previous, three slots, next, last), and the pages the callback got.</summary>
    public static TheoryData<int, string, string, string, string> Walks => new()
    {
        { 0, "", "1 2 3", "-------", "" },
        { 2, "", "[1] 2 3", "--++-+-", "" },
        { 10, "next", "1 [2] 3", "-++++++", "2" },
        { 10, "next next", "2 [3] 4", "+++++++", "2 3" },
        { 10, "last", "8 9 [10]", "+++++--", "10" },
        { 10, "last back", "8 [9] 10", "++++++-", "10 9" },
        { 10, "last back back", "7 [8] 9", "+++++++", "10 9 8" },
        { 10, "last back back first", "[1] 2 3", "--+++++", "10 9 8 1" },
        { 10, "slot0 slot2 slot2", "3 [4] 5", "+++++++", "3 4" },
        { 3, "slot2 slot1", "1 [2] 3", "-+++++-", "3 2" },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void PageBarShowsNumbersAndUsableButtonsAsThePlayerWalks(int maxPage, string presses, string shown,
        string usable, string selected)
    {
        var pages = WidgetParts.PageBar(new Node("Panel"));
        Show(pages);
        var got = new List<int>();
        pages.InitPage(maxPage, got.Add);

        // The order fixes both the indexes used by the presses below and the positions in the
        // usable string.
        ZTButton[] buttons = [pages.btBackAll, pages.btBack, pages.btPage1, pages.btPage2, pages.btPage3, pages.btNext,
            pages.btNextAll];
        foreach (var press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A slot press is read from its last digit and shifted past first and previous: slot2
            // becomes index 4, which is btPage3.
            var index = press switch
            {
                "first" => 0,
                "back" => 1,
                "next" => 5,
                "last" => 6,
                _ => 2 + int.Parse(press[^1..], System.Globalization.CultureInfo.InvariantCulture),
            };
            // Slots act on the number they show at that moment. For "slot0 slot2 slot2" the first
            // press is on the current page 1 and reports nothing, the second picks 3 and moves the
            // row to 2 3 4, and the third picks 4.
            buttons[index].Press();
        }

        var slots = pages.txtPages.Select(l => l.Color == pages.cCurrentPage ? $"[{l.Text}]" : l.Text);
        Assert.Equal(shown, string.Join(' ', slots));
        // First and last are usable only when their page is more than one step away: on page 9 of
        // 10 next works, but last does not.
        Assert.Equal(usable, string.Concat(buttons.Select(b => b.Interactable ? '+' : '-')));
        // InitPage does not report its starting page, so a row without presses expects an empty
        // list.
        Assert.Equal(selected, string.Join(' ', got));
    }

    [Fact]
    public void ZTButtonSwitchesLooksThroughItsOwnStateOnly()
    {
        var button = WidgetParts.Button(new Node("Panel"), "ĐẶT CƯỢC", 0, 0, disabledCaption: "CHỜ");
        var extra = new Node("Glow").AddComponent<Image>();
        extra.Node.SetParent(button.Node);
        extra.Color = WidgetParts.Lacquer;
        // The glow joins the images without a colour being added for it, and it must keep its own
        // colour when the button is disabled.
        button.imageAll.Add(extra);
        Show(button);
        var face = (Image)button.imageAll[0]!;
        var caption = button.textAll[0]!;

        // The face is also the target of the engine's tints, which dim a disabled look further.
        var dimmedFace = WidgetParts.Dimmed * button.Tints.Disabled;
        button.ZTInteractable = false;
        Assert.Equal(dimmedFace, face.Color);
        Assert.Equal(("CHỜ", WidgetParts.Faded, Color.Clear), (caption.Text, caption.Color, caption.OutlineColor));
        Assert.Equal(WidgetParts.Lacquer, extra.Color);

        face.Color = Color.White;
        // Setting the value it already has repaints nothing, so the white put on by hand survives;
        // OnInteractableChanged then forces the look back on.
        button.ZTInteractable = false;
        Assert.Equal(Color.White, face.Color);
        button.OnInteractableChanged();
        Assert.Equal(dimmedFace, face.Color);

        // The engine's own flag does not bring back the enabled caption; only ZTInteractable
        // switches the looks.
        button.Interactable = true;
        Assert.Equal("CHỜ", caption.Text);
        button.ZTInteractable = false;
        // Frames run after each switch so that the engine's tint can settle before the colour is
        // compared.
        run.Step(2);
        button.ZTInteractable = true;
        run.Step(2);
        Assert.Equal(WidgetParts.Lacquer, face.Color);
        Assert.Equal(("ĐẶT CƯỢC", WidgetParts.Cream), (caption.Text, caption.Color));
    }

    [Fact]
    public void ADisabledPageSlotShowsItsDisabledLookOverTheNumber()
    {
        var pages = WidgetParts.PageBar(new Node("Panel"));
        // Label, colour and text are added together because a button matches these lists by
        // position.
        pages.btPage3.textAll.Add(pages.txtPages[2]);
        pages.btPage3.colorTextAll.Add(WidgetParts.Faded);
        pages.btPage3.valueTextAll.Add("–");
        Show(pages);

        // With two pages the third slot is disabled, and its dash must win over the number the bar
        // writes to the same label. A null callback is accepted.
        pages.InitPage(2, null);

        Assert.Equal(("–", WidgetParts.Faded), (pages.txtPages[2].Text, pages.txtPages[2].Color));
        Assert.Equal(WidgetParts.Dimmed * pages.btPage3.Tints.Disabled, ((Image)pages.btPage3.imageAll[0]!).Color);
    }

    /// <summary>Puts a built panel in the scene, as instantiating a template does once its fields are set.</summary>
    private void Show(Component part)
    {
        // The part may sit deep in its panel, so the topmost node is the one added to the scene.
        var root = part.Node;
        while (root.Parent != null)
        {
            root = root.Parent;
        }

        run.World.ActiveScene.Add(root);
        run.Step();
    }
}
