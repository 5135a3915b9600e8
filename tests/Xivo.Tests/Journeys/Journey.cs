using System.Globalization;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Scripting;
using Xivo.Client.Shell.App;
using Xivo.Engine;
using Xivo.Engine.Hosting;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>The real client, bundles, scripts and practice portal over loopback TLS on a windowless host. Simulated
/// time moves only while nothing is in flight; an error logged anywhere fails the journey.</summary>
public sealed class Journey : IDisposable
{
    /// <summary>Simulated seconds a wait may take by default.</summary>
    public const float SimulatedTimeoutSeconds = 60;

    /// <summary>The node name under which screens show the player's Gold.</summary>
    public const string GoldLabelName = "txtGold";

    private readonly List<string> errors = [];
    private readonly IDisposable logListener;
    private readonly string folder;
    private readonly List<string> logged = [];
    private readonly string contentFolder;
    private ClientApp? app;

    private Journey(string folder, PracticePortal portal)
    {
        this.folder = folder;
        contentFolder = Path.Combine(folder, "content");
        Portal = portal;
        logListener = Log.Listen((level, text) =>
        {
            lock (logged)
            {
                logged.Add(text);
            }

            if (level == LogLevel.Error)
            {
                lock (errors)
                {
                    errors.Add(text);
                }
            }
        });
    }

    public PracticePortal Portal { get; }

    public HeadlessHost Host { get; private set; } = null!;

    public World World { get; private set; } = null!;

    public UiDriver Driver { get; private set; } = null!;

    public ClientApp App => app!;

    public string DataFolder => Path.Combine(folder, "client");

    /// <summary>The folder the portal serves bundles from.</summary>
    public string ContentFolder => contentFolder;

    public AssetbundlesManager? Bundles => AssetbundlesManager.Instance;

    /// <summary>Runs in each frame before the portal's clock catches up with simulated time, such as a wait until
    /// what the frame sent has been handled, so that the portal's rounds never move while a request is handled.</summary>
    public Action? BeforePortalMoves { get; set; }

