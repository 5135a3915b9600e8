/*
 * Turns taps into pending stakes on the faces and sends them to the server as one bet. Taps on a
 * face, X2 and Rebet pass CheckBetting, compare Balance with the total that would then be pending,
 * and put chips down through FlyChip, directly or by way of AutoBet. Bet packs the pending amounts
 * with ConvertBetData and sets betInFlight; HubBetSuccess clears it, takes over the server's
 * balance and shows the confirmed amounts. The order of uiGates and uiChips matters, because faces
 * and chips are looked up by position.
 */
using System.Text;
using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>The bet area of the Bầu Cua window: chip choice, taps on faces, Bet, Cancel, X2, Rebet and the
/// server's confirmation.</summary>
public sealed partial class LGameBauCua
{
    public const string RefuseClosed = "Đã hết thời gian đặt cược";
    public const string RefuseBalance = "Số dư của bạn không đủ";
    public const int ChipDigits = 3;

    /// <summary>A "Bet" is out and unanswered; pressing Bet again then stakes nothing more.</summary>
    private bool betInFlight;

    private bool IsBetting => _baucua.session.CurrentState == BauCuaState.BETTING;

    /// <summary>
    /// Signed out counts as 0, so a tap with a chip of any positive value is refused.
    /// </summary>
    private double Balance => Database.Instance.Account()?.GetCurrentBalance(_baucua.moneyType) ?? 0;

    public void ButtonChipClickListener(UIBauCuaChip uiChip)
    {
        if (uiChip == uiChipSelected)
        {
            return;
        }

        Play(_SCLICK);
        ChangeChip(uiChip);
    }

    public void ChangeChip(UIBauCuaChip uiChip)
    {
        uiChipSelected = uiChip;
        gChipSelected.LocalPosition = new Vector2(uiChip.Node.LocalPosition.X, gChipSelected.LocalPosition.Y);
    }

    public void ButtonGateClickListener(UIBauCuaGate uiGate)
    {
        // With no chip selected the tap ends silently; the closed-betting notice needs a selected
        // chip first.
        if (uiChipSelected is not { } chip || !CheckBetting())
        {
            return;
        }

        // Stakes not yet confirmed count against the balance: with 1000 in hand and 900 pending, a
        // chip of 200 needs 1100 and is refused.
        if (Balance < GetTotalBetValue() + chip.money)
        {
            Refuse(RefuseBalance);
            return;
        }

        Play(_SCOIN);
        FlyChip(uiGate, chip);
    }

    public void ButtonBetClickListener()
    {
        if (!CheckBetting())
        {
            return;
        }

        Play(_SREEL_STOP);
        var text = ConvertBetData();
        if (text.Length == 0 || betInFlight)
        {
            return;
        }

        // Set before the call, so a second press cannot send the same text again; a confirmation,
        // an error code or the round's result clears it.
        betInFlight = true;
        _server?.HubCallBet(_baucua.moneyType, text);
    }

    public void ButtonCancelClickListener()
    {
        if (!CheckBetting())
        {
            return;
        }

        Play(_SREJECT);
        foreach (var gate in uiGates)
        {
            gate.RemoveChip(ztChipPool, uiChips, tranWorld, isAnim: true);
        }
    }

    public void ButtonBetX2ClickListener()
    {
        if (!CheckBetting())
        {
            return;
        }

        // X2 lays the pending amount down once more, so 300 pending needs a balance of 600.
        if (Balance < 2 * GetTotalBetValue())
        {
            Refuse(RefuseBalance);
            return;
        }

        Play(_SCOIN);
        foreach (var gate in uiGates)
        {
            // The amount is split into chips before the first one flies, so stakes added by this
            // loop do not feed back into the split.
            AutoBet(ConvertTotalMoneyToChip(gate.meBetValue), gate);
        }
    }

    public void ButtonRebetClickListener()
    {
        if (!CheckBetting())
        {
            return;
        }

        // Last round's stakes are added to what is already pending rather than replacing it, so
        // both must be covered.
        if (Balance < GetTotalBetValue() + GetTotalLastBet())
        {
            Refuse(RefuseBalance);
            return;
        }

        Play(_SCOIN);
        foreach (var gate in uiGates)
        {
            AutoBet(ConvertTotalMoneyToChip(gate.lastMeBetValue), gate);
        }
    }

