using Xivo.Client.Framework.Common;
using static Xivo.Client.Net.Rest.RestMethod;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Net.Rest;

/// <summary>Builds the call of every request sender: its code, method, record and game base.</summary>
/// <param name="deviceId">The host's unique identifier of this device.</param>
/// <param name="signature">The deployment's sign-in signature.</param>
public sealed partial class RequestCatalog(string deviceId, RequestSignature signature)
{
    private static RestCall Get(Code code, BaseRequest? record = null) => new(code, GET, record);

    private static RestCall Post(Code code, BaseRequest record) => new(code, POST, record);

    private static RestCall Game(string api, Code code, BaseRequest? record = null) => new(code, GET, record, api);

    public RestCall SendGetTokenAuthen() => Get(Code.GetTokenAuthen);

    public RestCall SendSignInRequest(string username, string password) => Post(Code.SignIn, new SSignInRequest
    {
        username = username,
        password = password,
        device = ZTCommon.DeviceId(),
        deviceID = deviceId,
        signature = signature.Sign(username, password, deviceId),
    });

    public RestCall SendSignInFacebookRequest(string accessToken) => Post(Code.SignInFacebook, new SSignInFacebookRequest
    {
        accessToken = accessToken,
        device = ZTCommon.DeviceId(),
        deviceID = deviceId,
        signature = signature.Sign(accessToken, deviceId),
    });

    public RestCall SendSignout() => Get(Code.Signout);

    public RestCall SendGenCaptchaRequest() => Get(Code.GenCaptcha);

    public RestCall SendSignUpRequest(string username, string password, string captcha, string token) =>
        Post(Code.SignUp, new SSignUpRequest
        {
            username = username,
            password = password,
            captcha = captcha,
            token = token,
            device = ZTCommon.DeviceId(),
            deviceID = deviceId,
        });

    public RestCall SendUpdateNameRequest(string name) => Get(Code.UpdateName, new SUpdateNameRequest { name = name });

    public RestCall SendForgetPass(string nameAccount, string phone, string otpNumber) =>
        Get(Code.ForgetPass, new SForgetPass { username = nameAccount, phoneNumber = phone, otp = otpNumber });

    public RestCall SendLoginOTP(string otp, string token) => Post(Code.LoginOTP, new SLoginOTP
    {
        otp = otp,
        token = token,
        deviceID = deviceId,
        signature = signature.Sign(otp, deviceId),
    });

    public RestCall SendUpdatePhone(string phone, string otp) =>
        Get(Code.UpdatePhoneNumber, new SUpdatePhone { phoneNumber = phone, otp = otp });

    public RestCall SendRegisterPhone(string phone) =>
        Get(Code.RegisterPhoneTelegram, new RegisterPhoneTelegram { phoneNumber = phone, deviceToken = deviceId });

    public RestCall SendUpdateAvatar(int id) => Get(Code.UpdateAvatar, new SUpdateAvatar { idAvarter = id });

    public RestCall SendGetOtpFirst(string phone) => Get(Code.ReceiveOTP, new SGetOtpFisrt { phoneNumber = phone });

    public RestCall SendGetOTP() => Get(Code.ReceiveOTP);

    public RestCall SendGetOTPForgetPass(string phone, string username) =>
        Get(Code.ReceiveOTPForgetPass, new SGetOTPForget { phoneNumber = phone, username = username });

    public RestCall SendGetOTPLogin(string token) => Get(Code.ReceiveLoginOTP, new SGetOTPLogin { tokenOTP = token });

    public RestCall SendChangePass(string passOld, string passNew, string otp) =>
        Get(Code.ChangePassSecurity, new SChangePass { passOld = passOld, passNew = passNew, otp = otp });

    public RestCall SendUpdateRegisterSmsPlus(bool isCancel, string otp) =>
        Get(Code.UpdateRegisterSMSPlus, new SUpdateRegisterSMSPlus { isCaned = isCancel, otp = otp });

    public RestCall SendUpdateLockGold(string otp, long amount, int typeLock) =>
        Get(Code.UpdateLockGoldSecurity, new SUpdateLockGold { otp = otp, amount = amount, typelock = typeLock });

    public RestCall SendGetLockedGoldInfo() => Get(Code.GetLockGoldInfoSecurity);

    public RestCall SendGetLockGoldTransaction() => Get(Code.GetLockGoldTransaction);
}
