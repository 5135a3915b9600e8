/*
 * Turns clicks and server messages into chips on the gates. A gate click throws the selected chip
 * as a local stake, which stays on the client until ButtonDatCuocClickListener sends the stakes;
 * OnBetInfo then brings the answer, clears the loose chips and shows the accepted totals. Amounts
 * for doubling, for other players and for payouts go through ConvertTotalMoneyToChip into chip
 * counts, and Fly launches them one by one under a cap. Chips come from ztChipPool through Borrow,
 * and a chip's index doubles as its place in uiChips and sprChips.
 */
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Animation;

namespace Xivo.Client.Tables.XocDia;

/// <summary>The table's betting: the chip in hand, chips thrown on gates, Bet, Cancel and Double, the server's
/// answer to my bets, other players' bets, and the chip flights that the result sequence also uses.</summary>
public sealed partial class LGameXocXoc
{
    public const string RefuseNotNow = "Chưa đến thời gian đặt cược";
    public const string RefuseBalance = "Số dư của bạn không đủ";

    /// <summary>Seconds of a payout chip's fade-in, its pause and its flight to the winner.</summary>
    public const float PayoutFadeSeconds = 0.5f;
    public const float PayoutDelaySeconds = 0.1f;
    public const float PayoutFlightSeconds = 0.4f;

    private bool IsBetting => Session.CurrentState == XocXocGameState.BETTING;

    private double MyBalance => Database.Instance.Account()?.GetCurrentBalance(MoneyTypeOfRoom) ?? 0;

    public void ButtonChipClickListener(UIXocXocChip chip)
    {
        if (chip == uiChipSelected)
        {
            return;
        }

        Play(_config.audioButtonClick);
        ChangeChip(chip);
    }

    public void ChangeChip(UIXocXocChip chip)
    {
        uiChipSelected = chip;
        gChipSelected.LocalPosition = new Vector2(chip.Node.LocalPosition.X, gChipSelected.LocalPosition.Y);
    }

    public void ButtonGateClickListener(UIXocXocGate gate)
    {
        // The banker and a click without a selected chip are turned away silently. CheckBetting
        // stands last since it shows a refusal and plays the fail sound itself.
        if (_xocxoc.IsDealer() || uiChipSelected is not { } chip || !CheckBetting())
        {
            return;
        }

        // Stakes already laid count against the balance: with 1000 in hand and 900 laid, a chip of
        // 200 needs 1100 and is refused, while one of 100 just passes.
        if (MyBalance < GetTotalBetValue() + chip.money)
        {
            Refuse(RefuseBalance);
            return;
        }

        Play(_config.audioNemCoin);
        ThrowMine(gate, chip.index);
    }

    public void ButtonDatCuocClickListener()
    {
        if (!CheckBetting())
        {
            return;
        }

        Play(_config.audioDatCua);
        // Gates with a stake of 1 or less are left out, the same floor as in
        // ConvertTotalMoneyToChip.
        var bets = uiGates.Where(g => g.meBetValue > 1)
            .Select(g => new SRSXocXocBetGateData { amount = g.meBetValue, gate = (int)g.gateType })
            .ToList();
        if (bets.Count == 0)
        {
            return;
        }

        // Locked while the answer is on its way, so that the same stakes can't be sent twice;
        // OnBetInfo unlocks them.
        DisablePlayerButton();
        _server?.HubCallBet(bets);
    }

    public void ButtonHuyCuocClickListener()
    {
        if (!CheckBetting())
        {
            return;
        }

        Play(_config.audioHuyDat);
        foreach (var gate in uiGates)
        {
            // Cancelling calls nothing on the server: it only takes back chips that lie on the
            // gates here.
            gate.RemoveMeChip(ztChipPool, imgMyAvatar.Node, transWorld, isAnim: true);
        }
    }

    public void ButtonGapDoiClickListener()
    {
        if (!CheckBetting())
        {
            return;
        }

        // Doubling lays the same stakes once more, so the balance must cover both halves: 300 on
        // one gate and 200 on another need 1000.
        if (MyBalance < 2 * GetTotalBetValue())
        {
            Refuse(RefuseBalance);
            return;
        }

        Play(_config.audioNemCoin);
        foreach (var gate in uiGates)
        {
            // The stake is turned into chips before the first one is thrown, so the chips added
            // here can't raise the amount being copied. The gate's maxMeChip can cut the copy
            // short.
            MeAutoBet(ConvertTotalMoneyToChip(gate.meBetValue), gate);
        }
    }

