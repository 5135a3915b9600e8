namespace Xivo.Client.Net.Rest;

/// <summary>Password sign-in, signed.</summary>
public sealed class SSignInRequest : BaseRequest
{
    public string username = "";
    public string password = "";
    public int device;
    public string deviceID = "";
    public string signature = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("username", username), Field("password", password), Field("device", device)];

    protected override IEnumerable<KeyValuePair<string, string>> FormFields() =>
    [
        Field("username", username), Field("password", password), Field("device", device),
        Field("deviceID", deviceID), Field("signature", signature),
    ];
}

/// <summary>Facebook sign-in, signed.</summary>
public sealed class SSignInFacebookRequest : BaseRequest
{
    public string accessToken = "";
    public int device;
    public string deviceID = "";
    public string signature = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("accessToken", accessToken), Field("device", device)];

    protected override IEnumerable<KeyValuePair<string, string>> FormFields() =>
    [
        Field("accessToken", accessToken), Field("device", device),
        Field("deviceID", deviceID), Field("signature", signature),
    ];
}

/// <summary>Sign-up with the typed captcha and its token.</summary>
public sealed class SSignUpRequest : BaseRequest
{
    public string username = "";
    public string password = "";
    public string captcha = "";
    public string token = "";
    public int device;
    public string deviceID = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
    [
        Field("username", username), Field("password", password), Field("captcha", captcha),
        Field("token", token), Field("device", device),
    ];

    protected override IEnumerable<KeyValuePair<string, string>> FormFields() =>
        [.. QueryFields(), Field("deviceID", deviceID)];
}

/// <summary>The display name chosen after sign-up.</summary>
public sealed class SUpdateNameRequest : BaseRequest
{
    public string name = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() => [Field("name", name)];
}

/// <summary>One-time-password sign-in, signed; the token travels as "tokenOTP".</summary>
public sealed class SLoginOTP : BaseRequest
{
    public string otp = "";
    public string token = "";
    public string deviceID = "";
    public string signature = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("otp", otp), Field("tokenOTP", token)];

    protected override IEnumerable<KeyValuePair<string, string>> FormFields() =>
        [Field("otp", otp), Field("tokenOTP", token), Field("deviceID", deviceID), Field("signature", signature)];
}

/// <summary>A first one-time password for a phone number.</summary>
public sealed class SGetOtpFisrt : BaseRequest
{
    public string phoneNumber = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() => [Field("phoneNumber", phoneNumber)];
}

/// <summary>The one-time password of a sign-in waiting for one.</summary>
public sealed class SGetOTPLogin : BaseRequest
{
    public string tokenOTP = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() => [Field("tokenOTP", tokenOTP)];
}

/// <summary>A one-time password for a forgotten password.</summary>
public sealed class SGetOTPForget : BaseRequest
{
    public string username = "";
    public string phoneNumber = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("username", username), Field("phoneNumber", phoneNumber)];
}

/// <summary>A new phone number confirmed with a one-time password.</summary>
public sealed class SUpdatePhone : BaseRequest
{
    public string phoneNumber = "";
    public string otp = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("phoneNumber", phoneNumber), Field("otp", otp)];
}

/// <summary>Phone registration through the messaging bot; the query names the number "Phone".</summary>
public sealed class RegisterPhoneTelegram : BaseRequest
{
    public string phoneNumber = "";
    public string deviceToken = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("Phone", phoneNumber), Field("deviceToken", deviceToken)];

    protected override IEnumerable<KeyValuePair<string, string>> FormFields() =>
        [Field("phoneNumber", phoneNumber), Field("deviceToken", deviceToken)];
}

/// <summary>The chosen avatar.</summary>
public sealed class SUpdateAvatar : BaseRequest
{
    public int idAvarter;

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() => [Field("id", idAvarter)];
}

/// <summary>A password change confirmed with a one-time password.</summary>
public sealed class SChangePass : BaseRequest
{
    public string passOld = "";
    public string passNew = "";
    public string otp = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("old", passOld), Field("pass", passNew), Field("otp", otp)];
}

/// <summary>Switching sign-in one-time passwords on or off; only cancelling needs the password.</summary>
public sealed class SUpdateRegisterSMSPlus : BaseRequest
{
    public bool isCaned;
    public string otp = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        isCaned ? [Field("isCancel", isCaned), Field("otp", otp)] : [Field("isCancel", isCaned)];
}

/// <summary>A new password for a forgotten one.</summary>
public sealed class SForgetPass : BaseRequest
{
    public string username = "";
    public string phoneNumber = "";
    public string otp = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("username", username), Field("phoneNumber", phoneNumber), Field("otp", otp)];
}

/// <summary>A safe-box movement; lock type 2 also carries the one-time password.</summary>
public sealed class SUpdateLockGold : BaseRequest
{
    public const int TypeWithOtp = 2;

    public string otp = "";
    public long amount;
    public int typelock;

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        typelock == TypeWithOtp
            ? [Field("amount", amount), Field("typeLock", typelock), Field("otp", otp)]
            : [Field("amount", amount), Field("typeLock", typelock)];
}
