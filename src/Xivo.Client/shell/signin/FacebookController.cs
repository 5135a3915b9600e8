using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Shell.Signin;

/// <summary>Listener of the social sign-in results: action, the platform's answer, and a text such as the token.</summary>
public delegate void FacebookResultDelegate(int action, IResult? result, string data);

/// <summary>The scene's one wrapper of the social sign-in platform. The lobby script calls it and hears the sign-in
/// results through its script event; it holds no sign-in logic of its own.</summary>
public sealed class FacebookController : Component
{
    public const string ReadPermission = "public_profile";

    private static FacebookController? instance;

    private readonly ListenerList<FacebookResultDelegate> listeners = new();
    private ISocialSignIn platform = new UnavailableSocialSignIn();

    [NotStored]
    public Sprite? avatar;

    public OnFaceBookResultLua onFaceBookResultLua { get; } = new();

    public static FacebookController? Instance
    {
        get
        {
            if (instance is not { IsDestroyed: false })
            {
                instance = World.HasCurrent ? World.Current.Find<FacebookController>() : null;
            }

            return instance;
        }
    }

    /// <summary>Compiled listeners of every result; adding one twice keeps one.</summary>
    public event FacebookResultDelegate OnFacebookResult
    {
        add => listeners.Add(value);
        remove => listeners.Remove(value);
    }

    public void InitFacebook() => platform.Init(OnInitCallBack, OnHideUnity);

    public void FBlogin() => platform.LogInWithReadPermissions([ReadPermission], OnLoginReadCallBack);

    public void FBlogout()
    {
        platform.LogOut();
        Report(FacebookAction.Logout, null, "", toScript: false);
    }

    public void FBGetAvatar(int size)
    {
        var side = size.ToString(System.Globalization.CultureInfo.InvariantCulture);
        platform.GetPicture("/me/picture?type=square&height=" + side + "&width=" + side, OnGetAvatarCallBack);
    }

    public void OnFacebookLoginSuccess(string accessToken) =>
        Report(FacebookAction.Login, new DResult(), accessToken ?? "", toScript: true);

    public void OnFacebookLoginFail(string reason) =>
        Report(FacebookAction.Login, new DResult { Error = reason, Cancelled = true }, "", toScript: true);

    protected override void Awake()
    {
        if (instance is { IsDestroyed: false } && instance != this)
        {
            World.Destroy(Node);
            return;
        }

        instance = this;
        platform = World.GetService<ISocialSignIn>() ?? platform;
        InitFacebook();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Every run starts signed out of the social network.</summary>
    private void OnInitCallBack()
    {
        if (!platform.IsInitialized)
        {
            return;
        }

        platform.ActivateApp();
        if (platform.IsLoggedIn)
        {
            platform.LogOut();
        }

        Report(FacebookAction.Init, null, "", toScript: false);
    }

    /// <summary>Routines and tweens stand still while the platform's own screen covers the game.</summary>
    private void OnHideUnity(bool isGameShown) => Time.TimeScale = isGameShown ? 1f : 0f;

    private void OnLoginReadCallBack(IResult result) =>
        Report(FacebookAction.Login, result, platform.CurrentAccessToken ?? "", toScript: true);

    private void OnGetAvatarCallBack(IGraphResult result)
    {
        if (result.Texture != null)
        {
            avatar = result.Texture;
        }

        Report(FacebookAction.GetAvatar, result, "", toScript: false);
    }

    private void Report(int action, IResult? result, string data, bool toScript)
    {
        if (listeners.Count > 0)
        {
            listeners.Invoke(listener => listener(action, result, data), "social sign-in listener");
        }

        if (toScript)
        {
            onFaceBookResultLua.Invoke(action, result, data);
        }
    }

    /// <summary>Script listeners of the sign-in results.</summary>
    public sealed class OnFaceBookResultLua : ScriptEvent<int, IResult?, string>;
}
