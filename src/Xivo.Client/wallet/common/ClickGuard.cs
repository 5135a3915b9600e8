namespace Xivo.Client.Wallet.Common;

/// <summary>Lets a button act only when more than a second passed since its previous click, acted or not.</summary>
public sealed class ClickGuard
{
    public const float GapSeconds = 1.0f;

    /// <summary>Engine seconds of the last click; 0 at the start, so the first second of a run never acts.</summary>
    public float lastClick;

    public bool TryClick(float now)
    {
        var acts = now - lastClick > GapSeconds;
        lastClick = now;
        return acts;
    }
}
