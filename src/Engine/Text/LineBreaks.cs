using System.Globalization;

namespace LanternRoad.Engine.Text;

/// <summary>Where a line may end, also in the scripts that are written without spaces.</summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst = "、。，．：；！？）」』】〉》・ー～…々ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%”’";
    private const string NeverLast = "（「『【〈《(“‘+";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiClosingSigns = "ะำๆ์";
    private const string ThaiClusterEnds = "รลวอย";
    private const string ThaiFollowingVowels = "ะาำๅๆฯ";

    private static readonly string[] ThaiWordStarts =
    [
        "การ", "ความ", "ของ", "ที่", "จะ", "กับ", "จาก", "คุณ", "ฉัน", "ข้า", "ต้อง", "หรือ",
        "ด้วย", "อยู่", "ทุก", "พลัง", "ยัง", "นี้", "นั้น", "กว่า", "ถึง", "ซึ่ง", "ถ้า", "ครั้ง",
        "พวก", "ฮีโร่", "สหาย", "อุปกรณ์", "รางวัล", "ศัตรู", "สกิล", "วิญญาณ", "ตะเกียง", "ถนน", "สุดท้าย",
    ];

    // Common words and names of several syllables, which read badly when a line ends inside them.
    private static readonly string[] ThaiWholeWords =
    [
        "ฮีโร่", "ตะเกียง", "เปลวไฟ", "เลเวล", "อัญเชิญ", "อัปเกรด", "อัปเดต", "อัตโนมัติ", "มอนสเตอร์", "ดาเมจ", "ไอเทม",
        "ผีเสื้อ", "กระโดด", "แข็งแกร่ง", "แข็งแรง", "อะไร", "ทะเล", "ซิสเตอร์", "เอมเบอร์", "นิกเซล", "อำพัน", "กำลัง",
        "สำหรับ", "สำเร็จ", "เซิร์ฟเวอร์", "แอนเซล", "แอกเนส", "เฮเซล", "พ่อค้าเร่", "มัดเวิร์ต", "ทิสเซิล", "อินดิโก",
        "เวสเปอร์", "อิโซลด์", "มอร์เวน",
    ];

    public static bool IsThai(int codePoint) => codePoint is >= 0x0E00 and <= 0x0E7F;

    public static bool IsSpace(char character) => character is ' ' or '\u3000' or '\n' or ZeroWidthSpace;

    /// <param name="bindsSlash">
    /// A slash binds what stands on either side of it, as a name to its tier in "Firefly Pendant/R"; false lets a line
    /// end after it, for a text that cannot be wrapped otherwise without cutting a word.
    /// </param>
    public static bool AllowedBefore(string text, int index, bool bindsSlash = true)
    {
        if (index == 0)
            return false;

        var (before, after) = (text[index - 1], text[index]);
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before) || bindsSlash && (before == '/' || after == '/'))
            return false;
        if (IsSpace(before) || (before is '-' or '/' && char.IsLetter(after)))
            return true;
        if (IsThai(before) && IsThai(after))
            return StartsThaiSyllable(text, index) && !IsInsideThaiWord(text, index);
        if (IsHanOrKana(before) && IsHanOrKana(after))
            return !EndsAWord(text, index + 1);
        return IsHanOrKana(before) || IsHanOrKana(after);
    }

    // A lone character on a line of its own reads as a stray, as in a name broken before its last letter.
    private static bool EndsAWord(string text, int index) => index == text.Length || IsSpace(text[index]);

    /// <summary>A second-best place in Thai, for a stretch too long for its line: before a consonant that carries a vowel.</summary>
    public static bool ToleratedBefore(string text, int index) =>
        index > 1 && index + 1 < text.Length && IsThai(text[index]) && !IsMark(text[index])
        && (IsMark(text[index + 1]) || ThaiFollowingVowels.Contains(text[index + 1]))
        && !ThaiClusterEnds.Contains(text[index]) && !ThaiLeadingVowels.Contains(text[index - 1]) && text[index - 1] != 'ห';

    // Finding Thai words takes a dictionary. These are the places where spelling alone shows that a syllable begins.
    private static bool StartsThaiSyllable(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsMark(after) || ThaiFollowingVowels.Contains(after) || ThaiLeadingVowels.Contains(before))
            return false;
        return ThaiLeadingVowels.Contains(after) || ThaiClosingSigns.Contains(before) || ThaiWordStarts.Any(StartsHere);

        bool StartsHere(string word) => text.AsSpan(index).StartsWith(word);
    }

    private static bool IsInsideThaiWord(string text, int index)
    {
        foreach (var word in ThaiWholeWords)
        {
            // Any match within this stretch has letters on both sides of the index.
            var (from, to) = (Math.Max(0, index - word.Length + 1), Math.Min(text.Length, index + word.Length - 1));
            if (text.AsSpan(from..to).Contains(word, StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    private static bool IsMark(char character) => char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark;

    private static bool IsHanOrKana(char character) =>
        character is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}
