/*
 * Feeds the Bầu Cua records with texts and maps in the loose shapes a hub sends, including
 * malformed ones. The tests expect bad entries to be passed over one by one, while the good
 * entries beside them still count.
 */
using Xivo.Client.MiniGames.BauCua;

namespace Xivo.Tests.Client.MiniGames;

public sealed class BauCuaRecordTests
{
    /// <summary>
    /// Entries are split by bars and fields by semicolons. Face 7 does not exist, "x" is no number,
    /// and "3;1;2" has one field too many, so each is skipped; "|3;1;2|6;20||" therefore yields
    /// only the name of face 6.
    /// </summary>
    [Theory]
    [InlineData("1;10000|4;5000", "Cọp, Cá")]
    [InlineData("7;100", "")]
    [InlineData("x;100|2;50", "Bầu")]
    [InlineData("|3;1;2|6;20||", "Tôm")]
    [InlineData("", "")]
    public void A_log_line_names_the_faces_of_its_bet_text(string gate, string names) =>
        Assert.Equal(names, new SRSBauCuaLogItem { Gate = gate }.GetGateBet());

    [Fact]
    public void Totals_take_only_face_keys_and_counts_only_whole_numbers()
    {
        var model = new SRSBauCua();
        model.AddGameInfo(new Dictionary<string, object?>
        {
            ["BetInfo"] = new Dictionary<string, object?> { ["1"] = 2500.0, ["7"] = 9.0, ["3"] = "x" },
            ["BetCount"] = new Dictionary<string, object?> { ["1"] = 2.0, ["2"] = 1.5, ["6"] = 4.0 },
        });
        // Key 7 is no face and "x" is no amount, so only face 1 has a total. Among the counts 1.5
        // is dropped, which leaves 2 + 4 = 6 players.
        Assert.Equal([2500, 0, 0, 0, 0, 0], BauCuaFaces.All.Select(model.gameInfo.GetBetInfoByGate));
        Assert.Equal([2, 0, 0, 0, 0, 4], BauCuaFaces.All.Select(model.gameInfo.GetBetCountByGate));
        Assert.Equal(6, model.NumberUserPlaying());

        // A null record clears the earlier figures instead of keeping them.
        model.AddGameInfo(null);
        Assert.Equal(0, model.NumberUserPlaying());
    }

    /// <summary>
    /// The row with a bet names gate 4, the fish. An empty list and unreadable text both leave its
    /// bet at zero without throwing.
    /// </summary>
    [Theory]
    [InlineData("[]", 0)]
    [InlineData("""[{"Gate":4,"Amount":5000.0}]""", 5000)]
    [InlineData("not json", 0)]
    public void The_players_bets_of_a_round_are_read_from_their_list(string text, double onFish)
    {
        var model = new SRSBauCua();
        model.AddPlayerBets(text);
        Assert.Equal(onFish, model.playerBets.GetPlayerBetByGate((int)BauCuaGate.FISH));
    }

    [Fact]
    public void A_result_reads_both_settlements_and_any_type_but_gold_reads_coin()
    {
        object?[] args =
        [
            5.0,
            new Dictionary<string, object?> { ["Dice1"] = 3.0, ["Dice2"] = 5.0, ["Dice3"] = 3.0 },
            new Dictionary<string, object?>
            {
                ["3"] = new Dictionary<string, object?> { ["amount"] = 1000.0, ["award"] = 3000.0 },
                ["9"] = new Dictionary<string, object?> { ["amount"] = 1.0, ["award"] = 1.0 },
            },
            null,
        ];
        // The third argument settles gold and the fourth coin. Gold adds the award of 3000 for
        // face 3, and the entry under 9 is ignored because it is no face; the null coin map adds
        // 0.
        Assert.True(SRSBauCuaGameResult.TryRead(args, out var result));
        Assert.True(result.result.IsWin((int)BauCuaGate.CHICKEND));
        Assert.False(result.result.IsWin((int)BauCuaGate.DEER));
        Assert.Equal((3000, 0), (result.GetGoldAdd(), result.GetCoinAdd()));
        Assert.Equal(3000, result.GetBetWin(1, 3)!.award);
        // Type 1 reads gold; types 2 and 3 both fall to coin, which is null here, so neither finds
        // a bet.
        Assert.Null(result.GetBetWin(2, 3));
        Assert.Null(result.GetBetWin(3, 3));
        Assert.False(SRSBauCuaGameResult.TryRead([null, null], out _));
    }
}
