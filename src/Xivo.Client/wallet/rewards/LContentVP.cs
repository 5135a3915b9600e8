using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Wallet.Rewards;

/// <summary>The first view: the player's level and points with the rewards to claim.</summary>
public sealed class LContentVP : AbsHistoryVP
{
    public ElementContentVP? element;

    public LVipPoint? lvp;

    public VipPoint? vp;

    public RewardVP? rVP;

    /// <summary>No content answer has come since the view last closed.</summary>
    public bool isFirst = true;

    private ClaimListening? listening;

    private ClaimListening Listening => listening ??= new ClaimListening(OnWebServiceResponse);

    /// <summary>Listens, hides the panel until the content comes, and asks for it.</summary>
    public override void GetVP()
    {
        Listen();
        element?.Node.SetActive(false);
        SendRequest.GetContentVP();
    }

    public override void Reload()
    {
        base.Reload();
        Listen();
    }

    /// <summary>A claim still on its way keeps the view listening, so its Gold is not lost.</summary>
    public override void Close()
    {
        base.Close();
        isFirst = true;
        Listening.Close();
    }

    public override void OnWebServiceResponse(Code code, WebServiceStatus.Status status, string data)
    {
        if (code == Code.GetVipPoint && Listening.IsOpen)
        {
            OnContent(status, data);
        }
        else if (code == Code.GetRewardVP)
        {
            OnClaim(status, data);
        }
    }

    public void ShowContent(VipPoint content)
    {
        vp = content;
        element?.Node.SetActive(true);
        element?.SetValueText(content);
        ReleaseWindow();
    }

    public void ShowReward(RewardVP reward)
    {
        rVP = reward;
        element?.Node.SetActive(true);
        element?.SetValueReward(reward);
    }

    private void Listen()
    {
        Listening.Open();
        if (element != null)
        {
            element.onClaimSent = Listening.ClaimSent;
        }
    }

    private void OnContent(WebServiceStatus.Status status, string data)
    {
        if (status == WebServiceStatus.Status.OK && JsonRecord.TryRead<VipPoint>(data, out var content)
            && content.Code == 0)
        {
            ShowContent(content);
            return;
        }

        RewardWindows.ShowError();

        // A failed first answer lets the window take input as well, so the player can close it.
        ReleaseWindow();
    }

    private void OnClaim(WebServiceStatus.Status status, string data)
    {
        if (status == WebServiceStatus.Status.OK && JsonRecord.TryRead<RewardVP>(data, out var reward))
        {
            ShowReward(reward);
        }
        else
        {
            RewardWindows.ShowError();
        }

        Listening.ClaimAnswered();
    }

    private void ReleaseWindow()
    {
        if (!isFirst)
        {
            return;
        }

        isFirst = false;
        lvp?.OnShowContentAll();
    }
}
