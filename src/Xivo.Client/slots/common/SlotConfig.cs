using Xivo.Engine.Audio;

namespace Xivo.Client.Slots;

/// <summary>What both families' settings hold: the game, its addresses and hub, paging, the auto-play wait and the
/// sound clips; placed with a game's screens, and the lobby fills the two addresses.</summary>
public abstract class SlotConfig
{
    public int gameId;
    public string urlApi = "";
    public string urlServer = "";
    public string hubName = "";
    public int pageJackpotSize = 10;
    public float timeWaitNextAuto = 1f;
    public AudioClip? audioBackground;
    public AudioClip? audioSpin;
    public AudioClip? audioStop;
    public AudioClip? audioWin;
    public AudioClip? audioJackpot;
    public AudioClip? audioBigWin;
    public AudioClip? audioPerfect;
    public AudioClip? audioBonus;
    public AudioClip? audioFree;
    public AudioClip? audioMoney;
    public AudioClip? audioButtonClick;
    public AudioClip? audioButtonFail;
}
