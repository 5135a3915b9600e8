using Xivo.Engine;

namespace Xivo.Client.Shell.Lobby;

/// <summary>Marks a control that the settled floating menu button leaves uncovered while it shows, such as the exit
/// of a full-screen game or the close of a window: a button resting where it comes to show steps beside it.</summary>
public sealed class KeptClearOfMenu : Component
{
    protected override void OnEnable() => MenuMiniGame.Instance?.KeepClearOf(Node);
}
