namespace Xivo.Client.Framework.Reels;

/// <summary>Which wild phase a reel machine plays after its reels stop.</summary>
public enum MachineType
{
    /// <summary>No wild phase.</summary>
    SLOT_20_LINE = 0,

    /// <summary>A column that shows the wild turns wholly wild.</summary>
    SLOT_25_LINE = 1,

    /// <summary>Expanding wild columns; in free spins, sticky wild cells instead.</summary>
    SLOT_25_LINE_2 = 2,
}

/// <summary>How a reel's animation slows down: a factor on its speed, reached over a time.</summary>
public sealed class SlowDownConfig
{
    public float rate = 1f;

    public float time;
}
