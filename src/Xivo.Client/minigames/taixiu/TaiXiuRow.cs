using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>Base of the panels' rows: player names shown as typed, the signed-in player's in its colour.</summary>
public abstract class TaiXiuRow : Component
{
    protected static void ShowName(Label label, string name)
    {
        var me = Database.Instance.Account()?.DisplayName;
        var escaped = Markup.Escape(name);
        label.Text = !string.IsNullOrEmpty(me) && name == me
            ? Framework.Common.ZTCommon.FillColorString(escaped, TaiXiuPanel.OwnNameColour)
            : escaped;
    }
}
