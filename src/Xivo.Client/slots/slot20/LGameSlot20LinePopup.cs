using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Slots.Slot20;

/// <summary>The 20-line line picker and its three tutorial pages with the room's jackpot.</summary>
public sealed class LGameSlot20LinePopup : SlotLinePopup
{
    public Label txtTutJackpot = null!;

    [NotStored]
    public SRSSlot20LineConfig? _config;

    public override int indexPageMax => 2;

    protected override SlotConfig? Settings => _config;

    public void InitSelectLine(SRSSlot20LineConfig config, List<int> lines, Action<List<int>>? callback)
    {
        _config = config;
        StartSelectLine(lines, callback);
    }

    public void InitTutorial(SRSSlot20LineConfig config, double jackpot)
    {
        _config = config;
        StartTutorial();
        txtTutJackpot.Text = ZTCommon.ConvertStringMoney(jackpot);
    }
}
