/*
 * Places the dots of the four statistics charts. Charts 2 to 4 add their dots at once on each
 * call, while AddDot1 only collects sums and DrawGrid builds the first chart when the grid is
 * full. The first chart must be fed newest first, because it keeps the latest rounds that fit and
 * then draws them in the opposite order.
 */
using Xivo.Engine;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The four charts' steps.</summary>
public sealed partial class LGameTaiXiuStatistic
{
    /// <summary>Collects sums newest first into runs of one side, at most 5 a column; the 21st column draws the grid.</summary>
    private void AddDot1(int number)
    {
        // Once the grid is drawn or full, older sums are ignored.
        if (gridDrawn || lastColStt1 >= GridColumns)
        {
            return;
        }

        if (lastPointStt1 >= 0 && Side(lastPointStt1) == Side(number))
        {
            // A run longer than the column falls through to a new one: with 5 rows, the sixth sum
            // of a run makes the row 5, which is out of range.
            lastRowStt1++;
            if (lastRowStt1 < GridRows)
            {
                // Sums arrive newest first, so inserting at the front leaves the list oldest
                // first, as DrawGrid reads it.
                totalPointStt1.Insert(0, number);
                lastPointStt1 = number;
                return;
            }
        }

        lastColStt1++;
        lastRowStt1 = 0;
        // The sum that would open one column too many is not stored; it only shows that the grid
        // is full.
        if (lastColStt1 < GridColumns)
        {
            totalPointStt1.Insert(0, number);
            lastPointStt1 = number;
            return;
        }

        DrawGrid();
    }

    /// <summary>The collected sums, oldest first, grouped again left to right.</summary>
    private void DrawGrid()
    {
        gridDrawn = true;
        // Columns are worked out anew because a long run splits differently from its other end: 7
        // equal sides were collected as the newest 5 and then 2, but are drawn as the oldest 5 and
        // then 2. A previous of -1 makes the first sum open column 0.
        int column = -1, row = 0, previous = -1;
        foreach (var number in totalPointStt1)
        {
            if (previous < 0 || Side(previous) != Side(number) || row + 1 >= GridRows)
            {
                column++;
                row = 0;
            }
            else
            {
                row++;
            }

            previous = number;
            var dot = CreateDot(sttContent1, gDot1Template);
            dot.Node.AnchoredPosition = new Vector2(vDot1.X * column, -vDot1.Y * row);
            var side = Side(number);
            dot.InitDot1(number, Pick(cDots1, side), Pick(cTextDots1, side));
            dot.Node.SetActive(true);
            // Counted while drawing, not while collecting, so the count covers just the dots on
            // the grid.
            Count(0, number);
            uiDotStt1.Add(dot);
        }
    }

    private void AddDot2(int number)
    {
        var dot = CreateDot(sttContent2, gDot2Template);
        var side = Side(number);
        // A side without a sprite still gets its dot and is still counted.
        if (side < sprDots2.Count)
        {
            dot.InitDot2(sprDots2[side]);
        }

        Count(1, number);
        uiDotStt2.Add(dot);
    }

    private void AddDot3(int number, int column)
    {
        var dot = CreateDot(sttContent3, gDot3Template);
        // Columns run toward negative x from column 0, and the height follows the sum: a higher
        // number sits further along y.
        dot.Node.AnchoredPosition = new Vector2(-vDot3.X * column, vDot3.Y * number);
        var side = Side(number);
        // The dot gets the node of the one added before it, or null for the first, so it must be
        // added to the list afterwards and calls must follow column order.
        dot.InitDot3(number, side < sprDots3.Count ? sprDots3[side] : null,
            uiDotStt3.Count > 0 ? uiDotStt3[^1].Node : null);
        Count(2, number);
        uiDotStt3.Add(dot);
    }

    private void AddDot4(int number1, int number2, int number3, int column)
    {
        // Each die keeps its own list, so a dot is paired with the previous dot of the same die
        // and not with one of the other two.
        Add(uiDotStt4_1, number1, 0);
        Add(uiDotStt4_2, number2, 1);
        Add(uiDotStt4_3, number3, 2);

        void Add(List<UITXStatisticDot> list, int number, int die)
        {
            var dot = CreateDot(sttContent4, gDot4Template);
            dot.Node.AnchoredPosition = new Vector2(-vDot4.X * column, vDot4.Y * number);
            dot.InitDot4(number, Pick(cDots4, die), list.Count > 0 ? list[^1].Node : null);
            list.Add(dot);
        }
    }

    /// <summary>
    /// A colour list that is too short gives white instead of an index error.
    /// </summary>
    private static Color Pick(List<Color> colours, int index) =>
        index < colours.Count ? colours[index] : Color.White;
}
