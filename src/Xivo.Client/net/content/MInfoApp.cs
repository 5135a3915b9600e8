namespace Xivo.Client.Net.Content;

/// <summary>The start-up file "server.txt": maintenance state, build bounds and the update link.</summary>
public sealed class MInfoApp
{
    /// <summary>The value of <see cref="isMaintain"/> that closes the portal.</summary>
    public const int Maintaining = 1;

    public int versionMin;
    public int versionMax;
    public int isMaintain;
    public string linkUpdate = "";
    public string noticeMaintain = "";
}
