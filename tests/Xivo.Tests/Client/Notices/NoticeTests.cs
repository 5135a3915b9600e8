/*
 * Tests the running notices: the queued bar, a single pass of text over a strip, and a message
 * line that can be started again. The bar tests place the real template on a lobby stage, the
 * other two build a bare strip and label with Strip. Time passes only through the stage's RunFor
 * and RunUntil, so speeds and positions can be checked against seconds.
 */
using Xivo.Client.Shell.Notices;
using Xivo.Content.Lobby;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Tests.Client.Jackpots;

namespace Xivo.Tests.Client.Notices;

public sealed class NoticeTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit awaits InitializeAsync before each test, so the null is replaced before a test reads
    /// it.
    /// </summary>
    private LobbyPartsStage stage = null!;

    public async Task InitializeAsync() => stage = await LobbyPartsStage.StartAsync();

    public async Task DisposeAsync() => await stage.DisposeAsync();

    [Fact]
    public void Notices_added_at_once_run_in_order_each_in_full_and_the_bar_closes_after_the_last()
    {
        var bar = stage.Place(NoticeBarTemplate.Name, 0, 300).GetComponent<UINotificationManager>()!;
        var shown = new List<(string Text, float Size, bool Speaker)>();
        // The leading "TB-" makes this an announcement: the prefix is cut off, the text is wrapped
        // in white, the larger layout's font size applies and the speaker shows.
        bar.AddContent("TB-Bảo trì lúc 2 giờ sáng");
        bar.AddContent("Chúc mừng Lan nổ hũ Vua Bão");
        bar.AddContent("Tài Xỉu mở phiên liên tục");
        stage.RunFor(8);
        stage.Shot("notice-bar");

        stage.RunUntil(() =>
        {
            var text = bar.txtNotification.Text;
            // The condition is polled again and again, so a notice is recorded only when the text
            // changes. Size and speaker are taken at that same moment and must already fit the new
            // text.
            if (shown.Count == 0 || shown[^1].Text != text)
            {
                shown.Add((text, bar.txtNotification.FontSize, bar.loudSound.ActiveSelf));
            }

            return !bar.isRunning;
        }, "the three notices", 200);

        Assert.Equal(
        [
            ("<color=#ffffff> Bảo trì lúc 2 giờ sáng</color>", UINotificationManager.AnnouncementFontSize, true),
            ("Chúc mừng Lan nổ hũ Vua Bão", UINotificationManager.NoticeFontSize, false),
            ("Tài Xỉu mở phiên liên tục", UINotificationManager.NoticeFontSize, false),
        ], shown);
        Assert.Equal(0, bar.contentRect.LocalScale.Y);
    }

    [Fact]
    public void A_notice_arriving_while_the_bar_closes_opens_it_again_and_delete_all_stops_what_runs()
    {
        var bar = stage.Place(NoticeBarTemplate.Name).GetComponent<UINotificationManager>()!;
        bar.AddContent("Một");
        stage.RunUntil(() => bar.contentRect.LocalScale.Y > 0.99f, "the bar open");
        // Waiting for nearly full height first matters: the bar is also below 0.9 while it opens.
        // After that, a drop below 0.9 means it is closing.
        stage.RunUntil(() => bar.contentRect.LocalScale.Y < 0.9f, "the bar closing", 200);
        bar.AddContent("Hai");
        stage.RunFor(1);
        Assert.Equal("Hai", bar.txtNotification.Text);
        Assert.Equal(1, bar.contentRect.LocalScale.Y, 2);
        Assert.True(bar.isRunning);

        // This notice waits behind the running one, and DeleteAll must drop both. Thirty seconds
        // later the label still reads "Hai", so the queued text never ran.
        bar.AddContent("Ba");
        bar.DeleteAll();
        stage.RunFor(30);
        Assert.Equal(("Hai", 0f), (bar.txtNotification.Text, bar.contentRect.LocalScale.Y));
        Assert.False(bar.isRunning);
    }

    [Fact]
    public void One_pass_crosses_the_strip_and_the_text_in_exactly_the_time_given()
    {
        var (label, _) = Strip(300);
        var runner = label.Node.Parent!.AddComponent<NoticeRunController>();
        runner.txtNotice = label;
        runner.InitNoticeNotice();
        runner.ShowNotice("Chúc mừng", 10);
        // A second call during the same frame must replace the first and not add to its speed.
        runner.ShowNotice("Chúc mừng Lan", 10);
        stage.RunFor(0.1f);
        Assert.Equal(2000, runner.posEnd);
        // A way of 2000 in 10 seconds gives 200 per second.
        Assert.Equal(200, runner.speed, 1);
        // The pass still runs at 9.9 seconds and has ended by 10.2, with the text back at 0.
        stage.RunFor(9.8f);
        Assert.True(runner.isRun);
        stage.RunFor(0.3f);
        Assert.False(runner.isRun);
        Assert.Equal(0, label.Node.AnchoredPosition.X);
    }

    [Fact]
    public void A_second_start_runs_at_the_same_speed_and_continue_while_running_changes_nothing()
    {
        var (label, text) = Strip(200);
        var info = label.Node.Parent!.AddComponent<MessageInfo>();
        (info.txtInfo, info.rectText, info.time) = (label, text, 100);
        info.Init("Chào mừng");
        info.Init("Chào mừng bạn");
        stage.RunFor(0.5f);
        var from = text.LocalPosition.X;
        info.Continue();
        stage.RunFor(1);
        // The text moves left by info.time units in a second, here 100. Two runs at once would
        // move it about 200 and fall outside the range.
        Assert.InRange(text.LocalPosition.X - from, -info.time - 5, -info.time + 5);
    }

    private (Label Label, Node Text) Strip(float textWidth)
    {
        var strip = new Node("Strip") { SizeDelta = new Vector2(1000, 40) };
        strip.SetParent(stage.Canvas, keepWorldPlace: false);
        var text = new Node("Text") { SizeDelta = new Vector2(textWidth, 40) };
        text.SetParent(strip, keepWorldPlace: false);
        var label = text.AddComponent<Label>();
        label.FontSize = 20;
        return (label, text);
    }
}
