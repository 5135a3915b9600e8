using Xivo.Client.Net.Rest;
using Xivo.Engine;

namespace Xivo.Client.Shell.Jackpots;

/// <summary>One page of the jackpot panel: one bet room's funds, largest first, on rows made as needed.</summary>
public sealed class TypeTopJackpot : Component
{
    /// <summary>Holds the rows.</summary>
    public Node transParent = null!;

    /// <summary>The row template, hidden in the page.</summary>
    public Node objTemplateElement = null!;

    [NotStored]
    public TopJackpotController? topJackpotController;

    /// <summary>Rows made so far; the list grows and never shrinks.</summary>
    [NotStored]
    public List<ElementTopJackPot> listElementJackpot = [];

    [NotStored]
    public int quantityElementReal;

    /// <summary>The page's records in ascending fund order.</summary>
    [NotStored]
    public List<MEventGetAllJackpot> listSortJackpot = [];

    public void Init(TopJackpotController controller) => topJackpotController = controller;

    /// <summary>
    /// Fills the rows from the largest fund down; among equal funds the one the server sent later comes first.
    /// Records of a game the panel can't name or picture are left out rather than shown under a stale row.
    /// </summary>
    public void SetListJackpot(List<MEventGetAllJackpot> list, float timeRun)
    {
        foreach (var row in listElementJackpot)
        {
            row.Node.SetActive(false);
        }

        var shown = list.Where(IsKnown).ToList();
        while (listElementJackpot.Count < shown.Count)
        {
            var row = Node.Instantiate(objTemplateElement, transParent).GetComponent<ElementTopJackPot>()
                ?? throw new InvalidOperationException($"'{Node.Name}': the row template has no row component.");
            row.Init(this);
            row.Node.SetActive(false);
            listElementJackpot.Add(row);
        }

        quantityElementReal = listElementJackpot.Count;

        // A stable sort: equal funds keep the server's order.
        listSortJackpot = shown.OrderBy(record => record.JackpotFund).ToList();
        var count = listSortJackpot.Count;
        for (var k = 0; k < count; k++)
        {
            listElementJackpot[k].SetDataJackpot(listSortJackpot[count - 1 - k], timeRun);
        }
    }

    private bool IsKnown(MEventGetAllJackpot record) =>
        ElementTopJackPot.NameOf(record.GameID) != null && topJackpotController?.IconOf(record.GameID) != null;
}
