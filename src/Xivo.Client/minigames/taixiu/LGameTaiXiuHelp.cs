/*
 * Switches between two help pages that share one window; each Init method hides the other page
 * first, so call one of them after opening to choose what is shown.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Engine;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The help: the game's rules, and the streak event's page.</summary>
public sealed class LGameTaiXiuHelp : UILayer
{
    public Node gHelpTaiXiu = null!;
    public Node gHelpEvent = null!;

    public void InitHelpTaiXiu()
    {
        gHelpEvent.SetActive(false);
        gHelpTaiXiu.SetActive(true);
    }

    public void InitHelpEvent(string time)
    {
        gHelpTaiXiu.SetActive(false);
        gHelpEvent.SetActive(true);
    }

    public void ButtonCloseClick() => Close();
}
