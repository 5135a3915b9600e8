using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Events;

/// <summary>The events window: a tab per running event, each an <see cref="AbsEvent"/>.</summary>
public class LEvent : UILayer
{
    public const int TabCount = 3;

    public Button? btClose;

    public Toggle[] listToggleMenu = [];

    public AbsEvent?[] listViewEvent = new AbsEvent?[TabCount];

    public override void StartLayer()
    {
        base.StartLayer();
        foreach (var tab in listViewEvent)
        {
            tab?.Init(this);
        }

        for (var i = 0; i < listToggleMenu.Length; i++)
        {
            var id = i;
            listToggleMenu[i].OnValueChanged.AddListener(value => ClickTab(id, value));
        }

        btClose?.OnClick.AddListener(ClickClose);
    }

    /// <summary>Every showing starts on the first tab.</summary>
    public override void ShowLayer()
    {
        base.ShowLayer();
        for (var i = 0; i < listViewEvent.Length; i++)
        {
            listViewEvent[i]?.Node.SetActive(i == 0);
        }

        if (listToggleMenu.Length > 0)
        {
            listToggleMenu[0].IsOn = true;
        }

        (listViewEvent.Length > 0 ? listViewEvent[0] : null)?.Reload();
    }

    public void ClickClose()
    {
        Close();
        foreach (var tab in listViewEvent)
        {
            tab?.Close();
        }
    }

    private void ClickTab(int id, bool value)
    {
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
        if (!value)
        {
            return;
        }

        for (var i = 0; i < listViewEvent.Length; i++)
        {
            if (i == id)
            {
                listViewEvent[i]?.Reload();
            }
            else
            {
                listViewEvent[i]?.Close();
            }
        }
    }
}
