using System.Globalization;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Framework.Widgets;

/// <summary>The page bar under every list: first, previous, three page numbers, next and last page.</summary>
public sealed class ZTPageController : Component
{
    private const int Slots = 3;
    private const int LeftSlot = 0;
    private const int RightSlot = Slots - 1;

    /// <summary>The numbers on the three page buttons, left to right.</summary>
    public List<Label> txtPages = [];

    public ZTButton btBackAll = null!;

    public ZTButton btBack = null!;

    public ZTButton btPage1 = null!;

    public ZTButton btPage2 = null!;

    public ZTButton btPage3 = null!;

    public ZTButton btNext = null!;

    public ZTButton btNextAll = null!;

    /// <summary>The selected page from 1; 0 while there are no pages.</summary>
    [NotStored]
    public int currentPage;

    [NotStored]
    public int maxPage;

    public Color cNormalPage = Color.White;

    public Color cCurrentPage = Color.Hex("#FFE9A8");

    /// <summary>Raised with the page the player selects.</summary>
    public Action<int>? OnSelectPage;

    /// <summary>The page numbers the three slots show, left to right.</summary>
    [NotStored]
    public int[] numberPages = [1, 2, 3];

    /// <summary>Whether a list has told the bar its page count yet.</summary>
    private bool initialised;

    private ZTButton[] PageButtons => [btPage1, btPage2, btPage3];

    /// <summary>Starts on page 1 of <paramref name="maxPage"/> (page 0 when there are none); no callback.</summary>
    public void InitPage(int maxPage, Action<int>? onSelectPage)
    {
        initialised = true;
        numberPages = [1, 2, 3];
        OnSelectPage = onSelectPage;
        currentPage = maxPage > 0 ? 1 : 0;
        this.maxPage = maxPage;
        SetupButton();
        SetupTextPage();
    }

    /// <summary>Until its list knows how many pages it has, the bar has none: every button waits, greyed.</summary>
    protected override void Start()
    {
        base.Start();
        if (!initialised && btBack != null)
        {
            SetupButton();
            SetupTextPage();
        }
    }

    public void ButtonBackAllClickListener() => Select(1);

    public void ButtonBackClickListener() => Select(currentPage - 1);

    public void ButtonNextClickListener() => Select(currentPage + 1);

    public void ButtonNextAllClickListener() => Select(maxPage);

    /// <summary>A page slot pressed; the slot that shows the selected page does nothing.</summary>
    public void ButtonPageClickListener(int index)
    {
        if (index is < 0 or >= Slots || numberPages[index] == currentPage)
        {
            return;
        }

        Select(numberPages[index]);
    }

    private void Select(int page)
    {
        currentPage = page;
        SetupButton();
        SetupNumberPage();
        SetupTextPage();
        OnSelectPage?.Invoke(currentPage);
    }

    private void SetupButton()
    {
        btBack.ZTInteractable = currentPage > 1;
        btBackAll.ZTInteractable = currentPage > 2;
        btNext.ZTInteractable = currentPage < maxPage;
        btNextAll.ZTInteractable = maxPage >= 3 && currentPage < maxPage - 1;
        var pages = PageButtons;
        for (var i = 0; i < Slots; i++)
        {
            pages[i].ZTInteractable = maxPage >= numberPages[i];
        }
    }

    /// <summary>Moves the selected page to the middle when it steps past either edge; the window starts at 1 near
    /// the first page and ends at the last page near the end.</summary>
    private void SetupNumberPage()
    {
        var p = currentPage;
        var m = maxPage;
        var slot = Array.IndexOf(numberPages, p);
        if ((slot == LeftSlot && p >= 2) || (slot == RightSlot && p < m))
        {
            numberPages = [p - 1, p, p + 1];
        }
        else if (p == 1 || (p <= 2 && m <= 3))
        {
            numberPages = [1, 2, 3];
        }
        else if (p == m)
        {
            numberPages = [m - 2, m - 1, m];
        }
    }

    private void SetupTextPage()
    {
        var pages = PageButtons;
        for (var i = 0; i < Slots; i++)
        {
            if (i < txtPages.Count && txtPages[i] is { } label)
            {
                label.Text = numberPages[i].ToString(CultureInfo.InvariantCulture);
                label.Color = numberPages[i] == currentPage ? cCurrentPage : cNormalPage;
            }

            // A page button's own disabled text and colour win over the number.
            if (!pages[i].Interactable)
            {
                pages[i].SetupAll(false);
            }
        }
    }
}
