using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Shell.Startup;

/// <summary>The start screen's status line and its pop-up with the maintenance or update message.</summary>
public sealed class PopStartGame : Component
{
    public Node objPopup = null!;

    public Label txtNoticePopup = null!;

    public Label txtNotice = null!;

    public Button btGOUpdate = null!;

    /// <summary>The pop-up's cancel button, shown with the update button: it answers no.</summary>
    public Button? btCancel;

    [NotStored]
    public Action<bool>? ResultAction;

    public void SetPopup(string text)
    {
        objPopup.SetActive(true);
        txtNoticePopup.Text = text;
    }

    public void ActivePopup(bool active) => objPopup.SetActive(active);

    public void SetNotice(string text)
    {
        txtNotice.Node.SetActive(true);
        txtNotice.Text = text;
    }

    public void SetActionForceUpdate(Action<bool> callback) => SetActiveSholdUpdate(callback);

    public void SetActiveSholdUpdate(Action<bool> callback)
    {
        ResultAction = callback;
        btGOUpdate.Node.SetActive(true);
        btCancel?.Node.SetActive(true);
    }

    public void ClickBtUpdate() => ResultAction?.Invoke(true);

    public void ClickBtCancel() => ResultAction?.Invoke(false);

    protected override void Start()
    {
        btGOUpdate.OnClick.AddListener(ClickBtUpdate);
        btCancel?.OnClick.AddListener(ClickBtCancel);
    }
}
