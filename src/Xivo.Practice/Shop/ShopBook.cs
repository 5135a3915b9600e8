/*
 * Keeps used card PINs and the top-up and cash-out histories in memory and mirrors them to one
 * JSON file. The constructor loads the file once; after that memory is the source, and each
 * recorded change rewrites the whole file through Save. The public methods take the same lock,
 * reads included, because Of may add a list while looking one up. The row classes are both the
 * stored form and what the history routes answer, so renaming a property changes both.
 */
using Newtonsoft.Json;

namespace Xivo.Practice;

/// <summary>One card top-up as the history lists it.</summary>
internal sealed class TopupHistory
{
    public int CardType { get; set; }
    public int Amount { get; set; }
    public string Pin { get; set; } = "";
    public string Serial { get; set; } = "";
    public int Status { get; set; }
}

/// <summary>One cash-out as the history lists it.</summary>
internal sealed class CashoutHistory
{
    public long ID { get; set; }
    public string CardCode { get; set; } = "";
    public string CardSerial { get; set; } = "";
    public int CardType { get; set; }
    public long Amount { get; set; }
    public int Status { get; set; }
    public string CreatedTime { get; set; } = "";
    public string VerifyTime { get; set; } = "";
}

/// <summary>The wallet's own file beside the ledger: used practice cards and each account's card histories.</summary>
internal sealed class ShopBook
{
    internal const string FileName = "shop.json";

    private readonly object gate = new();
    private readonly string path;
    private readonly ShopFile file;

    /// <summary>
    /// Creates the folder when it is missing. The file itself first appears with the first change,
    /// since loading does not save.
    /// </summary>
    public ShopBook(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        path = Path.Combine(dataFolder, FileName);
        file = File.Exists(path) ? Read(path) : new ShopFile();
    }

    /// <summary>Marks a card used; false when it was used before.</summary>
    public bool TryUse(string pin)
    {
        // Test, mark and save share one lock, so of two simultaneous calls with the same PIN only
        // one gets true, and it does so after the mark is on disk.
        lock (gate)
        {
            if (!file.UsedCards.Add(pin))
                return false;
            Save();
            return true;
        }
    }

    public void AddTopup(string username, TopupHistory row)
    {
        lock (gate)
        {
            // Inserting at the front keeps the history newest first.
            Of(file.Topups, username).Insert(0, row);
            Save();
        }
    }

    public CashoutHistory AddCashout(string username, Func<long, CashoutHistory> make)
    {
        lock (gate)
        {
            // The row is built inside the lock because it needs its number: ids start at 1 and
            // rise across all accounts. The callback should stay short and not wait on another
            // thread that needs this book.
            var row = make(file.NextCashoutId++);
            Of(file.Cashouts, username).Insert(0, row);
            Save();
            return row;
        }
    }

    public List<TopupHistory> Topups(string username)
    {
        // Returns a copy of the list, so a caller can enumerate it while rows are added; the row
        // objects themselves are shared.
        lock (gate)
            return [.. Of(file.Topups, username)];
    }

    public List<CashoutHistory> Cashouts(string username)
    {
        lock (gate)
            return [.. Of(file.Cashouts, username)];
    }

    private static List<T> Of<T>(Dictionary<string, List<T>> lists, string username)
    {
        // Lower-casing the key gives "Anna" and "anna" one history. An unknown name gets an empty
        // list, which reaches the file with the next save.
        var key = username.ToLowerInvariant();
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        return list;
    }

    /// <summary>
    /// Call with the lock held. The text goes to a sibling file first and then replaces the real
    /// one, so a write that fails halfway leaves the previous file whole.
    /// </summary>
    private void Save()
    {
        var sibling = path + ".new";
        File.WriteAllText(sibling, JsonConvert.SerializeObject(file, Formatting.Indented));
        File.Move(sibling, path, overwrite: true);
    }

    private static ShopFile Read(string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<ShopFile>(File.ReadAllText(path)) ?? new ShopFile();
        }
        catch (JsonException)
        {
            // Malformed JSON is moved aside, replacing any earlier such copy, and the book starts
            // empty. Other failures, such as a denied read, reach the constructor's caller.
            File.Move(path, path + ".unreadable", overwrite: true);
            return new ShopFile();
        }
    }

    private sealed class ShopFile
    {
        public long NextCashoutId { get; set; } = 1;
        public HashSet<string> UsedCards { get; set; } = [];
        public Dictionary<string, List<TopupHistory>> Topups { get; set; } = [];
        public Dictionary<string, List<CashoutHistory>> Cashouts { get; set; } = [];
    }
}
