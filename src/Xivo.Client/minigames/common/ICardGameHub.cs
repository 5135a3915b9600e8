namespace Xivo.Client.MiniGames.Common;

/// <summary>The calls the card mini-games make on their hubs alike.</summary>
public interface ICardGameHub
{
    /// <summary>Asks for a room's jackpot in a money type; it arrives as a push.</summary>
    void HubCallGetJackPot(int moneyType, int roomId);

    /// <summary>Tells the server the window is going away, before its client closes.</summary>
    void HubCallHideSlot();
}
