using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Wallet.Mail;

/// <summary>The mail window: the player's mails with their unread markers, a reading panel, and deleting one or
/// all of them.</summary>
public sealed class LMail : UILayer
{
    public const string EmptyTitle = "Thông Báo";
    public const string EmptyText = "Hòm Thư Trống!";

    public Button? btClose;

    public Button? btDeleteAllMail;

    public Node? transParent;

    public Node? ObjElementMail;

    public List<ElementMail> listElementMail = [];

    public ContentSizeFitter? contentSizeFitter;

    public Node? ContentThu;

    public Label? txtHeader;

    public Label? txtDate;

    public Label? txtContent;

    public Node? scrollparent;

    public int numberElement = 10;

    /// <summary>The row of the read or delete request in flight; -1 while none is.</summary>
    public int indexRequest = -1;

    /// <summary>Reads and deletes wait here while one is in flight: their answers name no mail, so each answer
    /// belongs to the one request sent before it.</summary>
    private readonly Queue<MailRequest> waiting = new();

    private MailRequest? inFlight;

    private sealed record MailRequest(Code Code, double Id, int Index);

    public override void StartLayer()
    {
        base.StartLayer();
        RestAnswers.Listen(OnWebServiceResponse);
        btClose?.OnClick.AddListener(ClickBtClose);
        btDeleteAllMail?.OnClick.AddListener(ClickBtDeleteAllMail);
    }

    /// <summary>Every showing listens again and asks for the list, which replaces the rows.</summary>
    public override void ShowLayer()
    {
        base.ShowLayer();
        RestAnswers.Listen(OnWebServiceResponse);
        BackFromMail(-1);
        SendRequest.SendGetAllMail();
    }

    /// <summary>Stops listening; the lobby's unread mark is asked for again, as reading may have cleared it.</summary>
    public override void Close()
    {
        base.Close();
        RestAnswers.StopListening(OnWebServiceResponse);
        waiting.Clear();
        inFlight = null;
        indexRequest = -1;
        SendRequest.SendGetMailUnread();
    }

    public void ClickBtClose()
    {
        Close();
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
    }

    public void ClickBtDeleteAllMail()
    {
        DeleteAllMail();
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
    }

    public void DeleteAllMail()
    {
        if (listElementMail.Count == 0)
        {
            LPopup.OpenPopupTop(EmptyTitle, EmptyText);
            return;
        }

        UILayerController.Instance?.ShowLoading();
        SendRequest.DeleteAllMail();
    }

    public void DeleteMail(double id, int index) => Enqueue(new MailRequest(Code.DeleteMail, id, index));

    public void ReadMail(double id, int index) => Enqueue(new MailRequest(Code.RealMaill, id, index));

    public void OpenContentMail(int index)
    {
        if (Row(index) is not { } row)
        {
            return;
        }

        Set(txtContent, row.data.Content);
        Set(txtDate, row.data.CreatedTime);
        Set(txtHeader, row.data.Title);
        scrollparent?.SetActive(false);
        ContentThu?.SetActive(true);
    }

    public void BackFromMail(int index)
    {
        ContentThu?.SetActive(false);
        scrollparent?.SetActive(true);
    }

    /// <summary>A row per mail of the answer, in its order, in place of the rows of an earlier answer.</summary>
    public void ShowMail(List<MInfoMail> list)
    {
        foreach (var old in listElementMail)
        {
            old.Node.SetActive(false);
            World.Destroy(old.Node);
        }

        listElementMail.Clear();
        waiting.Clear();
        inFlight = null;
        indexRequest = -1;
        if (ObjElementMail == null || transParent == null)
        {
            return;
        }

        foreach (var mail in list)
        {
            var copy = Node.Instantiate(ObjElementMail, transParent);
            copy.SetActive(true);
            var row = copy.GetComponent<ElementMail>()!;
            listElementMail.Add(row);
            row.Init(listElementMail.Count - 1, this, mail);
        }
    }

    public void OnWebServiceResponse(Code code, WebServiceStatus.Status status, string data)
    {
        var ok = status == WebServiceStatus.Status.OK;
        switch (code)
        {
            case Code.GetAllMail:
                if (ok && JsonRecord.TryRead<List<MInfoMail>>(data, out var list))
                {
                    ShowMail(list ?? []);
                }

                break;
            case Code.DeleteMail:
                UILayerController.Instance?.HideLoading();
                Answered(code, row =>
                {
                    if (ok && IsTrue(data))
                    {
                        row.Node.SetActive(false);
                    }
                });
                break;
            case Code.RealMaill:
                Answered(code, row =>
                {
                    if (ok)
                    {
                        UILayerController.Instance?.HideLoading();
                        row.ShowUnread(false);
                    }
                });
                break;
            case Code.DeleteAllMail:
                UILayerController.Instance?.HideLoading();
                if (ok && IsTrue(data))
                {
                    listElementMail.ForEach(row => row.Node.SetActive(false));
                }

                break;
        }
    }

    /// <summary>"true" in any letter case; any other body is not.</summary>
    public static bool IsTrue(string? data) => bool.TryParse(data?.Trim(), out var value) && value;

    private void Enqueue(MailRequest request)
    {
        waiting.Enqueue(request);
        SendNext();
    }

    private void SendNext()
    {
        if (inFlight != null || !waiting.TryDequeue(out var next))
        {
            return;
        }

        inFlight = next;
        indexRequest = next.Index;
        if (next.Code == Code.DeleteMail)
        {
            UILayerController.Instance?.ShowLoading();
            SendRequest.DeleteMail(next.Id);
        }
        else
        {
            SendRequest.ReadMail(next.Id);
        }
    }

    /// <summary>Applies an answer to the row of its request, then sends the next one waiting.</summary>
    private void Answered(Code code, Action<ElementMail> apply)
    {
        if (inFlight?.Code != code)
        {
            return;
        }

        var row = Row(inFlight.Index);
        inFlight = null;
        if (row != null)
        {
            apply(row);
        }

        SendNext();
    }

    private ElementMail? Row(int index) =>
        index >= 0 && index < listElementMail.Count ? listElementMail[index] : null;

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
