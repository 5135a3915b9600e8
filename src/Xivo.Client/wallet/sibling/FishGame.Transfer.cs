/*
 * Sends a Gold transfer to or from the sibling portal and handles the answers that come back
 * through the shared listener. OnClickTransfer checks the fields, the click guard and the captcha,
 * then raises the loading layer and transferPending before the request goes out.
 * OnWebServiceResponse routes each answer by its code, and OnTransferAnswer takes both down again.
 * ShowLayer registers the listener, and Close leaves it registered while transferPending is set,
 * so a late answer still reaches the account's balances.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.Wallet.Sibling;

public sealed partial class FishGame
{
    /// <summary>Sends the amount as typed with the captcha, in the chosen direction, at most once a second.</summary>
    public void OnClickTransfer()
    {
        Click();
        var amount = inputFieldMoney?.Text ?? "";
        var typed = inputFieldCaptcha?.Text ?? "";
        // Asked before the empty check, so the fill-in popup appears even for a click the guard
        // turns down; with both fields filled such a click is dropped silently.
        var acts = guard.TryClick((float)World.Current.Time.Time);
        click = guard.lastClick;
        if (amount.Length == 0 || typed.Length == 0)
        {
            LPopup.OpenPopupTop(Title, FillInText);
            return;
        }

        if (!acts)
        {
            return;
        }

        // Without a loaded captcha there is no token to send: a new captcha is asked for instead.
        if (captcha.captchaData == null)
        {
            LPopup.OpenPopupTop(CaptchaLoader.FailTitle, CaptchaLoader.FailText);
            GetCaptcha();
            return;
        }

        UILayerController.Instance?.ShowLoading();
        // Must be set while the answer is out: Close reads it to decide whether to keep listening.
        transferPending = true;
        if (typeTranfer == ReceiveDirection)
        {
            SendRequest.RequestReceiveMoney(amount, typed, captcha.Token);
        }
        else
        {
            SendRequest.RequestSendMoney(amount, typed, captcha.Token);
        }
    }

    public void OnWebServiceResponse(Code code, Status status, string data)
    {
        switch (code)
        {
            case Code.GenCaptcha:
                if (Node.ActiveInHierarchy && captcha.TryApply(code, status, data, this, imgCaptcha))
                {
                    captchaData = captcha.captchaData;
                }

                break;
            case Code.SendFishingMoney or Code.ReceiveFishingMoney:
                OnTransferAnswer(status, data);
                break;
            case Code.GetFishAccount:
                if (status == Status.OK && JsonRecord.TryRead<FAccountResponse>(data, out var account)
                    && account.data != null)
                {
                    ShowBalance(account.data.currentBalance);
                }

                break;
        }
    }

    /// <summary>Both balances of a done transfer, then the answer's text and a new captcha whatever its code.</summary>
    private void OnTransferAnswer(Status status, string data)
    {
        UILayerController.Instance?.HideLoading();
        transferPending = false;
        // Close skipped StopListening because the transfer was pending, so a window closed
        // meanwhile is unregistered here.
        if (!Node.ActiveInHierarchy)
        {
            RestAnswers.StopListening(OnWebServiceResponse);
        }

        // A failed or unreadable answer ends here, with the typed fields and the captcha left as
        // they are.
        if (status != Status.OK || !JsonRecord.TryRead<FMoneyResponse>(data, out var answer))
        {
            LPopup.OpenPopupTop(Title, ConnectionText);
            return;
        }

        // Only DoneCode carries balances to store; other codes just show their message.
        if (answer.code == DoneCode)
        {
            Database.instance?.UpdateUserGold(answer.currentMoney, false);
            Database.instance?.SetFishBalance(answer.currentMoneyCa);
            ShowBalance(answer.currentMoneyCa);
        }

        LPopup.OpenPopupTop(Title, answer.msg);
        if (Node.ActiveInHierarchy)
        {
            GetCaptcha();
        }

        ClearInputField();
    }
}
