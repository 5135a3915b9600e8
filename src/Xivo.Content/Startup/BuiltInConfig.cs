using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Content;
using Xivo.Client.Shell.Lobby;
using Xivo.Content.Core;
using Xivo.Content.Lobby;
using Xivo.Engine.Bundles;

namespace Xivo.Content.Startup;

/// <summary>The configuration shipped with the client ("Data/GameConfig"): the core and lobby bundles to
/// preload at the hashes they are packed with, and the tiles' games. The bundle folder is the deployment's, so the client fills in the link.</summary>
public static class BuiltInConfig
{
    private const int NoType = ViewElementGame.NoTypeIcon;

    public const string FileName = "GameConfig.json";

    public static string Text()
    {
        var config = new ServerConfig();
        var core = CoreBundle.Define();
        var lobby = LobbyBundle.Define();
        var lobbyHash = ContentHash.Of(lobby.Build());
        config.assetbundle.preload.Add(Entry(0, core.FileName, ContentHash.Of(core.Build()), NoType));
        config.assetbundle.preload.Add(Entry(0, lobby.FileName, lobbyHash, NoType));

        // Games not made yet open the lobby's own bundle, whose game type says they are coming soon.
        foreach (var id in LobbyTemplate.TileSpecs.Select(tile => tile.GameId).Distinct())
        {
            config.assetbundle.asset.Add(Entry(id, lobby.FileName, lobbyHash, ViewElementGame.ComingSoonType));
        }

        return JsonRecord.Write(config);
    }

    private static AssetBundleSettingItem Entry(int gameId, string name, string hash, int type) =>
        new() { gid = gameId, hash = hash, name = name, typeGame = type };
}
