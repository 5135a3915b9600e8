using System.Globalization;
using Xivo.Engine.Drawing;
using Xivo.Engine.Input;
using Xivo.Engine.Text;

namespace Xivo.Engine.Hosting;

/// <summary>Plays the world like a person without a window: finds what is visible, clicks, types, drags and waits.</summary>
public sealed partial class UiDriver
{
    /// <summary>Simulated seconds in one frame.</summary>
    public const float FrameSeconds = 1f / 60f;

    /// <summary>Simulated seconds a wait may take before it fails.</summary>
    public const float DefaultTimeoutSeconds = 30f;

    /// <summary>Real time a wait allows outside work to stay in flight before it fails.</summary>
    private static readonly TimeSpan BusyLimit = TimeSpan.FromSeconds(20);

    private double lastClickTime = double.NegativeInfinity;

    public UiDriver(World world, HeadlessHost host)
    {
        World = world;
        Host = host;
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    /// <summary>Where Shot writes its pictures; artifacts/shots at the top of the source tree by default.</summary>
    public string ShotsFolder { get; set; } = DefaultShotsFolder();

    /// <summary>Runs before each frame that moves simulated time: a test driver that waits there until nothing is
    /// on its way makes every frame see the same world whatever the machine's load.</summary>
    public Action? BeforeStep { get; set; }

    /// <summary>Advances simulated time by whole frames, running each.</summary>
    public UiDriver Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            BeforeStep?.Invoke();
            Host.ManualClock.Advance(FrameSeconds);
            World.Frame();
        }

