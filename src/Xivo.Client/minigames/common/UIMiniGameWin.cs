/*
 * Shows one win panel at a time. Each Init method passes its own panel, text and time to Open,
 * which clears the other panels, starts the amount counting from zero and starts the routine that
 * later calls Close. Close may also be called earlier, and leaves the component's node and its
 * panels hidden.
 */
using System.Collections;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;

namespace Xivo.Client.Minigames.Common;

/// <summary>The win pop-up of a mini-game: a jackpot, big-win or perfect-win panel whose amount counts up, and
/// which closes itself after its panel's time.</summary>
public sealed class UIMiniGameWin : Component
{
    /// <summary>The amount counts over this part of the panel's time.</summary>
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

    public void InitJackpot(float money) => Open(gObjJackpot, txtMoneyJackpot, autoHideJackpot, money);

    public void InitBigWin(float money) => Open(gObjBigWin, txtMoneyBigWin, autoHideBigWin, money);

    public void InitPerfect(float money) => Open(gObjPerfect, txtMoneyPerfect, autoHidePerfect, money);

    public void Close()
    {
        // Cancels the pending timed close, so that after an early close the old timer cannot hide
        // a win opened later.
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

    private void Open(Node panel, ZTTextValueChange amount, float seconds, float money)
    {
        ClearUI();
        Node.SetActive(true);
        panel.SetActive(true);
        amount.SetNumber(0);
        // With 5 seconds the count gets 0.8 * 5 = 4, leaving the full amount still for the last
        // second.
        amount.SetTimeRun(CountShare * seconds);
        amount.UpdateNumber(money);
        StartRoutine(CloseLater(seconds));
    }

    private IEnumerator CloseLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Close();
    }
}
