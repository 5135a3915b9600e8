using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.Shell.Lobby;

/// <summary>The lobby's event button: the event-ranking window, for signed-in players only.</summary>
public sealed class MenuEvent : Component
{
    public const string SignInFirstText = "Chức năng này cần đăng nhập mới sử dụng được";

    /// <summary>The window comes from the layer manager's template of its key, which the lobby's bundle provides.</summary>
    public void OnShowEvent()
    {
        if (!Database.Instance.islogin)
        {
            NotifyController.Instance?.Open(SignInFirstText, NotifyController.TypeNotify.Error);
            return;
        }

        UILayerController.Instance?.ShowLayer(UILayerKey.LEventDuaTop);
    }
}
