using Xivo.Client.Net.Rest;
using Xivo.Engine;

namespace Xivo.Client.Wallet.Rewards;

/// <summary>Base of a view of the VIP-point window: shown while open, hidden while closed.</summary>
public class AbsHistoryVP : Component
{
    public bool isInit;

    public Node? mObj;

    public LVipPoint? vipPoint;

    public bool isGetData;

    public virtual void Init(LVipPoint vipPoint)
    {
        mObj = Node;
        this.vipPoint = vipPoint;
    }

    public virtual void Reload() => (mObj ?? Node).SetActive(true);

    public virtual void Close() => (mObj ?? Node).SetActive(false);

    /// <summary>Asks for the view's data at a showing of the window; only the content view has any.</summary>
    public virtual void GetVP()
    {
    }

    public virtual void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
    }
}

/// <summary>The fixed page that explains VIP points.</summary>
public sealed class LTutorialVIPPoint : AbsHistoryVP
{
}
