/*
 * Covers the shop from its arithmetic up to its views: parsing typed amounts, the transfer fee,
 * card prices, coin exchange and pack purchases. MoneyInput and the price functions are called
 * directly, while the views are built by helpers with just the fields a test needs. Fields are
 * filled with SetTextWithoutNotify, so a view gets no change event and has to read the text itself
 * when it acts. Balances are checked on the account that Store places in the scene.
 */
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Shop;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Wallet;

/// <summary>The shop's views on a headless world without a REST transport or catalogue: any request they tried to
/// send would throw for want of the catalogue, so "sends nothing" is seen as "does not throw".</summary>
public sealed class ShopViewTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// A sign is refused even before valid digits, and a number of 20 digits gives null because it
    /// does not fit a long.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("-", null)]
    [InlineData("12a", null)]
    [InlineData("-5", null)]
    [InlineData("12345678901234567890", null)]
    [InlineData("11000", 11000L)]
    public void Typed_amounts_are_plain_digits_that_fit(string text, long? amount) =>
        Assert.Equal(amount, MoneyInput.Parse(text));

    /// <summary>
    /// For 11,000 the fee is 220, so 11,220 is sent. The second case is far beyond 32 bits, and
    /// long.MaxValue leaves no room for its fee, so the result is null and does not wrap round.
    /// </summary>
    [Theory]
    [InlineData(11_000L, 11_220L)]
    [InlineData(500_000_000_000L, 510_000_000_000L)]
    [InlineData(long.MaxValue, null)]
    public void The_fee_is_two_percent_kept_in_64_bits_and_a_sum_that_cannot_fit_is_refused(long amount, long? sent) =>
        Assert.Equal(sent, MoneyInput.WithFee(amount));

    [Fact]
    public void The_transfer_carries_the_amount_typed_now_rather_than_one_an_earlier_edit_left()
    {
        var view = Transfer();
        // A leftover from an earlier edit. If PrepareTransfer used it, the request would not come
        // to 11,220.
        view.quantityTransfer = 5;
        view.inputFielQuanityGoldTransfer!.SetTextWithoutNotify("11000");
        var request = view.PrepareTransfer(out var refusal);
        Assert.Null(refusal);
        Assert.Equal(11_220, request!.Amount);

        // One below the minimum: 11,000 passed just above and 10,999 is refused. The expected text
        // is compared as it stands, with no space before the number.
        view.inputFielQuanityGoldTransfer.SetTextWithoutNotify("10999");
        Assert.Null(view.PrepareTransfer(out refusal));
        Assert.Equal("Số tiền chuyển phải lớn hơn11000", refusal);

        // The amount is still 10,999, so this also fixes the order of the checks: differing names
        // are reported before a low amount.
        view.inputFieldNameDisplayAgain!.SetTextWithoutNotify("khac");
        view.PrepareTransfer(out refusal);
        Assert.Equal(ViewTransfer.NamesDifferText, refusal);
    }

    /// <summary>
    /// A balance missing from the answer keeps its old value and is not set to 0: with an empty
    /// object, 500 Gold and 7 Coin stay.
    /// </summary>
    [Theory]
    [InlineData("{\"Gold\":400}", 400, 7)]
    [InlineData("{}", 500, 7)]
    [InlineData("{\"Gold\":400,\"Coin\":90}", 400, 90)]
    public void An_exchange_answer_sets_the_balances_it_holds_and_keeps_the_others(string body, double gold,
        double coin)
    {
        var store = Store(gold: 500, coin: 7);
        var view = UiWorld.Box(ui.Canvas, "Exchange", 0, 0, 10, 10).AddComponent<ViewChangeCoin>();
        view.OnWebServiceResponse(WebServiceCode.Code.ConvertGoldToCoin, WebServiceStatus.Status.OK, body);
        Assert.Equal((gold, coin), (store.Account()!.Gold, store.Account()!.Coin));
    }

    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("-")]
    [InlineData("99999999999999999999")]
    public void An_exchange_of_no_amount_sends_nothing(string typed)
    {
        Store(gold: 500, coin: 7);
        var node = UiWorld.Box(ui.Canvas, "Exchange", 0, 0, 300, 60);
        var view = node.AddComponent<ViewChangeCoin>();
        view.inputQuantityGold = UiWorld.Box(node, "Amount", 0, 0, 200, 40).AddComponent<InputField>();
        view.Reload();
        // A valid older amount is left in place. If the click fell back on it, a request would be
        // built and throw.
        view.quantityGold = 100;
        view.inputQuantityGold.SetTextWithoutNotify(typed);
        // Nothing is asserted after these calls; an exception from either one fails the test.
        view.ClickBtChangeXu();
        view.EndEditInputConvert();
    }

    [Fact]
    public void A_disabled_or_missing_type_is_never_forced_on_and_a_second_offer_shows_its_own_prices()
    {
        var view = CardView();
        // Three offers for four toggles: the third type is disabled and the fourth has no offer at
        // all. Neither may end up switched on.
        view.listInfoTopup = [Offer(true, 10_000), Offer(true, 20_000), Offer(false, 30_000)];
        view.isGetDataInfoSuccess = true;
        view.SetLayoutTypeCard();
        Assert.Equal([true, false, false, false], view.listToggleTypeCard.Select(t => t!.IsOn));
        Assert.False(view.listToggleTypeCard[2]!.Node.ActiveSelf);
        Assert.Equal("10.000", view.listElementRateConvert[0]!.txtPrice!.Text);

        // The first price changes and a fourth offer appears. Reading 50.000 shows that the rows
        // are filled again from the new list and do not keep the first one.
        view.listInfoTopup = [Offer(true, 50_000), Offer(true, 20_000), Offer(false, 30_000), Offer(true, 1)];
        view.SetLayoutTypeCard();
        Assert.Equal("50.000", view.listElementRateConvert[0]!.txtPrice!.Text);
    }

    /// <summary>
    /// The pack's size is added to the Gold held: 50 + 10,000 = 10,050. An unknown product adds
    /// nothing, yet ProcessPurchase still returns true for it.
    /// </summary>
    [Theory]
    [InlineData("coin_100", 50, 150)]
    [InlineData("coin_10000", 50, 10_050)]
    [InlineData("coin_999", 50, 50)]
    public void A_completed_purchase_credits_its_pack_to_the_session_only_and_is_always_consumed(string product,
        double gold, double after)
    {
        var store = Store(gold, 0);
        var manager = UiWorld.Box(ui.Canvas, "Store", 0, 0, 10, 10).AddComponent<IPAManager>();
        Assert.True(manager.ProcessPurchase(new AppStoreProduct(product, product, true)));
        Assert.Equal(after, store.Account()!.Gold);
    }

    /// <summary>
    /// Rate and promotion are percentages, multiplied for Gold but subtracted for the cost. In the
    /// first case 100,000 at 80 gives 80,000, and 10 more on top gives 88,000; the cost is 100,000
    /// at 80 - 10 = 70, so 70,000.
    /// </summary>
    [Theory]
    [InlineData(100_000, 80, 10, 88_000, 70_000)]
    [InlineData(100_000, 120, 5, 126_000, 115_000)]
    [InlineData(10_000, 100, 0, 10_000, 10_000)]
    public void A_price_gives_Gold_by_rate_then_promotion_and_costs_rate_less_promotion(long prize, int rate,
        int promotion, long gold, long cost)
    {
        var price = new CfgCard { Prize = prize, Rate = rate, Promotion = promotion };
        Assert.Equal((gold, cost), (ShopLoadCard.GoldFor(price), ShopTransQuenroToCard.CostOf(price)));
    }

    /// <summary>
    /// A rate of 100 with no promotion set keeps an offer's figures plain, so the price label can
    /// be compared with the prize itself.
    /// </summary>
    private static CardCheck Offer(bool enabled, long prize) =>
        new() { Enable = enabled, Prizes = [new CfgCard { Prize = prize, Rate = 100 }] };

    private Database Store(double gold, double coin)
    {
        var store = ui.World.ActiveScene.Add(new Node("Store")).AddComponent<Database>();
        store.SetAccountInfo(new MAccountInfo { Gold = gold, Coin = coin });
        return store;
    }

    private ViewTransfer Transfer()
    {
        var node = UiWorld.Box(ui.Canvas, "Transfer", 0, 0, 400, 300);
        var view = node.AddComponent<ViewTransfer>();
        InputField Field(string name, string text)
        {
            var field = UiWorld.Box(node, name, 0, 0, 200, 40).AddComponent<InputField>();
            field.SetTextWithoutNotify(text);
            return field;
        }

        // Both names match and the other fields are filled, so a transfer passes once a test types
        // an amount. Each refusal then comes from the one thing the test changed.
        view.inputFieldNameDisplay = Field("Name", "daily01");
        view.inputFieldNameDisplayAgain = Field("Again", "daily01");
        view.inputFielQuanityGoldTransfer = Field("Amount", "");
        view.inputfielReason = Field("Reason", "qua");
        view.inputFielOtp = Field("Otp", "123456");
        return view;
    }

    private ShopLoadCard CardView()
    {
        var node = UiWorld.Box(ui.Canvas, "Card", 0, 0, 600, 400);
        var view = node.AddComponent<ShopLoadCard>();
        var group = node.AddComponent<ToggleGroup>();
        for (var i = 0; i < 4; i++)
        {
            var toggle = UiWorld.Box(node, "Type " + i, 0, 0, 40, 20).AddComponent<Toggle>();
            // One group holds the four toggles, so switching one on switches off the others, and a
            // toggle forced on would show in the list of states.
            toggle.Group = group;
            view.listToggleTypeCard.Add(toggle);
            var row = UiWorld.Box(node, "Row " + i, 0, 0, 200, 20).AddComponent<ElementRateConvert>();
            row.txtPrice = UiWorld.Box(row.Node, "Price", 0, 0, 80, 20).AddComponent<Label>();
            // Row i is added in step with toggle i, and both lists need four entries to match the
            // largest offer list in the test.
            view.listElementRateConvert.Add(row);
        }

        view.dropPriceCard = UiWorld.Box(node, "Price", 0, 0, 200, 40).AddComponent<Dropdown>();
        view.inputFieldCodeCard = UiWorld.Box(node, "Pin", 0, 0, 200, 40).AddComponent<InputField>();
        view.inputFieldSerial = UiWorld.Box(node, "Serial", 0, 0, 200, 40).AddComponent<InputField>();
        view.inputFieldCaptcha = UiWorld.Box(node, "Captcha", 0, 0, 200, 40).AddComponent<InputField>();
        // Init comes last, once the lists and input fields it may touch are in place. The tests
        // need nothing from its argument, so a bare object will do.
        view.Init(new object());
        return view;
    }
}
