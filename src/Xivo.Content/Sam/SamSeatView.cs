/*
 * Builds one seat of the table as nodes and returns the UISamPlayer that controls them. Build
 * creates the seat's root, puts everything visible under a Content node, and lets CountDown,
 * Stack, Mark and Status add their groups and store them in the seat's fields. Those groups start
 * hidden, as does Content itself, so a new seat shows nothing until the game turns it on.
 * Positions are relative to the seat's centre, with the avatar, its ring and the countdown sharing
 * the point (0, 36).
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Tables.Sam;
using Xivo.Content.Look;
using Xivo.Content.Tables;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.Sam;

/// <summary>A seat of the Sâm table: avatar in its turn ring, name and balance on a plate, the owner's crown, the
/// card stack on the side towards the middle, the marks and the status banner.</summary>
public static class SamSeatView
{
    public const float AvatarSize = 92f;
    public const float StackScale = 0.62f;

    /// <summary>A seat; <paramref name="stackSide"/> is -1 or 1 for the side of its card stack, 0 for none.</summary>
    public static UISamPlayer Build(Node parent, string name, float x, float y, int stackSide)
    {
        // The root stays active and carries the component, while its child Content is what gets
        // shown and hidden, so the seat's component is not switched off along with its picture.
        var node = Kit.Put(parent, Kit.Box(name, 200, 200), x, y);
        var seat = node.AddComponent<UISamPlayer>();
        var content = Kit.Put(node, Kit.Box("Content", 200, 200));
        seat.gContent = content;
        Kit.Put(content, Kit.Picture(TableArt.TurnTrack, 118, 118, "Track"), 0, 36);
        seat.imgAvatar = Kit.Put(content, Kit.Picture(LookAvatar, AvatarSize, AvatarSize, "Avatar"), 0, 36)
            .GetComponent<Image>();
        Kit.Put(content, Kit.Picture(KitArt.AvatarRing, 110, 110, "Frame"), 0, 36);
        // Added after the avatar and frame, so the running ring and the seconds badge lie over
        // them.
        CountDown(seat, content);
        seat.gMaster = Kit.Put(content, Kit.Picture(SamArt.Crown, 40, 32, "Owner"), -44, 82).Hidden();
        seat.gReady = Kit.Put(content, Kit.Box("Ready", 10, 10)).Hidden();
        var plate = Kit.Put(content, Kit.Picture(TableArt.SeatPlate, 180, 64, "Plate"), 0, -50);
        var username = Kit.Put(plate, Kit.PlainText("", 164, 26, Theme.Body, Theme.Text), 0, 13).Named("Name");
        seat.txtUsername = username.GetComponent<Label>()!;
        seat.txtUsername.Bold = true;
        var money = Kit.Put(plate, Kit.Text("0", 164, 24, Theme.Body, Theme.GoldLight, bold: true), 0, -13)
            .Named("Money");
        seat.txtMoney = money.AddComponent<ZTTextValueChange>();
        (seat.txtMoney.txtNumber, seat.txtMoney.isMoney) = (money.GetComponent<Label>(), true);
        // With side 0 there is no stack, so gCard and txtNumberCard stay unset and code that
        // handles such a seat has to allow for that.
        if (stackSide != 0)
        {
            Stack(seat, content, stackSide * 118f);
        }

        // Without a stack the mark sits beside the avatar at (96, 36). With one it goes to x 118
        // or -118 at y -24, just below the cards.
        seat.gBao1La = Mark(content, "One Card", "1 LÁ", stackSide == 0 ? 96 : stackSide * 118f, stackSide == 0 ? 36 : -24);
        seat.gBaoSam = Mark(content, "Bao Sam", "BÁO SÂM", 0, 106);
        Status(seat, content);
        // Comes last, once the parts are in place, and leaves the seat empty to the eye.
        content.SetActive(false);
        return seat;
    }

    private static ArtPiece LookAvatar => KitArt.Avatar;

    private static void CountDown(UISamPlayer seat, Node content)
    {
        var group = Kit.Put(content, Kit.Box("Count Down", 132, 132), 0, 36).Hidden();
        seat.gCountDown = group;
        var ring = Kit.Put(group, Kit.Picture(TableArt.TurnRing, 118, 118, "Ring"));
        // The image is set to a radial fill that starts full; lowering FillAmount from 1 towards 0
        // empties the ring as time runs out.
        var image = ring.GetComponent<Image>()!;
        (image.Type, image.FillMethod, image.FillOrigin, image.FillAmount) = (ImageType.Filled, FillMethod.Radial360, 2, 1f);
        seat.imgCountDown = image;
        var badge = Kit.Put(group, Kit.Picture(TableArt.CountBadge, 40, 40, "Seconds Badge"), 42, -40);
        var text = Kit.Put(badge, Kit.Text("", 36, 26, Theme.Body, Theme.Text, bold: true)).Named("Seconds");
        seat.txtCountDown = text.GetComponent<Label>()!;
    }

    /// <summary>
    /// Adds the pile of face-down cards with its count. The x passed in already carries the side:
    /// 118 for side 1 and -118 for side -1.
    /// </summary>
    private static void Stack(UISamPlayer seat, Node content, float x)
    {
        var stack = Kit.Put(content, Kit.Box("Cards", 64, 90), x, 36).Hidden();
        seat.gCard = stack;
        // Shifted by (4, -3) and added before the top card, so a thin edge shows and the two
        // pictures read as a pile.
        Kit.Put(stack, Kit.Picture(KitArt.CardBack, 60, 84, "Back"), 4, -3);
        Kit.Put(stack, Kit.Picture(KitArt.CardBack, 60, 84, "Top"));
        var badge = Kit.Put(stack, Kit.Picture(TableArt.CountBadge, 40, 40, "Count Badge"), 0, 0);
        var count = Kit.Put(badge, Kit.Text("0", 36, 26, Theme.Label, Theme.Text, bold: true)).Named("Count");
        seat.txtNumberCard = count.GetComponent<Label>()!;
    }

    /// <summary>
    /// Returns the badge hidden, and the caption is its child, so switching the one returned node
    /// shows or hides both.
    /// </summary>
    private static Node Mark(Node content, string name, string caption, float x, float y)
    {
        var mark = Kit.Put(content, Kit.Picture(SamArt.Badge, 110, 34, name), x, y).Hidden();
        var text = Kit.Put(mark, Kit.Text(caption, 100, 26, Theme.Body, Theme.GoldLight, bold: true));
        var label = text.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 2f);
        return mark;
    }

    private static void Status(UISamPlayer seat, Node content)
    {
        var group = Kit.Put(content, Kit.Box("Status", 200, 100), 0, 40).Hidden();
        seat.gStatus = group;
        // The banner node is 180 by 56, the size at which the status pieces are drawn, so another
        // status can be shown by changing the sprite alone.
        seat.imgStatus = Kit.Put(group, Kit.Picture(SamArt.Statuses[0], 180, 56, "Banner"), 0, 14).GetComponent<Image>();
        var money = Kit.Put(group, Kit.Text("", 200, 34, Theme.Title, Theme.GoldLight, bold: true), 0, -28)
            .Named("Status Money");
        seat.txtMoneyStatus = money.GetComponent<Label>()!;
        (seat.txtMoneyStatus.OutlineColor, seat.txtMoneyStatus.OutlineWidth) = (Theme.TextShade, 3f);
        // Two colours for the money text under the banner: gold for a win, pale violet for the
        // other results.
        seat.cResultWin = Theme.GoldLight;
        seat.cResultOther = Color.Hex("#E8D8F8");
    }
}
