using Xivo.Client.Net.Rest;
using Xivo.Engine;

namespace Xivo.Client.Wallet.Common;

/// <summary>Base of the shop's tabs and their sub-views: shown while open, hidden while closed.</summary>
public class AbsShop : Component
{
    public bool isInit;

    public Node? mObj;

    /// <summary>Remembers the view's own object; derived views keep the owner themselves.</summary>
    public virtual void Init(object shop) => mObj = Node;

    public virtual void LoadShop()
    {
    }

    public virtual void Reload() => (mObj ?? Node).SetActive(true);

    public virtual void Close() => (mObj ?? Node).SetActive(false);

    public virtual void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
    }

    /// <summary>Starts hearing REST answers; a second start adds nothing, so no answer applies twice.</summary>
    protected void Listen() => RestAnswers.Listen(OnWebServiceResponse);

    protected void StopListening() => RestAnswers.StopListening(OnWebServiceResponse);
}
