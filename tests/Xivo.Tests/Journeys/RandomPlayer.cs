using System.Diagnostics;
using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Lobby;
using Xivo.Client.Tables.BaCay;
using Xivo.Client.Tables.Sam;
using Xivo.Engine;
using Xivo.Engine.Input;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Tests.Journeys;

/// <summary>A seeded player that does whatever the visible screen allows: it walks the scene for controls, clicks,
/// drags, types and closes windows, and checks after every frame that nothing was logged as an error and that no
/// loading overlay stays up past its automatic time-out.</summary>
internal sealed class RandomPlayer
{
    /// <summary>Simulated seconds per frame while the player thinks: coarse, since nothing waits on finer time.</summary>
    public const float FrameSeconds = 0.1f;

    /// <summary>The overlay hides itself after this long when shown with automatic hiding.</summary>
    public const double OverlaySeconds = 60;

    private const double LongestThought = 20;

    /// <summary>Simulated seconds a table's round may last while the player lets each of its turns time out: a Sâm
    /// round played to its end by the others alone takes some seven minutes.</summary>
    private const double LongestRound = 900;
    private const int KeptSteps = 40;
    private static readonly TimeSpan BusyLimit = TimeSpan.FromSeconds(60);

    /// <summary>The captions of the exit buttons of full-screen games, their lobbies and their tables.</summary>
    private static readonly string[] ExitCaptions = ["THOÁT", "RỜI BÀN"];

    /// <summary>The name of the exits of the tables that leave by an arrow, and of their lobbies'.</summary>
    private const string BackExit = "Back";

    private const string SignOutButton = "btSignOut";

    private const string MenuButton = "ButtonMenu";

    /// <summary>Tries at the sign-in form before its failure counts, and the simulated seconds the player gives each.</summary>
    private const int SignInAttempts = 4;
    private const double SignInAnswerSeconds = 20;


    /// <summary>The caption of the button that makes a game play by itself.</summary>
    private const string AutoCaption = "TỰ QUAY";

    private static readonly string[] Texts =
    [
        "", "123456", "abc", "Đặt cược Xỉu", "999999999999999", "<b>đậm</b>", "-5", "0", "  ", "tiếng Việt có dấu",
    ];

    private readonly Journey player;
    private readonly int seed;
    private readonly string username;
    private readonly string password;
    private readonly Random random;
    private readonly Queue<string> steps = new();
    private readonly List<string> record = [];
    private double overlaySince = -1;

    public RandomPlayer(Journey player, int seed, string username, string password)
    {
        this.player = player;
        this.seed = seed;
        this.username = username;
        this.password = password;
        random = new Random(seed);
        // Every frame the player's clicks and drags run waits first, as its own frames do; and what a frame sends is
        // handled before the portal's rounds move on in it.
        player.Driver.BeforeStep = Settle;
        player.BeforePortalMoves = AwaitTraffic;
    }

    /// <summary>Called after every frame with the simulated time, for faults that come and go.</summary>
    public Action<double>? EveryFrame { get; init; }

    /// <summary>Whether the portal stalls on purpose now, so that waiting downloads don't hold simulated time.</summary>
    public Func<bool> Stalling { get; init; } = () => false;

    /// <summary>Whether the portal holds a request on purpose, so that waiting for its answer doesn't hold simulated
    /// time; answers from the rest of the portal are still waited for.</summary>
    public Func<string, bool> Stalls { get; init; } = _ => false;

    public int Actions { get; private set; }

    public int SignIns { get; private set; }

    /// <summary>Sign-outs the player chose with the header's button, as a random click or on purpose.</summary>
    public int SignOutsByHand { get; private set; }

    public int WindowsClosed { get; private set; }

    public double LongestOverlay { get; private set; }

    public double Now => player.Host.ManualClock.Seconds;

    /// <summary>What else a failure's story should tell, such as the faults of the portal so far.</summary>
    public Func<string>? Context { get; init; }

    /// <summary>Every step taken, at its simulated moment, with the balances shown then.</summary>
    public IReadOnlyList<string> Record => record;

    /// <summary>The last steps taken, to tell a failure's story.</summary>
    public string Story => $"seed {seed}: " + string.Join(" → ", steps) + (Context == null ? "" : ". " + Context());

