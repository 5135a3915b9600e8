namespace Xivo.Client.Shell.Signin;

/// <summary>The outside addresses of the one-time-password screens, set from the deployment; none is compiled in.</summary>
public static class OtpLinks
{
    /// <summary>The portal's messaging bot that delivers one-time passwords; empty opens nothing.</summary>
    public static string TelegramBot { get; set; } = "";
}
