using Xivo.Client.Framework.Layers;
using Xivo.Content.Look;
using Xivo.Engine;

namespace Xivo.Tests.Client.Layers;

/// <summary>Pop-ups and game windows with the shared open and close clips, opened and closed while a clip still
/// plays.</summary>
public sealed class LayerMotionTests : IDisposable
{
    private const string Key = "LPanel";
    private const string GameKey = "LGamePanel";

    private readonly LayerStage stage = new();

    public LayerMotionTests()
    {
        stage.PolicyHost.templates[Key] = Kit.Layer<WindowProbe>(Key, UILayer.AnimType.Popup, _ => new Node("Body"));
        stage.PolicyHost.templates[GameKey] =
            Kit.Layer<WindowProbe>(GameKey, UILayer.AnimType.PopupGame, _ => new Node("Body"));
    }

    public void Dispose() => stage.Dispose();

    public static TheoryData<string, double> Sequences() => new()
    {
        // Each letter is one step: O opens the panel, C closes it, R shows the last panel again as it is, H hides it
        // at once (as going back to the sign-in screen does), f runs a frame, w waits half a second. A frame lasts a
        // sixtieth of a second, or a tenth as while the window is minimised.
        { "Ow", 0.1 },
        { "Ow", 1.0 / 60 },
        { "OfCw", 0.1 },
        { "OwCfOw", 0.1 },
        { "OwCfOw", 1.0 / 60 },
        { "OwCOw", 0.1 },
        { "OCOw", 0.1 },
        { "OwCOCw", 0.1 },
        { "OfCfOfCfOw", 1.0 / 60 },
        { "OwCRw", 0.1 },
        { "OwCfRw", 1.0 / 60 },
        { "OfHOw", 0.1 },
        { "OwCfHw", 1.0 / 60 },
    };

    /// <summary>A game window shows its content when its connection comes up (S), which may be after the player has
    /// closed it again, above all when it was reopened from the cache and still looks ready.</summary>
    public static TheoryData<string, double> GameWindowSequences() => new()
    {
        { "OSw", 0.1 },
        { "OwSw", 1.0 / 60 },
        { "OwCSw", 0.1 },
        { "OwCfSw", 1.0 / 60 },
        { "OCSw", 0.1 },
        { "OSwCwOfCfSw", 1.0 / 60 },
        { "OSwCwOwCSw", 0.1 },
        { "OwCSOSw", 0.1 },
        { "OwCSRw", 1.0 / 60 },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void APanelEndsOpenAndTouchableOrClosedAndCachedWhateverHappensMidClip(string steps, double frame) =>
        Play(Key, steps, frame);

    [Theory]
    [MemberData(nameof(GameWindowSequences))]
    public void AGameWindowClosedBeforeItsContentIsReadyStaysClosed(string steps, double frame) =>
        Play(GameKey, steps, frame);

    private void Play(string key, string steps, double frame)
    {
        var shown = false;
        UILayer? last = null;
        foreach (var step in steps)
        {
            switch (step)
            {
                case 'O':
                    last = stage.Controller.ShowLayer(key);
                    shown = true;
                    break;
                case 'C':
                    stage.Controller.GetLayer(key)?.Close();
                    shown = false;
                    break;
                case 'R':
                    stage.Controller.ShowLayer(last);
                    shown = true;
                    break;
                case 'H':
                    stage.Controller.PrivateHideLayer(last!);
                    shown = false;
                    break;
                case 'S':
                    last!.OnShowContentAll();
                    break;
                case 'f':
                    stage.Step(1, frame);
                    break;
                default:
                    stage.Step((int)Math.Ceiling(0.5 / frame), frame);
                    break;
            }
        }

        var panels = stage.World.FindAll<WindowProbe>(includeInactive: true);
        var open = panels.Where(p => p.Node.ActiveInHierarchy).ToList();
        if (shown)
        {
            var panel = Assert.Single(open);
            Assert.Same(panel, stage.Controller.GetLayer(key));
            Assert.True(panel.isLayerAnimOpenDone, "the open clip told the panel it is done");
            Assert.True(panel.graphicRaycaster!.Enabled, "the panel takes touches");
            Assert.Equal(1f, panel.gContentAll!.GetComponent<Xivo.Engine.Drawing.CanvasGroup>()!.Alpha);
        }
        else
        {
            Assert.Empty(open);
            Assert.Null(stage.Controller.GetLayer(key));
            Assert.True(stage.Controller.IsCachedLayer(key));
        }

        Assert.Empty(stage.Errors);
    }
}
