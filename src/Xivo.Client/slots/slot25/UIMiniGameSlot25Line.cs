/*
 * Runs the gamble as a loop between this panel and the table layer. A tap on a box locks the panel
 * and sends the choice through lLayer; the answer reaches LoadResult, which updates the amounts,
 * opens the boxes and decides whether the gamble is over. Continuing only closes the boxes again
 * locally, while stopping tells the table and, with turns left, the server. Init must run first,
 * because taps are ignored until isPlaying is set. itemIndex carries the tapped box from the tap
 * to its answer.
 */
using System.Collections;
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.Slots.Slot25;

/// <summary>The gamble panel on the 25-line table: up to three rounds of one box out of three, each keeping or
/// losing the amount at stake, as the server decides; the table relays every step.</summary>
public sealed class UIMiniGameSlot25Line : Component
{
    private const int StartTurns = 3;
    private const int ClosedBox = 0;
    private const int WinBox = 1;
    private const int EmptyBox = 2;

    public ZTButton btNgungChoi = null!;
    public ZTButton btTiepTuc = null!;
    public List<ZTButton> btItems = [];
    public List<Image> imgItems = [];
    public List<Sprite> sprItems = [];
    public ZTTextValueChange txtCurrentMoney = null!;
    public ZTTextValueChange txtWinMoney = null!;
    public Label txtNotify = null!;
    public string strFirst = "";
    public string strWin1 = "";
    public string strWin2 = "";
    public string strWin3 = "";
    public string strLose = "";
    public float multiConfig = 2f;
    public float timeAutoHide = 2f;
    public LGameSlot25Line lLayer = null!;

    [NotStored]
    public bool isPlaying;
    [NotStored]
    public SRSSlot25LineConfig? _config;
    [NotStored]
    public SRSSlot25LineLuckyGameResult result = new();
    [NotStored]
    public int itemIndex;

    /// <summary>
    /// Set while the closing pause runs, so that a second final answer doesn't start another one.
    /// </summary>
    [NotStored]
    private Routine? endSequence;

    public void Init(SRSSlot25LineConfig config)
    {
        _config = config;
        isPlaying = true;
    }

    /// <summary>
    /// Three remaining turns open a fresh panel; two, one or none answer the box in itemIndex. A
    /// prize of 1000 with multiConfig at 2 shows 1000 as the current money and 2000 as the next
    /// win.
    /// </summary>
    public void LoadResult(SRSSlot25LineLuckyGameResult answer)
    {
        btNgungChoi.Interactable = true;
        result = answer;
        txtCurrentMoney.UpdateNumber(answer.PrizeValue);
        txtWinMoney.UpdateNumber(answer.PrizeValue * multiConfig);
        switch (answer.RemainTurn)
        {
            case StartTurns:
                Node.SetActive(true);
                ReloadItem();
                txtNotify.Text = strFirst;
                break;
            case 2 or 1 or 0:
                txtNotify.Text = answer.PrizeValue > 1
                    ? answer.RemainTurn switch { 2 => strWin1, 1 => strWin2, _ => strWin3 }
                    : strLose;
                FakeOpenItem(itemIndex);
                break;
        }

        // A lost stake or the last turn ends the gamble, but only after a pause, so the opened
        // boxes can still be seen.
        if ((answer.PrizeValue < 1 || answer.RemainTurn <= 0) && endSequence == null)
        {
            endSequence = StartRoutine(EndAfterPause());
        }
    }

    public void ClearUI()
    {
        StopAllRoutines();
        // Stopping the routines keeps EndAfterPause from clearing this itself; left set, it would
        // stop the next gamble from ever scheduling its end.
        endSequence = null;
        isPlaying = false;
        Node.SetActive(false);
    }

    /// <summary>Every box closed and open to a tap; only stopping is possible until a box is opened.</summary>
    public void ReloadItem()
    {
        for (var i = 0; i < btItems.Count; i++)
        {
            SetBox(i, ClosedBox);
            btItems[i].Interactable = true;
            btItems[i].SetupAll(true);
        }

        btNgungChoi.Interactable = true;
        btTiepTuc.ZTInteractable = false;
    }

    public void ButtonItemClickListener(int index)
    {
        if (index < 0 || index >= btItems.Count || !isPlaying)
        {
            return;
        }

        // One round sends one choice: stopping and the boxes stay locked until LoadResult frees
        // the stop button and ReloadItem the boxes.
        btNgungChoi.Interactable = false;
        btItems.ForEach(b => b.Interactable = false);
        itemIndex = index;
        lLayer.OnSendPlayLuckyGame(LGameSlot25Line.GambleOpen);
    }

    public void ButtonTiepTucClickListener()
    {
        Play(_config?.audioButtonClick);
        ReloadItem();
    }

    public void ButtonNgungChoiClickListener()
    {
        Play(_config?.audioButtonClick);
        // Read before the table is told, so the check below uses the turns left at the moment of
        // the tap.
        var remain = result.RemainTurn;
        lLayer.OnPlayLuckyGameDone();
        if (remain > 0)
        {
            lLayer.OnSendPlayLuckyGame(LGameSlot25Line.GambleStop);
        }
    }

    /// <summary>Opens the other boxes after a round: one or two empty ones after a win, at least one winning one
    /// after a loss.</summary>
    public void FakeOpenItem(int index)
    {
        var won = result.PrizeValue > 1;
        if (won)
        {
            Play(_config?.audioWin);
            btTiepTuc.ZTInteractable = result.RemainTurn > 0;
        }
        else
        {
            Play(_config?.audioFail);
        }

        SetBox(index, won ? WinBox : EmptyBox);
        // After a loss with prize 0, a draw of 2 leaves one empty box and one winning box among
        // the other two, and a draw of 1 makes both winning.
        var empties = World.Random.Next(1, 3) - (result.PrizeValue < 1 ? 1 : 0);
        var others = Enumerable.Range(0, btItems.Count).Where(i => i != index).ToList();
        // The loop hands out the empty boxes first, so without the shuffle they would fall on the
        // lowest indexes.
        ZTCommon.Shuffle(others);
        foreach (var other in others)
        {
            SetBox(other, empties >= 1 ? EmptyBox : WinBox);
            btItems[other].SetupAll(false);
            empties--;
        }
    }

    private void SetBox(int index, int picture)
    {
        if (index >= 0 && index < imgItems.Count && picture < sprItems.Count)
        {
            imgItems[index].Sprite = sprItems[picture];
        }
    }

    private IEnumerator EndAfterPause()
    {
        yield return Wait.Seconds(timeAutoHide);
        endSequence = null;
        lLayer.OnPlayLuckyGameDone();
    }

    private void Play(AudioClip? clip)
    {
        if (_config != null)
        {
            AudioAssistant.Instance?.PlaySoundGame(_config.gameId, clip);
        }
    }
}
