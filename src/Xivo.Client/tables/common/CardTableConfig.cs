using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Tables.Common;

/// <summary>What the card tables' settings hold alike, set with the lobby's screen object and handed to the table:
/// the game, its address and hub, the sounds of a hand, the stakes, and the avatar and result pictures.</summary>
public abstract class CardTableConfig
{
    protected CardTableConfig(int gameId) => this.gameId = gameId;

    public int gameId;
    public string urlApi = "";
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
}
