using System.Globalization;

namespace Xivo.Client.Wallet.Shop;

/// <summary>Amounts typed into the money fields: plain decimal digits that fit 64 bits, nothing else.</summary>
public static class MoneyInput
{
    /// <summary>The amount, or none for an empty text, a lone sign, letters or more digits than fit.</summary>
    public static long? Parse(string? text) =>
        long.TryParse(text?.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>The 2% transfer fee, reckoned in single precision as the portal does, kept in 64 bits.</summary>
    public static long TransferFee(long amount) => (long)(amount * 0.02f);

    /// <summary>The amount with its fee, as the transfer request carries it; none when it would not fit.</summary>
    public static long? WithFee(long amount)
    {
        var fee = TransferFee(amount);
        return amount > long.MaxValue - fee ? null : amount + fee;
    }
}
