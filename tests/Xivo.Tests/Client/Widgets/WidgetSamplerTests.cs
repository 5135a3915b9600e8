/*
 * Builds one panel holding the framework's widgets, drives them through simulated time, then
 * checks their texts and saves a screenshot. The constructor sets up a headless world, a canvas
 * and the panel, and the small helpers hang labels, boxes, timers and the input field on that
 * panel. The test adds the finished tree to the scene, runs one frame, and only then starts the
 * counters, timers, notice and pager. Time moves only through Step, so the expected texts follow
 * from the number of frames run.
 */
using SkiaSharp;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Tests.Engine;

namespace Xivo.Tests.Client.Widgets;

/// <summary>Every widget of the framework on one panel, mid-animation, saved for people to look at.</summary>
public sealed class WidgetSamplerTests : IDisposable
{
    /// <summary>
    /// Seconds added to the clock for each frame; 300 frames make 5 seconds, on which the timer
    /// checks below depend.
    /// </summary>
    private const double Frame = 1.0 / 60;
    private static readonly Color Gold = Color.Hex("#FFE9A8");
    private static readonly Color Cream = Color.Hex("#FFF6E0");

    /// <summary>
    /// The GUID gives each test instance a folder of its own, so runs side by side do not share
    /// files.
    /// </summary>
    private readonly HeadlessHost host = new(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
    private readonly World world;
    private readonly Node root;
    private readonly Node panel;

    public WidgetSamplerTests()
    {
        Fonts.EnsureInter();
        world = new World(host) { ThrowOnError = true };
        root = new Node("Sampler").Stretch();
        root.AddComponent<Canvas>();
        root.AddComponent<SolidRect>().Color = Color.Hex("#12081F");
        // The rim is 4 units wider and taller than the panel added after it, which leaves a 2-unit
        // border showing on each side.
        Box(root, "Rim", 0, 0, 964, 604, Color.Hex("#C8912B"), 22);
        panel = Box(root, "Panel", 0, 0, 960, 600, Color.Hex("#1E1233"), 20);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void SamplerShowsEveryWidgetReadably()
    {
        Title("BỘ ĐIỀU KHIỂN", 255);
        Caption("Nút", 190);
        var bet = WidgetParts.Button(panel, "ĐẶT CƯỢC", -60, 190, width: 200);
        var spin = WidgetParts.Button(panel, "QUAY", 170, 190, width: 200, disabledCaption: "CHỜ...");

        Caption("Hũ", 110);
        var jackpot = Text("Jackpot", 120, 110, 420, 40, 34, Gold);
        jackpot.Bold = true;
        var number = jackpot.Node.AddComponent<ZTTextValueChange>();
        number.isMoney = true;

        Caption("Đếm ngược", 30);
        var minutes = Timer(-20, 30, ZTCountDown.TypeCountDown.MINUTES, 0);
        var seconds = Timer(180, 30, ZTCountDown.TypeCountDown.SECONDS, 5);

        Caption("Thông báo", -50);
        var strip = Box(panel, "Strip", 120, -50, 560, 44, Color.Hex("#2B0F3A"), 12);
        var marquee = MarqueeTests.Strip(strip, 560);
        marquee.txtNotice.Color = Cream;

        Caption("Trang", -130);
        var pages = WidgetParts.PageBar(panel, -130);
        pages.Node.AnchoredPosition = new Vector2(120, -130);

        Caption("Nhập", -210);
        var field = Field(120, -210, "Nhập mã quà tặng");
        // The tree joins the scene once it is complete, and one frame runs before any widget is
        // started.
        world.ActiveScene.Add(root);
        Step(1);

        spin.ZTInteractable = false;
        // SetNumber gives the count its starting value and UpdateNumber its target, so the text
        // has something to count up from.
        number.SetNumber(12_345_678);
        number.UpdateNumber(987_654_321);
        minutes.StartCoundown(45);
        seconds.StartCoundown(9);
        marquee.RunNotify("Chúc mừng Hoàng Yến vừa nổ hũ 120.000.000 XIVO trong Vua Bão!", 160);
        // Paging starts at page 1 of 10; the four presses below bring it to page 5.
        pages.InitPage(10, null);
        pages.btNext.Press();
        pages.btNext.Press();
        pages.btNext.Press();
        pages.btNext.Press();
        // Five simulated seconds: long enough for the money count to reach its target, while both
        // timers are still running.
        Step(300);

        Assert.True(bet.Interactable);
        Assert.Equal("CHỜ...", spin.textAll[0]!.Text);
        Assert.Equal("987.654.321", number.txtNumber!.Text);
        // 45 seconds less the 5 that passed leaves 40, written in the minutes form.
        Assert.Equal("00:40", minutes.txtCountDown!.Text);
        // 9 − 5 = 4, which is under the warning threshold of 5 given to this timer, so the special
        // colour must be in use too.
        Assert.Equal(("04", minutes.colorSpecial), (seconds.txtCountDown!.Text, seconds.txtCountDown.Color));
        // The current page is recognised by its colour alone; brackets are put round it so that
        // one string checks both the numbers and the highlight.
        Assert.Equal("4 [5] 6", string.Join(' ', pages.txtPages.Select(l => l.Color == pages.cCurrentPage
            ? $"[{l.Text}]"
            : l.Text)));
        Assert.Equal("", field.Text);

        // A new count back down is started and given only half a second, so the picture is taken
        // after the exact checks and does not affect them.
        number.UpdateNumber(12_345_678);
        Step(30);
        var path = Shots.PathFor("widgets-sampler");
        Screenshot.Save(world, path);
        using var shot = SKBitmap.Decode(path);
        // Guards against an empty or nearly empty picture; it does not compare the drawing with a
        // stored one.
        Assert.True(Screen.Ink(shot, 180, 60, 920, 600) > 20_000);
    }

    /// <summary>
    /// The clock advances before each frame, so that frame already sees the new time; without the
    /// advance the timers would stand still.
    /// </summary>
    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.ManualClock.Advance(Frame);
            world.Frame();
        }
    }