    public double GetTotalBetValue() => uiGates.Sum(g => g.meBetValue);

    /// <summary>An amount as chips, largest first: chip index to count in that order; what no chip expresses is
    /// dropped.</summary>
    public List<KeyValuePair<int, int>> ConvertTotalMoneyToChip(double total)
    {
        var chips = new List<KeyValuePair<int, int>>();
        if (total <= 1)
        {
            return chips;
        }

        // Relies on uiChips running from the smallest value up, as the walk from the end has to
        // meet the largest first. With chips of 100, 500 and 1000, a total of 1750 gives one 1000,
        // one 500 and two 100, and 50 is dropped. A chip without a positive value is passed over,
        // which also avoids dividing by zero.
        for (var i = uiChips.Count - 1; i >= 0; i--)
        {
            var value = uiChips[i].money;
            var count = value > 0 ? (int)Math.Floor(total / value) : 0;
            if (count >= 1)
            {
                total %= value;
                chips.Add(new KeyValuePair<int, int>(uiChips[i].index, count));
            }
        }

        return chips;
    }

    /// <summary>My chips of a chip table onto a gate, at most the gate's cap in one call.</summary>
    public void MeAutoBet(List<KeyValuePair<int, int>> dictChips, UIXocXocGate uiGate) =>
        Fly(dictChips, uiGate.maxMeChip, index => ThrowMine(uiGate, index));

    /// <summary>Another player's chips of a chip table onto a gate from a start spot.</summary>
    public void PlayerAutoBet(List<KeyValuePair<int, int>> dictChips, UIXocXocGate uiGate, Node transStart) =>
        Fly(dictChips, uiGate.maxPlayerChip, index =>
        {
            if (Borrow(index) is { } chip)
            {
                uiGate.AddAllChip(ztChipPool, chip, transStart, transWorld);
            }
        });

    /// <summary>Chips that appear on a gate and fly to a winner, or away from a losing gate.</summary>
    public void MoveWinAuto(List<KeyValuePair<int, int>> dictChips, UIXocXocGate uiGate, Node target) =>
        Fly(dictChips, uiGate.maxMeChip, index =>
        {
            if (Borrow(index) is not { } chip)
            {
                return;
            }

            chip.imgChip.Color = Color.White.WithAlpha(0);
            chip.Node.SetParent(transWorld, keepWorldPlace: false);
            chip.Node.Position = uiGate.GetChipPosition();
            // Fade 0.5 s, pause 0.1 s and flight 0.4 s make 1 s, which fits into each 1.2 s wait
            // that follows these flights in ResultSequence. The target's position is read only
            // when the fade ends, and the chip returns to the pool after landing.
            chip.imgChip.FadeTo(1, PayoutFadeSeconds).OnComplete(() => chip.Node
                .WorldMoveTo(target.Position, PayoutFlightSeconds).SetDelay(PayoutDelaySeconds)
                .OnComplete(() => chip.GiveBack(ztChipPool)));
        });

    public void EnablePlayerButton() => SetPlayerButtons(true);

    public void DisablePlayerButton() => SetPlayerButtons(false);

    private void SetPlayerButtons(bool on)
    {
        btDatCuoc.ZTInteractable = on;
        btHuyCuoc.ZTInteractable = on;
        btGapDoi.ZTInteractable = on;
    }

    /// <summary>
    /// Arguments in order: the bettor's account, the bets by gate and the bettor's new balance. An
    /// unreadable list ends the call; an unreadable balance only leaves the seat's figure as it
    /// was.
    /// </summary>
    private void OnPlayerBet(object?[] args)
    {
        var bettor = HubArgument.Text(HubArgument.At(args, 0));
        if (!HubArgument.TryRead(HubArgument.At(args, 1), out List<SRSXocXocBetGateResponse> bets))
        {
            return;
        }

        var seat = uiPlayers.FirstOrDefault(p => p.IsPlayer(bettor));
        if (seat != null && HubArgument.TryNumber(HubArgument.At(args, 2), out var balance))
        {
            seat.UpdatePlayer(balance);
        }

        Play(_config.audioNemCoin);
        foreach (var bet in bets)
        {
            if (uiGates.FirstOrDefault(g => (int)g.gateType == bet.gate) is not { } gate)
            {
                continue;
            }

            // A bettor without a seat view still shows on the gates, with the chips starting from
            // transOtherPlayer.
            PlayerAutoBet(ConvertTotalMoneyToChip(bet.amount), gate, seat?.imgAvatar.Node ?? transOtherPlayer);
            gate.ShowBetAll(bet.gateTotal);
            seat?.PlayerGateBet(gate.gateType, bet.amount);
        }
    }

