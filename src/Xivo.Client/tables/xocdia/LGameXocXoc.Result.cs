/*
 * Plays the end of a round as one timed routine. OnShowResult closes the betting, clears the chips
 * and reads the message; ResultSequence then opens the bowl, marks the gates and sends off the
 * losing chips, pays the prizes, and at last shows notices and settled balances, with a wait
 * between the steps so that chips land before the next step begins. Balances come from the
 * server's settlement, while the chips for other players' wins are worked out here from the bets
 * their seats hold.
 */
using System.Collections;
using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.Tables.XocDia;

/// <summary>The table's result: the bowl opens on the coins, balances come from the server's settlement, the gates
/// are marked, chips move to the house, buyers and winners, and a player left alone becomes banker.</summary>
public sealed partial class LGameXocXoc
{
    public const string RefundText = "Hoàn tiền";
    public const float RevealSeconds = 1f;
    public const float MarkSeconds = 1.2f;
    public const float PayoutSeconds = 1.2f;
    public const float AloneSeconds = 2f;

    /// <summary>Coin faces before shuffling (0 the up face, 1 the down face) and the winning gates, by result.</summary>
    private static readonly Dictionary<int, (int[] Faces, XocXocGate[] Winners)> Results = new()
    {
        [0] = ([1, 1, 1, 1], [XocXocGate.Even, XocXocGate.FourDown]),
        [1] = ([0, 1, 1, 1], [XocXocGate.Odd, XocXocGate.ThreeDown]),
        [2] = ([1, 1, 0, 0], [XocXocGate.Even]),
        [3] = ([0, 0, 0, 1], [XocXocGate.Odd, XocXocGate.ThreeUp]),
        [4] = ([0, 0, 0, 0], [XocXocGate.Even, XocXocGate.FourUp]),
    };

    /// <summary>The gates a result wins; none for a result outside 0 to 4.</summary>
    public static IReadOnlyList<XocXocGate> WinningGates(int result) =>
        Results.TryGetValue(result, out var entry) ? entry.Winners : [];

    private void OnShowResult(object?[] args)
    {
        // From here on CheckBetting refuses further stakes, before the chips are cleared below.
        Session.CurrentState = XocXocGameState.SHOW_RESULT;
        if (_xocxoc.IsDealer())
        {
            EnableBankerButtons(false);
        }
        else if (uiPlayerMaster.Node.ActiveSelf)
        {
            btMuaChan.Node.SetActive(false);
            btMuaLe.Node.SetActive(false);
        }

        foreach (var gate in uiGates)
        {
            gate.ShowDataGate(gate.allBet, gate.meBetOld, false);
            gate.RemoveAllChip(ztChipPool);
            gate.RemoveMeChip(ztChipPool);
        }

        var result = Whole(args, 0, -1);
        HubArgument.TryRead(HubArgument.At(args, 1), out SRSXocXocMyWinLose mine);
        HubArgument.TryRead(HubArgument.At(args, 2), out List<SRSXocXocPlayerWinLose> players);
        StartRoutine(ResultSequence(result, mine, players ?? []));
    }

