using System.Security.Cryptography;
using Xivo.Client.Framework.Layers;
using Xivo.Engine;

namespace Xivo.Client.Shell.Signin;

/// <summary>The social sign-in of the practice deployment: its own form offers to play as this device's guest,
/// whose token is made once and kept in the stored settings, so one click leads into the game.</summary>
public sealed class PracticeSocialSignIn(ISettingsStore settings) : ISocialSignIn
{
    public const string GuestSetting = "PracticeGuest";
    public const string TokenPrefix = "guest-";

    /// <summary>The bundle that holds the form's template.</summary>
    public const string FormBundle = "lobby.bundle";

    private const int SecretBytes = 32;

    private Action<IResult>? waiting;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn { get; private set; }

    public string? CurrentAccessToken { get; private set; }

    public void Init(Action onInitComplete, Action<bool> onHideUnity)
    {
        IsInitialized = true;
        onInitComplete();
    }

    public void ActivateApp()
    {
    }

    /// <summary>Shows the form; a request made while the form is open replaces the earlier one, which is cancelled.</summary>
    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<IResult> callback)
    {
        var controller = UILayerController.Instance;
        if (controller == null)
        {
            callback(new DResult { Error = UnavailableSocialSignIn.UnavailableText });
            return;
        }

        Answer(play: false);
        waiting = callback;
        // A social network's own sign-in screen would cover the game, loading overlay included; the form stands in
        // for it, so it must not sit under an overlay that takes every touch.
        controller.HideLoading();
        controller.ShowLayer(LPracticeSignIn.Key, FormBundle, layer => (layer as LPracticeSignIn)?.Ask(this));
    }

    public void LogOut()
    {
        IsLoggedIn = false;
        CurrentAccessToken = null;
    }

    public void GetPicture(string query, Action<IGraphResult> callback) =>
        callback(new DResult { Error = "Tài khoản khách không có ảnh đại diện" });

    /// <summary>The form's answer: play as the guest, or cancel. Only the request still waiting hears it.</summary>
    internal void Answer(bool play)
    {
        var callback = waiting;
        waiting = null;
        if (callback == null)
        {
            return;
        }

        if (!play)
        {
            callback(new DResult { Cancelled = true });
            return;
        }

        CurrentAccessToken = GuestToken();
        IsLoggedIn = true;
        callback(new DResult { RawResult = "{\"access_token\":\"" + CurrentAccessToken + "\"}" });
    }

    private string GuestToken()
    {
        var token = settings.GetString(GuestSetting);
        if (token.StartsWith(TokenPrefix, StringComparison.Ordinal))
        {
            return token;
        }

        token = TokenPrefix + Convert.ToBase64String(RandomNumberGenerator.GetBytes(SecretBytes))
            .Replace('+', '-').Replace('/', '_').TrimEnd('=');
        settings.SetString(GuestSetting, token);
        settings.Save();
        return token;
    }
}
