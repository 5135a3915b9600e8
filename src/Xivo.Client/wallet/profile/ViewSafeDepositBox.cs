/*
 * Moves Gold in and out of the safe box by request and keeps a local copy of the locked amount.
 * Reload clears the pending amounts, shows the Gold already known and asks the server for the
 * locked figure. A deposit or withdrawal click checks its fields, notes the amount as pending and
 * sends it. The answer carries the player's current Gold but the locked amount is worked out here,
 * so UpdateGoldLockSucceed relies on the pending amounts to know what moved and in which
 * direction.
 */
using System.Globalization;
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.Wallet.Profile;

/// <summary>The safe box: Gold put away with a registered phone, taken back with a texted code. The server keeps
/// the locked amount; the tab shows it beside the player's Gold.</summary>
public sealed class ViewSafeDepositBox : AbsInfoUser
{
    public const string Title = "Thông báo!";
    public const string DoneTitle = "Thông Báo!";
    public const string BadFormatText = "Sai định dạng";
    public const string DepositTooSmallText = "Phải lớn hơn 10000";
    public const string NotNumberText = "Nội dung nhập phải là số";
    public const string NeedOtpText = "Cần nhập OTP";
    public const string WithdrawalTooSmallText = "Gửi két tối thiểu là 10.000 Gold";
    public const string DepositedText = "Gửi thành công!";
    public const string WithdrawnText = "Rút thành công!";

    /// <summary>The largest amount that is still refused.</summary>
    public const long LargestRefused = 9999;

    public const int TypeDeposit = 1;
    public const int TypeWithdrawal = 2;

    public Node? objInfoSafe;

    public Label? txtUserMoney;

    public ZTTextValueChange? txtQuantity;

    public Node? objPanelNonUpdatePhone;

    public Button? btUpdatePhone;

    public Node? objPanelUpdatedPhone;

    public InputField? inputFieldQuantitySendQuenro;

    public Button? btSendQuenro;

    public InputField? inputFieldQuantityGetQuenro;

    public InputField? inputFieldOTP;

    public Button? btGetQuenro;

    public Button? btGetOTP;

    /// <summary>
    /// The locked amount last reported by the server, then adjusted by each successful movement.
    /// </summary>
    public long quantityGoldLocker;

    public long quantityGoldOpen;

    /// <summary>
    /// The deposit waiting for its answer; it is added to the locked amount only on success.
    /// </summary>
    public long tempGoldSendQuenro;

    /// <summary>
    /// The withdrawal waiting for its answer. It also marks the direction: below 1 means that the
    /// movement was a deposit.
    /// </summary>
    public long tempGoldGetQuenro;

    public override void Init(LViewInfoUser viewInfoUser)
    {
        base.Init(viewInfoUser);
        btUpdatePhone?.OnClick.AddListener(ClickBtUpdatePhone);
        btSendQuenro?.OnClick.AddListener(ClickBtSendQuenro);
        btGetQuenro?.OnClick.AddListener(ClickBtGetQuenro);
        btGetOTP?.OnClick.AddListener(ClickOtpSMS);
        txtQuantity?.SetNumber(0);
    }

    public override void Reload()
    {
        base.Reload();
        Listen();
        FollowGold(true);
        // Pending amounts from an earlier opening must not be counted in this one.
        tempGoldSendQuenro = 0;
        tempGoldGetQuenro = 0;
        // Exactly one of the two panels shows: the form for a registered phone, or the one leading
        // to the security tab. No account counts as not registered.
        var registered = Database.instance?.Account()?.IsRegisterPhone() == true;
        objPanelUpdatedPhone?.SetActive(registered);
        objPanelNonUpdatePhone?.SetActive(!registered);
        objInfoSafe?.SetActive(true);
        // The player's Gold is known from the store and shows at once, while the locked amount
        // waits for the answer.
        ShowGold(Database.instance?.Account()?.Gold ?? 0);
        ClearFields();
        SendRequest.SendGetLockedGoldInfo();
        UILayerController.Instance?.ShowLoading();
    }

    /// <summary>
    /// Detaches from both answers and Gold changes, so the hidden tab no longer reacts to either.
    /// </summary>
    public override void Close()
    {
        base.Close();
        StopListening();
        FollowGold(false);
    }

    /// <summary>
    /// True is for a movement just made, false for a figure loaded from the server.
    /// </summary>
    public void SetQuantityLock(long quantityGoldLock, bool isRun)
    {
        if (txtQuantity == null)
        {
            return;
        }

        if (isRun)
        {
            txtQuantity.UpdateNumber(quantityGoldLock);
        }
        else
        {
            txtQuantity.SetNumber(quantityGoldLock);
        }
    }

    public void ClickBtUpdatePhone()
    {
        OpenTab(LViewInfoUser.SecurityTab);
        Click();
    }

    /// <summary>The code goes to the registered phone; it costs nothing here.</summary>
    public void ClickOtpSMS()
    {
        Click();
        SendRequest.SendGetOTP();
    }

