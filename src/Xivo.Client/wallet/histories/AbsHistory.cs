using Xivo.Client.Net.Rest;
using Xivo.Engine;

namespace Xivo.Client.Wallet.Histories;

/// <summary>Base of a view of the histories window: shown while open, hidden while closed.</summary>
public class AbsHistory : Component
{
    public bool isInit;

    public Node? mObj;

    public LHistory? historyController;

    /// <summary>Whether the view's list has arrived; a loaded view asks no more.</summary>
    public bool isGetData;

    public virtual void Init(LHistory historyController)
    {
        mObj = Node;
        this.historyController = historyController;
    }

    public virtual void Reload() => (mObj ?? Node).SetActive(true);

    public virtual void Close() => (mObj ?? Node).SetActive(false);

    public virtual void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
    }
}