    /// <summary>The pending amounts of the faces in face order, as the bet text.</summary>
    public string ConvertBetData()
    {
        var text = new StringBuilder();
        // Faces without a stake are left out; with nothing pending the text is empty, which
        // ButtonBetClickListener takes as nothing to send.
        foreach (var gate in uiGates.Where(g => g.meBetValue > 0))
        {
            if (text.Length > 0)
            {
                text.Append(BauCuaBetText.ItemSeparator);
            }

            text.Append(BauCuaBetText.Item((int)gate.gate, gate.meBetValue));
        }

        return text.ToString();
    }

    /// <summary>An amount as chips, largest first: chip index to count, in insertion order.</summary>
    public List<KeyValuePair<int, int>> ConvertTotalMoneyToChip(double total)
    {
        var chips = new List<KeyValuePair<int, int>>();
        if (total <= 1)
        {
            return chips;
        }

        // Walks from the end of the list, so uiChips must run from the smallest value to the
        // largest. With chips of 100, 500 and 1000, an amount of 2750 gives two of 1000, one of
        // 500 and two of 100; the last 50 fits no chip and is dropped.
        for (var i = uiChips.Count - 1; i >= 0; i--)
        {
            var money = uiChips[i].money;
            var count = money > 0 ? (int)Math.Floor(total / money) : 0;
            if (count > 0)
            {
                total %= money;
                // AutoBet uses this index as a position in uiChips, so each chip's index must
                // equal its place in the list.
                chips.Add(new KeyValuePair<int, int>(uiChips[i].index, count));
            }
        }

        return chips;
    }

    /// <summary>Flies the chips of the map onto a face, at most its chip cap in all.</summary>
    public void AutoBet(List<KeyValuePair<int, int>> dictChips, UIBauCuaGate uiGate)
    {
        // Counts only this call's chips, not those already on the face. With a cap of 5 and counts
        // of 3 and 4, three fly from the first entry and two from the second.
        var added = 0;
        foreach (var (index, count) in dictChips)
        {
            if (added >= uiGate.maxChip || index < 0 || index >= uiChips.Count)
            {
                return;
            }

            for (var n = 0; n < count; n++)
            {
                if (added + n >= uiGate.maxChip)
                {
                    return;
                }

                FlyChip(uiGate, uiChips[index]);
            }

            added += count;
        }
    }

    public double GetTotalBetValue() => uiGates.Sum(g => g.meBetValue);

    public double GetTotalLastBet() => uiGates.Sum(g => g.lastMeBetValue);

    /// <summary>The server took a call's bets: the balance, then each confirmed face's whole amount.</summary>
    public void HubBetSuccess(object?[] args)
    {
        // Cleared before reading, so even a confirmation that cannot be read lets the player bet
        // again.
        betInFlight = false;
        if (!HubArgument.TryReadWrapped(HubArgument.At(args, 0), "bets", out SRSBauCuaBetSuccess success)
            || !HubArgument.TryNumber(HubArgument.At(args, 1), out success.balance)
            || !HubArgument.TryWhole(HubArgument.At(args, 2), out success.moneyType))
        {
            Log.Warn("Bầu Cua: a bet confirmation could not be read");
            return;
        }

        // Done before the money type check: the balance belongs to the currency that was bet, even
        // if the window has since changed to the other one.
        Database.Instance.UpdateUserMoney(success.moneyType, success.balance, false);
        if (success.moneyType != _baucua.moneyType)
        {
            return;
        }

        foreach (var line in success.bets)
        {
            if (line.Gate >= 1 && line.Gate <= uiGates.Count)
            {
                // Face 1 is at position 0, so uiGates must be in face order.
                var gate = uiGates[line.Gate - 1];
                gate.ShowMeBetDone(line.Amount);
                gate.RemoveChip(ztChipPool, uiChips, tranWorld, isAnim: false);
            }
        }
    }

    private void FlyChip(UIBauCuaGate uiGate, UIBauCuaChip button)
    {
        if (ztChipPool.BorrowObject<BauCuaChip>() is not { } chip)
        {
            return;
        }

        // A button index without a matching sprite gives a chip with no picture instead of an
        // exception.
        var sprite = button.index >= 0 && button.index < sprChips.Count ? sprChips[button.index] : null;
        chip.SetChip(sprite, ZTCommon.ConvertSubMoneyString(button.money, ChipDigits, false), button.index,
            _baucua.moneyType);
        uiGate.AddChip(ztChipPool, chip, button.Node, tranWorld, button.money);
    }

    /// <summary>
    /// Tells the player about the refusal itself, so callers only need to return.
    /// </summary>
    private bool CheckBetting()
    {
        if (IsBetting)
        {
            return true;
        }

        Refuse(RefuseClosed);
        return false;
    }

    private void Refuse(string text)
    {
        Play(_SFAIL);
        SetNoti(text);
    }
}
