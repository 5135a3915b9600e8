namespace Xivo.Client.Slots.Slot20;

/// <summary>The 20-line family's setting placed with a game's screens.</summary>
public sealed class SRSSlot20LineConfig : SlotConfig;
