using System.Globalization;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Slots.Slot25;

/// <summary>The 25-line line picker and its five tutorial pages with a page number.</summary>
public sealed class LGameSlot25LinePopup : SlotLinePopup
{
    public const string PageText = "Trang ";

    public Label txtNumberPage = null!;

    /// <summary>Written by nothing: its text is the screen's own.</summary>
    public Label? txtTutJackpot;

    [NotStored]
    public SRSSlot25LineConfig? _config;

    public override int indexPageMax => 4;

    protected override SlotConfig? Settings => _config;

    public void InitSelectLine(SRSSlot25LineConfig config, List<int> lines, Action<List<int>>? callback)
    {
        _config = config;
        StartSelectLine(lines, callback);
    }

    public void InitTutorial(SRSSlot25LineConfig config)
    {
        _config = config;
        StartTutorial();
    }

    protected override void ShowPage()
    {
        base.ShowPage();
        txtNumberPage.Text = PageText + indexPageCurrent.ToString(CultureInfo.InvariantCulture);
    }
}
