/*
 * Covers the parts of the three-card game that need no table: card pictures, reading of pushed
 * payloads, avatar lookup and bet levels. The payload tests use dictionaries with double values,
 * the shape in which decoded pushes arrive. Bad input is expected to give null, zero, the card
 * back or the default avatar.
 */
using Xivo.Client.Tables.BaCay;
using Xivo.Content.Look;

namespace Xivo.Tests.Client.Tables;

public sealed class BaCayRecordTests
{
    /// <summary>
    /// Suits are multiples of 9 and select a row of 13 pictures, in which the king comes first and
    /// the ace last. Suit 18 with rank 10 gives 2 × 13 + 13 - 10 = 29. Anything outside the deck
    /// gives 52, the back.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 12)]
    [InlineData(9, 13, 13)]
    [InlineData(27, 1, 51)]
    [InlineData(18, 10, 29)]
    [InlineData(9, 0, 52)]
    [InlineData(9, -3, 52)]
    [InlineData(9, 14, 52)]
    [InlineData(36, 5, 52)]
    [InlineData(-9, 5, 52)]
    [InlineData(-1, 5, 52)]
    public void A_card_shows_its_face_by_suit_row_and_rank_or_its_back(int suit, int rank, int picture) =>
        Assert.Equal(picture, PlayerBaCayController.CardToIndex(new HandCard { CardSuite = suit, CardNumber = rank }));

    [Fact]
    public void A_session_read_from_decoded_pushes_finds_players_by_their_id_text()
    {
        var pushed = new Dictionary<string, object?>
        {
            ["OwnerId"] = 1234d,
            ["Positions"] = new List<object?> { 0d, 1234d },
            ["Players"] = new Dictionary<string, object?>
            {
                ["1234"] = new Dictionary<string, object?>
                {
                    ["AccountID"] = 1234d,
                    ["Position"] = 1d,
                    ["Account"] = new Dictionary<string, object?> { ["UserName"] = "<b>Hà</b>", ["Gold"] = 5e9 },
                    ["LastLeaveRoom"] = "2026-12-29T10:00:00",
                },
            },
        };

        var session = BaCayPayload.Record<SRSBacay>([pushed], 0)!;

        Assert.Equal("<b>Hà</b>", session.PlayerOf(1234)!.Account!.UserName);
        Assert.Equal(5_000_000_000, session.PlayerOf(1234)!.Account!.Gold);
        // The whole key has to match: 123 is only the beginning of "1234".
        Assert.Null(session.PlayerOf(123));
    }

    [Fact]
    public void Missing_or_unreadable_arguments_read_as_nothing()
    {
        Assert.Null(BaCayPayload.Record<SRSBacay>([], 0));
        Assert.Null(BaCayPayload.Record<SRSBacay>(["not json"], 0));
        Assert.Null(BaCayPayload.Record<BacayServerTime>([null], 0));
        Assert.Equal(0, BaCayPayload.Integer([], 1));
        // 1e12 is beyond the range of an id and reads as zero instead of being cut to some other
        // player's id.
        Assert.Equal(0, BaCayPayload.Id([1e12], 0));
        Assert.Equal(-7, BaCayPayload.Integer(["-7"], 0));
    }

    [Fact]
    public void An_avatar_outside_the_list_is_the_default_one()
    {
        var (first, fallback) = (KitArt.Coin.Sprite, KitArt.Avatar.Sprite);
        var config = new SRSBaCayConfig { sprAvatars = [first], sprAvatarDefault = fallback };

        Assert.Same(first, config.GetAvatar(0));
        Assert.Same(fallback, config.GetAvatar(1));
        Assert.Same(fallback, config.GetAvatar(-1));
        // With a single avatar the random pick can be checked exactly; with none it falls back to
        // the default.
        Assert.Same(first, config.GetRandomAvatar());
        Assert.Same(fallback, new SRSBaCayConfig { sprAvatarDefault = fallback }.GetRandomAvatar());
    }

    /// <summary>
    /// From 1,000 to 5,000 in three steps of 1,333.33, the third level is 3,666.67 and is cut to
    /// 3,666. A single toggle gets the smallest bet, with no step to divide by.
    /// </summary>
    [Theory]
    [InlineData(1000, 5000, 4, new[] { 1000, 2333, 3666, 5000 })]
    [InlineData(100, 500, 2, new[] { 100, 500 })]
    [InlineData(100, 500, 1, new[] { 100 })]
    public void Bet_levels_spread_from_the_smallest_bet_to_the_largest_cut_toward_zero(int min, int max, int toggles,
        int[] levels) => Assert.Equal(levels, LGameBaCay.BetLevels(min, max, toggles));
}
