/*
 * Checks the Database component that holds the session: balances, account token, local settings,
 * server configuration and the event jackpot cache. StoreWith puts a fresh store into the scene
 * and gives it an account, or none. Settings come from game.data in the host's data folder, so
 * tests that need a stored file or a certain memory size set them up before calling it. Time comes
 * from the manual clock, which lets a test place a change exactly before or after a result.
 */
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Client;

public sealed class SessionStoreTests : IDisposable
{
    private readonly HeadlessHost host = new(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
    private readonly World world;

    public SessionStoreTests()
    {
        world = new World(host) { ThrowOnError = true };
    }

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(host.DataFolder, recursive: true);
    }

    /// <summary>
    /// A change of 0.7 from 1000 is dropped and one of exactly 1 is taken. For 500.9 the listener
    /// hears the full amount while the account keeps the whole part, 500. From 0 to -3 is taken as
    /// a change but clamped to 0. NaN is ignored.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000.7, 1000, null)]
    [InlineData(1000, 1001, 1001, 1001.0)]
    [InlineData(1000, 500.9, 500, 500.9)]
    [InlineData(0, -3, 0, 0.0)]
    [InlineData(0.5, -0.2, 0.5, null)]
    [InlineData(1000, double.NaN, 1000, null)]
    public void GoldChangesBelowOneAreIgnoredAndNegativesClampToZero(
        double balance, double amount, double after, double? heard)
    {
        var store = StoreWith(new MAccountInfo { Gold = balance });
        var events = new List<double>();
        store.OnUserUpdateGoldEvent += info => events.Add(info.Gold);

        store.UpdateUserGold(amount);

        Assert.Equal(after, store.Account()!.Gold);
        Assert.Equal(heard is { } value ? [value] : [], events);
        Assert.Equal(heard != null, store.lastUpdateGold != DateTime.MinValue);
    }

    [Fact]
    public void CompiledListenersHearFirstOnceEachAndAFaultyOneStopsNoOne()
    {
        // With ThrowOnError on, the faulty listener's exception would end the test; off, it is
        // logged and the next listener still runs.
        world.ThrowOnError = false;
        var store = StoreWith(new MAccountInfo { Coin = 10 });
        var heard = new List<string>();
        MAccountInfoUpdateCoin? scriptRecord = null;
        void First(MAccountInfoUpdateCoin info) => heard.Add("first");
        // This script listener is added first yet must be heard last, after the compiled ones.
        // First is added twice and must be heard once.
        store.onUserUpdateCoinEventLua.AddListener(info => { heard.Add("script"); scriptRecord = info; });
        store.OnUserUpdateCoinEvent += First;
        store.OnUserUpdateCoinEvent += First;
        store.OnUserUpdateCoinEvent += _ => throw new InvalidOperationException("faulty screen");
        store.OnUserUpdateCoinEvent += _ => heard.Add("last");
        using var log = Log.Listen((_, _) => heard.Add("logged"));

        store.UpdateUserMoney(3, 250);

        Assert.Equal(["first", "logged", "last", "script"], heard);
        Assert.Equal(250, scriptRecord!.Coin);
        Assert.Equal(250, store.Account()!.Coin);

        store.OnUserUpdateCoinEvent -= First;
        heard.Clear();
        // Type 3 changed Coin; type 1 changes Gold, so no coin listener may run and nothing may be
        // logged.
        store.UpdateUserMoney(1, 99);
        Assert.Empty(heard);
        Assert.Equal(99, store.Account()!.Gold);
    }

    [Fact]
    public void WithoutAnAccountOrWithAnUnreadableTokenNothingChanges()
    {
        var store = StoreWith(null);
        var events = 0;
        store.OnUserUpdateGoldEvent += _ => events++;
        store.UpdateUserGold(500);
        store.UpdateName("An");
        store.SetToken("{\"token\":\"t\"}");
        Assert.Equal(0, events);
        Assert.Equal(DateTime.MinValue, store.lastUpdateGold);

        store.SetAccountInfo(new MAccountInfo { Token = "kept" });
        store.SetToken("<html>");
        Assert.Equal("kept", store.Account()!.Token);
        store.SetToken("{\"key\":\"k\",\"token\":\"fresh\"}");
        Assert.Equal("fresh", store.Account()!.Token);
    }

    [Fact]
    public void StaleResultsAreTestedAgainstTheLastLocalChange()
    {
        var store = StoreWith(new MAccountInfo { Gold = 100 });
        var arrived = host.ManualClock.Now;
        Assert.True(store.CanUpdateMoney(1, arrived));

        // skipTracktime changes the balance without recording when, so a result that arrived
        // earlier may still be applied.
        store.UpdateUserGold(200, skipTracktime: true);
        Assert.True(store.CanUpdateMoney(1, arrived));

        host.ManualClock.Advance(1);
        store.UpdateUserGold(300);
        // The tracked change came one second after arrived, so that result is stale for type 1.
        // Type 2 is not held back by it, and a result from one second after the change is accepted
        // again.
        Assert.False(store.CanUpdateMoney(1, arrived));
        Assert.True(store.CanUpdateMoney(2, arrived));
        Assert.True(store.CanUpdateMoney(1, host.ManualClock.Now.AddSeconds(1)));
    }