    /// <summary>
    /// Arguments in order: accepted bets, gate data by gate number, refused bets and my new
    /// balance, which is read only if at least one bet was accepted.
    /// </summary>
    private void OnBetInfo(object?[] args)
    {
        HubArgument.TryRead(HubArgument.At(args, 0), out List<SRSXocXocBetGateResponse> accepted);
        HubArgument.TryRead(HubArgument.At(args, 1), out Dictionary<int, SRSXocXocGateData> totals);
        HubArgument.TryRead(HubArgument.At(args, 2), out List<SRSXocXocBetGateResponse> refused);
        accepted ??= [];
        if (accepted.Count > 0 && HubArgument.TryNumber(HubArgument.At(args, 3), out var balance))
        {
            Database.Instance.UpdateUserMoney(MoneyTypeOfRoom, balance, false);
        }

        foreach (var gate in uiGates)
        {
            gate.RemoveMeChip(ztChipPool, imgMyAvatar.Node, transWorld, isAnim: false);
        }

        // Has to run before the accepted bets are shown, as they read OwnBet from gateDatas. The
        // values go into the entries already there; a gate without one is ignored.
        foreach (var (gate, data) in totals ?? [])
        {
            if (_xocxoc.gateDatas.TryGetValue(gate, out var held))
            {
                (held.TotalBet, held.State, held.OwnBet) = (data.TotalBet, data.State, data.OwnBet);
            }
        }

        foreach (var bet in refused ?? [])
        {
            uiGates.FirstOrDefault(g => (int)g.gateType == bet.gate)?.ShowNotify(SRSXocXocConfig.GetErrorMessage(bet.error));
        }

        foreach (var bet in accepted)
        {
            var gate = uiGates.FirstOrDefault(g => (int)g.gateType == bet.gate);
            if (gate != null && _xocxoc.gateDatas.TryGetValue(bet.gate, out var data))
            {
                gate.ShowDataGate(bet.gateTotal, data.OwnBet, true);
            }
        }

        // Reached whatever the lists hold, so a bet refused on each gate can be tried again.
        EnablePlayerButton();
    }

    private void ThrowMine(UIXocXocGate gate, int index)
    {
        if (Borrow(index) is { } chip && index >= 0 && index < uiChips.Count)
        {
            gate.AddMeChip(ztChipPool, chip, imgMyAvatar.Node, transWorld, uiChips[index].money);
        }
    }

    /// <summary>A pooled chip with the picture of a chip index; none for an index outside the chip list.</summary>
    private XocXocChip? Borrow(int index)
    {
        // The index is tested before the pool is asked, so a bad index takes no chip out of it.
        if (index < 0 || index >= uiChips.Count || ztChipPool.BorrowObject<XocXocChip>() is not { } chip)
        {
            return null;
        }

        chip.SetChip(index < sprChips.Count ? sprChips[index] : null, "", index);
        return chip;
    }

    /// <summary>
    /// The cap counts chips of all values together. As the tables run from the largest chip down,
    /// the small ones fall away: two of index 2 and four of index 0 under a cap of 3 fly as 2, 2,
    /// 0.
    /// </summary>
    private static void Fly(List<KeyValuePair<int, int>> dictChips, int cap, Action<int> one)
    {
        var flown = 0;
        foreach (var (index, count) in dictChips)
        {
            for (var n = 0; n < count; n++)
            {
                if (flown >= cap)
                {
                    return;
                }

                one(index);
                flown++;
            }
        }
    }

    /// <summary>
    /// More than a test: outside the betting state it also tells the player why, so callers just
    /// return on false.
    /// </summary>
    private bool CheckBetting()
    {
        if (IsBetting)
        {
            return true;
        }

        Refuse(RefuseNotNow);
        return false;
    }

    private void Refuse(string text)
    {
        Play(_config.audioButtonFail);
        SetNotify(text);
    }
}
