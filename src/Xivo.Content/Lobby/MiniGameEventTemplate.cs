/*
 * Builds the event strip of a mini-game window: a row of room medals above a banner made of a
 * ribbon and a clipped line of running text. Build stores the parts in the UIMiniGameEvent
 * component on the strip's root and leaves medals and banner inactive. PinBadges can then move the
 * medals onto room buttons, finding them through that component, so it needs a root that Build
 * returned.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Shell.Jackpots;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Lobby;

/// <summary>A mini-game window's event badges: one multiplier medal per room and the current room's ribbon with
/// its running sentence. A game window embeds <see cref="Build(int, float)"/>, pins the medals on its room buttons
/// (<see cref="PinBadges"/>) and carries <see cref="JackpotArt.BadgeArt"/>.</summary>
public static class MiniGameEventTemplate
{
    public const string Name = "MiniGameEvent";
    public const int Rooms = 3;
    public const float Width = 360;
    private const float BadgeSize = 44;
    private const float PinnedSize = 38;
    private const float RibbonWidth = 150;
    private const float RibbonHeight = 40;

    public static Node Build() => Build(Rooms, Width);

    /// <summary>The strip for a number of rooms, its banner as wide as given.</summary>
    public static Node Build(int rooms, float width)
    {
        var root = Kit.Box(Name, width, BadgeSize + RibbonHeight + 8);
        var strip = root.AddComponent<UIMiniGameEvent>();
        var badges = new Image[rooms];
        // Spreads the medals evenly around the centre: three rooms over 360 give x of -120, 0 and
        // 120. The array index is the room index, which PinBadges relies on.
        for (var room = 0; room < rooms; room++)
        {
            var badge = Kit.Put(root, Kit.Box("Badge " + (room + 1), BadgeSize, BadgeSize),
                (room - ((rooms - 1) / 2f)) * (width / rooms), (RibbonHeight / 2) + 4);
            badges[room] = badge.AddComponent<Image>();
            badges[room].RaycastTarget = false;
            badge.SetActive(false);
        }

        strip.imgBetMulti = badges;
        strip.sprBetMulti = JackpotArt.ByMultiplier(JackpotArt.Badges, art => art.Sprite);
        strip.sprEvents = JackpotArt.ByMultiplier(JackpotArt.Ribbons, art => art.Sprite);

        // Medals are centred at y 24 and the banner at -26, which leaves a gap of 8 between the
        // rows.
        var banner = Kit.Put(root, Kit.Box("Event", width, RibbonHeight), 0, -(BadgeSize / 2) - 4);
        strip.gEvent = banner;
        strip.imgEvent = Kit.Put(banner, Kit.Box("Ribbon", RibbonWidth, RibbonHeight), -(width - RibbonWidth) / 2, 0)
            .AddComponent<Image>();
        strip.imgEvent.RaycastTarget = false;

        // Fills what the ribbon leaves. At width 360 the ribbon spans -180 to -30 and this box -24
        // to 180, a gap of 6. The width given must exceed 156, or nothing remains for the text.
        var mask = Kit.Put(banner, Kit.Box("Marquee", width - RibbonWidth - 6, RibbonHeight - 8), RibbonWidth / 2 + 3, 0);
        mask.AddComponent<SolidRect>().Color = Theme.Night.WithAlpha(0.75f);
        mask.GetComponent<SolidRect>()!.CornerRadius = 10;
        mask.GetComponent<SolidRect>()!.RaycastTarget = false;
        mask.AddComponent<ViewportClip>();
        // Anchored to the mask's right edge with its pivot on its own left edge, so the sentence
        // begins just outside the clipped area and enters as it moves left.
        var text = new Node("Text")
        {
            AnchorMin = new Vector2(1, 0.5f),
            AnchorMax = new Vector2(1, 0.5f),
            Pivot = new Vector2(0, 0.5f),
        };
        text.SetParent(mask, keepWorldPlace: false);
        text.SizeDelta = new Vector2(1600, RibbonHeight - 8);
        var label = text.AddComponent<Label>();
        (label.FontSize, label.Color, label.Alignment) = (Theme.Body, Theme.GoldLight, TextAlignment.MiddleLeft);
        (label.Wrap, label.BestFit, label.RaycastTarget, label.Literal) = (false, false, false, true);
        var marquee = mask.AddComponent<ZTRunNotice>();
        (marquee.txtNotice, marquee.transMask, marquee.speed) = (label, mask, 80);
        strip.ztEventNotice = marquee;
        banner.SetActive(false);
        return root;
    }

    /// <summary>Moves each room's medal onto that room's button, over its top right corner.</summary>
    public static void PinBadges(Node strip, IReadOnlyList<Node> roomButtons)
    {
        var badges = strip.GetComponent<UIMiniGameEvent>()!.imgBetMulti;
        // Stops at the shorter of the two lists: surplus medals stay on the strip and surplus
        // buttons get none.
        for (var room = 0; room < badges.Length && room < roomButtons.Count; room++)
        {
            var badge = badges[room].Node;
            var button = roomButtons[room];
            // Only the parent changes. The strip's array still holds the same images, so it keeps
            // its hold on medals that now sit on the buttons.
            badge.SetParent(button, keepWorldPlace: false);
            badge.SizeDelta = new Vector2(PinnedSize, PinnedSize);
            // Measured from the button's centre: on a 200 by 56 button the medal centres at (94,
            // 24), just inside the corner at (100, 28).
            badge.AnchoredPosition = new Vector2((button.SizeDelta.X / 2) - 6, (button.SizeDelta.Y / 2) - 4);
        }
    }
}
