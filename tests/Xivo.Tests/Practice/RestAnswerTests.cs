/*
 * Pins down the exact JSON text of REST answers and the handling of text messages, without
 * starting a portal.
 */
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class RestAnswerTests
{
    [Fact]
    public void A_success_that_would_read_as_a_server_message_is_a_fault_of_the_portal()
    {
        // Property order decides: the same two values are refused with Message in front and
        // accepted with Code in front, because the server's own messages, such as Refused below,
        // begin with Message.
        Assert.Throws<InvalidOperationException>(() => RestAnswer.Of(new { Message = "Xong", Code = 1 }));
        Assert.Equal("""{"Code":1,"Message":"Xong"}""", RestAnswer.Of(new { Code = 1, Message = "Xong" }).Body);
        Assert.Equal("[]", RestAnswer.Of(Array.Empty<int>()).Body);
        // NothingToList is the word null, distinct from the empty array an empty list gives.
        Assert.Equal("null", RestAnswer.NothingToList.Body);
        Assert.Equal("""{"Message":"Authorization has been denied for this request."}""", RestAnswer.Refused.Body);
    }

    [Fact]
    public void Text_messages_reach_the_terminal_and_the_last_is_kept()
    {
        var terminal = new StringWriter();
        var box = new TextMessageBox(new PortalClock(), terminal);
        box.Send("0912345678", "Mã OTP: 123456");
        box.Send("0987654321", "Mã OTP: 654321");

        // Compares whole records, time included. A second new clock gives the same time because a
        // fresh one starts at a fixed moment and stands still until moved.
        Assert.Equal(new TextMessage("0987654321", "Mã OTP: 654321", new PortalClock().GetUtcNow()), box.Last);
        Assert.Contains("0912345678", terminal.ToString(), StringComparison.Ordinal);
        Assert.Contains("Mã OTP: 654321", terminal.ToString(), StringComparison.Ordinal);
    }
}
