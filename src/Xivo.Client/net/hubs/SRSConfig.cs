namespace Xivo.Client.Net.Hubs;

/// <summary>A hub setting: game id, REST base address, hub address and hub name.</summary>
public sealed class SRSConfig
{
    public int gameId;
    public string urlApi = "";
    public string urlServer = "";
    public string hubName = "";
}
