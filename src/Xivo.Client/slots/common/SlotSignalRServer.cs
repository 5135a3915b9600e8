using System.Collections;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Hubs;
using Xivo.Engine;
using Xivo.Engine.Net;

namespace Xivo.Client.Slots;

/// <summary>What both slot families' hub clients do: keep the connection warm, keep each room's jackpot, show the
/// server's messages and forward everything else to the screen that listens.</summary>
public abstract class SlotSignalRServer : PingingSignalRServer
{

    public const string PLAY_LUCKY_GAME = "PlayLuckyGame";

    public const string BONUS_GAME_RESULT = "BonusGameResult";

    private const string MessageTitle = "Thông báo";

    /// <summary>Jackpot per room, keyed by the room id in decimal; replaced as a whole by each push.</summary>
    [NotStored]
    public Dictionary<string, double> jackpots = new(StringComparer.Ordinal);

    /// <summary>The jackpot of a room, when the last push named it.</summary>
    public bool TryGetJackpot(int roomId, out double jackpot) =>
        jackpots.TryGetValue(roomId.ToString(System.Globalization.CultureInfo.InvariantCulture), out jackpot);

    public override void RegisterHubFunction()
    {
        base.RegisterHubFunction();
        _hub?.On(SRSConst.MESSAGE, OnMessage);
        _hub?.On(SRSConst.UPDATE_JACKPOT, OnUpdateJackpot);
    }

    /// <summary>Asks to play in a room; <paramref name="failed"/> hears when no join will come for it.</summary>
    public void HubCallPlayNow(int moneyType, int roomId, Action<bool>? failed = null) =>
        CallOrFail(SRSConst.PLAY_NOW, failed, moneyType, roomId);

    /// <summary>Sends a spin; <paramref name="failed"/> hears a refusal of the call or a loss before its answer, after
    /// which no result will come for it.</summary>
    public void HubCallSpin(int moneyType, int roomId, string lines, Action<bool>? failed = null) =>
        CallOrFail(SRSConst.SPIN, failed, moneyType, roomId, lines);

    /// <summary>Ends a bonus game with the server; <paramref name="failed"/> hears when no end will come for it.</summary>
    public void HubCallFinishBonusGame(int moneyType, double spinId, Action<bool>? failed = null) =>
        CallOrFail(SRSConst.FINISH_BONUS_GAME, failed, moneyType, SlotHubRecord.IdText(spinId));

    private void OnMessage(object?[] args)
    {
        UILayerController.Instance?.HideLoading();
        if (args.Length >= 2)
        {
            LPopup.OpenPopup(MessageTitle, SlotHubRecord.TextOf(args[1]));
        }

        OnSRSHubEvent?.Invoke(SRSConst.MESSAGE, args);
    }

    private void OnUpdateJackpot(object?[] args)
    {
        if (args.Length == 0 || !SlotJackpots.TryParse(SlotHubRecord.TextOf(args[0]), out var read))
        {
            return;
        }

        jackpots = read;
        OnSRSHubEvent?.Invoke(SRSConst.UPDATE_JACKPOT, args);
    }
}