    [Fact]
    public void AnInvalidSettingsFileGivesDefaultsAndQualityByMemory()
    {
        // The idAvatar value cannot be read, so the whole file is dropped, the valid username with
        // it. Quality then follows from memory: 1500 MiB gives level 2, 45 frames per second and
        // no vertical sync, and the choice is written back to the file.
        File.WriteAllText(Path.Combine(host.DataFolder, "game.data"), "{\"username\":\"an\",\"idAvatar\":\"x\"}");
        host.MemoryBytes = 1500L << 20;

        var store = StoreWith(null);

        Assert.Equal("", store.localData.username);
        Assert.True(store.localData.isHighQuantity);
        Assert.Equal(2, store.qualityLevel);
        Assert.Equal(45, host.TargetFrameRate);
        Assert.False(host.VerticalSync);
        Assert.Equal(-1, store.currentGame);
        Assert.Contains("\"isHighQuantity\":true", File.ReadAllText(Path.Combine(host.DataFolder, "game.data")));
    }

    [Fact]
    public void AStoredChoiceWinsOverMemory()
    {
        File.WriteAllText(Path.Combine(host.DataFolder, "game.data"), "{\"username\":\"an\",\"isHighQuantity\":false}");
        host.MemoryBytes = 1000L << 20;

        var store = StoreWith(null);

        Assert.Equal("an", store.localData.username);
        Assert.Equal(0, store.qualityLevel);
        Assert.Equal(30, host.TargetFrameRate);
    }

    [Fact]
    public void SavingTheUserNeverStoresThePasswordAndAFailedWriteDoesNotThrow()
    {
        var store = StoreWith(null);
        store.SavelLocalUser("an", "secret");
        var text = File.ReadAllText(Path.Combine(host.DataFolder, "game.data"));
        Assert.StartsWith("{\"username\":\"an\",\"password\":\"\",\"isHighQuantity\":", text);
        Assert.DoesNotContain("secret", text);

        File.Delete(Path.Combine(host.DataFolder, "game.data"));
        // A folder with the file's name makes the write fail. That must give one log message and
        // no exception, while the setting still changes in memory.
        Directory.CreateDirectory(Path.Combine(host.DataFolder, "game.data"));
        var warnings = new List<string>();
        using var log = Log.Listen((level, message) => warnings.Add(message));
        store.SaveMusic(true);
        Assert.Single(warnings);
        Assert.True(store.localData.isOpenSound);
    }

    [Fact]
    public void AnUnreadableConfigurationKeepsTheOneInForce()
    {
        var store = StoreWith(null, "{\"assetbundle\":{\"link\":\"https://cdn.test\"},\"taixiu\":{\"gameId\":4}}");
        Assert.Equal("https://cdn.test", store.serverConfig.assetbundle.link);

        // Neither cut-off JSON nor an empty string may replace the configuration, so gameId stays
        // 4 from the built-in text.
        store.LoadGameConfig("{\"assetbundle\":");
        store.LoadGameConfig("");
        Assert.Equal(4, store.serverConfig.taixiu.gameId);

        store.LoadGameConfig("{\"taixiu\":{\"gameId\":9}}");
        Assert.Equal(9, store.serverConfig.taixiu.gameId);
    }

    [Fact]
    public void EventJackpotCacheHandsOutFreshRecordsForUnknownGames()
    {
        var store = StoreWith(null);
        var missing = store.GetEventJackpotByKey(6);
        Assert.False(missing.IsEvent);
        Assert.Empty(missing.list);
        // An unknown key gives a new, empty record at each call, so a caller that alters one
        // cannot affect the next.
        Assert.NotSame(missing, store.GetEventJackpotByKey(6));
        Assert.False(store.isGetDataEventJackpot);

        store.UpdateEventJackpot(6, new Xivo.Client.Net.Rest.MEventGetBigJackpotInfo { IsEvent = true });
        Assert.True(store.GetEventJackpotByKey(6).IsEvent);
        Assert.True(store.isGetDataEventJackpot);
    }

    private Database StoreWith(MAccountInfo? account, string builtInConfig = "")
    {
        var node = new Node("session");
        var store = node.AddComponent<Database>();
        // Set while the node is still outside the scene, so the text is in place when the store
        // enters the world.
        store.builtInGameConfig = builtInConfig;
        world.ActiveScene.Add(node);
        store.SetAccountInfo(account);
        Assert.Same(store, Database.Instance);
        return store;
    }
}
