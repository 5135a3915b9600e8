using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Net;

namespace Xivo.Client.Net.Hubs;

/// <summary>
/// A game's hub client that keeps its connection warm: while connected it calls "PingPong" every
/// <see cref="PingSeconds"/>, the first call one interval after connecting; the chain stops on any loss.
/// </summary>
public abstract class PingingSignalRServer : CallbackSignalRServer
{
    public const float PingSeconds = 10f;

    [NotStored]
    public Routine? ieAutoCallPingpong;

    public override void OnConnected(HubClient connection)
    {
        StartPingpong();
        base.OnConnected(connection);
    }

    public override void OnReconnected(HubClient connection)
    {
        StartPingpong();
        base.OnReconnected(connection);
    }

    public override void OnClosed(HubClient connection)
    {
        StopPingpong();
        base.OnClosed(connection);
    }

    public override void OnError(HubClient connection, string error)
    {
        StopPingpong();
        base.OnError(connection, error);
    }

    public override void OnReconnecting(HubClient connection)
    {
        StopPingpong();
        base.OnReconnecting(connection);
    }

    public void HubCallPingPong() => Call(SRSConst.PINGPONG);

    public void StartPingpong()
    {
        if (ieAutoCallPingpong is { IsRunning: true })
        {
            return;
        }

        ieAutoCallPingpong = StartRoutine(AutoCallPingpong());
    }

    public void StopPingpong()
    {
        ieAutoCallPingpong?.Stop();
        ieAutoCallPingpong = null;
    }

    private IEnumerator AutoCallPingpong()
    {
        while (true)
        {
            yield return Wait.Seconds(PingSeconds);
            HubCallPingPong();
        }
    }
}
