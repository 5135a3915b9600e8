/*
 * Turns a hub's positional end-of-bonus arguments into one value. Read takes them left to right
 * through TryNumber and TryWhole, and the first bad one goes to Fail, which logs it and hands back
 * what was read. Complete is true only when all three values were read, so callers can tell a real
 * zero from a missing one.
 */
using System.Globalization;
using Xivo.Engine;

namespace Xivo.Client.Slots;

/// <summary>The three positional arguments of a bonus game's end: money type, prize, new balance.</summary>
internal readonly record struct SlotBonusEnd(int MoneyType, double Prize, double Balance, bool Complete)
{
    private const int Arguments = 3;

    /// <summary>Reads in argument order and stops at the first value that doesn't read; the fields read so far stay.</summary>
    public static SlotBonusEnd Read(object?[]? args, string recordName)
    {
        // Null or fewer than three arguments give all zeros with Complete false, and no warning is
        // logged; extra arguments are ignored.
        if (args is not { Length: >= Arguments })
        {
            return default;
        }

        if (!int.TryParse(SlotHubRecord.TextOf(args[0]), NumberStyles.Integer, CultureInfo.InvariantCulture,
            out var moneyType) && !TryWhole(args[0], out moneyType))
        {
            return Fail(recordName, "money type", default);
        }

        if (!TryNumber(args[1], out var prize))
        {
            return Fail(recordName, "prize", new SlotBonusEnd(moneyType, 0, 0, false));
        }

        if (!TryNumber(args[2], out var balance))
        {
            return Fail(recordName, "balance", new SlotBonusEnd(moneyType, prize, 0, false));
        }

        return new SlotBonusEnd(moneyType, prize, balance, true);
    }

    private static bool TryWhole(object? value, out int whole)
    {
        whole = 0;
        // Accepts whole numbers the integer parse refuses: the text "2.0" gives 2, while "2.5"
        // fails. The range check comes before the cast.
        if (!TryNumber(value, out var number) || number != Math.Floor(number) || Math.Abs(number) > int.MaxValue)
        {
            return false;
        }

        whole = (int)number;
        return true;
    }

    private static bool TryNumber(object? value, out double number) =>
        double.TryParse(SlotHubRecord.TextOf(value), NumberStyles.Float, CultureInfo.InvariantCulture, out number)
        && double.IsFinite(number);

    private static SlotBonusEnd Fail(string recordName, string what, SlotBonusEnd partial)
    {
        Log.Warn($"{recordName}: the {what} is not a number");
        return partial;
    }
}
