using Newtonsoft.Json;

namespace Xivo.Practice;

/// <summary>What the player services keep beside the ledger, in a file of their own: each account's history
/// lists, mails, VIP points and X2 progress, the gift codes and the event-jackpot winners.</summary>
internal sealed class PlayerServiceBook
{
    internal const string FileName = "services.json";

    /// <summary>Each history keeps the newest entries only.</summary>
    public const int HistoryLength = 200;

    private readonly object gate = new();
    private readonly string path;
    private readonly ServiceFile file;

    public PlayerServiceBook(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        path = Path.Combine(dataFolder, FileName);
        file = File.Exists(path) ? Read(path) : new ServiceFile();
    }

    /// <summary>Runs a change of an account's record under the book's lock and saves it.</summary>
    public T Change<T>(string username, Func<ServiceAccount, T> change)
    {
        lock (gate)
        {
            var result = change(Of(username));
            Save();
            return result;
        }
    }

    /// <summary>Reads an account's record under the book's lock.</summary>
    public T Read<T>(string username, Func<ServiceAccount, T> read)
    {
        lock (gate)
            return read(Of(username));
    }

    /// <summary>A new id for an entry or a mail.</summary>
    public long NextId()
    {
        lock (gate)
            return file.NextId++;
    }

    /// <summary>Prepends an entry to a history, dropping the oldest beyond its length.</summary>
    public static void Add<T>(List<T> list, T entry)
    {
        list.Insert(0, entry);
        if (list.Count > HistoryLength)
            list.RemoveRange(HistoryLength, list.Count - HistoryLength);
    }

    /// <summary>Every account's VIP points that are above 0, by user name.</summary>
    public List<(string Username, long Points)> VipPoints()
    {
        lock (gate)
        {
            return file.Accounts.Where(a => a.Value.VipPoints > 0)
                .Select(a => (a.Key, a.Value.VipPoints)).ToList();
        }
    }

    public void AddGiftCode(string code, GiftCode gift)
    {
        lock (gate)
        {
            file.GiftCodes[code.ToUpperInvariant()] = gift;
            Save();
        }
    }

    /// <summary>Marks a gift code used by the account; the code's Gold, or the error code of why not.</summary>
    public (long Gold, int Error) UseGiftCode(string code, string username)
    {
        lock (gate)
        {
            if (!file.GiftCodes.TryGetValue(code.Trim().ToUpperInvariant(), out var gift)
                || (gift.Owner.Length > 0 && !string.Equals(gift.Owner, username, StringComparison.OrdinalIgnoreCase)))
                return (0, GiftErrors.Invalid);
            if (gift.Used)
                return (0, GiftErrors.Used);
            gift.Used = true;
            Save();
            return (gift.Gold, 0);
        }
    }

    public void AddJackpotWinner(int gameId, EventJackpotWin winner)
    {
        lock (gate)
        {
            if (!file.JackpotWinners.TryGetValue(gameId, out var list))
                file.JackpotWinners[gameId] = list = [];
            Add(list, winner);
            Save();
        }
    }

    public List<EventJackpotWin>? JackpotWinners(int gameId)
    {
        lock (gate)
            return file.JackpotWinners.TryGetValue(gameId, out var list) ? [.. list] : null;
    }

    private ServiceAccount Of(string username)
    {
        var key = username.ToLowerInvariant();
        if (!file.Accounts.TryGetValue(key, out var account))
            file.Accounts[key] = account = new ServiceAccount();
        return account;
    }

    private void Save()
    {
        var sibling = path + ".new";
        File.WriteAllText(sibling, JsonConvert.SerializeObject(file, Formatting.Indented));
        File.Move(sibling, path, overwrite: true);
    }

    private static ServiceFile Read(string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<ServiceFile>(File.ReadAllText(path)) ?? new ServiceFile();
        }
        catch (JsonException)
        {
            File.Move(path, path + ".unreadable", overwrite: true);
            return new ServiceFile();
        }
    }

    private sealed class ServiceFile
    {
        public long NextId { get; set; } = 1;
        public Dictionary<string, ServiceAccount> Accounts { get; set; } = [];
        public Dictionary<string, GiftCode> GiftCodes { get; set; } = [];
        public Dictionary<int, List<EventJackpotWin>> JackpotWinners { get; set; } = [];
    }
}
