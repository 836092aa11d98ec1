using System.Globalization;

namespace LanternRoad.Data;

public static partial class GameUtil
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>1500 is "1.5K".</summary>
    public static string GetConvertValue(int value) => Shortened(value, million: 1e6, billion: 1e9);

    /// <summary>The same in the East Asian steps of ten thousand and a hundred million.</summary>
    public static string GetConvertValue10k(int value) => Shortened(value, million: 1e4, billion: 1e8);

    /// <summary>
    /// A float as every text shows it: at most seven significant digits, which hide the error of a product such as
    /// 0.59f * 100, "59" and not "58.999996".
    /// </summary>
    public static string FloatText(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string GetStringPow(float invalue, bool ispercentage)
    {
        var number = FloatText(invalue);
        return ispercentage ? $"+{number}%" : number;
    }

    /// <summary>Three digits and a letter for each factor of 1000: 1234 is "1.23A"; after Z come AA, AB and so on.</summary>
    public static string ConvertNumberToShort(BigInteger value)
    {
        if (value < 0)
            return "-" + ConvertNumberToShort(-value);

        var digits = value.ToString();
        var thousands = (digits.Length - 1) / 3;
        if (thousands == 0)
            return digits;

        var suffix = "";
        for (var left = thousands; left > 0; left = (left - 1) / 26)
            suffix = (char)('A' + (left - 1) % 26) + suffix;
        return digits[..3].Insert(digits.Length - thousands * 3, ".").TrimEnd('.') + suffix;
    }

    /// <summary>Seconds as "1h 2m 5s": <paramref name="unitCount"/> units from the largest down, leaving out zeros.</summary>
    public static string ConvertTimeToUnit(int time, bool isLocalize, int unitCount)
    {
        string[] words = isLocalize ? ["Day", "H", "min", "sec"] : ["d", "h", "m", "s"];
        if (time < Minute)
            return time + words[^1];

        int[] amounts = [time / Day, time % Day / Hour, time % Hour / Minute, time % Minute];
        return string.Join(' ', amounts.Zip(words, (amount, word) => (amount, word))
            .SkipWhile(part => part.amount == 0)
            .Take(Math.Max(1, unitCount))
            .Where(part => part.amount != 0)
            .Select(part => part.amount + part.word));
    }

    /// <summary>Seconds as a clock of one, two or three fields.</summary>
    public static string ConvertTimeToSimple(int time, int unitCount) => unitCount switch
    {
        <= 1 => $"{time:00}",
        2 when time < 10 * Minute => $"{time / Minute:0}:{time % Minute:00}",
        2 => $"{time / Minute:00}:{time % Minute:00}",
        _ => $"{time / Hour:00}:{time % Hour / Minute:00}:{time % Minute:00}",
    };

    private static string Shortened(int value, double million, double billion)
    {
        var size = Math.Abs((double)value);
        var (divisor, suffix) = size >= billion ? (billion, "B")
            : size >= million ? (million, "M")
            : size >= 1e3 ? (1e3, "K")
            : (1, "");
        return (value / divisor).ToString("0.#", CultureInfo.InvariantCulture) + suffix;
    }
}
