using Newtonsoft.Json;

namespace Xivo.Practice;

/// <summary>The one ledger of accounts and play balances for all games and the wallet, kept in a data file.</summary>
public sealed partial class Ledger
{
    public const long WelcomeGold = 1_000_000;
    public const long WelcomeCoin = 100_000;
    internal const string FileName = "ledger.json";

    private readonly object gate = new();
    private readonly string path;
    private readonly TimeProvider clock;
    private readonly LedgerFile file;
    private readonly Dictionary<string, StoredAccount> byName = new(StringComparer.OrdinalIgnoreCase);

    internal Ledger(string dataFolder, TimeProvider clock)
    {
        Directory.CreateDirectory(dataFolder);
        path = Path.Combine(dataFolder, FileName);
        this.clock = clock;
        file = Load(path);
        foreach (var account in file.Accounts)
            byName[account.Username] = account;
    }

    /// <summary>Raised after every applied change, outside the ledger's lock.</summary>
    public event Action<BalanceChange>? BalanceChanged;

    public PortalAccount? Find(string username)
    {
        lock (gate)
            return byName.GetValueOrDefault(username)?.Snapshot();
    }

    /// <summary>Adds an amount (negative to take) to a balance; refuses to go below zero.</summary>
    public bool TryApply(string username, MoneyType type, long amount, string? notice, out PortalAccount? account)
    {
        BalanceChange change;
        lock (gate)
        {
            account = null;
            if (!byName.TryGetValue(username, out var stored))
                return false;
            var balance = type == MoneyType.Gold ? stored.Gold : stored.Coin;
            if (balance + amount < 0)
            {
                account = stored.Snapshot();
                return false;
            }
            if (type == MoneyType.Gold)
                stored.Gold += amount;
            else
                stored.Coin += amount;
            Save();
            account = stored.Snapshot();
            change = new BalanceChange(account, type, amount, notice);
        }
        BalanceChanged?.Invoke(change);
        return true;
    }

    /// <summary>Opens an account with play money; none when the name is taken.</summary>
    internal PortalAccount? Create(string username, string password)
    {
        var hashed = PasswordHasher.Hash(password);
        lock (gate)
        {
            if (byName.ContainsKey(username))
                return null;
            var account = new StoredAccount
            {
                AccountId = file.NextAccountId++,
                Username = username,
                Gold = WelcomeGold,
                Coin = WelcomeCoin,
                CreatedTime = clock.GetUtcNow(),
                Password = hashed,
            };
            file.Accounts.Add(account);
            byName[username] = account;
            Save();
            return account.Snapshot();
        }
    }

    /// <summary>The account when the password is its own.</summary>
    internal PortalAccount? Verify(string username, string password)
    {
        StoredPassword stored;
        lock (gate)
        {
            if (!byName.TryGetValue(username, out var account))
                return null;
            stored = account.Password;
        }
        return PasswordHasher.Verify(password, stored) ? Find(username) : null;
    }

    private void Save()
    {
        var sibling = path + ".new";
        var text = JsonConvert.SerializeObject(file, Formatting.Indented);
        using (var stream = new FileStream(sibling, FileMode.Create, FileAccess.Write, FileShare.None))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(text);
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        File.Move(sibling, path, overwrite: true);
    }

    private static LedgerFile Load(string path)
    {
        if (!File.Exists(path))
            return new LedgerFile();
        try
        {
            return JsonConvert.DeserializeObject<LedgerFile>(File.ReadAllText(path)) ?? new LedgerFile();
        }
        catch (JsonException)
        {
            // Keep the unreadable file for a person to look at rather than overwrite it with an empty ledger.
            File.Move(path, path + ".unreadable", overwrite: true);
            return new LedgerFile();
        }
    }
}
