using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Content.TaiXiu;
using Xivo.Engine;
using Xivo.Tests.Client.Layers;

namespace Xivo.Tests.Client.TaiXiu;

/// <summary>The bead grid of the statistics window, built from the packed window's own template.</summary>
public sealed class TaiXiuStatisticTests
{
    /// <summary>Sums newest first, and the grid's (column, row) of each dot drawn, oldest first.</summary>
    public static TheoryData<int[], (int, int)[]> Grids => new()
    {
        // A short history: two XỈU, then a TÀI; the grid is drawn although no 21st column began.
        { [12, 4, 5], [(0, 0), (0, 1), (1, 0)] },
        // Seven TÀI in a row fill a column of five and one of two.
        { [11, 12, 13, 14, 15, 16, 17], [(0, 0), (0, 1), (0, 2), (0, 3), (0, 4), (1, 0), (1, 1)] },
        // Twenty-one alternating sums: twenty columns of one; the oldest would begin a 21st and is left out.
        { Enumerable.Range(0, 21).Select(i => i % 2 == 0 ? 11 : 10).ToArray(),
            Enumerable.Range(0, 20).Select(c => (c, 0)).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void The_bead_grid_groups_runs_of_a_side_oldest_on_the_left(int[] sums, (int, int)[] cells)
    {
        using var stage = new LayerStage();
        var statistic = Open(stage);
        var history = sums.Select((sum, i) => Roll(sum, 1000 - i)).ToList();

        statistic.Init(history, null, "XIVO");

        var step = statistic.vDot1;
        Assert.Equal(cells.Select(c => new Vector2(step.X * c.Item1, -step.Y * c.Item2)),
            statistic.uiDotStt1.Select(d => d.Node.AnchoredPosition));
        Assert.Equal(sums.Length, statistic.uiDotStt2.Count);
        Assert.Equal(Math.Min(sums.Length, LGameTaiXiuStatistic.GraphPoints), statistic.uiDotStt3.Count);
    }

    [Fact]
    public void Opening_again_or_a_new_result_while_open_redraws_without_adding_points()
    {
        using var stage = new LayerStage();
        var statistic = Open(stage);
        var history = new List<SRSTaiXiuDice> { Roll(4, 2), Roll(5, 1) };
        // Its button pressed again while it is open: built afresh, not on top of the first charts.
        statistic.Init(history, null, "XIVO");
        statistic.Init(history, null, "XIVO");
        Assert.Equal(2, statistic.uiDotStt1.Count);
        Assert.Equal(2, statistic.uiDotStt4_1.Count);

        history.Insert(0, Roll(12, 3));
        statistic.UpdateResult(history[0]);

        Assert.Equal(3, statistic.uiDotStt1.Count);
        Assert.Equal(new Vector2(statistic.vDot1.X, 0), statistic.uiDotStt1[^1].Node.AnchoredPosition);
        Assert.Equal(2, statistic.uiDotStt2.Count);
        Assert.Equal(2, statistic.uiDotStt3.Count);
        Assert.Equal(statistic.vDot3.Y * 12, statistic.uiDotStt3[0].Node.AnchoredPosition.Y);
        Assert.Equal(statistic.vDot3.Y * 4, statistic.uiDotStt3[1].Node.AnchoredPosition.Y);
        Assert.Equal(": 1", statistic.txtTais[0].Text);
        Assert.Equal("2 :", statistic.txtXius[0].Text);
    }

    private static LGameTaiXiuStatistic Open(LayerStage stage)
    {
        var root = TaiXiuCharts.Statistic();
        stage.World.ActiveScene.Add(root);
        var statistic = root.GetComponent<LGameTaiXiuStatistic>()!;
        statistic.ShowLayer();
        return statistic;
    }

    /// <summary>Dice with the given sum: two of them as high as they go, the third what is left.</summary>
    private static SRSTaiXiuDice Roll(int sum, long session)
    {
        var first = Math.Min(6, sum - 2);
        var second = Math.Min(6, sum - first - 1);
        return new SRSTaiXiuDice { Dice1 = first, Dice2 = second, Dice3 = sum - first - second, SessionId = session };
    }
}
