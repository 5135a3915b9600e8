using System.Collections;
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.Shell.Jackpots;

/// <summary>Asks the event service for six games' event-jackpot states, every second until the first state is
/// known and then every period of the session store, and keeps the readable answers in the store's cache.</summary>
public sealed class EventJackpotController : Component
{
    /// <summary>The wait between rounds while no event state has been stored yet.</summary>
    public const float FirstRoundSeconds = 1f;

    /// <summary>The requests in the order they are sent, each with the cache key of its game.</summary>
    public static readonly IReadOnlyList<(Code Code, int Key, Action Send)> Requests =
    [
        (Code.GetBigJackpotInfoFarm, 1, SendRequest.SendGetEventBigJackpotFarm),
        (Code.GetBigJackpotInfoDINO, 17, SendRequest.SendGetEventBigJackpotDINO),
        (Code.GetBigJackpotInfoMafia, 2, SendRequest.SendGetEventBigJackpotMafia),
        (Code.GetBigJackpotInfo25Line, 3, SendRequest.SendGetEventBigJackpot25Line),
        (Code.GetBigJackpotInfoVuaBao, 6, SendRequest.SendGetEventBigJackpotVuaBao),
        (Code.GetBigJackpotInfoMiniPoker, 8, SendRequest.SendGetEventBigJackpotMinipoker),
    ];

    [NotStored]
    public Database? dataBase;

    /// <summary>The last record read.</summary>
    [NotStored]
    public MEventGetBigJackpotInfo eventInfoJackpot = new();

    private WebServiceController? transport;

    protected override void Start()
    {
        dataBase = Store();
        transport = WebServiceController.Instance;
        if (transport != null)
        {
            transport.OnWebServiceResponse += OnWebServiceResponse;
        }

        SendAll();
        StartRoutine(Poll());
    }

    protected override void OnDestroy()
    {
        if (transport != null)
        {
            transport.OnWebServiceResponse -= OnWebServiceResponse;
        }
    }

    /// <summary>Only a readable answer with the status OK enters the cache: an error page says nothing of the
    /// event and must not replace what is known.</summary>
    private void OnWebServiceResponse(Code code, Status status, string data)
    {
        var key = KeyOf(code);
        if (key == null)
        {
            return;
        }

        if (status != Status.OK || !JsonRecord.TryRead<MEventGetBigJackpotInfo>(data, out var record))
        {
            eventInfoJackpot = new MEventGetBigJackpotInfo();
            return;
        }

        record.list ??= [];
        eventInfoJackpot = record;
        Store()?.UpdateEventJackpot(key.Value, record);
    }

    private static int? KeyOf(Code code)
    {
        foreach (var request in Requests)
        {
            if (request.Code == code)
            {
                return request.Key;
            }
        }

        return null;
    }

    private IEnumerator Poll()
    {
        while (true)
        {
            var store = Store();
            var known = store?.isGetDataEventJackpot == true;
            yield return Wait.Seconds(known ? store!.timeGetInfoEventJackpot : FirstRoundSeconds);
            SendAll();
        }
    }

    private static void SendAll()
    {
        foreach (var request in Requests)
        {
            request.Send();
        }
    }

    private Database? Store()
    {
        if (dataBase is not { IsDestroyed: false })
        {
            dataBase = Database.instance is { IsDestroyed: false } store ? store : World.Current.Find<Database>();
        }

        return dataBase;
    }
}
