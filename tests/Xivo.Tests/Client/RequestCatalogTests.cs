/*
 * Checks what each request sender puts on the wire: its code, HTTP method, full address and form
 * fields. One table holds a sender with its expected output, and a single theory calls the sender
 * on a shared catalogue and compares the RestCall it returns, so no request leaves the process.
 * Two further tests guard rules of the whole catalogue: which codes go by POST, found by
 * reflection over the senders, and the lengths of the signature markers.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Tests.Client;

public sealed class RequestCatalogTests
{
    /// <summary>
    /// The portal base has no slash at its end and the event base has one. The expected addresses
    /// rely on this, since a path is appended to its base without any tidying.
    /// </summary>
    private const string Portal = "https://portal.test";
    private const string Events = "https://events.test/api/";
    private const string Device = "dev-1";

    /// <summary>
    /// The markers have to be 7, 1 and 5 characters long here, or the constructor may refuse them,
    /// and a failure in a static field would break all tests of the class.
    /// </summary>
    private static readonly RequestSignature Signature = new("OPENING", "|", "CLOSE");
    private static readonly RequestCatalog Catalog = new(Device, Signature);

    public static TheoryData<string, Func<RequestCatalog, RestCall>, Code, RestMethod, string, string> Cases => new()
    {
        {
            "sign-in posts its signed form", c => c.SendSignInRequest("an", "pw"), Code.SignIn, RestMethod.POST,
            "https://portal.test/Account/Login",
            "username=an password=pw device=1 deviceID=dev-1 signature=" + MD5Helper.Encrypt("OPENINGan|pw|dev-1CLOSE")
        },
        {
            "one-time sign-in sends the token as tokenOTP", c => c.SendLoginOTP("123456", "tk"), Code.LoginOTP,
            RestMethod.POST, "https://portal.test/Account/LoginOTP",
            "otp=123456 tokenOTP=tk deviceID=dev-1 signature=" + MD5Helper.Encrypt("OPENING123456|dev-1CLOSE")
        },
        {
            "sibling transfer travels only as form fields", c => c.RequestSendMoney("5000", "cap", "tok"),
            Code.SendFishingMoney, RestMethod.POST, "https://portal.test/Account/TransferMoney",
            "amount=5000 captcha=cap token=tok"
        },
        {
            "values are percent-encoded", c => c.SendUpdateNameRequest("a&b=c+d #e Đ"), Code.UpdateName,
            RestMethod.GET, "https://portal.test/Account/UpdateName?name=a%26b%3Dc%2Bd%20%23e%20%C4%90", ""
        },
        {
            "keeping sign-in passwords off leaves out the password", c => c.SendUpdateRegisterSmsPlus(false, "99"),
            Code.UpdateRegisterSMSPlus, RestMethod.GET,
            "https://portal.test/Security/UpdateRegisterSMSPlus?isCancel=False", ""
        },
        {
            "cancelling sign-in passwords sends the password", c => c.SendUpdateRegisterSmsPlus(true, "99"),
            Code.UpdateRegisterSMSPlus, RestMethod.GET,
            "https://portal.test/Security/UpdateRegisterSMSPlus?isCancel=True&otp=99", ""
        },
        {
            "lock type 1 sends no password", c => c.SendUpdateLockGold("77", 5000, 1), Code.UpdateLockGoldSecurity,
            RestMethod.GET, "https://portal.test/Security/UpdateLockGold?amount=5000&typeLock=1", ""
        },
        {
            "lock type 2 sends the password", c => c.SendUpdateLockGold("77", 5000, 2), Code.UpdateLockGoldSecurity,
            RestMethod.GET, "https://portal.test/Security/UpdateLockGold?amount=5000&typeLock=2&otp=77", ""
        },
        {
            "mail ids are whole numbers", c => c.DeleteMail(42), Code.DeleteMail, RestMethod.GET,
            "https://portal.test/Mail/Delete?id=42", ""
        },
        {
            "phone registration names the number Phone", c => c.SendRegisterPhone("0912345678"),
            Code.RegisterPhoneTelegram, RestMethod.GET,
            "https://portal.test/Account/ValidatePhone?Phone=0912345678&deviceToken=dev-1", ""
        },
        {
            "the avatar id travels as id", c => c.SendUpdateAvatar(7), Code.UpdateAvatar, RestMethod.GET,
            "https://portal.test/Account/UpdateAvatar?id=7", ""
        },
        {
            "password change", c => c.SendChangePass("o", "n", "1"), Code.ChangePassSecurity, RestMethod.GET,
            "https://portal.test/Security/ChangePass?old=o&pass=n&otp=1", ""
        },
        {
            "a game base is joined verbatim", c => c.SendGetHistoryMiniHilo("https://hilo.test/", 2, 50),
            Code.GetHistoryMiniHightlow, RestMethod.GET,
            "https://hilo.test//api/Hilo/GetAccountHistory?betType=2&topCount=50", ""
        },
        {
            "slot jackpot page", c => c.SendGetSlot25LineJackpot("https://slot.test/", 1, 3, 10),
            Code.GetSlot25LineJackpot, RestMethod.GET,
            "https://slot.test/api/History/GetHistoryJackPot?moneyType=1&currentPage=3&pageSize=10", ""
        },
        {
            "streak top sends the type's number",
            c => c.SendGetTaiXiuEventTop("https://ev.test/", TaiXiuEventType.Lose, "20261229"),
            Code.GetTaiXiuEventTop, RestMethod.GET, "https://ev.test/getTop?type=2&day=20261229", ""
        },
        {
            "lucky spin", c => c.SendLuckySpin("https://spin.test/api/", "tk", "ab12"), Code.SpinGame, RestMethod.GET,
            "https://spin.test/api//Spin/Spin?captcha=ab12&token=tk", ""
        },
        {
            "event service path without a slash", c => c.SendGetHistoryEventBigJackpotMafia(),
            Code.GetBigJackpotHistoryMafia, RestMethod.GET, "https://events.test/api/Game2/GetBigJackpotHistory", ""
        },
        {
            "a request without a record appends nothing", c => c.SendGetTokenAuthen(), Code.GetTokenAuthen,
            RestMethod.GET, "https://portal.test/Account/GetTokenAuthen", ""
        },
    };

    /// <summary>
    /// To cover a new sender, add a row to the table; the checks below need no change.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachSenderPutsItsRecordOnTheWire(
        string because, Func<RequestCatalog, RestCall> send, Code code, RestMethod method, string address, string form)
    {
        var call = send(Catalog);

        // Assert.True is used for its message, which names the failing row by its reason.
        Assert.True(call.Code == code, because);
        Assert.Equal(method, call.Method);
        // Both bases are passed in and the call itself picks the one it belongs to, so a request
        // sent to the wrong service shows up as a wrong address.
        Assert.Equal(address, call.Address(Portal, Events));
        // The fields are joined in the order they are sent, so a changed order fails as well. A
        // request without fields gives an empty text.
        Assert.Equal(form, string.Join(" ", call.Form.Select(field => field.Key + "=" + field.Value)));
    }

    [Fact]
    public void TheCatalogueSendsExactlySevenCodesByPost()
    {
        // Reflection finds the public methods that return a RestCall and invokes each with sample
        // arguments, so a new sender is counted without being listed here. Codes shared by several
        // senders are reduced to one and sorted before the comparison.
        var posts = typeof(RequestCatalog).GetMethods()
            .Where(method => method.ReturnType == typeof(RestCall))
            .Select(method => (RestCall)method.Invoke(Catalog, [.. method.GetParameters().Select(Sample)])!)
            .Where(call => call.Method == RestMethod.POST)
            .Select(call => (int)call.Code)
            .Distinct()
            .Order();

        // A sender that goes by POST under another code, or one that moves to GET, changes this
        // list and must be a deliberate choice.
        Assert.Equal([1, 2, 3, 12, 19, 91, 92], posts);
    }

    /// <summary>
    /// Each row spoils one marker and keeps the other two valid: an opening of 4 characters, an
    /// empty separator, a closing of 6.
    /// </summary>
    [Theory]
    [InlineData("OPEN", "|", "CLOSE")]
    [InlineData("OPENING", "", "CLOSE")]
    [InlineData("OPENING", "|", "CLOSED")]
    public void SignatureMarkersMustHaveTheirLengths(string opening, string separator, string closing) =>
        Assert.Throws<ArgumentException>(() => new RequestSignature(opening, separator, closing));

    /// <summary>
    /// Strings become "x" and the event type Win; other types get their default value, such as 0 or
    /// false. Each sender is thus tried with one set of arguments, and a method that chose POST
    /// only for other values would not be noticed. A parameter of a class without a parameterless
    /// constructor would make CreateInstance throw, so it needs a branch here.
    /// </summary>
    private static object Sample(System.Reflection.ParameterInfo parameter) =>
        parameter.ParameterType == typeof(string) ? "x"
        : parameter.ParameterType == typeof(TaiXiuEventType) ? TaiXiuEventType.Win
        : Activator.CreateInstance(parameter.ParameterType)!;
}
