using System.Collections;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;

namespace Xivo.Client.Framework.Layers;

/// <summary>
/// A mini-game's win pop-up (jackpot, big win, perfect win): its amount counts up from 0, and it closes by itself.
/// Amounts are doubles, since a float misprints wins above 16,777,216; each pop-up restarts the timing, so an
/// earlier pop-up's timer never closes a newer one.
/// </summary>
public sealed class UIMiniGameWin : Component
{
    /// <summary>Of the pop-up's time, the share the amount takes to count up.</summary>
    public const float CountShare = 0.8f;

    public ZTTextValueChange txtMoneyJackpot = null!;
    public ZTTextValueChange txtMoneyBigWin = null!;
    public ZTTextValueChange txtMoneyPerfect = null!;
    public Node gObjJackpot = null!;
    public Node gObjBigWin = null!;
    public Node gObjPerfect = null!;
    public float autoHideJackpot = 5f;
    public float autoHideBigWin = 5f;
    public float autoHidePerfect = 5f;

    public void InitJackpot(double money) => Open(gObjJackpot, txtMoneyJackpot, autoHideJackpot, money);

    public void InitBigWin(double money) => Open(gObjBigWin, txtMoneyBigWin, autoHideBigWin, money);

    public void InitPerfect(double money) => Open(gObjPerfect, txtMoneyPerfect, autoHidePerfect, money);

    public void Close()
    {
        StopAllRoutines();
        Node.SetActive(false);
        ClearUI();
    }

    public void ClearUI()
    {
        gObjJackpot.SetActive(false);
        gObjBigWin.SetActive(false);
        gObjPerfect.SetActive(false);
    }

    private void Open(Node panel, ZTTextValueChange amount, float seconds, double money)
    {
        StopAllRoutines();
        ClearUI();
        Node.SetActive(true);
        panel.SetActive(true);
        amount.SetNumber(0);
        amount.SetTimeRun(CountShare * seconds);
        amount.UpdateNumber(money);
        StartRoutine(CloseAfter(seconds));
    }

    private IEnumerator CloseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Close();
    }
}
