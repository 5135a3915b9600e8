/*
 * Drives the bet pad and the chat log by direct calls, then compares the resulting amount or text.
 * Parts puts an LGameTaiXiu window and its TaiXiuKeyboard on one node, links them to each other,
 * and gives the window an account with 1234.9 Gold. The amount tests first point the pad at a text
 * view with SetTextView, then type or press keys and read otherNum. The chat test loads a backlog
 * twice and reads chatData, once as parsed text and once raw.
 */
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Tests.Client.Layers;

namespace Xivo.Tests.Client.TaiXiu;

/// <summary>The bet pad's amounts and the chat's lines, on a stage with a session store.</summary>
public sealed class TaiXiuWindowPartsTests
{
    /// <summary>
    /// Equal to the sender of the second backlog line, so that line has to carry the own-name
    /// colour.
    /// </summary>
    private const string Me = "An";

    [Theory]
    [InlineData("99999", 1234)]
    [InlineData("99999999999999999999999", 1234)]
    [InlineData("-5", 0)]
    [InlineData("12a", 0)]
    [InlineData("500", 500)]
    public void A_typed_amount_is_a_whole_number_capped_at_the_balance_and_anything_else_is_nothing(string typed,
        long amount)
    {
        using var stage = new LayerStage();
        var (window, pad) = Parts(stage);
        pad.inputOther = new Node("Field").AddComponent<Xivo.Engine.Ui.InputField>();
        pad.SetTextView(window.txtTaiInput);
        pad.inputOther.Text = typed;

        pad.OnInputMoney();

        Assert.Equal(amount, pad.otherNum);
    }

    [Fact]
    public void Keys_build_an_amount_that_never_overflows_and_never_passes_the_balance()
    {
        using var stage = new LayerStage();
        var (window, pad) = Parts(stage);
        pad.SetTextView(window.txtTaiInput);
        pad.ButtonNumberClick(0);
        pad.ButtonNumberClick(1000);
        // The 1000 key does not add a thousand: on an amount of 0 it leaves 0.
        Assert.Equal(0, pad.otherNum);
        pad.ButtonNumberClick(1);
        pad.ButtonNumberClick(2);
        // The key -1 takes off the last digit: 1, then 12, then back to 1.
        pad.ButtonNumberClick(-1);
        Assert.Equal(1, pad.otherNum);
        // Thirty rounds of 9 and 1000 would outgrow a long if digits kept piling up; the amount
        // has to stop at 1234 instead.
        for (var i = 0; i < 30; i++)
        {
            pad.ButtonNumberClick(9);
            pad.ButtonNumberClick(1000);
        }

        Assert.Equal(1234, pad.otherNum);
        pad.ButtonNumberQuickClick(int.MaxValue);
        Assert.Equal(1234, pad.otherNum);
    }

    [Fact]
    public void Names_and_lines_that_look_like_markup_show_as_typed_and_a_second_backlog_replaces_the_first()
    {
        using var stage = new LayerStage();
        var (window, _) = Parts(stage);
        const string backlog = "[{\"T\":0,\"U\":\"<b>Trùm</b>\",\"M\":\"<color=red>Xỉu</color>\"},{\"T\":0,\"U\":\"An\",\"M\":\"Tài\"}]";

        window.LoadChatBacklog(backlog);
        window.LoadChatBacklog(backlog);

        // Parsing first gives the text a player reads: a name or message taken as markup would
        // lose its tags here.
        var shown = string.Concat(Markup.Parse(window.chatData, default).Select(span => span.Text));
        Assert.Equal("\n<b>Trùm</b>: <color=red>Xỉu</color>\nAn: Tài", shown);
        Assert.Contains(window.hexColorChatMe + ">An:", window.chatData, StringComparison.Ordinal);
    }

    private static (LGameTaiXiu Window, TaiXiuKeyboard Pad) Parts(LayerStage stage)
    {
        var store = stage.World.ActiveScene.Add(new Node("Database")).AddComponent<Database>();
        // The fraction tests the cap: 1234.9 allows a bet of 1234, not 1235.
        store.SetAccountInfo(new MAccountInfo { DisplayName = Me, Gold = 1234.9, Coin = 10 });
        var node = stage.World.ActiveScene.Add(new Node("Window"));
        var window = node.AddComponent<LGameTaiXiu>();
        window._account = store.Account();
        window.txtTaiInput = new Node("Tai").AddComponent<Label>();
        window.gNotify = new Node("Notify");
        window.gChatContent = new Node("Chat");
        window.gChatContent.SetActive(false);
        window.txtNotify = new Node("Notice").AddComponent<Label>();
        var pad = node.AddComponent<TaiXiuKeyboard>();
        pad._layerTaiXiu = window;
        window._keyboard = pad;
        return (window, pad);
    }
}
