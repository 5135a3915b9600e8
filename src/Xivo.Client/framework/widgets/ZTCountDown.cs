using System.Collections;
using System.Globalization;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Framework.Widgets;

/// <summary>A label counting whole seconds down once a second, with per-tick, warning and completion callbacks.</summary>
public sealed class ZTCountDown : Component
{
    private const float TickSeconds = 1f;

    private Routine? tick;

    /// <summary>How the remaining time is written.</summary>
    public enum TypeCountDown
    {
        NONE = 0,
        SECONDS = 1,
        MINUTES = 2,
        HOURS = 3,
    }

    /// <summary>A decoration shown while the widget is shown.</summary>
    public Node? lightCircle;

    public Label? txtCountDown;

    /// <summary>Seconds left.</summary>
    [NotStored]
    public float countdown;

    /// <summary>Where <see cref="Test"/> starts from.</summary>
    public float countdownTest;

    public TypeCountDown typeCountDown = TypeCountDown.SECONDS;

    public Action? OnCountDownComplete;

    public Action? OnShowSpecial;

    public Action<int>? OnChangeNumber;

    public Color colorNormal = Color.White;

    public Color colorSpecial = Color.Hex("#FF5A5A");

    /// <summary>Seconds left from which the warning colour shows; 0 or less never warns.</summary>
    public int timeShowSpecial;

    [NotStored]
    public bool isCountDone = true;

    [NotStored]
    public bool isShowSpecial;

    /// <summary>Shows the seconds and counts them down from now; 0 or less completes after one second.</summary>
    public void StartCoundown(float seconds)
    {
        countdown = seconds > 0 ? seconds : 0;
        ResetWarning();
        ShowTime();
        StopTick();
        if (Node.ActiveInHierarchy && !IsDestroyed)
        {
            tick = StartRoutine(Tick());
        }
    }

    public void StartCoundown(double seconds) => StartCoundown((float)seconds);

    /// <summary>Shows a time without counting it down.</summary>
    public void SetSeconds(float seconds)
    {
        StopTick();
        isCountDone = true;
        ResetWarning();
        countdown = seconds;
        ShowTime();
    }

    /// <summary>Ends the count; the label keeps its text and colour.</summary>
    public void StopCountDown()
    {
        StopTick();
        isCountDone = true;
        isShowSpecial = false;
    }

    public void Test() => StartCoundown(countdownTest);

    protected override void OnEnable() => lightCircle?.SetActive(true);

    protected override void OnDisable() => lightCircle?.SetActive(false);

    private IEnumerator Tick()
    {
        isCountDone = false;
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            countdown = Math.Max(0, countdown - 1);
            OnChangeNumber?.Invoke((int)countdown);
            ShowTime();
            if (countdown <= 0)
            {
                isCountDone = true;
                OnCountDownComplete?.Invoke();
                yield break;
            }
        }
    }

    private void StopTick()
    {
        StopRoutine(tick);
        tick = null;
    }

    private void ResetWarning()
    {
        if (timeShowSpecial <= 0)
        {
            return;
        }

        isShowSpecial = false;
        if (txtCountDown != null)
        {
            txtCountDown.Color = colorNormal;
        }
    }

    private void ShowTime()
    {
        var text = Format(countdown, typeCountDown);
        if (timeShowSpecial > 0 && !isShowSpecial && countdown <= timeShowSpecial)
        {
            isShowSpecial = true;
            if (txtCountDown != null)
            {
                txtCountDown.Color = colorSpecial;
            }

            OnShowSpecial?.Invoke();
        }

        if (txtCountDown != null)
        {
            txtCountDown.Text = text;
        }
    }

    /// <summary>The remaining time as the form writes it; larger units than the form's are dropped.</summary>
    public static string Format(float seconds, TypeCountDown form)
    {
        if (form == TypeCountDown.NONE)
        {
            return seconds < 0 ? "0" : seconds.ToString("F0", CultureInfo.InvariantCulture);
        }

        var span = float.IsFinite(seconds) && Math.Abs(seconds) < TimeSpan.MaxValue.TotalSeconds
            ? TimeSpan.FromSeconds(seconds)
            : TimeSpan.Zero;
        var culture = CultureInfo.InvariantCulture;
        return form switch
        {
            TypeCountDown.SECONDS => string.Format(culture, "{0:D2}", span.Seconds),
            TypeCountDown.MINUTES => string.Format(culture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds),
            _ => string.Format(culture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds),
        };
    }
}
