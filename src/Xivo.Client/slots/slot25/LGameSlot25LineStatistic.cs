using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Audio;
using static Xivo.Client.Slots.SlotHistoryRow;

namespace Xivo.Client.Slots.Slot25;

/// <summary>The 25-line history and jackpot winners; an empty winners page clears the rows.</summary>
public sealed class LGameSlot25LineStatistic : SlotStatistic<SRSSlot25LineJackpot, SRSSlot25LineJackpotItem>
{
    public List<UILGameSlot25LineHistoryItem> uiHistoryItems = [];
    public List<UILGameSlot25LineHistoryItem> uiJackpotItems = [];

    [NotStored]
    public List<SRSSlot25LineHistory> histories = [];
    [NotStored]
    public SRSSlot25LineConfig? _config;

    protected override IReadOnlyList<SlotHistoryRow> HistoryRows => uiHistoryItems;

    protected override IReadOnlyList<SlotHistoryRow> JackpotRows => uiJackpotItems;

    protected override int ReadCount => histories.Count;

    protected override bool ClearsEmptyPage => true;

    public void InitHistory(SRSSlot25LineConfig config, string data)
    {
        _config = config;
        StartHistory(config, data);
    }

    public void InitJackpot(SRSSlot25LineConfig config, string data, Action<int>? changePage)
    {
        _config = config;
        StartJackpot(config, data, changePage);
    }

    protected override int ReadHistory(string data)
    {
        histories = JsonRecord.TryRead<List<SRSSlot25LineHistory>>(data, out var read) && read != null ? read : [];
        return histories.Count;
    }

    protected override void FillHistory(SlotHistoryRow row, int index)
    {
        var record = histories[index];
        row.SetTexts(Id(record.SpinID), record.Time, Money(record.TotalBetValue), Money(record.TotalPrizeValue),
            WinLabel(record.IsFree, record.TotalPrizeValue, record.TotalBetValue));
    }

    protected override AudioClip? PageSound(SlotConfig config) => config.audioButtonFail;
}
