using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;

namespace Xivo.Client.MiniGames.Common;

/// <summary>A mini-game window that hears REST answers while it is shown, and reads one of them: the loading
/// overlay goes with it, a refusal shows nothing, and an answer with no data at all gives a toast.</summary>
public abstract class MiniGameAnswerLayer : UILayer
{
    public override void ShowLayer()
    {
        base.ShowLayer();
        if (WebServiceController.Instance is { } rest)
        {
            rest.OnWebServiceResponse += OnWebServiceResponse;
        }
    }

    public override void HideLayer()
    {
        base.HideLayer();
        if (WebServiceController.Instance is { } rest)
        {
            rest.OnWebServiceResponse -= OnWebServiceResponse;
        }
    }

    public abstract void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data);

    /// <summary>Whether an answer to <paramref name="expected"/> carries data to read; an empty one toasts
    /// <paramref name="emptyText"/>.</summary>
    protected static bool TakeAnswer(WebServiceCode.Code code, WebServiceCode.Code expected,
        WebServiceStatus.Status status, string data, string emptyText)
    {
        if (code != expected)
        {
            return false;
        }

        MiniGameCalls.HideLoading();
        if (status != WebServiceStatus.Status.OK)
        {
            return false;
        }

        if (ZTCommon.StringIsNull(data))
        {
            MiniGameCalls.Toast(emptyText, NotifyController.TypeNotify.Other);
            return false;
        }

        return true;
    }
}
