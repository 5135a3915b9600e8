using System.Collections;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.MiniGames.MiniPoker;

public sealed partial class LGameMiniPoker
{
    public const string SpinUnderWayText = "Phải quay xong mới được quay tiếp";
    public const string NotEnoughText = "Số dư của bạn không đủ!!!";
    public const string SpinAnimation = "quay";
    public const string RestAnimation = "ko quay";

    public const float ColumnGapSeconds = 0.2f;
    public const float FastColumnGapSeconds = 0.07f;
    public const float JackpotSeconds = 3f;
    public const float AutoPauseSeconds = 1.5f;
    public const float FastSpeed = 3f;

    private const int JackpotHand = 12;
    private const int PairTenOrLower = 10;
    private const int HighCard = 11;

    /// <summary>The stake taken for the spin under way, so that an answer without a hand can give it back.</summary>
    private (int MoneyType, double Stake)? stakeOut;

    /// <summary>The result whose display is running, until its balance has been applied.</summary>
    private SRSResultSpinMiniPoker? showing;

    private Routine? display;

    public void ButtonSpinClickListener()
    {
        if (!isAbleSpin)
        {
            NotifyController.Instance?.Open(SpinUnderWayText, NotifyController.TypeNotify.Normal);
            return;
        }

        animSpin?.PlayAnimSkeleton(SpinAnimation, false);
        isAbleSpin = false;
        accountInfo ??= Database.Instance.mAccount;
        if (MiniGameMoney.CanPay(accountInfo, moneyType, roomBetValue) && _server != null)
        {
            MiniGameMoney.Debit(moneyType, roomBetValue);
            stakeOut = (moneyType, roomBetValue);
            Play(_SCLICK);

            // The last hand's notice would otherwise stand beside the new cards as if it were theirs.
            gNoti?.SetActive(false);
            var server = _server;
            server.HubCallSpin(moneyType, roomIdSelected, refused =>
            {
                // A failure of a hub client closed since, when the window hid, is no news of the spin in flight now.
                if (server == _server && stakeOut != null && !isSpinning)
                {
                    OnSpinCallFailed(refused);
                }
            });
            return;
        }

        isSpinning = false;
        isAbleSpin = true;
        Play(_SFAIL);
        ShowNotice(NotEnoughText);
        animSpin?.PlayAnimSkeleton(RestAnimation, false);
        SwitchAutoOff();
    }

    public void ButtonAutoClickListener()
    {
        isAuto = toggleAuto?.IsOn == true;
        if (isAuto && !isSpinning)
        {
            ButtonSpinClickListener();
            return;
        }

        Play(_SCLICK);
    }

    public void ButtonFastSpinClickListener()
    {
        Play(_SCLICK);
        var speed = IsFast ? FastSpeed : 1f;
        foreach (var line in lines)
        {
            if (line?.anim != null)
            {
                line.anim.Speed = speed;
            }
        }
    }

    private bool IsFast => toggleFast?.IsOn == true;

    private void OnResult(SRSResultSpinMiniPoker result)
    {
        if (SpinID != null)
        {
            SpinID.Text = "#" + result.SpinID.ToString("F0", System.Globalization.CultureInfo.InvariantCulture);
        }

        lastUpdateMoney = Engine.World.Current.Time.Now;
        var cards = result.GetListCard();
        if (cards == null)
        {
            // No hand to show: the spin did not happen, so the stake comes back and the controls are free again.
            GiveStakeBack();
            isSpinning = false;
            isAbleSpin = true;
            animSpin?.PlayAnimSkeleton(RestAnimation, false);
            SwitchAutoOff();
            return;
        }

        stakeOut = null;
        isSpinning = true;
        showing = result;
        display = StartRoutine(Display(result, cards));
    }

    private IEnumerator Display(SRSResultSpinMiniPoker result, int[] cards)
    {
        if (!IsFast)
        {
            Play(_SREEL_SPIN);
        }

        for (var i = 0; i < lines.Count && i < cards.Length; i++)
        {
            yield return Wait.Seconds(IsFast ? FastColumnGapSeconds : ColumnGapSeconds);
            lines[i]?.Init(cards[i], _GAMEID);
        }

        while (lines.Any(line => line != null && !line.isDone))
        {
            yield return null;
        }

        var suffix = result.PrizeValue > 0 ? "\n+ " + ZTCommon.ConvertStringMoney(result.PrizeValue) : "";
        ApplyShownBalance();
        ztTxtJackpot?.UpdateNumber(result.Jackpot);
        var hand = result.Cards![0].CardTypeID;
        if (hand == JackpotHand)
        {
            // Shown first: a count on a hidden panel would not run.
            gJackpot?.SetActive(true);
            txtJackpot?.SetNumber(0);
            txtJackpot?.UpdateNumber(result.PrizeValue);
            Play(_SJACKPOT);
            yield return Wait.Seconds(JackpotSeconds);
            gJackpot?.SetActive(false);
        }
        else if (hand is not (PairTenOrLower or HighCard))
        {
            ShowNotice(ZTCommon.ConvertCardTypeId(hand, false) + suffix);
            Play(_SWIN);
        }

        isSpinning = false;
        display = null;
        animSpin?.PlayAnimSkeleton(RestAnimation, false);
        if (!isAuto)
        {
            isAbleSpin = true;
            yield break;
        }

        yield return Wait.Seconds(AutoPauseSeconds);
        gNoti?.SetActive(false);
        isAbleSpin = true;

        // Auto play switched off during the pause sends no further stake.
        if (isAuto)
        {
            ButtonSpinClickListener();
        }
    }

    /// <summary>Ends a display cut off by a hidden window or a lost connection, so that nothing stays locked and the
    /// balance the server sent is not lost.</summary>
    private void EndCutDisplay()
    {
        if (display != null)
        {
            StopRoutine(display);
            display = null;
        }

        ApplyShownBalance();
        stakeOut = null;
        isSpinning = false;
        isAbleSpin = true;
        gJackpot?.SetActive(false);
        animSpin?.PlayAnimSkeleton(RestAnimation, false);
    }

    /// <summary>A spin call with no hand to wait for: refused by the server, the stake goes back; lost with the
    /// connection, the window lets go of it as of a push lost while the connection was away.</summary>
    private void OnSpinCallFailed(bool refused)
    {
        if (refused)
        {
            GiveStakeBack();
        }

        ReleaseUnansweredSpin();
        if (refused)
        {
            ShowRefusal(CallbackSignalRServer.SpinRefusedText);
        }
    }

    /// <summary>A push sent while the connection was away is lost: a spin still waiting for its answer lets go of
    /// the controls; the stake stays taken, as the server may have played it.</summary>
    private void ReleaseUnansweredSpin()
    {
        if (isAbleSpin || isSpinning)
        {
            return;
        }

        stakeOut = null;
        isAbleSpin = true;
        animSpin?.PlayAnimSkeleton(RestAnimation, false);
    }

    private void ApplyShownBalance()
    {
        if (showing is { } result)
        {
            showing = null;
            MiniGameMoney.ApplyServerBalance(result.BetType, result.Balance, lastUpdateMoney);
        }
    }

    private void GiveStakeBack()
    {
        if (stakeOut is { } stake)
        {
            stakeOut = null;
            MiniGameMoney.Refund(stake.MoneyType, stake.Stake);
        }
    }

    private void SwitchAutoOff()
    {
        if (!isAuto)
        {
            return;
        }

        isAuto = false;
        toggleAuto?.SetIsOnWithoutNotify(false);
    }
}