    /// <summary>Plays for a stretch of simulated time.</summary>
    public void Play(double seconds)
    {
        var until = Now + seconds;
        while (Now < until)
        {
            Act();
            Think(random.NextDouble() * LongestThought);
        }
    }

    /// <summary>Signs in through the lobby's form. A portal that refuses or damages the answer leaves the player at
    /// the form with its message, so the player closes that and tries again, a few times.</summary>
    public void SignIn()
    {
        Note("sign in");
        SignIns++;
        for (var attempt = 1; ; attempt++)
        {
            // A late answer to the last try may sign the player in meanwhile.
            UntilClosingWhatCovers(() => SignedIn() || (Reach("UserName") && Reach("Password") && Reach("btLogin")),
                "the sign-in form");
            if (SignedIn())
            {
                return;
            }

            Fill(Find("UserName"), username);
            Fill(Find("Password"), password);
            player.Driver.Click(Find("btLogin"));
            if (attempt == SignInAttempts)
            {
                Until(SignedIn, "the sign-in");
                return;
            }

            for (var until = Now + SignInAnswerSeconds; !SignedIn() && Now < until;)
            {
                Frame();
            }

            if (SignedIn())
            {
                return;
            }

            Note("sign in again");
        }
    }

    private bool SignedIn() => Database.Instance.islogin && player.Driver.IsVisible(SignOutButton);

    /// <summary>Signs out with the header's button.</summary>
    public void SignOut()
    {
        Note("sign out");
        Until(() => Reach(SignOutButton), "the sign-out button",
            why: () => player.World.FindAll<Button>().FirstOrDefault(b => b.Node.Name == SignOutButton) is { } button
                ? " (" + (player.Driver.WhyUntouchable(button.Node) ?? "touchable") + ")" : " (none)");
        player.Driver.Click(Find(SignOutButton));
        SignOutsByHand++;
        Until(() => !Database.Instance.islogin && player.Driver.IsVisible("btLogin"), "the sign-out");
    }

    /// <summary>Whether the named control is shown and takes touches; when the floating menu button rests on it (the
    /// random drags may let it go anywhere, the header included), the player first drags the button away.</summary>
    public bool Reach(string name)
    {
        if (TryFind(name) != null)
        {
            return true;
        }

        var shown = player.World.Persistent.RootNodes.Concat(player.World.ActiveScene.RootNodes)
            .SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(node => node.Name == name && node.ActiveInHierarchy);
        if (shown != null && player.Driver.WhyUntouchable(shown) is { } why && why.Contains(MenuButton, StringComparison.Ordinal)
            && TryFind(MenuButton) is { } button)
        {
            Note($"drag {MenuButton} off {name}");
            // Let go off the middle of a side, it settles on that side, away from the header and the forms.
            var menu = MenuMiniGame.Instance!;
            var from = menu.menuItem.LocalPosition;
            var side = new Vector2(from.X < 0 ? menu.minPos.X : menu.maxPos.X, 0);
            player.Driver.Drag(button, side - from, steps: 6);
            Think(1);
        }

        return TryFind(name) != null;
    }

    /// <summary>Closes every open window as a player does, with its own close control; fails for one that has none
    /// that can be touched or that stays after it.</summary>
    public void CloseEveryWindow()
    {
        for (var tries = 0; OpenWindows().Count > 0; tries++)
        {
            FoldTheMenu();
            var windows = OpenWindows();
            Assert.True(tries < 4 * (windows.Count + 8), $"Windows stay open: {Names(windows)}. {Story}");
            var window = windows.LastOrDefault(w => Closer(w) != null);
            // The loading overlay holds every touch for at most its time, and a player waits it out.
            for (var since = Now; window == null && Now - since <= OverlaySeconds + 1;)
            {
                Frame();
                windows = OpenWindows();
                window = windows.LastOrDefault(w => Closer(w) != null);
            }

            Assert.True(window != null, $"No open window can be closed: {Names(windows)}; {Exits(windows)}. {Story}");
            StopAutoPlay(window!);
            if (Closer(window!) is not { } closer)
            {
                // Stopping took long enough for the close to be covered or refused meanwhile: choose again.
                continue;
            }

            Click(closer, "close " + window!.layerKey + " with");
            WindowsClosed++;
            Think(1.5);
            AwaitLeaveAfterRound(window);
        }
    }

