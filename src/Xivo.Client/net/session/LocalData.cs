namespace Xivo.Client.Net.Session;

/// <summary>The local settings file "game.data"; the password is always written empty.</summary>
public sealed class LocalData
{
    public string username = "";
    public string password = "";
    public bool isHighQuantity;
    public bool isOpenSound;
    public int idAvatar;
    public bool isActiveSecurityLogin;
    public bool isBlockInvitePlay;

    /// <summary>A copy for writing, with the password emptied whatever was put there.</summary>
    public LocalData ForWriting() => new()
    {
        username = username,
        password = "",
        isHighQuantity = isHighQuantity,
        isOpenSound = isOpenSound,
        idAvatar = idAvatar,
        isActiveSecurityLogin = isActiveSecurityLogin,
        isBlockInvitePlay = isBlockInvitePlay,
    };
}
