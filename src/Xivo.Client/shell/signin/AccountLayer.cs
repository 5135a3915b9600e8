using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Engine.Text;

namespace Xivo.Client.Shell.Signin;

/// <summary>Base of the account screens: hears the REST answers while shown, once however often it is shown again
/// from the cache, and stops when hidden, closed or destroyed; plays the button sound; reaches the lobby script.</summary>
public abstract class AccountLayer : UILayer
{
    /// <summary>The servers' "busy" result code, also taken for an answer that is no whole number.</summary>
    protected const int Busy = -99;

    private WebServiceController? listeningTo;

    /// <summary>Whether the screen hears REST answers now.</summary>
    public bool IsListening => listeningTo != null;

    protected static UILayerController? Layers => UILayerController.Instance;

    public override void HideLayer()
    {
        base.HideLayer();
        StopListening();
    }

    /// <summary>Hears the transport's answers; a second call while listening changes nothing.</summary>
    protected void Listen()
    {
        var transport = WebServiceController.Instance;
        if (transport == null || transport == listeningTo)
        {
            return;
        }

        StopListening();
        transport.OnWebServiceResponse += OnWebServiceResponse;
        listeningTo = transport;
    }

    protected void StopListening()
    {
        if (listeningTo == null)
        {
            return;
        }

        listeningTo.OnWebServiceResponse -= OnWebServiceResponse;
        listeningTo = null;
    }

    protected abstract void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data);

    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    protected static void ClickSound() => AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);

    /// <summary>Calls a function of the lobby's script when the lobby layer is there.</summary>
    protected static void CallLobby(string function, params object?[] args) =>
        Layers?.GetLayer(UILayerKey.LViewLobby)?.xlua?.InvokeXLua(function, args);

    /// <summary>Shows an account screen from the lobby's screen templates.</summary>
    protected static UILayer? ShowLobbyScreen(string key) => Layers?.ShowLayer(key, LobbyTemplates.Of(key));

    /// <summary>Shows a text on a notice line of the screen.</summary>
    protected static void Notice(Label line, string text)
    {
        line.Text = text;
        line.Node.SetActive(true);
    }

    protected static void HideNotice(Label line)
    {
        line.Text = "";
        line.Node.SetActive(false);
    }

    /// <summary>An answer that is a bare whole number, quotes and blanks around it allowed; null otherwise.</summary>
    protected static int? ResultCode(string? data)
    {
        var text = data?.Replace("\"", "", StringComparison.Ordinal).Trim();
        return int.TryParse(text, System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out var code) ? code : null;
    }

    /// <summary>An answer that is a text to show, without its double quotes.</summary>
    protected static string AnswerText(string? data) => (data ?? "").Replace("\"", "", StringComparison.Ordinal);
}
