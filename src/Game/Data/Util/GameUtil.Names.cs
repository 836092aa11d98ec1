/*
 * Turns game enums and grades into text for the player, mostly by choosing a text id and passing
 * it to GetDes or FormatText. Some kinds are mapped one by one; others add the enum's number to
 * the id of the first name, so for companions, times of day and languages the order of the enum
 * must match the order of the texts. Where a value has no text, the methods return an empty string
 * or ask for id 0. The last methods pick the Korean particle that suits the word before it.
 */
namespace LanternRoad.Data;

public static partial class GameUtil
{
    /// <summary>
    /// Goods that are not listed ask for text id 0.
    /// </summary>
    public static string GetDesc(E_Goods_Type type) => GetDes(type switch
    {
        E_Goods_Type.Gem => Texts.GoodsGem,
        E_Goods_Type.Coin => Texts.GoodsCoin,
        E_Goods_Type.ExpCard => Texts.GoodsExpCard,
        E_Goods_Type.AdsRemove => Texts.GoodsAdsRemove,
        E_Goods_Type.TicketNpc => Texts.GoodsTicketNpc,
        E_Goods_Type.TicketHero => Texts.GoodsTicketHero,
        E_Goods_Type.TicketWeapon => Texts.GoodsTicketWeapon,
        E_Goods_Type.Energy => Texts.GoodsEnergy,
        _ => 0,
    });

    /// <summary>
    /// The colours carry eight digits, the last two being full alpha. An unlisted soul gives an
    /// empty string with no colour around it.
    /// </summary>
    public static string GetDesc(E_SoulPoint type) => type switch
    {
        E_SoulPoint.Blue => Tinted("#4AA3FFFF", GetDes(Texts.SoulBlue)),
        E_SoulPoint.Red => Tinted("#FF6B6BFF", GetDes(Texts.SoulRed)),
        E_SoulPoint.Green => Tinted("#26C281FF", GetDes(Texts.SoulGreen)),
        E_SoulPoint.Gray => Tinted("#A0A4A8FF", GetDes(Texts.SoulGray)),
        _ => "",
    };

    /// <summary>The title, or without <paramref name="name"/> the description, of a mini-game offer.</summary>
    public static string GetDes(E_MiniGameType type, bool name, int value) => type switch
    {
        E_MiniGameType.Pachinko => GetDes(name ? Texts.MiniGamePachinko : Texts.MiniGamePachinkoDesc),
        E_MiniGameType.DashGame => name ? GetDes(Texts.MiniGameRunner) : FormatText(Texts.MiniGameRunnerDesc),
        E_MiniGameType.JumpGame => name ? GetDes(Texts.MiniGameTower) : FormatText(Texts.MiniGameTowerDesc),
        E_MiniGameType.Roullete => GetDes(Texts.MiniGameRoulette) + (name ? "" : FormatText(Texts.MiniGameRouletteSpins, value)),
        E_MiniGameType.SkillUp => GetDes(Texts.MiniGameSkillUp),
        E_MiniGameType.ConsumeItem or E_MiniGameType.None =>
            name ? GetDes(Texts.MiniGameOther) : FormatText(Texts.MiniGameOtherDesc, GetDes(Texts.MiniGameOther)),
        _ => "",
    };

    /// <summary>A companion kind's name at <paramref name="desc"/> 0, its description at 20. The last four have none.</summary>
    public static string GetDes(E_NpcType type, int desc) =>
        type is >= E_NpcType.Pope and <= E_NpcType.Artist ? GetDes(Texts.FirstNpcKindName + (int)type + desc) : "";

    /// <summary>A buff target's three lines are at <paramref name="desc"/> 0, 4 and 8.</summary>
    public static string GetDes(E_BuffTarget type, int desc) => FormatText(type switch
    {
        E_BuffTarget.Player => Texts.TargetHeroes + desc,
        E_BuffTarget.Weapon => Texts.TargetWeapon + desc,
        E_BuffTarget.Carrige => Texts.TargetCarriage + desc,
        E_BuffTarget.Ects => Texts.TargetOther + desc,
        _ => Texts.BuffPowerUp + (int)type,
    });

