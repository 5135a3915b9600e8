/*
 * Remembers which sibling-portal game was picked, written by ClickGameDV before it opens the
 * information page, and answers taps on unreleased games according to sign-in state.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.Shell.Lobby;

/// <summary>Keeps the sibling portal's game last chosen, and answers the buttons of games not out yet.</summary>
public sealed class DVGameController : Component
{
    public const int NoGame = -1;
    public const string NoticeTitle = "Thông báo";
    public const string ComingSoonText = "Game sắp ra mắt!";
    public const string SignInFirstText = "Bạn cần phải đăng nhập để chơi game!";

    private static DVGameController? instance;

    /// <summary>
    /// Stays at NoGame until a button's OpenGame stores its idGame here.
    /// </summary>
    [NotStored]
    public int gameID = NoGame;

    public static DVGameController? Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed)
            {
                // Inactive nodes count too; with no current world or no match this yields null, so
                // callers must check, and the next read searches again.
                instance = World.HasCurrent ? World.Current.Find<DVGameController>(includeInactive: true) : null;
            }

            return instance;
        }
    }

    public void GameCommingSon()
    {
        if (Database.Instance.islogin)
        {
            LPopup.OpenPopupTop(NoticeTitle, ComingSoonText);
        }
        else
        {
            NotifyController.Instance?.Open(SignInFirstText, NotifyController.TypeNotify.Error);
        }

        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
    }

    protected override void OnDestroy()
    {
        // Destroying a duplicate must not drop the cached component, so only that one clears the
        // field.
        if (instance == this)
        {
            instance = null;
        }
    }
}
