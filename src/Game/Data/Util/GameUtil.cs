using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace LanternRoad.Data;

/// <summary>The rules, texts, colours and icon names that every screen shares.</summary>
public static partial class GameUtil
{
    private const int DefaultNationalGroup = 1;

    [GeneratedRegex(@"(?<!\{)\{(\d+)(?:[^}]*)\}(?!\})")]
    public static partial Regex Placeholders { get; }

    [GeneratedRegex(@"([{}])\1?")]
    private static partial Regex Braces { get; }

    /// <summary>A text in the player's language; empty for the id 0.</summary>
    public static string GetDes(int index) => index == 0 ? "" : GetDes(index, UserData.Instance.UserSettingData.UserLanguage);

    public static string GetDes(int index, Language language) => GetDes(index, TableManager.String?.Find(index), language);

    /// <summary>Null for an empty cell, which built content never has: the content build refuses it.</summary>
    public static string GetDes(int index, Table_String_Data? data, Language language) =>
        data == null || data.Index == 0 ? $"string error : {index}" : data.In(language)!;

    /// <summary>A text with a letter standing in for its number.</summary>
    public static string FormatDes(int id) => FormatText(id, "N");

    public static int GetNationalGroupID()
    {
        var language = (int)UserSettingData.LanguageOf(App.SystemLanguage);
        return TableManager.DeviceLanguage.Rows.FirstOrDefault(row => row.Language == language)?.Group ?? DefaultNationalGroup;
    }

    /// <summary>Never fails: a placeholder without an argument stays empty, and a malformed text is shown as it is.</summary>
    public static string SafeFormat(string? format, params object?[] args)
    {
        if (string.IsNullOrEmpty(format))
            return "";
        if (TryFormat(format, args, out var result))
            return result;

        var highest = Placeholders.Matches(format)
            .Select(placeholder => ushort.TryParse(placeholder.Groups[1].Value, out var number) ? number : -1)
            .DefaultIfEmpty(-1)
            .Max();
        if (highest >= args.Length && TryFormat(format, [.. args, .. new object?[highest + 1 - args.Length]], out result))
            return result;

        return string.Format(CultureInfo.InvariantCulture, EscapeSingleBraces(format), args);
    }

    public static bool TryFormat(string f, object?[] a, [NotNullWhen(true)] out string? result)
    {
        try
        {
            result = string.Format(CultureInfo.InvariantCulture, f, a);
            return true;
        }
        catch (FormatException)
        {
            result = null;
            return false;
        }
    }

    public static string EscapeSingleBraces(string s) => Braces.Replace(s, "$1$1");

    /// <summary>A text that cannot be formatted with these arguments comes back unchanged.</summary>
    private static string FormatText(int id, params object?[] args)
    {
        var text = GetDes(id);
        return text != null && TryFormat(text, args, out var result) ? result : text!;
    }

    private static string Tinted(string color, string text) => $"<color={color}>{text}</color>";
}
