/*
 * Shows one large card as a play prompt, a roll through blurred sprites, or a fixed face.
 * StartAnimation runs Roll as a routine, while SetCard and ClearUI go straight to their end state.
 * All three stop a running roll first, so an older roll cannot paint over a newer card.
 */
using System.Collections;
using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.MiniGames.HighLow;

/// <summary>The big High-Low card: a play prompt until a turn opens, then a roll through blurred frames that lands on
/// the dealt face.</summary>
public sealed class UIHighLowCard : Component
{
    public const int RollFrames = 21;
    public const float FrameSeconds = 0.05f;

    public Image? imgCard;
    public Node? gBtPlay;
    public List<Sprite?> sprCards = [];
    public List<Sprite?> sprCardBlurs = [];

    [NotStored]
    public bool isRunning;

    private Routine? roll;

    public void StartAnimation(int cardId)
    {
        StopRoll();
        gBtPlay?.SetActive(false);
        imgCard?.Node.SetActive(true);
        isRunning = true;
        roll = StartRoutine(Roll(cardId));
    }

    public void SetCard(int cardId)
    {
        StopRoll();
        isRunning = false;
        gBtPlay?.SetActive(false);
        if (imgCard != null)
        {
            imgCard.Node.SetActive(true);
            imgCard.Sprite = Face(cardId);
        }
    }

    public void ClearUI()
    {
        StopRoll();
        isRunning = false;
        gBtPlay?.SetActive(true);
        imgCard?.Node.SetActive(false);
    }

    private IEnumerator Roll(int cardId)
    {
        var order = Enumerable.Range(0, sprCardBlurs.Count).ToList();
        ZTCommon.Shuffle(order);
        // Each shuffled index is used once, so no list entry repeats within a roll. The full 21
        // frames at 0.05 seconds take about 1.05 seconds; fewer blurred sprites shorten the roll,
        // and none shows the face at once.
        for (var position = Math.Min(RollFrames, order.Count) - 1; position >= 0; position--)
        {
            if (imgCard != null)
            {
                imgCard.Sprite = sprCardBlurs[order[position]];
            }

            yield return Wait.Seconds(FrameSeconds);
        }

        if (imgCard != null)
        {
            imgCard.Sprite = Face(cardId);
        }

        isRunning = false;
        roll = null;
    }

    /// <summary>
    /// An id outside the list gives null instead of throwing: with 52 faces, 0 to 51 are valid.
    /// </summary>
    private Sprite? Face(int cardId) => cardId >= 0 && cardId < sprCards.Count ? sprCards[cardId] : null;

    private void StopRoll()
    {
        if (roll != null)
        {
            StopRoutine(roll);
            roll = null;
        }
    }
}
