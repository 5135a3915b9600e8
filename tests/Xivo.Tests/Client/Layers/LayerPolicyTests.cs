/*
 * Pins down the rules by which the layer controller shows, caches, reuses and destroys layers, and
 * how long its loading overlay stays. Each test registers templates on a fresh LayerStage, drives
 * the controller by key and then reads its answers or the call log kept by the probe layers.
 * Destruction is checked after stepping the stage, whereas showing and closing are checked at
 * once.
 */
using Xivo.Client.Framework.Layers;

namespace Xivo.Tests.Client.Layers;

public sealed class LayerPolicyTests : IDisposable
{
    private readonly LayerStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ShownLayersAreFoundAndClosedOnesAreCachedForReuse()
    {
        stage.Template<WindowProbe>("LWindow");
        var first = (WindowProbe)stage.Controller.ShowLayer("LWindow")!;
        Assert.True(stage.Controller.IsLayerExisted("LWindow"));
        Assert.Same(first, stage.Controller.GetLayer("LWindow"));
        Assert.Equal(["StartLayer", "FirstLoadLayer", "ShowLayer"], first.Calls);

        first.Close();
        Assert.False(stage.Controller.IsLayerExisted("LWindow"));
        Assert.Null(stage.Controller.GetLayer("LWindow"));
        Assert.True(stage.Controller.IsCachedLayer("LWindow"));
        Assert.False(first.Node.ActiveSelf);

        var again = stage.Controller.ShowLayer("LWindow");
        Assert.Same(first, again);
        // HideLayer comes from the close above. Showing the cached instance then calls ReloadLayer
        // where the first opening called StartLayer and FirstLoadLayer, so one-time set-up is not
        // repeated.
        Assert.Equal(["HideLayer", "ReloadLayer", "ShowLayer"], first.Calls[^3..]);
    }

