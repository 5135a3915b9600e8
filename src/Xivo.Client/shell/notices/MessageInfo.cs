using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Shell.Notices;

/// <summary>A text that runs right to left at a fixed speed and starts again after a short pause, for ever.</summary>
public sealed class MessageInfo : Component
{
    public const float PauseSeconds = 1f;

    /// <summary>Part of the screen width that the pass leaves out at its end.</summary>
    public const float EndInset = 190f;

    public Label txtInfo = null!;

    public Node? rectParent;

    public Node rectText = null!;

    /// <summary>Speed in pixels per second.</summary>
    public float time = 100f;

    /// <summary>The x at which a pass ends.</summary>
    [NotStored]
    public float xPos;

    private Routine? running;

    /// <summary>Shows the object and runs the text; a second call replaces the first rather than adding a second
    /// mover at the same speed.</summary>
    public void Init(string str)
    {
        Node.SetActive(true);
        StopAllRoutines();
        txtInfo.Text = str ?? "";
        rectText.AnchoredPosition = Vector2.Zero;
        running = StartRoutine(MeasureThenRun());
    }

    /// <summary>Resumes from where the text stands after the object was hidden and shown again.</summary>
    public void Continue()
    {
        if (running == null && Node.ActiveInHierarchy)
        {
            running = StartRoutine(Run());
        }
    }

    /// <summary>Hiding ends the object's routines with it.</summary>
    protected override void OnDisable() => running = null;

    private IEnumerator MeasureThenRun()
    {
        yield return Wait.EndOfFrame;
        xPos = -(txtInfo.PreferredWidth + World.CanvasSize.X - EndInset);
        rectText.LocalPosition = Vector2.Zero;
        yield return Run();
    }

    private IEnumerator Run()
    {
        while (true)
        {
            while (rectText.LocalPosition.X > xPos)
            {
                yield return Wait.EndOfFrame;
                var at = rectText.LocalPosition;
                rectText.LocalPosition = new Vector2(at.X - (time * Time.DeltaTime), at.Y);
            }

            yield return Wait.Seconds(PauseSeconds);
            rectText.LocalPosition = new Vector2(0, rectText.LocalPosition.Y);
        }
    }
}
