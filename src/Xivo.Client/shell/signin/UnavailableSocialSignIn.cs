namespace Xivo.Client.Shell.Signin;

/// <summary>The social sign-in of a run whose deployment has none: it starts, and every request answers that it is
/// not available.</summary>
public sealed class UnavailableSocialSignIn : ISocialSignIn
{
    public const string UnavailableText = "Đăng nhập Facebook chưa có trên phiên bản này";

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public string? CurrentAccessToken => null;

    public void Init(Action onInitComplete, Action<bool> onHideUnity)
    {
        IsInitialized = true;
        onInitComplete();
    }

    public void ActivateApp()
    {
    }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<IResult> callback) =>
        callback(new DResult { Error = UnavailableText });

    public void LogOut()
    {
    }

    public void GetPicture(string query, Action<IGraphResult> callback) =>
        callback(new DResult { Error = UnavailableText });
}
