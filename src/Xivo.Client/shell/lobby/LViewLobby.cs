using System.Collections;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Rest;
using Xivo.Client.Shell.Notices;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Shell.Lobby;

/// <summary>The lobby screen. Its script does all the work; this holds the parts the script reaches.</summary>
public sealed class LViewLobby : UILayer
{
    public DataResourceLobby dataResource = null!;

    /// <summary>The header's signed-in part: avatar, name, VIP label, balances and the account buttons.</summary>
    public Node gUser = null!;

    public Button btAvatar = null!;

    public Image imgAvatar = null!;

    public Label txtName = null!;

    public Label txtVip = null!;

    public ZTTextValueChange txtGold = null!;

    public ZTTextValueChange txtCoin = null!;

    /// <summary>The sign-in form, shown while signed out.</summary>
    public Node gLogin = null!;

    public InputField inputUserName = null!;

    public InputField inputPassword = null!;

    public Button btLogin = null!;

    public Button btSignUp = null!;

    public Button btForgetPass = null!;

    public Button btGuest = null!;

    public Button btSignOut = null!;

    public Toggle toggleSound = null!;

    public Toggle toggleMusic = null!;

    /// <summary>Wallet and player windows: each button opens the screen template at the same position.</summary>
    public List<Button> listButtonWindow = [];

    public List<int> listIndexWindow = [];

    public Node objMailMark = null!;

    /// <summary>Empty places that the jackpot panel, banners, notice bar and floating menu fill.</summary>
    public Node gJackpot = null!;

    public Node gBanner = null!;

    public Node gNotice = null!;

    public Node gMenu = null!;

    /// <summary>The running notices' bar in its place, when the place holds one.</summary>
    public UINotificationManager? noticeBar;

    public List<ViewElementGame> listGame = [];

    /// <summary>The scrolling area of the tiles, and its left edge beside the side pieces and without them.</summary>
    public Node gGames = null!;

    public float gamesLeftWithSide;

    public float gamesLeft;

    /// <summary>Gives the tiles the side column's room while neither the jackpot panel nor a banner fills it, and
    /// centres them on a window wide enough to show them all.</summary>
    public void FitGames()
    {
        var left = gJackpot.Children.Count + gBanner.Children.Count > 0 ? gamesLeftWithSide : gamesLeft;
        if (Math.Abs(-gGames.SizeDelta.X - left) >= 0.5f)
        {
            gGames.SizeDelta = new Vector2(-left, gGames.SizeDelta.Y);
            gGames.AnchoredPosition = new Vector2(left / 2, gGames.AnchoredPosition.Y);
        }

        if (gGames.Children.Count == 0)
        {
            return;
        }

        // The scroll view keeps content that fits where it rests, so the tiles rest at the centre then.
        var grid = gGames.Children[0];
        var side = gGames.Size.X >= grid.Size.X ? 0.5f : 0f;
        if (grid.Pivot.X != side)
        {
            grid.AnchorMin = new Vector2(side, grid.AnchorMin.Y);
            grid.AnchorMax = new Vector2(side, grid.AnchorMax.Y);
            grid.Pivot = new Vector2(side, grid.Pivot.Y);
            grid.AnchoredPosition = new Vector2(0, grid.AnchoredPosition.Y);
        }
    }

    /// <summary>The script gets the layer with its first call, as it cannot look components up itself.</summary>
    public override void StartLayer()
    {
        if (!Script(nameof(StartLayer), this))
        {
            base.StartLayer();
        }
    }

    /// <summary>Forgets the transport's session once this frame's answers are out, so that the answer which sent the
    /// player back to sign-in still reaches the screen that asked.</summary>
    public void ClearTransportSoon() => StartRoutine(ClearTransportAfterThisFrame());

    /// <summary>The tile of a game id, or null.</summary>
    public ViewElementGame? Tile(int id) => listGame.Find(tile => tile != null && tile.gameId == id);

    private static IEnumerator ClearTransportAfterThisFrame()
    {
        yield return Wait.EndOfFrame;
        WebServiceController.Instance?.Clear();
    }
}
