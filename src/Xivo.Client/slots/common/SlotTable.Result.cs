using System.Collections;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.Slots;

/// <summary>The steps of a result sequence that both families take alike: accepting or refusing the result, the
/// celebrations, the wait for a bonus game to end and that end's own celebration.</summary>
public abstract partial class SlotTable
{
    public const string BonusUnpaidText = "Chưa nhận được thưởng Bonus Game, thưởng sẽ được trả khi bạn vào lại phòng!";

    [NotStored]
    private bool isCelebrating;

    [NotStored]
    private bool isBonusPlaying;

    /// <summary>Set while the table waits before the next automatic spin: the auto switch then sends nothing itself.</summary>
    [NotStored]
    protected bool isAutoWaiting;

    /// <summary>The layer key of the family's win celebration.</summary>
    protected abstract string WinKey { get; }

    /// <summary>The layer key of the family's bonus game.</summary>
    protected abstract string BonusKey { get; }

    /// <summary>Whether the family holds a bonus game's end, that is whether its celebration is showing.</summary>
    protected abstract bool HasBonusResult { get; }

    /// <summary>Whether the table waits before an automatic spin it will send itself.</summary>
    protected bool IsAutoPending => isAutoWaiting;

    /// <summary>A result's first step: a refusal frees the table and gives the stake back; an accepted result
    /// shows its room jackpot and the family's sequence may start.</summary>
    protected bool AcceptResult(int responseStatus, double serverBalance, double roomJackpot)
    {
        btAutoSpin.Enabled = isAutoSpin;
        if (responseStatus != 1)
        {
            HandleRefusedSpin(serverBalance);
            return false;
        }

        BeginResult(roomJackpot);
        return true;
    }

    /// <summary>Shows a celebration and waits until it has closed; a second callback changes nothing.</summary>
    protected IEnumerator Celebrate(int kind, double money)
    {
        isCelebrating = true;
        ShowWinLayer(kind, money, () => isCelebrating = false);
        yield return Wait.Until(() => !isCelebrating);
    }

    /// <summary>Shows the family's celebration layer; without one the closing step runs at once.</summary>
    private void ShowWinLayer(int kind, double money, Action closed) =>
        UILayerController.Instance?.ShowLayer(WinKey, _assetBundleConfig?.name ?? "", layer =>
        {
            if (layer is SlotWinLayer win)
            {
                win.Show(kind, Config, closed, money);
            }
            else
            {
                closed();
            }
        });

    /// <summary>The bonus game of a result, after the family dropped any earlier end: its celebration, then the
    /// game, whose end is sent once; the sequence goes on when the end has come and its celebration has closed.</summary>
    protected IEnumerator PlayBonusGame(double spinId, Action<UILayer, Action> start)
    {
        yield return Celebrate(SlotWinKind.BONUS, -1);
        isBonusPlaying = true;
        var finished = false;
        var endLost = false;
        UILayerController.Instance?.ShowLayer(BonusKey, _assetBundleConfig?.name ?? "", layer => start(layer, () =>
        {
            if (finished)
            {
                return;
            }

            finished = true;
            isBonusPlaying = false;
            Server?.HubCallFinishBonusGame(moneyType, spinId, _ => endLost = true);
        }));
        yield return Wait.Until(() => !isBonusPlaying);
        yield return Wait.Until(() => HasBonusResult || endLost);
        if (!HasBonusResult)
        {
            // The server keeps the unpaid game and the room's next join finishes it; the table need not wait.
            RefuseSpin(BonusUnpaidText);
            yield break;
        }

        yield return Wait.Until(() => !HasBonusResult);
    }

    /// <summary>A bonus game's end, once the family holds it: its celebration shows, closing with
    /// <paramref name="closed"/>, while the balance takes the server's figure unless the push was short or garbled.</summary>
    protected void ShowBonusEnd(double prize, int endMoneyType, double balance, bool complete, Action closed)
    {
        ShowWinLayer(SlotWinKind.FINISH_BONUS, prize, closed);
        if (complete)
        {
            Database.Instance.UpdateUserMoney(endMoneyType, balance, false);
        }
    }
}