    /// <summary>Whether a hub frame or connect is on its way, by both ends' counts of each socket; sockets to
    /// addresses the filter names (those of a service stalled on purpose) don't count.</summary>
    public bool HubsTraveling(Func<string, bool> stalled)
    {
        foreach (var socket in App.Http.HubTraffic())
        {
            if (stalled(socket.Address))
            {
                continue;
            }

            if (socket.Connecting)
            {
                return true;
            }

            if (!socket.Open)
            {
                continue;
            }

            // An open socket the portal doesn't hold yet (or no longer) is being attached or noticed broken.
            if (Portal.Controls.HubTrafficOf(socket.Token) is not { HasSocket: true } portal
                || portal.Writing > 0 || socket.Sending > 0 || socket.Undelivered > 0
                || portal.Written != socket.Received || socket.Sent != portal.Settled)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether an exchange, a posted completion or a bundle load is under way.</summary>
    public bool IsBusy => ExchangesRunning || World.HasPosted || Bundles?.IsBusy == true;

    /// <summary>An exchange holds simulated time however long the machine takes to answer it, or its time limit would
    /// run out in a moment of load; while the portal stalls on purpose no answer is coming, so exchanges don't, but
    /// those whose time limit ran out do until their ending runs.</summary>
    private bool ExchangesRunning => App.Http.Ending > 0 || (!Portal.Controls.Faults.AnyStalls && App.Http.InFlight > 0);

    /// <summary>Frames a control may keep moving while touchable before a click takes it where it stands.</summary>
    private const int MovingControlFrames = 60;

    /// <summary>Starts the portal (steered first by <paramref name="prepare"/>) and the client's start scene. Given a
    /// <paramref name="clock"/>, the portal keeps time by it and it moves with simulated time.</summary>
    /// <param name="dice">Where the portal's games draw; the system's secure generator by default.</param>
    /// <param name="bundles">Bundles the configuration offers besides the core bundle.</param>
    /// <param name="versionMax">The newest build the portal announces; the client's own build by default.</param>
    public static Journey Start(Action<PracticePortal>? prepare = null, PortalClock? clock = null,
        PortalDice? dice = null, IReadOnlyList<PortalBundle>? bundles = null, int? versionMax = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "xivo-tests", "journey-" + Guid.NewGuid().ToString("N"));
        var content = Path.Combine(folder, "content");
        PackedContent.CopyTo(content);
        var portal = new PracticePortal(new PortalOptions
        {
            DataFolder = Path.Combine(folder, "portal"),
            ContentFolder = content,
            Bundles = [.. Xivo.Desktop.PracticeRun.ContentBundles, .. bundles ?? []],
            VersionMax = versionMax,
            Build = Xivo.Client.Shell.Startup.ClientBuild.Number,
            Terminal = null,
            Clock = clock ?? TimeProvider.System,
            Dice = dice ?? new PortalDice(),
        });
        Task.Run(() => portal.StartAsync()).GetAwaiter().GetResult();
        var journey = new Journey(folder, portal);
        prepare?.Invoke(portal);
        journey.Launch(new MemorySettings());
        return journey;
    }

    /// <summary>Ends the client and starts it again over the same data folder and settings.</summary>
    public Journey Restart()
    {
        var settings = Host.Settings;
        StopClient();
        Launch(settings);
        return this;
    }

    /// <summary>Clicks what shows this text: the control itself, or the button whose caption it is.</summary>
    public Journey Click(string textOrName)
    {
        // Seen is not enough: a window still easing in shows its texts before its controls take touches, and a
        // press and release on a control that still moves would land on different places.
        // A control that moves for good (a pulsing button) is taken as it is after a second of touchability.
        Node? target = null;
        (float X, float Y)? place = null;
        var touchable = 0;
        WaitFor(() =>
        {
            var found = Touchable(textOrName);
            var now = found == null ? ((float X, float Y)?)null : Driver.WindowCentre(found);
            touchable = found != null && found == target ? touchable + 1 : 0;
            var still = found != null && found == target && (now == place || touchable > MovingControlFrames);
            (target, place) = (found, now);
            return still;
        }, $"'{textOrName}' to take touches");
        Driver.Click(target!);
        return Settle();
    }

    /// <summary>Whether the player sees this text, or can touch a control of this name or caption.</summary>
    public bool IsVisible(string textOrName) =>
        Touchable(textOrName) != null
        || World.FindAll<Label>().Any(l => l.Text == textOrName && JourneySight.Sees(Driver, l));

    public Journey WaitFor(string textOrName, float timeoutSeconds = SimulatedTimeoutSeconds) =>
        WaitFor(() => IsVisible(textOrName), $"'{textOrName}' to show", timeoutSeconds);

    /// <summary>Runs frames until the condition holds, moving simulated time only while nothing is in flight.</summary>
    public Journey WaitFor(Func<bool> condition, string what, float timeoutSeconds = SimulatedTimeoutSeconds)
    {
        try
        {
            Driver.WaitFor(() =>
            {
                FailOnErrors();
                return condition();
            }, what, timeoutSeconds);
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"{timeout.Message} {Describe()}", timeout);
        }

        FailOnErrors();
        return this;
    }

    /// <summary>Lets simulated time pass, holding it while exchanges are in flight.</summary>
    public Journey Wait(float seconds)
    {
        var until = Host.ManualClock.Seconds + seconds;
        return WaitFor(() => Host.ManualClock.Seconds >= until, $"{seconds} seconds to pass", seconds + 1);
    }

    /// <summary>Clicks a field by its placeholder, deletes what it holds and types the text.</summary>
    public Journey TypeInto(string placeholder, string text)
    {
        Click(placeholder);
        var held = Driver.Find(placeholder).GetComponent<Xivo.Engine.Ui.InputField>()!.Text.Length;
        Driver.Press(Xivo.Engine.Input.Key.End);
        for (var i = 0; i < held; i++)
        {
            Driver.Press(Xivo.Engine.Input.Key.Backspace);
        }

        Driver.Type(text);
        return Settle();
    }

