using Xivo.Engine.Audio;

namespace Xivo.Client.Slots.Slot20;

/// <summary>The 20-line family's setting placed with a game's screens; the lobby fills the two addresses.</summary>
public sealed class SRSSlot20LineConfig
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
