using Xivo.Client.Net.Rest;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;

namespace Xivo.Client.Wallet.Profile;

/// <summary>Base of the user-info window's tabs: shown while open, hidden while closed.</summary>
public class AbsInfoUser : Component
{
    public bool isInit;

    public Node? mObj;

    public LViewInfoUser? viewInfoUser;

    /// <summary>Remembers the view's own object and the window that holds it.</summary>
    public virtual void Init(LViewInfoUser viewInfoUser)
    {
        mObj = Node;
        this.viewInfoUser = viewInfoUser;
    }

    public virtual void Reload() => (mObj ?? Node).SetActive(true);

    public virtual void Close() => (mObj ?? Node).SetActive(false);

    public virtual void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
    }

    /// <summary>Starts hearing REST answers; a second start adds nothing, so no answer applies twice.</summary>
    protected void Listen() => RestAnswers.Listen(OnWebServiceResponse);

    protected void StopListening() => RestAnswers.StopListening(OnWebServiceResponse);

    /// <summary>Turns a tab of the owning window on, which opens its view.</summary>
    protected void OpenTab(int tab) => viewInfoUser?.OpenTab(tab);
}
