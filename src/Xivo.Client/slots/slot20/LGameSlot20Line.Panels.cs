using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Shell.Jackpots;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Slots.Slot20;

/// <summary>The 20-line table's menus, tutorial and lists.</summary>
public sealed partial class LGameSlot20Line
{
    public const string StatisticLayerKey = "LGameSlot20LineStatistic";

    protected override Code HistoryCode => Code.GetSlot20LineHistory;

    protected override Code JackpotCode => Code.GetSlot20LineJackpot;

    /// <summary>How much lower the badge states the multiplier of the upper rooms at weekends.</summary>
    public const int WeekendMultiplierCut = 2;

    public void ButtonMenuClickListener() => ToggleMenu(gMenuContent);

    /// <summary>At weekends the event's multiplier of the rooms above the first is announced two lower.</summary>
    protected override void ShowEventMulti(int multi) =>
        base.ShowEventMulti(TopJackpotController.instance is { isWeekend: true } && roomBetId >= 2
            ? multi - WeekendMultiplierCut
            : multi);

    public void ButtonMenu2ClickListener() => ToggleMenu(gMenuContent2);

    protected override void HideMenus()
    {
        base.HideMenus();
        gMenuContent?.SetActive(false);
    }

    protected override void OpenTutorial() =>
        UILayerController.Instance?.ShowLayer(PopupLayerKey, _assetBundleConfig?.name ?? "", layer =>
            (layer as LGameSlot20LinePopup)?.InitTutorial(_config, jackpot));

    protected override void SendHistory() => SendRequest.SendGetSlot20LineHistory(_config.urlApi, moneyType);

    protected override void SendJackpot(int page) =>
        SendRequest.SendGetSlot20LineJackpot(_config.urlApi, moneyType, page, _config.pageJackpotSize);

    protected override void ShowStatistic(bool jackpotList, string data) =>
        ShowStatistic<LGameSlot20LineStatistic>(StatisticLayerKey, jackpotList, data,
            statistic => statistic.InitHistory(_config, data),
            (statistic, turnPage) => statistic.InitJackpot(_config, data, turnPage));
}
