using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Rest;
using Xivo.Engine;

namespace Xivo.Client.Net.Session;

/// <summary>The session store: account, balances and their events, current game, local file and configuration.</summary>
public sealed partial class Database : Component
{
    /// <summary>The current game id when no slot or table game is open.</summary>
    public const int NoGame = -1;

    public const string _fileLocalName = "game.data";

    private const float EventJackpotPeriodSeconds = 10f;

    public static Database? instance;

    public LoginType typeLogin;
    public LocalData localData = new();
    public ServerConfig serverConfig = new();
    public MAccountInfo? mAccount;
    public string passTemp = "";
    public string accountTemp = "";
    public string tokenOTPLogin = "";
    public bool islogin;
    public int currentGame = NoGame;
    public List<MEventGetAllJackpot> listDataAllJackpot = [];
    public bool isGetDataEventJackpot;
    public float timeGetInfoEventJackpot = EventJackpotPeriodSeconds;
    [NotStored]
    public Dictionary<int, MEventGetBigJackpotInfo> dictEventJackpot = [];
    [NotStored]
    public Dictionary<string, string> dictDataString = [];
    [NotStored]
    public Dictionary<string, int> dictData = [];

    /// <summary>The text of the built-in configuration, set by the scene before the store wakes.</summary>
    public string builtInGameConfig = "";

    /// <summary>How the player signed in.</summary>
    public enum LoginType
    {
        None = 0,
        Normal = 1,
        Facebook = 2,
    }

    /// <summary>The store of the running scenes.</summary>
    public static Database Instance
    {
        get
        {
            if (instance is { IsDestroyed: false })
            {
                return instance;
            }

            instance = World.Current.Find<Database>()
                ?? throw new InvalidOperationException("No session store is in the scene.");
            return instance;
        }
    }

    public void SetAccountInfo(MAccountInfo? account) => mAccount = account;

    public MAccountInfo? Account() => mAccount;

    public void UpdateName(string name)
    {
        if (mAccount != null)
        {
            mAccount.DisplayName = name;
        }
    }

    /// <summary>Copies an authentication-token answer's token into the account; an unreadable one changes nothing.</summary>
    public void SetToken(string json)
    {
        if (mAccount != null && JsonRecord.TryRead<DataTokenLogin>(json, out var record))
        {
            mAccount.Token = record.token;
        }
    }

    public void SetFishToken(string token)
    {
        if (mAccount != null)
        {
            mAccount.TokenFish = token;
        }
    }

    public void SetFishBalance(double balance)
    {
        if (mAccount != null)
        {
            mAccount.BalanceFish = balance;
        }
    }

    public void SetFishInfo(string token, double balance, string id)
    {
        if (mAccount == null)
        {
            return;
        }

        mAccount.TokenFish = token;
        mAccount.BalanceFish = balance;
        mAccount.IdFish = id;
    }

    /// <summary>Replaces the configuration with a downloaded one; an empty or unreadable text keeps the current one.</summary>
    public void LoadGameConfig(string? text)
    {
        if (!string.IsNullOrEmpty(text) && JsonRecord.TryRead<ServerConfig>(text, out var config))
        {
            serverConfig = config;
        }
    }

    public void ClearData()
    {
        typeLogin = LoginType.None;
        currentGame = NoGame;
        mAccount = null;
    }

    /// <summary>Deletes every stored setting of the application.</summary>
    public void ClearCache()
    {
        World.Host.Settings.DeleteAll();
        World.Host.Settings.Save();
    }

    /// <summary>The cached event-jackpot state of a game, or a fresh "no event" record that is not cached.</summary>
    public MEventGetBigJackpotInfo GetEventJackpotByKey(int gameId) =>
        dictEventJackpot.TryGetValue(gameId, out var info) ? info : new MEventGetBigJackpotInfo();

    public void UpdateEventJackpot(int gameId, MEventGetBigJackpotInfo data)
    {
        dictEventJackpot[gameId] = data;
        isGetDataEventJackpot = true;
    }

    protected override void Awake()
    {
        if (instance is { IsDestroyed: false } && instance != this)
        {
            World.Destroy(this);
            return;
        }

        instance = this;
        currentGame = NoGame;
        var hadFile = ReadLocalFile();
        LoadGameConfig(builtInGameConfig);
        SettingHighQuantity(hadFile ? localData.isHighQuantity : MemoryMegabytes > HighQualityMemoryMegabytes);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
