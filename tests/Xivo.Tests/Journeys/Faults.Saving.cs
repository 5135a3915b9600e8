using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Hosting;
using Xivo.Practice;
using MoneyType = Xivo.Practice.MoneyType;

namespace Xivo.Tests.Journeys;

public sealed partial class Faults
{
    /// <summary>A file the program keeps: writes version n in a folder, reads back the version a fresh start finds
    /// (null for none), and names the file and the sibling a write of version n goes through.</summary>
    public sealed record KeptFile(string Name, Action<string, int> Write, Func<string, int?> Read,
        Func<string, int, string> PathOf, Func<string, int, string> SiblingOf)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<KeptFile> KeptFiles() =>
    [
        new("settings", SaveSettings,
            folder => Settings(folder) is var read && read.HasKey(VersionKey) ? read.GetInt(VersionKey) : null,
            (folder, _) => Path.Combine(folder, FileSettings.DefaultFileName),
            (folder, _) => Path.Combine(folder, FileSettings.DefaultFileName) + ".tmp"),
        new("local settings file", WriteLocalData, ReadLocalData,
            (folder, _) => Path.Combine(folder, Database._fileLocalName),
            (folder, _) => Path.Combine(folder, Database._fileLocalName) + ".writing"),
        new("bundle cache", (folder, n) => Assert.True(new BundleCache(folder).Store(BundleName, Hash(n), Packed(n)).Ok),
            ReadBundle, BundlePath, (folder, n) => BundlePath(folder, n) + "." + Guid.NewGuid().ToString("N") + ".tmp"),
        new("practice accounts", WriteLedger, ReadLedger,
            (folder, _) => Path.Combine(folder, Ledger.FileName),
            (folder, _) => Path.Combine(folder, Ledger.FileName) + ".new"),
    ];

    [Theory]
    [MemberData(nameof(KeptFiles))]
    public void A_save_killed_before_its_rename_or_halfway_through_its_write_leaves_the_old_file_readable(KeptFile kept)
    {
        var first = Written(kept, 1);
        var second = Written(kept, 2);
        foreach (var cut in new[] { 1.0, 0.5 })
        {
            InFolder(folder =>
            {
                // A kill during the very first save finds nothing, and must not break the start that follows.
                Interrupted(kept.SiblingOf(folder, 1), first, cut);
                Assert.Null(kept.Read(folder));

                kept.Write(folder, 1);
                Interrupted(kept.SiblingOf(folder, 2), second, cut);
                Assert.Equal(1, kept.Read(folder));

                // The leftover sibling doesn't stand in the way of the next save.
                kept.Write(folder, 3);
                Assert.Equal(3, kept.Read(folder));
            });
        }
    }

    private const string VersionKey = "version";
    private const string BundleName = "window.bundle";
    private const string LedgerUser = "luuhoa01";

    /// <summary>The bytes a save of version n writes, from the store's own code in a scratch folder.</summary>
    private static byte[] Written(KeptFile kept, int version)
    {
        byte[] written = [];
        InFolder(scratch =>
        {
            kept.Write(scratch, version);
            written = File.ReadAllBytes(kept.PathOf(scratch, version));
        });
        return written;
    }

    /// <summary>Leaves on disk what a kill leaves: the sibling holding all or part of what the save would write.</summary>
    private static void Interrupted(string sibling, byte[] written, double cut)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(sibling)!);
        File.WriteAllBytes(sibling, written[..(int)(written.Length * cut)]);
    }

    /// <summary>Runs with a fresh data folder and a world on it, as the program's start has.</summary>
    private static void InFolder(Action<string> body)
    {
        var folder = Path.Combine(Path.GetTempPath(), "xivo-tests", "kill-" + Guid.NewGuid().ToString("N"));
        using var world = new World(new HeadlessHost(folder)) { ThrowOnError = true };
        try
        {
            body(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static FileSettings Settings(string folder) => new(new DataFolder(folder));

    private static void SaveSettings(string folder, int n)
    {
        var settings = Settings(folder);
        settings.SetInt(VersionKey, n);
        settings.Save();
    }

    private static void WriteLocalData(string folder, int n) =>
        ZTFileHelper.WriteTextToFile(Database._fileLocalName, JsonRecord.Write(new LocalData { idAvatar = n }));

    private static int? ReadLocalData(string folder) =>
        JsonRecord.TryRead<LocalData>(ZTFileHelper.LoadTextFromFile(Database._fileLocalName), out var read)
            ? read.idAvatar
            : null;

    private static byte[] Packed(int n) => new BundleBuilder("window").AddText("main.lua", $"return {n}").Build();

    private static string Hash(int n) => ContentHash.Of(Packed(n));

    private static string BundlePath(string folder, int n) =>
        Path.Combine(folder, BundleCache.FolderName, BundleName, Hash(n) + ".bundle");

    private static int? ReadBundle(string folder)
    {
        var cache = new BundleCache(folder);
        int? found = null;
        foreach (var n in new[] { 1, 2, 3 })
        {
            if (cache.Contains(BundleName, Hash(n)))
            {
                var loaded = cache.Load(BundleName, Hash(n));
                Assert.True(loaded.Ok, loaded.Error);
                found = n;
            }
        }

        return found;
    }

    private static void WriteLedger(string folder, int n)
    {
        var ledger = new Ledger(folder, TimeProvider.System);
        var account = ledger.Find(LedgerUser) ?? ledger.Create(LedgerUser, MiniGamePlayer.Password)!;
        Assert.True(ledger.TryApply(LedgerUser, MoneyType.Gold, n - account.Gold, null, out _));
    }

    private static int? ReadLedger(string folder) =>
        (int?)new Ledger(folder, TimeProvider.System).Find(LedgerUser)?.Gold;
}
