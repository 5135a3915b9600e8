/*
 * Shows a message with optional OK, cancel and close buttons and reports the choice as a bool. The
 * static openers ask the layer controller for one of two layer keys, and ShowPopup then overwrites
 * the texts, buttons and callback of the layer they get. The click handlers close the layer, then
 * pass the stored callback true or false. Without a controller, a request ends silently and its
 * callback is never called.
 */
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Framework.Layers;

/// <summary>The message pop-up: title, text, up to two action buttons and a close button; two layers share it.</summary>
public sealed class LPopup : UILayer
{
    public const string DefaultOkLabel = "ĐỒNG Ý";

    /// <summary>Heights of the message: without buttons it sits lower, in the middle of the panel.</summary>
    public const float MessageHeightAlone = -10f;

    public const float MessageHeightWithButtons = 15f;

    public Label txtInfo = null!;

    public Label txtTitle = null!;

    public Label txtBtOk = null!;

    public Label txtBtCancel = null!;

    public Button btOk = null!;

    public Button btActionCancel = null!;

    public Button btCancel = null!;

    public Node gButtonGroup = null!;

    public Action<bool>? ResultAction;

    public static void OpenPopup(string title, string content, bool isClose = true)
    {
        if (!IsShownInLowerPopup(content))
        {
            Open(UILayerKey.LPopup)?.ShowPopup(title, content, "", "", null, isClose);
        }
    }

    /// <summary>
    /// Offers OK alone, so OK answers true and the close button, when isClose shows it, answers
    /// false.
    /// </summary>
    public static void OpenPopup(string title, string content, Action<bool>? action, bool isClose)
    {
        if (!IsShownInLowerPopup(content))
        {
            Open(UILayerKey.LPopup)?.ShowPopup(title, content, DefaultOkLabel, "", action, isClose);
        }
    }

    public static void OpenPopup(string title, string content, string strBtOk, string strBtCancel, Action<bool>? action,
        bool isClose)
    {
        if (!IsShownInLowerPopup(content))
        {
            Open(UILayerKey.LPopup)?.ShowPopup(title, content, strBtOk, strBtCancel, action, isClose);
        }
    }

    /// <summary>
    /// Skips the repeated-message check that the overloads with an action make, so the same text
    /// can be requested again.
    /// </summary>
    public static void OpenPopupTop(string title, string content) =>
        Open(UILayerKey.LPopupTop)?.ShowPopup(title, content, "", "", null, true);

    public static void OpenPopupTop(string title, string content, Action<bool>? action, bool isClose)
    {
        if (!IsShownInLowerPopup(content))
        {
            Open(UILayerKey.LPopupTop)?.ShowPopup(title, content, DefaultOkLabel, "", action, isClose);
        }
    }

    public static void OpenPopupTop(string title, string content, string strBtOk, string strBtCancel,
        Action<bool>? action, bool isClose)
    {
        if (!IsShownInLowerPopup(content))
        {
            Open(UILayerKey.LPopupTop)?.ShowPopup(title, content, strBtOk, strBtCancel, action, isClose);
        }
    }

    public static void OpenPopupError(int code) =>
        Open(UILayerKey.LPopupTop)?.ShowPopup("Thông báo", Common.Helper.GetStringError(code), "", "", null, true);

    /// <summary>Fills the pop-up; every button not asked for is hidden, also when it was shown before.</summary>
    public void ShowPopup(string title = "WARNING", string strInfo = "", string strBtOK = "", string strBtClose = "",
        Action<bool>? action = null, bool isClose = false)
    {
        // Assigned even when null, so a reused layer can't call the previous request's action.
        ResultAction = action;
        txtInfo.Text = strInfo;
        txtTitle.Text = title;
        // One label is enough to count as having buttons: "OK" with "" puts the message at 15, two
        // empty labels at -10.
        var noButtons = string.IsNullOrEmpty(strBtOK) && string.IsNullOrEmpty(strBtClose);
        gButtonGroup.SetActive(!noButtons);
        btOk.Node.SetActive(!string.IsNullOrEmpty(strBtOK));
        btActionCancel.Node.SetActive(!string.IsNullOrEmpty(strBtClose));
        txtBtOk.Text = strBtOK;
        txtBtCancel.Text = strBtClose;
        txtInfo.Node.LocalPosition = new Vector2(0, noButtons ? MessageHeightAlone : MessageHeightWithButtons);
        btCancel.Node.SetActive(isClose);
    }

    public void ClickBtOk()
    {
        // Copied and closed first: the action may open another pop-up on this layer, which
        // replaces ResultAction and must not be closed by this click.
        var action = ResultAction;
        Close();
        action?.Invoke(true);
    }

    public void ClickBtActionCancel()
    {
        var action = ResultAction;
        Close();
        action?.Invoke(false);
    }

    /// <summary>With two action buttons, closing gives no answer.</summary>
    public void ClickBtClose()
    {
        var action = ResultAction;
        // Read before Close, because HideLayer switches this button off and a later read could
        // send false where no answer is due. Only the cancel label counts: with "" closing answers
        // false, with any text it answers nothing.
        var answers = !btActionCancel.Node.ActiveSelf;
        Close();
        if (answers)
        {
            action?.Invoke(false);
        }
    }

    public override void HideLayer()
    {
        base.HideLayer();
        gButtonGroup.SetActive(false);
        btOk.Node.SetActive(false);
        btActionCancel.Node.SetActive(false);
        btCancel.Node.SetActive(false);
    }

    private static LPopup? Open(string key) => UILayerController.Instance?.ShowLayer(key) as LPopup;

    /// <summary>
    /// Compares the message alone: a request with the same text but another title or action is
    /// dropped whole, and its action is never called.
    /// </summary>
    private static bool IsShownInLowerPopup(string content) =>
        UILayerController.Instance?.GetLayer<LPopup>() is { } shown && shown.txtInfo.Text == content;
}