    private static Node Box(Node parent, string name, float x, float y, float width, float height, Color color,
        float radius)
    {
        var node = new Node(name) { AnchoredPosition = new Vector2(x, y) };
        // The position set above is meant relative to the parent, so the world place is not
        // preserved when attaching.
        node.SetParent(parent, keepWorldPlace: false);
        node.SizeDelta = new Vector2(width, height);
        var rect = node.AddComponent<SolidRect>();
        rect.Color = color;
        rect.CornerRadius = radius;
        return node;
    }

    private Label Text(string name, float x, float y, float width, float height, float size, Color color)
    {
        var node = new Node(name) { AnchoredPosition = new Vector2(x, y) };
        node.SetParent(panel, keepWorldPlace: false);
        node.SizeDelta = new Vector2(width, height);
        var label = node.AddComponent<Label>();
        label.FontSize = size;
        label.Color = color;
        label.Alignment = TextAlignment.MiddleLeft;
        label.Wrap = false;
        return label;
    }

    private void Title(string text, float y)
    {
        var title = Text("Title", 0, y, 600, 48, 32, Gold);
        title.Text = text;
        title.Bold = true;
        title.Alignment = TextAlignment.MiddleCenter;
    }

    /// <summary>
    /// Captions share one x and the left alignment from Text, so they line up as a column; the text
    /// doubles as the node's name.
    /// </summary>
    private void Caption(string text, float y)
    {
        var caption = Text(text, -330, y, 220, 40, 20, Cream.WithAlpha(0.75f));
        caption.Text = text;
    }

    /// <summary>
    /// The count-down sits on the coloured face and writes into a label on a stretched child.
    /// warnFrom is the number of seconds at which the special colour takes over; 0 is passed for
    /// the timer whose colour is not checked.
    /// </summary>
    private ZTCountDown Timer(float x, float y, ZTCountDown.TypeCountDown form, int warnFrom)
    {
        var face = Box(panel, "Timer " + form, x, y, 150, 52, Color.Hex("#2B0F3A"), 26);
        var label = new Node("Time").Stretch();
        label.SetParent(face, keepWorldPlace: false);
        var text = label.AddComponent<Label>();
        text.FontSize = 30;
        text.Bold = true;
        text.Alignment = TextAlignment.MiddleCenter;
        var timer = face.AddComponent<ZTCountDown>();
        timer.txtCountDown = text;
        timer.typeCountDown = form;
        timer.timeShowSpecial = warnFrom;
        timer.colorNormal = Cream;
        return timer;
    }

    private ZTInputField Field(float x, float y, string placeholder)
    {
        var node = Box(panel, "Gift code", x, y, 420, 48, Color.Hex("#2B0F3A"), 12);
        return InputField.Build<ZTInputField>(node, placeholder, fontSize: 20, padding: 16);
    }
}
