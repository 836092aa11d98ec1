using System.Globalization;

namespace OrvGames.OrvDeck.Scripts.Data.Containers;

/// <summary>The tooltip texts of a card keyword.</summary>
public sealed record SpecialKeywordBase(SpecialKeywords SpecialKeyword)
{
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
public sealed record SpecialKeywordData(IReadOnlyList<SpecialKeywordBase> SpecialKeywordBaseList);
