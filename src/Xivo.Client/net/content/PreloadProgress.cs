namespace Xivo.Client.Net.Content;

/// <summary>One percentage across a preload list: each bundle adds the progress last reported for it, so one that
/// finishes between two frames adds only what was seen of it.</summary>
public sealed class PreloadProgress(int count)
{
    private float reached;
    private float before;

    /// <summary>Starts the next bundle from what the ones before it reached.</summary>
    public void Next() => before = reached;

    /// <summary>Records the current bundle's progress (0 to 1) and gives the percentage of the whole list.</summary>
    public float Report(float progress)
    {
        reached = before + progress;
        return count > 0 ? reached / count * 100f : 100f;
    }
}
