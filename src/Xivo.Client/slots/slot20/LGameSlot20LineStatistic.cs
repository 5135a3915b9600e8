using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using static Xivo.Client.Slots.UILGameSlot20LineHistoryItem;

namespace Xivo.Client.Slots.Slot20;

/// <summary>The 20-line history, paged here, and the jackpot winners, paged by the server.</summary>
public sealed class LGameSlot20LineStatistic : UILayer
{
    public Node gHistoryContent = null!;
    public ZTPageController pageHistory = null!;
    public List<UILGameSlot20LineHistoryItem> uiHistoryItems = [];
    public Node gJackpotContent = null!;
    public ZTPageController pageJackpot = null!;
    public List<UILGameSlot20LineHistoryItem> uiJackpotItems = [];

    [NotStored]
    public List<SRSSlot20LineHistory> histories = [];
    [NotStored]
    public int itemHistoryInPage = 10;
    [NotStored]
    public Action<int>? onChangePageJackpotCallback;
    [NotStored]
    public SRSSlot20LineJackpot jackpot = new();
    [NotStored]
    public SRSSlot20LineConfig? _config;

    public void InitHistory(SRSSlot20LineConfig config, string data)
    {
        gJackpotContent.SetActive(false);
        gHistoryContent.SetActive(true);
        itemHistoryInPage = Math.Max(1, uiHistoryItems.Count);
        _config = config;
        histories = JsonRecord.TryRead<List<SRSSlot20LineHistory>>(data, out var read) ? read : [];
        pageHistory.InitPage((histories.Count + itemHistoryInPage - 1) / itemHistoryInPage, OnSelectPageHistory);
        uiHistoryItems.ForEach(r => r.Node.SetActive(false));
        if (histories.Count > 0)
        {
            OnSelectPageHistory(1);
        }
    }

    public void InitJackpot(SRSSlot20LineConfig config, string data, Action<int>? changePage)
    {
        gHistoryContent.SetActive(false);
        gJackpotContent.SetActive(true);
        (onChangePageJackpotCallback, _config) = (changePage, config);
        LoadPageJackpotData(data);
        var rows = Math.Max(1, uiJackpotItems.Count);
        pageJackpot.InitPage((jackpot.TotalRecord + rows - 1) / rows, OnSelectPageJackpot);
    }

    public void LoadPageJackpotData(string data)
    {
        jackpot = JsonRecord.TryRead<SRSSlot20LineJackpot>(data, out var read) ? read : new SRSSlot20LineJackpot();
        jackpot.JackpotsHistory ??= [];
        if (jackpot.TotalRecord > 0)
        {
            ShowDataTopJackpot();
        }
    }

    public void ShowDataTopJackpot()
    {
        uiJackpotItems.ForEach(r => r.Node.SetActive(false));
        for (var i = 0; i < jackpot.JackpotsHistory.Count && i < uiJackpotItems.Count; i++)
        {
            var item = jackpot.JackpotsHistory[i];
            uiJackpotItems[i].SetTexts(item.Time, item.Username, Id(item.SpinID), Money(item.RoomBetValue()),
                Money(item.PrizeValue));
        }
    }

    public void OnSelectPageHistory(int page)
    {
        Click();
        var first = (page - 1) * itemHistoryInPage;
        for (var i = 0; i < uiHistoryItems.Count; i++)
        {
            var index = first + i;
            if (index < 0 || index >= histories.Count)
            {
                uiHistoryItems[i].Node.SetActive(false);
                continue;
            }

            var row = histories[index];
            uiHistoryItems[i].SetTexts(Id(row.SpinID), row.Time, Money(row.TotalBetValue), Money(row.TotalPrizeValue),
                WinLabel(row.IsFree, row.TotalPrizeValue, row.TotalBetValue));
        }
    }

    public void OnSelectPageJackpot(int page)
    {
        Click();
        onChangePageJackpotCallback?.Invoke(page);
    }

    public override void HideLayer()
    {
        base.HideLayer();
        gHistoryContent.SetActive(false);
        gJackpotContent.SetActive(false);
        uiHistoryItems.ForEach(r => r.Node.SetActive(false));
        uiJackpotItems.ForEach(r => r.Node.SetActive(false));
    }

    public override void Close()
    {
        base.Close();
        Click();
    }

    private void Click()
    {
        if (_config != null)
        {
            AudioAssistant.Instance?.PlaySoundGame(_config.gameId, _config.audioButtonClick);
        }
    }
}
