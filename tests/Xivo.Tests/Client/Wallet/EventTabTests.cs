/*
 * Builds an event window with three tabs of two pages each and follows which nodes are active as
 * toggles change. The Tab, Child and Toggle helpers make the node tree, and the test hands the
 * parts to LEvent through its lists. StartLayer runs before ShowLayer; after that, pages and tabs
 * are switched by setting IsOn, with no direct call to a switching method.
 */
using Xivo.Client.Wallet.Events;
using Xivo.Engine;
using Xivo.Engine.Hosting;
using Xivo.Engine.Ui;

namespace Xivo.Tests.Client.Wallet;

public sealed class EventTabTests : IDisposable
{
    /// <summary>
    /// The Guid in the path gives each test's host its own folder under the temp directory.
    /// </summary>
    private readonly World world = new(new HeadlessHost(Path.Combine(Path.GetTempPath(), "xivo-tests",
        Guid.NewGuid().ToString("N"))))
    { ThrowOnError = true };

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheWindowOpensOnItsFirstTabAndATabOnItsFirstPage()
    {
        var window = world.ActiveScene.Add(new Node("LEvent"));
        var group = window.AddComponent<ToggleGroup>();
        var tabs = Enumerable.Range(0, LEvent.TabCount).Select(i => Tab(window, "tab" + i)).ToArray();
        var toggles = Enumerable.Range(0, LEvent.TabCount).Select(i => Toggle(window, "toggle" + i, group)).ToArray();
        var layer = window.AddComponent<LEvent>();
        layer.listViewEvent = tabs;
        layer.listToggleMenu = [.. toggles];

        layer.StartLayer();
        layer.ShowLayer();
        Assert.True(tabs[0].Node.ActiveSelf);
        Assert.False(tabs[1].Node.ActiveSelf);
        Assert.True(tabs[0].contents[0].ActiveSelf);
        Assert.False(tabs[0].contents[1].ActiveSelf);

        // The two inner toggles share a group, so turning on the second page's toggle must also
        // put the first page away.
        tabs[0].listToggleMenu[1].IsOn = true;
        Assert.Equal([false, true], tabs[0].contents.Select(c => c.ActiveSelf));

        toggles[2].IsOn = true;
        Assert.Equal([false, false, true], tabs.Select(t => t.Node.ActiveSelf));
        Assert.True(tabs[2].listToggleMenu[0].IsOn);

        // Showing the window again goes back to the first tab, though the third was open.
        layer.ShowLayer();
        Assert.Equal([true, false, false], tabs.Select(t => t.Node.ActiveSelf));
        // The test sets no Event itself, so the window has to have linked its tabs.
        Assert.Same(layer, tabs[1].Event);
    }

    private static AbsEvent Tab(Node window, string name)
    {
        var node = new Node(name);
        node.SetParent(window, keepWorldPlace: false);
        var group = node.AddComponent<ToggleGroup>();
        var tab = node.AddComponent<AbsEvent>();
        tab.contents = [Child(node, "page0"), Child(node, "page1")];
        tab.listToggleMenu = [Toggle(node, "inner0", group), Toggle(node, "inner1", group)];
        return tab;
    }

    private static Node Child(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent, keepWorldPlace: false);
        return node;
    }

    private static Toggle Toggle(Node parent, string name, ToggleGroup group)
    {
        var toggle = Child(parent, name).AddComponent<Toggle>();
        toggle.Group = group;
        return toggle;
    }
}
