using Xivo.Client.Net.Rest;
using Xivo.Engine;

namespace Xivo.Client.Wallet.Rewards;

/// <summary>Base of a view of the X2 promotion window: shown while open, hidden while closed.</summary>
public class AbsX2Card : Component
{
    public bool isInit;

    public Node? mObj;

    public bool isGetData;

    public virtual void Init() => mObj = Node;

    public virtual void Reload() => (mObj ?? Node).SetActive(true);

    public virtual void Close() => (mObj ?? Node).SetActive(false);

    /// <summary>Asks for the view's data at a showing of the window; only the progress view has any.</summary>
    public virtual void GetX2()
    {
    }

    public virtual void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
    }
}