    public void ClickBtSendQuenro()
    {
        Click();
        if (!TryParse(inputFieldQuantitySendQuenro, out var amount))
        {
            LPopup.OpenPopupTop(Title, BadFormatText);
            return;
        }

        // 9999 is refused and 10000 passes. Zero and negative numbers, which the parser accepts,
        // are stopped here too.
        if (amount <= LargestRefused)
        {
            LPopup.OpenPopupTop(Title, DepositTooSmallText);
            return;
        }

        UILayerController.Instance?.ShowLoading();
        tempGoldSendQuenro = amount;
        // Without this reset, an earlier withdrawal amount would make the answer to this deposit
        // count as a withdrawal.
        tempGoldGetQuenro = 0;
        SendRequest.SendUpdateLockGold("", amount, TypeDeposit);
    }

    public void ClickBtGetQuenro()
    {
        Click();
        if (!TryParse(inputFieldQuantityGetQuenro, out var amount))
        {
            LPopup.OpenPopupTop(Title, NotNumberText);
            return;
        }

        // The code is checked before the size of the amount, so a player missing both hears about
        // the code first.
        var otp = inputFieldOTP?.Text ?? "";
        if (otp.Length == 0)
        {
            LPopup.OpenPopupTop(Title, NeedOtpText);
            return;
        }

        if (amount <= LargestRefused)
        {
            LPopup.OpenPopupTop(Title, WithdrawalTooSmallText);
            return;
        }

        UILayerController.Instance?.ShowLoading();
        // At least 10000 by now, so the answer takes the withdrawal branch. The deposit amount can
        // stay, since that branch does not read it.
        tempGoldGetQuenro = amount;
        SendRequest.SendUpdateLockGold(otp, amount, TypeWithdrawal);
    }

    /// <summary>Counts the locked amount by the movement just made and shows the Gold the server reported.</summary>
    public void UpdateGoldLockSucceed(long quantityGoldCurrent)
    {
        string text;
        // With 50000 locked, a deposit of 20000 gives 70000; a withdrawal of 15000 after it gives
        // 55000.
        if (tempGoldGetQuenro < 1)
        {
            quantityGoldLocker += tempGoldSendQuenro;
            text = DepositedText;
        }
        else
        {
            quantityGoldLocker -= tempGoldGetQuenro;
            text = WithdrawnText;
        }

        LPopup.OpenPopupTop(DoneTitle, text);
        SetQuantityLock(quantityGoldLocker, true);
        Database.instance?.UpdateUserGold(quantityGoldCurrent, false);
        // Empties the amounts and the code just used, so the next movement has to be typed anew.
        ClearFields();
    }

    public override void OnWebServiceResponse(Code code, Status status, string data)
    {
        // Answers to other requests arrive here as well and are ignored.
        switch (code)
        {
            case Code.UpdateLockGoldSecurity:
                // Loading is hidden before the result is checked, so a failed answer does not
                // leave it on screen.
                UILayerController.Instance?.HideLoading();
                // The locked amount changes only if the status and the body's own code both
                // succeed; after a failure the typed fields stay.
                if (Helper.CheckStatucSucess((int)status) && ReadMovement(data) is { } movement
                    && Helper.CheckResponseSuccess(movement.ResponseCode))
                {
                    UpdateGoldLockSucceed(movement.CurrentGold);
                    Database.instance?.UpdateUserGold(movement.CurrentGold, false);
                }

                break;
            case Code.GetLockGoldInfoSecurity:
                UILayerController.Instance?.HideLoading();
                // If the answer fails or can't be read, the locked amount shown before stays.
                if (Helper.CheckStatucSucess((int)status) && JsonRecord.TryRead<MLockedGoldInfo>(data, out var info))
                {
                    quantityGoldOpen = info.Gold;
                    quantityGoldLocker = info.LockedGold;
                    SetQuantityLock(info.LockedGold, false);
                }

                break;
            case Code.ReceiveOTP:
                OtpRequest.OnAnswer(status, data);
                break;
        }
    }

    /// <summary>An unreadable answer counts as the servers' busy code, so the player hears of it.</summary>
    private static MUpdateLockGold ReadMovement(string data) =>
        JsonRecord.TryRead<MUpdateLockGold>(data, out var movement)
            ? movement
            : new MUpdateLockGold { ResponseCode = OtpRequest.BusyCode };

    /// <summary>While open the Gold shown follows the store, whoever changed it.</summary>
    private void FollowGold(bool on)
    {
        if (Database.instance is not { } store)
        {
            return;
        }

        // Taken off before it is added, so opening the tab twice leaves one handler.
        store.OnUserUpdateGoldEvent -= OnGold;
        if (on)
        {
            store.OnUserUpdateGoldEvent += OnGold;
        }
    }

    private void OnGold(MAccountInfoUpdateGold info) => ShowGold(info.Gold);

    private void ShowGold(double gold)
    {
        if (txtUserMoney != null)
        {
            txtUserMoney.Text = ZTCommon.ConvertStringMoney(gold);
        }
    }

    private void ClearFields()
    {
        foreach (var field in new[] { inputFieldOTP, inputFieldQuantityGetQuenro, inputFieldQuantitySendQuenro })
        {
            if (field != null)
            {
                field.Text = "";
            }
        }
    }

    /// <summary>
    /// Only digits with an optional leading sign pass. "10000" gives 10000, while "10.000",
    /// "10,000", text with spaces, an empty or missing field and a number too large for a long all
    /// give false.
    /// </summary>
    private static bool TryParse(InputField? field, out long amount) =>
        long.TryParse(field?.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out amount);

    private static void Click() => AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
}
