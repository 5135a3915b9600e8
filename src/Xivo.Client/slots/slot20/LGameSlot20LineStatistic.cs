using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Audio;
using static Xivo.Client.Slots.SlotHistoryRow;

namespace Xivo.Client.Slots.Slot20;

/// <summary>The 20-line history and jackpot winners; an empty winners page leaves the rows as they were.</summary>
public sealed class LGameSlot20LineStatistic : SlotStatistic<SRSSlot20LineJackpot, SRSSlot20LineJackpotItem>
{
    public List<UILGameSlot20LineHistoryItem> uiHistoryItems = [];
    public List<UILGameSlot20LineHistoryItem> uiJackpotItems = [];

    [NotStored]
    public List<SRSSlot20LineHistory> histories = [];
    [NotStored]
    public SRSSlot20LineConfig? _config;

    protected override IReadOnlyList<SlotHistoryRow> HistoryRows => uiHistoryItems;

    protected override IReadOnlyList<SlotHistoryRow> JackpotRows => uiJackpotItems;

    protected override int ReadCount => histories.Count;

    protected override bool ClearsEmptyPage => false;

    public void InitHistory(SRSSlot20LineConfig config, string data)
    {
        _config = config;
        StartHistory(config, data);
    }

    public void InitJackpot(SRSSlot20LineConfig config, string data, Action<int>? changePage)
    {
        _config = config;
        StartJackpot(config, data, changePage);
    }

    protected override int ReadHistory(string data)
    {
        histories = JsonRecord.TryRead<List<SRSSlot20LineHistory>>(data, out var read) && read != null ? read : [];
        return histories.Count;
    }

    protected override void FillHistory(SlotHistoryRow row, int index)
    {
        var record = histories[index];
        row.SetTexts(Id(record.SpinID), record.Time, Money(record.TotalBetValue), Money(record.TotalPrizeValue),
            WinLabel(record.IsFree, record.TotalPrizeValue, record.TotalBetValue));
    }

    protected override AudioClip? PageSound(SlotConfig config) => config.audioButtonClick;
}