    /// <summary>
    /// Both thunder states share one name, so the text does not tell a dry storm from one with
    /// rain, though their element multipliers differ.
    /// </summary>
    public static string GetDesc(WeatherState type) => GetDes(type switch
    {
        WeatherState.Sunny => Texts.WeatherSunny,
        WeatherState.Cloudy => Texts.WeatherCloudy,
        WeatherState.Rainy => Texts.WeatherRainy,
        WeatherState.Snowy => Texts.WeatherSnowy,
        WeatherState.Thunderstorm or WeatherState.TunderStormAndRain => Texts.WeatherThunderstorm,
        _ => 0,
    });

    /// <summary>
    /// Adds the state's number to the first id, so the names must have consecutive ids in enum
    /// order.
    /// </summary>
    public static string GetDes(WeatherManager.DayState type) => FormatText(Texts.FirstDayStateName + (int)type);

    /// <summary>A language's name in that language.</summary>
    public static string GetDesc(Language type) => FormatText(GetLanguageIndex(type));

    /// <summary>The text id of a language's name.</summary>
    public static int GetLanguageIndex(Language language) => Texts.FirstLanguageName + (language - Language.En);

    public static string GetElementDesc(ElementType type) => GetElementName(type);

    public static string GetElementName(ElementType type) => type switch
    {
        ElementType.Gray => Tinted("#808080", GetDes(Texts.ElementGray)),
        ElementType.Yellow => Tinted("#FFFF00", GetDes(Texts.ElementYellow)),
        ElementType.Green => Tinted("#008000", GetDes(Texts.ElementGreen)),
        ElementType.Red => Tinted("#FF0000", GetDes(Texts.ElementRed)),
        ElementType.Black => Tinted("#000000", GetDes(Texts.ElementBlack)),
        ElementType.Blue => Tinted("#0000FF", GetDes(Texts.ElementBlue)),
        _ => Tinted("", ""),
    };

    public static string GetDes(E_BuffType type) => FormatText(type switch
    {
        E_BuffType.PowerUp => Texts.BuffPowerUp,
        E_BuffType.LevelUp => Texts.BuffLevelUp,
        E_BuffType.UnlimitedMana => Texts.BuffUnlimitedMana,
        E_BuffType.Run => Texts.BuffRun,
        E_BuffType.Auto => Texts.BuffAuto,
        _ => 0,
    });

    /// <summary>
    /// Grades count from 1, hence the - 1: grade 1 is the first name and grade 3 the one two ids
    /// later. Other grades give an empty string.
    /// </summary>
    public static string GetGradeText(int grade) => grade is >= 1 and <= 3 ? GetDes(Texts.FirstGradeName + grade - 1) : "";

    /// <summary>
    /// The element name, colour included, fills the third place of the text.
    /// </summary>
    public static string GetDes(int value1, int value2, ElementType type) =>
        FormatText(Texts.ElementValues, value1, value2, GetElementName(type));

    /// <summary>
    /// Uses the same text as the overload with two values, which has no place for a fourth argument
    /// here, so the third number is put in front of the element name: 5 and Red fill one place as 5
    /// and the coloured name.
    /// </summary>
    public static string GetDes(int value1, int value2, int value3, ElementType type) =>
        FormatText(Texts.ElementValues, value1, value2, $"{value3} {GetElementName(type)}");

    /// <summary><paramref name="first"/> after a syllable that ends in a consonant, else <paramref name="second"/>.</summary>
    public static string GetKoreanPrepositionalParticle(string targetWord, string first, string second)
    {
        // Unicode lays out the Hangul syllables in runs of 28 that share their opening consonant
        // and vowel; the first of each run has no final consonant and the other 27 have one.
        const int endingsPerSyllable = 28;
        // Only the last character counts. A null or empty word, or one that ends in a digit, a
        // Latin letter or a bracket, gets no particle at all.
        if (targetWord is not [.., >= '가' and <= '힣' and var last])
            return "";
        // For 나 the distance from 가 is 1176, which leaves 0, so the word ends in a vowel and takes
        // second. For 검 it is 128, which leaves 16, so it takes first.
        return (last - '가') % endingsPerSyllable > 0 ? first : second;
    }

    /// <summary>
    /// The order of the arguments is the same: the form after a consonant comes first, as in 을 and
    /// then 를.
    /// </summary>
    public static string GetKoreanObjectPrepositionalParticle(string targetWord, string first, string second) =>
        GetKoreanPrepositionalParticle(targetWord, first, second);
}