    /// <summary>Fails when any of these secrets is in a line the client logged or in a file of its data folder.</summary>
    public void AssertKeptSecret(params string[] secrets)
    {
        Settle();
        lock (logged)
        {
            foreach (var secret in secrets)
            {
                Assert.DoesNotContain(logged, line => line.Contains(secret, StringComparison.Ordinal));
            }
        }

        foreach (var file in Directory.EnumerateFiles(DataFolder, "*", SearchOption.AllDirectories))
        {
            var bytes = File.ReadAllBytes(file);
            foreach (var secret in secrets)
            {
                var text = System.Text.Encoding.UTF8.GetBytes(secret);
                Assert.False(bytes.AsSpan().IndexOf(text) >= 0, $"'{Path.GetFileName(file)}' holds a secret");
            }
        }
    }

    /// <summary>Closes the lobby's greeting as a player does, ticking its switch so that it stays closed.</summary>
    public Journey DismissGreeting()
    {
        // The greeting eases in; a press and release while it still grows would land on different places.
        WaitFor("toggleOpen").Wait(1).Click("toggleOpen").Click("Close").Settle();
        return WaitFor(() => Xivo.Client.Framework.Layers.UILayerController.Instance!.GetLayer(
            Xivo.Client.Framework.Layers.UILayerKey.LThongBao) == null, "the greeting to go");
    }

    /// <summary>Runs until nothing is in flight.</summary>
    public Journey Settle() => WaitFor(() => !IsBusy, "the exchanges to end");

    public Journey Shot(string name)
    {
        Driver.Shot(name);
        return this;
    }

    /// <summary>The Gold amount a visible screen shows, read as the player reads it.</summary>
    public long ShownGold
    {
        get
        {
            var text = UiDriver.TextOf(Driver.Find(GoldLabelName)) ?? "";
            var digits = new string(text.Where(char.IsAsciiDigit).ToArray());
            return long.Parse(digits, CultureInfo.InvariantCulture);
        }
    }

    public void Dispose()
    {
        StopClient();
        logListener.Dispose();
        Task.Run(async () => await Portal.DisposeAsync()).GetAwaiter().GetResult();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }

        FailOnErrors();
    }

    /// <summary>Captions let touches through to their button, so the button stands for them.</summary>
    private Node? Touchable(string textOrName)
    {
        if (Driver.TryFind(textOrName) is { } found)
        {
            return found;
        }

        foreach (var label in World.FindAll<Label>())
        {
            if (label.Text != textOrName)
            {
                continue;
            }

            for (var node = label.Node.Parent; node != null; node = node.Parent)
            {
                if (node.GetComponent<Button>() != null)
                {
                    return Driver.IsVisible(node.Name) && Driver.TryFind(node.Name) == node ? node : null;
                }
            }
        }

        return null;
    }

    private void Launch(ISettingsStore settings)
    {
        XLuaEnvironment.Reset();
        Host = new HeadlessHost(DataFolder) { Settings = settings };
        World = new World(Host) { ThrowOnError = true };
        Driver = new UiDriver(World, Host) { IsBusy = () => IsBusy };
        if (Portal.Controls.ManualClock is { } portalClock)
        {
            var simulated = Host.ManualClock;
            var shown = simulated.Seconds;
            World.OnFrame(() =>
            {
                BeforePortalMoves?.Invoke();
                portalClock.Advance(TimeSpan.FromSeconds(simulated.Seconds - shown));
                shown = simulated.Seconds;
            });
        }

        app = new ClientApp(World, PortalDeployment.For(Portal, SignatureSettings.Default), contentFolder);
        App.Start();
        Driver.Step();
    }

    private void StopClient()
    {
        if (app == null)
        {
            return;
        }

        World.Dispose();
        app.Dispose();
        app = null;
        XLuaEnvironment.Reset();
    }

    /// <summary>Fails with every error logged since the last check.</summary>
    internal void FailOnErrors()
    {
        lock (errors)
        {
            if (errors.Count > 0)
            {
                var all = string.Join("\n", errors);
                errors.Clear();
                throw new Xunit.Sdk.XunitException($"Errors were logged:\n{all}");
            }
        }
    }

    private string Describe()
    {
        var texts = World.FindAll<Label>()
            .Where(l => l.Node.ActiveInHierarchy && l.Text.Length > 0)
            .Select(l => l.Text)
            .Take(20);
        return "Shown: " + string.Join(" | ", texts);
    }
}
