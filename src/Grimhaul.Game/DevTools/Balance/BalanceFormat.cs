/*
 * Turns values into CSV text that does not vary with the system's locale, either quoted cell by
 * cell or joined bare.
 */
using System.Globalization;

namespace Grimhaul.DevTools.Balance;

internal static class BalanceFormat
{
    public static string BalanceTimeStamp => Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture);

    public static string BalanceNumber(float value)
    {
        string text = value.ToString("0.###", CultureInfo.InvariantCulture);
        // A value such as -0.0004 rounds to "-0", which would look like a different number from 0
        // in the tables.
        return text == "-0" ? "0" : text;
    }

    /// <summary>
    /// Inner quotes are doubled, so a"b becomes "a""b"; null becomes an empty quoted cell.
    /// </summary>
    public static string BalanceCell(object? value) => '"' + InvariantText(value).Replace("\"", "\"\"") + '"';

    public static string BalanceCells(params object?[] values) => string.Join(',', values.Select(BalanceCell));

    /// <summary>A row whose values hold no commas, or are quoted already.</summary>
    public static string PlainRow(params object?[] values) => string.Join(',', values.Select(InvariantText));

    private static string InvariantText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
