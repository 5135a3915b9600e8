namespace Xivo.Client.MiniGames.Common;

/// <summary>A statistics row that shows a record of either list.</summary>
/// <typeparam name="THistory">One record of the player's history.</typeparam>
/// <typeparam name="TRank">One record of the top list.</typeparam>
public interface IStatisticRow<in THistory, in TRank>
{
    void LoadHistory(THistory record);

    /// <summary>Shows a top-list record at its 0-based place in the whole sorted list.</summary>
    void LoadRank(TRank record, int index);
}
