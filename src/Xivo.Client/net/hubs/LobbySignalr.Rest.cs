/*
 * Turns REST answers into changes of the stored session and of the VIP label. OnWebServiceResponse
 * is subscribed to the shared transport in OnEnable and picks out four codes. Two answers form a
 * chain: the fish token is stored first, then the fish account is requested, and its balance
 * arrives as a later answer.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Net.Hubs;

/// <summary>The owner's REST answers: session token, VIP label, sibling-portal token and balance.</summary>
public sealed partial class LobbySignalr
{
    public const string VipFormat = "VIP {0} : {1} VP";

    private const int VipTotalPart = 2;

    /// <summary>Hears every answer of every screen; only OK answers of its four codes change anything.</summary>
    public void OnWebServiceResponse(Code code, WebServiceStatus.Status status, string data)
    {
        if (status != WebServiceStatus.Status.OK)
        {
            return;
        }

        switch (code)
        {
            case Code.GetTokenAuthen:
                Store?.SetToken(data);
                break;
            case Code.GetVipPoint:
                ShowVipPoint(data);
                break;
            case Code.GetTokenFish:
                Store?.SetFishToken(data);
                // Sent after the token is stored, so the follow-up request finds the new one in
                // the store.
                SendRequest.GetFishAccount();
                break;
            case Code.GetFishAccount:
                if (JsonRecord.TryRead<FAccountResponse>(data, out var fish) && fish.data != null)
                {
                    Store?.SetFishBalance(fish.data.currentBalance);
                }

                break;
        }
    }

    private void ShowVipPoint(string data)
    {
        if (VipPoint == null || !JsonRecord.TryRead<VipPoint>(data, out var vip))
        {
            return;
        }

        // With LevelPoint "10/20/500" and Vippoint 3 the label reads "VIP 3 : 500 VP"; fewer than
        // three parts leave the old text standing.
        var parts = vip.LevelPoint.Split('/');
        if (parts.Length > VipTotalPart)
        {
            VipPoint.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, VipFormat, vip.Vippoint,
                parts[VipTotalPart]);
        }
    }
}
