/*
 * Draws the result history, newest first, as sets of dots on two pages that the next and back
 * buttons swap. Init clears old dots, keeps a reference to the caller's list and calls Build,
 * which makes the dots and writes the counts. After that, UpdateResult expects the new result to
 * be in that same list already: it rebuilds the bead grid but reuses the other dots, pairing dot i
 * with history entry i. The dot lists must therefore stay in history order. HideLayer destroys the
 * dots, so showing them again takes another Init.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>
/// The statistics of the table's results on two pages: a bead grid of runs, a dot per result, the sums' graph and
/// the three dice's graphs, with TÀI and XỈU counts. It reads the window's own history list.
/// </summary>
public sealed partial class LGameTaiXiuStatistic : UILayer
{
    public const int GridColumns = 20;
    public const int GridRows = 5;

    /// <summary>Points in a graph: the newest in column 0.</summary>
    public const int GraphPoints = 21;

    public List<Label> txtTais = [];
    public List<Label> txtXius = [];
    public List<Toggle> toggleDices = [];
    public Button btNext = null!;
    public Button btBack = null!;
    public Node sttAll1 = null!;
    public Node sttAll2 = null!;
    public Node sttContent1 = null!;
    public Node sttContent2 = null!;
    public Node sttContent3 = null!;
    public Node sttContent4 = null!;
    public Node gDot1Template = null!;
    public Node gDot2Template = null!;
    public Node gDot3Template = null!;
    public Node gDot4Template = null!;
    public Vector2 vDot1 = new(26, 26);
    /// <summary>
    /// Y is the height of one point of the sum: a sum of 11 puts its dot at 9 × 11 = 99.
    /// </summary>
    public Vector2 vDot3 = new(26, 9);
    /// <summary>
    /// Y is the height of one pip: a die showing 6 puts its dot at 22 × 6 = 132.
    /// </summary>
    public Vector2 vDot4 = new(26, 22);
    public List<Color> cDots1 = [];
    public List<Color> cTextDots1 = [];
    /// <summary>
    /// Indexed by Side, XỈU's picture at 0 and TÀI's at 1, as is sprDots3; UpdateResult passes null
    /// for a side the list is too short for.
    /// </summary>
    public List<Sprite?> sprDots2 = [];
    public List<Sprite?> sprDots3 = [];
    public List<Color> cDots4 = [];
    public Image? imgMoneyType;
    public Label? txtMoneyType;

    [NotStored]
    public List<UITXStatisticDot> uiDotStt1 = [];

    [NotStored]
    public List<UITXStatisticDot> uiDotStt2 = [];

    [NotStored]
    public List<UITXStatisticDot> uiDotStt3 = [];

    [NotStored]
    public List<UITXStatisticDot> uiDotStt4_1 = [];

    [NotStored]
    public List<UITXStatisticDot> uiDotStt4_2 = [];

    [NotStored]
    public List<UITXStatisticDot> uiDotStt4_3 = [];

    /// <summary>
    /// TÀI counts per chart, index for index with txtTais: slot 1 is the dot per result, slot 2 the
    /// sums' graph. xius uses the same slots.
    /// </summary>
    [NotStored]
    public int[] tais = new int[3];

    [NotStored]
    public int[] xius = new int[3];

    /// <summary>
    /// The caller's own list, not a copy, so a result inserted there is seen here without another
    /// Init.
    /// </summary>
    [NotStored]
    public List<SRSTaiXiuDice> histories = [];

    [NotStored]
    public List<int> totalPointStt1 = [];

    /// <summary>
    /// -1 stands for nothing collected yet; CollectGrid puts these four fields back to their
    /// starting values before each pass.
    /// </summary>
    private int lastPointStt1 = -1;
    private int lastColStt1 = -1;
    private int lastRowStt1;
    private bool gridDrawn;

    public override void StartLayer()
    {
        base.StartLayer();
        // Reuses the back button's handler so that the layer opens on the first page with only the
        // next button enabled.
        ButtonBackClickListener();
    }

    public override void HideLayer()
    {
        base.HideLayer();
        ClearDots();
        btNext.Interactable = true;
        btBack.Interactable = true;
    }

    /// <summary>Builds the charts; the window open already (its button pressed again) is built afresh, not twice.
    /// </summary>
    public void Init(List<SRSTaiXiuDice> histories, Sprite? sprMoneyType, string strMoneyType)
    {
        ClearDots();
        this.histories = histories;
        if (imgMoneyType != null && sprMoneyType != null)
        {
            imgMoneyType.Sprite = sprMoneyType;
        }

        if (txtMoneyType != null)
        {
            txtMoneyType.Text = strMoneyType;
        }

        Build();
    }

    /// <summary>
    /// Takes the shared history, which already holds the new result first: the bead grid is collected again, and
    /// the other charts keep their dots, each moved to the entry of its own place, so every chart shifts by one.
    /// </summary>
    public void UpdateResult(SRSTaiXiuDice item)
    {
        // The loops below count the results again, so without fresh arrays a chart of 60 dots
        // would total 120 after one update.
        tais = new int[3];
        xius = new int[3];
        foreach (var dot in uiDotStt1)
        {
            World.Destroy(dot.Node);
        }

        uiDotStt1.Clear();
        CollectGrid();
        for (var i = 0; i < uiDotStt2.Count && i < histories.Count; i++)
        {
            var side = Side(histories[i].Point);
            uiDotStt2[i].InitDot2(side < sprDots2.Count ? sprDots2[side] : null);
            Count(1, histories[i].Point);
        }

        for (var i = 0; i < uiDotStt3.Count && i < histories.Count; i++)
        {
            var sum = histories[i].Point;
            var dot = uiDotStt3[i];
            // X stays because the dot keeps its column. Going up through i means dot i − 1 already
            // stands at its new height when it is handed over as the link.
            dot.Node.AnchoredPosition = new Vector2(dot.Node.AnchoredPosition.X, vDot3.Y * sum);
            dot.InitDot3(sum, Side(sum) < sprDots3.Count ? sprDots3[Side(sum)] : null,
                i > 0 ? uiDotStt3[i - 1].Node : null);
            Count(2, sum);
        }

        ShiftDie(uiDotStt4_1, 0, r => r.Dice1);
        ShiftDie(uiDotStt4_2, 1, r => r.Dice2);
        ShiftDie(uiDotStt4_3, 2, r => r.Dice3);
        WriteCounts();
    }

    public void ToggleDicesChange(int index)
    {
        var list = index switch
        {
            0 => uiDotStt4_1,
            1 => uiDotStt4_2,
            2 => uiDotStt4_3,
            _ => null,
        };
        // An index outside 0 to 2 gives a null list, which is tested first, so a negative index
        // never reaches toggleDices.
        if (list == null || index >= toggleDices.Count)
        {
            return;
        }

        foreach (var dot in list)
        {
            dot.Node.SetActive(toggleDices[index].IsOn);
        }
    }

    public void ButtonNextClickListener()
    {
        sttAll2.SetActive(true);
        sttAll1.SetActive(false);
        btNext.Interactable = false;
        btBack.Interactable = true;
    }

    public void ButtonBackClickListener()
    {
        sttAll1.SetActive(true);
        sttAll2.SetActive(false);
        btNext.Interactable = true;
        btBack.Interactable = false;
    }

    public void ButtonCloseClick() => Close();

    private void Build()
    {
        tais = new int[3];
        xius = new int[3];
        CollectGrid();
        for (var i = 0; i < histories.Count; i++)
        {
            var result = histories[i];
            AddDot2(result.Point);
            // Each result gets a dot above, but the graphs stop at 21 points: of 100 results only
            // entries 0 to 20 are graphed.
            if (i < GraphPoints)
            {
                AddDot3(result.Point, i);
                AddDot4(result.Dice1, result.Dice2, result.Dice3, i);
            }
        }

        // The dot moved last ends up first, so among dots under one parent die 1's come before die
        // 2's, and die 2's before die 3's.
        foreach (var dot in uiDotStt4_3.Concat(uiDotStt4_2).Concat(uiDotStt4_1))
        {
            dot.Node.SetAsFirstSibling();
        }

        WriteCounts();
    }

    /// <summary>The bead grid from the whole history; one too short to start a 21st column still shows what it
    /// collected.</summary>
    private void CollectGrid()
    {
        (lastPointStt1, lastColStt1, lastRowStt1, gridDrawn) = (-1, -1, 0, false);
        totalPointStt1 = [];
        foreach (var result in histories)
        {
            AddDot1(result.Point);
        }

        if (!gridDrawn)
        {
            DrawGrid();
        }
    }

    /// <summary>A die's graph point i moves to the value of history entry i, linked again to point i − 1.</summary>
    private void ShiftDie(List<UITXStatisticDot> dots, int die, Func<SRSTaiXiuDice, int> value)
    {
        for (var i = 0; i < dots.Count && i < histories.Count; i++)
        {
            var number = value(histories[i]);
            var dot = dots[i];
            dot.Node.AnchoredPosition = new Vector2(dot.Node.AnchoredPosition.X, vDot4.Y * number);
            dot.InitDot4(number, Pick(cDots4, die), i > 0 ? dots[i - 1].Node : null);
        }
    }

    private void WriteCounts()
    {
        // Three is the length of tais and xius; with fewer labels, the remaining counts are simply
        // not written.
        for (var i = 0; i < 3 && i < txtTais.Count && i < txtXius.Count; i++)
        {
            txtTais[i].Text = ": " + tais[i].ToString(CultureInfo.InvariantCulture);
            txtXius[i].Text = xius[i].ToString(CultureInfo.InvariantCulture) + " :";
        }
    }

    /// <summary>
    /// Nodes go before lists: the nodes are found through the lists, so clearing those first would
    /// leave the dots standing.
    /// </summary>
    private void ClearDots()
    {
        foreach (var dot in AllDots())
        {
            World.Destroy(dot.Node);
        }

        foreach (var list in DotLists())
        {
            list.Clear();
        }
    }

    private IEnumerable<List<UITXStatisticDot>> DotLists() =>
        [uiDotStt1, uiDotStt2, uiDotStt3, uiDotStt4_1, uiDotStt4_2, uiDotStt4_3];

    private IEnumerable<UITXStatisticDot> AllDots() => DotLists().SelectMany(l => l).ToList();

    /// <summary>
    /// The template must carry a UITXStatisticDot, since the component is returned without a null
    /// check. Each copy goes in front of its siblings, so dots made as 0, 1, 2 stand as 2, 1, 0.
    /// </summary>
    public static UITXStatisticDot CreateDot(Node transParent, Node gTemplate)
    {
        var copy = ZTCommon.CreateScreenObject(gTemplate, transParent);
        copy.SetAsFirstSibling();
        return copy.GetComponent<UITXStatisticDot>()!;
    }

    /// <summary>
    /// The result doubles as the index into the picture lists, so its numbers and their order have
    /// to change together.
    /// </summary>
    private static int Side(int number) => TaiXiuSides.IsTai(number) ? 1 : 0;

    /// <summary>
    /// The slot must be 0 to 2 or the array access throws. Each call raises exactly one side, so
    /// tais plus xius in a slot equals the results counted there.
    /// </summary>
    private void Count(int slot, int number)
    {
        if (Side(number) == 1)
        {
            tais[slot]++;
        }
        else
        {
            xius[slot]++;
        }
    }
}
