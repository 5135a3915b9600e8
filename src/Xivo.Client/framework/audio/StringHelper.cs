/*
 * Holds compile-time names only; the clips and the playing logic live elsewhere.
 * AudioAssistant.Shot(string) compares a name exactly, case included, with the entries of its
 * sounds list and plays the first clip of the first match. A name without an entry there returns
 * silently, so a value changed on one side only loses its sound with nothing in the log.
 */
namespace Xivo.Client.Framework.Audio;

/// <summary>The names of the shared effects in the sound manager's effect list.</summary>
public static class StringHelper
{
    public const string SOUND_GATE_BT = "GatebtClick";
    public const string SOUND_GATE_MONEY = "GateMoney";
    public const string SOUND_GATE_BG = "GateBg";
    public const string SOUND_GATE_NOTICE = "GateNotice";

    public const string SOUND_FARM_BG = "famrBg";
    /// <summary>
    /// The capital counts: "farmBigWin" would not match an entry named "FarmBigWin", though the
    /// mafia and ocean names start in lower case.
    /// </summary>
    public const string SOUND_FARM_BIGWIN = "FarmBigWin";
    public const string SOUND_FARM_BONUS = "FarmBonus";
    public const string SOUND_FARM_FREE_SPIN = "FarmFreeSpin";
    public const string SOUND_FARM_GIAUTO = "FarmGiauTo";
    public const string SOUND_FARM_SPINREEL = "FarmSpinReel";
    public const string SOUND_FARM_JACKPOT = "FarmJackpot";
    public const string SOUND_FARM_STOP = "FarmStop";
    public const string SOUND_FARM_WIN = "FarmWin";

    /// <summary>
    /// Shot looks a name up in sounds, PlayMusic(string) in tracks, where the last entry of that
    /// name wins and a missing one logs a warning.
    /// </summary>
    public const string SOUND_MAFIA_BG = "mafiaBg";
    public const string SOUND_MAFIA_BIGWIN = "mafiaBigWin";
    public const string SOUND_MAFIA_BONUS = "mafiaBonus";
    public const string SOUND_MAFIA_FREE_SPIN = "mafiaFreeSpin";
    public const string SOUND_MAFIA_GIAUTO = "mafiaGiauTo";
    public const string SOUND_MAFIA_SPINREEL = "mafiaSpinReel";
    public const string SOUND_MAFIA_JACKPOT = "mafiaJackpot";
    public const string SOUND_MAFIA_STOP = "mafiaStop";
    public const string SOUND_MAFIA_WIN = "mafiaWin";

    public const string SOUND_OCEAN_BG = "oceanBg";
    public const string SOUND_OCEAN_BIGWIN = "oceanBigWin";
    public const string SOUND_OCEAN_BONUS = "oceanBonus";
    public const string SOUND_OCEAN_Failed = "oceanFailed";
    public const string SOUND_OCEAN_FREE_SPIN = "oceanFreeSpin";
    public const string SOUND_OCEAN_GIAUTO = "oceanGiauTo";
    public const string SOUND_OCEAN_SPINREEL = "oceanSpinReel";
    public const string SOUND_OCEAN_JACKPOT = "oceanJackpot";
    public const string SOUND_OCEAN_STOP = "oceanStop";
    public const string SOUND_OCEAN_WIN = "oceanWin";
    public const string SOUND_OCEAN_WILD = "oceanWild";

    public const string SOUND_MINIGAME_ACE = "ace";
    public const string SOUND_MINIGAME_CAN_CUA = "cancua";
    public const string SOUND_MINIGAME_BIG_WIN = "bigWin";
    /// <summary>
    /// De-duplication goes by the whole text: "bonus" twice before mixBuffer is cleared (every 0.05
    /// s by default) sounds once, while "bonus" and "mafiaBonus" both sound.
    /// </summary>
    public const string SOUND_MINIGAME_BONUS = "bonus";
    public const string SOUND_MINIGAME_COIN = "coin";
    public const string SOUND_MINIGAME_JACKPOT = "jackpot";
    public const string SOUND_MINIGAME_LOSE = "lose";
    public const string SOUND_MINIGAME_REEL_RUN = "reelRun";
    public const string SOUND_MINIGAME_REEL_STOP = "reelStop";
    public const string SOUND_MINIGAME_REJECT = "reject";
    public const string SOUND_MINIGAME_WIN = "win";
    public const string SOUND_MINIGAME_TICKTAK = "ticktak";
    public const string SOUND_MINIGAME_TIMEOUT = "timeout";
}
