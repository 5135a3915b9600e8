/*
 * Feeds the shared history and jackpot screen with the 25-line rows, config and page sound.
 * InitHistory and InitJackpot keep the config and then hand over to the base class, which reaches
 * the rows through the overrides here.
 */
using Xivo.Engine;
using Xivo.Engine.Audio;

namespace Xivo.Client.Slots.Slot25;

/// <summary>The 25-line history and jackpot winners; an empty winners page clears the rows.</summary>
public sealed class LGameSlot25LineStatistic : SlotStatistic<SRSSlot25LineJackpot, SRSSlot25LineJackpotItem,
    SRSSlot25LineHistory>
{
    public List<UILGameSlot25LineHistoryItem> uiHistoryItems = [];
    /// <summary>
    /// Jackpot winners are drawn with the history row component, so both lists fit the one row type
    /// that the base class expects.
    /// </summary>
    public List<UILGameSlot25LineHistoryItem> uiJackpotItems = [];

    [NotStored]
    public SRSSlot25LineConfig? _config;

    protected override IReadOnlyList<SlotHistoryRow> HistoryRows => uiHistoryItems;

    protected override IReadOnlyList<SlotHistoryRow> JackpotRows => uiJackpotItems;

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

    protected override AudioClip? PageSound(SlotConfig config) => config.audioButtonFail;
}
