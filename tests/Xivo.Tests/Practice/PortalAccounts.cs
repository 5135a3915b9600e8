/*
 * Builds the account forms that other tests post to the portal and hands back the parsed JSON.
 * Both SignUpAsync and SignInAsync go through PostAsync, which checks the HTTP status only, so the
 * caller has to look into the answer to learn whether the portal accepted the form.
 */
using System.Net.Http;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

/// <summary>Sign-up and sign-in as the client sends them: form posts to the portal service.</summary>
internal static class PortalAccounts
{
    /// <summary>
    /// Default device for sign-up and sign-in alike, so an account returns from the device it was
    /// registered with unless a test passes another.
    /// </summary>
    public const string Device = "device-0001";

    public static async Task<JObject> SignUpAsync(TestPortal portal, string username, string password,
        HttpClient? http = null)
    {
        // Issued inside the running portal, which is how the test knows the answer. It is sent in
        // lower case, so the portal has to compare it without regard to case.
        var captcha = portal.Portal.Captchas.Issue();
        return await PostAsync(http ?? portal.Http, portal.Url(PortalService.Portal, "/Account/RegisterNormal"), new()
        {
            ["username"] = username,
            ["password"] = password,
            ["captcha"] = captcha.Answer.ToLowerInvariant(),
            ["token"] = captcha.Token,
            ["device"] = "1",
            ["deviceID"] = Device,
        });
    }

    /// <summary>
    /// The signature covers username, password and device in that order. It is worked out from the
    /// device actually passed, so changing the device keeps it matching; pass a signature to send a
    /// different one.
    /// </summary>
    public static Task<JObject> SignInAsync(TestPortal portal, string username, string password,
        HttpClient? http = null, string? signature = null, string device = Device) =>
        PostAsync(http ?? portal.Http, portal.Url(PortalService.Portal, "/Account/Login"), new()
        {
            ["username"] = username,
            ["password"] = password,
            ["device"] = "1",
            ["deviceID"] = device,
            ["signature"] = signature ?? Signature(username, password, device),
        });

    /// <summary>Written out here rather than borrowed from the portal, so that both sides are checked.</summary>
    public static string Signature(params string[] inputs)
    {
        var markers = SignatureSettings.Default;
        var text = markers.Opening + string.Join(markers.Separator, inputs) + markers.Closing;
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
    }

    public static async Task<JObject> PostAsync(HttpClient http, string url, Dictionary<string, string> form)
    {
        using var answer = await http.PostAsync(url, new FormUrlEncodedContent(form));
        Assert.Equal(System.Net.HttpStatusCode.OK, answer.StatusCode);
        return JObject.Parse(await answer.Content.ReadAsStringAsync());
    }
}
