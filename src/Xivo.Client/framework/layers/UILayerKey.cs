/*
 * Supplies the strings that callers pass to UILayerController, which forwards them unchanged to
 * the policy script, so a constant's text matters there and not its C# name. All is built once, by
 * reflection over the public constants, so a new constant joins it without further code. Its order
 * is declaration order, which the metadata tokens follow, so inserting or moving a constant shifts
 * the positions of those after it.
 */
namespace Xivo.Client.Framework.Layers;

/// <summary>The keys that name layers in every request to the layer manager.</summary>
public static class UILayerKey
{
    /// <summary>
    /// Must stay the first constant, because All promises it at index 0. All does not filter it
    /// out, so code that walks the list meets "None" as an ordinary entry.
    /// </summary>
    public const string None = "None";
    public const string LPopup = "LPopup";
    public const string LPopupTop = "LPopupTop";
    /// <summary>
    /// UILayerController.GetLayer&lt;T&gt; sends the class name of T to the same script function
    /// that GetLayer(string) sends a key to. A layer can be found both ways only if its key text
    /// equals its class name, so renaming one side alone breaks the typed lookup.
    /// </summary>
    public const string LViewLobby = "LViewLobby";
    public const string LCreateAccountController = "LCreateAccountController";
    public const string LCreateNewName = "LCreateNewName";
    public const string LLogInWithOTP = "LLogInWithOTP";
    public const string LInfoUser = "LInfoUser";
    public const string LChangeAvatar = "LChangeAvatar";
    public const string LChangePass = "LChangePass";
    public const string LForgetPass = "LForgetPass";
    public const string LFInfo = "LFInfo";
    public const string LVipPoint = "LVipPoint";
    public const string LEvent = "LEvent";
    public const string LEventDuaTop = "LEventDuaTop";
    public const string LThongBao = "LThongBao";
    public const string LX2Card = "LX2Card";
    public const string LShop = "LShop";
    public const string LCustomerCare = "LCustomerCare";
    public const string LMail = "LMail";
    public const string LHistory = "LHistory";
    public const string LGiftCode = "LGiftCode";
    /// <summary>
    /// This text is also the start of the five keys below it, so compare keys as whole strings: a
    /// prefix test for "LGameSlot20Line" would match the lobby, win, pop-up, bonus and statistic
    /// layers too.
    /// </summary>
    public const string LGameSlot20Line = "LGameSlot20Line";
    public const string LGameSlot20LineLobby = "LGameSlot20LineLobby";
    public const string LGameSlot20LineWin = "LGameSlot20LineWin";
    public const string LGameSlot20LinePopup = "LGameSlot20LinePopup";
    public const string LGameSlot20LineBonus = "LGameSlot20LineBonus";
    public const string LGameSlot20LineStatistic = "LGameSlot20LineStatistic";
    public const string LGameMiniPoker = "LGameMiniPoker";
    public const string LGameMiniPokerStatistic = "LGameMiniPokerStatistic";
    public const string LGameMiniPokerPopup = "LGameMiniPokerPopup";
    public const string LGameHighLow = "LGameHighLow";
    /// <summary>
    /// Ends in "Statistics", while the other games' keys end in "Statistic", so a key cannot be
    /// built by adding a fixed suffix to a game's name.
    /// </summary>
    public const string LGameHighLowStatistics = "LGameHighLowStatistics";
    public const string LGameHighLowHelp = "LGameHighLowHelp";
    public const string LGameLuckySpin = "LGameLuckySpin";
    public const string LGameLuckySpinHistory = "LGameLuckySpinHistory";
    public const string LGameTaiXiu = "LGameTaiXiu";
    public const string LGameTaiXiuStatistic = "LGameTaiXiuStatistic";
    public const string LGameTaiXiuBetInfo = "LGameTaiXiuBetInfo";
    public const string LGameTaiXiuGameInfo = "LGameTaiXiuGameInfo";
    public const string LGameTaiXiuRank = "LGameTaiXiuRank";
    public const string LGameTaiXiuHelp = "LGameTaiXiuHelp";
    public const string LGameTaiXiuEventTop = "LGameTaiXiuEventTop";
    public const string LGameVuaBao = "LGameVuaBao";
    public const string LGameVuaBaoHelp = "LGameVuaBaoHelp";
    public const string LGameVuaBaoRank = "LGameVuaBaoRank";
    public const string LGameVuaBaoHistory = "LGameVuaBaoHistory";
    public const string LGameBauCua = "LGameBauCua";
    public const string LGameBauCuaStatistic = "LGameBauCuaStatistic";
    public const string LGameBauCuaLog = "LGameBauCuaLog";
    public const string LGameBauCuaRank = "LGameBauCuaRank";
    public const string LGameBauCuaHelp = "LGameBauCuaHelp";
    /// <summary>
    /// This group repeats the suffixes of the 20-line group, and its main key is likewise a prefix
    /// of the rest.
    /// </summary>
    public const string LGameSlot25Line = "LGameSlot25Line";
    public const string LGameSlot25LineLobby = "LGameSlot25LineLobby";
    public const string LGameSlot25LineWin = "LGameSlot25LineWin";
    public const string LGameSlot25LinePopup = "LGameSlot25LinePopup";
    public const string LGameSlot25LineBonus = "LGameSlot25LineBonus";
    public const string LGameSlot25LineStatistic = "LGameSlot25LineStatistic";
    public const string LGameXocXoc = "LGameXocXoc";
    public const string LGameXocXocLobby = "LGameXocXocLobby";
    public const string LGameSamLobby = "LGameSamLobby";
    public const string LGameSam = "LGameSam";

    /// <summary>The sibling portal's layer; its text is not its name.</summary>
    public const string LFishGame = "FishGameTemplate";

    /// <summary>Every key in order, "None" first.</summary>
    public static IReadOnlyList<string> All { get; } = typeof(UILayerKey)
        .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
        .Where(f => f.IsLiteral)
        .OrderBy(f => f.MetadataToken)
        .Select(f => (string)f.GetRawConstantValue()!)
        .ToArray();
}
