/*
 * Feeds history rows, the ranking tab, the VIP panel and the X2 panel with answer data and reads
 * back their labels, sprites and active nodes. The helpers at the end build each view on the
 * shared canvas and fill its public fields by hand, since no layout is loaded. Ranking goes
 * furthest: it adds a session store, then passes a serialised list through OnWebServiceResponse,
 * so parsing is covered as well. The small body checks for mail need no view and call static
 * methods.
 */
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Events;
using Xivo.Client.Wallet.Histories;
using Xivo.Client.Wallet.Mail;
using Xivo.Client.Wallet.Rewards;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Wallet;

/// <summary>How the player-service rows and panels show what the portal answers, on a headless world.</summary>
public sealed class PlayerServiceViewTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Amounts are given as positive numbers, and the sign comes from the type alone. Type 0 stands
    /// for a value outside the pair 1 and 2 and falls on the minus side.
    /// </summary>
    [Theory]
    [InlineData(1, "<color=#ffde00> +5.000</color>")]
    [InlineData(2, "<color=\"red\">-5.000</color>")]
    [InlineData(0, "<color=\"red\">-5.000</color>")]
    public void A_play_shows_a_yellow_plus_only_for_type_1_and_a_transfer_only_for_type_2(int type, string signed)
    {
        var row = Row();
        row.SetLayoutHistoryPlay(new MPlayHistory { ID = 7, GameName = "<b>Bầu</b>", Amount = 5_000, Type = type });
        Assert.Equal((signed, "#7"), (row.txtAdd!.Text, row.txtId!.Text));
        // The full name is needed because the Label helper method below hides the Label type in an
        // expression like this one.
        Assert.Equal(Xivo.Engine.Text.Label.Escape("<b>Bầu</b>"), row.txtGame!.Text);

        // Adding 1 shifts the same cases to the transfer's numbering: case 1 becomes type 2 and
        // keeps its plus, while 2 and 0 become 3 and 1 and keep their minus.
        row.SetLayoutHistoryTransfer(new MTransferHistory { AccountName = "ban", Amount = 5_000, Type = type + 1 });
        Assert.Equal(signed, row.txtRemain!.Text);
    }

    /// <summary>
    /// 7 and 12 check the fallback on both sides of a known number: 7 is a gap below 11, and 12
    /// lies just past it.
    /// </summary>
    [Theory]
    [InlineData(2, "Trừ phí OTP")]
    [InlineData(4, "Đổi W")]
    [InlineData(7, "Không xác định")]
    [InlineData(11, "Chuyển Xivo vào Casino")]
    [InlineData(12, "Không xác định")]
    public void A_spending_entry_names_its_service(int type, string name) =>
        Assert.Equal(name, ElementHistoryPlay.getServiceType(type));

    /// <summary>
    /// The cases are picked by rank, which is 9 * (page - 1) + row: 1, 10, 20, 21 and 100. Ranks 20
    /// and 21 sit on either side of a change of prize, and 100 is the last rank shown.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "<color=yellow>KIA Soluto MT 1.4L</color>")]
    [InlineData(2, 1, "5.000.000 W")]
    [InlineData(3, 2, "2.000.000 W")]
    [InlineData(3, 3, "500.000 W")]
    [InlineData(12, 1, "100.000 W")]
    public void Ranks_count_nine_to_a_page_and_carry_their_prize(int page, int row, string prize)
    {
        var tab = Ranking(entries: 120);
        tab.OnSelectPage(page);
        var shown = tab.elementRankings[row - 1]!;
        Assert.Equal(((9 * (page - 1)) + row).ToString(System.Globalization.CultureInfo.InvariantCulture),
            shown.txtRank!.Text);
        Assert.Equal(prize, shown.txtReward!.Text);
    }

    [Fact]
    public void Ranks_past_the_hundredth_are_hidden_and_a_player_not_ranked_reads_0()
    {
        // Page 12 starts at 9 * 11 + 1 = 100. Ranks 101 and 102 are in the answer, yet their rows
        // have to be hidden.
        var tab = Ranking(entries: 105);
        tab.OnSelectPage(12);
        Assert.Equal([true, false, false], tab.elementRankings.Take(3).Select(r => r!.Node.ActiveSelf));
        // The account's display name matches none of the generated names p1 to p105, so both of
        // the player's own labels fall back to 0.
        Assert.Equal(("0", "0"), (tab.yourRanking!.Text, tab.yourPoint!.Text));
    }

    [Fact]
    public void The_VIP_panel_shows_level_points_and_which_rewards_can_be_claimed()
    {
        var panel = VipPanel();
        // LevelPoint is read by its slashes: the first part, 120, is the current score and the
        // second, 500, the next goal.
        panel.SetValueText(new VipPoint
        {
            Vippoint = 0,
            LevelPoint = "120/500/120",
            ListVippoint = [new() { Status = 0 }, new() { Status = 1 }, new() { Status = 2 }],
        });
        Assert.Equal(("VIP0", "120", "500"), (panel.curLevel!.Text, panel.curPoint!.Text, panel.nextPoint!.Text));
        Assert.False(panel.iconVip!.Node.ActiveSelf);
        // Status 0 can be claimed and 1 has been taken. Status 2 is locked, so it shares the
        // Receive sprite with 0 but not the working button; a test of the sprite alone would miss
        // that.
        Assert.Equal([true, false, false], panel.BtnPoints.Select(b => b.Interactable));
        Assert.Equal([panel.Receive, panel.wasReceive, panel.Receive], panel.ImgBtnPoints.Select(i => i.Sprite));

        // A LevelPoint without slashes leaves the level label as it was even though Vippoint is 2,
        // while the reward list is still applied. The list has one entry for three buttons, so the
        // panel must also cope with a short list.
        panel.SetValueText(new VipPoint { Vippoint = 2, LevelPoint = "no parts", ListVippoint = [new() { Status = 1 }] });
        Assert.Equal("VIP0", panel.curLevel.Text);
        Assert.Equal(panel.wasReceive, panel.ImgBtnPoints[0].Sprite);
    }

    [Fact]
    public void The_X2_panel_fills_the_bar_shows_the_received_line_and_offers_the_claim_only_when_claimable()
    {
        var panel = X2Panel();
        // ProcessBar is a percentage and the slider runs from 0 to 1, so 100 becomes 1. Status 2
        // means already received: the line appears and the claim button goes.
        panel.LoadData(new TopupEvent { Card = 100_000, Bonus = 100_000, ProcessBar = 100, Status = 2, Expireday = "05/01" });
        Assert.Equal((1f, "100%"), (panel.sProcess!.Value, panel.txtPercent!.Text));
        Assert.Equal("<color=red>Đã nhận 100.000 XIVO vào </color>", panel.txtTimeReceiveReward!.Text);
        Assert.False(panel.receive!.Node.ActiveSelf);

        // The same panel is loaded again, so the received line of the first answer has to be
        // cleared and not just left unset.
        panel.LoadData(new TopupEvent { ProcessBar = 40, Status = 1 });
        Assert.True(panel.receive.Node.ActiveSelf);
        Assert.Equal("", panel.txtTimeReceiveReward.Text);

        panel.DataDefault();
        Assert.Equal((0f, "0%", "", false), (panel.sProcess.Value, panel.txtPercent.Text, panel.txtTime!.Text,
            panel.receive.Node.ActiveSelf));
    }

    /// <summary>
    /// The body is the raw answer text, so an empty string and the word null have to read as no
    /// mail and not throw.
    /// </summary>
    [Theory]
    [InlineData("3", true)]
    [InlineData("0", false)]
    [InlineData("", false)]
    [InlineData("null", false)]
    public void The_lobby_marks_mail_only_for_a_count_above_0(string body, bool marked) =>
        Assert.Equal(marked, MailUnreadMark.HasUnread(body));

    /// <summary>
    /// Letter case does not matter, but a 1 does not pass for true.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("True", true)]
    [InlineData("false", false)]
    [InlineData("1", false)]
    public void A_delete_answer_counts_only_a_boolean_true(string body, bool deleted) =>
        Assert.Equal(deleted, LMail.IsTrue(body));

    private ElementHistoryPlay Row()
    {
        var node = UiWorld.Box(ui.Canvas, "Row", 0, 0, 500, 40);
        var row = node.AddComponent<ElementHistoryPlay>();
        (row.txtId, row.txtTime, row.txtGame, row.txtAdd, row.txtRemain) =
            (Label(node), Label(node), Label(node), Label(node), Label(node));
        return row;
    }

    private EventTop Ranking(int entries)
    {
        // The store is in the scene before the answer arrives, because the tab looks up the
        // player's own rank by the account's name.
        ui.World.ActiveScene.Add(new Node("Store")).AddComponent<Database>()
            .SetAccountInfo(new MAccountInfo { DisplayName = "khong co" });
        var node = UiWorld.Box(ui.Canvas, "Ranking", 0, 0, 500, 400);
        var tab = node.AddComponent<EventTop>();
        (tab.yourRanking, tab.yourPoint) = (Label(node), Label(node));
        for (var i = 0; i < EventTop.RanksPerPage; i++)
        {
            var row = UiWorld.Box(node, "Rank " + i, 0, 0, 500, 40).AddComponent<ElementRanking>();
            (row.txtRank, row.txtName, row.txtPoint, row.txtReward) =
                (Label(row.Node), Label(row.Node), Label(row.Node), Label(row.Node));
            tab.elementRankings.Add(row);
        }

        // The page size is set by hand before the answer comes in, as the rows above were made for
        // that many ranks.
        tab.itemInPage = EventTop.RanksPerPage;
        var list = Enumerable.Range(1, entries).Select(i => new EventTopVP { DisplayName = "p" + i, Point = "1", Rank_no = i });
        tab.OnWebServiceResponse(WebServiceCode.Code.GetTopRankEvent, WebServiceStatus.Status.OK,
            Xivo.Client.Framework.Common.JsonRecord.Write(list.ToList()));
        return tab;
    }

    private ElementContentVP VipPanel()
    {
        var node = UiWorld.Box(ui.Canvas, "Vip", 0, 0, 500, 400);
        var panel = node.AddComponent<ElementContentVP>();
        (panel.curLevel, panel.curPoint, panel.nextPoint) = (Label(node), Label(node), Label(node));
        // Both level checks expect this starting text: at Vippoint 0 and after an unreadable
        // LevelPoint the label reads VIP0.
        panel.curLevel.Text = "VIP0";
        panel.iconVip = UiWorld.Box(node, "Icon", 0, 0, 40, 40).AddComponent<Image>();
        (panel.Receive, panel.wasReceive) = (Sprite(), Sprite());
        panel.iconVips.Add(Sprite());
        for (var i = 0; i < 3; i++)
        {
            // Image and button sit on the same node and are added in step, so index i in both
            // lists means the same gift.
            var gift = UiWorld.Box(node, "Gift " + i, 0, 0, 40, 40);
            panel.ImgBtnPoints.Add(gift.AddComponent<Image>());
            panel.BtnPoints.Add(gift.AddComponent<Button>());
        }

        return panel;
    }

    private ElementX2Card X2Panel()
    {
        var node = UiWorld.Box(ui.Canvas, "X2", 0, 0, 500, 400);
        var panel = node.AddComponent<ElementX2Card>();
        (panel.txtCard, panel.txtReward, panel.txtPercent, panel.txtTime, panel.txtTimeReceiveReward) =
            (Label(node), Label(node), Label(node), Label(node), Label(node));
        panel.sProcess = UiWorld.Box(node, "Bar", 0, 0, 200, 20).AddComponent<Slider>();
        panel.receive = UiWorld.Box(node, "Claim", 0, 0, 100, 40).AddComponent<Button>();
        return panel;
    }

    private static Label Label(Node parent) => UiWorld.Box(parent, "Text", 0, 0, 100, 30).AddComponent<Label>();

    /// <summary>
    /// Each call makes a new sprite, so a check can tell Receive from wasReceive by instance
    /// although both are blank. The snapshot is an image in its own right and outlives the surface
    /// disposed here.
    /// </summary>
    private static Sprite Sprite()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(2, 2));
        return new Sprite(surface.Snapshot());
    }
}
