/*
 * Drives the lucky spin window by handing web-service answers straight to its response handler and
 * reading the fields it leaves behind. The constructor hangs the built template under the test
 * world's canvas and steps the driver once, so a test starts on a window that has already had a
 * frame. No wheel turns on real time: the tests move the world with the driver, and disposing the
 * world ends it.
 */
using Xivo.Client.MiniGames.LuckySpin;
using Xivo.Client.Net.Session;
using Xivo.Content.LuckySpin;
using Xivo.Engine;
using Xivo.Tests.Support;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Tests.Client.MiniGames;

public sealed class LuckySpinWindowTests : IDisposable
{
    private readonly UiWorld ui = new();
    private readonly LGameLuckySpin window;

    public LuckySpinWindowTests()
    {
        var template = LuckySpinWindow.Build();
        template.SetParent(ui.Canvas, keepWorldPlace: false);
        window = template.GetComponentInChildren<LGameLuckySpin>()!;
        ui.Driver.Step();
    }

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_price_list_fills_its_rows_by_index_and_a_short_empty_or_unreadable_one_throws_nothing()
    {
        window.OnWebServiceResponse(Code.GetDataExchangePoint, Status.OK,
            "[{\"Gold\":10000,\"Point\":10},{\"Gold\":55000,\"Point\":50},{\"Gold\":120000,\"Point\":100}]");
        // Entry 0 replaces the 10-point offer from the answer before. The null at index 1 and the
        // missing index 2 must both hide their rows, although the longer list had just filled
        // them.
        window.OnWebServiceResponse(Code.GetDataExchangePoint, Status.OK, "[{\"Gold\":2500,\"Point\":5},null]");
        Assert.Equal(("5 ĐIỂM", "2.500 XIVO", 5L), (window.exchangePoint[0].point.Text,
            window.exchangePoint[0].gold.Text, window.exchangePoint[0].offeredPoints));
        Assert.Equal([true, false, false], window.exchangePoint.Select(row => row.Node.ActiveSelf));

        // In turn: JSON null, no text, a list cut short, an object in place of a list, and a word
        // where a number belongs. None may throw or overwrite row 0.
        foreach (var body in new[] { "null", "", "[{\"Gold\":", "{\"Gold\":1}", "[{\"Gold\":\"nhiều\"}]" })
        {
            window.OnWebServiceResponse(Code.GetDataExchangePoint, Status.OK, body);
        }

        Assert.Equal("5 ĐIỂM", window.exchangePoint[0].point.Text);
    }

    [Theory]
    [InlineData(Status.INTERNET_ERROR, "")]
    [InlineData(Status.OK, "{\"Code\":1,\"StarResult\":")]
    [InlineData(Status.OK, "null")]
    public void A_turn_that_fails_or_cannot_be_read_returns_to_idle(Status status, string body)
    {
        // As the confirming press leaves it: the code sent, the captcha put away, the spin button locked.
        (window.isAwaitingSpin, window.btSpin.Interactable) = (true, false);

        window.OnWebServiceResponse(Code.SpinGame, status, body);
        Assert.False(window.isAwaitingSpin || window.gCapcha.ActiveSelf || window.spinController.spinning);
        Assert.True(window.btSpin.Interactable);
    }

    [Fact]
    public void A_window_hidden_while_its_wheels_turn_ends_the_turn_and_counts_its_gold()
    {
        var store = ui.World.ActiveScene.Add(new Node("Database")).AddComponent<Database>();
        store.SetAccountInfo(new MAccountInfo { Gold = 200_000, LuckyPoint = 4 });
        window.OnWebServiceResponse(Code.SpinGame, Status.OK,
            "{\"Code\":1,\"StarResult\":4,\"CoinResult\":2,\"SpinChance\":2,\"Gold\":230000}");
        // One second is short enough that the wheels are still turning, which the next check
        // confirms before the window is hidden.
        ui.Driver.Wait(1);
        Assert.True(window.spinController.spinning);

        window.HideLayer();
        Assert.False(window.spinController.spinning || window.isAwaitingSpin || window.gWin.ActiveSelf);
        Assert.True(window.btSpin.Interactable);
        // The balance is the 230,000 carried by the answer, not the 200,000 held before it.
        Assert.Equal(230_000, store.mAccount!.Gold);
        var gold = window.spinController.spins[0];
        // The remainder keeps the sign of the rotation in C#, so adding 360 and reducing again
        // brings it into 0 to 360: -90 becomes 270. The gold wheel must rest on the slot of result
        // 4 even though its turn was cut off.
        Assert.Equal(LGameLuckySpin.ConvertGoldResult(4) * gold.anglePerItem,
            ((gold.Node.LocalRotation % 360) + 360) % 360, 1);
    }

    [Theory]
    [InlineData(0, "Trượt")]
    [InlineData(-2, "Trượt")]
    [InlineData(3, "5.000")]
    [InlineData(11, "+1 LƯỢT QUAY")]
    [InlineData(12, "")]
    public void A_history_cell_names_the_prize_a_miss_or_nothing(int result, string text) =>
        Assert.Equal(text, UILuckySpinHistoryItem.PrizeText(result, LuckySpinWindow.GoldPrizeTexts));
}