    /// <summary>A table asked to be left during a round lets the player go when the round ends, and its exit pressed
    /// again withdraws the request, so the player waits for that end rather than pressing again.</summary>
    private void AwaitLeaveAfterRound(UILayer window)
    {
        if (LeaveAsked(window))
        {
            Note("wait for the round's end to leave " + window.layerKey);
            Until(() => !window.Node.ActiveInHierarchy || !LeaveAsked(window), "the round's end to leave " + window.layerKey,
                LongestRound);
        }
    }

    private static bool LeaveAsked(UILayer window) =>
        window.Node.ActiveInHierarchy && (window.Node.GetComponent<LGameBaCay>() is { leaveRoom: true }
            || window is LGameSam { uiUser.PlayerData.RegisterLeaveRoom: true });

    /// <summary>The floating menu's open ring lies over every window, so the player folds it with its button before
    /// reaching for a window's close.</summary>
    private void FoldTheMenu()
    {
        if (MenuMiniGame.Instance is { isOpen: true, isRunning: false } && TryFind(MenuButton) is { } button)
        {
            Click(button, "fold the menu's ring with");
            Think(0.5);
        }
    }

    /// <summary>A game that plays by itself refuses to close, so the player first switches that off with the game's
    /// own button, once a spin has ended and the button takes touches again.</summary>
    private void StopAutoPlay(UILayer window)
    {
        var auto = window.GetType().GetField("isAutoSpin") ?? window.GetType().GetField("isAuto");
        if (auto?.GetValue(window) is not true
            || !window.Node.SelfAndDescendants().Any(node => node.Name.EndsWith(AutoCaption, StringComparison.Ordinal)))
        {
            return;
        }

        for (var waited = 0.0; waited < Journey.SimulatedTimeoutSeconds && auto.GetValue(window) is true; waited += 0.5)
        {
            var button = window.Node.SelfAndDescendants().FirstOrDefault(node => node.ActiveInHierarchy
                && node.Name.EndsWith(AutoCaption, StringComparison.Ordinal) && player.Driver.Touchable(node)
                && node.GetComponent<Selectable>() is { IsInteractable: true, Enabled: true });
            if (button != null)
            {
                Click(button, "stop playing by itself with");
            }

            Think(0.5);
        }
    }

    /// <summary>Runs frames for a while, checking each.</summary>
    public void Think(double seconds)
    {
        var until = Now + seconds;
        while (Now < until)
        {
            Frame();
        }
    }

    /// <summary>Runs frames until the condition holds or a simulated minute (or the given time) has passed.</summary>
    public void Until(Func<bool> condition, string what, double seconds = Journey.SimulatedTimeoutSeconds,
        Func<string>? why = null)
    {
        var until = Now + seconds;
        while (!condition())
        {
            Assert.True(Now < until, $"Waited for {what}{why?.Invoke()}, showing {Shown()}. {Story}");
            Frame();
        }
    }

    /// <summary>Like <see cref="Until"/>, closing the windows (such as a notice) left over what is waited for.</summary>
    private void UntilClosingWhatCovers(Func<bool> condition, string what)
    {
        var until = Now + Journey.SimulatedTimeoutSeconds;
        while (!condition())
        {
            Assert.True(Now < until, $"Waited for {what} under {Names(OpenWindows())}, showing {Shown()}. {Story}");
            if (OpenWindows().LastOrDefault(w => Closer(w) != null) is { } cover)
            {
                Click(Closer(cover)!, "close " + cover.layerKey + " over " + what + " with");
                Think(1.5);
            }
            else
            {
                Frame();
            }
        }
    }

    /// <summary>Windows the player has open over the lobby: layers, with what their script shows on top.</summary>
    public List<UILayer> OpenWindows() =>
    [
        .. player.World.FindAll<UILayer>().Where(layer => layer.Node.ActiveInHierarchy
            && layer.layerKey != UILayerKey.LViewLobby && layer.layerKey != UILayerKey.None),
    ];

    private void Act()
    {
        Actions++;
        if (!Database.Instance.islogin && TryFind("btLogin") != null && TryFind("UserName") != null)
        {
            SignIn();
            return;
        }

        var roll = random.NextDouble();
        if (roll < 0.55)
        {
            ClickAnything();
        }
        else if (roll < 0.67)
        {
            TypeSomewhere();
        }
        else if (roll < 0.8)
        {
            DragSomething();
        }
        else if (roll < 0.92)
        {
            CloseAWindow();
        }
        else
        {
            Note("wait");
        }
    }

