/*
 * Switches between two tutorial pages: one flag sets both pages and both arrows together, so the
 * first page goes with the next arrow and the second with the back arrow.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Engine;

namespace Xivo.Client.MiniGames.MiniPoker;

/// <summary>The two-page Mini Poker tutorial.</summary>
public sealed class LGameMiniPokerPopup : UILayer
{
    public Node? objTut;
    public Node? objTut2;
    public Node? objNext;
    public Node? objBack;

    public void ClickBtNext() => ShowPage(second: true);

    public void ClickBtPre() => ShowPage(second: false);

    private void ShowPage(bool second)
    {
        objTut?.SetActive(!second);
        objTut2?.SetActive(second);
        objNext?.SetActive(!second);
        objBack?.SetActive(second);
    }
}
