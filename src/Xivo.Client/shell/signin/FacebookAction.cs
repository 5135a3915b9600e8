namespace Xivo.Client.Shell.Signin;

/// <summary>The action numbers reported with each result of the social sign-in.</summary>
public static class FacebookAction
{
    public static int Init = 0;
    public static int Login = 1;
    public static int Logout = 2;
    public static int GetAvatar = 3;
}
