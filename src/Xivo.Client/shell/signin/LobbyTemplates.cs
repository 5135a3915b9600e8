using Xivo.Client.Shell.Lobby;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Shell.Signin;

/// <summary>Finds the lobby's template of an account screen by its layer key.</summary>
public static class LobbyTemplates
{
    /// <summary>The template, or null, which leaves the choice to the layer manager's own templates.</summary>
    public static Node? Of(string key) => DataResourceLobby.instance?.LayerTemplate(IndexSourceGate.Of(key));

    /// <summary>The lobby's avatar pictures; an avatar id is a position in the list.</summary>
    public static IReadOnlyList<Sprite> Avatars() => DataResourceLobby.instance?.listSpriteAvatar ?? [];
}
