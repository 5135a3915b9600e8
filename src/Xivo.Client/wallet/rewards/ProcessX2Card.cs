using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Wallet.Rewards;

/// <summary>The first view: the progress towards the bonus, asked for at every showing of the window.</summary>
public sealed class ProcessX2Card : AbsX2Card
{
    public ElementX2Card? element;

    public LX2Card? x2;

    /// <summary>No progress answer has come since the view last closed.</summary>
    public bool isFirst = true;

    private ClaimListening? listening;

    private ClaimListening Listening => listening ??= new ClaimListening(OnWebServiceResponse);

    public override void GetX2()
    {
        SendRequest.SendGetTopupEvent();
        Listen();
    }

    public override void Reload()
    {
        base.Reload();
        Listen();
    }

    /// <summary>A claim still on its way keeps the view listening, so its Gold and the overlay are seen to.</summary>
    public override void Close()
    {
        base.Close();
        isFirst = true;
        Listening.Close();
    }

    public override void OnWebServiceResponse(Code code, WebServiceStatus.Status status, string data)
    {
        if (code == Code.GetTopupEventX2 && Listening.IsOpen)
        {
            OnProgress(status, data);
        }
        else if (code == Code.GetRewardEventX2)
        {
            OnClaim(status, data);
        }
    }

    private void Listen()
    {
        Listening.Open();
        if (element != null)
        {
            element.onClaimSent = Listening.ClaimSent;
        }
    }

    private void OnProgress(WebServiceStatus.Status status, string data)
    {
        if (status == WebServiceStatus.Status.OK)
        {
            if (JsonRecord.TryRead<List<TopupEvent>>(data, out var list) && list is { Count: > 0 })
            {
                element?.LoadData(list[0]);
            }
            else
            {
                element?.DataDefault();
            }
        }

        // A failed first answer lets the window take input as well, so the player can close it.
        if (isFirst)
        {
            isFirst = false;
            x2?.OnShowContentAll();
        }
    }

    private void OnClaim(WebServiceStatus.Status status, string data)
    {
        UILayerController.Instance?.HideLoading();
        if (status == WebServiceStatus.Status.OK && JsonRecord.TryRead<RewardTopup>(data, out var reward))
        {
            if (reward.status == 1)
            {
                Database.instance?.UpdateUserGold(reward.balance, false);
            }

            LPopup.OpenPopupTop(RewardWindows.ErrorTitle, reward.msg);
        }
        else
        {
            RewardWindows.ShowError();
        }

        Listening.ClaimAnswered();
    }
}