    private void ClickAnything()
    {
        var controls = Controls<Selectable>();
        if (controls.Count > 0)
        {
            Click(Pick(controls), "click");
        }
    }

    private void TypeSomewhere()
    {
        var fields = Controls<InputField>();
        if (fields.Count == 0)
        {
            return;
        }

        var text = Pick(Texts);
        var field = Pick(fields);
        Click(field, "type '" + text + "' into");
        player.Driver.Type(text);
        if (random.Next(3) == 0)
        {
            player.Driver.Press(Key.Enter);
        }

        Frame();
    }

    private void DragSomething()
    {
        var targets = Controls<Selectable>().Concat(Controls<ScrollView>()).ToList();
        if (targets.Count == 0)
        {
            return;
        }

        var target = Pick(targets);
        var by = new Vector2(random.Next(-500, 500), random.Next(-300, 300));
        Note(string.Create(CultureInfo.InvariantCulture, $"drag {target.Name} by {by.X},{by.Y}"));
        player.Driver.Drag(target, by, steps: 6);
        Frame();
    }

    private void CloseAWindow()
    {
        var closers = OpenWindows().Select(Closer).OfType<Node>().ToList();
        if (closers.Count > 0)
        {
            Click(Pick(closers), "close");
        }
    }

    /// <summary>A control of the window that closes it: a button named for closing, or a pop-up's agreement.</summary>
    private Node? Closer(UILayer window) =>
        window.Node.SelfAndDescendants().LastOrDefault(node => node.ActiveInHierarchy
            && node.GetComponent<Button>() is { IsInteractable: true } && IsCloser(node) && player.Driver.Touchable(node));

    private static bool IsCloser(Node node) =>
        node.Name.Contains("close", StringComparison.OrdinalIgnoreCase)
        || node.Name.Contains("exit", StringComparison.OrdinalIgnoreCase)
        || node.Name.StartsWith("btBack", StringComparison.OrdinalIgnoreCase)
        || node.Name == BackExit
        || ExitCaptions.Any(caption => node.Name.EndsWith(caption, StringComparison.Ordinal)
            || UiDriverText(node) == caption)
        || UiDriverText(node) == LPopup.DefaultOkLabel;

    private static string? UiDriverText(Node node) => Xivo.Engine.Hosting.UiDriver.TextOf(node);

    private void Click(Node node, string what)
    {
        Note(what + " " + (UiDriverText(node) is { Length: > 0 } text ? $"'{text}'" : node.Name));
        var signedIn = Database.Instance.islogin;
        try
        {
            player.Driver.Click(node);
        }
        catch (InvalidOperationException covered) when (covered.Message.Contains("is covered by", StringComparison.Ordinal))
        {
            // Something opened over the control between choosing it and pressing: the tap meets that instead.
            Note("covered before the press");
        }

        Frame();
        if (signedIn && !Database.Instance.islogin && node.Name == SignOutButton)
        {
            SignOutsByHand++;
        }
    }

    private void Fill(Node field, string text)
    {
        player.Driver.Click(field);
        var held = field.GetComponent<InputField>()!.Text.Length;
        player.Driver.Press(Key.End);
        for (var i = 0; i < held; i++)
        {
            player.Driver.Press(Key.Backspace);
        }

        player.Driver.Type(text);
    }

    /// <summary>Controls with this component that are shown, take touches and are the top-most hit at their centre.</summary>
    private List<Node> Controls<T>()
        where T : Component
    {
        var found = new List<Node>();
        foreach (var root in player.World.Persistent.RootNodes.Concat(player.World.ActiveScene.RootNodes))
        {
            foreach (var node in root.SelfAndDescendants())
            {
                if (node.ActiveInHierarchy && node.GetComponent<T>() is { } component
                    && (component is not Selectable selectable || selectable.IsInteractable)
                    && player.Driver.Touchable(node))
                {
                    found.Add(node);
                }
            }
        }

        return found;
    }

    private Node Find(string name) => TryFind(name) ?? throw new Xunit.Sdk.XunitException($"'{name}' is not shown. {Story}");

