/*
 * Plays the bonus game from Init to the callback that lets the table go on. Taps take steps from
 * the front of bonusItems; when the walk ends, ShowChests opens the chest panel after a short
 * wait, and a chest tap or the count-down leads to Finish. isFinishing closes the game to further
 * input, and chestSequence marks the wait before the panel. The running total is for display until
 * Finish replaces it with the server's TotalPrizeValue.
 */
using System.Collections;
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;
using static Xivo.Client.Slots.Slot25.UILGameSlot25LineBonusItem;

namespace Xivo.Client.Slots.Slot25;

/// <summary>The 25-line bonus game: each tap uncovers the server's next step until the last, then one of three
/// chests shows the server's multiplier and the others decoys; the count-down plays it out, a pause ends it.</summary>
public sealed class LGameSlot25LineBonus : UILayer
{
    /// <summary>Seconds between the steps uncovered by the count-down and the chest panel.</summary>
    public const float AutoChestSeconds = 1f;

    public List<UILGameSlot25LineBonusItem> uiItems = [];
    public List<UILGameSlot25LineBonusItem> uiChests = [];
    public ZTCountDown countDown = null!;
    public ZTTextValueChange txtTotalWin = null!;
    public ZTTextValueChange txtTotalWinFinish = null!;
    public CanvasGroup? canvasItems;
    public Node gChets = null!;
    public float timeAutoOpen = 20f;
    public float timeWaitShowMulti = 1f;
    public float timeWaitMultiFinish = 1f;
    public float timeWaitEndGame = 2f;

    [NotStored]
    public SRSSlot25LineBonusGame bonusGame = new();
    /// <summary>
    /// Steps still to uncover, the next one first. Taps remove them one by one, and AutoPlay shows
    /// what is left and then empties the list.
    /// </summary>
    [NotStored]
    public List<SRSSlot25LineBonusGameItem> bonusItems = [];
    [NotStored]
    public Action? ResultAction;
    [NotStored]
    public int betValue;
    [NotStored]
    public double totalWin;
    [NotStored]
    public SRSSlot25LineConfig? _config;
    [NotStored]
    public int bonusCount;

    /// <summary>Set once the finish has begun: later taps and a late count-down change nothing.</summary>
    [NotStored]
    private bool isFinishing;

    /// <summary>
    /// Not null during the wait before the chest panel; it blocks further tile taps and lets the
    /// count-down cancel the wait.
    /// </summary>
    [NotStored]
    private Routine? chestSequence;

    public override void StartLayer()
    {
        base.StartLayer();
        countDown.OnCountDownComplete = OnCountDownDone;
        uiItems.ForEach(t => t.onTap = ButtonItemClickListener);
        uiChests.ForEach(c => c.onTap = ButtonMultiClickListener);
    }

    public void Init(SRSSlot25LineConfig config, SRSSlot25LineBonusGame bonus, int bet, Action? callback, int count)
    {
        // Clearing must come first: it zeroes the total and stops the count-down, which would undo
        // the lines below if it ran after them.
        ClearUI();
        (_config, bonusCount, bonusGame, ResultAction, betValue) = (config, count, bonus, callback, bet);
        bonusItems = bonus.GetItems();
        countDown.StartCoundown(timeAutoOpen);
        SetTotalWin();
    }

    public override void HideLayer()
    {
        base.HideLayer();
        ClearUI();
    }

    public void SetTotalWin() => txtTotalWin.UpdateNumber(totalWin);

    public void SetTotalWinFinish() => txtTotalWinFinish.UpdateNumber(totalWin);

    public void ButtonItemClickListener(UILGameSlot25LineBonusItem tile)
    {
        if (isFinishing || tile.isOpen || chestSequence != null)
        {
            return;
        }

        // A bonus without steps skips this block, so the first tap opens no tile and goes straight
        // on to the chests.
        if (bonusItems.Count > 0)
        {
            Play(_config?.audioWin);
            var step = bonusItems[0];
            bonusItems.RemoveAt(0);
            // The step is already removed, so an empty list means this tile shows the last one and
            // gets the FINISH face.
            tile.ShowReward(step.money, bonusItems.Count == 0 ? BonusItemType2.FINISH : BonusItemType2.NORMAL);
            totalWin += step.money;
            SetTotalWin();
            tile.btItem.Interactable = false;
        }

        // More steps than tiles can't all be shown: once every tile is open the walk ends as if none were left.
        if (bonusItems.Count == 0 || uiItems.All(t => t.isOpen))
        {
            Play(_config?.audioFail);
            uiItems.ForEach(t => t.btItem.Interactable = false);
            // If time has already run out, OnCountDownDone brings the chests itself, and starting
            // them here would open the panel twice.
            if (!countDown.isCountDone)
            {
                chestSequence = StartRoutine(ShowChests());
            }
        }
    }

    public void ButtonMultiClickListener(UILGameSlot25LineBonusItem chest)
    {
        if (isFinishing || !gChets.ActiveSelf)
        {
            return;
        }

        Play(_config?.audioWin);
        // The count-down stops before the finish begins, so it can't open a random chest after the
        // player has chosen one.
        countDown.StopCountDown();
        StartFinish(chest);
    }

    /// <summary>Time ran out: the rest of the walk is uncovered on random tiles and a random chest is opened. A
    /// chest panel still on its way is cancelled, so it opens once.</summary>
    public void OnCountDownDone()
    {
        if (isFinishing)
        {
            return;
        }

        StopRoutine(chestSequence);
        chestSequence = null;
        // The cancelled ShowChests may have switched input off and would never reach the line that
        // switches it back on.
        SetInput(true);
        uiItems.ForEach(t => t.btItem.Interactable = false);
        uiChests.ForEach(c => c.btItem.Interactable = false);
        // Set before AutoPlay starts, so taps are refused while it runs. AutoPlay therefore calls
        // Finish directly, as StartFinish would return at once.
        isFinishing = true;
        StartRoutine(AutoPlay());
    }

