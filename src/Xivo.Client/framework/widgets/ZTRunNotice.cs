using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Framework.Widgets;

/// <summary>A marquee: one line of text scrolling right to left through a masked strip, round after round. The text
/// is anchored at the strip's right edge with its pivot on its left, so at <see cref="padding"/> it waits just
/// outside the strip.</summary>
public sealed class ZTRunNotice : Component
{
    public Label txtNotice = null!;

    /// <summary>The masked strip the text scrolls through.</summary>
    public Node transMask = null!;

    /// <summary>Canvas pixels a second.</summary>
    public float speed = 100f;

    /// <summary>Horizontal anchored position each round starts at.</summary>
    public float padding;

    [NotStored]
    public float maskSize;

    [NotStored]
    public float txtSize;

    [NotStored]
    public bool isRun;

    /// <summary>A text that replaces the shown one from the next round on; "" when none.</summary>
    [NotStored]
    public string newNotice = "";

    private Routine? scroll;

    /// <summary>Starts the marquee with a text, or queues the text for the next round while it runs. A speed above
    /// 0 replaces the speed.</summary>
    public void RunNotify(string? notice, float speed)
    {
        notice ??= "";
        if (speed > 0)
        {
            this.speed = speed;
        }

        if (isRun)
        {
            if (notice != txtNotice.Text)
            {
                newNotice = notice;
            }

            return;
        }

        newNotice = "";
        if (Node.ActiveInHierarchy && !IsDestroyed)
        {
            scroll = StartRoutine(Scroll(notice));
        }
    }

    public void StopRunNotice()
    {
        isRun = false;
        StopRoutine(scroll);
        scroll = null;
        newNotice = "";
        Place(padding);
    }

    // Hiding ends the routine with the object, so the marquee must count as stopped to be started again.
    protected override void OnDisable()
    {
        if (isRun)
        {
            StopRunNotice();
        }
    }

    private IEnumerator Scroll(string notice)
    {
        isRun = true;
        Place(padding);
        txtNotice.Text = notice;
        yield return null;
        var end = Measure();
        while (isRun)
        {
            var position = padding;
            Place(position);
            if (newNotice.Length > 0)
            {
                txtNotice.Text = newNotice;
                newNotice = "";
                yield return null;
                end = Measure();
            }

            while (position > end)
            {
                position -= Time.DeltaTime * speed;
                Place(position);
                yield return null;
            }

            yield return null;
        }
    }

    /// <summary>Measures the strip and the text; returns the position at which the text has left the strip.</summary>
    private float Measure()
    {
        maskSize = transMask.Size.X;
        txtSize = txtNotice.PreferredWidth;
        return -(txtSize + maskSize + padding);
    }

    private void Place(float x) => txtNotice.Node.AnchoredPosition = new Vector2(x, 0);
}
