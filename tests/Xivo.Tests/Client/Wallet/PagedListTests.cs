/*
 * Checks how a list is split into pages and how clicks in quick succession are filtered. PagedList
 * gets ten row components and a callback that fills one row; the test records the filled item
 * under its row node and compares that with the rows left active. ClickGuard is fed click times in
 * seconds and answers whether each click counts.
 */
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Wallet;

public sealed class PagedListTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(10, 10, 1)]
    [InlineData(11, 10, 2)]
    [InlineData(21, 10, 3)]
    [InlineData(19, 9, 3)]
    public void Pages_are_the_count_over_rows_per_page_rounded_up(int count, int perPage, int pages) =>
        Assert.Equal(pages, PagedList<int>.PagesFor(count, perPage));

    [Fact]
    public void The_last_page_hides_rows_left_over_from_a_fuller_page_and_a_failed_answer_hides_every_row()
    {
        var rows = Enumerable.Range(0, 10).Select(i => UiWorld.Box(ui.Canvas, "Row " + i, 0, 0, 10, 10)).ToList();
        var shown = new Dictionary<Node, int>();
        var list = new PagedList<int>(null, rows.Select(r => r.AddComponent<Marker>()).ToList<Component?>(), 10,
            (row, item) => shown[row.Node] = item);
        // Items 100 to 120 make pages of 10, 10 and 1, so page 3 holds just 120, in the first row.
        list.Show(Enumerable.Range(100, 21).ToList());
        Assert.Equal(3, list.PageCount);
        Assert.All(rows, r => Assert.True(r.ActiveSelf));

        list.SelectPage(3);
        Assert.Equal(1, rows.Count(r => r.ActiveSelf));
        Assert.Equal(120, shown[rows[0]]);

        list.Show(null);
        Assert.Equal(0, list.PageCount);
        Assert.All(rows, r => Assert.False(r.ActiveSelf));
    }

    /// <summary>
    /// A refused click restarts the wait too: 3.3 is 1.8 after the accepted 1.5 but 0.9 after the
    /// refused 2.4, so it fails. A first click at 0.5 fails as well.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f }, new[] { false })]
    [InlineData(new[] { 1.5f, 2.4f, 3.3f }, new[] { true, false, false })]
    [InlineData(new[] { 1.5f, 2.6f }, new[] { true, true })]
    public void A_guarded_click_acts_only_more_than_a_second_after_the_previous_click(float[] times, bool[] acts)
    {
        var guard = new ClickGuard();
        Assert.Equal(acts, times.Select(guard.TryClick));
    }

    /// <summary>A row component.</summary>
    public sealed class Marker : Component;
}
