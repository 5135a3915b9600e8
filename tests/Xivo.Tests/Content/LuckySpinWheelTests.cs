/*
 * Checks that the Lucky Spin wheels stop on the announced results and that the prize texts agree
 * with the practice rules. The spin test converts result numbers to slots, waits for both wheels,
 * then works back from each wheel's rotation to the text under the pointer. The other tests cover
 * the slot tables, the slot angles and the texts without spinning. A result is what the portal
 * announces and a slot is a place on the wheel, and the two numberings differ.
 */
using System.Globalization;
using Xivo.Client.MiniGames.LuckySpin;
using Xivo.Content.LuckySpin;
using Xivo.Practice;
using Xivo.Tests.Support;

namespace Xivo.Tests.Content;

public sealed class LuckySpinWheelTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>Each turn starts where the last one stopped; the pointer must still land on the announced prize.</summary>
    [Fact]
    public void Both_wheels_stop_with_the_announced_prize_under_the_pointer_turn_after_turn()
    {
        var template = LuckySpinWindow.Build();
        template.SetParent(ui.Canvas, keepWorldPlace: false);
        var window = template.GetComponentInChildren<LGameLuckySpin>()!;
        var controller = window.spinController;
        var finished = 0;
        controller.OnSpinCompleteDelegate += () => finished++;
        ui.Driver.Step();

        (int Star, int Coin)[] turns = [(4, 2), (0, 0), (11, 7), (10, 3), (12, 9), (1, 5)];
        // The same wheels are used throughout, so each turn begins at the last one's angle. The
        // pair (12, 9) lies outside both tables and must land on result 0.
        foreach (var (star, coin) in turns)
        {
            // The gold wheel's slot comes first and the coin wheel's second, matching spins[0] and
            // spins[1].
            controller.SpinStart([LGameLuckySpin.ConvertGoldResult(star), LGameLuckySpin.ConvertCoinResult(coin)]);
            ui.Driver.WaitFor(() => !controller.spinning, "the wheels to stop", 8);
            Assert.Equal(Text(LuckySpinArt.GoldWheelTexts, star), UnderPointer(controller.spins[0],
                LGameLuckySpin.GoldSlots, LuckySpinArt.GoldWheelTexts));
            Assert.Equal(Text(LuckySpinArt.CoinWheelTexts, coin), UnderPointer(controller.spins[1],
                LGameLuckySpin.CoinSlots, LuckySpinArt.CoinWheelTexts));
        }

        Assert.Equal(turns.Length, finished);
        Assert.Equal(12, controller.spins[0].pieces);
        Assert.Equal(8, controller.spins[1].pieces);
    }

    [Fact]
    public void A_slot_is_a_whole_number_of_degrees_and_results_outside_the_tables_go_to_slot_0()
    {
        // Fractions are dropped: 360 / 11 is about 32.7 and gives 32, 360 / 7 is about 51.4 and
        // gives 51, while 360 / 12 is exactly 30.
        Assert.Equal((32f, 51f, 30f), (SpinWheel.AnglePerItem(11), SpinWheel.AnglePerItem(7), SpinWheel.AnglePerItem(12)));
        Assert.Equal([0, 0, 11, 0], new[] { 0, -1, 11, 12 }.Select(LGameLuckySpin.ConvertGoldResult));
        Assert.Equal([0, 5, 7, 0], new[] { 0, 3, 7, 8 }.Select(LGameLuckySpin.ConvertCoinResult));
    }

    /// <summary>What the wheels, the prize panel and the history say is what the practice portal pays.</summary>
    [Fact]
    public void The_prize_texts_are_the_portal_s_prizes()
    {
        // Results count from 1 while the prize list counts from 0, hence the result - 1 below; the
        // text arrays are indexed by the result itself.
        for (var result = 1; result <= LuckySpinRules.GoldPrizes.Count; result++)
        {
            var gold = LuckySpinRules.GoldPrizes[result - 1];
            // The invariant format groups with commas, which are swapped for dots: 1500000 becomes
            // "1.500.000".
            Assert.Equal(gold.ToString("#,0", CultureInfo.InvariantCulture).Replace(',', '.'),
                LuckySpinWindow.GoldPrizeTexts[result]);
            // The wheel has room only for a short form: 2,000,000 reads "2M" and 500,000 reads
            // "500K".
            var shortText = gold >= 1_000_000 ? gold / 1_000_000 + "M" : gold / 1_000 + "K";
            Assert.Equal(shortText, LuckySpinArt.GoldWheelTexts[result]);
        }

        Assert.Contains("LƯỢT", LuckySpinWindow.GoldPrizeTexts[LuckySpinRules.ExtraTurn]);
        for (var result = 1; result <= LuckySpinRules.Multipliers.Count; result++)
        {
            var times = "x" + LuckySpinRules.Multipliers[result - 1];
            Assert.Equal(times, LuckySpinWindow.CoinHistoryTexts[result]);
            Assert.Equal(times, LuckySpinArt.CoinWheelTexts[result]);
            Assert.EndsWith(times, LuckySpinWindow.CoinPrizeTexts[result]);
        }
    }

    /// <summary>The text painted on the slot now under the pointer: slot s is painted s slots clockwise from the top,
    /// and the wheel's rotation is counter-clockwise.</summary>
    private static string UnderPointer(SpinWheel wheel, int[] slots, string[] texts)
    {
        // Brings any rotation into 0 to 360, negative ones included: -90 becomes 270, which on a
        // 12-slot wheel is 270 / 30 = 9 steps, so slot 9.
        var turned = ((wheel.Node.LocalRotation % 360) + 360) % 360;
        var steps = MathF.Round(turned / wheel.anglePerItem);
        // The wheel must rest on a whole slot; otherwise the rounding above would hide a stop
        // between two.
        Assert.Equal(0, turned - (steps * wheel.anglePerItem), 1);
        // An angle just short of 360 rounds up to a full turn, and the remainder brings it back to
        // slot 0.
        var slot = (int)steps % wheel.pieces;
        return texts[LuckySpinArt.ResultOfSlot(slots, slot)];
    }

    /// <summary>
    /// Mirrors the conversion to slots: a result outside the array reads as result 0.
    /// </summary>
    private static string Text(string[] texts, int result) => result >= 0 && result < texts.Length ? texts[result] : texts[0];
}
