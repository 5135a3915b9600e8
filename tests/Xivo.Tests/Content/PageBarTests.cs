/*
 * Checks the kit's page bar after a trip through a packed bundle, so that its button references
 * and click handlers are the stored ones and not those set up in memory. Both tests pack a
 * two-column table, instantiate it under the test canvas and find the pager inside it. One gives
 * the pager a page count and clicks through it, collecting the reported pages in a shared list;
 * the other clicks before any count is given.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Tests.Engine;
using Xivo.Tests.Support;

namespace Xivo.Tests.Content;

/// <summary>The kit's page bar, packed and read back, pages a list through its stored handlers.</summary>
public sealed class PageBarTests : IDisposable
{
    private static readonly TableColumn[] Columns = [new("Phiên", 1), new("Kết quả", 2)];

    private readonly UiWorld ui = new();
    private readonly List<int> selected = [];

    public void Dispose() => ui.Dispose();

    [Fact]
    public void TheBarPagesThroughItsButtonsAndGreysWhatCannotBePressed()
    {
        Fonts.EnsureInter();
        // Component types are registered before the packed table is read back, so the pager's
        // assembly is known to the engine by then.
        ComponentTypes.RegisterAssembly(typeof(ZTPageController).Assembly);
        var table = ui.World.Instantiate(CoreBundleFixture.Packed(Kit.Table(520, 2, Columns)), ui.Canvas);
        var pager = table.GetComponentInChildren<ZTPageController>()!;
        pager.InitPage(5, selected.Add);
        ui.Driver.Step(2);
        Assert.False(pager.btBack.Interactable);

        // Starting on page 1 of 5, next goes to 2, the button captioned 3 goes to 3, and the
        // last-page button jumps to 5. The list holds just those three, so InitPage itself must
        // not report a page.
        ui.Driver.Click(pager.btNext.Node).Click("3").Click(pager.btNextAll.Node);

        Assert.Equal([2, 3, 5], selected);
        Assert.Equal(["3", "4", "5"], pager.txtPages.Select(l => l.Text));
        // On the last page the three number buttons show 3, 4 and 5, so the current page sits in
        // the third slot and not in the middle one.
        Assert.Equal(pager.cCurrentPage, pager.txtPages[2].Color);
        Assert.NotEqual(pager.cCurrentPage, pager.txtPages[1].Color);
        Assert.False(pager.btNext.Interactable);
        Assert.True(pager.btNext.Node.Find("Arrow")!.GetComponent<Image>()!.Color.A < 1f);
        Screenshot.Save(ui.World, Shots.PathFor("kit-page-bar"));
    }

    [Fact]
    public void ABarWhoseListHasNotCountedItsPagesOffersNothingToPress()
    {
        Fonts.EnsureInter();
        ComponentTypes.RegisterAssembly(typeof(ZTPageController).Assembly);
        var table = ui.World.Instantiate(CoreBundleFixture.Packed(Kit.Table(520, 2, Columns)), ui.Canvas);
        var pager = table.GetComponentInChildren<ZTPageController>()!;
        ui.Driver.Step(2);

        ZTButton[] buttons = [pager.btBackAll, pager.btBack, pager.btPage1, pager.btPage2, pager.btPage3, pager.btNext,
            pager.btNextAll];
        Assert.All(buttons, button => Assert.False(button.Interactable, button.Node.Name));
        // Clicks on disabled buttons must change nothing: the current page stays 0, its value
        // before InitPage.
        ui.Driver.Click(pager.btNext.Node).Click("1");
        Assert.Equal(0, pager.currentPage);

        pager.InitPage(2, selected.Add);
        // With two pages, the third number button has no page to stand for and stays disabled.
        Assert.True(pager.btPage2.Interactable);
        Assert.False(pager.btPage3.Interactable);
    }
}
