using System.Collections;
using Xivo.Client.Framework.Common;
using Xivo.Engine;

namespace Xivo.Client.Tables.Sam;

/// <summary>Where the table lays cards: the hand slots, the deal, the pile of the round and revealed hands.</summary>
public sealed partial class LGameSam
{
    public const float DealStepSeconds = 0.06f;
    public const float OtherCardScale = 0.7f;
    public const float PileScale = 0.8f;
    private const int PlaysPerRow = 5;

    public void RomeveTableCard()
    {
        foreach (var card in tableCards)
        {
            _cardController.GiveBackCard(card);
        }

        tableCards.Clear();
    }

    /// <summary>Places a play on the pile: each new play steps a row down (then up, every five) and drifts back
    /// towards the middle, and the cards already there darken.</summary>
    public void AddCardToTable(List<SamCard> cards, bool isMove)
    {
        foreach (var old in tableCards)
        {
            old.ShowBlack();
        }

        var (x, y) = NextPilePlace();
        var origin = tranTable.Position;
        for (var j = 0; j < cards.Count; j++)
        {
            var target = origin + new Vector2(PileCardX(x, cards.Count, j, xCardTableRange), y);
            if (isMove)
            {
                cards[j].MoveCard(cards[j].Node.Position, target, tranTable, tranWorld, PileScale, false, false);
            }
            else
            {
                cards[j].SetCardPosition(target, tranTable, PileScale);
            }
        }

        tableCards.AddRange(cards);
        xLastTableCard = x;
        yLastTableCard = y;
        turnInRound++;
    }

    /// <summary>Card j of n, centred on x with the given step.</summary>
    public static float PileCardX(float x, int count, int j, float step) => x - ((count - 1) * 0.5f * step) + (j * step);

    /// <summary>The place of the next play on the pile, relative to the pile's centre.</summary>
    public (float X, float Y) NextPilePlace()
    {
        if (turnInRound == 0)
        {
            return (Between(xCardTableStart.X, xCardTableStart.Y), Between(yCardTableStart.X, yCardTableStart.Y));
        }

        var y = (turnInRound / PlaysPerRow) % 2 == 1 ? yLastTableCard + yCardTableRange : yLastTableCard - yCardTableRange;
        var x = xLastTableCard < 0
            ? xLastTableCard + Between(0, xCardTableStart.Y)
            : xLastTableCard + Between(xCardTableStart.X, 0);
        return (x, y);
    }

    /// <summary>A spot between two bounds, from the world's seeded draws so a seeded run lays cards alike.</summary>
    private static float Between(float low, float high)
    {
        var random = World.HasCurrent ? World.Current.Random : Random.Shared;
        return low + ((float)random.NextDouble() * (high - low));
    }

    /// <summary>The own hand of a game joined in progress, set in its slots at once.</summary>
    private void RebuildHand(SRSSamPlayer me)
    {
        var hand = me.HandCards ?? [];
        for (var i = 0; i < hand.Count && i < tranUserCards.Count; i++)
        {
            var card = _cardController.BorrowCard();
            if (card == null)
            {
                return;
            }

            card.LoadData(hand[i], null, true);
            card.LoadCard();
            card.SetCardPosition(tranUserCards[i].Position, tranUserCards[i], 1f);
            userCards.Add(card);
        }

        uiUser.gBao1La?.SetActive(hand.Count == 1);
    }

    /// <summary>The round's plays on joining; the hub lists them latest first, so the latest is laid last, on top.</summary>
    private void RebuildPile(List<SRSSamGameLoopTurn> turns)
    {
        for (var t = turns.Count - 1; t >= 0; t--)
        {
            var cards = new List<SamCard>();
            foreach (var ordinal in turns[t]?.Value?.Cards ?? [])
            {
                var card = FaceCard(ordinal);
                if (card != null)
                {
                    cards.Add(card);
                }
            }

            AddCardToTable(cards, false);
        }
    }

    /// <summary>A card view showing a face, not selectable.</summary>
    private SamCard? FaceCard(int ordinal)
    {
        var card = _cardController.BorrowCard();
        if (card == null)
        {
            return null;
        }

        card.LoadData(new SRSSamCard { OrdinalValue = ordinal }, null, false);
        card.LoadCard();
        return card;
    }

    private IEnumerator WaitChiaBai()
    {
        var me = OwnRecord();
        var others = uiPlayers.Where(seat => seat.IsPlaying()).ToList();
        foreach (var seat in others)
        {
            seat.ShowCard();
        }

        var hand = me?.HandCards ?? [];
        var start = tranWorld.Position;
        for (var i = 0; i < hand.Count; i++)
        {
            PlaySound(_config.audioChiaBai);
            if (i < tranUserCards.Count && _cardController.BorrowCard() is { } card)
            {
                card.LoadData(hand[i], null, true);
                card.MoveCard(start, tranUserCards[i].Position, tranUserCards[i], tranWorld, 1f, false, true);
                userCards.Add(card);
            }

            foreach (var seat in others)
            {
                var theirs = seat.PlayerData?.HandCards ?? [];
                if (theirs.Count <= i || _cardController.BorrowCard() is not { } flying)
                {
                    continue;
                }

                flying.LoadData(theirs[i], null, false);
                flying.MoveCard(start, MarkerOf(seat), null, tranWorld, OtherCardScale, true, false);
                seat.UpdateCardNumber(i + 1);
            }

            yield return Wait.Seconds(DealStepSeconds);
        }
    }

    /// <summary>Moves the hand's cards to slots 0, 1, ... in the given order.</summary>
    private void ReLayHand(List<SamCard> order)
    {
        for (var i = 0; i < order.Count && i < tranUserCards.Count; i++)
        {
            var slot = tranUserCards[i];
            order[i].MoveCard(order[i].Node.Position, slot.Position, slot, slot, 1f, false, false);
        }
    }

    private void OnSorted(object? result)
    {
        var json = result == null ? "" : result as string ?? JsonRecord.Write(result);
        if (string.IsNullOrEmpty(json) || !JsonRecord.TryRead<List<SRSSamCard>>(json, out var sorted))
        {
            return;
        }

        var order = new List<SamCard>();
        foreach (var wanted in sorted)
        {
            var card = userCards.FirstOrDefault(c => c.Ordinal == wanted?.OrdinalValue && !order.Contains(c));
            if (card != null)
            {
                order.Add(card);
            }
        }

        ReLayHand(order);
        userCards = order;
    }

    /// <summary>Shows a seat's remaining cards face up beside it at the result.</summary>
    private void ShowCardInHand(UISamPlayer seat)
    {
        var hand = seat.PlayerData?.HandCards ?? [];
        var start = MarkerOf(seat);
        var x = start.X;
        if (uiPlayers.IndexOf(seat) == 2)
        {
            x -= xCardTableRange * (hand.Count - 1);
        }

        foreach (var data in hand)
        {
            var card = FaceCard(data?.OrdinalValue ?? -1);
            if (card == null)
            {
                return;
            }

            card.SetCardPosition(new Vector2(x, start.Y), tranTable, OtherCardScale);
            tableCards.Add(card);
            x += xCardTableRange;
        }
    }

    private static Vector2 MarkerOf(UISamPlayer seat) => (seat.gCard ?? seat.Node).Position;
}
