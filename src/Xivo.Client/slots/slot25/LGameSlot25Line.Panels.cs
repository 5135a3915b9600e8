/*
 * Fills in the side panels of the 25-line table through overrides of the shared table's hooks.
 * SendHistory and SendJackpot request the lists with the current money type, and ShowStatistic
 * opens the statistics layer on the data it is given. The tutorial uses the popup layer of the
 * current theme's bundle, with an empty name when no bundle is set.
 */
using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Slots.Slot25;

/// <summary>The 25-line table's menu, tutorial, lists and the badge's multiplier picture.</summary>
public sealed partial class LGameSlot25Line
{
    public const string StatisticLayerKey = "LGameSlot25LineStatistic";

    /// <summary>The badge picture of the largest multiplier, which sits first in the list.</summary>
    private const int TopMultiplier = 10;

    protected override Code HistoryCode => Code.GetSlot25LineHistory;

    protected override Code JackpotCode => Code.GetSlot25LineJackpot;

    /// <summary>Only the football and night-club screens fold their menu; the others keep every switch in view.</summary>
    public void ButtonMenuClickListener()
    {
        Click();
        // With no bundle config the name is null and matches neither theme, so nothing folds;
        // LoadSound below still runs.
        if (gMenuContent2 != null && _assetBundleConfig?.name is BongDaBundle or SexyBundle)
        {
            gMenuContent2.SetActive(!gMenuContent2.ActiveSelf);
        }

        LoadSound();
    }

    protected override void ShowEventMulti(int multi)
    {
        if (txtEventMulti != null)
        {
            txtEventMulti.Text = "x" + multi.ToString(CultureInfo.InvariantCulture) + " HŨ";
            return;
        }

        // Multiplier 10 takes picture 0 and the others sit at multi - 1, so 2 gives index 1 and 3
        // gives 2. Zero gives -1, which the range check drops, leaving the old picture in place.
        var index = multi == TopMultiplier ? 0 : multi - 1;
        if (imgEventMulti != null && index >= 0 && index < sprXHu.Count)
        {
            imgEventMulti.Sprite = sprXHu[index];
        }
    }

    protected override void OpenTutorial() =>
        UILayerController.Instance?.ShowLayer(PopupLayerKey, _assetBundleConfig?.name ?? "", layer =>
            (layer as LGameSlot25LinePopup)?.InitTutorial(_config));

    protected override void SendHistory() => SendRequest.SendGetSlot25LineHistory(_config.urlApi, moneyType);

    protected override void SendJackpot(int page) =>
        SendRequest.SendGetSlot25LineJackpot(_config.urlApi, moneyType, page, _config.pageJackpotSize);

    /// <summary>
    /// Jackpot winners come in pages, so their callback also takes turnPage; the history callback
    /// needs just the data.
    /// </summary>
    protected override void ShowStatistic(bool jackpotList, string data) =>
        ShowStatistic<LGameSlot25LineStatistic>(StatisticLayerKey, jackpotList, data,
            statistic => statistic.InitHistory(_config, data),
            (statistic, turnPage) => statistic.InitJackpot(_config, data, turnPage));
}
