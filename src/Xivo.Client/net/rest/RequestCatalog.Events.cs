using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Net.Rest;

public sealed partial class RequestCatalog
{
    public RestCall SendEventGetBigWinPlayer() => Get(Code.GetBigWinPlayers);

    public RestCall SendEventGetGetNotifycation() => Get(Code.GetNotification);

    public RestCall SendEventGetAllJackpot() => Get(Code.GetAllJackpot);

    public RestCall SendGetEventBigJackpotFarm() => Get(Code.GetBigJackpotInfoFarm);

    public RestCall SendGetHistoryEventBigJackpotFarm() => Get(Code.GetBigJackpotHistoryFarm);

    public RestCall SendGetEventBigJackpotDINO() => Get(Code.GetBigJackpotInfoDINO);

    /// <summary>The event service has no history path for this game; its info is what the servers offer.</summary>
    public RestCall SendGetHistoryEventBigJackpotDINO() => Get(Code.GetBigJackpotInfoDINO);

    public RestCall SendGetEventBigJackpotMafia() => Get(Code.GetBigJackpotInfoMafia);

    public RestCall SendGetHistoryEventBigJackpotMafia() => Get(Code.GetBigJackpotHistoryMafia);

    public RestCall SendGetEventBigJackpot25Line() => Get(Code.GetBigJackpotInfo25Line);

    public RestCall SendGetHistoryEventBigJackpot25Line() => Get(Code.GetBigJackpotHistory25Line);

    public RestCall SendGetEventBigJackpotMinipoker() => Get(Code.GetBigJackpotInfoMiniPoker);

    public RestCall SendGetHistoryEventBigJackpotMinipoker() => Get(Code.GetBigJackpotHistoryMiniPoker);

    public RestCall SendGetEventBigJackpotVuaBao() => Get(Code.GetBigJackpotInfoVuaBao);

    public RestCall SendGetHistoryEventBigJackVuaBao() => Get(Code.GetBigJackpotHistoryVuaBao);
}
