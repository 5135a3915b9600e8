using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Text;

namespace Xivo.Client.Shell.Notices;

/// <summary>
/// The lobby's notice bar: queued notices run one after another through a bar that unfolds while it has something
/// to show. Notices marked "TB-" are announcements: white, larger, with the loudspeaker.
/// </summary>
public sealed class UINotificationManager : Component
{
    /// <summary>Seconds every move takes beyond the part that grows with the text.</summary>
    public const float TIME_TWEEN = 20f;

    /// <summary>Seconds the bar takes to open or close.</summary>
    public const float TIME_TWEEN_CONTENT = 0.3f;

    public const float VELOCITY = 50f;

    public const string AnnouncementMark = "TB-";

    public const float AnnouncementFontSize = 30f;

    public const float NoticeFontSize = 25f;

    /// <summary>How far past the bar's left edge a text runs before the next one starts.</summary>
    public const float RunOut = 500f;

    /// <summary>Pixels of text width per second of an ordinary move, and of a tool move.</summary>
    public const float NoticeWidthPerSecond = 200f;

    public const float ToolWidthPerSecond = 100f;

    public Label txtNotification = null!;

    /// <summary>The bar, whose vertical scale opens and closes it.</summary>
    public Node contentRect = null!;

    [NotStored]
    public List<string> contentList = [];

    [NotStored]
    public Node? txtRect;

    /// <summary>The bar is open or opening.</summary>
    [NotStored]
    public bool isRunning;

    [NotStored]
    public float timeTween;

    public Node loudSound = null!;

    private bool isClosing;

    /// <summary>A notice is being laid out or is moving; nothing else may take the text meanwhile.</summary>
    private bool isMoving;

    private (string Text, bool Tool)? current;

    private Tween? move;

    /// <summary>The bar placed in or under a screen object, for scripts that know only the place; none when absent.</summary>
    public static UINotificationManager? Find(Node? place) =>
        place == null ? null : place.GetComponentInChildren<UINotificationManager>(includeInactive: true);

    public void AddContent(string content)
    {
        contentList.Add(content ?? "");
        Step(tool: false);
    }

    /// <summary>A notice shown as it stands, always with the loudspeaker.</summary>
    public void AddContenTool(string content)
    {
        contentList.Add(content ?? "");
        Step(tool: true);
    }

    /// <summary>Empties the queue and closes the bar at once; a notice under way stops, as it could no longer be seen.</summary>
    public void DeleteAll()
    {
        contentList = [];
        isRunning = false;
        isClosing = false;
        StopMove();
        contentRect.KillTweens();
        contentRect.LocalScale = new Vector2(1, 0);
    }

    protected override void Awake() => txtRect = txtNotification.Node;

    protected override void OnEnable()
    {
        if (contentList.Count > 0)
        {
            Step(tool: false);
        }
    }

    /// <summary>A notice cut off by hiding goes back to the front of the queue, to be shown in full later.</summary>
    protected override void OnDisable()
    {
        if (current is { } shown)
        {
            contentList.Insert(0, shown.Text);
        }

        StopMove();
        contentRect.KillTweens();
        contentRect.LocalScale = new Vector2(1, 0);
        (isRunning, isClosing) = (false, false);
    }

    private void Step(bool tool)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        if (contentList.Count == 0)
        {
            Close(tool);
            return;
        }

        // A bar that is closing opens again: a notice must never run through a closed bar.
        if (!isRunning || isClosing)
        {
            (isRunning, isClosing) = (true, false);
            contentRect.KillTweens();
            contentRect.ScaleTo(Vector2.One, TIME_TWEEN_CONTENT).SetEase(Ease.OutBack);
            if (tool)
            {
                loudSound.SetActive(true);
            }
        }

        if (isMoving)
        {
            return;
        }

        var text = contentList[0];
        contentList.RemoveAt(0);
        isMoving = true;
        current = (text, tool);
        StartRoutine(Run(text, tool));
    }

    private void Close(bool tool)
    {
        if (isMoving || isClosing || !isRunning)
        {
            return;
        }

        isClosing = true;
        if (tool)
        {
            loudSound.SetActive(false);
        }

        contentRect.ScaleTo(new Vector2(1, 0), TIME_TWEEN_CONTENT).SetEase(Ease.Linear).OnComplete(() =>
        {
            (isRunning, isClosing) = (false, false);
        });
    }

    private IEnumerator Run(string text, bool tool)
    {
        if (!tool)
        {
            var announcement = text.Contains(AnnouncementMark, StringComparison.Ordinal);
            loudSound.SetActive(announcement);
            txtNotification.FontSize = announcement ? AnnouncementFontSize : NoticeFontSize;
            text = announcement
                ? "<color=#ffffff>" + text.Replace(AnnouncementMark, " ", StringComparison.Ordinal) + "</color>"
                : text;
        }

        txtNotification.Text = text;
        yield return null;
        var width = txtNotification.PreferredWidth;
        var bar = contentRect.Size.X;
        var label = txtRect ?? txtNotification.Node;
        label.AnchoredPosition = new Vector2((width / 2) + (bar / 2), 0);
        var seconds = (width / (tool ? ToolWidthPerSecond : NoticeWidthPerSecond)) + TIME_TWEEN;
        move = label.MoveTo(new Vector2((-bar / 2) - (width / 2) - RunOut, 0), seconds).SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                (move, isMoving, current) = (null, false, null);
                Step(tool: false);
            });
    }

    private void StopMove()
    {
        StopAllRoutines();
        move?.Kill();
        (move, isMoving, current) = (null, false, null);
    }
}
