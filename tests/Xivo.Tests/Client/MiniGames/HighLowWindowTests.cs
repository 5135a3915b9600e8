/*
 * Checks what the card windows put on screen, using bare components on a test canvas with only the
 * labels or sprites each case needs. Card ids run from 0 to 51 in four suits of thirteen, starting
 * at 2 and ending with the ace.
 */
using Xivo.Client.MiniGames.HighLow;
using Xivo.Client.MiniGames.MiniPoker;
using Xivo.Content.HighLow;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.MiniGames;

/// <summary>What the card windows write: the next prizes, the turn row's pictures, the card faces.</summary>
public sealed class HighLowWindowTests : IDisposable
{
    private readonly UiWorld stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The rates are floats: 1.3f is really about 1.29999995, so times 1000 and cut to a whole
    /// number it would give 1299. The expected "1.300" holds only if the rate is taken as the
    /// decimal it stands for.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 1.02f, 1000, "1.300", "1.020")]
    [InlineData(12.24f, 0f, 5000, "61.200", "0")]
    public void The_next_prizes_are_rate_times_pot_in_decimal(float up, float down, double pot, string over,
        string under)
    {
        var window = stage.Canvas.AddComponent<LGameHighLow>();
        window.txtMoneyAdd = Label("Pot");
        window.txtMoneyOver = Label("Over");
        window.txtMoneyUnder = Label("Under");

        window.CalculatorMoney(up, down, pot);

        Assert.Equal(over, window.txtMoneyOver.Text);
        Assert.Equal(under, window.txtMoneyUnder.Text);
    }

    [Fact]
    public void Every_card_finds_its_own_small_picture_in_the_bundle_art()
    {
        var window = stage.Canvas.AddComponent<LGameHighLow>();
        window.sprites52qb = [.. HighLowArt.Small];

        for (var id = 0; id < 52; id++)
        {
            // The comparison is by reference, so a different picture with equal content would
            // fail.
            Assert.Same(HighLowArt.Small[id], window.SmallPicture(id));
        }

        // Id 12 is the last of the first suit, the ace, whose picture is numbered 1. Id 50 is 3 ×
        // 13 + 11, a king, numbered 13.
        Assert.Equal("card_1_2", HighLowArt.SmallName(12));
        Assert.Equal("card_13_1", HighLowArt.SmallName(50));
    }

    /// <summary>
    /// The rank follows from the id modulo 13: 25 gives 12, the ace, and 48 gives 9, the jack. The
    /// rows below 26 are black, those from 26 on red.
    /// </summary>
    [Theory]
    [InlineData(0, "2", "#000000")]
    [InlineData(8, "10", "#000000")]
    [InlineData(25, "A", "#000000")]
    [InlineData(26, "2", "#a01300")]
    [InlineData(48, "J", "#a01300")]
    public void A_card_face_shows_its_rank_in_its_suits_colour(int id, string rank, string colour)
    {
        var item = stage.Canvas.AddComponent<CardItem>();
        item.txtID = Label("Rank");

        item.LoadCard(id);

        Assert.Equal(rank, item.txtID.Text);
        Assert.Equal(Color.Hex(colour), item.txtID.Color);
    }

    /// <summary>
    /// The label is parented to the canvas, so it belongs to the same world as the window that
    /// writes to it.
    /// </summary>
    private Label Label(string name)
    {
        var node = new Node(name);
        node.SetParent(stage.Canvas, keepWorldPlace: false);
        return node.AddComponent<Label>();
    }
}
