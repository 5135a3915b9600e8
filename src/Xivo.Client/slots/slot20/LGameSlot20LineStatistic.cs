using Xivo.Engine;
using Xivo.Engine.Audio;

namespace Xivo.Client.Slots.Slot20;

/// <summary>The 20-line history and jackpot winners; an empty winners page leaves the rows as they were.</summary>
public sealed class LGameSlot20LineStatistic : SlotStatistic<SRSSlot20LineJackpot, SRSSlot20LineJackpotItem,
    SRSSlot20LineHistory>
{
    public List<UILGameSlot20LineHistoryItem> uiHistoryItems = [];
    public List<UILGameSlot20LineHistoryItem> uiJackpotItems = [];

    [NotStored]
    public SRSSlot20LineConfig? _config;

    protected override IReadOnlyList<SlotHistoryRow> HistoryRows => uiHistoryItems;

    protected override IReadOnlyList<SlotHistoryRow> JackpotRows => uiJackpotItems;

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

    protected override AudioClip? PageSound(SlotConfig config) => config.audioButtonClick;
}
