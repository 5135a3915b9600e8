using Xivo.Client.Framework.Common;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The table chat: lines kept in one text, names coloured, what players typed shown as they typed it.</summary>
public sealed partial class LGameTaiXiu
{
    /// <summary>Appends a line; past the longest text kept, the oldest line goes (once per line appended).</summary>
    public void AddChat(SRSTaiXiuChat line)
    {
        var me = _account?.DisplayName;
        var colour = !string.IsNullOrEmpty(me) && line.U == me ? hexColorChatMe : hexColorChatOther;
        var name = ZTCommon.SetBoldString(ZTCommon.FillColorString(Markup.Escape(line.U) + ":", colour));
        chatData = chatData + "\n" + name + " " + Markup.Escape(line.M);
        if (chatData.Length > maxChatItem)
        {
            var cut = chatData.IndexOf('\n', StringComparison.Ordinal);
            chatData = cut < 0 ? "" : chatData[(cut + 1)..];
        }
    }

    public void ButtonChatClickListener()
    {
        Play(_SCLICK);
        var show = !gChatContent.ActiveSelf;
        gChatContent.SetActive(show);
        txtChatContent.Text = show ? chatData : "";
    }

    /// <summary>Sends what was typed, an empty text too: the table decides what it takes.</summary>
    public void ButtonSendChatClickListener()
    {
        var text = inputChat.Text;
        Play(_SCLICK);
        _server?.HubCallText(text);
        inputChat.Text = "";
    }

    /// <summary>The backlog replaces the chat rather than adding to it: every entry asks for it again.</summary>
    internal void LoadChatBacklog(string json)
    {
        if (!JsonRecord.TryRead<SRSTaiXiuChatAll>(ZTCommon.ConvertJsonDatas("data", json), out var all))
        {
            return;
        }

        chatData = "";
        foreach (var line in all.data)
        {
            AddChat(line);
        }

        ShowChatIfOpen();
    }

    private void ShowChatIfOpen()
    {
        if (gChatContent.ActiveSelf)
        {
            txtChatContent.Text = chatData;
        }
    }
}
