using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

public sealed partial class Startup
{
    [Fact]
    public void A_stalled_portal_drops_the_overlay_at_sixteen_seconds_and_a_time_out_after_five_minutes_returns_to_sign_in()
    {
        using var player = Journey.Start();
        player.WaitFor(LobbyIsCurrent, "the lobby");
        using var stall = player.Portal.Controls.Faults.Stall(PortalService.Portal);

        // The lobby's pieces poll the event service, and any answer would end the run of time-outs.
        using var stallEvents = player.Portal.Controls.Faults.Stall(PortalService.Event);
        // The lobby asks for its notices meanwhile: only the answers to this screen's own code count.
        var answers = TokenAnswers();

        // What every screen does: raise the overlay, send, and wait for the answer.
        var sentAt = player.Host.ManualClock.Seconds;
        UILayerController.Instance!.ShowLoading();
        SendRequest.SendGetTokenAuthen();
        player.WaitFor(() => !UILayerController.Instance!.IsLayerLoadingActive(), "the overlay to drop");
        var dropped = player.Host.ManualClock.Seconds - sentAt;
        // The time-out lands on the frame that passes its limit; simulated time waits for its ending to run.
        Assert.InRange(dropped, WebServiceController.TIME_OUT, WebServiceController.TIME_OUT + 0.1);
        player.WaitFor(() => answers.Count == 1, "the time-out's answer");
        Assert.Equal([WebServiceStatus.Status.INTERNET_ERROR], answers);
        Assert.True(LobbyIsCurrent());

        player.Wait((float)WebServiceController.LostInternetSeconds);
        UILayerController.Instance!.ShowLoading();
        SendRequest.SendGetTokenAuthen();
        player.WaitFor("Network error. Please reconnect!").Wait(1).Shot("startup-lost-connection");

        // Whichever time-out came first sent the player back; the return forgets what was still in flight.
        Assert.InRange(answers.Count, 1, 2);
        Assert.False(UILayerController.Instance!.IsLayerLoadingActive());
        Assert.True(LobbyIsCurrent());
    }

    [Fact]
    public void A_slow_answer_is_waited_for_however_long_the_machine_takes()
    {
        using var player = Journey.Start();
        player.WaitFor(LobbyIsCurrent, "the lobby");
        var answers = TokenAnswers();

        // A loaded machine answers late; simulated time must not run out the exchange's limit meanwhile.
        using (player.Portal.Controls.Faults.Slow(PortalService.Portal, TimeSpan.FromSeconds(2)))
        {
            var sentAt = player.Host.ManualClock.Seconds;
            SendRequest.SendGetTokenAuthen();
            player.WaitFor(() => answers.Count == 1, "the answer");
            // A guest is refused the token: the portal's own answer, not the client's time-out.
            Assert.Equal([WebServiceStatus.Status.AUTHORIZATION_EXCEPTION], answers);
            Assert.InRange(player.Host.ManualClock.Seconds - sentAt, 0, 1);
        }
    }

    /// <summary>The statuses of the token requests' answers, as they come.</summary>
    private static List<WebServiceStatus.Status> TokenAnswers()
    {
        var answers = new List<WebServiceStatus.Status>();
        WebServiceController.Instance!.OnWebServiceResponse += (code, status, _) =>
        {
            if (code == WebServiceCode.Code.GetTokenAuthen)
            {
                answers.Add(status);
            }
        };
        return answers;
    }
}
