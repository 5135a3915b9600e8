using Xivo.Engine.Ui;

namespace Xivo.Client.Framework.Common;

/// <summary>Filling drop-down lists.</summary>
public static partial class ZTCommon
{
    /// <summary>Replaces the options with the texts in order and selects <paramref name="idxDefault"/>, held within
    /// the options; the caption follows.</summary>
    public static void LoadDropDownMenu(List<string> list, Dropdown dropdown, int idxDefault)
    {
        dropdown.ClearOptions();
        dropdown.AddOptions([.. list]);
        dropdown.Value = idxDefault;
        dropdown.RefreshShownValue();
    }
}
