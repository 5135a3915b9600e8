using Xivo.Client.Net.Rest;
using Xivo.Client.Wallet.Common;

namespace Xivo.Client.Wallet.Rewards;

/// <summary>How a reward view hears REST answers: while it is open, and after it has closed until a claim it sent
/// is answered, so that the claim's Gold and the loading overlay are still seen to.</summary>
public sealed class ClaimListening(WebServiceResponseDelegate listener)
{
    private bool claimSent;

    /// <summary>The view is shown: its own answers are read.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Listening a second time changes nothing; each answer arrives once.</summary>
    public void Open()
    {
        IsOpen = true;
        RestAnswers.Listen(listener);
    }

    public void ClaimSent() => claimSent = true;

    public void Close()
    {
        IsOpen = false;
        if (!claimSent)
        {
            RestAnswers.StopListening(listener);
        }
    }

    /// <summary>The claim's answer has come: a closed view stops listening now.</summary>
    public void ClaimAnswered()
    {
        claimSent = false;
        if (!IsOpen)
        {
            RestAnswers.StopListening(listener);
        }
    }
}
