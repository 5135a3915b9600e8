namespace Xivo.Client.Wallet.Sibling;

/// <summary>The phone's other applications: whether one is installed, and starting it with an extra text value.</summary>
public interface IAppLauncher
{
    /// <summary>True when the application of this package can be started; false when it is missing or the query
    /// fails.</summary>
    bool IsInstalled(string packageId);

    /// <summary>Starts the application with one extra text value; false when it could not be started.</summary>
    bool Launch(string packageId, string extraName, string extraValue);
}

/// <summary>A machine that runs no phone applications, such as the desktop: nothing is ever installed.</summary>
public sealed class NoAppLauncher : IAppLauncher
{
    public bool IsInstalled(string packageId) => false;

    public bool Launch(string packageId, string extraName, string extraValue) => false;
}
