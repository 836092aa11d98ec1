/*
 * Draws rewards at random: a whole card choice, or an amount of gold from a randomly picked range.
 * Both draws throw when their list is empty.
 */
using OrvGames.OrvDeck.Scripts.Data.Collection.RewardData;

namespace OrvGames.OrvDeck.Scripts.Data.Containers;

/// <summary>The card and gold rewards that the framework can draw from.</summary>
public sealed class RewardContainerData
{
    public IReadOnlyList<CardRewardData> CardRewardDataList { get; init; } = [];
    public IReadOnlyList<GoldRewardData> GoldRewardDataList { get; init; } = [];

    /// <summary>
    /// The spread returns a new list, so a caller may remove cards from it without changing the
    /// reward it came from.
    /// </summary>
    public List<CardData> GetRandomCardRewardList() => [.. CardRewardDataList.RandomItem().RewardCardList];

    public int GetRandomGoldReward()
    {
        var reward = GoldRewardDataList.RandomItem();
        return Dice.Range(reward.MinGold, reward.MaxGold);
    }
}
