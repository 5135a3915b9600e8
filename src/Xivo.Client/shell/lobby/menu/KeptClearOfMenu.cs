using Xivo.Engine;

namespace Xivo.Client.Shell.Lobby;

/// <summary>Marks a control that the settled floating menu button leaves uncovered while it shows, such as the exit
/// of a full-screen game: a button parked in that corner steps beside it.</summary>
public sealed class KeptClearOfMenu : Component
{
    protected override void OnEnable() => MenuMiniGame.Instance?.KeepClearOf(Node);
}