        return this;
    }

    /// <summary>Lets simulated time pass, frame by frame.</summary>
    public UiDriver Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>
    /// Set to tell the driver that work outside the frame loop is in flight (a request on loopback): while it says
    /// so, waits run frames without moving simulated time, so that time-outs don't fire while an answer is on its way.
    /// </summary>
    public Func<bool>? IsBusy { get; set; }

    /// <summary>Runs frames until the condition holds; fails with the description after the time-out.</summary>
    public UiDriver WaitFor(Func<bool> condition, string what = "the condition", float timeoutSeconds = DefaultTimeoutSeconds)
    {
        var frames = (int)MathF.Ceiling(timeoutSeconds / FrameSeconds);
        var busySince = DateTime.UtcNow;
        for (var i = 0; i <= frames;)
        {
            if (condition())
            {
                return this;
            }

            if (IsBusy?.Invoke() == true)
            {
                if (DateTime.UtcNow - busySince > BusyLimit)
                {
                    throw new TimeoutException($"Waited for {what}, but outside work stayed in flight for {BusyLimit}.");
                }

                Thread.Sleep(1);
                World.Frame();
                continue;
            }

            busySince = DateTime.UtcNow;
            Step();
            i++;
        }

        throw new TimeoutException(string.Create(CultureInfo.InvariantCulture,
            $"Waited {timeoutSeconds:0.#} simulated seconds for {what}; it never came."));
    }

    /// <summary>Runs frames until a control with this text or name is visible.</summary>
    public UiDriver WaitFor(string textOrName, float timeoutSeconds = DefaultTimeoutSeconds) =>
        WaitFor(() => TryFind(textOrName) != null, $"'{textOrName}' to show", timeoutSeconds);

    /// <summary>Whether a control with this text or name can be seen and touched.</summary>
    public bool IsVisible(string textOrName) => TryFind(textOrName) != null;

    /// <summary>The visible node with this text or name; fails, naming what is visible, when there is none.</summary>
    public Node Find(string textOrName) =>
        TryFind(textOrName) ?? throw new InvalidOperationException(
            $"Nothing visible is called or reads '{textOrName}'. {Describe(textOrName)}");

    /// <summary>The first visible node, in tree order, whose name or text is this; null when none.</summary>
    public Node? TryFind(string textOrName)
    {
        foreach (var node in Candidates(textOrName))
        {
            if (Touchable(node))
            {
                return node;
            }
        }

        return null;
    }

    /// <summary>Moves the pointer over a control without pressing.</summary>
    public UiDriver Hover(string textOrName)
    {
        var (x, y) = WindowCentre(Find(textOrName));
        Push(new InputEvent(InputKind.PointerMove, x, y));
        return Step();
    }

    public UiDriver Click(string textOrName) => Click(Find(textOrName));

    /// <summary>Moves to the node's centre, presses and releases there through real hit-testing. The centre is taken
    /// after the pause between presses, since a window easing in meanwhile moves what it holds.</summary>
    public UiDriver Click(Node node, KeyModifiers modifiers = KeyModifiers.None)
    {
        PauseBetweenPresses();
        var (x, y) = WindowCentre(node);
        if (!HitsSubtree(node, x, y, out var covering))
        {
            throw new InvalidOperationException($"'{node.Name}' is covered by '{covering?.Name ?? "nothing"}'.");
        }

        Push(new InputEvent(InputKind.PointerMove, x, y, Modifiers: modifiers));
        Push(new InputEvent(InputKind.PointerDown, x, y, Modifiers: modifiers));
        Step();
        Push(new InputEvent(InputKind.PointerUp, x, y, Modifiers: modifiers));
        return Step();
    }

    /// <summary>Presses at a window-pixel point, without checking what is there.</summary>
    public UiDriver ClickAt(float windowX, float windowY)
    {
        Push(new InputEvent(InputKind.PointerMove, windowX, windowY));
        Push(new InputEvent(InputKind.PointerDown, windowX, windowY));
        Step();
        Push(new InputEvent(InputKind.PointerUp, windowX, windowY));
        return Step();
    }

    public UiDriver Drag(string textOrName, Vector2 byCanvasPixels, int steps = 10) =>
        Drag(Find(textOrName), byCanvasPixels, steps);

    /// <summary>Presses at the node's centre, moves by an offset in canvas pixels (y up) over frames, and releases.</summary>
    public UiDriver Drag(Node node, Vector2 byCanvasPixels, int steps = 10)
    {
        PauseBetweenPresses();
        var (x, y) = WindowCentre(node);
        var scale = World.CanvasScale;
        Push(new InputEvent(InputKind.PointerMove, x, y));
        Push(new InputEvent(InputKind.PointerDown, x, y));
        Step();
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            Push(new InputEvent(InputKind.PointerMove, x + (byCanvasPixels.X * scale * t),
                y - (byCanvasPixels.Y * scale * t)));
            Step();
        }

        Push(new InputEvent(InputKind.PointerUp, x + (byCanvasPixels.X * scale), y - (byCanvasPixels.Y * scale)));
        return Step();
    }

    /// <summary>Turns the wheel over a control; positive notches scroll up.</summary>
    public UiDriver Scroll(string textOrName, float notches)
    {
        var (x, y) = WindowCentre(Find(textOrName));
        Push(new InputEvent(InputKind.PointerMove, x, y));
        Push(new InputEvent(InputKind.Wheel, x, y, WheelY: notches));
        return Step();
    }

    /// <summary>Types text into whatever has the keyboard, one character at a time.</summary>
    public UiDriver Type(string text)
    {
        var characters = StringInfo.GetTextElementEnumerator(text);
        while (characters.MoveNext())
        {
            Push(new InputEvent(InputKind.TextInput, Text: characters.GetTextElement()));
        }

        return Step();
    }

    /// <summary>Shows input-method composition text, as an IME does before the player commits it.</summary>
    public UiDriver Compose(string text, int caret = -1)
    {
        Push(new InputEvent(InputKind.TextComposition, Text: text, CompositionStart: caret < 0 ? text.Length : caret));
        return Step();
    }

    public UiDriver Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Push(new InputEvent(InputKind.KeyDown, Key: key, Modifiers: modifiers));
        Push(new InputEvent(InputKind.KeyUp, Key: key, Modifiers: modifiers));
        return Step();
    }

    /// <summary>Saves what the window would show as NAME.png in the shots folder.</summary>
    public UiDriver Shot(string name)
    {
        Screenshot.Save(World, ShotPath(name));
        return this;
    }

    public string ShotPath(string name) => Path.Combine(ShotsFolder, name + ".png");

    public UiDriver Push(InputEvent input)
    {
        World.Events.Push(input);
        return this;
    }

    /// <summary>The node's centre in window pixels.</summary>
    public (float X, float Y) WindowCentre(Node node)
    {
        var rect = node.Rect;
        return WindowPoint(node.LocalToWorld(new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f))));
    }

    /// <summary>A canvas-pixel point in window pixels.</summary>
    public (float X, float Y) WindowPoint(Vector2 canvasPoint)
    {
        var window = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(canvasPoint.X, canvasPoint.Y),
            SceneRenderer.RootMatrix(World));
        return (window.X, window.Y);
    }

    /// <summary>A person pressing again pauses long enough that the press is not taken for a double click.</summary>
    private void PauseBetweenPresses()
    {
        var sinceLast = World.Time.UnscaledTime - lastClickTime;
        if (sinceLast < EventSystem.MultiClickSeconds)
        {
            Wait((float)(EventSystem.MultiClickSeconds - sinceLast) + FrameSeconds);
        }

        lastClickTime = World.Time.UnscaledTime;
    }

    /// <summary>The text a label on the node shows, markup removed; null when the node has no label.</summary>
    public static string? TextOf(Node node)
    {
        if (node.GetComponent<Label>() is not { Enabled: true } label)
        {
            return null;
        }

        if (!label.RichText || label.Literal)
        {
            return label.Text;
        }

        var spans = Markup.Parse(label.Text, default);
        return spans.Count == 1 ? spans[0].Text : string.Concat(spans.Select(span => span.Text));
    }
}