    private Node? TryFind(string name) => player.Driver.TryFind(name);

    private T Pick<T>(IReadOnlyList<T> from) => from[random.Next(from.Count)];

    private void Note(string step)
    {
        steps.Enqueue(string.Create(CultureInfo.InvariantCulture, $"{Now:0}s {step}"));
        var account = Database.Instance.Account();
        record.Add(string.Create(CultureInfo.InvariantCulture, $"{Now:0.0}s {step}: {account?.Gold}/{account?.Coin}"));
        while (steps.Count > KeptSteps)
        {
            steps.Dequeue();
        }
    }

    /// <summary>One frame, once nothing is on its way.</summary>
    private void Frame()
    {
        Settle();
        player.Host.ManualClock.Advance(FrameSeconds);
        player.World.Frame();
        player.FailOnErrors();
        EveryFrame?.Invoke(Now);
        WatchOverlay();
    }

    /// <summary>Holds simulated time until nothing is on its way to or from a portal that isn't stalling on purpose:
    /// answers, hub frames and connects travel in real time, so each frame then sees the same world whatever the
    /// machine's load, and a seed replays the same hour. Bundles load over frames, which run without moving time.</summary>
    private void Settle()
    {
        var busySince = Stopwatch.StartNew();
        while (true)
        {
            AwaitTraffic();
            if (!Stalling() && player.Bundles?.IsBusy == true)
            {
                Assert.True(busySince.Elapsed < BusyLimit, $"A bundle load stayed under way. {Story}");
                Thread.Sleep(1);
                player.World.Frame();
                player.FailOnErrors();
                continue;
            }

            return;
        }
    }

    private void AwaitTraffic() => AwaitTraffic(player, Stalls, () => Story);

    /// <summary>Waits in real time until no answer, hub frame or connect is on its way to or from a portal that
    /// isn't holding it on purpose, and no round of the portal is still at work on its tick.</summary>
    public static void AwaitTraffic(Journey player, Func<string, bool> stalls, Func<string> story)
    {
        var busySince = Stopwatch.StartNew();
        var spinner = default(SpinWait);
        while (player.App.Http.Traveling(address => !stalls(address)) > 0 || player.HubsTraveling(stalls)
            || player.Portal.Controls.ManualClock?.Awake > 0)
        {
            Assert.True(busySince.Elapsed < BusyLimit, $"Outside work stayed in flight. {story()}");
            spinner.SpinOnce();
        }
    }

    private void WatchOverlay()
    {
        if (UILayerController.Instance?.IsLayerLoadingActive() != true)
        {
            overlaySince = -1;
            return;
        }

        if (overlaySince < 0)
        {
            overlaySince = Now;
        }

        LongestOverlay = Math.Max(LongestOverlay, Now - overlaySince);
        Assert.True(Now - overlaySince <= OverlaySeconds + 1, $"The loading overlay stayed {Now - overlaySince:0} s. {Story}");
    }

    private static string Names(IEnumerable<UILayer> windows) => string.Join(", ", windows.Select(w =>
        $"{w.layerKey} (known {UILayerController.Instance?.GetLayer(w.layerKey) == w}, opened {w.isLayerAnimOpenDone}, "
        + $"animating {w.anim?.Enabled} in {w.anim?.CurrentStateName} at {w.anim?.NormalizedTime:0.00}, scale {World.Current.Time.TimeScale})"));

    /// <summary>Each window's exits and why none of them closes it, for a failure's message.</summary>
    private string Exits(IEnumerable<UILayer> windows) => string.Join("; ", windows.Select(window =>
        window.layerKey + " exits: " + string.Join(", ", window.Node.SelfAndDescendants()
            .Where(node => node.ActiveInHierarchy && node.GetComponent<Button>() != null && IsCloser(node))
            .Select(node => $"{node.Name} (takes touches {node.GetComponent<Button>()!.IsInteractable}, "
                + $"{player.Driver.WhyUntouchable(node) ?? "touchable"})")
            .DefaultIfEmpty("none shown"))));

    /// <summary>The texts shown, for a failure's message.</summary>
    public string Shown() => string.Join(" | ", player.World.FindAll<Label>()
        .Where(l => l.Node.ActiveInHierarchy && l.Text.Length > 0).Select(l => l.Text).Take(20));
}
