/*
 * Pins the texts that the shared helpers produce and read: money, times, card names, colours,
 * masked numbers, Base64 and MD5. The helpers are static and called directly, with no world or
 * host. The cases concentrate on limits and bad input, where a helper answers with a fixed text,
 * zero or a refusal.
 */
using Xivo.Client.Framework.Common;

namespace Xivo.Tests.Client;

public sealed class FormattingTests
{
    /// <summary>
    /// Fractions are cut toward zero, so 999.9 stays 999, and -0.99 becomes "0" without a minus
    /// sign. NaN also reads as "0".
    /// </summary>
    [Theory]
    [InlineData(0.99, "0")]
    [InlineData(-0.99, "0")]
    [InlineData(999.9, "999")]
    [InlineData(1000, "1.000")]
    [InlineData(-1234567.8, "-1.234.567")]
    [InlineData(1e9, "1.000.000.000")]
    [InlineData(5e12, "5.000.000.000.000")]
    [InlineData(double.NaN, "0")]
    public void FullMoneyGroupsThousandsWithPoints(double money, string expected) =>
        Assert.Equal(expected, ZTCommon.ConvertStringMoney(money));

    /// <summary>
    /// Three digits are kept and the rest is cut, not rounded: 1234567 gives 1.23M and 999999999999
    /// gives 999B. B is the largest unit, so 1e12 becomes 1000B. Negative amounts are not
    /// shortened.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(2300, "2.3K")]
    [InlineData(4100, "4.1K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(12345678, "12.3M")]
    [InlineData(123456789, "123M")]
    [InlineData(999999999999, "999B")]
    [InlineData(1e12, "1000B")]
    [InlineData(2.5e15, "2500000B")]
    [InlineData(1e30, "1000000000000000000000B")]
    [InlineData(-5000, "-5000")]
    public void ShortMoneyUsesDecimalArithmeticAndNeverDropsLargeAmounts(double money, string expected) =>
        Assert.Equal(expected, ZTCommon.ConvertSubMoneyString(money, 3, false));

    [Fact]
    public void ShortMoneyCanSetTheSuffixApart()
    {
        Assert.Equal("1.5 K", ZTCommon.ConvertSubMoneyString(1500, 3, true));
        // The second argument is the smallest amount that is shortened: 9999 stays in full with a
        // point, while 10000 becomes 10K.
        Assert.Equal("9.999", ZTCommon.ConvertSubMoneyString(9999, 10000, 3, false));
        Assert.Equal("10K", ZTCommon.ConvertSubMoneyString(10000, 10000, 3, false));
    }

    /// <summary>
    /// Only digits count, so the minus sign is lost and "-50" gives 50. Eleven nines exceed the
    /// range of an int and give 0, as does an empty text.
    /// </summary>
    [Theory]
    [InlineData("1.234.567đ", 1234567)]
    [InlineData("-50", 50)]
    [InlineData("", 0)]
    [InlineData("99999999999", 0)]
    public void MoneyTextsReadBackAsDigits(string text, int expected) =>
        Assert.Equal(expected, ZTCommon.ConvertStringMoneyToInteger(text));

    /// <summary>
    /// Minutes do not roll over into hours: 7500 / 60 is 125.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(65, "01:05")]
    [InlineData(600, "10:00")]
    [InlineData(3599, "59:59")]
    [InlineData(7500, "125:00")]
    public void SecondsReadAsMinutes(int seconds, string expected) =>
        Assert.Equal(expected, ZTCommon.ConvertIntegerToTime(seconds));

    [Theory]
    [InlineData("2026-12-29T08:05:09", "08:05 29/12/2026")]
    [InlineData("2026-01-02 23:59:00", "23:59 02/01/2026")]
    [InlineData("not a date", "Ngày không xác định")]
    [InlineData("", "Ngày không xác định")]
    [InlineData(null, "Ngày không xác định")]
    public void ServerTimesReadForPeopleAndUnreadableOnesSaySo(string? text, string expected)
    {
        // Two helpers format the same server time and must agree, also on the text for null, empty
        // and unreadable input.
        Assert.Equal(expected, ZTCommon.ConvertCreatedTimeToTime(text));
        Assert.Equal(expected, Helper.ConvertStringToFormatTime(text));
    }

    /// <summary>
    /// The id divided by 13 gives the suit and the remainder the rank, from 2 up to A. Id 25 is 1 *
    /// 13 + 12, so the last rank of the second suit. Ids outside 0 to 51 give an empty text.
    /// </summary>
    [Theory]
    [InlineData(0, "2}")]
    [InlineData(8, "10}")]
    [InlineData(9, "J}")]
    [InlineData(25, "A]")]
    [InlineData(38, "A[")]
    [InlineData(51, "A{")]
    [InlineData(52, "")]
    [InlineData(-1, "")]
    public void CardIdsNameRankAndSuit(int id, string expected) =>
        Assert.Equal(expected, ZTCommon.ConvertCardIdToString(id));

    [Fact]
    public void CardListsAndHandNames()
    {
        Assert.Equal("2}2]", ZTCommon.ConvertCardIdToString([0, 13]));
        Assert.Equal("", ZTCommon.ConvertCardIdToString([]));
        // The flag selects between two names for the same type id 12.
        Assert.Equal("Nổ hũ", ZTCommon.ConvertCardTypeId(12, true));
        Assert.Equal("Thùng phá sảnh +J", ZTCommon.ConvertCardTypeId(12, false));
        Assert.Equal("Mậu thầu", ZTCommon.ConvertCardTypeId(11, false));
        Assert.Equal("", ZTCommon.ConvertCardTypeId(0, false));
    }

    [Fact]
    public void ColoursAndTextChecks()
    {
        // The alpha pair comes last: hex 80 is 128, hence 128 / 255.
        Assert.Equal(new Xivo.Engine.Color(1, 0, 0, 128 / 255f), ZTCommon.ParseColor("#FF000080"));
        var error = Assert.Throws<FormatException>(() => ZTCommon.ParseColor("0xABC"));
        // The message shows the text after "0x" has been removed.
        Assert.Equal("ABC is not a valid color string.", error.Message);
        Assert.Equal("text", ZTCommon.SetAlign("text", 3));
        Assert.True(ZTCommon.StringIsNull("NULL"));
        Assert.False(ZTCommon.StringBoolIsTrue("False"));
        // "0" counts as true here, so this helper must not be used to read numeric flags.
        Assert.True(ZTCommon.StringBoolIsTrue("0"));
        // Three characters stay, the next four are masked and the remainder stays.
        Assert.Equal("091xxxx678", ZTCommon.ConvertStringXXX("0912345678", 3, 4));
        // The second argument goes in as raw JSON, without quotes, so it must already be valid
        // JSON.
        Assert.Equal("{\"list\":[1,2]}", ZTCommon.ConvertJsonDatas("list", "[1,2]"));
    }

    /// <summary>
    /// Missing padding is refused too. On failure the output is an empty array, not null, so its
    /// length can be read.
    /// </summary>
    [Theory]
    [InlineData("aGk=", true, 2)]
    [InlineData("not base64!", false, 0)]
    [InlineData("aGk", false, 0)]
    [InlineData(null, false, 0)]
    public void Base64ThatIsBrokenIsRefusedNotThrown(string? text, bool decoded, int length)
    {
        Assert.Equal(decoded, ZTCommon.TryDecodeBase64(text, out var bytes));
        Assert.Equal(length, bytes.Length);
    }

    [Fact]
    public void Md5IsLowerCaseHex()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Helper.Encrypt("abc"));
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", MD5Helper.Encrypt(""));
    }
}
