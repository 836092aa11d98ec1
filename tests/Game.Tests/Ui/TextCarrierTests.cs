/*
 * Checks that TextCarrier can turn a finished line from one language into another, even when code
 * built it from several table texts and numbers. Write builds the same line in any language from
 * the string tables, so the expected result is simply Write in the target language. The other
 * tests cover text that must pass through unchanged: text from no table, and text already in the
 * target language.
 */
using LanternRoad.Game.Tests.Data;

namespace LanternRoad.Game.Tests.Ui;

public sealed class TextCarrierTests : TableFixture
{
    /// <summary>
    /// Each row names a line that Write knows, then the language it is carried from and the one it
    /// is carried to.
    /// </summary>
    public static TheoryData<string, Language, Language> Lines => new()
    {
        { "whole", Language.DE, Language.En },
        { "filled over two lines after a name", Language.Ja, Language.En },
        { "a stage's name and number", Language.zh_CN, Language.En },
        { "a level within a name", Language.zh_CN, Language.En },
        { "a level within a name", Language.Ko, Language.DE },
        { "tinted", Language.Ko, Language.En },
        { "bulleted", Language.DE, Language.En },
        { "filled with nothing", Language.zh_CN, Language.En },
        { "filled where the longest piece is no word", Language.Ko, Language.En },
        { "filled where the longest piece is no word", Language.En, Language.th },
        { "filled in Thai", Language.th, Language.En },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_that_code_put_together_comes_out_as_the_new_language_would_write_it(string line, Language from, Language to)
    {
        // The carrier sees only the finished source string. It gets neither the text ids nor the
        // values filled in, such as 12 or "29.0".
        Assert.Equal(Write(line, to), new TextCarrier(from, to).Carry(Write(line, from)));
    }

    [Theory]
    [InlineData("PREPARED1")]
    [InlineData("12 / 40")]
    [InlineData("Brann")]
    [InlineData("")]
    public void A_text_from_no_table_stays_as_it_is(string text) =>
        Assert.Equal(text, new TextCarrier(Language.DE, Language.En).Carry(text));

    [Fact]
    public void A_text_already_in_the_new_language_stays_as_it_is()
    {
        var carrier = new TextCarrier(Language.DE, Language.En);
        // Some lines appear in Lines with two language pairs, and Distinct tries each of them once
        // here.
        foreach (var line in Lines.Select(row => (string)row[0]).Distinct())
            Assert.Equal(Write(line, Language.En), carrier.Carry(Write(line, Language.En)));
    }

    /// <summary>
    /// Builds a named line in the given language. The names must match those in Lines exactly: a
    /// name without an arm of its own falls to the last one, which serves "filled where the longest
    /// piece is no word".
    /// </summary>
    private static string Write(string line, Language language)
    {
        string Text(int id) => GameUtil.GetDes(id, language);
        // The first row's name id, not its text, so Text can write the same stage in either
        // language.
        var stage = TableManager.StageSub.Rows.First().Name;
        var companion = TableManager.Npc.Rows.First().Name;
        return line switch
        {
            "whole" => Text(Texts.No),
            "filled over two lines after a name" => $"{Text(companion)}\n{GameUtil.SafeFormat(Text(Texts.SkillStatsLine), "29.0", "150", 12)}",
            "a stage's name and number" => $"{Text(stage)} 1-4",
            "a level within a name" => $"<{Text(companion)} {GameUtil.SafeFormat(Text(Texts.CompanionLevel), 0)}>",
            "tinted" => $"<color=#FF0000>{Text(Texts.Ok)}</color> <color=#FFFFFF>{Text(Texts.No)}</color>",
            "bulleted" => GameUtil.SafeFormat(Text(Texts.SlotCritical), 12),
            "filled in Thai" => GameUtil.SafeFormat(Text(Texts.RefillLegend), 3),
            "filled with nothing" => GameUtil.SafeFormat(Text(Texts.RoadEnd), ""),
            _ => GameUtil.SafeFormat(Text(Texts.SkillNumbers), 22, 0, 150, 10),
        };
    }
}
