using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Tables.BaCay;

/// <summary>The Ba Cây screens' settings, set on the lobby screen and handed to the table.</summary>
public sealed class SRSBaCayConfig
{
    public int gameId = 103;
    public string urlApi = "";
    public string urlServer = "";
    public string hubName = "";
    public AudioClip? audioBackground;
    public AudioClip? audioButtonClick;
    public AudioClip? audioButtonFail;
    public AudioClip? audioAnTien;
    public AudioClip? audioChiaBai;
    public AudioClip? audioDanhBai;
    public AudioClip? audioDanh2;
    public AudioClip? audioHurryup;
    public AudioClip? audioMatTien;
    public AudioClip? audioThang;
    public AudioClip? audioThangDam;
    public AudioClip? audioThua;
    public AudioClip? audioTicktak;
    public AudioClip? audioYourTurn;
    public List<int> goldBets = [];
    public List<int> coinBets = [];
    public List<Sprite?> sprAvatars = [];
    public Sprite? sprAvatarDefault;
    public List<Sprite?> sprPlayerResultStatus = [];

    /// <summary>The avatar of an avatar id; the default one outside the list.</summary>
    public Sprite? GetAvatar(int index) =>
        index >= 0 && index < sprAvatars.Count ? sprAvatars[index] : sprAvatarDefault;

    /// <summary>Any avatar of the list, for players whose own the table does not know.</summary>
    public Sprite? GetRandomAvatar() =>
        sprAvatars.Count == 0 ? sprAvatarDefault : sprAvatars[(World.HasCurrent ? World.Current.Random : Random.Shared).Next(sprAvatars.Count)];
}
