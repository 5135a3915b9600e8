using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Input;
using Xivo.Engine.Ui;

namespace Xivo.Client.Framework.Widgets;

/// <summary>
/// A horizontal row of icons in a window with previous and next arrows; a release snaps the row to an item and the
/// arrows page it by a window's width. It goes before its scroll area on the node and passes the drags on.
/// </summary>
public sealed class ZTScrollView : Component, IDragHandler
{
    /// <summary>Seconds of the snap to an item after a release.</summary>
    public const float SnapSeconds = 0.2f;

    /// <summary>Seconds that a page move of one whole window takes.</summary>
    public const float PageSeconds = 0.8f;

    public Node? rectViewGameContent;

    public Node? rectGameContent;

    public Node? gBtBack;

    public Node? gBtNext;

    public ScrollView? scrollRect;

    public Ease typeMove = Ease.OutQuad;

    /// <summary>Distance between neighbouring items, in canvas pixels.</summary>
    public float itemDistance = 100f;

    [NotStored]
    public bool isDragNext;

    [NotStored]
    public float lastX;

    [NotStored]
    public Tween? ltDescr;

    /// <summary>Shows the row from its start, with scrolling and the next arrow only when it is wider than the window.</summary>
    public void Init()
    {
        if (rectGameContent == null || rectViewGameContent == null)
        {
            return;
        }

        rectGameContent.AnchoredPosition = rectGameContent.AnchoredPosition with { X = 0 };
        var scrolls = rectGameContent.Size.X > rectViewGameContent.Size.X;
        if (scrollRect != null)
        {
            scrollRect.Enabled = scrolls;
        }

        gBtNext?.SetActive(scrolls);
        gBtBack?.SetActive(false);
    }

    public void OnBeginDrag(PointerEvent pointer) => Area?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Area?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        Area?.OnEndDrag(pointer);
        SnapToItem();
    }

    /// <summary>Pages the row by one window towards its end (next) or its start, never past either.</summary>
    public void ScrollGameView(bool isNext)
    {
        if (rectGameContent == null || rectViewGameContent == null)
        {
            return;
        }

        CancelTween();
        var p = rectGameContent.AnchoredPosition.X;
        var w = rectViewGameContent.Size.X;
        var r = rectGameContent.Size.X;
        var target = isNext ? Math.Max(p - w, w - r) : Math.Min(p + w, 0);
        MoveRow(target, Math.Abs(p - target) / w * PageSeconds);
    }

    protected override void Start() => scrollRect?.OnValueChanged.AddListener(OnValueChanged);

    protected override void OnDestroy() => scrollRect?.OnValueChanged.RemoveListener(OnValueChanged);

    private void OnValueChanged(Vector2 position)
    {
        var x = position.X;
        isDragNext = x < lastX;
        lastX = x;
        gBtNext?.SetActive(x < 1);
        gBtBack?.SetActive(x > 0);
    }

    private void SnapToItem()
    {
        if (rectGameContent == null || rectViewGameContent == null || scrollRect == null || itemDistance <= 0)
        {
            return;
        }

        var x = scrollRect.HorizontalNormalizedPosition;
        if (rectGameContent.Size.X < rectViewGameContent.Size.X || x <= 0 || x >= 1)
        {
            return;
        }

        var items = Math.Abs(rectGameContent.AnchoredPosition.X) / itemDistance;
        CancelTween();
        scrollRect.StopMovement();
        MoveRow(-itemDistance * (isDragNext ? MathF.Floor(items) : MathF.Ceiling(items)), SnapSeconds);
    }

    private void MoveRow(float x, float seconds)
    {
        var row = rectGameContent!;
        ltDescr = row.MoveTo(row.AnchoredPosition with { X = x }, seconds).SetEase(typeMove);
    }

    private void CancelTween()
    {
        ltDescr?.Kill();
        ltDescr = null;
    }

    private ScrollView? Area => scrollRect is { IsActiveAndEnabled: true } area ? area : null;
}
