using Xivo.Engine.Audio;

namespace Xivo.Client.Slots.Slot25;

/// <summary>The 25-line family's setting placed with a game's screens, with the wild's and the lost gamble's sounds.</summary>
public sealed class SRSSlot25LineConfig : SlotConfig
{
    public AudioClip? audioWild;
    public AudioClip? audioFail;
}
