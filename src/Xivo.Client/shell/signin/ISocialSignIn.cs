using Xivo.Engine.Drawing;

namespace Xivo.Client.Shell.Signin;

/// <summary>What every answer of the social sign-in platform carries.</summary>
public interface IResult
{
    string? Error { get; }

    IDictionary<string, object>? ResultDictionary { get; }

    string RawResult { get; }

    bool Cancelled { get; }
}

/// <summary>An answer of the platform's picture request; no picture when it failed.</summary>
public interface IGraphResult : IResult
{
    Sprite? Texture { get; }
}

/// <summary>The social sign-in platform that the Facebook controller wraps; the run's composition supplies it as a
/// world service, and a run without one has no social sign-in.</summary>
public interface ISocialSignIn
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The current access token's text; null when there is none.</summary>
    string? CurrentAccessToken { get; }

    /// <summary>Starts the platform; the hide callback tells whether the game is shown (false while the platform's
    /// own screen covers it).</summary>
    void Init(Action onInitComplete, Action<bool> onHideUnity);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<IResult> callback);

    void LogOut();

    /// <summary>A GET of the platform's Graph interface that answers with a picture.</summary>
    void GetPicture(string query, Action<IGraphResult> callback);
}