    [Fact]
    public void TheLobbyStaysCurrentUnderFloatingWindowsButNotUnderGameLobbies()
    {
        stage.Template<LobbyProbe>(UILayerKey.LViewLobby);
        stage.Template<WindowProbe>("LGameTaiXiu", UILayer.Position.Middle);
        // allowDestroy makes closing this layer destroy it, where the layers of the first test go
        // to the cache. That is why the checks below expect IsDestroyed and a DestroyLayer call.
        stage.Template<GameLobbyProbe>("LGameSamLobby", setUp: l => l.allowDestroy = true);
        stage.Template<WindowProbe>("LGameSam");

        stage.Controller.ShowLayer(UILayerKey.LViewLobby);
        stage.Controller.ShowLayer("LGameTaiXiu");
        Assert.True(stage.Controller.IsCurrentLayer(UILayerKey.LViewLobby));

        var samLobby = stage.Controller.ShowLayer("LGameSamLobby")!;
        Assert.False(stage.Controller.IsCurrentLayer(UILayerKey.LViewLobby));

        // Closing the table must leave the game's lobby open beneath it.
        stage.Controller.ShowLayer("LGameSam")!.Close();
        Assert.True(stage.Controller.IsLayerExisted("LGameSamLobby"));

        samLobby.Close();
        stage.Step(1);
        Assert.True(samLobby.IsDestroyed);
        Assert.Contains("DestroyLayer", ((GameLobbyProbe)samLobby).Calls);
        Assert.True(stage.Controller.IsCurrentLayer(UILayerKey.LViewLobby));

        // Tries an empty key, the key of a destroyed layer and that of an open window. The only
        // demand is that none of them logs an error.
        stage.Controller.FocusMiniGame("");
        stage.Controller.FocusMiniGame("LGameSamLobby");
        stage.Controller.FocusMiniGame("LGameTaiXiu");
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void GameLayersDestroyedWhileShownHideFirstAndCachedOnesHideOnce()
    {
        stage.Template<WindowProbe>("LGameSlot20Line", setUp: l => l.isGameLayer = true);
        stage.Template<WindowProbe>("LGameSlot20LinePopup", UILayer.Position.Middle, l => l.isGameLayer = true);
        var table = (WindowProbe)stage.Controller.ShowLayer("LGameSlot20Line")!;
        var popup = (WindowProbe)stage.Controller.ShowLayer("LGameSlot20LinePopup")!;
        // Closed first, so RemoveLayerGame meets one game layer that is still shown and one that
        // is already in the cache.
        popup.Close();

        // What a game's lobby does when it goes: a table still open would otherwise keep its listeners.
        stage.Controller.RemoveLayerGame();
        stage.Step(1);

        Assert.True(table.IsDestroyed);
        // The open table must be hidden before it is destroyed, so clean-up done in HideLayer
        // still happens.
        Assert.Equal(["HideLayer", "DestroyLayer"], table.Calls[^2..]);
        Assert.True(popup.IsDestroyed);
        // The one HideLayer call is from Close; destroying the cached popup must not add a second.
        Assert.Single(popup.Calls, nameof(WindowProbe.HideLayer));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void ADestroyedLayerIsNotKeptAliveByThePolicy()
    {
        stage.Template<WindowProbe>("LGameBauCua", UILayer.Position.Middle, l => l.isGameLayer = true);
        // The layer is handled in a separate method so that no local variable here can keep it
        // reachable during the collection.
        var gone = ShowCloseAndDestroy("LGameBauCua");

        // The second collection reclaims objects that had to wait for their finalizers to run
        // after the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(gone.IsAlive);
        Assert.Empty(stage.Errors);
    }

    /// <summary>Opens the layer, starts closing it, destroys it with the game's layers; only a weak reference is
    /// left here.</summary>
    private WeakReference ShowCloseAndDestroy(string key)
    {
        var layer = stage.Controller.ShowLayer(key)!;
        // The layer is removed right after hiding begins, with no frame between, so a reference
        // held for an unfinished close would show up as a leak.
        stage.Controller.HideLayer(layer);
        stage.Controller.RemoveLayerGame();
        stage.Step(2);
        return new WeakReference(layer);
    }

    [Fact]
    public void ALayerCanBeShownAgainFromTheCallbackOfItsOwnClosing()
    {
        stage.Template<CallbackLayer>("LAsk");
        var layer = (CallbackLayer)stage.Controller.ShowLayer("LAsk")!;
        layer.AfterClose = () => stage.Controller.ShowLayer("LAsk");

        layer.Close();

        // No frame runs after Close, so the reopened layer must already be registered and active
        // when Close returns.
        Assert.True(stage.Controller.IsLayerExisted("LAsk"));
        Assert.True(stage.Controller.GetLayer("LAsk")!.Node.ActiveSelf);
    }

    [Fact]
    public void TypedLookUpsAskForTheClassName()
    {
        stage.Template<WindowProbe>(nameof(WindowProbe));
        stage.Template<WindowProbe>("SomeOtherKey");
        stage.Controller.ShowLayer("SomeOtherKey");
        // The open layer is a WindowProbe registered under another key. The typed GetLayer misses
        // it, yet the typed IsLayerExisted reports it; GetLayer succeeds only once a layer is
        // shown under the class name.
        Assert.Null(stage.Controller.GetLayer<WindowProbe>());
        Assert.True(stage.Controller.IsLayerExisted<WindowProbe>());

        var byName = stage.Controller.ShowLayer(nameof(WindowProbe));
        Assert.Same(byName, stage.Controller.GetLayer<WindowProbe>());
    }

    /// <summary>
    /// In the first case the showing at 50 does not extend the countdown begun at 0, so the overlay
    /// goes at 60. In the second it is hidden at 5 and shown at 10, and must last until 70, so the
    /// countdown from 0 may not end it at 60. A negative hideAt means no manual hiding.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.0, 50.0 }, -1.0, 60.0)]
    [InlineData(new[] { 0.0, 10.0 }, 5.0, 70.0)]
    public void TheOverlayHidesSixtySecondsAfterEachAutomaticShowing(double[] shows, double hideAt, double hiddenAt)
    {
        var time = 0.0;
        // Takes an absolute time and advances the stage only by the difference from the last one,
        // so calls must come in rising order.
        void Until(double t)
        {
            stage.Seconds(t - time);
            time = t;
        }

        foreach (var at in shows)
        {
            Until(at);
            if (hideAt >= 0 && at > hideAt && stage.Loading.IsShown)
            {
                stage.Controller.HideLoading();
            }

            if (hideAt >= 0 && at > hideAt)
            {
                Assert.False(stage.Loading.IsShown);
            }

            stage.Controller.ShowLoading();
            if (hideAt >= 0 && at < hideAt)
            {
                Until(hideAt);
                stage.Controller.HideLoading();
            }
        }

        // The two checks sit half a second either side of the expected moment, which leaves room
        // for whole frames.
        Until(hiddenAt - 0.5);
        Assert.True(stage.Loading.IsShown);
        Until(hiddenAt + 0.5);
        Assert.False(stage.Loading.IsShown);
    }

    private sealed class CallbackLayer : ProbeLayer
    {
        public Action? AfterClose { get; set; }

        public override void Close()
        {
            base.Close();
            // The callback is cleared before it is invoked, so it runs for one closing only, even
            // if it leads to another Close. It comes after base.Close, when the controller has
            // already handled the closing.
            var after = AfterClose;
            AfterClose = null;
            after?.Invoke();
        }
    }
}
