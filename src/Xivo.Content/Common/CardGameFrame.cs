using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Hubs;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Content.Common;

/// <summary>What the card mini-game windows lay out alike: the felt with the jackpot, money type and icon buttons
/// above it, and the room buttons with the glow that marks the chosen one.</summary>
public static class CardGameFrame
{
    private const float BarY = 196;
    private const float RoomsX = -268;

    /// <summary>The felt, then along the top the room's jackpot, the money switch and the sound, history, top and
    /// help buttons.</summary>
    public static void TopBar<TServer>(Node body, MiniGameCardLayer<TServer> window, ArtPiece felt)
        where TServer : CallbackSignalRServer, ICardGameHub, new()
    {
        Kit.Put(body, Kit.Picture(felt, 920, 412, "Felt"), 0, -54);
        Kit.Put(body, MiniGameKit.JackpotDisplay(300, out var jackpot), -290, BarY);
        window.ztTxtJackpot = jackpot;
        var moneyType = Kit.Put(body, MiniGameKit.MoneyIndicator(270, out var money), 10, BarY);
        MiniGameKit.Clickable(moneyType).OnClick(window.ButtonChangeMoneyClickListener);
        window.moneyView = money;

        var sound = Kit.Put(body, MiniGameKit.IconButton("Sound", MiniGameArt.SoundOn), 236, BarY)
            .OnClick(window.ButtonChangeSoundClickListener);
        window.imgSound = sound.Find("Glyph")!.GetComponent<Image>();
        window.sprSound = [MiniGameArt.SoundOff.Sprite, MiniGameArt.SoundOn.Sprite];
        Kit.Put(body, MiniGameKit.IconButton("History", MiniGameArt.History), 296, BarY)
            .OnClick(window.ButtonHistoryClickListener);
        Kit.Put(body, MiniGameKit.IconButton("Top", MiniGameArt.Trophy), 356, BarY)
            .OnClick(window.ButtonTopClickListener);
        Kit.Put(body, MiniGameKit.IconButton("Help", MiniGameArt.Help), 416, BarY)
            .OnClick(window.ButtonTutorialClickListener);
    }

    /// <summary>A button per room stake in a row at a height, the first room's carrying the glow, which is
    /// returned.</summary>
    public static Node Rooms<TServer>(Node body, MiniGameCardLayer<TServer> window, IReadOnlyList<int> stakes,
        float y, string glowName)
        where TServer : CallbackSignalRServer, ICardGameHub, new()
    {
        var rooms = MiniGameKit.RoomButtons(stakes, window, nameof(window.ButtonBetClickListener), window.ztBtBets);
        Kit.Put(body, rooms, RoomsX, y);
        var glow = Kit.Picture(MiniGameArt.RoomGlow, 150, 80, glowName);
        glow.SetParent(window.ztBtBets[0]!.Node, keepWorldPlace: false);
        glow.SetAsFirstSibling();
        return glow;
    }
}
