using Xivo.Client.Tables.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Tables.BaCay;

/// <summary>The Ba Cây screens' settings, set on the lobby screen and handed to the table.</summary>
public sealed class SRSBaCayConfig : CardTableConfig
{
    public string urlServer = "";

    public SRSBaCayConfig()
        : base(103)
    {
    }

    /// <summary>Any avatar of the list, for players whose own the table does not know.</summary>
    public Sprite? GetRandomAvatar() =>
        sprAvatars.Count == 0 ? sprAvatarDefault : sprAvatars[(World.HasCurrent ? World.Current.Random : Random.Shared).Next(sprAvatars.Count)];
}
