/*
 * Pins down the rules that the Sam and Xóc Đĩa config and record types apply to plain values, with
 * no scene or hub running. Result codes, card ordinals and error codes go straight into the config
 * lookups, while a session is parsed from JSON text and then queried through SRSSam. The lobby
 * test fills a room list by hand and reads it back by currency. Every test builds its own objects,
 * so they share no state and may run in any order.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Tables.Common;
using Xivo.Client.Tables.Sam;
using Xivo.Client.Tables.XocDia;
using Xivo.Engine.Drawing;

namespace Xivo.Tests.Client.Tables;

public sealed class SamRecordsTests
{
    /// <summary>
    /// Status 7 is shared by families 2, 3 and 8 and also comes back for -3, so a picture number
    /// can't be turned back into its family.
    /// </summary>
    [Theory]
    [InlineData(-2, 4)]
    [InlineData(-1, 3)]
    [InlineData(0, 3)]
    [InlineData(1, 6)]
    [InlineData(2, 7)]
    [InlineData(3, 7)]
    [InlineData(4, 5)]
    [InlineData(5, 8)]
    [InlineData(6, 2)]
    [InlineData(7, 0)]
    [InlineData(8, 7)]
    [InlineData(-3, 7)]
    public void Each_result_family_has_its_status_picture(int family, int status) =>
        Assert.Equal(status, new SRSSamConfig().GetSamPlayerResurltStatus(family));

    [Fact]
    public void Plays_of_2s_and_fours_are_told_by_their_type_or_their_ordinals()
    {
        // Both the count and the adjacency matter: 3, 4, 5, 6 passes, three in a row is too few,
        // and 3, 4, 6, 7 fails on the gap between 4 and 6.
        Assert.True(SRSSamConfig.IsAttackTuQuy([3, 4, 5, 6]));
        Assert.False(SRSSamConfig.IsAttackTuQuy([3, 4, 5]));
        Assert.False(SRSSamConfig.IsAttackTuQuy([3, 4, 6, 7]));
        // One high card is enough: 47 fails beside 44 but passes beside 48.
        Assert.True(SRSSamConfig.IsAttack2([47, 48]));
        Assert.False(SRSSamConfig.IsAttack2([44, 47]));
        // Enum.GetValues yields the members in ascending order, so the expected lists are sorted.
        // Types 6 and 7 belong to both groups, and a new member accepted by either overload has to
        // be added here.
        Assert.Equal([1, 3, 5, 7], Enum.GetValues<SamCardAttackType>().Where(SRSSamConfig.IsAttack2).Select(t => (int)t));
        Assert.Equal([6, 7], Enum.GetValues<SamCardAttackType>().Where(SRSSamConfig.IsAttackTuQuy).Select(t => (int)t));
    }

    [Fact]
    public void Sam_and_Xoc_Dia_word_their_own_codes_over_the_shared_texts()
    {
        Assert.Equal("Không đủ tiền", SRSSamConfig.GetErrorMessage(-4));
        Assert.Equal("Số dư của bạn không đủ để vào phòng", SRSXocXocConfig.GetErrorMessage(-4));
        Assert.Equal("Phòng chơi đã giải tán", SRSSamConfig.GetErrorMessage(-3));
        Assert.Equal(Helper.GetStringError(0), SRSSamConfig.GetErrorMessage(0));
        Assert.Equal("Không đặt được cửa này", SRSXocXocConfig.GetErrorMessage(0));
    }

    [Fact]
    public void Missing_pictures_give_none_or_the_default_avatar()
    {
        using var image = SkiaSharp.SKImage.Create(new SkiaSharp.SKImageInfo(2, 2));
        var fallback = new Sprite(image) { Name = "default" };
        var config = new SRSSamConfig { sprPlayerResultStatus = [null, null], sprAvatarDefault = fallback };
        // The index 9 lies beyond the two null entries, and the lookup must answer null instead of
        // throwing.
        Assert.Null(config.GetPlayerResultStatus(9));
        Assert.Same(fallback, config.GetAvatar(3));
        Assert.Same(fallback, config.GetRandomAvatar());
        Assert.Equal((1, 0), (SRSSamConfig.GetMoneyType(1), SRSSamConfig.GetMoneyType(2)));
    }

    [Fact]
    public void A_session_from_the_hub_reads_its_numbers_into_enumerations_and_keeps_unknown_values()
    {
        // Enumerations arrive as doubles, such as 6.0 for the play's type. 77.0 matches no named
        // action and must survive as a bare cast value, not fail the whole read.
        const string json = """
            {"MoneyType":1.0,"Name":"7","Players":{"12":{"AccountID":"12","Status":1.0,"Position":2.0,
            "HandCards":[{"OrdinalValue":51.0,"CardSuite":39.0}]}},
            "GameLoop":{"CurrTurnCards":[{"Key":"12","Value":{"Cards":[16.0,17.0,18.0,19.0],"Type":6.0}}],
            "GameState":{"State":{"12":{"AllowedActions":[1.0,2.0,77.0]}}}}}
            """;
        Assert.True(JsonRecord.TryRead<SRSSamGameSession>(json, out var session));
        Assert.Equal(SamMoneyType.Gold, session.MoneyType);
        Assert.Equal(SamPlayerStatus.PLAYING, session.Players["12"].Status);
        Assert.Equal(SamCardAttackType.FOUR_OFAKIND_NORMAL, session.GameLoop.CurrTurnCards[0].Value.Type);
        var sam = new SRSSam { session = session };
        Assert.Equal([SamActionName.DANH_BAI, SamActionName.BO_LUOT, (SamActionName)77], sam.GetGameStateUser("12")!.AllowedActions);
        Assert.Null(sam.GetGameStateUser("13"));
    }

    [Fact]
    public void A_currency_shows_its_levels_lowest_bet_first_keeping_the_hubs_order_for_equal_bets()
    {
        var lobby = new SRSSamLobby
        {
            rooms =
            [
                new() { Item1 = 5000, Item2 = 1, Item4 = 1 }, new() { Item1 = 1000, Item2 = 2, Item4 = 1 },
                new() { Item1 = 500, Item4 = 0 }, new() { Item1 = 1000, Item2 = 3, Item4 = 1 },
            ],
        };
        // The 500 room drops out because its Item4 is 0. The two rooms at 1000 keep their incoming
        // order, 2 before 3, so the sort has to be stable.
        Assert.Equal([(1000, 2), (1000, 3), (5000, 1)],
            lobby.GetRoomByMoneyType(SamMoneyType.Gold).Select(r => (r.Item1, r.Item2)));
        Assert.Equal([500], lobby.GetRoomByMoneyType(SamMoneyType.Coin).Select(r => r.Item1));
    }
}
