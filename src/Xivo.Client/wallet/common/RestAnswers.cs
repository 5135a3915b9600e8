using Xivo.Client.Net.Rest;

namespace Xivo.Client.Wallet.Common;

/// <summary>How player-service views hear REST answers: added while open, removed when closed, each at most once.</summary>
public static class RestAnswers
{
    public static void Listen(WebServiceResponseDelegate listener)
    {
        if (WebServiceController.Instance is { } transport)
        {
            transport.OnWebServiceResponse += listener;
        }
    }

    public static void StopListening(WebServiceResponseDelegate listener)
    {
        if (WebServiceController.Instance is { } transport)
        {
            transport.OnWebServiceResponse -= listener;
        }
    }
}
