/*
 * Checks how the counting number label writes its values and how it counts towards a target. The
 * constructor puts a Label and a ZTTextValueChange on one node, and the tests read the label after
 * stepping frames. With the default time a count lasts eight frames, so each frame adds an eighth
 * of the distance.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Engine.Text;
using Xivo.Tests.Engine;

namespace Xivo.Tests.Client.Widgets;

public sealed class NumberTextTests : IDisposable
{
    private readonly SteppedWorld run = new();
    private readonly Label label;
    private readonly ZTTextValueChange number;

    public NumberTextTests()
    {
        var node = run.Add("Jackpot");
        label = node.AddComponent<Label>();
        number = node.AddComponent<ZTTextValueChange>();
        number.isMoney = true;
        run.Step();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The columns are isMoney, isSubMoney, the value from which the short form applies, the input
    /// and the expected text. With a limit of 1,000,000, 999,999 stays long while 1,500,000 becomes
    /// 1.5M.
    /// </summary>
    public static TheoryData<bool, bool, int, double, string> Forms => new()
    {
        { true, true, 1_000_000, 999_999, "999.999" },
        { true, true, 1_000_000, 1_500_000, "1.5M" },
        { true, false, 1_000_000, 1_500_000, "1.500.000" },
        { true, true, 0, 2_300, "2.3K" },
        { false, false, 0, 1_234.5, "1234.5" },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void ShowsTheMoneyFormsAndPlainNumbers(bool isMoney, bool isSubMoney, int shortFrom, double value,
        string shown)
    {
        number.isMoney = isMoney;
        number.isSubMoney = isSubMoney;
        number.subMoneyMinValue = shortFrom;

        number.SetNumber(value);

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void CountsLinearlyToTheTargetOverItsTime_ANewTargetContinuesFromTheShownValue()
    {
        number.SetNumber(0);
        number.UpdateNumber(1_000_000);
        run.Step(4);
        Assert.Equal("500.000", label.Text);

        number.UpdateNumber(2_000_000);
        // A new time does not touch the count under way: it still goes from 500,000 to 2,000,000
        // in eight frames, passing 1,250,000 at the fourth.
        number.SetTimeRun(5);
        run.Step(4);
        Assert.Equal("1.250.000", label.Text);
        run.Step(4);
        Assert.Equal("2.000.000", label.Text);
        Assert.Null(number.ltDescr);
        Assert.Equal(2_000_000, number.number);

        // Set before the count starts, a time of 2 doubles it to sixteen frames, so eight frames
        // reach half way.
        number.SetTimeRun(2);
        number.UpdateNumber(0);
        run.Step(8);
        Assert.Equal("1.000.000", label.Text);
    }

    [Fact]
    public void StoppingShowsTheTargetAndTheNextCountStartsThere()
    {
        number.SetNumber(0);
        number.UpdateNumber(8_000);
        run.Step(2);

        number.StopValueChange();
        Assert.Equal("8.000", label.Text);
        Assert.Equal(8_000, number.number);

        number.UpdateNumber(16_000);
        // One frame adds an eighth of the 8,000 between the two targets, which shows that the
        // count began at 8,000 and not at the value shown when it was stopped.
        run.Step(1);
        Assert.Equal("9.000", label.Text);
    }
}
