/*
 * Checks how GameUtil turns ids and enum values into the player's texts and fills in their
 * placeholders. The results depend on the chosen language and the loaded string table, so tests
 * set the language or overwrite cells before asking. Bad input must still give some text, or null
 * for an empty cell, and not an exception.
 */
namespace LanternRoad.Game.Tests.Data;

public sealed class TextLookupTests : TableFixture
{
    [Fact]
    public void A_text_comes_in_the_players_language_and_a_missing_one_names_its_id()
    {
        Player.UserSettingData.SetLanguage(Language.DE);

        Assert.Equal(("Münzen", ""), (GameUtil.GetDesc(E_Goods_Type.Coin), GameUtil.GetDesc(E_Goods_Type.Card)));
        // An unknown language falls back to Korean.
        Assert.Equal(("코인", "金幣"),
            (GameUtil.GetDes(Texts.GoodsCoin, (Language)99), GameUtil.GetDes(Texts.GoodsCoin, Language.zh_TV)));
        // Id 0 stands for no text and gives an empty one, while an unknown id is named in the
        // message.
        Assert.Equal(("", "string error : 7"), (GameUtil.GetDes(0), GameUtil.GetDes(7)));

        TableManager.String = null!;
        Assert.Equal($"string error : {Texts.GoodsCoin}", GameUtil.GetDes(Texts.GoodsCoin));
    }

    [Theory]
    [InlineData(null, null, null)]
    [InlineData("{{+{0}%}}", "{+5%}", "{{+{0}%}}")]
    [InlineData("{0} and {1}", "{0} and {1}", "{0} and {1}")]
    [InlineData("{{{0:n1}", "{{{0:n1}", "{{{0:n1}")]
    [InlineData("{{plain}}", "{{plain}}", "{plain}")]
    public void An_empty_cell_or_a_stray_placeholder_never_breaks_a_mapper(
        string? cell, string? withValue, string? withoutArguments)
    {
        Player.UserSettingData.SetLanguage(Language.En);
        // The same cell goes into two rows, because one mapper passes a value and the other passes
        // none. A placeholder that cannot be filled leaves the whole cell as it was, doubled
        // braces included.
        TableManager.String.Find(Texts.StatHealth)!.String_En = cell;
        TableManager.String.Find(Texts.FirstDayStateName)!.String_En = cell;

        Assert.Equal(withValue, GameUtil.GetDes(E_Buff_Type.Health, "5", desc: false));
        Assert.Equal(withoutArguments, GameUtil.GetDes(WeatherManager.DayState.Day));
    }

    /// <summary>
    /// The words depend on the pair: SoulHero reads differently for Pope and Witch, and Pope has
    /// another text for Critical.
    /// </summary>
    [Theory]
    [InlineData(E_Buff_Type.Power, E_NpcType.Smith, 8106)]
    [InlineData(E_Buff_Type.CriticalPer, E_NpcType.Nyxelle, 8111)]
    [InlineData(E_Buff_Type.Critical, E_NpcType.Pope, 164)]
    [InlineData(E_Buff_Type.SoulHero, E_NpcType.Pope, 8103)]
    [InlineData(E_Buff_Type.SoulHero, E_NpcType.Witch, 8102)]
    [InlineData(E_Buff_Type.SoulSkill, E_NpcType.Barmaid, 8105)]
    public void Some_companions_have_their_own_words_for_a_buff(E_Buff_Type buff, E_NpcType companion, int textId) =>
        Assert.Equal(GameUtil.GetDes(textId), GameUtil.GetDes(buff, companion, "N", desc: true));

    /// <summary>
    /// An index without an argument becomes empty, as {2} does. After a placeholder that cannot be
    /// read, even {0} stays unfilled, but doubled braces still shrink to one.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("{0:n0} of {2}!", "1,500 of !")]
    [InlineData("{name} {{x}} {0}", "{name} {x} {0}")]
    [InlineData("{2147483647} }}}", "{2147483647} }}")]
    public void Safe_formatting_shows_what_it_can(string? format, string expected) =>
        Assert.Equal(expected, GameUtil.SafeFormat(format, 1500));
}
