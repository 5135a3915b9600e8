using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Engine;

namespace Xivo.Client.Slots.Slot20;

/// <summary>The room lobby of the 20-line games.</summary>
public sealed class LGameSlot20LineLobby : SlotLobby
{
    public const string LayerKey = "LGameSlot20LineLobby";

    public SRSSlot20LineConfig _config = new();

    [NotStored]
    public Slot20lineSignalRServer? _server;

    protected override SlotConfig Config => _config;

    protected override SlotSignalRServer? Server => _server;

    protected override string JoinCommand => SRSConst.JOIN_GAME;

    public override string GetLinkConfig(int gameId, int type) => gameId switch
    {
        1 => type == 1 ? API.PandaAPI : API.PandaServer,
        _ => "",
    };

    protected override SlotSignalRServer? CreateServer() =>
        _server = SignalRController.Instance?.CreateServer<Slot20lineSignalRServer>(_config.gameId);

    protected override void OpenTable(object?[] datas)
    {
        var account = SlotHubRecord.Read<SRSSlot20LineAccount>(datas);
        var server = _server!;
        ShowTable<LGameSlot20Line>(LGameSlot20Line.LayerKey, table =>
            table.Init(_config, server, account, _assetBundleConfig, roomIdSelected, moneyType));
    }
}