    private IEnumerator ResultSequence(int result, SRSXocXocMyWinLose? mine, List<SRSXocXocPlayerWinLose> players)
    {
        ztCountDown.StopCountDown();
        ztCountDown.Node.SetActive(false);
        // A result equals the number of up faces: 3 stands for 0, 0, 0, 1 and wins Odd and
        // ThreeUp. A number outside the table sets no coins and adds nothing to the history.
        var known = Results.TryGetValue(result, out var entry);
        var winners = known ? entry.Winners : [];
        if (known)
        {
            // A copy, because shuffling the array itself would reorder the shared Results entry
            // for later rounds.
            var faces = entry.Faces.ToList();
            ZTCommon.Shuffle(faces);
            _batdia.InitDice(faces[0], faces[1], faces[2], faces[3]);
        }

        // Without a settlement the balance on show stays: nothing says what it became.
        if (mine != null)
        {
            Database.Instance.UpdateUserMoney(MoneyTypeOfRoom, mine.balance, false);
        }

        yield return Wait.Seconds(RevealSeconds);

        if (known)
        {
            // Added only after the reveal pause, so the strip doesn't give the result away before
            // the bowl has opened.
            Session.History.Add(result);
            LoadHistory();
        }

        var dealer = _xocxoc.IsDealer();
        double take = 0;
        foreach (var gate in uiGates)
        {
            var won = winners.Contains(gate.gateType);
            gate.ShowResult(won);
            if (!won)
            {
                // The banker takes what losing gates held, except a gate another player bought.
                var buyer = gate.accountIdBuyGate == null ? null : uiPlayers.FirstOrDefault(p => p.IsPlayer(gate.accountIdBuyGate));
                if (gate.accountIdBuyGate == null)
                {
                    // With 500 on an unsold losing gate and 300 on a sold one, take is 500, and
                    // the 300 flies to the buyer's seat.
                    take += gate.allBet;
                }

                MoveWinAuto(ConvertTotalMoneyToChip(gate.allBet), gate, buyer?.imgAvatar.Node ?? transSystemChip);
            }

            var reward = Reward(mine, gate);
            // The refunded part comes off my shown stake: 500 held with 200 refunded leaves 300.
            if (!dealer && reward is { Refund: >= 1 })
            {
                gate.ShowDataGate(gate.allBet, gate.meBetOld - reward.Refund, false);
                gate.ShowNotify(RefundText + "\n" + ZTCommon.FillColorString(Money(reward.Refund), colorRefund));
            }
        }

        yield return Wait.Seconds(MarkSeconds);

        if (dealer && take > 0)
        {
            uiPlayerMaster.ShowNotify("+" + ZTCommon.FillColorString(Money(take), colorWin));
        }

        double prize = 0;
        // A second pass, after the wait, so that prizes leave the gates only once the losing chips
        // are gone.
        foreach (var gate in uiGates)
        {
            var reward = Reward(mine, gate);
            if (!dealer && reward is { Prize: > 0 })
            {
                prize += reward.Prize;
                MoveWinAuto(ConvertTotalMoneyToChip(reward.Prize), gate, imgMyAvatar.Node);
            }

            if (winners.Contains(gate.gateType))
            {
                foreach (var seat in uiPlayers.Where(p => p._player != null))
                {
                    if (seat.gateBets.TryGetValue(gate.gateType, out var bet))
                    {
                        // Only chips move here: a bet of 100 at a multiReward of 2 sends chips
                        // worth 200. The seat's balance waits for the settlement below.
                        MoveWinAuto(ConvertTotalMoneyToChip(bet * gate.multiReward), gate, seat.imgAvatar.Node);
                    }
                }
            }

            gate.ShowDataGate(0, 0, false);
        }

        yield return Wait.Seconds(PayoutSeconds);

        if (prize > 0)
        {
            Play(_config.audioThang);
            SetNotifyWinLose("+" + ZTCommon.FillColorString(Money(prize), colorWin));
        }

        // A seat's balance changes only along with a prize, while the banker's is set from the
        // settlement whether the round won or lost.
        foreach (var settlement in players)
        {
            if (uiPlayers.FirstOrDefault(p => p.IsPlayer(settlement.AccountId)) is { } seat)
            {
                if (settlement.TotalPrize > 0)
                {
                    seat.ShowNotify("+" + ZTCommon.FillColorString(Money(settlement.TotalPrize), colorWin));
                    seat.UpdatePlayer(settlement.Balance);
                }
            }
            else if (uiPlayerMaster.Node.ActiveSelf && uiPlayerMaster.IsPlayer(settlement.AccountId))
            {
                uiPlayerMaster.UpdatePlayer(settlement.Balance);
            }
        }

        if (Session.TotalPlayer != 1 || !uiPlayerMaster.Node.ActiveSelf)
        {
            yield break;
        }

        yield return Wait.Seconds(AloneSeconds);
        // Asked again because somebody may have joined during the wait. If not, the table starts
        // the waiting state itself, with arguments in the order HandleChangeState reads from the
        // server: state, seconds, session id and banker, here me.
        if (Session.TotalPlayer == 1)
        {
            HandleChangeState([((int)XocXocGameState.WAITING).ToString(System.Globalization.CultureInfo.InvariantCulture),
                "0", Session.SessionId, MyAccountId]);
        }
    }

    /// <summary>
    /// Null without a settlement or without an entry for the gate; the callers' property patterns
    /// then simply don't match.
    /// </summary>
    private static SRSXocXocReward? Reward(SRSXocXocMyWinLose? mine, UIXocXocGate gate) =>
        mine?.winLose.FirstOrDefault(r => r.Gate == (int)gate.gateType);
}
