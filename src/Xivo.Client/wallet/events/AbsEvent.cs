using Xivo.Client.Framework.Audio;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Events;

/// <summary>Base of a tab of the events window: inner pages chosen by inner toggles.</summary>
public class AbsEvent : Component
{
    public Node[] contents = [];

    public Toggle[] listToggleMenu = [];

    public bool isInit;

    public Node? mObj;

    public LEvent? Event;

    public bool isGetData;

    /// <summary>Keeps the tab's object and window, hooks the inner toggles and opens the first page.</summary>
    public virtual void Init(LEvent Event)
    {
        mObj = Node;
        this.Event = Event;
        AddEventTogget();
        SwitchFirstToggleOn();
    }

    public virtual void Reload()
    {
        SwitchFirstToggleOn();
        (mObj ?? Node).SetActive(true);
    }

    public virtual void Close() => (mObj ?? Node).SetActive(false);

    /// <summary>Nothing: a tab that needs answers overrides this and subscribes it to the transport itself.</summary>
    public virtual void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
    }

    public void AddEventTogget()
    {
        for (var i = 0; i < listToggleMenu.Length; i++)
        {
            var id = i;
            listToggleMenu[i].OnValueChanged.AddListener(value => ClickToggle(id, value));
        }
    }

    public void ClickToggle(int id, bool value)
    {
        OpenMenuTab(id, value);
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
    }

    /// <summary>Switched on, shows inner page <paramref name="id"/> and hides the others.</summary>
    public void OpenMenuTab(int id, bool value)
    {
        if (!value)
        {
            return;
        }

        for (var i = 0; i < contents.Length; i++)
        {
            contents[i].SetActive(i == id);
        }
    }

    /// <summary>Turns the first inner toggle on; when it already was, its page is shown all the same.</summary>
    private void SwitchFirstToggleOn()
    {
        if (listToggleMenu.Length == 0)
        {
            return;
        }

        if (listToggleMenu[0].IsOn)
        {
            OpenMenuTab(0, true);
            return;
        }

        listToggleMenu[0].IsOn = true;
    }
}
