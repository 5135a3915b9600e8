using Xivo.Client.Framework.Common;
using Xivo.Engine;

namespace Xivo.Client.Net.Session;

public sealed partial class Database
{
    private const long BytesPerMegabyte = 1024 * 1024;
    private const long HighQualityMemoryMegabytes = 1200;
    private const long LargeMemoryMegabytes = 2400;
    private const long SmallMemoryMegabytes = 600;
    private const int FastFrameRate = 60;
    private const int MiddleFrameRate = 45;
    private const int SlowFrameRate = 30;

    /// <summary>The quality level chosen for the device: 0 to 2, higher draws more.</summary>
    public int qualityLevel { get; private set; }

    private long MemoryMegabytes => World.Host.MemoryBytes / BytesPerMegabyte;

    /// <summary>Remembers the user name; the password is never stored.</summary>
    public void SavelLocalUser(string username, string password)
    {
        localData.username = username;
        localData.password = "";
        SaveLocalData();
    }

    /// <summary>Writes "game.data"; a write that fails is logged and the run goes on.</summary>
    public void SaveLocalData()
    {
        try
        {
            ZTFileHelper.WriteTextToFile(_fileLocalName, JsonRecord.Write(localData.ForWriting()));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warn($"The local settings file could not be written: {error.Message}");
        }
    }

    public void SaveMusic(bool isSound)
    {
        localData.isOpenSound = isSound;
        SaveLocalData();
    }

    /// <summary>Applies the quality and frame rate that the device's memory allows, and stores the choice.</summary>
    public void SettingHighQuantity(bool isHigh)
    {
        var memory = MemoryMegabytes;
        qualityLevel = memory switch
        {
            > SmallMemoryMegabytes => isHigh ? 2 : memory > HighQualityMemoryMegabytes ? 1 : 0,
            _ => isHigh ? 1 : 0,
        };
        World.Host.Display.TargetFrameRate = memory switch
        {
            > LargeMemoryMegabytes => FastFrameRate,
            > HighQualityMemoryMegabytes => MiddleFrameRate,
            _ => SlowFrameRate,
        };
        World.Host.Display.VerticalSync = false;
        localData.isHighQuantity = isHigh;
        SaveLocalData();
    }

    /// <summary>Reads "game.data"; false, with defaults, when it is missing, empty or not a settings record.</summary>
    private bool ReadLocalFile()
    {
        if (JsonRecord.TryRead<LocalData>(ZTFileHelper.LoadTextFromFile(_fileLocalName), out var read))
        {
            localData = read;
            return true;
        }

        localData = new LocalData();
        return false;
    }
}
