/*
 * Pins down how raw web answers become statuses, records and display texts. The tests follow an
 * answer's path: Classify turns the transport ending, HTTP code and body into a status and the
 * text passed on, RestAnswer reads a body only under an OK status, and JsonRecord does the strict
 * reading beneath. The later tests check what the records derive from their fields, such as dates,
 * sentences and masked numbers. The tests share no state, and the Vietnamese texts are compared to
 * the letter.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using static Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Tests.Client;

public sealed class AnswerTests
{
    /// <summary>
    /// A constant, because attribute arguments must be constant, and the same text serves as body
    /// and as expected result.
    /// </summary>
    private const string Refusal = "{\"Message\":\"Authorization has been denied for this request.\"}";

    /// <summary>
    /// HTTP 200 alone is not success: an empty or non-JSON body is a server exception. A Message on
    /// its own or beside Code is one too, while Message beside Name passes as data. The refusal
    /// text has the same shape as the "Lỗi" row, so its wording makes the difference. A 404 gives
    /// ERROR and drops even a well-formed body, and a missing body is heard as an empty string, not
    /// null.
    /// </summary>
    [Theory]
    [InlineData(RestEnding.Finished, 200, "", SERVER_EXCEPTION, "")]
    [InlineData(RestEnding.Finished, 200, null, SERVER_EXCEPTION, "")]
    [InlineData(RestEnding.Finished, 200, "<!doctype html><p>down</p>", SERVER_EXCEPTION, "<!doctype html><p>down</p>")]
    [InlineData(RestEnding.Finished, 200, Refusal, AUTHORIZATION_EXCEPTION, Refusal)]
    [InlineData(RestEnding.Finished, 200, "{\"Message\":\"Lỗi\"}", SERVER_EXCEPTION, "{\"Message\":\"Lỗi\"}")]
    [InlineData(RestEnding.Finished, 200, "{\"Message\":\"x\",\"Code\":1}", SERVER_EXCEPTION, "{\"Message\":\"x\",\"Code\":1}")]
    [InlineData(RestEnding.Finished, 200, "{\"Message\":\"x\",\"Name\":\"y\"}", OK, "{\"Message\":\"x\",\"Name\":\"y\"}")]
    [InlineData(RestEnding.Finished, 200, "{\"Gold\":5,\"Coin\":2}", OK, "{\"Gold\":5,\"Coin\":2}")]
    [InlineData(RestEnding.Finished, 200, "[]", OK, "[]")]
    [InlineData(RestEnding.Finished, 404, "{\"Gold\":5}", ERROR, "")]
    [InlineData(RestEnding.Finished, 500, "", ERROR, "")]
    [InlineData(RestEnding.TimedOut, 0, null, INTERNET_ERROR, "")]
    [InlineData(RestEnding.NetworkError, 0, null, ERROR, "")]
    [InlineData(RestEnding.Aborted, 0, null, ERROR, "")]
    public void AnswersMapToStatuses(
        RestEnding ending, int http, string? body, WebServiceStatus.Status status, string heard)
    {
        Assert.Equal((status, heard), WebServiceStatus.Classify(ending, http, body));
    }

    /// <summary>
    /// Covers a word in a number field, an array in place of an object, a cut-off body, text after
    /// the end, a bare null and nothing at all. Reading is all or nothing, so no half-filled record
    /// counts as success.
    /// </summary>
    [Theory]
    [InlineData("{\"Gold\":\"lots\"}")]
    [InlineData("[1,2]")]
    [InlineData("{\"Gold\":5")]
    [InlineData("{\"Gold\":5} trailing")]
    [InlineData("null")]
    [InlineData("")]
    public void AnOkBodyThatDoesNotFitItsRecordIsAFailure(string body) =>
        Assert.False(JsonRecord.TryRead<MAccountInfo>(body, out _));

    /// <summary>
    /// For a list, null is a valid answer with no rows, unlike for a single record. One bad row
    /// fails the whole list, and a good body under a failed status is not read.
    /// </summary>
    [Theory]
    [InlineData(OK, "[{\"Id\":5}]", true, 1)]
    [InlineData(OK, "null", true, 0)]
    [InlineData(OK, "[]", true, 0)]
    [InlineData(OK, "{\"Id\":5}", false, 0)]
    [InlineData(OK, "[{\"Id\":\"five\"}]", false, 0)]
    [InlineData(SERVER_EXCEPTION, "[{\"Id\":5}]", false, 0)]
    [InlineData(ERROR, "", false, 0)]
    public void ListAnswersReadOnlyWhenOkAndWhole(WebServiceStatus.Status status, string body, bool read, int rows)
    {
        Assert.Equal(read, RestAnswer.TryReadList<MInfoMail>(status, body, out var mails));
        // Count is checked after failures too, so TryReadList must hand out an empty list then,
        // not null.
        Assert.Equal(rows, mails.Count);
    }

    [Fact]
    public void RecordAnswersReadOnlyWhenOk()
    {
        Assert.True(RestAnswer.TryRead<MConvertGoldToCoin>(OK, "{\"Gold\":10,\"Coin\":2}", out var exchange));
        Assert.Equal(10, exchange.Gold);
        Assert.False(RestAnswer.TryRead<MConvertGoldToCoin>(SERVER_EXCEPTION, "{\"Gold\":10}", out _));
        Assert.False(RestAnswer.TryRead<MConvertGoldToCoin>(OK, "{\"Gold\":\"ten\"}", out _));
    }

    /// <summary>
    /// The value counts, not its spelling: 3, 3.0, 3e0 and the quoted "3" all give 3. 3.5 is
    /// refused rather than rounded, and 3000000000 is refused because it exceeds the 32-bit maximum
    /// of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("{\"AvatarID\":3}", true, 3)]
    [InlineData("{\"AvatarID\":3.0}", true, 3)]
    [InlineData("{\"AvatarID\":\"3\"}", true, 3)]
    [InlineData("{\"AvatarID\":3e0}", true, 3)]
    [InlineData("{\"AvatarID\":3.5}", false, 0)]
    [InlineData("{\"AvatarID\":3000000000}", false, 0)]
    [InlineData("{\"LuckyPoint\":10000.5}", false, 0)]
    public void WholeNumbersFitHoweverTheyAreWrittenAndFractionsDoNot(string body, bool fits, int avatar)
    {
        Assert.Equal(fits, JsonRecord.TryRead<MAccountInfo>(body, out var account));
        // A refused body may leave no record, which counts as 0 here.
        Assert.Equal(avatar, account?.AvatarID ?? 0);
    }

    [Fact]
    public void RecordsReadTheirKeysAndKeepDefaultsForTheRest()
    {
        // Gold arrives as 10000.0 and still fits, the unknown key Extra is ignored, and the null
        // Tel must come out of GetTel as an empty string.
        Assert.True(JsonRecord.TryRead<MAccountInfo>(
            "{\"AccountID\":7,\"Gold\":10000.0,\"CreatedTime\":\"2026-12-29T08:05:00\",\"Tel\":null,\"Extra\":1}",
            out var account));
        Assert.Equal(7, account.AccountID);
        Assert.Equal(10000, account.Gold);
        Assert.Equal("2026-12-29T08:05:00", account.CreatedTime);
        // Time is derived from CreatedTime, which itself stays as it was sent.
        Assert.Equal("29/12/2026", account.Time);
        Assert.Equal("", account.GetTel());

        Assert.True(JsonRecord.TryRead<MInfoCustomerCare>("{\"ID\":3}", out var care));
        Assert.Equal("", care.Fb);

        Assert.True(JsonRecord.TryRead<List<MInfoMail>>("[]", out var mails));
        Assert.Empty(mails);
    }

    /// <summary>
    /// A bad date must not fail the list: the second row is still read, and only its display text
    /// falls back to the "unknown date" wording.
    /// </summary>
    [Fact]
    public void UnreadableHistoryDatesSaySo()
    {
        Assert.True(JsonRecord.TryRead<List<MPlayHistory>>(
            "[{\"CreatedTime\":\"2026-12-29T21:30:00\"},{\"CreatedTime\":\"hôm qua\"}]", out var rows));
        Assert.Equal(["21:30 29/12/2026", "Ngày không xác định"], rows.Select(row => row.Time));
        Assert.Equal("Ngày không xác định", new CashoutHistory { VerifyTime = "?" }.TimeReturn);
    }

    [Fact]
    public void EventJackpotRoomsAndSentences()
    {
        // Room 1 has different counts, 3 and 4, so swapping them in the sentence would fail. Room
        // 2 is not listed and gives null; room 3 names neither count and reads as used up.
        Assert.True(JsonRecord.TryRead<MEventGetBigJackpotInfo>(
            "{\"IsEvent\":true,\"list\":[{\"RoomId\":1,\"QuantityInDay\":3,\"JackpotCount\":4},{\"RoomId\":3}]}",
            out var info));
        Assert.Null(info.GetInfoByRoom(2));
        var sentence = info.GetInfoByRoom(1)!.SlotInfo();
        Assert.Equal("Còn 4 hũ nữa sẽ đến hũ sự kiện! Còn lại 3 hũ sự kiện.", sentence);
        Assert.Equal("Hũ sự kiện đã hết!", info.GetInfoByRoom(3)!.SlotInfo());
    }

    /// <summary>
    /// The leading space in the text for -101 and the missing "sau." in the text for -5 are part of
    /// what is expected.
    /// </summary>
    [Theory]
    [InlineData(-99, "Hệ thống đang bận, xin vui lòng thử lại sau.")]
    [InlineData(-5, "Hệ thống đang bận, xin vui lòng thử lại")]
    [InlineData(-101, " Xin vui lòng đợi hệ thống duyệt thẻ")]
    [InlineData(-62, "Số dư không đủ")]
    public void ErrorCodesReadInVietnamese(int code, string text) => Assert.Equal(text, Helper.GetStringError(code));

    /// <summary>
    /// Ten digits keep the first four and the last three: 0912 345 678 becomes 0912XXX678. Six
    /// digits are too few to mask and stay whole.
    /// </summary>
    [Theory]
    [InlineData("0912345678", "0912XXX678")]
    [InlineData("091234", "091234")]
    [InlineData("", "")]
    public void PhoneNumbersHideTheirMiddle(string tel, string shown) =>
        Assert.Equal(shown, new MAccountInfo { Tel = tel }.GetTel());
}
