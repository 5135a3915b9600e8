namespace Xivo.Client.Shell.Startup;

/// <summary>The client's build number, judged by the start-up file's version bounds.</summary>
public static class ClientBuild
{
    public const int Number = 1;
}
