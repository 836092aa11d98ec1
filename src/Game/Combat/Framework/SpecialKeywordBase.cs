using System.Globalization;

namespace OrvGames.OrvDeck.Scripts.Data.Containers;

/// <summary>The tooltip texts of a card keyword.</summary>
public sealed class SpecialKeywordBase(SpecialKeywords specialKeyword)
{
    private readonly SpecialKeywords specialKeyword = specialKeyword;

    // Kept with the keyword; the texts come from the text table instead.
#pragma warning disable CS0414
    private readonly string contentText = "";
#pragma warning restore CS0414

    public SpecialKeywords SpecialKeyword => specialKeyword;

    public string GetHeader(int head) => GameUtil.GetDes(head);

    /// <summary>The keyword's text, filled with the card's cost and value range; without a card the gaps stay empty.</summary>
    public string GetContent(SpecialKeywords keyword, CardData? card)
    {
        var action = card?.CardActionDataList[0];
        return GameUtil.SafeFormat(
            GameUtil.GetDes((int)keyword),
            $"<color=blue>{card?.ManaCost}</color>",
            $"<color=red>{Number(action?.ActionMinValue)}</color>",
            $"<color=red>{Number(action?.ActionMaxValue)}</color>");

        static string? Number(float? value) => value?.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>A set of keywords.</summary>
public sealed class SpecialKeywordData(IReadOnlyList<SpecialKeywordBase> specialKeywordBaseList)
{
    public IReadOnlyList<SpecialKeywordBase> SpecialKeywordBaseList { get; } = specialKeywordBaseList;
}
