using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Ui;

namespace Xivo.Client.Shell.Lobby;

/// <summary>A lobby button for a game of the sibling portal: it records the game and opens the information page.
/// On the web the button stays hidden.</summary>
public sealed class ClickGameDV : Component
{
    /// <summary>The sibling portal's game id.</summary>
    public int idGame;

    public Node objPanel = null!;

    public void OnActiveGameCa(bool value) => objPanel.SetActive(value && !IsWebPlatform);

    /// <summary>The open step; the page comes from the layer manager's template of its key.</summary>
    public void OpenGame()
    {
        if (Database.Instance.islogin)
        {
            if (DVGameController.Instance is { } games)
            {
                games.gameID = idGame;
            }

            UILayerController.Instance?.ShowLayer(UILayerKey.LFInfo);
        }
        else
        {
            NotifyController.Instance?.Open(DVGameController.SignInFirstText, NotifyController.TypeNotify.Error);
        }

        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
    }

    protected override void Start()
    {
        if (IsWebPlatform)
        {
            objPanel.SetActive(false);
            return;
        }

        Node.GetComponent<Button>()?.OnClick.AddListener(OpenGame);
    }

    private static bool IsWebPlatform => OperatingSystem.IsBrowser();
}
