namespace Xivo.Client.Wallet.Profile;

/// <summary>The account's phone states: -1 and 0 none, 1 registered, 2 given to the bot and waiting for the player
/// to confirm it there.</summary>
public static class PhoneStates
{
    public const int Unknown = -1;
    public const int None = 0;
    public const int Registered = 1;
    public const int Waiting = 2;

    public static bool HasNone(int state) => state is Unknown or None;
}
