/*
 * Exercises the tab handling of TabWindow through a probe window and probe views that count their
 * inits, reloads and answers. The Window helper builds toggles in one group with a hidden view for
 * each, hands the views over and then runs StartLayer, so a test goes on with ShowLayer, a toggle
 * change or Close. Those calls reach the views through the overrides of ProbeWindow, and the tests
 * read back the counters and the active state of each view's node.
 */
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Wallet;

public sealed class TabWindowTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void The_toggle_turned_on_opens_its_view_closes_the_others_and_an_open_tab_is_not_reloaded()
    {
        var (window, views) = Window(3, emptyAt: -1);
        window.ShowLayer();
        // Showing the window reloads just the tab it opens; the two hidden views stay at zero
        // until their toggle is turned on.
        Assert.Equal([1, 0, 0], views.Select(v => v!.Reloads));
        Assert.Equal([true, false, false], views.Select(v => v!.Node.ActiveSelf));

        window.listToggleMenu[2]!.IsOn = true;
        Assert.Equal([false, false, true], views.Select(v => v!.Node.ActiveSelf));
        Assert.Equal(1, views[2]!.Reloads);

        // Asking for the tab that is already open must not load it a second time, so the count
        // stays at 1.
        window.OpenMenuTab(2, true);
        Assert.Equal(1, views[2]!.Reloads);
        window.OpenMenuTab(0, false);
        Assert.False(views[0]!.Node.ActiveSelf);
    }

    [Fact]
    public void A_window_shown_again_with_its_first_tab_still_on_opens_that_tab_rather_than_coming_back_blank()
    {
        var (window, views) = Window(2, emptyAt: -1);
        window.ShowLayer();
        window.Close();
        Assert.All(views, v => Assert.False(v!.Node.ActiveSelf));
        // Close hides the view but leaves its toggle on. The next ShowLayer therefore gets no
        // toggle change to react to and has to open the tab itself.
        Assert.True(window.listToggleMenu[0]!.IsOn);

        window.ShowLayer();
        Assert.True(views[0]!.Node.ActiveSelf);
        Assert.Equal(2, views[0]!.Reloads);
    }

    [Fact]
    public void Empty_view_places_are_skipped_at_start_open_and_close()
    {
        var (window, views) = Window(3, emptyAt: 1);
        window.ShowLayer();
        window.listToggleMenu[1]!.IsOn = true;
        // Tab 1 has no view, and turning it on leaves view 0 showing instead of failing on the
        // null.
        Assert.True(views[0]!.Node.ActiveSelf);
        window.listToggleMenu[2]!.IsOn = true;
        window.Close();
        Assert.Equal(1, views[0]!.Inits);
        Assert.False(views[2]!.Node.ActiveSelf);
    }

    [Fact]
    public void A_view_opened_twice_hears_each_answer_once_and_none_after_it_closed()
    {
        var transport = ui.World.ActiveScene.Add(new Node("Transport"))
            .AddComponent<Xivo.Client.Net.Rest.WebServiceController>();
        var (window, views) = Window(1, emptyAt: -1);
        // Each Reload calls Listen with no StopListening between, so a second registration must
        // replace or ignore the first; otherwise one answer would count as 2.
        views[0]!.Reload();
        views[0]!.Reload();
        transport.RaiseWebServiceResponse(Xivo.Client.Net.Rest.WebServiceCode.Code.TopupInfo,
            Xivo.Client.Net.Rest.WebServiceStatus.Status.OK, "[]");
        Assert.Equal(1, views[0]!.Answers);

        window.Close();
        transport.RaiseWebServiceResponse(Xivo.Client.Net.Rest.WebServiceCode.Code.TopupInfo,
            Xivo.Client.Net.Rest.WebServiceStatus.Status.OK, "[]");
        Assert.Equal(1, views[0]!.Answers);
    }

    private (ProbeWindow Window, List<ProbeView?> Views) Window(int tabs, int emptyAt)
    {
        var root = UiWorld.Box(ui.Canvas, "Window", 0, 0, 400, 300);
        var window = root.AddComponent<ProbeWindow>();
        var group = root.AddComponent<ToggleGroup>();
        var views = new List<ProbeView?>();
        for (var i = 0; i < tabs; i++)
        {
            var toggle = UiWorld.Box(root, "Tab " + i, 0, 0, 50, 20).AddComponent<Toggle>();
            // The shared group ties the toggles together, so turning one on turns the previous one
            // off.
            toggle.Group = group;
            window.listToggleMenu.Add(toggle);
            ProbeView? view = null;
            if (i != emptyAt)
            {
                var node = UiWorld.Box(root, "View " + i, 0, 0, 100, 100);
                // The node is hidden before the view is added, so a view found active later was
                // opened by the code under test.
                node.SetActive(false);
                view = node.AddComponent<ProbeView>();
            }

            views.Add(view);
        }

        // Toggles and views line up by index, with null kept as a place, and both lists are
        // complete before StartLayer.
        window.views = views.Cast<AbsShop?>().ToList();
        window.StartLayer();
        return (window, views);
    }

    /// <summary>A tab window over probe views.</summary>
    public sealed class ProbeWindow : TabWindow<AbsShop>
    {
        public List<AbsShop?> views = [];

        protected override IList<AbsShop?> Views => views;

        protected override void InitView(AbsShop view) => view.Init(this);

        protected override void ReloadView(AbsShop view) => view.Reload();

        protected override void CloseView(AbsShop view) => view.Close();
    }

    /// <summary>A view that counts how it was used.</summary>
    public sealed class ProbeView : AbsShop
    {
        public int Inits { get; private set; }

        public int Reloads { get; private set; }

        public int Answers { get; private set; }

        /// <summary>
        /// Counts an answer whatever its code, status or data, so a doubled registration shows up
        /// in the number.
        /// </summary>
        public override void OnWebServiceResponse(Xivo.Client.Net.Rest.WebServiceCode.Code code,
            Xivo.Client.Net.Rest.WebServiceStatus.Status status, string data) => Answers++;

        public override void Close()
        {
            base.Close();
            StopListening();
        }

        public override void Init(object shop)
        {
            base.Init(shop);
            Inits++;
        }

        public override void Reload()
        {
            base.Reload();
            Listen();
            Reloads++;
        }
    }
}
