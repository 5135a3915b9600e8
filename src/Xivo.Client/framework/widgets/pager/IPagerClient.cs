namespace Xivo.Client.Framework.Widgets;

/// <summary>The screen that a pager tells after every completed page move (the lobby's jackpot panel).</summary>
public interface IPagerClient
{
    /// <summary>Refreshes the previous and next buttons for the page now current.</summary>
    void CheckEnableBtNextPre();
}