    public void ClearUI()
    {
        // Stopping the routines can cut ShowChests short during its wait, which is why
        // chestSequence is reset and input is switched back on below.
        StopAllRoutines();
        chestSequence = null;
        (totalWin, isFinishing) = (0, false);
        gChets.SetActive(false);
        if (canvasItems != null)
        {
            canvasItems.Alpha = 1;
        }

        uiItems.ForEach(t => t.ClearUI());
        uiChests.ForEach(c => c.ClearUI());
        countDown.StopCountDown();
        SetInput(true);
    }

    /// <summary>A pause ends the game at once: the table is called back and the layer closes.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        // ResultAction is null once the table has been called back, so a pause after the end does
        // nothing.
        if (!paused || ResultAction == null || !Node.ActiveInHierarchy)
        {
            return;
        }

        StopAllRoutines();
        chestSequence = null;
        isFinishing = true;
        CallBack();
        Close();
    }

    private IEnumerator ShowChests()
    {
        SetInput(false);
        yield return Wait.Seconds(timeWaitShowMulti);
        SetInput(true);
        OpenChestPanel();
        // The finish text starts from the total of the walk; SetTotalWinFinish later moves it to
        // the server's total.
        txtTotalWinFinish.SetNumber(totalWin);
        chestSequence = null;
    }

    private void OpenChestPanel()
    {
        gChets.SetActive(true);
        uiChests.ForEach(c => c.ClearUI());
        if (canvasItems != null)
        {
            canvasItems.Alpha = 0;
        }
    }

    private IEnumerator AutoPlay()
    {
        // With the chest panel already open the walk is over, and just the choice of a chest is
        // left to make.
        if (!gChets.ActiveSelf)
        {
            var closed = Enumerable.Range(0, uiItems.Count).Where(i => !uiItems[i].isOpen).ToList();
            ZTCommon.Shuffle(closed);
            // The loop stops at the shorter list: 5 steps on 3 closed tiles show 3. The other two
            // are missing from the running total, which Finish corrects.
            for (var i = 0; i < bonusItems.Count && i < closed.Count; i++)
            {
                var step = bonusItems[i];
                // The last tile is known here by its step number matching CurrentStep, not by its
                // place in the list as with a tap.
                var kind = step.step == bonusGame.CurrentStep ? BonusItemType2.FINISH : BonusItemType2.NORMAL;
                uiItems[closed[i]].ShowReward(step.money, kind);
                totalWin += step.money;
            }

            bonusItems.Clear();
            SetTotalWin();
            yield return Wait.Seconds(AutoChestSeconds);
            OpenChestPanel();
            txtTotalWinFinish.SetNumber(totalWin);
            uiChests.ForEach(c => c.btItem.Interactable = false);
        }

        if (uiChests.Count > 0)
        {
            yield return Finish(uiChests[World.Random.Next(uiChests.Count)]);
        }
        else
        {
            yield return Finish(null);
        }
    }

    private void StartFinish(UILGameSlot25LineBonusItem chest)
    {
        if (isFinishing)
        {
            return;
        }

        isFinishing = true;
        StartRoutine(Finish(chest));
    }

    /// <summary>
    /// The chosen chest shows the server's multiplier first and the decoys follow after a wait. A
    /// null chest, passed when there are no chests, still leads through the waits to the total and
    /// the callback.
    /// </summary>
    private IEnumerator Finish(UILGameSlot25LineBonusItem? chest)
    {
        chest?.ShowMulti(bonusGame.Mutiplier, BonusItemType2.OPENMULTI);
        uiChests.ForEach(c => c.btItem.Interactable = false);
        yield return Wait.Seconds(timeWaitMultiFinish);
        var decoys = Decoys(bonusCount, bonusGame.Mutiplier);
        var next = 0;
        foreach (var other in uiChests.Where(c => c != chest))
        {
            // Chests beyond the number of decoys stay closed.
            if (next < decoys.Count)
            {
                other.ShowMulti(decoys[next++], BonusItemType2.OPENMULTIFAKE);
            }
        }

        totalWin = bonusGame.TotalPrizeValue;
        SetTotalWinFinish();
        yield return Wait.Seconds(timeWaitEndGame);
        // The layer closes before the table is called back, so the table goes on with the bonus
        // screen already told to close.
        Close();
        CallBack();
    }

    /// <summary>The multipliers the other chests show: the set the bonus symbols offer, less the server's one.</summary>
    public static List<int> Decoys(int bonusSymbols, int multiplier)
    {
        // With 5 symbols and multiplier 4 the set 3, 4, 5 leaves 3 and 5. A multiplier outside the
        // set removes nothing: 3 symbols and multiplier 5 leave 1, 2, 3, of which Finish uses as
        // many as there are other chests.
        List<int> set = bonusSymbols switch
        {
            5 => [3, 4, 5],
            4 => [2, 3, 4],
            _ => [1, 2, 3],
        };
        set.Remove(multiplier);
        return set;
    }

    private void CallBack()
    {
        var done = ResultAction;
        // The field is emptied before the call, so the table is told once per Init even if the
        // callback leads back here.
        ResultAction = null;
        done?.Invoke();
    }

    private void Play(AudioClip? clip)
    {
        // Before the first Init there is no config and so no game id to play under; the sound is
        // skipped.
        if (_config != null)
        {
            AudioAssistant.Instance?.PlaySoundGame(_config.gameId, clip);
        }
    }
}
