namespace Xivo.Client.Slots;

/// <summary>A row of the 20-line history and winner lists.</summary>
public sealed class UILGameSlot20LineHistoryItem : SlotHistoryRow
{
}

/// <summary>A row of the 25-line history and winner lists, of the same design.</summary>
public sealed class UILGameSlot25LineHistoryItem : SlotHistoryRow
{
}
