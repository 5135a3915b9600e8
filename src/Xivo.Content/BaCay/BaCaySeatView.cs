/*
 * Lays out one seat and fills the fields of its PlayerBaCayController with the nodes made on the
 * way. Positions are offsets from the seat's centre, with positive y upwards, and the cards, bet,
 * result and points share one x that places them to the right or left. Parts that depend on the
 * game's state start hidden, as does the seat itself, so showing the seat alone does not bring
 * them up.
 */
using Xivo.Client.Tables.BaCay;
using Xivo.Content.Look;
using Xivo.Content.Tables;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.BaCay;

/// <summary>A seat of the table: the avatar in its rings with the name plate under it, the banker's crown and the
/// chicken mark above, and the three cards on the side that faces the table's centre with the bet, the outcome and
/// the points around them.</summary>
public static class BaCaySeatView
{
    public const float CardWidth = 62f;
    public const float CardHeight = 87f;
    /// <summary>
    /// Less than CardWidth, so neighbouring cards overlap by 22 (62 - 40).
    /// </summary>
    private const float CardPitch = 40f;
    /// <summary>
    /// The card box is 142 wide (2 × 40 + 62), so its inner edge lies 79 from the seat's centre,
    /// just past the name plate's half width of 78.
    /// </summary>
    private const float CardsOffset = 150f;

    /// <summary>A seat whose cards lie to its right (<paramref name="cardsRight"/>) or to its left.</summary>
    public static Node Build(int view, bool cardsRight)
    {
        var node = Kit.Box("Seat " + view, 140, 170);
        var seat = node.AddComponent<PlayerBaCayController>();
        Kit.Put(node, Kit.Picture(BaCayArt.SeatDisc, 112, 112, "Disc"), 0, 10);
        Kit.Put(node, Kit.Picture(TableArt.Avatars[0], 88, 88, "Avatar"), 0, 10).Into(out seat.iconAvatar);
        Kit.Put(node, Kit.Picture(KitArt.AvatarRing, 104, 104, "Ring"), 0, 10);
        var timer = Kit.Put(node, Kit.Picture(BaCayArt.TurnRing, 118, 118, "Timer"), 0, 10);
        // The radial fill is what lets the ring be shown in part, as a timer needs.
        seat.iconTimer = timer.GetComponent<Image>()!;
        (seat.iconTimer.Type, seat.iconTimer.FillMethod, seat.iconTimer.FillOrigin) = (ImageType.Filled, FillMethod.Radial360, 2);
        timer.SetActive(false);
        seat.owner = Kit.Put(node, Kit.Picture(BaCayArt.BankerCrown, 46, 38, "Banker"), -40, 58).Hidden();

        var plate = Kit.Put(node, Kit.Picture(TableArt.SeatPlate, 156, 52, "Plate"), 0, -70);
        Kit.Put(plate, Kit.PlainText("", 144, 22, Theme.Body, Theme.Text), 0, 11).Named("Name").Into(out seat.playerName);
        Kit.Put(plate, Kit.Text("0", 144, 22, Theme.Body, Theme.GoldLight, bold: true), 0, -11).Named("Money")
            .Into(out seat.playerMoney);

        // The panel and the rooster inside it are hidden separately, so both have to be activated
        // for the rooster to appear.
        var chicken = Kit.Put(node, Kit.Picture(BaCayArt.SeatDisc, 42, 42, "Chicken Panel"), 46, 56).Hidden();
        seat.feedChecken = Kit.Put(chicken, Kit.Picture(BaCayArt.Rooster, 34, 34, "Chicken")).Hidden();
        seat.checkenKiler = Kit.Put(node, Kit.Picture(BaCayArt.RoosterWin, 62, 62, "Chicken Win"), 46, 56).Hidden();

        var x = cardsRight ? CardsOffset : -CardsOffset;
        var cards = Kit.Put(node, Kit.Box("Cards", (2 * CardPitch) + CardWidth, CardHeight), x, 6);
        // Subtracting 1 centres the fan: the cards stand at -40, 0 and 40. They join seat.cards
        // from left to right, so index 0 is the leftmost on either side.
        for (var i = 0; i < 3; i++)
        {
            var card = Kit.Put(cards, Kit.Picture(KitArt.CardBack, CardWidth, CardHeight, "Card " + (i + 1)),
                (i - 1) * CardPitch, 0);
            seat.cards.Add(card.GetComponent<Image>()!);
            card.SetActive(false);
        }

        var bet = Kit.Put(node, Kit.Text("", 170, 28, Theme.Body, Theme.GoldLight, bold: true), x, 70).Named("Bet");
        Shade(bet).Into(out seat.betAmount);
        bet.SetActive(false);

        // This box stays active; the ribbon and the change text in it are hidden one by one and
        // can be shown independently.
        var result = Kit.Put(node, Kit.Box("Result Panel", 170, 170), x, 6);
        Kit.Put(result, Kit.Picture(BaCayArt.WinRibbon, 124, 40, "Result"), 0, 66).Into(out seat.result).Hidden();
        var change = Kit.Put(result, Kit.Text("", 180, 30, Theme.Label, Theme.GoldLight, bold: true), 0, -62)
            .Named("Change");
        Shade(change).Into(out seat.change);
        change.SetActive(false);

        // Lies across the lower edge of the cards: the pill spans -42 to -14, and the cards end at
        // -37.5.
        var points = Kit.Put(node, Kit.Picture(BaCayArt.PointsPill, 96, 28, "Points"), x, -28).Hidden();
        Kit.Put(points, Kit.Text("", 90, 24, Theme.Caption + 2, Theme.Text, bold: true).Named("Sum")).Into(out seat.sum);
        node.SetActive(false);
        return node;
    }

    /// <summary>
    /// Outlines the text and returns the same node, so the call can be chained with Into; the node
    /// must carry a Label.
    /// </summary>
    private static Node Shade(Node text)
    {
        var label = text.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 2.5f);
        return text;
    }
}
