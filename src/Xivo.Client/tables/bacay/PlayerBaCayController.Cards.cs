using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Tables.BaCay;

/// <summary>The seat's three cards: their pictures, the deal from the table centre and the turning over.</summary>
public sealed partial class PlayerBaCayController
{
    /// <summary>The table's pictures: four rows of thirteen faces, each row from rank 13 down to rank 1, then the back.</summary>
    public const int PictureCount = 53;
    public const int BackIndex = 52;
    public const int RanksPerRow = 13;
    public const int SuitCodeStep = 9;
    public const int Rows = 4;

    private const float DealStagger = 0.1f;
    private const float DealScaleSeconds = 0.18f;
    private const float DealMoveSeconds = 0.2f;
    private const float DealStartScale = 0.2f;
    private const float TurnOneSeconds = 0.25f;
    private const float TurnAllSeconds = 0.05f;
    private const float TurnAllStagger = 0.07f;
    private const float QuarterTurn = 90f;

    /// <summary>Where each card rests on the seat, kept from the first deal so that a deal cut short lands right.</summary>
    private readonly List<(Node Parent, Vector2 Place)> homes = [];

    /// <summary>Cards on their way over: already turned for the next press, their face shown at the quarter turn.</summary>
    private readonly HashSet<Image> turning = [];

    /// <summary>The picture of a card: its face by suit row and rank, or the back for a hidden or unknown card.</summary>
    public static int CardToIndex(HandCard? card)
    {
        if (card == null || card.CardNumber <= 0 || card.CardNumber > RanksPerRow)
        {
            return BackIndex;
        }

        var row = card.CardSuite / SuitCodeStep;
        if (row < 0 || row >= Rows || card.CardSuite < 0)
        {
            return BackIndex;
        }

        return (RanksPerRow * row) + (RanksPerRow - card.CardNumber);
    }

    /// <summary>Deals three face-down cards from a world point, each flying to its place on the seat.</summary>
    public void MoveCard(Vector2 vStart, Node tranWorld, IReadOnlyList<Sprite?> textures)
    {
        KeepHomes();
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i].Node;
            PutHome(i);
            var (parent, place) = homes[i];
            card.SetActive(true);
            cards[i].Sprite = Picture(textures, BackIndex);
            var destination = card.Position;
            card.SetParent(tranWorld, keepWorldPlace: true);
            card.Position = vStart;
            card.LocalScale = new Vector2(DealStartScale, DealStartScale);
            var delay = i * DealStagger;
            card.ScaleTo(Vector2.One, DealScaleSeconds).SetDelay(delay);
            card.WorldMoveTo(destination, DealMoveSeconds).SetDelay(delay).OnComplete(() =>
            {
                card.SetParent(parent, keepWorldPlace: false);
                card.AnchoredPosition = place;
                card.LocalScale = Vector2.One;
            });
        }
    }

    /// <summary>Turns the first face-down card over; true when it was the last card, or none was face down.</summary>
    public bool FlipNextCard(Hand? hand, IReadOnlyList<Sprite?> textures)
    {
        var back = Picture(textures, BackIndex);
        for (var i = 0; i < cards.Count; i++)
        {
            if (!ShowsBack(cards[i], back))
            {
                continue;
            }

            Turn(cards[i], Picture(textures, CardToIndex(CardAt(hand, i))), TurnOneSeconds, 0);
            return i == cards.Count - 1;
        }

        return true;
    }

    /// <summary>Turns every face-down card over, one quickly after the other.</summary>
    public void FlipAllCard(Hand? hand, IReadOnlyList<Sprite?> textures)
    {
        var back = Picture(textures, BackIndex);
        var turned = 0;
        for (var i = 0; i < cards.Count; i++)
        {
            if (!ShowsBack(cards[i], back))
            {
                continue;
            }

            Turn(cards[i], Picture(textures, CardToIndex(CardAt(hand, i))), TurnAllSeconds, turned * TurnAllStagger);
            turned++;
        }
    }

    /// <summary>A turn about the card's upright axis, drawn as the width it shows; the face is set edge-on.</summary>
    private void Turn(Image card, Sprite? face, float halfTurnSeconds, float delay)
    {
        var node = card.Node;
        StopTurning(card);

        // A card asked to turn counts as turned at once, so a quick second press takes the next card.
        turning.Add(card);
        var sequence = node.Sequence();
        sequence.AppendInterval(delay);
        sequence.Append(node.TweenValue(0f, QuarterTurn, halfTurnSeconds, angle => Width(node, angle)));
        sequence.AppendCallback(() => card.Sprite = face);
        sequence.Append(node.TweenValue(QuarterTurn, 0f, halfTurnSeconds, angle => Width(node, angle)));
        sequence.AppendCallback(() => turning.Remove(card));
    }

    private bool ShowsBack(Image card, Sprite? back) => card.Sprite == back && !turning.Contains(card);

    private static void Width(Node node, float degrees) =>
        node.LocalScale = new Vector2(MathF.Cos(degrees * MathF.PI / 180f), 1);

    private void StopTurning(Image card)
    {
        turning.Remove(card);
        card.Node.KillTweens();
        card.Node.LocalScale = Vector2.One;
    }

    /// <summary>Stops the card's motion and puts it back in its place on the seat.</summary>
    private void PutHome(int index)
    {
        KeepHomes();
        var card = cards[index];
        StopTurning(card);
        var (parent, place) = homes[index];
        card.Node.SetParent(parent, keepWorldPlace: false);
        card.Node.AnchoredPosition = place;
    }

    private void KeepHomes()
    {
        for (var i = homes.Count; i < cards.Count; i++)
        {
            var node = cards[i].Node;
            homes.Add((node.Parent ?? Node, node.AnchoredPosition));
        }
    }

    private static HandCard? CardAt(Hand? hand, int index) =>
        hand?.HandCards is { } list && index < list.Count ? list[index] : null;

    private static Sprite? Picture(IReadOnlyList<Sprite?> textures, int index) =>
        index >= 0 && index < textures.Count ? textures[index] : null;
}
