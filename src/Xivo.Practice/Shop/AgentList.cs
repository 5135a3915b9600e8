using System.Security.Cryptography;

namespace Xivo.Practice;

/// <summary>The practice agents: ordinary practice accounts that players can transfer to, made when missing.</summary>
internal sealed class AgentList
{
    private static readonly (string Username, string Name, string Tel, string Place)[] Known =
    [
        ("daily01", "Đại lý Hoa Sen", "0900 000 001", "Hà Nội"),
        ("daily02", "Đại lý Bến Thành", "0900 000 002", "TP. Hồ Chí Minh"),
        ("daily03", "Đại lý Sông Hàn", "0900 000 003", "Đà Nẵng"),
    ];

    private readonly Ledger ledger;
    private int made;

    public AgentList(Ledger ledger) => this.ledger = ledger;

    /// <summary>Whether a user name is one of the agents'.</summary>
    public static bool IsAgent(string username) =>
        Known.Any(agent => string.Equals(agent.Username, username, StringComparison.OrdinalIgnoreCase));

    /// <summary>Opens the agents' accounts on first use, so a portal that never lists them hashes no passwords.</summary>
    public void EnsureOpened()
    {
        if (Interlocked.Exchange(ref made, 1) == 1)
            return;
        foreach (var agent in Known)
        {
            if (ledger.Find(agent.Username) is null)
                ledger.Create(agent.Username, Tokens.New());
        }
    }

    public List<MInfoCustomerCare> All()
    {
        EnsureOpened();
        return Rows();
    }

    private List<MInfoCustomerCare> Rows() =>
    [
        .. Known.Select((agent, i) => new MInfoCustomerCare
        {
            ID = ledger.Find(agent.Username)?.AccountId ?? i + 1,
            Displayname = agent.Name,
            GameName = agent.Username,
            Tel = agent.Tel,
            Information = agent.Place,
            NickName = "-1",
        }),
    ];
}
