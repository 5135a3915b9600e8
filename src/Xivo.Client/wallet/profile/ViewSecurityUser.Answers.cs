using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Common;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.Wallet.Profile;

public sealed partial class ViewSecurityUser
{
    /// <summary>The answers of the switch, the texted code and the two ways of registering a phone.</summary>
    public override void OnWebServiceResponse(Code code, Status status, string data)
    {
        if (TryApplySwitch(code, status, data))
        {
            return;
        }

        switch (code)
        {
            case Code.ReceiveOTP:
                OnOtpSent(status, data);
                break;
            case Code.UpdatePhoneNumber:
                OnPhoneAnswer(status, data, PhoneStates.Registered);
                break;
            case Code.RegisterPhoneTelegram:
                OnPhoneAnswer(status, data, PhoneStates.Waiting);
                break;
        }
    }

    /// <summary>A sent code costs its Gold at once; the store clamps the balance at 0.</summary>
    private void OnOtpSent(Status status, string data)
    {
        if (!Helper.CheckStatucSucess((int)status))
        {
            return;
        }

        UILayerController.Instance?.HideLoading();
        if (!Helper.CheckResponseSuccess(OtpRequest.ParseCode(data)))
        {
            return;
        }

        isRequestsGetOTPFisrt = false;
        LPopup.OpenPopupTop(OtpRequest.SentTitle, OtpRequest.SentText);
        if (Database.instance is { } store && store.Account() is { } account)
        {
            store.UpdateUserGold(account.Gold - goldGetOTP, false);
        }
    }

    /// <summary>The number the request carried becomes the account's, registered or waiting for the bot.</summary>
    private void OnPhoneAnswer(Status status, string data, int state)
    {
        UILayerController.Instance?.HideLoading();
        if (!Helper.CheckStatucSucess((int)status) || !Helper.CheckResponseSuccess(OtpRequest.ParseCode(data)))
        {
            return;
        }

        if (Account is { } account)
        {
            account.Tel = pendingPhone;
            account.State = state;
        }

        SetField(inputFiedOTPUnUpdateFisrt, "");
        SetField(inputFieldPhoneReactive, "");
        ShowPanels();
    }
}
