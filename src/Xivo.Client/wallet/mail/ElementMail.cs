using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Mail;

/// <summary>One mail of the list: its title, date, unread marker and delete button.</summary>
public sealed class ElementMail : Component
{
    public int indexMail;

    public Button? btClickMail;

    public Label? header;

    public Label? date;

    /// <summary>Its first child is the unread marker.</summary>
    public Node? objNew;

    public Button? btDelete;

    public LMail? lMail;

    public bool isOpenMail;

    public string strMail = "";

    [NotStored]
    public MInfoMail data = new();

    public void Init(int index, LMail window, MInfoMail mail)
    {
        data = mail;
        indexMail = index;
        lMail = window;
        btClickMail?.OnClick.RemoveAllListeners();
        btClickMail?.OnClick.AddListener(ClickOpenMail);
        btDelete?.OnClick.RemoveAllListeners();
        btDelete?.OnClick.AddListener(ClickBtDeleteMail);
        isOpenMail = false;
        strMail = mail.Content + "\n";
        if (header != null)
        {
            header.Text = mail.Title;
        }

        if (date != null)
        {
            date.Text = mail.CreatedTime;
        }

        ShowUnread(!mail.IsRead);
    }

    /// <summary>A first press opens the mail, and marks it read when it was not; the next press only clears the open
    /// state. The row keeps the mail unread, so each opening asks again.</summary>
    public void ClickOpenMail()
    {
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
        if (isOpenMail)
        {
            isOpenMail = false;
            return;
        }

        isOpenMail = true;
        lMail?.OpenContentMail(indexMail);
        if (!data.IsRead)
        {
            lMail?.ReadMail(data.Id, indexMail);
            ShowUnread(false);
        }
    }

    public void ClickBtDeleteMail()
    {
        UILayerController.Instance?.ShowLoading();
        lMail?.DeleteMail(data.Id, indexMail);
    }

    public void ShowUnread(bool shown)
    {
        if (objNew is { Children.Count: > 0 })
        {
            objNew.Children[0].SetActive(shown);
        }
    }
}
