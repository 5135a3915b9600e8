/*
 * Ties the shared slot lobby to the 25-line games by supplying the config, hub client, join
 * command and table layer that the base class asks for. CreateServer keeps the hub client in
 * _server and OpenTable hands that same client on to the table, so the client must exist before a
 * join answer is handled.
 */
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Engine;

namespace Xivo.Client.Slots.Slot25;

/// <summary>The room lobby of the 25-line games: football (2), night club (3) and dinosaurs (17).</summary>
public sealed class LGameSlot25LineLobby : SlotLobby
{
    public const string LayerKey = "LGameSlot25LineLobby";

    public SRSSlot25LineConfig _config = new();

    [NotStored]
    public Slot25lineSignalRServer? _server;

    protected override SlotConfig Config => _config;

    protected override SlotSignalRServer? Server => _server;

    protected override string JoinCommand => Slot25lineSignalRServer.JOIN_ROOM;

    /// <summary>
    /// Type 1 picks the API entry and every other type the Server entry, so game 17 gives DinoAPI
    /// for type 1 and DinoServer for type 2; an unknown game gives an empty string.
    /// </summary>
    public override string GetLinkConfig(int gameId, int type) => gameId switch
    {
        17 => type == 1 ? API.DinoAPI : API.DinoServer,
        3 => type == 1 ? API.SexyAPI : API.SexyServer,
        2 => type == 1 ? API.BongDaAPI : API.BongDaServer,
        _ => "",
    };

    protected override SlotSignalRServer? CreateServer() =>
        _server = SignalRController.Instance?.CreateServer<Slot25lineSignalRServer>(_config.gameId);

    protected override void OpenTable(object?[] datas)
    {
        var account = SlotHubRecord.Read<SRSSlot25LineAccount>(datas);
        var server = _server!;
        ShowTable<LGameSlot25Line>(LGameSlot25Line.LayerKey, table =>
            table.Init(_config, server, account, _assetBundleConfig, roomIdSelected, moneyType));
    }
}
