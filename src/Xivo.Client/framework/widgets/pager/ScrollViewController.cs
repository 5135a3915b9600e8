using Xivo.Engine;
using Xivo.Engine.Ui;

namespace Xivo.Client.Framework.Widgets;

/// <summary>A horizontal pager of full-width pages that snap so that exactly one fills the view.</summary>
public sealed class ScrollViewController : Component
{
    /// <summary>The page width before the viewport is measured.</summary>
    public const float DefaultPageWidth = 720f;

    /// <summary>Shown while a move runs, so that touches can't start another drag.</summary>
    public Node? objPanelOverScroll;

    public Node? parentScrollView;

    /// <summary>Carries the outer scroll area of the pager.</summary>
    public Node? rectScrollAll;

    /// <summary>The strip of pages side by side; its anchored x selects the page.</summary>
    public Node? rectPosScrollAll;

    /// <summary>The viewport whose size each page takes.</summary>
    public Node? rectTranGetSize;

    /// <summary>The pages, left-most first.</summary>
    public List<LayoutElement> listElementScrollView = [];

    /// <summary>The inner scroll areas of the pages, switched off while a move runs.</summary>
    public List<ScrollView> listScrollRect = [];

    [NotStored]
    public ScrollViewStateController? scrollViewStateController;

    public int startIndex;

    [NotStored]
    public float sizeWith = DefaultPageWidth;

    [NotStored]
    public int indexCurrentScroll;

    [NotStored]
    public int indexNextLayout = -1;

    [NotStored]
    public ScrollView? scrollViewAll;

    [NotStored]
    public Vector2 tempVector2;

    [NotStored]
    public IPagerClient? topJackpotController;

    /// <summary>Binds the screen told after moves and lets it set its buttons for the current page.</summary>
    public void Init(IPagerClient client)
    {
        topJackpotController = client;
        ActivcLayout();
    }

    public void ActivcLayout() => topJackpotController?.CheckEnableBtNextPre();

    /// <summary>Shows a page at once, without a move.</summary>
    public void SetElementMain(int indexElement)
    {
        if (rectPosScrollAll != null)
        {
            rectPosScrollAll.AnchoredPosition = new Vector2(-sizeWith * indexElement, 0);
        }

        scrollViewAll?.StopMovement();
        indexCurrentScroll = indexElement;
    }

    /// <summary>
    /// The page a swipe leads to: dir 1 (the strip was dragged right) the one to the left, dir -1 the one to the
    /// right; -1 when there is none that way.
    /// </summary>
    public int GetIndexLayoutNext(int dir)
    {
        var next = dir == 1 ? indexCurrentScroll - 1 : indexCurrentScroll + 1;
        return next < 0 || next >= listElementScrollView.Count ? -1 : next;
    }

    public Vector2 GetPosNext(int index)
    {
        tempVector2 = new Vector2(-sizeWith * index, 0);
        return tempVector2;
    }

    /// <summary>The strip's anchored position now.</summary>
    internal Vector2 StripPosition => rectPosScrollAll?.AnchoredPosition ?? Vector2.Zero;

    internal void MoveStrip(Vector2 anchored)
    {
        if (rectPosScrollAll != null)
        {
            rectPosScrollAll.AnchoredPosition = anchored;
        }
    }

    internal void ShowOverlay(bool shown) => objPanelOverScroll?.SetActive(shown);

    protected override void Start()
    {
        scrollViewAll = rectScrollAll?.GetComponent<ScrollView>();
        if (scrollViewAll != null)
        {
            // The pager places the strip itself after every release; coasting would fight its steps, and a wheel
            // would leave it between pages.
            scrollViewAll.Inertia = false;
            scrollViewAll.WheelSensitivity = 0;
        }

        SetPageSize();
        scrollViewStateController = Node.AddComponent<ScrollViewStateController>();
        scrollViewStateController.Init(this);
    }

    private void SetPageSize()
    {
        if (rectTranGetSize != null)
        {
            var view = rectTranGetSize.Size;
            sizeWith = view.X;
            foreach (var page in listElementScrollView)
            {
                page.PreferredWidth = view.X;
                page.PreferredHeight = view.Y;
            }
        }

        SetElementMain(startIndex);
    }
}
